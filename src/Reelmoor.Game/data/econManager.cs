using Reelmoor.Engine.UI;

namespace Reelmoor.Game.data;

/// The rod shop's coin balance under "money", reloaded every second and shown on a label.
public sealed class econManager : Engine.Core.Component
{
    public const string MoneyKey = "money";

    private int coins;
    /// Optional label that shows the balance.
    public Label? coinDisplay;

    private int shownCoins = int.MinValue;

    protected override void OnStart()
    {
        loadCoins();
        InvokeRepeating(nameof(loadCoins), 1, 1);
    }

    protected override void OnUpdate()
    {
        // Only a changed balance makes new text, so a steady frame allocates nothing.
        if (coinDisplay == null || shownCoins == coins) return;
        shownCoins = coins;
        coinDisplay.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public int getCoins() => coins;

    public void addCoins(int amount)
    {
        coins += amount;
        saveCoins();
    }

    public void saveCoins() => Runtime.Prefs.SetInt(MoneyKey, coins);

    /// No balance yet: start one at 0 and keep what this counter holds. Otherwise take the stored one.
    private void loadCoins()
    {
        int stored = Runtime.Prefs.GetInt(MoneyKey, -1);
        if (stored == -1) Runtime.Prefs.SetInt(MoneyKey, 0);
        else if (stored >= 0) coins = stored;
    }
}
