/*
 * Holds the player to two presses, the store button and then the rod-buy button, and records the
 * finished run in the prefs. StartStoreTutorial checks the gates and starts Walkthrough, which
 * waits on the flags that StoreButtonPress and BuyRodButtonPress set. FTUEStart must already be 1,
 * which ftueTip writes when it starts.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.tutorials;

/// The shop walkthrough: blocks everything but the store button, then everything but the
/// rod-buy button, once per installation after the first tip has run.
public sealed class mShopTutorial : Component
{
    public SceneObject? storeButtonBlocker;
    public SceneObject? rodButtonBlocker;
    public ScrollView? scrollBar;
    public bool isStoreButtonPress;
    public bool isRodBuyButtonPress;

    public bool IsRunning { get; private set; }

    public void StartStoreTutorial()
    {
        var prefs = Runtime.Prefs;
        if (prefs.GetInt("FTUEStart", 0) != 1 || prefs.GetInt("StoreTut", 0) == 1 || IsRunning) return;
        StartRoutine(Walkthrough(), "StoreTutorial");
    }

    public void StoreButtonPress() => isStoreButtonPress = true;
    public void BuyRodButtonPress() => isRodBuyButtonPress = true;

    private IEnumerator<Wait> Walkthrough()
    {
        IsRunning = true;
        if (scrollBar != null) scrollBar.Horizontal = false;
        storeButtonBlocker?.SetActive(true);
        // The flag is not cleared first, so a press made before the walkthrough began ends this
        // wait.
        yield return Wait.Until(() => isStoreButtonPress);
        storeButtonBlocker?.SetActive(false);
        rodButtonBlocker?.SetActive(true);
        yield return Wait.Until(() => isRodBuyButtonPress);
        rodButtonBlocker?.SetActive(false);
        // Written only after both presses, so a walkthrough cut short earlier can start again.
        Runtime.Prefs.SetInt("StoreTut", 1);
        Runtime.Prefs.Save();
        if (scrollBar != null) scrollBar.Horizontal = true;
        IsRunning = false;
    }
}
