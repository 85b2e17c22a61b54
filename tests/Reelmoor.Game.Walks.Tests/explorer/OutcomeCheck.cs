/*
 * Follows the analytics log on disk during a walk and fails the step when one stay in a scene
 * yields a second level outcome. AfterFrame and AfterStep call Drain, which reads what was added
 * since the last call and collects the outcomes. The offset carries on across scenes, while the
 * outcomes are cleared when the active scene object changes.
 */
using System.Text.RegularExpressions;
using Reelmoor.Engine.Automation.Exploring;
using Reelmoor.Engine.Core;
using Reelmoor.Game.services.standins;

namespace Reelmoor.Game.Walks.Tests.explorer;

/// Every fishing run reports exactly one outcome: at most one "Level_N_Completed" or
/// "Level_N_Failed" analytics event from the run's start until the scene is left.
public sealed partial class OutcomeCheck : ExplorerCheck
{
    private string? path;
    private long read;
    private Scene? scene;   // a replay loads a new scene of the same name: a new run
    private readonly List<string> outcomes = new();

    [GeneratedRegex("\"(Level_\\d+_(Completed|Failed))\"")]
    private static partial Regex Outcome();

    public override void Launched(Runtime runtime)
    {
        path = runtime.Data.PathOf(AnalyticsService.FileName);
        // Events of earlier launches are already in the log; starting at its end leaves them out.
        read = File.Exists(path) ? new FileInfo(path).Length : 0;
        scene = null;
        outcomes.Clear();
    }

    public override void AfterFrame(ExplorerStep step)
    {
        var now = step.Runtime.Scenes.ActiveScene;
        if (now != scene)
        {
            // Drained before the switch, so that lines still unread count for the run that is
            // ending.
            Drain(step);
            scene = now;
            outcomes.Clear();
            return;
        }
        if (step.Runtime.Clock.FrameCount % 30 == 0) Drain(step);
    }

    public override void AfterStep(ExplorerStep step) => Drain(step);

    private void Drain(ExplorerStep step)
    {
        if (path == null || !File.Exists(path)) return;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length <= read) { read = Math.Min(read, stream.Length); return; }
        stream.Seek(read, SeekOrigin.Begin);
        using var reader = new StreamReader(stream);
        var text = reader.ReadToEnd();
        // A last line still being written waits for the next call: of "abc\nde" four bytes are
        // taken and "de" is read again.
        int complete = text.LastIndexOf('\n');
        if (complete < 0) return;
        read += System.Text.Encoding.UTF8.GetByteCount(text.AsSpan(0, complete + 1));
        foreach (var line in text[..(complete + 1)].Split('\n'))
        {
            var m = Outcome().Match(line);
            if (!m.Success) continue;
            outcomes.Add(m.Groups[1].Value);
            if (outcomes.Count > 1)
                step.Fail(this, $"one run in {scene?.Name} reported {outcomes.Count} outcomes: {string.Join(", ", outcomes)}");
        }
    }
}
