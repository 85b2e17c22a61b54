using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;

namespace Reelmoor.Game.audio;

/// The game's sounds and music by name, made by the engine's synthesiser from the game's own
/// recipes. Each clip is rendered once per process, the first time it is asked for; the tunes
/// render on a worker thread while the scene that asked for them loads. Unknown names give null.
public static class GameClips
{
    // Finished clips only, never game state: every run hears the same sounds.
    private static readonly ClipRecipes recipes = Make();

    private static ClipRecipes Make()
    {
        var r = new ClipRecipes();
        void Sound(string name, double seconds, bool loops, uint seed, Action<SynthBuffer> render, float peak) =>
            r.Add(name, loops, () => SynthClip.Render(name, seconds, loops, seed, render, peak));

        Sound("cast", 0.55, false, 11, SoundRecipes.Cast, 0.7f);
        Sound("splash", 0.8, false, 12, SoundRecipes.Splash, 0.8f);
        Sound("reel", 0.48, true, 13, SoundRecipes.Reel, 0.6f);
        Sound("hit", 0.3, false, 14, SoundRecipes.Hit, 0.85f);
        Sound("crit", 0.6, false, 15, SoundRecipes.Crit, 0.85f);
        Sound("snap", 0.45, false, 16, SoundRecipes.Snap, 0.8f);
        Sound("catch", 1.1, false, 17, SoundRecipes.Catch, 0.75f);
        Sound("click", 0.05, false, 18, SoundRecipes.Click, 0.5f);
        Sound("coin", 0.5, false, 19, SoundRecipes.Coin, 0.6f);
        Sound("fail", 1.3, false, 20, SoundRecipes.Fail, 0.7f);
        Sound("win", 1.9, false, 21, SoundRecipes.Win, 0.75f);
        Sound("bubble", 0.14, false, 22, SoundRecipes.Bubble, 0.5f);
        r.Add("wind", true, SoundRecipes.Wind);
        Sound("tension", 0.5, true, 26, SoundRecipes.Tension, 0.6f);
        r.Add("music-menu", true, () => SynthClip.RenderOnWorker("music-menu", MenuMusic.Seconds, true, 23, MenuMusic.Render, 0.55f));
        r.Add("music-game", true, () => SynthClip.RenderOnWorker("music-game", GameMusic.Seconds, true, 24, GameMusic.Render, 0.55f));
        return r;
    }

    public static IReadOnlyCollection<string> Names => recipes.Names;

    public static bool IsLooping(string name) => recipes.IsLooping(name);

    /// The clip of that name, or null.
    public static AudioClip? Get(string name) => recipes.Get(name);

    /// Lets the runtime's clip library (`runtime.Audio.Clips`, `AudioSource.PlayNamedOneShot`)
    /// answer the game's sound names.
    public static void Register(Runtime runtime) => runtime.Audio.Clips.Use(recipes);
}
