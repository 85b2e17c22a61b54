using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.aquarium;

/// Turns the tank camera around its target while the player drags across the tank view.
public sealed class MouseOrbitScript : Component
{
    public Transform? target;
    public float distance = 10f;
    public float minDistance = 4f;
    public float maxDistance = 12f;
    /// Holding on the tank (calling the fish) draws the view in to this distance; 0 keeps it put.
    public float closeDistance;
    public float zoomPerSecond = 3f;
    public float xSpeed = 250f;
    public float ySpeed = 120f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public bool isDrag;
    public float x;
    public float y;
    public Vector3 offset;
    public Quaternion rotation;
    public Vector3 position;

    // A drag counts only when it began on the tank view, not on a button or panel.
    private bool pressStartedOnView;
    private float restDistance = -1f;

    protected override void OnStart()
    {
        var angles = Transform.EulerDegrees;
        x = angles.Y;
        y = angles.X;
        Clock.TimeScale = 1f;
        Place();
    }

    protected override void OnLateUpdate()
    {
        var input = Runtime.Input;
        if (input.PointerPressed) pressStartedOnView = !Runtime.Ui.IsPointerOverUi;
        isDrag = input.PointerHeld && input.IsDragging && pressStartedOnView;
        if (isDrag)
        {
            x += input.GetAxis("Mouse X") * xSpeed * 0.02f;
            y -= input.GetAxis("Mouse Y") * ySpeed * 0.02f;
        }
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        if (closeDistance > 0f)
        {
            if (restDistance < 0f) restDistance = distance;
            bool calling = input.PointerHeld && pressStartedOnView && !input.IsDragging;
            float goal = calling ? closeDistance : restDistance;
            distance = Maths.MoveTowards(distance, goal, zoomPerSecond * (calling ? 1f : 2f) * Clock.RealDeltaSeconds);
        }
        distance = Math.Clamp(distance, minDistance, maxDistance);
        Place();
    }

    private void Place()
    {
        rotation = Maths.FromEulerDegrees(new Vector3(y, x, 0));
        var centre = target?.Position ?? Vector3.Zero;
        position = Vector3.Transform(new Vector3(0, 0, -distance), rotation) + centre + offset;
        Transform.Rotation = rotation;
        Transform.Position = position;
    }

    /// Wrapped once into [-360, 360], then clamped.
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }
}
