using Reelmoor.Engine.Core;

namespace Reelmoor.Game.data;

/// Owns the save file: creates it on the first launch from the designer's new-game record,
/// writes and reads it. One per run; it survives scene changes and a second one removes itself.
public sealed class DataManager : Component
{
    public const string PackageIdentifier = "com.reelmoor.game";
    public const string FileName = PackageIdentifier + "01.txt";

    private static DataManager? instance;

    public static DataManager? Instance
    {
        get => instance;
        set => instance = value;
    }

    /// The new-game record, set by the scene builder; written only when there is no save file.
    public PlayerData playerData = new();

    private string path = "";
    private SaveFileStore? store;

    /// Full path of the save file.
    public string SavePath => path;

    internal SaveFileStore Store => store ?? throw new InvalidOperationException("DataManager has not been created yet");

    protected override void OnCreate()
    {
        path = Runtime.Data.Root + "/" + FileName;
        store = new SaveFileStore(path, Runtime.Log, Runtime.Notices, Shape, () => Runtime.Clock.RealSeconds);
        DataHandler.Attach(Runtime);   // fish in the saved game are resolved from the catalog

        if (instance == null || !instance.IsAlive)
        {
            Runtime.KeepAcrossScenes(Owner);
            instance = this;
            Runtime.AddEndOfFrameAction(FlushIfOwner);
            Runtime.Quitting += FlushNow;
        }
        else if (instance != this)
        {
            Runtime.Destroy(Owner);
        }
        CreateSave();
    }

    protected override void OnDestroy()
    {
        if (instance == this) store?.Flush(force: true);
    }

    private void FlushIfOwner() => store?.Flush();

    private void FlushNow() => store?.Flush(force: true);

    /// Writes the staged save now rather than at the end of the frame, for a payment whose
    /// "paid" mark lives in another file and must follow it onto disk.
    public void WriteNow() => ActiveStore.Flush(force: true);

    // What a saved game must hold for the screens: the new-game record's and the catalog's counts.
    private SaveShape? shape;
    private SaveShape Shape() => shape ??= SaveShape.Of(playerData, DataHandler.Instance);

    /// Writes the new-game record if no save file exists.
    public void CreateSave()
    {
        var s = ActiveStore;
        if (s.CreateIfMissing(playerData)) Runtime.Log.Info("File created");
    }

    /// Replaces the saved game with that record (on disk at the end of the frame).
    public void Save(PlayerData record) => ActiveStore.Stage(record);

    /// A new object holding the saved game, or null when there is none.
    public PlayerData? Load() => ActiveStore.Load(NewGameCopy);

    // A duplicate owner shares the registered owner's file, so nothing is read or written twice.
    private SaveFileStore ActiveStore => instance is { store: { } s } && instance != this && instance.IsAlive ? s : Store;

    private PlayerData NewGameCopy() => SaveFileStore.Decode(SaveFileStore.Encode(playerData));
}
