using Reelmoor.Engine.Core;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.menus;

/// Shows the login gift on the very first launch of the menu, and tells the menu guide whether
/// this is that first launch.
public sealed class LoginGiftChecker : Component
{
    public const string FirstLoginKey = "IsFirstTimeLogin";

    public SceneObject? loginObject;
    public PanelTween? anim;

    protected override void OnCreate()
    {
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(FirstLoginKey))
        {
            PanelTween.Open(loginObject);
            anim?.Restart();
            MainMenuFTUE.isFTUE = true;
            prefs.SetInt(FirstLoginKey, 1);
        }
        else if (prefs.GetInt(FirstLoginKey, 0) == 1)
        {
            MainMenuFTUE.isFTUE = false;
        }
    }
}
