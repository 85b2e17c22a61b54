namespace Reelmoor.Desktop.Tests;

/// Ctrl+C and SIGTERM end the game the way closing its window does: the quit handlers run, the
/// preferences are flushed, the log closes with "Runtime stopped", and the exit code is 0.
[Collection("Display")]
public sealed class ShutdownTests(Display display)
{
    [SkippableTheory]
    [InlineData(RunningGame.SIGINT, "SIGINT", false)]
    [InlineData(RunningGame.SIGTERM, "SIGTERM", false)]
    [InlineData(RunningGame.SIGHUP, "SIGHUP", false)]   // the terminal it was started from closed
    [InlineData(RunningGame.SIGTERM, "SIGTERM", true)]
    public void A_stop_signal_closes_the_game_cleanly(int signal, string name, bool windowed)
    {
        Skip.If(OperatingSystem.IsWindows(), "POSIX signals");
        string? screen = windowed ? display.Use() : null;
        using var dir = new TempFolder();
        string[] args = windowed ? ["--data-dir", dir.Path, "--verbose"] : ["--headless", "--data-dir", dir.Path, "--verbose"];
        using var game = new RunningGame(screen, args);
        game.WaitFor("Scene loaded: Consent");

        game.Signal(signal);
        int code = game.WaitForExit();

        Assert.True(code == 0, $"exit {code}\n{game.Output}\n{game.Errors}");
        var log = File.ReadAllText(Path.Combine(dir.Path, "engine.log"));
        Assert.Contains($"Stop requested ({name})", log);
        Assert.EndsWith("Runtime stopped", log.TrimEnd());
        Assert.Contains("GamePlayFtueCompleted", File.ReadAllText(Path.Combine(dir.Path, "prefs.json")));
    }
}
