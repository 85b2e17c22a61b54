using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Input;

/// The pointer (the mouse stands for a touch), the keys and the named axes for one frame.
/// The host (window, script runner, test) sets the raw state; the frame start turns it into
/// presses, releases, drags and swipes.
public sealed class InputState
{
    private readonly Runtime runtime;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> heldLastFrame = new();
    private readonly HashSet<Key> rawHeld = new();
    private readonly List<char> typed = new();
    private readonly List<char> rawTyped = new();
    private bool rawPointerDown;
    private Vector2 rawPointer;

    public InputState(Runtime runtime) => this.runtime = runtime;

    // ---- What the host feeds --------------------------------------------------------------

    /// Pointer position in design-canvas pixels and whether it is down.
    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        rawPointer = canvasPosition;
        rawPointerDown = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down) rawHeld.Add(key); else rawHeld.Remove(key);
    }

    public void TypeCharacter(char c) => rawTyped.Add(c);

    // ---- What the game reads --------------------------------------------------------------

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public double PressRealSeconds { get; private set; }
    /// A quick drag that ended this frame, by its main direction.
    public SwipeDirection Swipe { get; private set; }
    public IReadOnlyList<char> TypedCharacters => typed;

    public bool IsKeyHeld(Key key) => held.Contains(key);
    public bool WasKeyPressed(Key key) => held.Contains(key) && !heldLastFrame.Contains(key);
    public bool WasKeyReleased(Key key) => !held.Contains(key) && heldLastFrame.Contains(key);

    /// "Horizontal" and "Vertical" (keys, -1..1), "Mouse X" and "Mouse Y" (pointer movement).
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => (IsKeyHeld(Key.D) || IsKeyHeld(Key.Right) ? 1f : 0f) - (IsKeyHeld(Key.A) || IsKeyHeld(Key.Left) ? 1f : 0f),
        "Vertical" => (IsKeyHeld(Key.W) || IsKeyHeld(Key.Up) ? 1f : 0f) - (IsKeyHeld(Key.S) || IsKeyHeld(Key.Down) ? 1f : 0f),
        "Mouse X" => PointerDelta.X * 0.1f,
        "Mouse Y" => -PointerDelta.Y * 0.1f,
        _ => 0f,
    };

    /// Minimum travel (pixels) and maximum time (real seconds) of a swipe.
    public float SwipeMinPixels = 60f;
    public double SwipeMaxSeconds = 0.6;

    internal void BeginFrame()
    {
        heldLastFrame.Clear();
        foreach (var k in held) heldLastFrame.Add(k);
        held.Clear();
        foreach (var k in rawHeld) held.Add(k);
        typed.Clear();
        typed.AddRange(rawTyped);
        rawTyped.Clear();

        var before = PointerPosition;
        bool wasHeld = PointerHeld;
        PointerPosition = rawPointer;
        PointerDelta = rawPointer - before;
        PointerHeld = rawPointerDown;
        PointerPressed = rawPointerDown && !wasHeld;
        PointerReleased = !rawPointerDown && wasHeld;
        Swipe = SwipeDirection.None;
        if (PointerPressed)
        {
            PressPosition = rawPointer;
            PressRealSeconds = runtime.Clock.RealSeconds;
        }
        if (PointerReleased)
        {
            var d = rawPointer - PressPosition;
            if (d.Length() >= SwipeMinPixels && runtime.Clock.RealSeconds - PressRealSeconds <= SwipeMaxSeconds)
                Swipe = MathF.Abs(d.X) > MathF.Abs(d.Y)
                    ? (d.X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
                    : (d.Y < 0 ? SwipeDirection.Up : SwipeDirection.Down);
        }
    }

    internal void EndFrame() { }
}
