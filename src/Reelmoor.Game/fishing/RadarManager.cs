/*
 * Times the cast by a hand that turns without end and a flag, perfectShot, that tells whether it
 * is in the green. animState starts or stops a looping tween that writes this object's local z
 * angle; OnUpdate reads the angle back through HandDegrees and sets the flag, which Rod.throwRod
 * reads at the cast. Stopping the sweep also stops that check, so perfectShot then keeps its last
 * value.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing;

/// The cast-timing radar: a hand sweeping a full turn every 2.5 s; between 260° and 340° the cast
/// is perfect, and the marker pulses as the hand enters that zone.
public sealed class RadarManager : Component
{
    public const float SweepSeconds = 2.5f;

    public Transform? redDot;
    public SceneObject? scanner;
    public bool perfectShot;

    private Sequence? mySequence;
    private Image? redImage;
    private bool canStart;
    /// <summary>
    /// Armed while the hand is outside the zone, so the marker pulses once per entry and not on
    /// each frame inside.
    /// </summary>
    private bool angle;
    private Sequence? sweep;

    /// The hand's angle about its local z axis, 0 … 360.
    public float HandDegrees
    {
        get
        {
            float z = Transform.LocalEulerDegrees.Z % 360f;
            // The sweep writes 0 down to -360, so a tween value of -90 reads as 270, inside the
            // green.
            return z < 0 ? z + 360f : z;
        }
    }

    protected override void OnStart()
    {
        mySequence = Runtime.Tweens.Create(Owner);
        angle = true;
        redImage = redDot?.Owner.Get<Image>();
        if (redImage != null) redImage.Colour = redImage.Colour.WithAlpha(0f);
        animState(1);
        _ = scanner;
    }

    /// 1 starts the sweep, 0 stops it.
    public void animState(int state)
    {
        var image = FirstChildImage();
        if (state == 1)
        {
            canStart = true;
            if (image != null) image.Enabled = true;
            // An earlier sweep must go first, or two tweens would write the same angle.
            sweep?.Kill();
            var start = Transform.LocalEulerDegrees;
            sweep = Runtime.Tweens.Value(0f, -360f, SweepSeconds,
                    v => Transform.LocalEulerDegrees = new Vector3(start.X, start.Y, v), Owner)
                .SetEase(Ease.Linear).Loop(-1, LoopMode.Restart);
        }
        else if (state == 0)
        {
            canStart = false;
            if (image != null) image.Enabled = false;
            sweep?.Kill();
            sweep = null;
        }
    }

    private Image? FirstChildImage()
    {
        foreach (var child in Owner.Children)
        {
            var image = child.GetInChildren<Image>(includeHidden: true);
            if (image != null) return image;
        }
        return null;
    }

    protected override void OnUpdate()
    {
        if (!canStart) return;
        float a = HandDegrees;
        // Both bounds are exclusive. The hand comes in from the 340 side, and the 80 degrees last
        // about 0.56 s of the 2.5 s turn.
        if (a > 260f && a < 340f)
        {
            perfectShot = true;
            if (angle)
            {
                angle = false;
                PulseMarker();
            }
        }
        else
        {
            perfectShot = false;
            angle = true;
        }
    }

    private void PulseMarker()
    {
        mySequence?.Kill();
        if (redDot == null) return;
        redDot.LocalScale = Vector3.Zero;
        if (redImage != null) redImage.Colour = redImage.Colour.WithAlpha(1f);
        // Only the scaling is kept for the next Kill; the fade runs on its own for 1 s.
        mySequence = redDot.ScaleTo(1f, 0.4f);
        redImage?.FadeTo(0f, 1f);
    }
}
