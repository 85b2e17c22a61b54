using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Physics;

namespace Reelmoor.Game.aquarium;

/// One schooling fish: stays inside the box around its school manager, and while the school
/// follows the player's pointer keeps near the fish of its own school, steers clear of close
/// ones and heads for the common goal.
public sealed class Flock : Component
{
    public float speed = 0.001f;
    private float rotationSpeed = 5f;
    public float minSpeed = 1.5f;
    public float maxSpeed = 3.5f;
    /// Speed while the school follows the pointer.
    public float followSpeed = 5f;
    private float neighbourDistance = 5f;
    /// Closer than this, a neighbour is steered away from.
    public float avoidDistance = 3f;
    public Vector3 newGoalPos;
    public bool turning;
    public GlobalFlock? flockManager;
    public int flockID;
    /// The kept fish this copy shows (-1 for a manager's own fish).
    public int tankIndex = -1;
    public int fishIndex = -1;

    /// Position in the manager's member list (its neighbour grid).
    internal int memberIndex = -1;
    private readonly List<int> neighbours = new();

    public float NeighbourDistance
    {
        get => neighbourDistance;
        set => neighbourDistance = MathF.Max(0f, value);
    }

    public float RotationSpeed
    {
        get => rotationSpeed;
        set => rotationSpeed = value;
    }

    protected override void OnStart() => speed = Runtime.Random.Range(minSpeed, maxSpeed);

    protected override void OnUpdate() => Step(Clock.DeltaSeconds);

    internal void Step(float dt)
    {
        var manager = flockManager;
        if (manager == null) return;
        var centre = manager.Transform.Position;
        var half = manager.swimLimits;
        var position = Transform.Position;
        var d = Vector3.Abs(position - centre);
        bool inside = d.X <= half.X && d.Y <= half.Y && d.Z <= half.Z;
        if (inside)
        {
            turning = false;
            if (manager.isGettingInput)
            {
                ApplyRules(dt);
                speed = followSpeed;
            }
        }
        else
        {
            if (!turning) newGoalPos = centre;   // head back into the tank
            turning = true;
            TurnTowards(newGoalPos - position, dt);
            speed = Runtime.Random.Range(minSpeed, maxSpeed);
        }
        Transform.Position = position + Transform.Forward * speed * dt;
        manager.Moved(this);
    }

    /// One step of the school rules.
    public void ApplyRules() => ApplyRules(Clock.DeltaSeconds);

    internal void ApplyRules(float dt)
    {
        var manager = flockManager;
        if (manager == null) return;
        var me = Transform.Position;
        manager.FindNeighbours(this, neighbours);
        var members = manager.allFishFlock;
        var centreSum = Vector3.Zero;
        var avoid = Vector3.Zero;
        float speedSum = 0.1f;
        int count = 0;
        foreach (int i in neighbours)
        {
            var other = members[i];
            var theirs = other.Transform.Position;
            centreSum += theirs;
            count++;
            if (Vector3.Distance(me, theirs) < avoidDistance) avoid += me - theirs;
            speedSum += other.speed;
        }
        if (count > 0)
        {
            var centre = centreSum / count + (GlobalFlock.goalPos - me);
            speed = speedSum / count;
            TurnTowards(centre + avoid - me, dt);
        }
        // No roll: a fish stays upright.
        var e = Transform.EulerDegrees;
        Transform.EulerDegrees = new Vector3(e.X, e.Y, 0f);
    }

    /// Turns towards the common goal.
    public void FollowMousePos() => TurnTowards(GlobalFlock.goalPos - Transform.Position, Clock.DeltaSeconds);

    private void TurnTowards(Vector3 direction, float dt)
    {
        if (direction.LengthSquared() < 1e-10f) return;
        var target = Maths.LookRotation(direction, Vector3.UnitY);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Slerp(Transform.Rotation, target, Math.Clamp(rotationSpeed * dt, 0f, 1f)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (turning) return;
        newGoalPos = Transform.Position - other.Transform.Position;
        turning = true;
    }

    protected override void OnTriggerExit(Collider other) => turning = false;
}
