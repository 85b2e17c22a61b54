/*
 * Puts a damaged advert, remote-config or push-token file in the data folder before the services
 * start. Each test then expects a logged error, a notice naming the file and a service that
 * carries on with usable values.
 */
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

/// The stand-in services' own files, damaged: set aside, said on screen, the game goes on.
[Collection("GameStatics")]
public class StandInFileTests
{
    /// <summary>
    /// The rows are well-formed JSON; what is wrong is a null, or a word where initSeconds takes a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("{\"units\": {\"Banner\": null}}")]
    [InlineData("{\"units\": {\"Rewarded\": [null]}}")]
    [InlineData("{\"units\": null}")]
    [InlineData("{\"fills\": {\"reelmoor-banner-high\": null}}")]
    [InlineData("{\"initSeconds\": \"soon\"}")]
    public void Advert_settings_with_a_null_list_are_set_aside_with_a_notice_and_adverts_still_load(string file)
    {
        // Start writes its own valid settings first and calls prepareDataDir afterwards, so the
        // damaged text replaces them.
        using var game = ServicesGame.Start(prepareDataDir: dir => File.WriteAllText(Path.Combine(dir, AdNetworkSettings.FileName), file));
        game.LogErrors.Expect(AdNetworkSettings.FileName);

        game.WithAds();

        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains(AdNetworkSettings.FileName, StringComparison.Ordinal));
        // Exactly one match: the damaged file is kept under a new name, and only once.
        Assert.Single(Directory.GetFiles(game.DataDir, AdNetworkSettings.FileName + ".unreadable-*"));
        Assert.NotEmpty(game.Network.Settings.IdsFor(AdFormat.Banner));
        Assert.NotEmpty(game.LoadsOf(AdFormat.Interstitial));
    }

    /// <summary>
    /// 0xFF and 0xFE never occur in UTF-8, and 0xC3 needs a continuation byte, which 0x28 is not.
    /// Raw bytes are used because WriteAllText would encode them properly.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x7B, 0x22, 0x46, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D })]         // {"F..":1} with bytes that are not UTF-8
    [InlineData(new byte[] { 0x7B, 0x22, 0x41, 0x22, 0x3A, 0x22, 0xC3, 0x28, 0x22, 0x7D })]   // a broken two-byte letter in a value
    public void Remote_settings_that_are_not_UTF_8_end_the_fetch_like_malformed_JSON(byte[] file)
    {
        using var game = ServicesGame.Start(prepareDataDir: dir => File.WriteAllBytes(Path.Combine(dir, RemoteConfigService.FileName), file));
        game.LogErrors.Expect(RemoteConfigService.FileName + " cannot be used");

        game.Run(2);

        // True means that the fetch has ended, not that it succeeded.
        Assert.True(RemoteValues.Instance!.is_initialized);
        Assert.True(game.Runtime.Log.Contains("RemoteConfig::Fetch encountered an error."));
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains(RemoteConfigService.FileName, StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_push_token_is_set_aside_with_a_notice_and_a_new_one_is_made()
    {
        using var game = ServicesGame.Start(prepareDataDir: dir => File.WriteAllText(Path.Combine(dir, PushMessaging.TokenFileName), "short"));
        game.LogErrors.Expect(PushMessaging.TokenFileName);
        string? token = null;

        game.Services.Push.TokenReceived += t => token = t;
        game.Run(1);

        Assert.NotNull(token);
        // The damaged content has 5 characters, so a length of 16 or more rules out that it was
        // taken over.
        Assert.True(token!.Length >= 16);
        Assert.Contains(game.Runtime.Notices.All, n => n.Text.Contains(PushMessaging.TokenFileName, StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(game.DataDir, PushMessaging.TokenFileName + ".unreadable-*"));
    }
}
