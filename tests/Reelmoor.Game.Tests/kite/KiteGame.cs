/*
 * Lets a kite test load one of two scenes, step the simulation and look up game state through one
 * object. Start builds the runtime, runs the caller's preparation and then loads the scene. The
 * lookups go to the runtime or to the duel's static instances at each call, so they follow a later
 * Load. Dispose passes on to the wrapped runtime, so tests hold the object in a using.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Game.hub;
using Reelmoor.Game.kite;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.Tests.kite;

/// The hub and the duel scenes, headless, with the preference store prepared before a scene loads.
internal sealed class KiteGame : IDisposable
{
    private readonly GameTestRuntime game;

    public Runtime Runtime => game.Runtime;

    private KiteGame(GameTestRuntime game) => this.game = game;

    public static KiteGame Start(string scene, Action<Runtime>? prepare = null)
    {
        var list = new BuildList()
            .Add("MainMenuManager", MainMenuManagerScene.Build)
            .Add("VantorKite", VantorKiteScene.Build);
        var g = new KiteGame(GameTestRuntime.Start(list, withDataManager: false));
        // Runs before the load, so a scene that reads preferences as it comes up finds the
        // prepared values.
        prepare?.Invoke(g.Runtime);
        g.Load(scene);
        return g;
    }

    public void Load(string scene)
    {
        Runtime.Scenes.Load(scene);
        // A frame of no length gives the scene one pass before any time counts; the second is a
        // normal 1/60 s step.
        Runtime.RunFrame(0f);
        Runtime.RunFrame(1f / 60f);
    }

    public string? ActiveScene => Runtime.Scenes.ActiveScene?.Name;
    public MainMenuManager Hub => Runtime.FindObjectOfType<MainMenuManager>()!;
    public SnakeMovement Match => SnakeMovement.ins!;
    public pecha Contest => pecha.___Ins!;
    public int Prefs(string key) => Runtime.Prefs.GetInt(key, 0);
    public int LogCount(string line) => Runtime.Log.Lines.Count(l => l.EndsWith(line, StringComparison.Ordinal));

    /// An enemy kite beside the player; returns its string (the object a contest starts on).
    public SceneObject SpawnEnemyString()
    {
        var template = Match.robotGenerateTarget_RightSide[0];
        var enemy = Runtime.Instantiate(template, Runtime.Find("Robots"));
        enemy.Transform.Position = Match.Transform.Position + new Vector3(200, 100, 0);
        // The list and the count have to change together, since this adds the kite by hand.
        Match.Robots.Add(enemy);
        Match.curAmountOfRobot += 1;
        Runtime.RunFrame(1f / 60f);
        return enemy.FindDescendant("String")!;
    }

    public void Run(double seconds) => Runtime.RunFor(seconds);

    public void Dispose() => game.Dispose();
}
