/*
 * Clones enemy kites from the match's left and right templates and takes them out again. Spawn
 * records each copy in the match's Robots list, which MatchScreens hides and shows around a pause.
 * The state lives on SnakeMovement; this class keeps just the reference to it.
 */
using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.kite;

/// The enemy kites: one more beside the player every 8 s, at most two alive at a time.
internal sealed class EnemySpawner
{
    private readonly SnakeMovement match;

    public EnemySpawner(SnakeMovement match) => this.match = match;

    public void Spawn()
    {
        var m = match;
        // Tested before the increment below, so a count of 0 or 1 lets a kite in and 2 turns the
        // call away.
        if (m.game_puased || m.curAmountOfRobot > 1) return;
        var runtime = m.Runtime;
        int side = runtime.Random.Range(0, 2);
        int offsetX = runtime.Random.Range(800, 1200);
        int offsetY = runtime.Random.Range(400, 550);
        var player = m.Transform.Position;
        // The side also picks the template set: with the player at X 100 and an offset of 900,
        // side 1 gives X -800 and a left-hand template.
        var position = side == 0
            ? player + new Vector3(offsetX, offsetY, 0)
            : player + new Vector3(-offsetX, offsetY, 0);
        if (m.head == null || m.GameFinish) return;
        var templates = side == 0 ? m.robotGenerateTarget_RightSide : m.robotGenerateTarget_LeftSide;
        if (templates.Length == 0) return;
        var template = templates[runtime.Random.Range(0, templates.Length)];
        var holder = runtime.Find("Robots");
        var copy = runtime.Instantiate(template, holder);
        copy.Transform.Position = position with { Z = 0 };
        copy.Transform.LocalRotation = Quaternion.Identity;
        var sprite = copy.GetInChildren<Engine.Visuals.SpriteRenderer>(includeHidden: true);
        if (sprite != null) sprite.Transform.LocalScale = new Vector3(2f);
        copy.Name = "Robot" + 0;
        m.Robots.Add(copy);
        new SkyFliers(m).DressAsOpponent(copy);
        var enemy = copy.Get<RobotAction>();
        if (enemy != null) enemy.SkinId = runtime.Random.RangeInclusive(1, 3);
        m.curAmountOfRobot += 1;
    }

    public void Remove(SceneObject obj)
    {
        match.Runtime.Log.Info(obj.Name);
        // A second call for the same kite finds nothing in the list, so it is not destroyed twice.
        if (match.Robots.Remove(obj)) obj.Destroy();
    }
}
