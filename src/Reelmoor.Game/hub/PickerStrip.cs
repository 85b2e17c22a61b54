using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.hub;

/// Slides a row of picker entries so the one the position indicator points at sits in the
/// middle, easing towards it; the neighbours show smaller and the rest are put away.
public sealed class PickerStrip : Component
{
    public Slider? Indicator;
    public UIRect? Content;
    public int Entries = 6;
    public float Spacing = 320f;
    public SceneObject[] Items = Array.Empty<SceneObject>();

    protected override void OnUpdate()
    {
        if (Indicator == null || Content == null) return;
        float index = Indicator.Value * (Entries - 1);
        float target = -index * Spacing;
        var p = Content.AnchoredPosition;
        float k = 1f - MathF.Exp(-12f * Clock.RealDeltaSeconds);
        float x = p.X + (target - p.X) * k;
        Content.AnchoredPosition = new Vector2(x, p.Y);
        for (int i = 0; i < Items.Length; i++)
        {
            float d = MathF.Abs(i * Spacing + x) / Spacing;
            Items[i].SetActive(d < 1.3f);
            Items[i].Transform.LocalScale = new Vector3(d < 1f ? 1f - 0.25f * d : 0.75f);
        }
    }
}
