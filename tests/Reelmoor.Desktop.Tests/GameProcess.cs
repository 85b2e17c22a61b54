using System.Diagnostics;

namespace Reelmoor.Desktop.Tests;

/// The built game, started as players start it, with its output captured.
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static Result Run(string? display, params string[] args)
    {
        using var p = Process.Start(StartInfo(display, args))!;
        // Both pipes are read while the game runs: a child that fills an unread pipe blocks and
        // would never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not quit within two minutes.");
        }
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    public static ProcessStartInfo StartInfo(string? display, IEnumerable<string> args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Reelmoor.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        // Linux windows open on the display named; elsewhere "" is the desktop the tests run on.
        if (display == null) info.Environment.Remove("DISPLAY");
        else if (OperatingSystem.IsLinux()) info.Environment["DISPLAY"] = display;
        NoDiagnostics(info);
        return info;
    }

    /// Without the runtime's debugger and diagnostics pipes, which the launches left in the temp
    /// folder (three files each): nothing attaches to the game under test.
    public static void NoDiagnostics(ProcessStartInfo info) => info.Environment["DOTNET_EnableDiagnostics"] = "0";
}
