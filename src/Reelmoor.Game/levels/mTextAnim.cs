/*
 * Types each story message into a label one character at a time, as a single routine started by
 * StartStoryTelling. The routine ends by hiding the box and raising TextAnimationComplete;
 * SkipButtonPress stops it early and raises the same event. With pauseTime set, TimeScale is 0
 * from the start until either ending.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// Types story messages into a message box in real time, optionally with the game held still.
public sealed class mTextAnim : Component
{
    public TextAnimator[] textStrings = Array.Empty<TextAnimator>();
    public SceneObject? msgOuterGO;
    public SceneObject? CutSceneBg;
    public Label? msgTextElement;
    public bool pauseTime;
    public GameEvent TextAnimationComplete { get; } = new();
    public AudioSource? TypeSound;

    private RoutineHandle? display;

    public void StartStoryTelling()
    {
        if (pauseTime) Clock.TimeScale = 0f;
        // Stops a run still in progress, so two routines never type into the same label.
        display?.Stop();
        display = StartRoutine(Display(), "Story");
    }

    private IEnumerator<Wait> Display()
    {
        Runtime.Log.Info("Text Cleared At Start ");
        SetText("");
        CutSceneBg?.SetActive(true);
        msgOuterGO?.SetActive(true);
        foreach (var t in textStrings)
        {
            TypeSound?.Play();
            // Real seconds keep the typing going while TimeScale is 0. With waitAtStart 1, a
            // ten-letter message takes about 1 + 10 × 0.03 + 1 = 2.3 seconds.
            yield return Wait.RealSeconds(t.waitAtStart);
            foreach (char ch in t.MSGText)
            {
                if (msgTextElement != null) msgTextElement.Text += ch;
                yield return Wait.RealSeconds(0.03);
            }
            TypeSound?.Stop();
            yield return Wait.RealSeconds(t.waitAtStart);
            Runtime.Log.Info("Text Cleared AT End");
            SetText("");
        }
        CutSceneBg?.SetActive(false);
        msgOuterGO?.SetActive(false);
        TextAnimationComplete.Raise();
        if (pauseTime) Clock.TimeScale = 1f;
    }

    public void SkipButtonPress()
    {
        display?.Stop();
        TypeSound?.Stop();
        TextAnimationComplete.Raise();
        if (pauseTime) Clock.TimeScale = 1f;
    }

    private void SetText(string text)
    {
        if (msgTextElement != null) msgTextElement.Text = text;
    }
}
