using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;

namespace Reelmoor.Game.tutorials;

/// A designer-made highlight on a control: its object swells and settles. Tutorials choose
/// whether it plays once or pulses without end.
public sealed class TutorialPulse : Component
{
    public float scale = 1.15f;
    public float seconds = 0.6f;
    /// Passes to play (-1: without end) and how a pass follows the last.
    public int loops = 1;
    public LoopMode loopMode = LoopMode.Restart;

    private Sequence? playing;

    public bool IsPlaying => playing is { IsDone: false };
    public bool LoopsForever => loops < 0;

    public void SetLoops(int count, LoopMode mode)
    {
        loops = count;
        loopMode = mode;
    }

    public void Play()
    {
        Stop();
        playing = Transform.ScaleTo(scale, seconds).SetEase(Ease.InOutSine).RealTime().Loop(loops, loopMode);
    }

    public void Stop()
    {
        playing?.Kill();
        playing = null;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
