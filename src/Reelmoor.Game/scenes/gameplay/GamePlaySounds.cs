/*
 * Creates the scene's sound sources under one "Sounds" object and returns them as a set, which the
 * scene wiring then plays and stops from its events. Build makes each source through the local
 * Make helper, and adds a Jingle to the failure and win sources.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Game.scenery;

namespace Reelmoor.Game.scenes.gameplay;

/// The fishing scene's sound sources, each with its synthesised clip.
internal sealed class GamePlaySounds
{
    /// <summary>
    /// Being required, a source added here will not compile until Build sets it.
    /// </summary>
    public required AudioSource Cast, Splash, Reel, Hit, Crit, Snap, Catch, Fail, Win, Click, Perfect, Tension;
    public required Jingle FailJingle, WinJingle;

    public static GamePlaySounds Build(Scene scene)
    {
        var root = scene.Create("Sounds");
        // Plays once at full volume unless told otherwise; only the reel and tension clips loop.
        AudioSource Make(string name, string clip, bool loop = false, float volume = 1f)
        {
            var s = scene.Create(name, root).Add<AudioSource>();
            s.Clip = scene.Runtime.Audio.Clips.Get(clip);
            s.Loop = loop;
            s.Volume = volume;
            return s;
        }
        // Made ahead of the initialiser because each is used twice there: as a source and as the
        // owner of its jingle.
        var fail = Make("FailSound", "fail");
        var win = Make("WinSound", "win");
        return new GamePlaySounds
        {
            Cast = Make("CastSound", "cast"),
            Splash = Make("SplashSound", "splash"),
            Reel = Make("ReelSound", "reel", loop: true, volume: 0.7f),
            Hit = Make("HitSound", "hit"),
            Crit = Make("CritSound", "crit"),
            Snap = Make("SnapSound", "snap"),
            Tension = Make("TensionSound", "tension", loop: true),
            Catch = Make("CatchSound", "catch"),
            Fail = fail,
            Win = win,
            // The dialogs' click keeps sounding while the scene is muted.
            Click = Make("ButtonPress", "click"),
            Perfect = Make("PerfectSound", "coin"),
            FailJingle = fail.Owner.Add<Jingle>(),
            WinJingle = win.Owner.Add<Jingle>(),
        };
    }
}
