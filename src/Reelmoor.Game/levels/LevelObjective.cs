using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// Types a level's objective texts letter by letter into the objective panel.
public sealed class LevelObjective : Component
{
    public enum D_On { OnStart = 0, OnEvent = 1 }
    public enum D_Type { Auto = 0, Manual = 1 }

    public D_On DisplayOn;
    public D_Type DisplayType;
    public float WaitBeforeDisplay = 2f;
    public string[] Objectives = Array.Empty<string>();
    /// The objective panel; it holds one button.
    public SceneObject? Objective;
    /// Its object carries the typing click.
    public Label? ObjectiveText;

    public int currentObjective;
    public bool ShowingObj;
    public bool SingleObj;

    protected override void OnStart()
    {
        ShowingObj = false;
        if (DisplayOn == D_On.OnStart) ShowObjectives();
    }

    /// Shows the objectives the way the level is set up to (also wired to a scene event).
    public void ShowObjectives()
    {
        if (Objective != null && !Objective.ActiveSelf) Objective.SetActive(true);
        StartRoutine(DisplayType == D_Type.Auto ? AutoSequence() : ManualRequest(), "Objectives");
    }

    public void ShowObective(string s)
    {
        Objective?.SetActive(true);
        SingleObj = true;
        SetPanelButton(false);
        StartRoutine(Type(s), "Objectives");
    }

    public void ShowCurrentObective()
    {
        Objective?.SetActive(true);
        StartRoutine(ManualRequest(), "Objectives");
    }

    private IEnumerator<Wait> AutoSequence()
    {
        while (currentObjective < Objectives.Length)
        {
            yield return Wait.Routine(Type(Objectives[currentObjective]));
            yield return Wait.Seconds(WaitBeforeDisplay);
        }
    }

    private IEnumerator<Wait> ManualRequest()
    {
        if (ShowingObj)
        {
            while (ShowingObj) yield return Wait.NextFrame;
            yield return Wait.Seconds(WaitBeforeDisplay);
        }
        if (currentObjective < Objectives.Length) yield return Wait.Routine(Type(Objectives[currentObjective]));
    }

    private IEnumerator<Wait> Type(string text)
    {
        ShowingObj = true;
        if (ObjectiveText != null) ObjectiveText.Text = "";
        var click = ObjectiveText?.Get<AudioSource>();
        foreach (char ch in text)
        {
            if (click != null && !click.IsPlaying) click.PlayOneShot();
            if (ObjectiveText != null) ObjectiveText.Text += ch;
            yield return Wait.PhysicsStep;
        }
        // The typing is over: a later request may type at once instead of waiting for ever.
        ShowingObj = false;
        if (SingleObj)
        {
            SetPanelButton(true);
            SingleObj = false;
        }
        currentObjective++;
        if (currentObjective < Objectives.Length) yield break;
        yield return Wait.Seconds(2 * WaitBeforeDisplay);
        Objective?.SetActive(false);
    }

    private void SetPanelButton(bool interactable)
    {
        var button = Objective?.GetInChildren<Button>(includeHidden: true);
        if (button != null) button.Interactable = interactable;
    }
}
