/*
 * Runs simulated fights one after another in a single runtime and reports how each ended. The
 * constructor loads a home scene whose save owner outlives scene changes; Fight then writes the
 * figures to the prefs and the save, and loads the fight scene. Build assembles that scene and
 * hands its parts back through the pending Setup, whose callbacks also record the ending. Fight
 * alternates the angler's step with an engine frame until an ending is set. The game's statics are
 * reset on construction and disposal, so finish with one bench before making another.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Scenes;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.scenes.gameplay;
using Reelmoor.Game.scenes;

namespace Reelmoor.Game.fishing.balance;

/// Plays whole fights headless on the engine's deterministic clock, with the run's own fight
/// components (hooked fish, damage and escape volumes, rod, power-up, leaps) and figures, and a
/// simulated player at the controls.
public sealed class FightBench : IDisposable
{
    public const string SceneName = "FightBench";
    /// A fight still going after this long is counted as timed out.
    public const double GiveUpSeconds = 120;
    private const float Frame = 1f / 60f;

    private readonly Runtime runtime;
    private readonly string dataDir;
    private readonly bool ownsDir;
    /// <summary>
    /// Carries the current fight's Setup from Fight to Build, which the scene list calls with only
    /// a scene.
    /// </summary>
    private Setup? pending;

    private sealed class Setup
    {
        public int Species, Gear;
        public StringFish? Fish;
        public Powerup? Power;
        public QTEManager? Qte;
        public Action Swipe = () => { };
        public Action ReelDown = () => { }, ReelUp = () => { };
        /// <summary>
        /// Null while the fight is going on, which is what keeps the loop in Fight running.
        /// </summary>
        public FightEnd? End;
        public int Leaps;
    }

    public FightBench(string? dataDir = null)
    {
        // Without a given folder the bench makes up a uniquely named temporary one and deletes it
        // on disposal; a caller's folder is left in place.
        ownsDir = dataDir == null;
        this.dataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "reelmoor-bench", Guid.NewGuid().ToString("N"));
        GameStatics.ResetAll();
        var list = new BuildList().Add(HomeScene, BuildHome).Add(SceneName, Build);
        runtime = new Runtime(new RuntimeOptions { DataDirectory = this.dataDir, BuildList = list, Seed = 1, Headless = true });
        PlayerPrefs.Attach(runtime);
        DataHandler.Attach(runtime);
        audio.GameClips.Register(runtime);
        runtime.Scenes.Load(HomeScene);
        runtime.RunFrame(Frame);
    }

    private const string HomeScene = "FightBenchHome";

    // The save file owner stays for every fight, as the game's does: the gear set reaches the rod through the save.
    private static void BuildHome(Scene scene)
    {
        var record = NewGameRecord.Load(scene.Runtime);
        var owner = scene.Create("DataManager");
        owner.Add<DataManager>(dm => dm.playerData = record);
        scene.Runtime.KeepAcrossScenes(owner);
    }

    /// <summary>
    /// Both counts are 0 while DataHandler has no instance, so read them after a bench has been
    /// constructed.
    /// </summary>
    public static int SpeciesCount => DataHandler.Instance?.fishData.Length ?? 0;
    public static int GearCount => DataHandler.Instance?.rodGearSetData.Length ?? 0;

    /// The species' bars in the fight: "hp" truncated, or none beyond the first for a player's first three catches.
    public static int BarsOf(int species, bool firstCatches) =>
        firstCatches ? 0 : (int)MathF.Truncate(DataHandler.GetFishScriptable(species)?.hp ?? 0f);

    /// One fight of that species with that gear set, played by that player, from that seed.
    public FightOutcome Fight(int species, int gear, AnglerProfile who, long seed, bool firstCatches = false)
    {
        var prefs = runtime.Prefs;
        prefs.SetInt(FightKeys.Position, 0);
        prefs.SetInt(FightKeys.Model, species);
        prefs.SetInt(FightKeys.HitPoints, BarsOf(species, firstCatches));
        prefs.SetFloat(FightKeys.Force, GamePlayWorld.PullingForce(species));
        // Reseeding and restoring the time scale keep the previous fight from influencing this
        // one.
        runtime.Random.Reseed(seed);
        runtime.Clock.TimeScale = 1f;
        var save = DataLoadSaveManager.data;
        // The save is written only when the gear changes, so running all fights of one gear set
        // together saves disk work.
        if (save != null && save.selectedGearIndex != gear)
        {
            save.selectedGearIndex = gear;
            DataLoadSaveManager.SaveLoad();
        }
        // This must be set before the scene loads, as Build fills it. A new one for each fight
        // starts with no ending and no leaps.
        var setup = pending = new Setup { Species = species, Gear = gear };
        runtime.Scenes.Load(SceneName);
        runtime.RunFrame(Frame);             // the scene's first frame: the rod writes its tension limit
        var fish = setup.Fish!;
        var power = setup.Power!;
        fish.activate();
        fish.StartFishingQue();

        // The angler draws from its own random stream, here seeded with 7936 for seed 1, so its
        // power-up choices use up none of the game's random numbers.
        var angler = new SimulatedAngler(who, seed * 7919 + 17)
        {
            ReelDown = setup.ReelDown,
            ReelUp = setup.ReelUp,
            PowerUp = () => { if (power.IsReady) power.Fire(); },
            Swipe = setup.Swipe,
        };
        double start = runtime.Clock.RealSeconds;
        while (setup.End == null)
        {
            double t = runtime.Clock.RealSeconds - start;
            // The limit is checked only while no ending is set, so a fight that ends in its last
            // frame keeps its real result.
            if (t > GiveUpSeconds) { setup.End = FightEnd.TimedOut; break; }
            // The power-up is hidden from the angler for the first 1.5 s. The novice, seeing 0.3 s
            // late, can fire it from about 1.8 s.
            bool running = fish.FightRunning && t >= 1.5;
            // The angler sees what the last frame left and acts before the next one runs, so its
            // presses count in that frame. The leap count serves as the leap's number, letting it
            // answer each leap once.
            angler.Step(new SimulatedAngler.Seen(t, fish.TensionShare, fish.IsWarning, running && power.IsReady,
                setup.Qte!.CountdownRunning, setup.Leaps));
            runtime.RunFrame(Frame);
        }
        double seconds = runtime.Clock.RealSeconds - start;
        pending = null;
        return new FightOutcome(setup.End.Value, seconds, angler.Presses, angler.PowerUps, setup.Leaps);
    }

    private void Build(Scene scene)
    {
        // A load outside a fight gets a throwaway Setup, so the wiring below still has something
        // to write to.
        var setup = pending ?? new Setup();
        var rodObject = scene.Create("Rod");
        rodObject.Tag = Tags.Rod;
        rodObject.Add<Animator>();
        var rod = rodObject.Add<Rod>(FightTuning.Apply);
        var (fish, _) = GamePlayWorld.HookedFish(scene, withModels: false);
        FightTuning.Apply(fish);
        var (fail, _) = GamePlayWorld.FightVolumes(scene, fish, rod, null, null);
        var power = scene.Create("PowerUp").Add<Powerup>(FightTuning.Apply);
        var qte = scene.Create("QTE").Add<QTEManager>();
        var jumpObject = scene.Create("JumpFish");
        jumpObject.Add<Animator>();
        var jump = jumpObject.Add<jumpFish>();

        setup.Swipe = LeapWiring.Wire(fish, qte, jump);
        fish.onJumpCalls.Add(() => setup.Leaps++);
        // The first ending wins: ??= ignores a snap or an escape reported after the fish has
        // landed, and likewise in any other order.
        fish.onDeathCalls.Add(() => setup.End ??= FightEnd.Landed);
        fish.onSnapCalls.Add(() => setup.End ??= FightEnd.Snapped);
        fail.onEscapeCalls.Add(() => setup.End ??= FightEnd.Escaped);
        // Fish and rod each need the press and the release, so both are told together.
        setup.ReelDown = () => { fish.reelDown(); rod.reelDown(); };
        setup.ReelUp = () => { fish.reelUp(); rod.reelUp(); };
        setup.Fish = fish;
        setup.Power = power;
        setup.Qte = qte;
    }

    public void Dispose()
    {
        // The runtime goes first, as it works in the folder deleted below. An IOException there is
        // swallowed, so a leftover temporary folder does not fail a finished run.
        runtime.Dispose();
        GameStatics.ResetAll();
        if (ownsDir)
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
