using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// The mission start screen: names the gear set the mission will be played with, and keeps it
/// current while the angler panel changes the choice.
public sealed class MissionStartScreenScript : data.DataLoadSaveManager
{
    public Label? gearSetNameText;
    public Image? anglerImage;
    public Image? anglerPowerUpImage;
    public Image? gearImage;
    public Label? anglerNameText;
    public Label? anglerPowerText;
    public Label? anglerLevelText;

    private Action? listener;

    protected override void OnCreate() => base.OnCreate();

    protected override void OnEnable()
    {
        listener ??= SetAnglerAndGearDataForNextScreen;
        services.analytics.EventManager.StartListening(MenuEvents.SetDataOnNextScreen, listener);
        SetAnglerAndGearDataForNextScreen();
    }

    protected override void OnDisable()
    {
        if (listener != null) services.analytics.EventManager.StopListening(MenuEvents.SetDataOnNextScreen, listener);
    }

    public void SetAnglerAndGearDataForNextScreen()
    {
        if (data == null) return;
        Runtime.Log.Info("Slected ANgler" + data.selectedAnglerIndex);
        int gear = data.selectedGearIndex;
        if (gearSetNameText != null && gear >= 0 && gear < data.rodsGearSetData.Count)
            gearSetNameText.Text = data.rodsGearSetData[gear].rodGearSetName;
    }

    /// Shows the panel and restarts its opening motion.
    public void Replace(SceneObject go)
    {
        PanelTween.Open(go);
        PanelTween.RestartOn(go);
    }
}
