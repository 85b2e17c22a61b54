using Reelmoor.Game.audio;

namespace Reelmoor.Game.Tests.audio;

/// The game's sounds reach a started game through the runtime's clip library.
[Collection("GameStatics")]
public class GameClipsRegistrationTests
{
    [Fact]
    public void A_started_game_answers_every_sound_name_with_the_game_s_clip()
    {
        using var game = new GameHarness();
        var lib = game.Runtime.Audio.Clips;
        foreach (var n in GameClips.Names)
            Assert.Same(GameClips.Get(n), lib.Get(n));
        // The kite duel's "cut" is the snapping line.
        Assert.Same(GameClips.Get("snap"), Reelmoor.Game.kite.KiteSounds.Clip("cut"));
    }
}
