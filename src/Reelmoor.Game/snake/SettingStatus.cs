using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.levels;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.snake;

/// The arena menu's buttons: skins, control schemes, the result screen's decoration and play.
public sealed class SettingStatus : Component
{
    public int skinID;
    public int controlMethodId;
    public InputField? input;
    /// The buttons of each choice in order (skins, control schemes, badges): the chosen one of
    /// each row carries a tick (its child "NAME Tick"), so the menu shows what the arena will use.
    public SceneObject?[] skinButtons = [], controlButtons = [], badgeButtons = [];

    protected override void OnStart() => ShowChoices();

    public void ShowChoices()
    {
        var prefs = Runtime.Prefs;
        Tick(skinButtons, prefs.GetInt("skinID", 1) - 1);
        Tick(controlButtons, prefs.GetInt("moveWayID", 1) - 1);
        Tick(badgeButtons, prefs.GetInt("removeAds", 0));   // the trophy (0) or the star (1)
    }

    private static void Tick(SceneObject?[] buttons, int chosen)
    {
        for (int i = 0; i < buttons.Length; i++)
            if (buttons[i] is { } b) b.FindChild(b.Name + " Tick")?.SetActive(i == chosen);
    }

    public void Selected(string ButtonName)
    {
        var prefs = Runtime.Prefs;
        switch (ButtonName)
        {
            case "Skin1": case "Skin2": case "Skin3":
                skinID = ButtonName[^1] - '0';
                prefs.SetInt("skinID", skinID);
                break;
            case "Control1": case "Control2": case "Control3":
                controlMethodId = ButtonName[^1] - '0';
                prefs.SetInt("moveWayID", controlMethodId);
                break;
            case "removeAds":
                prefs.SetInt("removeAds", 1);
                break;
            case "showAds":
                prefs.SetInt("removeAds", 0);
                break;
            case "PlayOnline": case "PlayWithAI":
                input = Runtime.Find("Nickname")?.Get<InputField>();
                prefs.SetString("nickname", (input?.Text ?? "").Trim());
                SceneSwitch.To(Runtime, SnakeScenes.Arena);
                break;
        }
        ShowChoices();
    }
}
