/*
 * Steps through SceneStates in order, with StateIndex as the cursor. Each StartState launches up
 * to three routines side by side: captions, a delayed action and the state's timer. The timer
 * drives the sequence: when it runs out it ends the state and starts the next, or calls
 * FinishCutScene after the last. FinishCutScene may also be called midway, and the completed flag
 * lets it run only once.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// Plays a cut-scene: timed states, each with its own camera, typed captions and an action.
public sealed class CutSceneManager : Component
{
    public const string PlayedKey = "Cutscene";

    public bool PlayOnStart = true;
    public bool PlayOnlyOnce;
    public SceneObject? PlayerControlls;
    public SceneObject? CutSceneUI;
    public SceneObject? CutSceneCamera;
    public Label? CutSceneText;
    public List<CutSceneState> SceneStates = new();
    public GameEvent CutSceneOverEvent { get; } = new();

    public bool completed;
    public int StateIndex;
    public AudioSource? TypeSound;
    public CutSceneState? currentState;
    public bool isSkipped;

    private RoutineHandle? captions, action, stateTimer;

    protected override void OnStart()
    {
        TypeSound = Get<AudioSource>();
        if (!PlayOnStart) return;
        if (!PlayOnlyOnce) { StartCutScene(); return; }
        if (Runtime.Prefs.GetInt(PlayedKey, 0) != 0)
        {
            // Already played: listeners still get the over event, so whatever waits for the scene
            // can go on.
            CutSceneOverEvent.Raise();
            Owner.SetActive(false);
            return;
        }
        StartCutScene();
        Runtime.Prefs.SetInt(PlayedKey, 1);
    }

    public void StartCutScene()
    {
        // Checked before the controls are hidden, so an empty list leaves the player in control.
        if (StateIndex < 0 || StateIndex >= SceneStates.Count) return;   // nothing to play
        PlayerControlls?.SetActive(false);
        CutSceneUI?.SetActive(true);
        CutSceneCamera?.SetActive(true);
        StartState(SceneStates[StateIndex]);
    }

    private void StartState(CutSceneState s)
    {
        s.StartState();
        currentState = s;
        // A state without texts leaves the previous state's captions running; only new texts
        // replace them.
        if (s.texts.Length > 0)
        {
            captions?.Stop();
            captions = StartRoutine(Captions(s), "Captions");
        }
        action = StartRoutine(ActionWait(s), "Action");
        stateTimer = StartRoutine(StateWait(s), "State");
    }

    private IEnumerator<Wait> Captions(CutSceneState s)
    {
        Runtime.Log.Info("Text Cleared At Start ");
        SetText("");
        foreach (var t in s.texts)
        {
            TypeSound?.Play();
            yield return Wait.Seconds(t.TimeBeforeShow);
            // Types one character every 0.03 s, so 20 characters take about 0.6 s before
            // TimeToShow begins. With isSkipped set, the rest appears without these waits.
            foreach (char ch in t.sText)
            {
                if (CutSceneText != null) CutSceneText.Text += ch;
                if (!isSkipped) yield return Wait.Seconds(0.03);
            }
            TypeSound?.Stop();
            if (!isSkipped) yield return Wait.Seconds(t.TimeToShow);
            Runtime.Log.Info("Text Cleared AT End");
            SetText("");
        }
    }

    private IEnumerator<Wait> ActionWait(CutSceneState s)
    {
        yield return Wait.Seconds(s.DoSomeThingAfter);
        s.DoSomeThing.Raise();
    }

    private IEnumerator<Wait> StateWait(CutSceneState s)
    {
        yield return Wait.Seconds(s.StateTime);
        // An action still waiting is dropped with its state: with StateTime 4 and DoSomeThingAfter
        // 6 it is not raised.
        action?.Stop();
        // Must come before StartState, which stores the next state's handle in this same field.
        stateTimer = null;   // this state's timer is over; nothing is left to cut short
        s.EndState();
        StateIndex++;
        if (StateIndex < SceneStates.Count) StartState(SceneStates[StateIndex]);
        else if (!completed) FinishCutScene();
    }

    /// Ends the cut-scene now (the natural end, or the skip button): the running state, its
    /// captions and the timers stop, and the over event is raised once.
    public void FinishCutScene()
    {
        if (completed) return;
        completed = true;
        // Read before the timer is stopped below. At the natural end StateWait has already cleared
        // the handle and called EndState, so this is false and the state is not ended twice.
        bool endedEarly = stateTimer is { IsRunning: true } && currentState != null;   // a skip mid-state
        captions?.Stop();
        action?.Stop();
        stateTimer?.Stop();
        if (endedEarly) currentState!.EndState();
        TypeSound?.Stop();
        PlayerControlls?.SetActive(true);
        CutSceneUI?.SetActive(false);
        CutSceneCamera?.SetActive(false);
        SetText("");
        isSkipped = true;
        CutSceneOverEvent.Raise();
    }

    private void SetText(string text)
    {
        if (CutSceneText != null) CutSceneText.Text = text;
    }
}
