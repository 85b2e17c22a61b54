namespace Reelmoor.Game.data;

/// The scene names the game loads by, one place for all of them. Two differ only by case:
/// "GamePlay" is the fishing run, "gameplay" a harbour challenge level.
public static class SceneNames
{
    /// The persistent scene with the loader and the long-lived services (build index 0).
    public const string Loader = "Loader";
    /// The terms and consent screen (build index 1).
    public const string Consent = "Consent";
    public const string Splash = "Splash";
    /// The fishing game's menu.
    public const string MainMenu = "MainMenu";
    /// The fishing run.
    public const string GamePlay = "GamePlay";
    /// The tutorial fishing run.
    public const string GamePlayFTUE = "GamePlayFTUE";
    public const string Aquarium = "Aquarium";
    /// The mini-game hub.
    public const string MainMenuManager = "MainMenuManager";
    /// The kite duel.
    public const string VantorKite = "VantorKite";
    /// The snake arena's loader, menu and arena.
    public const string WormholdLoading = "WormholdLoading";
    public const string SnakeMenu = "Menu";
    public const string Wormhold = "Wormhold";
    /// The harbour challenges: level menu, a challenge level, its first play and the gear combos.
    public const string LevelMenu = "LevelMenu";
    public const string ChallengeLevel = "gameplay";
    public const string FTUE = "FTUE";
    public const string ComboSelection = "ComboSelection";
    /// The angler cast-line screen.
    public const string CastLine = "CastLine";
}
