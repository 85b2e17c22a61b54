/*
 * Forwards static preference calls to the store of the most recently attached Runtime. Attach has
 * to come first; before it, and again after Reset, every read or write throws
 * InvalidOperationException.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.data;

/// The preference store of the running game, for the game's static helpers (GameConstants,
/// TutorialData) that have no component to ask. Set when a run starts.
public static class PlayerPrefs
{
    private static PreferenceStore? store;

    public static PreferenceStore Store =>
        store ?? throw new InvalidOperationException("No game is running: the preference store is not set");

    /// <summary>
    /// Lets callers test for a store first, because the accessors throw instead of returning their
    /// defaults when none is set.
    /// </summary>
    public static bool IsReady => store != null;

    /// <summary>
    /// A later call replaces the reference, so the helpers switch to the new run's store at once.
    /// </summary>
    internal static void Attach(Runtime runtime) => store = runtime.Prefs;
    internal static void Reset() => store = null;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void Save() => Store.Save();
}
