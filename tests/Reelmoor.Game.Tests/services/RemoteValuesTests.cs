/*
 * Starts the services with different local remote-config files and checks what RemoteValues
 * answers. The file has to be in the data folder before the runtime starts, hence the
 * prepareDataDir callback. A bad file still ends in an initialized reader with default values,
 * while a failed dependency check leaves the reader uninitialized.
 */
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

[Collection("GameStatics")]
public class RemoteValuesTests
{
    [Theory]
    [InlineData(null, true, 1, false)]                                          // no file: the defaults
    [InlineData("{\"FloorID\": false, \"OpenWorldModeTest\": 3}", false, 3, false)]
    [InlineData("\uFEFF{\"FloorID\": false, \"OpenWorldModeTest\": 3}", false, 3, false)]   // a byte-order mark first: still UTF-8
    [InlineData("{ \"FloorID\": fal", true, 1, true)]                           // malformed: logged, ignored
    [InlineData("[1, 2]", true, 1, true)]                                       // not an object
    public void Remote_defaults_are_overridden_by_the_local_file(string? file, bool floorId, double mode, bool logged)
    {
        using var game = ServicesGame.Start(prepareDataDir: dir =>
        {
            if (file != null) File.WriteAllText(Path.Combine(dir, RemoteConfigService.FileName), file);
        });
        if (logged) game.LogErrors.Expect(RemoteConfigService.FileName + " cannot be used");
        game.Run(2);
        var remote = RemoteValues.Instance!;

        Assert.True(remote.is_initialized);
        Assert.Equal(floorId, remote.isFloorIDEnabled());
        Assert.Equal(mode, remote.ModeNumberPos());
        Assert.True(remote.isOpenAdEnabled());
        Assert.Equal(logged, game.Runtime.Log.Contains(RemoteConfigService.FileName + " cannot be used"));
        // A missing file is no error: it ends with the ready message, as a valid one does. Only
        // the malformed text and the array log the fetch error.
        Assert.True(game.Runtime.Log.Contains(logged ? "RemoteConfig::Fetch encountered an error." : "RemoteConfig::Remote data loaded and ready"));
    }

    [Fact]
    public void Before_the_services_are_usable_the_reader_answers_the_designer_defaults()
    {
        using var game = ServicesGame.Start(prepareDataDir: dir =>
            File.WriteAllText(Path.Combine(dir, RemoteConfigService.FileName), "{\"FloorID\": false, \"AdIds\": \"remote\"}"));
        game.Services.Dependencies.Answer = DependencyStatus.UnavailableMissing;
        game.LogErrors.Expect("Could not resolve all analytics dependencies");
        game.Run(2);
        var remote = RemoteValues.Instance!;

        Assert.False(remote.is_initialized);
        // The file says false, so true shows that it was not applied. The mode below is 0, not the
        // 1 that a finished fetch without a file gives.
        Assert.True(remote.isFloorIDEnabled());
        Assert.Equal(0, remote.ModeNumberPos());
        Assert.Equal(remote.AdIds, remote.ReturnAdIds());
        Assert.False(remote.isDealayCompleteForAds());
    }
}
