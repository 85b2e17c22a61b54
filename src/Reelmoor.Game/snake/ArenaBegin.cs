using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;

namespace Reelmoor.Game.snake;

/// Scene wiring for a match start: raises OnBegin before the first frame, then OnRepeat every
/// RepeatSeconds of game time.
public sealed class ArenaBegin : Component
{
    public float RepeatSeconds = 0.1f;
    public GameEvent OnBegin { get; } = new();
    public GameEvent OnRepeat { get; } = new();

    protected override void OnStart()
    {
        OnBegin.Raise();
        if (OnRepeat.IsWired && RepeatSeconds > 0f) StartRoutine(Repeat(), "Repeat");
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(RepeatSeconds);
            OnRepeat.Raise();
        }
    }
}
