namespace Reelmoor.WindowBench;

/// How each scene is brought to the state measured: a script played before the warm-up (and
/// on through the measured frames, for a fight in progress).
internal static class SceneSetup
{
    public static string ScriptFor(string scene) => scene switch
    {
        // A fight in progress: cast, wait for the bite, then reel with care for the rest of the run.
        "GamePlay" or "GamePlayFTUE" => "wait 1\nclick Cast\nwait 17\nexpect shown Reel\n",
        _ => "wait 2\n",
    };

    /// Played on through the warm-up and the measured frames.
    public static string? DuringScript(string scene) => scene switch
    {
        "GamePlay" or "GamePlayFTUE" => "autoreel 120\n",
        _ => null,
    };

    /// The scene measured on its own terms screen shows the terms (unanswered).
    public static bool TermsAnswered(string scene) => scene != "Consent";
}
