namespace Reelmoor.Desktop.Platform;

/// The game window cannot open here; the message says why and what to do instead.
internal sealed class NoDisplayException(string problem)
    : Exception($"{problem}{Environment.NewLine}To run the game without a window (scripts, checks), add --headless. {DisplayCheck.InstallHint}")
{
    /// Exit code when the window cannot open (documented in the README).
    public const int ExitCode = 3;
}
