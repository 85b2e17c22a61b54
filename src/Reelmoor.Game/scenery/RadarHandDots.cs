using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.scenery;

/// Draws the radar hand as a row of dots from the centre to the rim, at the angle of the hand's
/// own turn about z (the interface does not rotate pictures).
public sealed class RadarHandDots : Component
{
    public Transform? hand;
    public UIRect[] dots = [];
    public float radius = 80f;

    protected override void OnLateUpdate()
    {
        if (hand == null || dots.Length == 0) return;
        float a = hand.LocalEulerDegrees.Z * Maths.Deg2Rad;
        // Screen y points down: a turn by +a about z shows anticlockwise.
        var dir = new Vector2(MathF.Cos(a), -MathF.Sin(a));
        for (int i = 0; i < dots.Length; i++)
            dots[i].AnchoredPosition = dir * (radius * (i + 1) / dots.Length);
    }
}
