/*
 * Turns a button's name into a stored preference or a scene change. The choices reach the arena
 * only through the preferences, which its components read when they start. Unknown names do
 * nothing.
 */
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

    public void Selected(string ButtonName)
    {
        var prefs = Runtime.Prefs;
        switch (ButtonName)
        {
            case "Skin1": case "Skin2": case "Skin3":
                // The last character is the number: for "Skin2", '2' - '0' gives 2. A new case
                // needs a name ending in a single digit.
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
                // Must be stored before the switch, since the arena reads it on start. A missing
                // field stores an empty name.
                prefs.SetString("nickname", (input?.Text ?? "").Trim());
                SceneSwitch.To(Runtime, SnakeScenes.Arena);
                break;
        }
    }
}
