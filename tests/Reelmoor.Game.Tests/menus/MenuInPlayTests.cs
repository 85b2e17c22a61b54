/*
 * Plays the fishing menu as a player would, to catch faults that appear only when several dialogs
 * interact. Most tests feed a script to GameHarness.Play, which returns a list of failures that
 * must be empty; QuickTaps sets the pointer directly where the timing of two taps matters. The
 * gift tests compare the balances in DataLoadSaveManager.data, also across restarts. The other two
 * follow dialogs stacked over pages, and the menu tip giving way to them and coming back.
 */
using Reelmoor.Engine.Automation;
using Reelmoor.Game.data;

namespace Reelmoor.Game.Tests.menus;

/// The fishing menu played through the pointer, where its dialogs, pages and hints meet.
[Collection("GameStatics")]
public class MenuInPlayTests
{
    /// Two taps on the buttons' centres, about 0.1 s apart, as a quick player's thumb does.
    private static void QuickTaps(GameHarness game, string first, string second)
    {
        foreach (var name in new[] { first, second })
        {
            // Looked up afresh for each tap, since the first may have closed the dialog that holds
            // the second button.
            var b = ButtonLookup.Find(game.Runtime, name);
            if (b == null) { game.RunFrames(4); continue; }   // already gone: the tap lands on nothing
            var at = ButtonLookup.CentreOf(b);
            // The press lasts one frame and is followed by five released ones, so a tap takes six
            // frames and the next press counts as a separate one.
            game.Runtime.Input.SetPointer(at, true);
            game.RunFrames(1);
            game.Runtime.Input.SetPointer(at, false);
            game.RunFrames(5);
        }
    }

    /// <summary>
    /// The doubled claim pays 3000 gold and 60 gems, twice the plain 1500 and 30. In the mixed row
    /// the first tap decides, so Claim followed by Claim x2 pays just the plain amount.
    /// </summary>
    [Theory]
    [InlineData("Claim", "Claim", 1500, 30)]
    [InlineData("Claim", "Claim x2", 1500, 30)]
    [InlineData("Claim x2", "Claim x2", 3000, 60)]
    public void The_welcome_gift_pays_once_however_quickly_it_is_tapped(string first, string second, int paidGold, int paidGems)
    {
        using var game = new GameHarness("MainMenu");
        // One frame runs first so that the menu has started before the advert wrapper's Instance
        // is used.
        game.RunFrames(1);
        Reelmoor.Game.services.ads.AdsManagerWrapper.Instance!.initialize(true);   // as the terms screen does
        game.RunFor(8);   // the rewarded video has loaded
        var d = DataLoadSaveManager.data!;
        // The balances are copied as numbers before the taps; the data is read again afterwards,
        // so the result does not depend on the same object still being in place.
        uint gold = d.gold, gems = d.gems;

        QuickTaps(game, first, second);
        game.RunFor(40);   // any advert played to its end

        d = DataLoadSaveManager.data!;
        // The unsigned differences are cast to int, so a balance that fell would show as a
        // negative number instead of a huge one.
        Assert.Equal((paidGold, paidGems), ((int)(d.gold - gold), (int)(d.gems - gems)));
        Assert.Null(game.Shown("LoginGift"));
    }

    /// <summary>
    /// The way from launch to the fishing menu, shared by the three launches below. A raw string
    /// has no line break at its end, which is why the pieces are joined with an explicit newline.
    /// </summary>
    private const string HubToFishingMenu = """
        wait 14
        expect scene MainMenuManager
        click Close
        wait 1
        click Fishing
        wait 4
        expect scene MainMenu
        """;

    [Theory]
    [InlineData("")]                               // the game quit with the gift on screen
    [InlineData("click \"LoginGift Close\"")]      // closed without claiming
    public void An_unclaimed_welcome_gift_is_offered_at_the_next_launch_and_pays_once(string beforeQuit)
    {
        using var game = new GameHarness();
        // Only the first launch has to accept the terms by clicking Agree; the launches after a
        // restart go straight to the hub.
        Assert.Empty(game.Play("""
            wait 1
            click Agree
            """ + "\n" + HubToFishingMenu + "\n" + """
            expect shown LoginGift
            """ + "\n" + beforeQuit));
        // Nothing has been paid so far. The claim in the second launch adds 1500 gold to these
        // 500, which gives the 2000 expected there.
        Assert.Equal(500u, DataLoadSaveManager.data!.gold);

        game.Restart();
        Assert.Empty(game.Play(HubToFishingMenu + "\n" + """
            expect shown LoginGift
            click Claim
            wait 2
            """));
        Assert.Equal((2000u, 50u), (DataLoadSaveManager.data!.gold, DataLoadSaveManager.data.gems));

        // The third launch proves that a claimed gift stays claimed: it is not shown and the
        // balances are unchanged.
        game.Restart();
        Assert.Empty(game.Play(HubToFishingMenu + "\n" + """
            wait 1
            expect hidden LoginGift
            """));
        Assert.Equal((2000u, 50u), (DataLoadSaveManager.data!.gold, DataLoadSaveManager.data.gems));
    }

    [Fact]
    public void The_angler_and_gear_dialogs_open_over_their_cards()
    {
        using var game = new GameHarness("MainMenu");
        // The dialogs are closed in the reverse order of opening, since the one on top covers the
        // buttons beneath it. Each warning must open over the dialog whose purchase was refused.
        var failures = game.Play("""
            wait 2
            click "LoginGift Close"
            wait 1
            click Anglers
            wait 1
            click "Angler 2"
            wait 1
            click "Unlock With Gold"
            wait 1
            expect shown AnglerNotEnough
            click "AnglerNotEnough Close"
            wait 1
            click "AnglerDialog Close"
            wait 1
            click "AnglerPanel Back"
            wait 1
            click Gear
            wait 1
            click "Gear 3"
            wait 1
            click "Buy Gear"
            wait 1
            expect shown GearNotEnough
            click "GearNotEnough Close"
            wait 1
            expect hidden GearNotEnough
            """);
        Assert.Empty(failures);
    }

    [Fact]
    public void The_menu_tip_steps_aside_for_dialogs_opened_after_it()
    {
        using var game = new GameHarness("MainMenu");
        // The tip returns whenever a dialog or page closes, until its own OK is clicked. The last
        // round through Settings shows that it then stays away. The longer waits of 2 s before
        // checking for the tip give it time to come back.
        var failures = game.Play("""
            wait 2
            click "LoginGift Close"
            wait 2
            expect shown ModeTutorial
            click Settings
            wait 1
            expect hidden ModeTutorial
            click "SettingsPanel Close"
            wait 2
            expect shown ModeTutorial
            click Anglers
            wait 1
            expect hidden ModeTutorial
            click "Angler 1"
            wait 1
            click "AnglerDialog Close"
            wait 1
            click "AnglerPanel Back"
            wait 2
            expect shown ModeTutorial
            click "Rate Us"
            wait 1
            click "Star 3"
            wait 2
            expect shown ThankYouPanel
            expect hidden ModeTutorial
            click "ThankYouPanel Close"
            wait 2
            expect shown ModeTutorial
            click "ModeTutorial OK"
            wait 1
            expect hidden ModeTutorial
            click Settings
            wait 1
            click "SettingsPanel Close"
            wait 2
            expect hidden ModeTutorial
            """);
        Assert.Empty(failures);
    }
}
