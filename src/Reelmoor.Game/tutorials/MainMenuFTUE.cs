using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// The menu's spotlight guide: on a first launch it draws a pulsing copy of a real button over
/// it, with a help text; pressing the copy presses the real button and ends the step.
public sealed class MainMenuFTUE : Component
{
    public List<Button?> toMoveTransforms = new();
    public List<string> helpStrings = new();
    public SceneObject? tutorialPanel;
    public SceneObject? tutorialImage;
    public Label? tutorialText;
    public Wait? wait;
    /// A step waits while any of these is open (the gift, a notice), so it never lies over them.
    public SceneObject?[] waitFor = [];

    /// Set on the first launch (by the login gift) or by StartTutorial.
    public static bool isFTUE;

    private readonly HashSet<Button> hooked = new();
    private RoutineHandle? guideRoutine;

    /// A guide step is on its way or showing.
    public bool IsGuiding => (guideRoutine?.IsRunning ?? false) || (tutorialPanel?.ActiveInHierarchy ?? false);

    protected override void OnStart() => wait = Wait.Seconds(0.8);

    public void StartTutorial() => isFTUE = true;

    public void MoveAndAssignValues(int index)
    {
        if (!isFTUE) return;
        if (index < 0 || index >= toMoveTransforms.Count || toMoveTransforms[index] == null) return;
        StopRoutine("Guide");
        guideRoutine = StartRoutine(Guide(index), "Guide");
    }

    private IEnumerator<Wait> Guide(int index)
    {
        yield return Wait.Seconds(0.8);
        var target = toMoveTransforms[index]!;
        // Only over the menu itself: its button on screen, no page or dialog of the menu open.
        yield return Wait.Until(() => !target.IsAlive || (target.IsActiveAndEnabled && !waitFor.Any(w => w != null && w.ActiveInHierarchy)));
        if (tutorialPanel == null || tutorialImage == null || !target.IsAlive) yield break;
        tutorialPanel.SetActive(true);

        // The copy presses the real button; the real button, however it is pressed, ends the step.
        SpotlightCopy.Mimic(tutorialImage, target);
        var copyRect = tutorialImage.Get<UIRect>();
        var targetRect = target.Get<UIRect>();
        if (hooked.Add(target)) target.OnClick.Add(HidePanel);

        if (tutorialText != null && index < helpStrings.Count) tutorialText.Text = helpStrings[index];

        if (copyRect != null && targetRect != null)
        {
            Runtime.Tweens.Kill(tutorialImage.Transform);
            Runtime.Tweens.Kill(copyRect);
            var at = targetRect.ScreenRect.Center;
            copyRect.MoveTo(at, 0.3f).SetEase(Ease.OutCubic);
            tutorialImage.Transform.ScaleTo(Vector3.One, 0.3f).OnComplete(() =>
                tutorialImage.Transform.ScaleTo(new Vector3(1.2f, 1.2f, 1f), 1.2f).Loop(10000, LoopMode.BackAndForth));
        }
    }

    private void HidePanel()
    {
        if (tutorialPanel == null) return;
        Runtime.Tweens.Kill(tutorialPanel);
        tutorialPanel.SetActive(false);
    }

    public void ShowTutorialText() { }
    public void OnTurorialButtonClick() { }

    internal static void Reset() => isFTUE = false;
}
