using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Physics;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// Steers the player's kite with the on-screen joystick (or the keys), turns it towards where it
/// flies, keeps the camera on it and tilts the reel.
public sealed class PlayerMove : Component
{
    public float cameraSmoothTime = 0.13f;
    public float Y_OffSet;
    public Transform? CameraFollow;
    public VariableJoystick? movementJoystick;
    public float playerSpeed;
    public float playerStop;
    public float _rotationSpeed;
    public Body? rb;
    public bool isSpeed;
    public Vector3 velocity;
    public Animator? FishAnimation;
    public ParticleEmitter[] Player_Speed_Particle = Array.Empty<ParticleEmitter>();
    public Vector2 velocityFinal;
    public bool Keyboard;
    public Vector3 charkhi;
    public float x_value, Y_value;
    /// The sky the kite may fly in (min x, min y, max x, max y); the enemies wander in the same box.
    public Vector4 SkyBounds = new(-1500, -420, 1500, 650);
    /// How far (world pixels) the kite may fly from the middle of the view before the camera
    /// follows, so steering moves the kite across the screen rather than only the sky behind it.
    public Vector2 CameraSlack = new(260, 110);

    public static PlayerMove? __Ins;

    protected override void OnCreate() => __Ins = this;

    protected override void OnDestroy()
    {
        if (__Ins == this) __Ins = null;
    }

    protected override void OnStart()
    {
        rb = Get<Body>();
        var match = SnakeMovement.ins;
        if (match != null)
        {
            FishAnimation = SnakeMovement.Entry(match.Players, match.Current_Kite)?.GetInChildren<Animator>(includeHidden: true);
            if (FishAnimation != null) FishAnimation.Enabled = true;
            if (match.Charkhi_Basepoint != null) charkhi = match.Charkhi_Basepoint.Transform.LocalEulerDegrees;
        }
    }

    /// The speed button: pressed true, released false.
    public void Pointer(bool value) => isSpeed = value;

    protected override void OnPhysicsStep()
    {
        float dt = Clock.DeltaSeconds;
        x_value = movementJoystick?.Horizontal ?? 0f;
        Y_value = movementJoystick?.Vertical ?? 0f;
        var stick = new Vector2(x_value, Y_value);
        var d = stick.Length() > 0.00001f ? Vector2.Normalize(stick) : Vector2.Zero;

        if (x_value * x_value + Y_value * Y_value >= 1e-10f)
        {
            var target = Maths.LookRotation(Transform.Forward, new Vector3(x_value, Y_value, 0));
            Transform.Rotation = Maths.RotateTowards(Transform.Rotation, target, _rotationSpeed * dt);
        }

        if (CameraFollow != null)
        {
            var cam = Runtime.FindWithTag(Tags.MainCamera);
            if (cam != null) CameraFollow = cam.Transform;
            velocity = Vector3.Zero;
            var p = Transform.Position;
            var at = CameraFollow.Position;
            var goal = new Vector3(Slack(at.X, p.X, CameraSlack.X), Slack(at.Y, p.Y + Y_OffSet, CameraSlack.Y), -10f);
            CameraFollow.Position = SmoothDamp(at, goal, ref velocity, cameraSmoothTime, dt);
        }

        var v = Vector3.Zero;
        if (pecha.___Ins?.playerKite_Cut == true) v = -Transform.Up * playerSpeed;
        else if (!Keyboard)
        {
            float speed = MathF.Abs(x_value) > 0.2f || MathF.Abs(Y_value) > 0.2f ? playerSpeed : playerStop;
            v = new Vector3(d.X * speed, d.Y * speed, 0);
        }
        else v = KeyboardVelocity();
        if (rb != null) rb.Velocity = v;
        velocityFinal = new Vector2(v.X, v.Y);

        var reel = SnakeMovement.ins?.Charkhi_Basepoint;
        if (reel != null)
        {
            float tilt = x_value > 0.5f ? 1f : x_value < -0.5f ? -1f : 0f;
            reel.Transform.LocalEulerDegrees = charkhi + new Vector3(0, 0, tilt);
        }

        var effect = SnakeMovement.Entry(Player_Speed_Particle, MainMenuManager.SelectedFish);
        if (effect != null)
        {
            effect.Owner.SetActive(isSpeed);
            effect.Enabled = isSpeed;
        }

        float k = isSpeed ? 2f : 1f;
        if (rb != null) rb.Velocity = new Vector3(k * velocityFinal.X, k * velocityFinal.Y, 0);
        KeepInSky();
    }

    /// Where the camera should be on one axis: where it is while the focus is within the slack,
    /// else just enough closer to keep it at the slack's edge.
    private static float Slack(float camera, float focus, float slack)
    {
        float d = focus - camera;
        return MathF.Abs(d) <= slack ? camera : focus - MathF.Sign(d) * slack;
    }

    /// The first steering action held among right, left, up, down (D, A, W, S and the arrows by
    /// default, or the controller); with none held the kite rests, as with the stick.
    private Vector3 KeyboardVelocity()
    {
        var actions = Runtime.Input.Actions;
        if (actions.IsHeld(flow.ControlActions.SteerRight)) return Vector3.UnitX * playerSpeed;
        if (actions.IsHeld(flow.ControlActions.SteerLeft)) return -Vector3.UnitX * playerSpeed;
        if (actions.IsHeld(flow.ControlActions.SteerUp)) return Vector3.UnitY * playerSpeed;
        if (actions.IsHeld(flow.ControlActions.SteerDown)) return -Vector3.UnitY * playerSpeed;
        return Vector3.Zero;
    }

    private void KeepInSky()
    {
        if (pecha.___Ins?.playerKite_Cut == true) return;   // a cut kite falls out of the sky
        var p = Transform.Position;
        var clamped = new Vector3(Math.Clamp(p.X, SkyBounds.X, SkyBounds.Z), Math.Clamp(p.Y, SkyBounds.Y, SkyBounds.W), p.Z);
        if (clamped == p) return;
        Transform.Position = clamped;
        if (rb == null) return;
        var v = rb.Velocity;
        if (clamped.X != p.X) v.X = 0;
        if (clamped.Y != p.Y) v.Y = 0;
        rb.Velocity = v;
    }

    /// Critically damped smoothing towards a target, never past it.
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float dt) =>
        Damping.SmoothDamp(current, target, ref currentVelocity, smoothTime, dt);

    internal static void ResetStatics() => __Ins = null;
}
