using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Engine.Automation.Exploring;

/// A seeded random walk through the game as a restless player plays it: presses the buttons it
/// can see (now and then twice in quick succession, or held), drags, swipes, types keys and
/// waits, relaunches the game now and then, and holds every step to its checks. The same seed
/// and launcher play the same walk, so a finding can be replayed.
///
/// It prefers buttons it has not yet pressed on a screen, so the walk spreads over the game;
/// scenes the walk never reached are launched directly at the end (reported as such).
public sealed class Explorer : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    private const int TraceLength = 24;

    private readonly Func<string?, Runtime> launch;
    private readonly IReadOnlyList<string> scenes;
    private readonly Random random;
    private readonly Queue<string> trace = new();
    private readonly HashSet<string> reported = new();
    private readonly Dictionary<string, int> pressCounts = new();
    private readonly HashSet<string> reached = new();
    private readonly HashSet<string> reachedByWalk = new();
    private string? launchedAt;   // the scene of a direct launch, until the walk leaves it
    private bool arrivedAtLaunch;

    /// launch: starts the game on the explorer's data folder, at a scene (or its own start when
    /// null); scenes: every scene the walk should reach.
    public Explorer(Func<string?, Runtime> launch, IReadOnlyList<string> scenes, long seed)
    {
        this.launch = launch;
        this.scenes = scenes;
        Seed = seed;
        random = new Random(unchecked((int)seed ^ (int)(seed >> 32)));
        StepChecks = new List<ExplorerCheck> { new LogErrorCheck(), new CoveredButtonCheck(), new StuckScreenCheck() };
    }

    public long Seed { get; }

    /// The checks every step is held to; add the game's own (or a layout check) before Run.
    public List<ExplorerCheck> StepChecks { get; }

    public Runtime? Runtime { get; private set; }
    public List<ExplorerFinding> Findings { get; } = new();

    /// Scenes that became active at least once, and those the walk reached by playing.
    public IReadOnlyCollection<string> ScenesReached => reached;
    public IReadOnlyCollection<string> ScenesReachedByWalk => reachedByWalk;

    /// Chance per step of quitting and launching again (at the game's start or a scene not yet seen).
    public double RelaunchChance = 0.004;
    /// Steps played in a scene launched directly at the end, for the scenes the walk missed.
    public int StepsPerMissedScene = 25;
    /// The walk stops early once this many findings are in.
    public int MaxFindings = 25;
    /// Scenes the walk should not start in by relaunching (the game's own start is always allowed).
    public Func<string, bool> MayLaunchAt = _ => true;

    public int StepsPlayed { get; private set; }

    /// Plays the walk: the game's own start, then steps; the findings.
    public IReadOnlyList<ExplorerFinding> Run(int steps)
    {
        Relaunch(null);
        for (int i = 0; i < steps && Findings.Count < MaxFindings; i++)
        {
            if (Runtime!.Platform.QuitRequested) Relaunch(null);   // the player quit: start again
            else if (i > 0 && random.NextDouble() < RelaunchChance) Relaunch(PickLaunchScene());
            PlayStep();
        }
        foreach (var name in scenes)
        {
            if (reached.Contains(name) || Findings.Count >= MaxFindings) continue;
            Relaunch(name);
            for (int i = 0; i < StepsPerMissedScene && Findings.Count < MaxFindings && !Runtime!.Platform.QuitRequested; i++) PlayStep();
        }
        return Findings;
    }

    private string? PickLaunchScene()
    {
        var missing = scenes.Where(s => !reached.Contains(s) && MayLaunchAt(s)).ToList();
        if (missing.Count == 0 || random.NextDouble() < 0.5) return null;
        return missing[random.Next(missing.Count)];
    }

    private void Relaunch(string? scene)
    {
        Runtime?.Dispose();
        launchedAt = scene;
        arrivedAtLaunch = false;
        Note(scene == null ? "launch" : $"launch at {scene}");
        var rt = Runtime = launch(scene);
        foreach (var c in StepChecks) c.Launched(rt);
        var step = new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Launch, "launch", null);
        RunFrames(step, 2);
        Seen(rt);
    }

    // ---- One step -------------------------------------------------------------------------

    private void PlayStep()
    {
        var rt = Runtime!;
        var step = Choose(rt);
        Note(step.Action);
        foreach (var c in StepChecks) c.BeforeStep(step);
        Act(step);
        RunFrames(step, 8 + random.Next(30));
        foreach (var c in StepChecks) c.AfterStep(step);
        StepsPlayed++;
        Seen(rt);
    }

    private (Button Button, Vector2 Centre) chosenButton;
    private Vector2 from, to;
    private double seconds;
    private Key key;

    private static readonly Key[] Keys =
    {
        Key.Space, Key.Escape, Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.W, Key.A, Key.S, Key.D, Key.C, Key.V, Key.R, Key.E, Key.Q, Key.LeftShift, Key.Backspace, Key.Digit1,
    };

    private ExplorerStep Choose(Runtime rt)
    {
        string scene = rt.Scenes.ActiveScene?.Name ?? "no scene";
        var buttons = rt.Ui.AimableButtons();
        double roll = random.NextDouble();
        if (buttons.Count > 0 && roll < 0.64)
        {
            chosenButton = PickButton(scene, buttons);
            var name = chosenButton.Button.Owner.Name;
            double kind = random.NextDouble();
            if (kind < 0.12)
                return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.DoublePress, $"double press \"{name}\" in {scene}", name);
            if (kind < 0.22)
            {
                seconds = 0.3 + random.NextDouble() * 2.5;
                return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Hold, $"hold \"{name}\" {seconds:0.0} s in {scene}", name);
            }
            return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Press, $"press \"{name}\" in {scene}", name);
        }
        var size = new Vector2(rt.Options.CanvasWidth, rt.Options.CanvasHeight);
        roll = random.NextDouble();
        if (roll < 0.25)
        {
            from = RandomPoint(size);
            to = Vector2.Clamp(from + new Vector2((float)(random.NextDouble() - 0.5) * 700f, (float)(random.NextDouble() - 0.5) * 500f), Vector2.Zero, size);
            seconds = 0.1 + random.NextDouble() * 1.5;
            return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Drag, $"drag {P(from)} to {P(to)} in {seconds:0.0} s in {scene}", null);
        }
        if (roll < 0.45)
        {
            var dir = (SwipeDirection)(1 + random.Next(4));
            var mid = size / 2f;
            float reach = size.Y * 0.25f;
            var d = dir switch
            {
                SwipeDirection.Up => new Vector2(0, -reach),
                SwipeDirection.Down => new Vector2(0, reach),
                SwipeDirection.Left => new Vector2(-reach, 0),
                _ => new Vector2(reach, 0),
            };
            from = mid - d;
            to = mid + d;
            seconds = 0.15;
            return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Swipe, $"swipe {dir.ToString().ToLowerInvariant()} in {scene}", null);
        }
        if (roll < 0.8)
        {
            key = Keys[random.Next(Keys.Length)];
            seconds = random.NextDouble() < 0.3 ? 0.2 + random.NextDouble() * 2 : 0;
            return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Key,
                seconds > 0 ? $"hold key {key} {seconds:0.0} s in {scene}" : $"key {key} in {scene}", null);
        }
        seconds = 0.5 + random.NextDouble() * 5;
        return new ExplorerStep(this, rt, StepsPlayed, ExplorerActionKind.Wait, $"wait {seconds:0.0} s in {scene}", null);
    }

    // Buttons never pressed on this screen first (mostly), so the walk moves on.
    private (Button, Vector2) PickButton(string scene, IReadOnlyList<(Button Button, Vector2 Centre)> buttons)
    {
        if (random.NextDouble() < 0.7)
        {
            int least = buttons.Min(b => pressCounts.GetValueOrDefault(scene + "/" + b.Button.Owner.Name));
            var fresh = buttons.Where(b => pressCounts.GetValueOrDefault(scene + "/" + b.Button.Owner.Name) == least).ToList();
            var pick = fresh[random.Next(fresh.Count)];
            Count(scene, pick.Button);
            return pick;
        }
        var any = buttons[random.Next(buttons.Count)];
        Count(scene, any.Button);
        return any;
    }

    private void Count(string scene, Button b)
    {
        var k = scene + "/" + b.Owner.Name;
        pressCounts[k] = pressCounts.GetValueOrDefault(k) + 1;
    }

    private Vector2 RandomPoint(Vector2 size) =>
        new((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);

    private static string P(Vector2 v) => $"({v.X:0},{v.Y:0})";

    private void Act(ExplorerStep step)
    {
        var input = step.Runtime.Input;
        switch (step.Kind)
        {
            case ExplorerActionKind.Press:
                Tap(step, chosenButton.Centre);
                break;
            case ExplorerActionKind.DoublePress:
                Tap(step, chosenButton.Centre);
                RunFrames(step, 4);     // about 0.1 s between the taps
                Tap(step, chosenButton.Centre);
                break;
            case ExplorerActionKind.Hold:
                input.SetPointer(chosenButton.Centre, true);
                RunFrames(step, Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));
                input.SetPointer(chosenButton.Centre, false);
                RunFrames(step, 1);
                break;
            case ExplorerActionKind.Drag:
            case ExplorerActionKind.Swipe:
            {
                input.SetPointer(from, true);
                RunFrames(step, 1);
                int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
                for (int i = 1; i <= frames; i++)
                {
                    input.SetPointer(Vector2.Lerp(from, to, i / (float)frames), true);
                    RunFrames(step, 1);
                }
                input.SetPointer(to, false);
                RunFrames(step, 1);
                break;
            }
            case ExplorerActionKind.Key:
                input.SetKey(key, true);
                RunFrames(step, Math.Max(1, (int)Math.Round(seconds / FrameSeconds)));
                input.SetKey(key, false);
                RunFrames(step, 1);
                break;
            case ExplorerActionKind.Wait:
                RunFrames(step, (int)Math.Round(seconds / FrameSeconds));
                break;
        }
    }

    private void Tap(ExplorerStep step, Vector2 at)
    {
        step.Runtime.Input.SetPointer(at, true);
        RunFrames(step, 1);
        step.Runtime.Input.SetPointer(at, false);
        RunFrames(step, 1);
    }

    private void RunFrames(ExplorerStep step, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            step.Runtime.RunFrame(FrameSeconds);
            foreach (var c in StepChecks) c.AfterFrame(step);
            Seen(step.Runtime);
        }
    }

    private void Seen(Runtime rt)
    {
        var name = rt.Scenes.ActiveScene?.Name;
        if (name == null) return;
        reached.Add(name);
        if (launchedAt != null)
        {
            if (name == launchedAt) arrivedAtLaunch = true;
            else if (arrivedAtLaunch) launchedAt = null;
        }
        if (launchedAt == null) reachedByWalk.Add(name);
    }

    private void Note(string action)
    {
        trace.Enqueue($"{StepsPlayed}: {action}");
        if (trace.Count > TraceLength) trace.Dequeue();
    }

    internal void Report(string check, string message, ExplorerStep step)
    {
        if (!reported.Add(check + "|" + message)) return;
        Findings.Add(new ExplorerFinding(Seed, step.Index, check, step.Scene ?? "no scene", message, trace.ToArray()));
    }

    public void Dispose()
    {
        Runtime?.Dispose();
        Runtime = null;
    }
}
