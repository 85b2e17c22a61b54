using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// Keeps a kite's name on the screen: it rides above the kite, and drops below it when the
/// kite flies so high that a name above would be cut off by the top edge.
public sealed class LabelInView : Component
{
    public float Above = 70f;
    public float Below = -52f;
    /// Room kept between the name and the top edge: below the duel's top bar of level, kills and clock.
    public float Margin = 110f;

    private Camera? camera;

    protected override void OnLateUpdate()
    {
        var kite = Owner.Parent;
        if (kite == null) return;
        camera ??= Runtime.FindWithTag(Tags.MainCamera)?.Get<Camera>();
        float y = Above;
        if (camera != null && camera.Orthographic)
        {
            float top = camera.Transform.Position.Y + camera.OrthographicSize;
            if (kite.Transform.Position.Y + Above > top - Margin) y = Below;
        }
        Transform.LocalPosition = new Vector3(0, y, 0);
    }
}
