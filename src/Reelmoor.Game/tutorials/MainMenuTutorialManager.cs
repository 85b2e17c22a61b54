using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.tutorials;

/// Decides which menu tutorial panel to show from the per-screen tutorial flags.
public sealed class MainMenuTutorialManager : Component
{
    public SceneObject? quickStartPanel;
    public SceneObject? levelSelectionPanel;
    public SceneObject? aquriumPanel;
    public SceneObject? ModePanel;
    public Button?[] plusButtons = [];
    public PulseAnimation?[] obj = [];
    /// A hint never covers these (the login gift, open dialogs): it waits until they are closed...
    public SceneObject?[] waitFor = [];
    /// ...until the spotlight guide is done...
    public MainMenuFTUE? guide;
    /// ...and until the menu whose buttons the hints point at is on screen.
    public SceneObject? menuPanel;

    public static MainMenuTutorialManager? Ins;

    protected override void OnCreate() => Ins = this;

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    protected override void OnStart()
    {
        // These screens teach themselves from the first menu visit on. The fishing run's tutorial
        // flag is the run's own: it teaches the first run on the real path and marks itself done
        // at the first catch.
        TutorialData.setQuickPlayT(1);
        TutorialData.setAquiriumMenuT(1);
        TutorialData.setLevelSelectionT(1);
        if (TutorialData.getMainMenuT() == 1)
        {
            foreach (var a in obj) a?.LoopForever();
        }
        else
        {
            foreach (var a in obj) a?.StopAndPlayOnce();
            if (CanShowHint()) checkMainMenuT();
            else StartRoutine(HintWhenClear(), "Hint");
        }
    }

    private bool CanShowHint()
    {
        foreach (var w in waitFor)
            if (w != null && w.ActiveInHierarchy) return false;
        if (guide != null && guide.IsGuiding) return false;
        return menuPanel == null || menuPanel.ActiveInHierarchy;
    }

    private IEnumerator<Wait> HintWhenClear()
    {
        // A moment on the calm menu first, so the hint doesn't pop in as a dialog closes.
        do
        {
            yield return Wait.Until(CanShowHint);
            yield return Wait.Seconds(0.6);
        } while (!CanShowHint());
        checkMainMenuT();
    }

    public void checkMainMenuT()
    {
        bool quick = TutorialData.getQuickPlayT() != 0;
        bool level = TutorialData.getLevelSelectionT() != 0;
        bool aquarium = TutorialData.getAquiriumMenuT() != 0;
        bool mode = TutorialData.getModeSelectionT() != 0;
        if (!quick) { Show(quickStartPanel); interacT(true); }
        else if (!level) { Show(levelSelectionPanel); interacT(true); }
        else if (!aquarium) { Show(aquriumPanel); interacT(false); }
        else if (!mode) { Show(ModePanel); interacT(false); TutorialData.setModeSelectionT(1); }
        else { interacT(true); TutorialData.setMainMenuT(1); }
    }

    public void interacT(bool val)
    {
        foreach (var b in plusButtons)
            if (b != null) b.Interactable = val;
    }

    private void Show(SceneObject? panel)
    {
        foreach (var p in new[] { quickStartPanel, levelSelectionPanel, aquriumPanel, ModePanel })
            p?.SetActive(p == panel);
        showing = panel;
    }

    // The hint shown this visit, and whether it stepped aside for a dialog opened after it.
    private SceneObject? showing;
    private bool steppedAside;
    private double clearSince = -1;

    /// A hint sits on its own layer above the menu: it steps aside while a dialog or page opened
    /// after it is up (so it never takes their presses) and comes back once the menu is clear.
    protected override void OnUpdate()
    {
        if (showing == null) return;
        if (!steppedAside)
        {
            if (!showing.ActiveSelf || showing.Get<menus.PanelTween>() is { IsClosing: true }) { showing = null; return; }   // answered
            if (CanShowHint()) return;
            steppedAside = true;
            clearSince = -1;
            showing.SetActive(false);
            return;
        }
        if (!CanShowHint()) { clearSince = -1; return; }
        if (clearSince < 0) clearSince = Clock.RealSeconds;
        else if (Clock.RealSeconds - clearSince >= 0.6)
        {
            steppedAside = false;
            showing.SetActive(true);
        }
    }

    internal static void Reset() => Ins = null;
}
