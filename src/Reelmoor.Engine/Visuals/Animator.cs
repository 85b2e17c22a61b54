using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Visuals;

/// Named animation parameters (bool, trigger, int, float) that visuals read. A disabled
/// animator (Enabled = false) holds its pose: renderers check IsPlaying and StateSeconds stops.
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> bools = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly HashSet<string> triggers = new();

    public float Speed = 1f;
    /// A free 0..1 mix for renderers (between two poses of a state, say).
    public float Blend;
    /// The state the visuals play (set by Play or by the game).
    public string State { get; private set; } = "Idle";
    /// Game seconds spent in the current state, scaled by Speed, while enabled.
    public float StateSeconds { get; private set; }
    /// Shown and enabled: the visuals animate.
    public bool IsPlaying => IsActiveAndEnabled;

    public IReadOnlyDictionary<string, bool> Bools => bools;
    public IReadOnlyDictionary<string, int> Integers => ints;
    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyCollection<string> Triggers => triggers;

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.TryGetValue(name, out var v) ? v : 0;
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);
    /// Takes a trigger: true once after it was set.
    public bool ConsumeTrigger(string name) => triggers.Remove(name);

    public void Play(string state)
    {
        if (State != state) StateSeconds = 0f;
        State = state;
    }

    public bool IsInState(string state) => State == state;

    protected override void OnUpdate() => StateSeconds += Clock.DeltaSeconds * Speed;
}
