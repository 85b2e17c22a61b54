using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;
using Reelmoor.Game.data;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.menus;

/// Shows the login gift on the very first launch of the menu, and tells the menu guide whether
/// this is that first launch. A gift not yet claimed (the game quit, or the panel was closed)
/// is offered again at the next launch until it is paid (once a launch, not at every menu visit).
public sealed class LoginGiftChecker : Component
{
    public const string FirstLoginKey = "IsFirstTimeLogin";
    /// 1 from the gift's first showing until it is paid.
    public const string GiftDueKey = "LoginGiftDue";

    public SceneObject? loginObject;
    public PanelTween? anim;

    public static bool IsDue(PreferenceStore prefs) => prefs.GetInt(GiftDueKey, 0) == 1;

    /// The gift is paid: it is not offered again. The save holding the payment goes to disk
    /// first, so a stop between the two writes can never lose the gift (at worst offer it again).
    public static void MarkPaid(Runtime runtime)
    {
        if (!IsDue(runtime.Prefs)) return;
        DataManager.Instance?.WriteNow();
        runtime.Prefs.SetInt(GiftDueKey, 0);
        runtime.Prefs.Save();
    }

    protected override void OnCreate()
    {
        var prefs = Runtime.Prefs;
        if (!prefs.HasKey(FirstLoginKey))
        {
            prefs.SetInt(GiftDueKey, 1);
            prefs.SetInt(FirstLoginKey, 1);
        }
        var launch = Runtime.PerRun(_ => new OfferedThisLaunch());
        if (IsDue(prefs) && !launch.Offered)
        {
            launch.Offered = true;
            PanelTween.Open(loginObject);
            anim?.Restart();
            MainMenuFTUE.isFTUE = true;
        }
        else if (prefs.GetInt(FirstLoginKey, 0) == 1)
        {
            MainMenuFTUE.isFTUE = false;
        }
    }

    private sealed class OfferedThisLaunch { public bool Offered; }
}
