using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// The fishing scene's spotlight guide: a pulsing copy of a real button drawn over it, with a
/// help text; pressing the copy presses the real button and closes the guide.
public sealed class GamePlayFTUE : Component
{
    public const float StepDelaySeconds = 0.8f;

    /// The fishing guide is on (decided in the first fishing scene of the run).
    public static bool isGamePlayFTUE;

    public List<Button> toMoveTransforms = new();
    public List<string> helpStrings = new();
    public SceneObject? tutorialPanel;
    /// The spotlight copy: carries an image and a button.
    public Transform? tutorialImage;
    public Label? tutorialText;

    private Wait? wait;
    private Sequence? pulse;

    protected override void OnStart()
    {
        if (Runtime.Prefs.GetInt("GamePlayFTUECompleted", 0) == 0) isGamePlayFTUE = true;
        wait = Wait.Seconds(StepDelaySeconds);
    }

    /// Points the guide at step index.
    public void MoveAndAssignValues(int index)
    {
        if (!isGamePlayFTUE) return;
        if (index < 0 || index >= toMoveTransforms.Count)
        {
            Runtime.Log.Error($"GamePlayFTUE: there is no step {index}");
            return;
        }
        StartRoutine(Step(index), "MoveAndAssignValues");
    }

    private IEnumerator<Wait> Step(int index)
    {
        yield return wait ?? Wait.Seconds(StepDelaySeconds);
        var target = toMoveTransforms[index];
        // Pressed past already (the fish sold before "Keep" was pointed at): the moment is gone, and
        // a spotlight now would cover the screen with a copy of a button that is not there.
        if (target != null && !(target.Interactable && target.IsActiveAndEnabled && UiSystem.AllowsInteraction(target.Owner))) yield break;
        tutorialPanel?.SetActive(true);
        if (tutorialImage == null || target == null) yield break;

        // The real button's event also closes the guide, so a press on either works the same.
        SpotlightCopy.Mimic(tutorialImage.Owner, target);
        var copyRect = tutorialImage.Owner.Get<UIRect>();
        var targetRect = target.Get<UIRect>();
        target.OnClick.Add(HidePanel);
        if (tutorialText != null && index < helpStrings.Count) tutorialText.Text = helpStrings[index];

        pulse?.Kill();
        tutorialImage.LocalScale = Vector3.One;
        Sequence s;
        if (copyRect != null && targetRect != null)
            s = copyRect.MoveTo(ScreenToLocal(copyRect, targetRect.ScreenRect.Center), 0.3f);
        else s = tutorialImage.MoveTo(target.Transform.Position, 0.3f);
        s.Then().ScaleTo(new Vector3(1f, 1f, 1f), 0.3f)
            .Then().Call(() => pulse = tutorialImage.ScaleTo(new Vector3(1.2f, 1.2f, 1f), 1.2f).SetEase(Ease.Linear).Loop(10000, LoopMode.BackAndForth));
    }

    private void HidePanel() => tutorialPanel?.SetActive(false);

    // The anchored position that puts the copy's pivot on that point of the screen.
    private static Vector2 ScreenToLocal(UIRect rect, Vector2 screenPoint)
    {
        var now = rect.LayoutRect;
        var pivotNow = new Vector2(now.X + rect.Pivot.X * now.Width, now.Y + rect.Pivot.Y * now.Height);
        return rect.AnchoredPosition + (screenPoint - pivotNow);
    }

    /// The player has followed the guide: it stays off from now on, in this run and the next.
    public void Finish()
    {
        if (!isGamePlayFTUE) return;
        isGamePlayFTUE = false;
        Runtime.Prefs.SetInt("GamePlayFTUECompleted", 1);
        Runtime.Prefs.Save();
    }

    /// Accepted; the guide has no separate text step.
    public void ShowTutorialText() { }

    /// Accepted; the copy's own button does the work.
    public void OnTurorialButtonClick() { }
}
