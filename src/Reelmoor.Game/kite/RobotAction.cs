/*
 * Flies an enemy kite at constant speed towards a random point in its box and draws a new point on
 * arrival. The physics step copies size and smoothing to the body parts and asks the match to
 * remove the kite once it is too far from the player. When the kite is destroyed it lowers the
 * match's count of enemies, which the spawner checks before it adds another.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.flow;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// An enemy kite: wanders between random points of the sky and is removed once far away.
public sealed class RobotAction : Component
{
    public List<Transform> robotBody = new();
    public int SkinId;
    public Vector3 curSize = Vector3.One;
    public float bodyPartSmoothTime = 0.2f;
    public Transform? player;
    public float Enemy_Health = 100f;
    public float Enemy_Maxhealth;
    public Label? Enemy_healthValue;
    public float minX = -1400, maxX = 1400, minY = -600, maxY = 600;
    public float randomX, randomY;
    public Vector2 targetPosition;
    public float speed = 300f;
    public Colour dangercolor, normalcolor;
    public Animator? EnemiesAnimator;
    public int Current_Env, Current_Lvl;

    /// The most recently created enemy.
    public static RobotAction? _Ins;

    protected override void OnCreate()
    {
        _Ins = this;
        player = Runtime.FindWithTag(Tags.Player)?.Transform;
    }

    protected override void OnEnable()
    {
        dangercolor = new Colour(1, 0, 0, 1);
        normalcolor = new Colour(0, 1, 0, 1);
        Current_Env = MiniGame_Manager.Current_Environment;
        Current_Lvl = SnakeMovement.ins?.Current_Level ?? 0;
        Enemy_Maxhealth = Enemy_Health;
    }

    /// <summary>
    /// Takes the animator from the first child only. State 0 keeps KiteSway swaying, as it tumbles
    /// the picture at state 1.
    /// </summary>
    protected override void OnStart()
    {
        targetPosition = GetRandomPosition();
        EnemiesAnimator = Owner.Children.Count > 0 ? Owner.Children[0].Get<Animator>() : null;
        EnemiesAnimator?.SetInteger(AnimatorParams.EnemyKiteState, 0);
    }

    public Vector2 GetRandomPosition()
    {
        randomX = Runtime.Random.Range(minX, maxX);
        randomY = Runtime.Random.Range(minY, maxY);
        return new Vector2(randomX, randomY);
    }

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        var here = new Vector2(p.X, p.Y);
        // The squared limit of 1e-10 is a distance of 0.00001, so a new point is drawn only when
        // the old one is practically reached; that frame passes without movement.
        if (Vector2.DistanceSquared(here, targetPosition) >= 1e-10f)
        {
            var next = Maths.MoveTowards(new Vector3(here, 0), new Vector3(targetPosition, 0), speed * Clock.DeltaSeconds);
            Transform.Position = next with { Z = 0 };
        }
        else targetPosition = GetRandomPosition();
    }

    protected override void OnPhysicsStep()
    {
        Transform.LocalScale = curSize;
        foreach (var part in robotBody)
        {
            part.LocalScale = curSize;
            var b = part.Owner.Get<RobotBodyAction>();
            if (b != null) b.smoothTime = bodyPartSmoothTime;
        }
        var match = SnakeMovement.ins;
        // Measured from the match's object, which is the player's kite, so flying away from an
        // enemy also removes it.
        if (match != null && Vector3.Distance(Transform.Position, match.Transform.Position) > 1600f)
            match.RemoveEnemyFish(Owner);
    }

    public void Enemy_HealthFun()
    {
        if (Enemy_healthValue != null) Enemy_healthValue.Text = Math.Clamp(Enemy_Health, 0f, 1000000f).ToString("0");
    }

    protected override void OnDestroy()
    {
        // Pairs with the increase in GenerateRobotBeforeBegin, so code that removes an enemy must
        // not lower the count itself.
        if (SnakeMovement.ins != null) SnakeMovement.ins.curAmountOfRobot -= 1;
        if (_Ins == this) _Ins = null;
    }

    internal static void ResetStatics() => _Ins = null;
}
