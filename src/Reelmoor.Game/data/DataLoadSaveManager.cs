using Reelmoor.Engine.Core;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.data;

/// Base of the gameplay and menu components that use the saved game. Holds the one shared
/// PlayerData; a screen changes it in place and calls SaveLoad at once, after which records
/// fetched before the call are no longer part of it (look them up again by index).
public class DataLoadSaveManager : Component
{
    /// The shared saved game; null until the first load.
    public static PlayerData? data;

    /// The scene loader, found on creation, for subclasses.
    public SceneManagerScript? sceneManagerScript;

    /// SaveLoad as an action, for subclasses to hand to events.
    public Action? saveLoadListener;

    private static SceneManagerScript? sceneLoader;

    /// Loads the shared saved game. Subclasses that override this replace the loading step.
    protected override void OnCreate()
    {
        var owner = DataManager.Instance;
        if (owner != null) data = owner.Load();
        else Runtime.Log.Error($"{GetType().Name} on \"{Owner.Name}\": no DataManager is running, the saved game is not loaded");
        saveLoadListener = SaveLoad;
        sceneManagerScript = FindSceneLoader();
    }

    /// Writes the shared saved game and reads it back into a new shared object.
    public static void SaveLoad()
    {
        var owner = DataManager.Instance;
        if (owner == null) return;
        if (data != null) owner.Save(data);
        data = owner.Load();
    }

    /// Writes the shared saved game without reading it back.
    public static void Save()
    {
        if (data != null) DataManager.Instance?.Save(data);
    }

    // The loader lives in the first scene for the whole run, so one search serves every screen.
    private SceneManagerScript? FindSceneLoader()
    {
        if (sceneLoader is { IsAlive: true } known && known.Runtime == Runtime) return known;
        return sceneLoader = Runtime.FindObjectOfType<SceneManagerScript>(includeHidden: true);
    }

    internal static void ResetSharedData()
    {
        data = null;
        sceneLoader = null;
    }
}
