using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.data;

/// Shows the mini-game coins (the stored kite duel "Score" added to the designer's starting
/// CoinScore) on its labels. It does not load the saved game.
public sealed class CoinsManager : DataLoadSaveManager
{
    public const string FirstTimePlayKey = "FirstTimePlay";
    public const string ScoreKey = "Score";

    public static CoinsManager? _Ins;

    private Action? showCurrencyListener;
    public Label?[] coinsText = [];
    private SceneObject? noVideoPanel;
    /// Starting value, set by the designer.
    public int CoinScore;

    protected override void OnCreate() => _Ins = this;

    protected override void OnStart()
    {
        Clock.TimeScale = 1f;
        var prefs = Runtime.Prefs;
        // The first run after consent starts the count from nothing, once.
        if (prefs.GetInt(FirstTimePlayKey, 0) == 1)
        {
            CoinScore = 0;
            SetAndShowCurrency();
            prefs.SetInt(FirstTimePlayKey, 2);
        }
        CoinScore += prefs.GetInt(ScoreKey, 0);
        Runtime.Log.Info(CoinScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetAndShowCurrency();
    }

    /// Shows CoinScore on every label.
    public void SetAndShowCurrency()
    {
        var text = CoinScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in coinsText)
            if (label != null) label.Text = text;
    }

    /// Adds the stored mini-game score once more and shows it (bound by the designer to a scene event).
    public void ShowCurrency()
    {
        CoinScore += Runtime.Prefs.GetInt(ScoreKey, 0);
        SetAndShowCurrency();
    }

    internal static void ResetInstance() => _Ins = null;

    // Kept for the designer's wiring; nothing in code sets them.
    internal Action? ShowCurrencyListener => showCurrencyListener;
    internal SceneObject? NoVideoPanel => noVideoPanel;
}
