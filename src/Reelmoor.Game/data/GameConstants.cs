using Reelmoor.Engine.Core;

namespace Reelmoor.Game.data;

/// Level numbers, shared key names and the cached cash balance. Also placed in scenes as a
/// component with no behaviour of its own.
public sealed class GameConstants : Component
{
    public static int LevelReward;
    public static int LEVELNO;
    public static int MAX_MISSIONS = 9;
    public static float RageVal;
    public static bool RageMode;
    public static bool isGameOver;
    public static bool isGameStarted;
    public static bool Restrating;
    public static int currentCash = 1000000;
    public static bool DemoMissionPlaying;

    public const string LevelNoPref = "MaxLevelPref";
    public const string DemoPref = "DemoMission";
    public const string CashPref = "gamecash";
    public const string ID_OF_ROD = "RodID";
    public const string ID_OF_SelectedRod = "SelectRodID";
    public const string UpperBody = "UpperBody";
    public const string Head = "Head";
    public const string LowerBody = "LowerBody";

    // Store links are product settings (content/Settings/links.json); these mirror them for old callers.
    public static string PACKAGE_NAME => ProductLinks.Current.PackageName;
    public static string RATEUS => ProductLinks.Current.StorePage;
    public static string MOREAPPS => ProductLinks.Current.DeveloperPage;

    /// The cash balance: the stored "gamecash" (default: the cached value), cached on every read.
    public static int GAME_CASH
    {
        get
        {
            currentCash = PlayerPrefs.GetInt(CashPref, currentCash);
            return currentCash;
        }
        set
        {
            currentCash = value;
            PlayerPrefs.SetInt(CashPref, value);
        }
    }

    internal static void Reset()
    {
        LevelReward = 0;
        LEVELNO = 0;
        MAX_MISSIONS = 9;
        RageVal = 0;
        RageMode = false;
        isGameOver = false;
        isGameStarted = false;
        Restrating = false;
        currentCash = 1000000;
        DemoMissionPlaying = false;
    }
}
