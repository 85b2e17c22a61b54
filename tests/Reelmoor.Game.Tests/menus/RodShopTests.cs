/*
 * Checks the rod shop, mItemSelector: paying with coins or a video, listing and selecting owned
 * rods, and keeping one shop instance at a time. Shop assembles a selector with its list, button
 * template, warning and lock images, and a frame is run before the shop is used. Coins, purchases
 * and the selected rod are carried by preferences, while the current shop is held in the static
 * mItemSelector.instance. A shop therefore has to be destroyed, and a frame run, before the next
 * one is created.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Game.data;
using Reelmoor.Game.menus.rods;
using Reelmoor.Game.menus;

namespace Reelmoor.Game.Tests.menus;

[Collection("GameStatics")]
public class RodShopTests
{
    /// <summary>
    /// The IDs equal the positions in this array and in the lock images, so rod 1 is checked
    /// against lockImages[1].
    /// </summary>
    private static readonly RodsCollection[] Rods =
    [
        new() { name = "Willow", purchasedID = 0 },
        new() { name = "Heron", purchasedID = 1 },
        new() { name = "Storm", purchasedID = 2 },
    ];

    /// <summary>
    /// The name prefixes the objects created here, which keeps those of two shops in one scene
    /// apart.
    /// </summary>
    private static mItemSelector Shop(GameTestRuntime game, string name = "Shop")
    {
        var list = game.Scene.Create(name + " List");
        var template = game.Scene.Create(name + " Rod");
        template.Add<mItemButton>();
        template.SetActive(false);
        var notEnough = game.Scene.Create(name + " NotEnough");
        notEnough.SetActive(false);
        var locks = new SceneObject?[] { game.Scene.Create("Lock 0"), game.Scene.Create("Lock 1"), game.Scene.Create("Lock 2") };
        return game.Add<mItemSelector>(name, s =>
        {
            s.verticleScrollList = list;
            s.itemUITemplate = template;
            s.rodItems = Rods;
            // In this starting state only Willow is owned: its slot holds its own ID, and -1 marks
            // a rod not bought. A later shop begins from the same values, so anything more it owns
            // was restored from the first one's purchase.
            s.boughtRods = new PurchasedItems { rodsBoughtID = [0, -1, -1] };
            s.notEnoughCoins = notEnough;
            s.lockImages = locks;
        });
    }

    /// <summary>
    /// The price is 500, so 500 coins buy the rod and leave 0, while 499 are refused and left
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(499, false, 499)]
    public void A_rod_for_coins_needs_its_full_price(int money, bool bought, int left)
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("money", money);
        var shop = Shop(game);
        game.RunFrames(1);

        shop.SetRodCoinsValue(500);
        shop.BuyRodFromCoinsAtID(1);
        game.RunFrames(1);

        // The default of -1 tells a missing key from a balance that is really 0.
        Assert.Equal(left, game.Runtime.Prefs.GetInt("money", -1));
        Assert.Equal(bought, shop.boughtRods.Owns(1));
        Assert.Equal(!bought, shop.notEnoughCoins!.ActiveSelf);
        // Children already marked destroyed are skipped. A purchase leaves two live buttons,
        // Willow and Heron; a refusal leaves Willow alone.
        Assert.Equal(bought ? 2 : 1, shop.verticleScrollList!.Children.Count(c => !c.IsDestroyed));
        Assert.Equal(!bought, shop.lockImages[1]!.ActiveSelf);
    }

    [Fact]
    public void The_list_shows_the_owned_rods_and_choosing_one_is_remembered()
    {
        using var game = GameTestRuntime.Start();
        var shop = Shop(game);
        game.RunFrames(1);
        Assert.Equal(1, game.Runtime.Prefs.GetInt("DataLoaded", 0));

        shop.BuyRodFromVideo(2);
        game.RunFrames(1);
        var buttons = shop.verticleScrollList!.Children.Where(c => !c.IsDestroyed).Select(c => c.Get<mItemButton>()!).ToList();
        Assert.Equal(new[] { 0, 2 }, buttons.Select(b => b.id));
        // The second button in the list belongs to rod 2, so the stored 2 proves that the rod's ID
        // is saved and not its position, which is 1.
        buttons[1].SelectRod();

        Assert.Equal(2, game.Runtime.Prefs.GetInt(GameConstants.ID_OF_SelectedRod, -1));
        Assert.True(game.Runtime.Log.Contains("Rod Selected = 2"));
    }

    [Fact]
    public void A_rod_paid_for_is_still_owned_by_the_next_scenes_shop()
    {
        using var game = GameTestRuntime.Start();
        game.Runtime.Prefs.SetInt("money", 800);
        var shop = Shop(game, "First");
        game.RunFrames(1);
        shop.SetRodCoinsValue(500);
        shop.BuyRodFromCoinsAtID(2);
        shop.Owner.Destroy();
        game.RunFrames(1);

        var next = Shop(game, "Next");
        game.RunFrames(1);

        Assert.True(next.boughtRods.Owns(2));
        Assert.False(next.boughtRods.Owns(1));
        // 800 - 500 = 300: restoring the purchase in the new shop does not charge for it again.
        Assert.Equal(300, game.Runtime.Prefs.GetInt("money", 0));
    }

    [Fact]
    public void A_second_shop_is_removed_but_one_left_by_an_earlier_scene_does_not_count()
    {
        using var game = GameTestRuntime.Start();
        var first = Shop(game, "First");
        // Both shops exist before the first frame runs; the one created first keeps the static
        // instance and the other's object is destroyed.
        var second = Shop(game, "Second");
        game.RunFrames(1);
        Assert.Same(first, mItemSelector.instance);
        Assert.True(second.Owner.IsDestroyed);

        first.Owner.Destroy();
        game.RunFrames(1);
        var next = Shop(game, "Next");
        game.RunFrames(1);
        Assert.Same(next, mItemSelector.instance);
        Assert.False(next.Owner.IsDestroyed);
    }
}
