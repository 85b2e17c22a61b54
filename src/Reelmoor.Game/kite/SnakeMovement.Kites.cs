/*
 * Adds enemies to the match and resizes the player's kite. The repeating call started in OnStart
 * picks a side, clones one of that side's templates, dresses it as a listed opponent and records
 * it in Robots; RemoveEnemyFish takes it out again. OnUpdate turns the flags set by InputTrigger
 * into kite size and animation state.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;

namespace Reelmoor.Game.kite;

/// The enemy spawner and the pull/release sizing of the player's kite.
public sealed partial class SnakeMovement
{
    /// Called every 8 s: a new enemy beside the player, at most two alive at a time.
    public void GenerateRobotBeforeBegin()
    {
        if (game_puased || curAmountOfRobot > 1) return;
        int side = Runtime.Random.Range(0, 2);
        // The farthest spawn, 1200 across and 550 up, is about 1320 from the player, inside the
        // 1600 at which RobotAction has itself removed. Wider offsets could lose a kite as soon as
        // it appears.
        int offsetX = Runtime.Random.Range(800, 1200);
        int offsetY = Runtime.Random.Range(400, 550);
        var player = Transform.Position;
        var position = side == 0
            ? player + new Vector3(offsetX, offsetY, 0)
            : player + new Vector3(-offsetX, offsetY, 0);
        if (head == null || GameFinish) return;
        var templates = side == 0 ? robotGenerateTarget_RightSide : robotGenerateTarget_LeftSide;
        if (templates.Length == 0) return;
        var template = templates[Runtime.Random.Range(0, templates.Length)];
        var holder = Runtime.Find("Robots");
        var copy = Runtime.Instantiate(template, holder);
        copy.Transform.Position = position with { Z = 0 };
        copy.Transform.LocalRotation = Quaternion.Identity;
        var sprite = copy.GetInChildren<Engine.Visuals.SpriteRenderer>(includeHidden: true);
        if (sprite != null) sprite.Transform.LocalScale = new Vector3(2f);
        copy.Name = "Robot" + 0;
        Robots.Add(copy);
        DressAsOpponent(copy);
        var enemy = copy.Get<RobotAction>();
        if (enemy != null) enemy.SkinId = Runtime.Random.RangeInclusive(1, 3);
        curAmountOfRobot += 1;
    }

    /// The new kite is one of the fliers listed in the sky, in that opponent's own kite and name.
    private void DressAsOpponent(SceneObject kite)
    {
        // Keeps only label texts that are known names, so IndexOf below finds an entry. If no
        // label shows one, the kite keeps its template's look.
        var names = Other_Player_NameText.Select(l => l.Text).Where(Other_PlayerName.Contains).ToList();
        if (names.Count == 0) return;
        string name = names[Runtime.Random.Range(0, names.Count)];
        int index = Other_PlayerName.IndexOf(name);
        var sprite = kite.GetInChildren<Engine.Visuals.SpriteRenderer>(includeHidden: true);
        // The picture list may be shorter than the name list; such a kite gets the name but keeps
        // its picture.
        if (sprite != null && index < Other_PlayerKite.Count) sprite.Sprite = Other_PlayerKite[index];
        var label = kite.GetInChildren<Engine.Visuals.WorldLabel>(includeHidden: true);
        if (label != null) label.Text = name;
    }

    public void RemoveEnemyFish(SceneObject obj)
    {
        Runtime.Log.Info(obj.Name);
        // Only a kite still in the list is destroyed, so a second request for the same one does
        // nothing.
        if (Robots.Remove(obj)) obj.Destroy();
    }

    protected override void OnUpdate()
    {
        float dt = Clock.DeltaSeconds;
        if (increase_scale)
        {
            playerAnimator?.SetInteger(AnimatorParams.KiteState, 1);
            playersize = Transform.LocalScale;
            // Grows 0.3 a second while X is not above the starting size. The test comes before the
            // step: from 1.0, with a start of 1.0 and dt 0.02, X becomes 1.006 and then stops.
            if (playersize.X <= playerOriginalScale.X)
            {
                playersize = new Vector3(playersize.X + 0.3f * dt, playersize.Y + 0.3f * dt, playersize.Z + playersize.Z * dt);
            }
            Transform.LocalScale = playersize;
        }
        if (decrease_scale)
        {
            playerAnimator?.SetInteger(AnimatorParams.KiteState, 2);
            playersize = Transform.LocalScale;
            if (playersize.X > 0.6f)
            {
                playersize = new Vector3(playersize.X - 0.3f * dt, playersize.Y - 0.3f * dt, playersize.Z - playersize.Z * dt);
            }
            Transform.LocalScale = playersize;
        }
        // These run last, so they override the states set above; with both flags on, release wins
        // with state 2.
        if (Pull_Anim) playerAnimator?.SetInteger(AnimatorParams.KiteState, 1);
        if (Release_Anim) playerAnimator?.SetInteger(AnimatorParams.KiteState, 2);
    }
}
