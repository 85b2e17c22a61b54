/*
 * Runs one rebinding wait at a time over a table of action rows. BeginKey and BeginPad mark a row
 * as waiting, OnUpdate polls input for it through Listen, and the wait ends in Done after a
 * successful bind or in Cancel. The bindings live in the runtime's input actions and are changed
 * through ControlActions; the cells only mirror them, redrawn by Refresh. SettingsTabs reads
 * IsWaiting and EndedFrame so that an Escape used here does not also close the overlay.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Input;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.flow;

/// The key rebinding page: a key and a controller button per action. Pressing one waits for the
/// next key (or controller button) and binds it; Escape, pressing it again or six seconds of
/// nothing keep the old one.
public sealed class ControlsPanel : Component
{
    public const double WaitSeconds = 6;

    public sealed class Row
    {
        public required string Action;
        public required Button KeyButton, PadButton;
    }

    public Row[] rows = [];
    public Label? status;
    public string idleText = "Choose a key or a controller button to change it.";

    private Row? waiting;
    private bool waitingForPad;
    private long startedFrame;
    private double startedAt;
    private int shownVersion = -1;

    public bool IsWaiting => waiting != null;
    /// The frame the last wait ended in (the key that ended it is not for anyone else).
    public long EndedFrame { get; private set; } = -1;

    protected override void OnEnable()
    {
        // Makes the next OnUpdate redraw the cells, because Cancel returns without a refresh when
        // nothing is waiting.
        shownVersion = -1;
        Cancel();
    }

    public void BeginKey(string action) => Begin(action, pad: false);
    public void BeginPad(string action) => Begin(action, pad: true);

    private void Begin(string action, bool pad)
    {
        var row = rows.FirstOrDefault(r => r.Action == action);
        if (row == null) return;
        // Only the same cell cancels; the row's other cell, or another row, replaces the wait and
        // restarts its time.
        if (waiting == row && waitingForPad == pad) { Cancel(); return; }   // pressed again: keep it
        waiting = row;
        waitingForPad = pad;
        startedFrame = Clock.FrameCount;
        startedAt = Clock.RealSeconds;
        string name = ControlActions.Find(action)?.Label ?? action;
        SetStatus(pad ? $"Press a controller button for {name} (A presses the pointer)." : $"Press a key for {name}, or Esc to keep it.");
        Refresh(force: true);
    }

    public void Cancel()
    {
        if (waiting == null) { SetStatus(idleText); return; }
        waiting = null;
        EndedFrame = Clock.FrameCount;
        SetStatus(idleText);
        Refresh(force: true);
    }

    public void ResetAll()
    {
        waiting = null;
        ControlActions.ResetAll(Runtime);
        SetStatus("Every control is back on its default.");
        Refresh(force: true);
    }

    protected override void OnUpdate()
    {
        // The frame that began the wait is skipped, so the press that chose the cell is not read
        // as the new binding.
        if (waiting != null && Clock.FrameCount > startedFrame) Listen(waiting);
        Refresh(force: false);
    }

    private void Listen(Row row)
    {
        var input = Runtime.Input;
        // Time runs from Begin and a refused key does not extend it: a refusal at 4 seconds leaves
        // 2 to pick another.
        if (Clock.RealSeconds - startedAt > WaitSeconds) { Cancel(); return; }
        if (!waitingForPad)
        {
            foreach (var key in Enum.GetValues<Key>())
            {
                // The first match in enum order wins when several keys go down in one frame, since
                // each outcome below returns.
                if (key == Key.None || !input.WasKeyPressed(key)) continue;
                // On the Pause row Escape goes on to BindKey, which accepts it there; on other
                // rows it keeps the old key.
                bool pauseOnEscape = key == Key.Escape && row.Action == ControlActions.Pause;
                if (key == Key.Escape && !pauseOnEscape) { Cancel(); return; }
                if (ControlActions.BindKey(Runtime, row.Action, key)) Done($"{Label(row)} is now on {ControlNames.Display(key)}.");
                else SetStatus($"{ControlNames.Display(key)} belongs to the window; pick another key.");
                return;
            }
        }
        else
        {
            foreach (var button in Enum.GetValues<GamepadButton>())
            {
                if (button is GamepadButton.None or GamepadButton.A || !input.WasButtonPressed(button)) continue;
                if (ControlActions.BindButton(Runtime, row.Action, button)) Done($"{Label(row)} is now on {ControlNames.Display(button)}.");
                else SetStatus($"{ControlNames.Display(button)} is kept for pausing; pick another button.");
                return;
            }
        }
    }

    private void Done(string message)
    {
        waiting = null;
        EndedFrame = Clock.FrameCount;
        SetStatus(message);
        // Forced so that the "..." goes away, and all rows are redrawn because the bind may have
        // changed another action's controls too.
        Refresh(force: true);
    }

    private static string Label(Row row) => ControlActions.Find(row.Action)?.Label ?? row.Action;

    private void SetStatus(string text)
    {
        if (status != null) status.Text = text;
    }

    // The cells show the bound controls; the one waiting says so.
    private void Refresh(bool force)
    {
        var actions = Runtime.Input.Actions;
        // The version check spares rebuilding the texts each frame, but starting or cancelling a
        // wait changes no binding, so those callers force it.
        if (!force && shownVersion == actions.Version) return;
        shownVersion = actions.Version;
        foreach (var row in rows)
        {
            // At most two keys are shown, and an empty join becomes "-" in SetText; the controller
            // cell shows only the first button and checks the count before indexing.
            SetText(row.KeyButton, waiting == row && !waitingForPad ? "..." : string.Join(" / ", actions.KeysOf(row.Action).Take(2).Select(ControlNames.Display)));
            SetText(row.PadButton, waiting == row && waitingForPad ? "..." : actions.ButtonsOf(row.Action).Count > 0 ? ControlNames.Display(actions.ButtonsOf(row.Action)[0]) : "-");
        }
    }

    private static void SetText(Button b, string text)
    {
        if (b.Owner.GetInChildren<Label>() is { } l) l.Text = text.Length > 0 ? text : "-";
    }
}
