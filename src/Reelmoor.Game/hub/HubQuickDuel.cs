using Reelmoor.Game.flow;
using Reelmoor.Game.kite;

namespace Reelmoor.Game.hub;

/// The hub's quick duel: the last duel's choices, remembered, checked and flown again.
internal sealed class HubQuickDuel
{
    private readonly MainMenuManager hub;

    public HubQuickDuel(MainMenuManager hub) => this.hub = hub;

    public void Remember() =>
        hub.Prefs.SetString(MainMenuManager.LastDuelKey, string.Join(",", MiniGame_Manager.KiteCurrent_Mode, MiniGame_Manager.Current_Environment,
            MainMenuManager.Selected_kite, MainMenuManager.Selected_Reel, MainMenuManager.Selected_Level));

    /// The last choices where they still hold (a kite or reel still owned, an environment still
    /// open, a level still unlocked), the next level after a level since unlocked, and the first
    /// of each for a first duel.
    public (int mode, int environment, int kite, int reel, int level) Choices()
    {
        var prefs = hub.Prefs;
        var parts = prefs.GetString(MainMenuManager.LastDuelKey, "").Split(',');
        int Part(int i) => i < parts.Length && int.TryParse(parts[i], out var v) ? v : 0;
        int unlocked = prefs.GetInt(MainMenuManager.UnlockedLevelsKey, 0);
        int mode = Part(0) == 1 ? 1 : 0;
        int env = Part(1);
        bool envOpen = env == 0 || (env == 1 && (unlocked > 2 || prefs.GetInt("Env2", 0) == 1)) || (env == 2 && (unlocked > 5 || prefs.GetInt("Env3", 0) == 1));
        if (!envOpen) env = 0;
        int kite = Part(2) > 0 && prefs.GetInt(MainMenuManager.KiteKey + Part(2), 0) == 1 ? Part(2) : 0;
        int reel = Part(3) > 0 && prefs.GetInt(MainMenuManager.ReelKey + Part(3), 0) == 1 ? Part(3) : 0;
        int last = Math.Max(0, Part(4));
        // Open sky has no levels to move on through.
        bool next = mode == 0 && unlocked > last && parts.Length >= 5;
        int level = Math.Clamp(next ? last + 1 : last, 0, Math.Min(unlocked, Math.Max(0, hub.All_Level.Length - 1)));
        return (mode, env, kite, reel, level);
    }

    public void ShowCaption()
    {
        if (hub.QuickDuelCaption == null) return;
        var (mode, env, kite, _, level) = Choices();
        string where = env < hub.EnvironmentNames.Length ? hub.EnvironmentNames[env] : "";
        string flying = kite < hub.KiteNames.Length ? hub.KiteNames[kite] : "";
        hub.QuickDuelCaption.Text = (mode == 1 ? "Open Sky" : "Level " + (level + 1)) + (where.Length > 0 ? " · " + where : "")
            + (flying.Length > 0 ? " · " + flying : "");
    }

    public void Start()
    {
        var (mode, env, kite, reel, level) = Choices();
        MiniGame_Manager.KiteCurrent_Mode = mode;
        MiniGame_Manager.Current_Environment = env;
        MainMenuManager.Selected_kite = kite;
        MainMenuManager.Selected_Reel = reel;
        MainMenuManager.Selected_Level = level;
        if (mode == 1) pecha.OpenWorld = true;
        hub.LogEvent("Quick_Duel");
        MainMenuManager.Show(hub.Mini_MainMenuPanel, false);
        hub.SearchingPlayerNameChange();
        hub.GameStart();
    }
}
