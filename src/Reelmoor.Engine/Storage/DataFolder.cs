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

    /// The platform's per-user data folder joined with "Reelmoor"
    /// (on Linux $XDG_DATA_HOME/Reelmoor, else ~/.local/share/Reelmoor).
    public static string DefaultRoot()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(baseDir, "Reelmoor");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Reelmoor");
    }

    /// A file directly in the data folder. Names never leave the folder.
    public string PathOf(string fileName)
    {
        if (string.IsNullOrEmpty(fileName) || fileName != Path.GetFileName(fileName) || fileName is "." or "..")
            throw new ArgumentException($"\"{fileName}\" is not a plain file name");
        return Path.Combine(Root, fileName);
    }
}
