using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The designer's open/close motion of a panel: it plays whenever the panel is shown, can be
/// restarted by its id, and closes the panel with the motion in reverse before hiding it.
public sealed class PanelTween : Component
{
    public string id = "1";
    public PanelMotion Motion = PanelMotion.Pop;
    public float Seconds = 0.35f;
    public float SlideDistance = 160f;
    public bool PlayOnEnable = true;

    private PanelGroup? group;
    private UIRect? rect;
    private Vector2 restPosition;
    private Sequence? playing;
    private int closeToken;
    private bool interactableBeforeClose = true;

    public bool IsClosing { get; private set; }

    protected override void OnCreate()
    {
        group = Get<PanelGroup>() ?? Owner.Add<PanelGroup>();
        rect = Get<UIRect>();
        if (rect != null) restPosition = rect.AnchoredPosition;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Restart();
    }

    protected override void OnDisable()
    {
        Stop();
        SetRest();
    }

    /// Back to the closed look and plays the opening motion from its beginning.
    public void Restart()
    {
        Stop();
        closeToken++;
        EndClosing();
        if (group == null) return;
        SetOut();
        playing = Motion switch
        {
            PanelMotion.Pop => Transform.ScaleTo(1f, Seconds).SetEase(Ease.OutBack),
            PanelMotion.Fade => null,
            _ => rect?.MoveTo(restPosition, Seconds).SetEase(Ease.OutCubic),
        };
        var fade = group.FadeTo(1f, Seconds * 0.7f).SetEase(Ease.OutQuad);
        playing ??= fade;
    }

    /// Plays the motion out, then hides the panel.
    public void Close()
    {
        if (!Owner.ActiveInHierarchy) { Owner.SetActive(false); return; }
        if (IsClosing) return;
        Stop();
        IsClosing = true;
        // A closing panel's buttons are dead: a quick second tap must not pay or open anything again.
        interactableBeforeClose = group!.Interactable;
        group.Interactable = false;
        int token = ++closeToken;
        float t = Seconds * 0.6f;
        switch (Motion)
        {
            case PanelMotion.Pop: Transform.ScaleTo(0.7f, t).SetEase(Ease.InQuad); break;
            case PanelMotion.SlideUp: rect?.MoveTo(restPosition + new Vector2(0, SlideDistance), t).SetEase(Ease.InQuad); break;
            case PanelMotion.SlideDown: rect?.MoveTo(restPosition - new Vector2(0, SlideDistance), t).SetEase(Ease.InQuad); break;
        }
        playing = group!.FadeTo(0f, t).OnComplete(() =>
        {
            if (token != closeToken) return;       // reopened meanwhile
            EndClosing();
            Owner.SetActive(false);
        });
    }

    private void Stop()
    {
        Runtime.Tweens.Kill(Transform);
        if (group != null) Runtime.Tweens.Kill(group);
        if (rect != null) Runtime.Tweens.Kill(rect);
        playing = null;
    }

    private void SetOut()
    {
        group!.Alpha = 0f;
        switch (Motion)
        {
            case PanelMotion.Pop: Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f); break;
            case PanelMotion.SlideUp: if (rect != null) rect.AnchoredPosition = restPosition + new Vector2(0, SlideDistance); break;
            case PanelMotion.SlideDown: if (rect != null) rect.AnchoredPosition = restPosition - new Vector2(0, SlideDistance); break;
        }
    }

    private void SetRest()
    {
        if (group != null) group.Alpha = 1f;
        Transform.LocalScale = Vector3.One;
        if (rect != null && Motion is PanelMotion.SlideUp or PanelMotion.SlideDown) rect.AnchoredPosition = restPosition;
        EndClosing();
    }

    private void EndClosing()
    {
        if (!IsClosing) return;
        IsClosing = false;
        if (group != null) group.Interactable = interactableBeforeClose;
    }

    // ---- Shorthand for the menus ----------------------------------------------------------

    /// Restarts the tween with that id found on the object or under it (hidden ones included).
    public static void RestartOn(SceneObject? go, string tweenId = "1")
    {
        if (go == null) return;
        foreach (var t in go.GetAllInChildren<PanelTween>(includeHidden: true))
            if (t.id == tweenId && t.IsActiveAndEnabled) { t.Restart(); return; }
    }

    /// Shows the object and plays its opening motion from the beginning.
    public static void Open(SceneObject? go)
    {
        if (go == null) return;
        if (go.ActiveSelf && go.ActiveInHierarchy) { go.Get<PanelTween>()?.Restart(); return; }
        go.SetActive(true);   // the tween plays on enable
    }

    /// Closes the object with its motion when it has one, else hides it at once.
    public static void CloseOn(SceneObject? go)
    {
        if (go == null) return;
        var t = go.Get<PanelTween>();
        if (t != null && t.IsActiveAndEnabled) t.Close();
        else go.SetActive(false);
    }
}
