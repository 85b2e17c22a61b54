using System.Numerics;
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Input;

/// The pointer (the mouse stands for a touch), the keys and the named axes for one frame.
/// The host (window, script runner, test) sets the raw state; the frame start turns it into
/// presses, releases, drags and swipes. A press and release that both happen between two frames
/// (a quick tap, a scripted key) still count as pressed and released in the next frame.
public sealed class InputState
{
    private readonly Runtime runtime;
    private readonly HashSet<Key> held = new();
    private readonly HashSet<Key> pressed = new();
    private readonly HashSet<Key> released = new();
    private readonly HashSet<Key> rawHeld = new();
    private readonly HashSet<Key> rawPressed = new();
    private readonly HashSet<Key> rawReleased = new();
    private readonly List<char> typed = new();
    private readonly List<char> rawTyped = new();
    private bool rawPointerDown;
    private bool rawPointerWentDown;
    private bool rawPointerWentUp;
    private Vector2 rawPointer;
    private Vector2 rawPressPosition;
    private bool pointerSeen;
    private bool rawPointerSet;

    public InputState(Runtime runtime) => this.runtime = runtime;

    // ---- What the host feeds --------------------------------------------------------------

    /// Pointer position in design-canvas pixels and whether it is down.
    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        if (float.IsNaN(canvasPosition.X) || float.IsNaN(canvasPosition.Y)) canvasPosition = rawPointer;
        rawPointer = canvasPosition;
        rawPointerSet = true;
        if (down && !rawPointerDown) { rawPointerWentDown = true; rawPressPosition = canvasPosition; }
        if (!down && rawPointerDown) rawPointerWentUp = true;
        rawPointerDown = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down)
        {
            if (rawHeld.Add(key)) rawPressed.Add(key);
        }
        else if (rawHeld.Remove(key)) rawReleased.Add(key);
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

    /// The pointer is held and has moved further than DragMinPixels from where it went down.
    public bool IsDragging { get; private set; }
    /// From the press position to the pointer, while held (and in the frame it is released).
    public Vector2 DragDelta => PointerPosition - PressPosition;

    public bool IsKeyHeld(Key key) => held.Contains(key);
    public bool WasKeyPressed(Key key) => pressed.Contains(key);
    public bool WasKeyReleased(Key key) => released.Contains(key);

    /// "Horizontal" and "Vertical" (keys, -1..1), "Mouse X" and "Mouse Y" (pointer movement,
    /// up positive). Unknown names read 0.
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
    /// Travel (pixels) before a held pointer counts as dragging.
    public float DragMinPixels = 8f;

    internal void BeginFrame()
    {
        Swap(held, rawHeld);
        Swap(pressed, rawPressed);
        rawPressed.Clear();
        Swap(released, rawReleased);
        rawReleased.Clear();
        typed.Clear();
        typed.AddRange(rawTyped);
        rawTyped.Clear();

        // The first position the host reports is not a movement.
        var before = pointerSeen ? PointerPosition : rawPointer;
        pointerSeen |= rawPointerSet;
        PointerPosition = rawPointer;
        PointerDelta = rawPointer - before;
        PointerHeld = rawPointerDown;
        PointerPressed = rawPointerWentDown;
        PointerReleased = rawPointerWentUp;
        rawPointerWentDown = rawPointerWentUp = false;
        Swipe = SwipeDirection.None;
        if (PointerPressed)
        {
            PressPosition = rawPressPosition;
            PressRealSeconds = runtime.Clock.RealSeconds;
            IsDragging = false;
        }
        if (PointerHeld && !IsDragging && DragDelta.Length() >= DragMinPixels) IsDragging = true;
        if (PointerReleased)
        {
            var d = rawPointer - PressPosition;
            if (d.Length() >= SwipeMinPixels && runtime.Clock.RealSeconds - PressRealSeconds <= SwipeMaxSeconds)
                Swipe = MathF.Abs(d.X) > MathF.Abs(d.Y)
                    ? (d.X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
                    : (d.Y < 0 ? SwipeDirection.Up : SwipeDirection.Down);
        }
        if (!PointerHeld) IsDragging = false;
    }

    internal void EndFrame() { }

    private static void Swap(HashSet<Key> into, HashSet<Key> from)
    {
        into.Clear();
        into.UnionWith(from);
    }
}
