/*
 * Stores one integer flag per tutorial screen straight in PlayerPrefs, with no copy held here, so
 * a getter returns what the matching setter last wrote. A key that was not written yet reads as 0,
 * which is why a fresh profile needs no set-up. The setters pass on whatever integer they get;
 * keeping to 0 and 1 is up to the caller.
 */
namespace Reelmoor.Game.data;

/// Per-screen tutorial flags in the preference store: 0 = not yet completed, 1 = done.
public static class TutorialData
{
    /// <summary>
    /// These strings are the stored keys, and their capitals differ from one to the next. Changing
    /// one makes players' finished tutorials read as 0 again.
    /// </summary>
    public const string mainMenuT = "MainMenuT";
    public const string quickPlayT = "quickPlayT";
    public const string levelSelectionT = "levelSelectionT";
    public const string aquiriumMenuT = "aquiriumMenuT";
    public const string modeSelectionT = "ModeSelectionT";
    public const string gameplayT = "gameplayT";
    /// <summary>
    /// A separate flag from aquiriumMenuT; the two keys differ in more than their ending.
    /// </summary>
    public const string aquriumT = "aquriumT";

    public static int getMainMenuT() => PlayerPrefs.GetInt(mainMenuT, 0);
    public static void setMainMenuT(int value) => PlayerPrefs.SetInt(mainMenuT, value);
    public static int getQuickPlayT() => PlayerPrefs.GetInt(quickPlayT, 0);
    public static void setQuickPlayT(int value) => PlayerPrefs.SetInt(quickPlayT, value);
    public static int getLevelSelectionT() => PlayerPrefs.GetInt(levelSelectionT, 0);
    public static void setLevelSelectionT(int value) => PlayerPrefs.SetInt(levelSelectionT, value);
    public static int getAquiriumMenuT() => PlayerPrefs.GetInt(aquiriumMenuT, 0);
    public static void setAquiriumMenuT(int value) => PlayerPrefs.SetInt(aquiriumMenuT, value);
    public static int getModeSelectionT() => PlayerPrefs.GetInt(modeSelectionT, 0);
    public static void setModeSelectionT(int value) => PlayerPrefs.SetInt(modeSelectionT, value);
    public static int getGameplayT() => PlayerPrefs.GetInt(gameplayT, 0);
    public static void setGameplayT(int value) => PlayerPrefs.SetInt(gameplayT, value);
    public static int getAquriumT() => PlayerPrefs.GetInt(aquriumT, 0);
    public static void setAquriumT(int value) => PlayerPrefs.SetInt(aquriumT, value);
}
