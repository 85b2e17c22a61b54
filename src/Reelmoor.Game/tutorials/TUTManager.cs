using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// Plays a scripted tutorial once per installation: each step shows its piece of the interface,
/// shows its message after a delay and waits for the player's action. Actions come from wired
/// buttons (CompleteAction), from the look-around and joystick watches, and from TUTTrigger volumes.
public sealed class TUTManager : Component
{
    public const string DoneKey = "TUTDone";

    public static TUTManager? instance;

    public TutElement[] UIElements = Array.Empty<TutElement>();
    public bool AutoStart;
    public float TouchInputTime = 2f;
    public float JoyStickTime = 1f;
    public SceneObject? MSG;
    public Label? MSG_Txt;
    public GameEvent TUTCompletionEvent { get; } = new();
    public SceneObject[] hideUI = Array.Empty<SceneObject>();

    /// Reads the named input axes; the arena feeds its on-screen stick here. Default: the engine's input.
    public Func<string, float>? AxisReader;

    public bool waiting;
    public TutElement? CurrentElement;
    public bool TUTActive;
    public readonly List<Transform> usedElements = new();
    public bool TouchDone, JoyStickDone;
    public float touchTime, jsTime;

    private bool IsDone => Runtime.Prefs.HasKey(DoneKey);

    protected override void OnStart()
    {
        instance = this;
        // Done on an earlier visit: its pointers and markers stay out of the way.
        if (IsDone) foreach (var e in UIElements) e.UIElement?.SetActive(false);
        else if (AutoStart) StartRoutine(RunTutorial(), "TUT");
    }

    public void StartTUT()
    {
        if (IsDone || TUTActive) return;   // a second start while running would play the steps twice
        foreach (var o in hideUI) o.SetActive(false);
        StartRoutine(RunTutorial(), "TUT");
    }

    private IEnumerator<Wait> RunTutorial()
    {
        foreach (var e in UIElements) e.UIElement?.SetActive(false);
        TUTActive = true;
        foreach (var step in UIElements)
        {
            yield return Wait.Seconds(step.waitAtStart);
            CurrentElement = step;
            StartRoutine(ShowStep(step), "TUTStep");
            waiting = true;
            yield return Wait.Until(() => !waiting);
            step.OnComplete.Raise();
            MSG?.SetActive(false);
            yield return Wait.Until(() => step.AutoContinue);
        }
        TUTCompletionEvent.Raise();
        TUTActive = false;
        Runtime.Prefs.SetInt(DoneKey, 1);
    }

    private IEnumerator<Wait> ShowStep(TutElement step)
    {
        step.UIElement?.SetActive(true);
        step.OnStart.Raise();
        yield return Wait.Seconds(step.waitForMSG);
        if (MSG_Txt != null) MSG_Txt.Text = step.MSGText;
        MSG?.SetActive(true);
    }

    /// The current step's action was done; each sender other than the manager counts once.
    public void CompleteAction(Transform sendor)
    {
        if (IsDone) return;
        if (sendor != Transform)
        {
            if (usedElements.Contains(sendor)) return;
            usedElements.Add(sendor);
        }
        if (TUTActive)
        {
            Clock.TimeScale = 1f;
            waiting = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!TUTActive) return;
        float dt = Clock.FrameDeltaSeconds;
        if (!TouchDone)
        {
            // Movement along one axis alone still counts: a player steering straight right is steering.
            if (Axis("Mouse X") != 0f || Axis("Mouse Y") != 0f) touchTime += dt;
            if (touchTime > TouchInputTime)
            {
                CompleteAction(Transform);
                TouchDone = true;
            }
        }
        if (!JoyStickDone)
        {
            if (Axis("Horizontal") != 0f || Axis("Vertical") != 0f) jsTime += dt;
            if (jsTime > JoyStickTime)
            {
                CompleteAction(Transform);
                JoyStickDone = true;
            }
        }
    }

    private float Axis(string name) => AxisReader?.Invoke(name) ?? Runtime.Input.GetAxis(name);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void Reset() => instance = null;
}
