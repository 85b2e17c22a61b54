namespace Reelmoor.Desktop.Platform;

/// The game window cannot open here; the message says why and what to do instead.
internal sealed class NoDisplayException(string problem)
    : Exception($"{problem}{Environment.NewLine}To play without a window, add --headless. {DisplayCheck.InstallHint}")
{
    /// Exit code when the window cannot open (documented in the README).
    public const int ExitCode = 3;
}
