namespace Reelmoor.Engine.Time;

/// Something a routine can wait for to finish: another routine, a scene load, a tween.
public interface IWaitable
{
    bool IsDone { get; }
}
