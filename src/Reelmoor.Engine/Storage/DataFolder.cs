namespace Reelmoor.Engine.Storage;

/// The one folder that holds everything the player owns.
public sealed class DataFolder
{
    public string Root { get; }

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        Directory.CreateDirectory(Root);
    }

    /// The platform's per-user data folder joined with "Reelmoor" (on Linux $XDG_DATA_HOME/Reelmoor,
    /// else ~/.local/share/Reelmoor). Always a full path: a HOME that points to a missing folder
    /// still names that folder (it is created), so launches from two directories never keep two
    /// saves; with no usable home at all the problem says where the data would have gone.
    public static string DefaultRoot() => DefaultRoot(Environment.GetEnvironmentVariable) ?? throw new InvalidOperationException(
        "No home folder is known (HOME is unset or not a full path); give the data folder with --data-dir.");

    /// The same from the given environment; null when no full path can be made.
    public static string? DefaultRoot(Func<string, string?> environment)
    {
        static string? Rooted(string? p) => !string.IsNullOrWhiteSpace(p) && Path.IsPathRooted(p) ? p : null;
        if (OperatingSystem.IsLinux())
        {
            if (Rooted(environment("XDG_DATA_HOME")) is { } xdg) return Path.Combine(xdg, "Reelmoor");
            var home = Rooted(environment("HOME"))
                       ?? Rooted(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));
            return home == null ? null : Path.Combine(home, ".local", "share", "Reelmoor");
        }
        var appData = Rooted(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify));
        return appData == null ? null : Path.Combine(appData, "Reelmoor");
    }

    /// A file directly in the data folder. Names never leave the folder.
    public string PathOf(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"\"{fileName}\" is not a plain file name");
        return Path.Combine(Root, fileName);
    }
}
