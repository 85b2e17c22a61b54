namespace Reelmoor.Engine.Automation;

/// Runs the game without a window: fixed 1/60 s frames, as fast as the machine goes, until the
/// game quits, --frames is reached or the script is done.
public static class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public static void Run(AutomationSession session)
    {
        while (session.BeforeFrame())
        {
            session.Runtime.RunFrame(FrameSeconds);
            session.AfterFrame();
        }
    }
}
