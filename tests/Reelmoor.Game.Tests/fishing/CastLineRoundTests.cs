/*
 * Plays whole cast-line rounds frame by frame, with a habit deciding each frame whether the reel
 * should be held. The loop turns that decision into pointer events on the controller until the
 * round is landed or lost, then the result screen, the reel and the saved best are checked.
 */
using Reelmoor.Game.fishing.castline;

namespace Reelmoor.Game.Tests.fishing;

/// The cast-line screen as a player plays it: cast, then reel with one habit or another.
[Collection("GameStatics")]
public class CastLineRoundTests
{
    public enum Habit { NeverReel, HoldThroughout, LetGoWhenItRuns, LetGoWhenItRunsWithSpecial }

    [Theory]
    [InlineData(Habit.NeverReel, CastLineRound.Phase.Lost, "It got away")]
    [InlineData(Habit.HoldThroughout, CastLineRound.Phase.Lost, "The line snapped")]
    [InlineData(Habit.LetGoWhenItRuns, CastLineRound.Phase.Landed, "Fish landed!")]
    [InlineData(Habit.LetGoWhenItRunsWithSpecial, CastLineRound.Phase.Landed, "Fish landed!")]
    public void A_round_ends_landed_or_lost_by_how_the_player_reels(Habit habit, CastLineRound.Phase end, string title)
    {
        using var game = new GameHarness(startScene: "CastLine");
        game.RunFor(1);
        var round = game.Runtime.AllObjects().Select(o => o.Get<CastLineRound>()).First(r => r != null)!;
        var controller = round.controller!;
        // A result screen that is not found counts as hidden.
        Assert.False(game.Shown("ResultScreen")?.ActiveInHierarchy ?? false);

        game.Click("Cast");
        // The "or" patterns all belong to the one state test, so the frame limit applies to every
        // phase. A round that never ends stops after 4200 frames and fails on its state below.
        for (int frame = 0; frame < 60 * 70 && round.State is CastLineRound.Phase.Aiming or CastLineRound.Phase.Waiting or CastLineRound.Phase.Fighting; frame++)
        {
            bool reel = habit switch
            {
                Habit.NeverReel => false,
                Habit.HoldThroughout => true,
                _ => !round.Running,
            };
            // Sends an event only when the wish differs from the button's state, so a held reel is
            // not pressed again each frame.
            if (round.State == CastLineRound.Phase.Fighting && reel != controller.isReelButtonPressed)
            {
                if (reel) controller.OnPointerDownReelButton(); else controller.OnPointerUpReelButton();
            }
            // Clicks the special on any fighting frame in which its button can be used.
            if (habit == Habit.LetGoWhenItRunsWithSpecial && round.State == CastLineRound.Phase.Fighting
                && game.Runtime.Ui.FindButton("Angler") is { Interactable: true } special)
                special.Click();
            game.RunFrames(1);
        }

        Assert.Equal(end, round.State);
        Assert.True(game.Shown("ResultScreen")!.ActiveInHierarchy);
        Assert.Equal(title, game.Shown("ResultTitle")!.Get<Engine.UI.Label>()!.Text);
        Assert.False(controller.isReelButtonPressed);   // the reel's loop stops with the round
        // The lower bound drops from 12 to 8 seconds with the special, which may shorten the
        // fight.
        if (end == CastLineRound.Phase.Landed)
        {
            // A first catch that asks something of the player, but not too long.
            Assert.InRange(round.FightSeconds, habit == Habit.LetGoWhenItRuns ? 12f : 8f, 30f);
            Assert.True(game.Pref(CastLineRound.BestKey) > 0);
        }
    }
}
