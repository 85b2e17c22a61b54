using System.Text.Json;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.services.ads;
using Reelmoor.Game.services.standins;
using Reelmoor.Game.services;

namespace Reelmoor.Game.Tests.services;

/// A headless run with the service objects of the "Loader" scene and a stand-in network whose
/// adverts fill at once unless a test says otherwise.
internal sealed class ServicesGame : IDisposable
{
    public Runtime Runtime { get; }
    public string DataDir { get; }
    /// Engine log errors this test expects; any other fails it at the end.
    public LogErrors LogErrors { get; } = new();
    public StandInServices Services => StandInServices.Of(Runtime);
    public AdNetwork Network => Services.Ads;
    public AdsManagerWrapper Ads => AdsManagerWrapper.Instance!;

    private ServicesGame(Runtime runtime, string dataDir)
    {
        Runtime = runtime;
        DataDir = dataDir;
    }

    public static ServicesGame Start(Action<AdNetworkSettings>? configure = null, Action<string>? prepareDataDir = null)
    {
        GameStatics.ResetAll();
        var dataDir = Path.Combine(Path.GetTempPath(), "reelmoor-services-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var settings = new AdNetworkSettings { InitSeconds = 0, MinLoadSeconds = 0, MaxLoadSeconds = 0 };
        configure?.Invoke(settings);
        File.WriteAllText(Path.Combine(dataDir, AdNetworkSettings.FileName), JsonSerializer.Serialize(settings, AdNetworkSettings.Json));
        prepareDataDir?.Invoke(dataDir);
        var scenes = new BuildList().Add("Loader", ServicesSetup.Build).Add("Other", s => s.Create("Harbour"));
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDir, BuildList = scenes, Seed = 1, RethrowHookErrors = true });
        runtime.Scenes.Load("Loader");
        runtime.RunFrame(0f);
        return new ServicesGame(runtime, dataDir);
    }

    /// Starts the advert network as the consent screen does, and lets the first adverts load.
    public ServicesGame WithAds(bool consent = true)
    {
        Ads.initialize(consent);
        Run(2);
        return this;
    }

    /// Frames of a quarter second: sums stay exact, so pacing boundaries are exact too.
    public void Run(double seconds) => Runtime.RunFor(seconds, 0.25f);

    public int ShownCount(AdFormat format) => Network.Shown.Count(a => a.Format == format);

    public List<string> LoadsOf(AdFormat format) =>
        Network.LoadRequests.Where(r => r.Format == format).Select(r => r.UnitId).ToList();

    public void Dispose()
    {
        try { LogErrors.Check(Runtime.Log); }
        finally { Runtime.Dispose(); }
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
