using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.menus.rods;

/// The rod shop list: the rods the player owns as buttons, unlocking rods for coins ("money"),
/// for a rewarded video or for free, and the chosen rod in the preference store. What the player
/// has paid for is remembered there too, so a rod bought in one scene is still owned in the next.
public sealed class mItemSelector : Component
{
    public const string MoneyKey = "money";
    public const string DataLoadedKey = "DataLoaded";
    /// Per-rod key (followed by the rod's id): 1 once the rod is owned.
    public const string OwnedRodKey = "RodOwned";

    public static mItemSelector? instance;

    public SceneObject? verticleScrollList;
    /// A hidden rod button (carries mItemButton) copied once per owned rod.
    public SceneObject? itemUITemplate;
    public RodsCollection[] rodItems = [];
    public PurchasedItems boughtRods = new();
    public SceneObject? notEnoughCoins;
    public SceneObject?[] lockImages = [];
    public SceneObject?[] buyAndWatchButtons = [];
    public int coins;
    public int costOfRod;
    /// Optional: the coin balance.
    public Label? coinsText;

    protected override void OnCreate()
    {
        // An instance left behind by an earlier scene is gone with that scene: it does not count.
        if (instance != null && instance != this && instance.IsAlive) { Owner.Destroy(); return; }
        instance = this;
    }

    protected override void OnStart()
    {
        if (instance != this) return;
        var prefs = Runtime.Prefs;
        if (prefs.GetInt(DataLoadedKey, 0) == 0)
        {
            prefs.SetInt(DataLoadedKey, 1);
            prefs.Save();
        }
        // Rods paid for in an earlier scene stay owned.
        for (int i = 0; i < boughtRods.rodsBoughtID.Length; i++)
            if (prefs.GetInt(OwnedRodKey + i, 0) == 1) boughtRods.Grant(i);
        AddItemsInScrollView();
        RefreshLockedRods();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// Rebuilds the list of owned rods.
    public void AddItemsInScrollView()
    {
        ClearScrollView();
        RefreshLockedRods();
        if (verticleScrollList == null || itemUITemplate == null) return;
        int row = 0;
        for (int i = 0; i < rodItems.Length; i++)
        {
            var rod = rodItems[i];
            if (rod == null || i >= boughtRods.rodsBoughtID.Length || rod.purchasedID != boughtRods.rodsBoughtID[i]) continue;
            var item = Runtime.Instantiate(itemUITemplate, verticleScrollList);
            item.Name = "Rod " + rod.purchasedID;
            var rect = item.Get<UIRect>();
            if (rect != null) rect.AnchoredPosition += new System.Numerics.Vector2(0, row * (rect.Size.Y + 12));
            row++;
            var button = item.Get<mItemButton>();
            if (button != null)
            {
                button.SetID(rod.purchasedID);
                if (button.RodImage != null) button.RodImage.Sprite = rod.rodImage;
                if (button.rodName != null) button.rodName.Text = rod.name;
                if (button.rodTension != null) button.rodTension.Text = rod.tension;
                if (button.classLevel != null) button.classLevel.Text = rod.classNo;
            }
            item.SetActive(true);
        }
    }

    public void RefreshLockedRods()
    {
        for (int i = 0; i < lockImages.Length; i++)
        {
            if (!boughtRods.Owns(i)) continue;
            lockImages[i]?.SetActive(false);
            if (i < buyAndWatchButtons.Length) buyAndWatchButtons[i]?.SetActive(false);
        }
        if (coinsText != null) coinsText.Text = Runtime.Prefs.GetInt(MoneyKey, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ClearScrollView()
    {
        if (verticleScrollList == null) return;
        foreach (var child in verticleScrollList.Children.ToList()) child.Destroy();
    }

    /// The reward of a rewarded video (also the exit screen's rod offer).
    public void BuyRodFromVideo(int id)
    {
        Own(id);
        AddItemsInScrollView();
    }

    public void GetRodFree(int id)
    {
        Own(id);
        AddItemsInScrollView();
    }

    public void SetRodCoinsValue(int cost) => costOfRod = cost;

    public void BuyRodFromCoinsAtID(int id)
    {
        var prefs = Runtime.Prefs;
        coins = prefs.GetInt(MoneyKey, 0);
        if (coins < costOfRod) notEnoughCoins?.SetActive(true);
        else
        {
            prefs.SetInt(MoneyKey, coins - costOfRod);
            Own(id);
        }
        AddItemsInScrollView();
    }

    private void Own(int id)
    {
        boughtRods.Grant(id);
        if (!boughtRods.Owns(id)) return;
        Runtime.Prefs.SetInt(OwnedRodKey + id, 1);
        Runtime.Prefs.Save();
    }

    public void SeletedRod(int id)
    {
        Runtime.Prefs.SetInt(GameConstants.ID_OF_SelectedRod, id);
        Runtime.Prefs.Save();
        Runtime.Log.Info("Rod Selected = " + id);
        var rod = rodItems.FirstOrDefault(r => r != null && r.purchasedID == id);
        if (rod != null) Runtime.Notices.Show(rod.name + " is ready for your next cast");
    }
}
