using Reelmoor.Engine.Core;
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

    public static MainMenuTutorialManager? Ins;

    protected override void OnCreate() => Ins = this;

    protected override void OnDestroy()
    {
        if (Ins == this) Ins = null;
    }

    protected override void OnStart()
    {
        // These screens teach themselves from the first menu visit on.
        TutorialData.setQuickPlayT(1);
        TutorialData.setAquiriumMenuT(1);
        TutorialData.setGameplayT(1);
        TutorialData.setLevelSelectionT(1);
        if (TutorialData.getMainMenuT() == 1)
        {
            foreach (var a in obj) a?.LoopForever();
        }
        else
        {
            foreach (var a in obj) a?.StopAndPlayOnce();
            checkMainMenuT();
        }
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
    }

    internal static void Reset() => Ins = null;
}
