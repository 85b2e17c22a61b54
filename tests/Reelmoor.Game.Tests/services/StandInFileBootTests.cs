/*
 * Boots the full game with one damaged file in its data folder and checks that it reaches the
 * consent scene with a notice naming that file.
 */
using Reelmoor.Game.services;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.Tests.services;

/// The same files on the real path: the game boots through its loader to the terms screen.
[Collection("GameStatics")]
public class StandInFileBootTests
{
    [Theory]
    [InlineData(AdNetworkSettings.FileName, "{\"units\": {\"Banner\": null}}")]
    [InlineData(RemoteConfigService.FileName, "{\"FloorID\": \u00ff}")]
    [InlineData(PushMessaging.TokenFileName, "\u0000\u0000")]
    public void A_damaged_stand_in_file_never_leaves_the_game_on_the_loader(string file, string content)
    {
        var dir = Path.Combine(Path.GetTempPath(), "reelmoor-game-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, file), content, new System.Text.UTF8Encoding(false));
        using var game = new GameHarness(dataDir: dir);
        game.LogErrors.Expect(file);

        game.RunFor(15);

        Assert.Equal("Consent", game.ActiveScene);
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains(file, StringComparison.Ordinal));
        Directory.Delete(dir, true);
    }
}
