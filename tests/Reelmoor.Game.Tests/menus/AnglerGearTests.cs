/*
 * Tests choosing, unlocking and upgrading anglers and buying gear sets, calling the managers
 * directly on a small GameTestRuntime scene. The usual path is to seed a new save, build the
 * manager with its dialog objects, pick an item with SetAnglerData or SetGearData, then call the
 * purchase. Picking comes first because the purchase methods take no index and act on the item
 * picked last. Results are read from the dialog objects and mostly from a freshly loaded save,
 * which shows that the change was written and not just held in memory.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class AnglerGearTests
{
    private sealed record Dialog(AngelrsManager Manager, SceneObject Unlock, SceneObject Use, SceneObject Upgrade, SceneObject Full, SceneObject NotEnough);

    private static Dialog AnglerDialog(GameTestRuntime game)
    {
        // Starts each object hidden, so one found active later was switched on by the manager.
        SceneObject Hidden(string n) { var o = game.Scene.Create(n); o.SetActive(false); return o; }
        var unlock = Hidden("Unlock");
        var use = Hidden("Use");
        var upgrade = Hidden("Upgrade");
        var full = Hidden("Full");
        var notEnough = Hidden("NotEnough");
        var m = game.Add<AngelrsManager>("Anglers", a =>
        {
            a.anglerDialog = Hidden("Dialog");
            a.unlockButton = unlock; a.useButton = use; a.upgradeButton = upgrade; a.fullyUpgraded = full; a.notEnoughCoins = notEnough;
        });
        game.RunFrames(1);
        return new Dialog(m, unlock, use, upgrade, full, notEnough);
    }

    /// <summary>
    /// Three upgrades is the full count: at 3 the fully-upgraded object replaces the upgrade
    /// button, while at 2 the button is still offered.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Pressing_an_unlocked_angler_selects_it_and_writes_the_save(int upgrades, bool fully)
    {
        using var game = GameTestRuntime.Start(newGame: d => { d.anglerData[1].isAnglerUnlocked = true; d.anglerData[1].anglerUpgradeCount = upgrades; });
        var d = AnglerDialog(game);

        d.Manager.SetAnglerData(1);

        Assert.Equal(1, DataLoadSaveManager.data!.selectedAnglerIndex);
        // The line above reads the data in memory; this one loads the save again to prove that the
        // selection was stored.
        Assert.Equal(1, game.DataManager!.Load()!.selectedAnglerIndex);
        Assert.True(d.Use.ActiveSelf);
        Assert.False(d.Unlock.ActiveSelf);
        Assert.Equal(fully, d.Full.ActiveSelf);
        Assert.Equal(!fully, d.Upgrade.ActiveSelf);
    }

    [Fact]
    public void Pressing_a_locked_angler_leaves_the_selection_and_offers_only_the_unlock()
    {
        using var game = GameTestRuntime.Start();
        var d = AnglerDialog(game);
        // Selecting angler 0 first gives a known selection, so the 0 expected below means the
        // press on locked angler 2 left it alone.
        d.Manager.SetAnglerData(0);
        d.Manager.SetAnglerData(2);
        Assert.Equal(0, DataLoadSaveManager.data!.selectedAnglerIndex);
        Assert.True(d.Unlock.ActiveSelf);
        Assert.False(d.Use.ActiveSelf);
        Assert.False(d.Upgrade.ActiveSelf);
    }

    [Fact]
    public void Angler_buttons_read_In_Use_and_Owned_and_follow_a_new_choice()
    {
        using var game = GameTestRuntime.Start(newGame: d => d.anglerData[1].isAnglerUnlocked = true);
        (AnglersButtonScript b, Label price, Label use) Button(int i)
        {
            var o = game.Scene.Create("Angler " + i);
            var price = game.Scene.Create("Price", o).Add<Label>();
            var use = game.Scene.Create("Use", o).Add<Label>();
            // Index and labels are set in the Add callback, so the button has them before its
            // first frame writes the texts.
            return (o.Add<AnglersButtonScript>(b => { b.anglerIndex = i; b.anglerUnlockPriceText = price; b.anglerinUseText = use; }), price, use);
        }
        var first = Button(0);
        var second = Button(1);
        var locked = Button(2);
        var d = AnglerDialog(game);

        Assert.Equal(("Owned", "In Use"), (first.price.Text, first.use.Text));
        Assert.Equal(("Owned", ""), (second.price.Text, second.use.Text));
        Assert.Equal("4000 gold or 60 gems", locked.price.Text);

        d.Manager.SetAnglerData(1);
        // SetAnglerData already selects an owned angler; UseButton confirms the choice, and both
        // existing buttons must then show the new texts without being rebuilt.
        d.Manager.UseButton();
        Assert.Equal("", first.use.Text);
        Assert.Equal("In Use", second.use.Text);
    }

    /// <summary>
    /// The rows sit on either side of the 1500 price: one coin short fails even with 100 gems in
    /// hand, and the exact price succeeds and leaves 0 gold.
    /// </summary>
    [Theory]
    [InlineData(1499u, 100u, false)]
    [InlineData(1500u, 0u, true)]
    public void Unlocking_an_angler_for_gold_needs_the_full_price(uint gold, uint gems, bool bought)
    {
        using var game = GameTestRuntime.Start(newGame: d => { d.gold = gold; d.gems = gems; });
        var d = AnglerDialog(game);
        int refreshes = 0;
        // Subscribed before the angler is picked, so the refused case, which expects no refresh,
        // also requires that merely opening a locked angler raises none.
        AngelrsManager.ShowAnglersInfo += () => refreshes++;
        d.Manager.SetAnglerData(1);

        d.Manager.UnlockAngler();

        var saved = game.DataManager!.Load()!;
        Assert.Equal(bought, saved.anglerData[1].isAnglerUnlocked);
        Assert.Equal(bought ? 0u : gold, saved.gold);
        Assert.Equal(gems, saved.gems);
        Assert.Equal(!bought, d.NotEnough.ActiveSelf);
        // A successful unlock also selects the new angler; a refused one leaves the selection at
        // 0.
        Assert.Equal(bought ? 1 : 0, saved.selectedAnglerIndex);
        Assert.Equal(bought, refreshes > 0);
    }

    [Fact]
    public void Upgrades_cost_their_steps_and_stop_at_three()
    {
        using var game = GameTestRuntime.Start(newGame: d => d.gold = 5000);
        var d = AnglerDialog(game);
        d.Manager.SetAnglerData(0);
        // Five presses against a limit of three: the steps cost 400 + 800 + 1200 = 2400 and leave
        // 2600, so the last two presses are stopped by the limit and not by lack of gold.
        for (int i = 0; i < 5; i++)
        {
            d.Manager.UpgradeAngler();
            // Upgrade rests briefly after a press; without this pause the following presses would
            // be ignored and the count would fall short of three.
            game.RunFor(0.6);
        }
        var saved = game.DataManager!.Load()!;
        Assert.Equal(3, saved.anglerData[0].anglerUpgradeCount);
        Assert.Equal(5000u - 400 - 800 - 1200, saved.gold);
        Assert.True(d.Full.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]   // an upgrade
    [InlineData(true)]    // an unlock
    public void A_purchase_updates_the_open_dialog_in_place(bool unlock)
    {
        using var game = GameTestRuntime.Start(newGame: d => d.gold = 5000);
        var d = AnglerDialog(game);
        // The group's alpha shows whether the opening tween plays. After a second it has settled
        // at 1, so a dialog reopened by the purchase would show up as a lower alpha one frame
        // later.
        var look = d.Manager.anglerDialog!.Add<PanelGroup>();
        d.Manager.anglerDialog.Add<PanelTween>();
        d.Manager.SetAnglerData(unlock ? 1 : 0);
        game.RunFor(1);
        Assert.Equal(1f, look.Alpha);

        if (unlock) d.Manager.UnlockAngler();
        else d.Manager.UpgradeAngler();
        game.RunFrames(1);

        Assert.Equal(1f, look.Alpha);
        Assert.True(d.Upgrade.ActiveSelf);
    }

    [Theory]
    [InlineData(0.1, 1, 5000u - 400)]               // a double tap buys one step
    [InlineData(0.6, 2, 5000u - 400 - 800)]         // two presses a moment apart buy two
    public void A_quick_second_press_of_Upgrade_buys_nothing_more(double apartSeconds, int upgrades, uint gold)
    {
        using var game = GameTestRuntime.Start(newGame: d => d.gold = 5000);
        var d = AnglerDialog(game);
        // Gives the upgrade object a real Button, so that the rest after a press can be read from
        // Interactable.
        var button = d.Upgrade.Add<Button>();
        d.Manager.SetAnglerData(0);

        d.Manager.UpgradeAngler();
        Assert.False(button.Interactable);   // resting, greyed
        game.RunFor(apartSeconds);
        d.Manager.UpgradeAngler();
        // Lets the rest after the last press run out, so the button must be usable again at the
        // end.
        game.RunFor(0.6);

        var saved = game.DataManager!.Load()!;
        Assert.Equal(upgrades, saved.anglerData[0].anglerUpgradeCount);
        Assert.Equal(gold, saved.gold);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// For each set one row holds exactly the price and one falls a single unit short. The short
    /// rows carry plenty of the other currency, so 500 gems must not pay for set 1, nor 99999 gold
    /// for set 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3000u, 0u, true)]     // gold set, bought for gold
    [InlineData(1, 2999u, 500u, false)]
    [InlineData(2, 0u, 80u, true)]       // gem-only set
    [InlineData(2, 99999u, 79u, false)]
    public void Buying_a_gear_set_spends_its_catalog_price(int set, uint gold, uint gems, bool bought)
    {
        using var game = GameTestRuntime.Start(newGame: d => { d.gold = gold; d.gems = gems; });
        var notEnough = game.Scene.Create("NotEnough");
        notEnough.SetActive(false);
        var m = game.Add<FishGearSetManager>("Gear", g => g.notEnoughDialog = notEnough);
        game.RunFrames(1);
        m.SetGearData(set);
        Assert.Equal(0, DataLoadSaveManager.data!.selectedGearIndex);      // locked: not selected

        m.UnlockFishGear();

        var saved = game.DataManager!.Load()!;
        Assert.Equal(bought, saved.rodsGearSetData[set].isRodGearSetisUnlocked);
        Assert.Equal(bought ? set : 0, saved.selectedGearIndex);
        // Only the currency of the bought set may change: set 1 takes 3000 gold and leaves the
        // gems, set 2 takes 80 gems and leaves the gold.
        Assert.Equal(bought && set == 1 ? gold - 3000 : gold, saved.gold);
        Assert.Equal(bought && set == 2 ? gems - 80 : gems, saved.gems);
        Assert.Equal(!bought, notEnough.ActiveSelf);
    }

    [Fact]
    public void Pressing_an_owned_gear_set_selects_it_without_use_and_the_start_screen_names_it()
    {
        using var game = GameTestRuntime.Start(newGame: d => d.rodsGearSetData[3].isRodGearSetisUnlocked = true);
        game.Scene.Create("Bus").Add<Reelmoor.Game.services.analytics.EventManager>();
        var label = game.Scene.Create("GearName").Add<Label>();
        game.Add<MissionStartScreenScript>("Start", s => s.gearSetNameText = label);
        var m = game.Add<FishGearSetManager>("Gear");
        game.RunFrames(1);
        Assert.Equal("Willow Starter", label.Text);

        m.SetGearData(3);

        Assert.Equal(3, game.DataManager!.Load()!.selectedGearIndex);
        // A second start screen on the same label must read the new selection. The test does not
        // check whether the first screen would have renamed itself.
        game.Add<MissionStartScreenScript>("Start 2", s => s.gearSetNameText = label);
        Assert.Equal("Leviathan Rig", label.Text);
    }
}
