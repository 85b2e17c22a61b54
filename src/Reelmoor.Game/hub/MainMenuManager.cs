/*
 * Drives the hub's pages by switching scene objects on and off, with public methods for the steps
 * forward and back. OnStart grants the first kite and reel, loads the unlocked level and refreshes
 * the pickers and level list, so the page methods rely on it having run. Choices gather in static
 * fields here and in MiniGame_Manager, and the routes to a duel end in GameStartLoadingWait, which
 * remembers them and switches scene. Level list, links, opponents, store and quick duel are helper
 * classes that work through a reference to this hub.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;
using Reelmoor.Game.kite;

namespace Reelmoor.Game.hub;

/// The mini-game hub: mode, environment, kite, reel and level pickers, the skin store, settings
/// and the outside links. Choices go to the duel through class-level fields; ownership and
/// progress live in the preference store.
public sealed partial class MainMenuManager : Component
{
    /// <summary>
    /// Joined with an index, as in "unlock_kite3"; 1 means owned, and a missing key reads as 0, not
    /// owned.
    /// </summary>
    public const string KiteKey = "unlock_kite";
    public const string ReelKey = "unlock_reel";
    public const string ScoreKey = "Score";
    /// <summary>
    /// Highest open level, counted from 0, so 0 leaves just the first level open.
    /// </summary>
    public const string UnlockedLevelsKey = "UnlockedLevels";
    public const string StoreFishKey = "StoreFish";

    // ---- The choices handed to the duel (never saved) -------------------------------------
    public static int SelectedFish;
    /// <summary>
    /// Set by Turn and by the quick duel. Being static, it outlives the component, which carries it
    /// over the scene switch.
    /// </summary>
    public static int Selected_kite;
    public static int Selected_Reel;
    public static int Selected_Level;
    /// <summary>
    /// Copy of unlockedlevel made in OnStart; Mode_to_EnvSelection decides from it which
    /// environments have been earned.
    /// </summary>
    public static int Unlocklevel;

    // ---- Pages ----------------------------------------------------------------------------
    public SceneObject? Mini_MainMenuPanel;
    public SceneObject? ShopPanel;
    public SceneObject? KiteModeSelection_Panel;
    public SceneObject? WatchVideo_Panel;
    public SceneObject? SettingsPanel;
    public SceneObject? AdNot_Avalible;
    public SceneObject? KiteSelectionPanel;
    public SceneObject? LevelSelectionPanel;
    public SceneObject? LoadingScreen;

    // ---- Pickers --------------------------------------------------------------------------
    public string[] UnlockFishes = Array.Empty<string>();
    public string[] UnlockKites = Array.Empty<string>();
    public SceneObject[] LockFishes = Array.Empty<SceneObject>();
    public SceneObject[] LockKites = Array.Empty<SceneObject>();
    public SceneObject[] LockReels = Array.Empty<SceneObject>();
    public SceneObject[] KiteAll_Mode = Array.Empty<SceneObject>();
    /// <summary>
    /// Each entry holds its own Button; child 1 is the selection highlight, and children 4 and 5
    /// show while the environment is locked.
    /// </summary>
    public SceneObject[] All_Environment = Array.Empty<SceneObject>();
    public LevelSelectionUI[] All_Level = Array.Empty<LevelSelectionUI>();
    public UIRect? levelHoverSelection;
    /// <summary>
    /// Child 1 of an entry shows while it is drawn as locked; the index matches LockKites,
    /// kitePrices and the saved key.
    /// </summary>
    public SceneObject[] All_Kites = Array.Empty<SceneObject>();
    public SceneObject[] All_Reel = Array.Empty<SceneObject>();
    public int[] kitePrices = Array.Empty<int>();
    public int[] ReelPrices = Array.Empty<int>();
    public SceneObject? Mode_Selection;
    public SceneObject? Kite_NextButton, Reel_NextButton, Level_NextButton, Envir_NextButton, Mode_NextButton;
    public SceneObject? kite_leftbtn, Kite_Rightbtn, Reel_leftbtn, Reel_Rightbtn;
    public SceneObject? Kite_NotEnoughtCoin, Reel_NotEnoughtCoin;
    public Image? fish_Image, Kite_Image;
    public Label[] Searching_Player_NameText = Array.Empty<Label>();
    public SceneObject? Kite_WatchVideo, Reel_WatchVideo, Kite_Buy, Reel_Buy;
    public Button? watch_videoBtn;
    public List<string> Other_PlayerName = new();
    /// Position indicators: element 0 for the kite picker, element 1 for the reel picker.
    public Slider[] Kite_Counter = Array.Empty<Slider>();
    /// Where the coin balance is shown.
    public Label[] coinsText = Array.Empty<Label>();

    private int unlockedlevel;
    private int Kite_Current_SelectedIndex;
    private int Reel_Current_SelectedIndex;

    public int KitePosition => Kite_Current_SelectedIndex;
    public int ReelPosition => Reel_Current_SelectedIndex;


    protected override void OnStart()
    {
        Runtime.Log.Info("MiniGame_Menu_Open");
        ServicesBridge.LogEvent("MiniGame_Menu_Open");
        Clock.TimeScale = 1f;
        ServicesBridge.ShowBottomBanner();
        // The first kite and reel are granted before their checks, so Refresh finds them owned and
        // shows the next button.
        Prefs.SetInt(KiteKey + 0, 1);
        CheckKite_ForBtn();
        Prefs.SetInt(ReelKey + 0, 1);
        CheckReel_ForBtn();
        // Loaded before the level list is drawn, since HubLevelList reads it back through
        // UnlockedLevel.
        unlockedlevel = Prefs.GetInt(UnlockedLevelsKey, 0);
        Unlocklevel = unlockedlevel;
        CheckLevelLockingUnlocking();
        Kite_Current_SelectedIndex = 0;
        Reel_Current_SelectedIndex = 0;
        // With a CoinsManager running, the hub does not draw the opening balance itself.
        if (data.CoinsManager._Ins == null) ShowCoins(Prefs.GetInt(ScoreKey, 0));
        ShowQuickDuelCaption();
    }

    internal Engine.Storage.PreferenceStore Prefs => Runtime.Prefs;

    private void ShowCoins(int balance)
    {
        // A purchase has to reach the hub's own labels and those of a running CoinsManager; null
        // labels in the latter are skipped.
        foreach (var l in coinsText) l.Text = balance.ToString();
        foreach (var l in data.CoinsManager._Ins?.coinsText ?? Array.Empty<Label?>())
            if (l != null) l.Text = balance.ToString();
    }

    internal static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);

    /// <summary>
    /// Gives null for a missing parent or too few children; the index must not be negative, as that
    /// is not checked.
    /// </summary>
    private static SceneObject? Child(SceneObject? o, int index) =>
        o != null && index < o.Children.Count ? o.Children[index] : null;

    /// <summary>
    /// Gives null outside the array, so callers can pass a position unchecked and let Show ignore
    /// the result.
    /// </summary>
    internal static T? At<T>(T[] items, int index) where T : class =>
        index >= 0 && index < items.Length ? items[index] : null;

    internal void LogEvent(string name) => ServicesBridge.LogEvent(name);

    // ---- Page flow ------------------------------------------------------------------------

    public void Menu_to_ModeSelection()
    {
        Show(Mini_MainMenuPanel, false);
        Show(KiteModeSelection_Panel, true);
        LogEvent("Mode_Selection_Panel_Open");
    }

    public void SelectMode(int i)
    {
        MiniGame_Manager.KiteCurrent_Mode = i;
        Show(Mode_NextButton, true);
        MoveHighlight(KiteAll_Mode, i);
        LogEvent("Current Mode" + i + "Selected");
    }

    private static void MoveHighlight(SceneObject[] entries, int i)
    {
        // Clears child 1 on each entry before lighting one, so an index outside the array leaves
        // none lit.
        foreach (var e in entries) Show(Child(e, 1), false);
        Show(Child(At(entries, i), 1), true);
    }

    public void Mode_to_EnvSelection()
    {
        Show(KiteModeSelection_Panel, false);
        Show(KiteSelectionPanel, true);
        // The first environment is open without a condition, and its children 4 and 5 are left as
        // they are.
        SetEnvironmentOpen(0, true, touchLocks: false);
        // Progress becomes saved flags: an Unlocklevel of 3 opens the second environment, 6 the
        // third as well. The advert rewards write the same flags, so the reads below need not know
        // how one was earned.
        if (Unlocklevel > 2)
        {
            Prefs.SetInt("Env2", 1);
            if (Unlocklevel > 5) Prefs.SetInt("Env3", 1);
        }
        SetEnvironmentOpen(1, Prefs.GetInt("Env2", 0) == 1);
        SetEnvironmentOpen(2, Prefs.GetInt("Env3", 0) == 1);
        LogEvent("Environment_Selection_Panel_Open");
    }

    private void SetEnvironmentOpen(int index, bool open, bool touchLocks = true)
    {
        var entry = At(All_Environment, index);
        if (entry == null) return;
        var button = entry.Get<Button>();
        if (button != null) button.Interactable = open;
        if (!touchLocks) return;
        Show(Child(entry, 4), !open);
        Show(Child(entry, 5), !open);
    }

    public void Main_to_Enviro_Select()
    {
        Show(KiteSelectionPanel, true);
        Show(Mini_MainMenuPanel, false);
        LogEvent("kiteselection_Panel");
    }

    public void Environment_Select(int i)
    {
        MiniGame_Manager.Current_Environment = i;
        Show(Envir_NextButton, true);
        MoveHighlight(All_Environment, i);
        LogEvent("Current Environment" + i + "Selected");
    }

    public void Environment_to_KiteSelection()
    {
        // Turn hides the left arrow on arriving at 0, but a picker that starts there has not
        // turned yet, so it is hidden here.
        if (Kite_Current_SelectedIndex == 0) Show(kite_leftbtn, false);
        Show(LoadingScreen, true);
        StartRoutine(Waitto_KiteSelect(), nameof(Waitto_KiteSelect));
        LogEvent("Kite_Selection_Panel_Open");
    }

    private IEnumerator<Wait> Waitto_KiteSelect()
    {
        // The page changes behind the loading screen at 1.5 s, and the screen lifts half a second
        // later.
        yield return Wait.Seconds(1.5);
        Show(KiteSelectionPanel, true);
        yield return Wait.Seconds(0.5);
        Show(LoadingScreen, false);
    }

    public void Kite_to_ReelSelection()
    {
        if (Reel_Current_SelectedIndex == 0) Show(Reel_leftbtn, false);
        // The reel step uses LevelSelectionPanel; Waitto_LevelSelect hides it on the way to the
        // levels.
        Show(LevelSelectionPanel, true);
        Show(KiteSelectionPanel, false);
        LogEvent("Reel_Selection_Panel_Open");
    }

    public void Reel_to_LevelSelection()
    {
        LogEvent("Level_Selection_Panel_Open");
        // Mode 1, open sky, goes straight to the duel and mode 0 to the levels; another value does
        // no more than log the event.
        if (MiniGame_Manager.KiteCurrent_Mode == 1)
        {
            pecha.OpenWorld = true;
            Show(LoadingScreen, true);
            StartRoutine(GameStartLoadingWait(), nameof(GameStartLoadingWait));
        }
        else if (MiniGame_Manager.KiteCurrent_Mode == 0)
        {
            Show(LoadingScreen, true);
            StartRoutine(Waitto_LevelSelect(), nameof(Waitto_LevelSelect));
        }
    }

    private IEnumerator<Wait> Waitto_LevelSelect()
    {
        yield return Wait.Seconds(1.5);
        Show(LevelSelectionPanel, false);
        yield return Wait.Seconds(0.5);
        Show(LoadingScreen, false);
    }

    public void Level_Selection(int _level)
    {
        if (_level < 0 || _level >= All_Level.Length) return;
        LogEvent("Select_Reel" + _level);
        Show(Level_NextButton, true);
        var button = All_Level[_level].levelButton;
        if (levelHoverSelection != null && button != null)
        {
            // Reparented first, then zeroed: the position is relative to the parent, so zero puts
            // the marker on the chosen button.
            levelHoverSelection.Owner.SetParent(button.Owner);
            levelHoverSelection.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        Selected_Level = _level;
    }

    public void GameStart()
    {
        Show(LoadingScreen, true);
        StartRoutine(GameStartLoadingWait(), nameof(GameStartLoadingWait));
    }

    private IEnumerator<Wait> GameStartLoadingWait()
    {
        // Choices are saved before the scene is switched, so the quick duel can offer them on the
        // next visit.
        RememberDuel();
        yield return Wait.Seconds(2);
        Show(LevelSelectionPanel, false);
        SceneSwitch.To(Runtime, SceneNames.VantorKite);
    }

    // ---- Quick duel: the last choices, straight to the opponents ----------------------------

    /// The last duel's choices, "mode,environment,kite,reel,level".
    public const string LastDuelKey = "KiteLastDuel";
    /// Names for the quick duel's caption (designer data).
    public string[] EnvironmentNames = Array.Empty<string>();
    public string[] KiteNames = Array.Empty<string>();
    public Label? QuickDuelCaption;

    private HubQuickDuel Quick => new(this);

    private void RememberDuel() => Quick.Remember();

    /// What a quick duel would fly: the last choices where they still hold, the next level after a
    /// level since unlocked, and the first of each for a first duel.
    public (int mode, int environment, int kite, int reel, int level) QuickDuelChoices() => Quick.Choices();

    public void ShowQuickDuelCaption() => Quick.ShowCaption();

    /// Skips the mode, environment, kite, reel and level pages: the opponents are found and the duel starts.
    public void QuickDuel() => Quick.Start();


    public void Back_Mode_to_Menu()
    {
        Show(Mini_MainMenuPanel, true);
        Show(KiteModeSelection_Panel, false);
    }

    public void Back_Enviro_to_Mode()
    {
        Show(KiteModeSelection_Panel, true);
        Show(KiteSelectionPanel, false);
    }

    /// <summary>
    /// Environment and kite steps share KiteSelectionPanel, so going back from either lands on the
    /// mode page.
    /// </summary>
    public void Back_Kite_to_Enviro() => Back_Enviro_to_Mode();

    public void Back_Reel_to_Kite()
    {
        Show(KiteSelectionPanel, true);
        Show(LevelSelectionPanel, false);
    }

    public void Back_Level_to_Reel() => Back_Reel_to_Kite();

    public void Menu_to_Shop()
    {
        Show(ShopPanel, true);
        Show(Mini_MainMenuPanel, false);
        LogEvent("Store_Panel");
    }

    public void Back_Shop_to_Menu()
    {
        Show(ShopPanel, false);
        Show(Mini_MainMenuPanel, true);
    }

    public void SelectFish(int _fish) => new HubSkinStore(this).SelectFish(_fish);

    public void CheckFishLockingUnlocking() => new HubSkinStore(this).ShowUnlockedFish();

    /// Each opponent's kite picture, by the name's place in Other_PlayerName (designer data).
    public List<string> Other_PlayerKite = new();

    /// The opponents found for the next duel, "|"-separated; the duel flies these first.
    public const string FoundOpponentsKey = "KiteOpponents";

    /// <summary>
    /// Replaces the names on the search labels and the saved opponents on each call; with an empty
    /// name pool it changes nothing.
    /// </summary>
    public void SearchingPlayerNameChange() => new HubOpponents(this).Find();

    public void setting_Panel()
    {
        Show(Mini_MainMenuPanel, false);
        Show(SettingsPanel, true);
        LogEvent("settings_Panel");
    }

    private HubLinks Links => new(this);

    public void MoreGames() => Links.MoreGames();
    public void PrivacyPolicy() => Links.PrivacyPolicy();
    public void RateUs() => Links.RateUs();
    public void ExitGameYesButton() => Links.Exit();

    public void Selectkite(int _kite) { }
    public void SelectReel(int _reel) { }

    /// <summary>
    /// Sets MiniGame_Manager's Current_Kite, which is separate from the Selected_kite that Turn
    /// writes and the quick duel remembers.
    /// </summary>
    public void Kite_Select(int i) => MiniGame_Manager.Current_Kite = i;

    // ---- Level list -----------------------------------------------------------------------

    internal int UnlockedLevel => unlockedlevel;

    /// <summary>
    /// Uses the level read in OnStart, so progress saved afterwards does not show until the hub
    /// starts again.
    /// </summary>
    public void CheckLevelLockingUnlocking() => new HubLevelList(this).ShowLocks();

    internal static void ResetStatics()
    {
        // Puts the in-memory choices back to the first of each; the preference store is left
        // alone, so ownership and progress remain.
        SelectedFish = 0;
        Selected_kite = 0;
        Selected_Reel = 0;
        Selected_Level = 0;
        Unlocklevel = 0;
    }
}
