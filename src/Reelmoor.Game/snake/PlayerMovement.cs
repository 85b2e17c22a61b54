using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Physics;
using Reelmoor.Game.data;

namespace Reelmoor.Game.snake;

/// Steers the snake head on the plane z = 0 from the stick, twice as fast while the speed button
/// is held, and keeps the camera over it.
public sealed class PlayerMovement : Component
{
    public float _speed = 4f;
    public float _rotationSpeed = 540f;
    public Transform? CameraFollow;
    public Vector3 velocity;
    public float cameraSmoothTime = 0.13f;
    public bool isSpeed;
    public Body? _Rigidbody;
    public Vector2 _smoothedMovementInput;
    public Vector2 _movementInputSmoothVelocity;
    public OrignalJoystick? movementJoystick;

    protected override void OnStart()
    {
        _Rigidbody = Get<Body>();
        CameraFollow = Runtime.FindWithTag(Tags.MainCamera)?.Transform;
        if (_Rigidbody != null) _Rigidbody.Velocity = Vector3.UnitX * _speed;
    }

    /// Raised when a dash starts, from the DASH button or the dash key alike.
    public GameEvent OnDashStart { get; } = new();

    public void Pointer(bool value)
    {
        bool starts = value && !isSpeed;
        isSpeed = value;
        if (starts) OnDashStart.Raise();
    }

    protected override void OnUpdate()
    {
        // The dash action (Space by default) works as the speed button.
        var actions = Runtime.Input.Actions;
        if (actions.WasPressed(flow.ControlActions.SnakeDash)) Pointer(true);
        else if (actions.WasReleased(flow.ControlActions.SnakeDash)) Pointer(false);
    }

    protected override void OnPhysicsStep()
    {
        float dt = Clock.DeltaSeconds;
        var stick = movementJoystick?.joystickVec ?? Vector2.Zero;
        _smoothedMovementInput = Damping.SmoothDamp(_smoothedMovementInput, stick, ref _movementInputSmoothVelocity, 0.1f, dt);
        float k = isSpeed ? 2f : 1f;
        if (_Rigidbody != null)
            _Rigidbody.Velocity = new Vector3(_smoothedMovementInput.X * _speed * k, _smoothedMovementInput.Y * _speed * k, 0f);
        if (stick != Vector2.Zero)
        {
            var target = Engine.Core.Maths.LookRotation(Transform.Forward, new Vector3(stick, 0f));
            Transform.Rotation = Engine.Core.Maths.RotateTowards(Transform.Rotation, target, _rotationSpeed * dt);
        }
        if (CameraFollow != null)
        {
            velocity = Vector3.Zero;
            var p = Transform.Position;
            CameraFollow.Position = Damping.SmoothDamp(CameraFollow.Position, new Vector3(p.X, p.Y, -10f), ref velocity, cameraSmoothTime, dt);
        }
    }
}
