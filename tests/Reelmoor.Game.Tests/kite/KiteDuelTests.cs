/*
 * Plays the kite duel through KiteGame and checks its contests, level ends, steering, labels,
 * clock and camera. A contest begins when StringTouched receives an enemy's string; PechaClickFun
 * is the player's press, and simulated time then decides whether the enemy or the player is cut.
 * Match keeps the kills, the robots and the end panels, while level and mode come from statics
 * that Duel sets. Many checks stop just short of a deadline and again just past it, so the Run
 * lengths add up and can't be changed one at a time.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.flow;
using Reelmoor.Game.hub;
using Reelmoor.Game.kite;

namespace Reelmoor.Game.Tests.kite;

[Collection("GameStatics")]
public sealed class KiteDuelTests
{
    /// <summary>
    /// Level and mode are statics that outlive a test, so each duel writes both. Levels count from
    /// 0: level 2 is the third and level 9 the tenth.
    /// </summary>
    private static KiteGame Duel(int level = 0, int mode = 0) => KiteGame.Start("VantorKite", _ =>
    {
        MainMenuManager.Selected_Level = level;
        MiniGame_Manager.KiteCurrent_Mode = mode;
    });

    /// A contest won: touched, pressed after a second, cut five seconds after the press.
    private static void WinContest(KiteGame game)
    {
        game.Contest.StringTouched(game.SpawnEnemyString());
        game.Run(1);
        game.Contest.PechaClickFun();
        // The extra 0.05 s carries the run past the cut, so the contest is settled on return and
        // the next one can start.
        game.Run(5.05);
    }

    [Fact]
    public void A_press_one_second_after_contact_cuts_the_enemy_at_six_seconds()
    {
        using var game = Duel();
        var str = game.SpawnEnemyString();
        // The string sits two levels below the enemy's root, and the root is what carries
        // RobotAction.
        var enemy = str.Parent!.Parent!;
        game.Contest.StringTouched(str);
        Assert.Equal(0f, enemy.Get<RobotAction>()!.speed);
        game.Run(1);
        game.Contest.PechaClickFun();

        // Contact is at 0 s and the press at 1 s, so this run ends at 5.9 s: the loss check at 5 s
        // has passed without a cut. The next 0.15 s reaches 6.05 s, just past the enemy's cut at 6
        // s.
        game.Run(4.9);   // past the loss check at 5 s
        Assert.False(game.Contest.playerKite_Cut);
        Assert.True(str.ActiveSelf);
        game.Run(0.15);
        Assert.False(str.ActiveSelf);
        Assert.Equal(1, game.Match.count);
        // The contact had stopped the enemy at speed 0; once cut it moves again at 50, and the
        // player is at the flight speed of 250.
        Assert.Equal(50f, enemy.Get<RobotAction>()!.speed);
        Assert.Equal(1, enemy.Children[0].Get<Animator>()!.GetInteger("E_State"));
        Assert.Equal(250f, PlayerMove.__Ins!.playerSpeed);
    }

    [Fact]
    public void The_third_cut_completes_level_one_two_seconds_later_with_the_coins_of_three_kills()
    {
        using var game = Duel(level: 0);
        WinContest(game);
        WinContest(game);
        WinContest(game);
        // The third cut was about 0.05 s ago. The two runs below reach 1.85 s and 2.15 s after it,
        // on either side of the two-second delay.
        Assert.False(game.Match.CompletePanel!.ActiveSelf);
        game.Run(1.8);
        Assert.False(game.Match.CompletePanel.ActiveSelf);
        game.Run(0.3);
        Assert.True(game.Match.CompletePanel.ActiveSelf);
        // The table is read at the number of kills, here 3, and its entry times 100 is the score
        // stored.
        Assert.Equal(game.Match.totalkill[3] * 100, game.Prefs("Score"));
        Assert.Equal(1, game.Prefs("UnlockedLevels"));
        // The unlocked level lives both in the preferences and in a static, and the two must
        // agree.
        Assert.Equal(1, MainMenuManager.Unlocklevel);
    }

    [Fact]
    public void Completing_the_third_level_asks_for_a_rating_instead()
    {
        using var game = Duel(level: 2);
        // Called directly, so the level ends without three contests being played.
        game.Match.LevelCompleteFuntion();
        Assert.True(game.Match.RateUs!.ActiveSelf);
        Assert.False(game.Match.CompletePanel!.ActiveSelf);
    }

    [Fact]
    public void Continue_from_the_tenth_level_goes_back_to_the_first()
    {
        using var game = Duel(level: 9);
        game.Match.LevelCompleteFuntion();
        game.Match.Continue();
        // The index goes from 9 to 0, not to 10.
        Assert.Equal(0, MainMenuManager.Selected_Level);
        game.Run(3.1);
        Assert.Equal(0, SnakeMovement.ins!.Current_Level);   // the duel was loaded again
    }

    [Fact]
    public void No_press_cuts_the_player_at_five_seconds_and_fails_the_level_three_seconds_later()
    {
        using var game = Duel();
        game.Contest.StringTouched(game.SpawnEnemyString());
        // With no press the cut comes at 5 s: the checks fall at 4.9 s and 5.05 s. The runs after
        // that reach 7.85 s and 8.15 s, around the panel's appearance at 8 s.
        game.Run(4.9);
        Assert.False(game.Contest.playerKite_Cut);
        game.Run(0.15);
        Assert.True(game.Contest.playerKite_Cut);
        // Health and GameFinish change with the cut itself, three seconds before the panel shows.
        Assert.Equal(0f, game.Match.Player_Health);
        Assert.True(game.Match.GameFinish);

        game.Run(2.8);
        Assert.False(game.Match.Fail_Panel!.ActiveSelf);
        game.Run(0.3);
        Assert.True(game.Match.Fail_Panel.ActiveSelf);
        Assert.Equal(1, game.LogCount("Level Failed"));
    }

    [Theory]
    [InlineData(0, "FailScoreLine")]       // a level: its score
    [InlineData(1, "OW_Coin")]             // the open world: the coins its kills paid, in the score's place
    public void The_failed_card_shows_one_coin_line(int mode, string shown)
    {
        using var game = Duel(mode: mode);
        game.Contest.StringTouched(game.SpawnEnemyString());
        // Covers the five seconds to the cut and the three to the panel, with half a second to
        // spare.
        game.Run(8.5);
        Assert.True(game.Match.Fail_Panel!.ActiveSelf);
        // ActiveInHierarchy also counts a hidden parent, so a line is listed only if it can really
        // be seen on the card.
        var lines = new[] { "FailScoreLine", "OW_Coin" }.Where(n => game.Match.Fail_Panel.FindDescendant(n)!.ActiveInHierarchy);
        Assert.Equal([shown], lines);
    }

    [Theory]
    [InlineData(0.1f, 0.1f, false, 70f)]    // inside the dead zone: the resting speed
    [InlineData(0.3f, 0f, false, 250f)]     // past it: the flight speed
    [InlineData(0f, 0f, true, 0f)]          // keys, none held: at rest
    public void The_stick_sets_the_kites_speed_in_its_direction(float x, float y, bool keyboard, float speed)
    {
        using var game = Duel();
        var steering = PlayerMove.__Ins!;
        steering.Keyboard = keyboard;
        // Key reading is switched off before Set, so the kite is steered by the vector given here
        // and not by the state of the keys.
        steering.movementJoystick!.ReadKeys = false;
        steering.movementJoystick.Set(new Vector2(x, y));
        game.Runtime.RunFrame(1f / 60f);
        var v = steering.rb!.Velocity;

        Assert.Equal(speed, v.Length(), 2);
        // The speed does not grow with the stick's tilt, only the direction follows it: (0.1, 0.1)
        // gives 70 along the diagonal. At speed 0 there is no direction, and normalising a zero
        // vector would give NaN.
        if (speed > 0) Assert.Equal(Vector3.Normalize(new Vector3(x, y, 0)), Vector3.Normalize(v));
    }

    // The text of a label under one of the duel's buttons ("Pull/Keys", "Pull/Cut/Keys"...).
    private static string LabelAt(KiteGame game, string path)
    {
        SceneObject? at = game.Runtime.Scenes.ActiveScene!.Find("DuelCanvas");
        // A missing part leaves null, which passes through the remaining steps to the assertion,
        // so the failure names the whole path.
        foreach (var part in path.Split('/')) at = at?.FindChild(part);
        Assert.True(at != null, path + " not found");
        return at!.Get<Reelmoor.Engine.UI.Label>()!.Text;
    }

    [Fact]
    public void The_touch_buttons_name_the_bound_keys_and_follow_a_rebinding_and_the_controller()
    {
        using var game = Duel();
        game.Contest.StringTouched(game.SpawnEnemyString());
        game.Run(0.1);
        // The expected texts below follow this order. The last two paths both show the cut key, so
        // one rebinding changes both.
        string[] paths = ["Pull/Keys", "Release/Keys", "Boost/Keys", "Pull/Cut/Keys", "PechaObj/Label"];
        Assert.Equal(new[] { "Q", "E", "Left Shift", "Space", "Strings crossed! Press CUT! (Space)" }, paths.Select(p => LabelAt(game, p)));

        // Only pull and cut are rebound; E and Left Shift must stay as they were.
        game.Runtime.Input.Actions.SetKeys(ControlActions.KitePull, [Key.Z]);
        game.Runtime.Input.Actions.SetKeys(ControlActions.KiteCut, [Key.C]);
        game.Run(0.1);
        Assert.Equal(new[] { "Z", "E", "Left Shift", "C", "Strings crossed! Press CUT! (C)" }, paths.Select(p => LabelAt(game, p)));

        // Changing the last device is enough to switch the labels, and the keys bound above no
        // longer appear in them.
        game.Runtime.Input.LastDevice = InputDevice.Gamepad;
        game.Run(0.1);
        Assert.Equal(new[] { "LT", "RT", "RB", "X", "Strings crossed! Press CUT! (X)" }, paths.Select(p => LabelAt(game, p)));
    }

    [Fact]
    public void The_keyboard_steers_with_the_first_key_held()
    {
        using var game = Duel();
        var steering = PlayerMove.__Ins!;
        steering.Keyboard = true;
        game.Runtime.Input.SetKey(Key.W, true);
        game.Runtime.RunFrame(1f / 60f);
        // One frame is enough, and W alone gives straight up at the full flight speed, with no
        // build-up.
        Assert.Equal(new Vector3(0, 250, 0), steering.rb!.Velocity);
    }

    [Theory]
    [InlineData("two alive")]
    [InlineData("paused")]
    [InlineData("over")]
    public void No_enemy_is_made_with_two_alive_while_paused_or_after_the_end(string state)
    {
        using var game = Duel();
        var match = game.Match;
        switch (state)
        {
            case "two alive": game.SpawnEnemyString(); game.SpawnEnemyString(); break;
            case "paused": match.LevelPauseFun(); break;
            case "over": match.GameFinish = true; break;
        }
        // Taken after the state is set up, because in the first case two robots are already there.
        int before = match.Robots.Count;
        match.GenerateRobotBeforeBegin();
        Assert.Equal(before, match.Robots.Count);

        if (state != "two alive") return;
        match.RemoveEnemyFish(match.Robots[0]);
        // A frame runs between the removal and the next attempt; with one robot left there is room
        // again, and the count returns to 2.
        game.Runtime.RunFrame(1f / 60f);
        match.GenerateRobotBeforeBegin();
        Assert.Equal(2, match.Robots.Count);
    }

    [Fact]
    public void Pausing_again_pays_no_coin_twice()
    {
        using var game = Duel(mode: 1);
        game.Match.DestroyObjFun();
        game.Match.DestroyObjFun();
        game.Match.LevelPauseFun();
        game.Match.Resume();
        game.Match.LevelPauseFun();
        // Two kills and two pauses leave 100; a second payment at the second pause would leave
        // more.
        Assert.Equal(100, game.Prefs("Score"));
    }

    [Fact]
    public void The_clock_stops_once_the_duel_is_over()
    {
        using var game = Duel();
        var clock = game.Runtime.FindObjectOfType<Reelmoor.Game.kite.Timer>()!;
        game.Match.GameFinish = true;
        // Read after the duel is marked as over and before three more seconds run, so any further
        // ticking would show as a difference.
        float left = clock.timeRemaining;
        game.Run(3);
        Assert.Equal(left, clock.timeRemaining);
    }

    [Fact]
    public void The_fliers_in_the_sky_have_different_names()
    {
        using var game = Duel();
        // The names are dealt anew on each call, so one round could be free of repeats by luck;
        // twenty rounds make a repeat likely to show.
        for (int round = 0; round < 20; round++)
        {
            game.Match.OtherPlayerNameChnage();
            var names = game.Match.Other_Player_NameText.Select(l => l.Text).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void Each_level_gets_its_own_clock()
    {
        using var game = Duel(level: 4);
        Assert.Equal(4, game.Prefs("CurrentMiniGameLevel"));
        var clock = game.Runtime.FindObjectOfType<Reelmoor.Game.kite.Timer>()!;
        // The clock has already run for the frames of the start, so it may be up to 0.1 s below
        // the level's full time.
        Assert.InRange(clock.timeRemaining, clock.Leveltime[4] - 0.1f, clock.Leveltime[4]);
    }

    [Fact]
    public void A_newer_contact_takes_over_and_the_older_enemy_flies_on()
    {
        using var game = Duel();
        var first = game.SpawnEnemyString();
        var second = game.SpawnEnemyString();
        game.Contest.StringTouched(first);
        game.Contest.StringTouched(second);
        // Door holds the string of the current contest. The newer string replaces the older one
        // there, whose enemy goes from 0 back to 300 while the newer enemy is held at 0.
        Assert.Same(second, game.Contest.Door);
        Assert.Equal(300f, first.Parent!.Parent!.Get<RobotAction>()!.speed);
        Assert.Equal(0f, second.Parent!.Parent!.Get<RobotAction>()!.speed);
    }

    [Fact]
    public void A_won_contest_is_not_lost_afterwards_to_a_string_that_joined_it()
    {
        using var game = Duel();
        var first = game.SpawnEnemyString();
        var second = game.SpawnEnemyString();
        game.Contest.StringTouched(first);
        game.Run(1);
        game.Contest.PechaClickFun();
        game.Run(1);
        // On the test's clock the first contact is at 0 s, the press at 1 s and this contact at 2
        // s. The cut at 6 s is checked at 6.1 s, and the second string's loss check at 7 s has
        // passed when the run ends at 9.1 s.
        game.Contest.StringTouched(second);   // its own loss check would come 5 s later
        game.Run(4.1);
        Assert.Equal(1, game.Match.count);
        game.Run(3);
        Assert.False(game.Contest.playerKite_Cut);
        Assert.False(game.Match.GameFinish);
    }

    [Theory]
    [InlineData(1920, 1080, 0.0781f, 0f, 0.8438f, 1f)]   // 16:9: narrower, centred
    [InlineData(1024, 768, 0f, 0.0556f, 1f, 0.8889f)]    // 4:3: lower, centred
    public void The_camera_is_letterboxed_to_three_by_two(int width, int height, float x, float y, float w, float h)
    {
        // The result is left, bottom or top margin, width and height as shares of the screen. At
        // 1920 by 1080, 3:2 allows a width of 1620, which is 0.8438 of the screen and leaves
        // 0.0781 on each side. At 1024 by 768 the height is 682.67, or 0.8889, with 0.0556 above
        // and below.
        var v = CameraResolution.Letterbox(width, height);
        Assert.Equal(x, v.X, 3);
        Assert.Equal(y, v.Y, 3);
        Assert.Equal(w, v.Z, 3);
        Assert.Equal(h, v.W, 3);
    }

    [Theory]
    [InlineData(300f, true)]    // well below the top edge: the name rides above the kite
    [InlineData(30f, false)]    // just under the top edge: the name drops below the kite
    public void An_enemy_kites_name_stays_on_the_screen(float belowTop, bool nameAbove)
    {
        using var game = Duel();
        var enemy = game.SpawnEnemyString().Parent!.Parent!;
        // Stopped so that the frame below doesn't carry the enemy away from the height set for it.
        enemy.Get<RobotAction>()!.speed = 0f;
        var camera = game.Runtime.FindWithTag("MainCamera")!.Get<Camera>()!;
        // The orthographic size is half the height of the view, so adding it to the camera's Y
        // gives the top edge.
        float top = camera.Transform.Position.Y + camera.OrthographicSize;
        enemy.Transform.Position = new Vector3(camera.Transform.Position.X, top - belowTop, 0);
        game.Runtime.RunFrame(1f / 60f);

        float nameY = enemy.FindDescendant("Name")!.Transform.Position.Y;
        Assert.Equal(nameAbove, nameY > enemy.Transform.Position.Y);
        // Holds in both cases: even a name above its kite must keep 10 units from the top edge.
        Assert.True(nameY < top - 10f);
    }
}
