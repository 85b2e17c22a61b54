using System.Reflection;

namespace Reelmoor.Desktop.Branding;

/// The game's version, as set in the project file (one place for the title, --version and the log).
internal static class AppVersion
{
    public static string Text { get; } = Read();

    public static string Display => $"Reelmoor {Text}";

    private static string Read()
    {
        var info = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(info)) return typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        int plus = info.IndexOf('+');
        return plus > 0 ? info[..plus] : info;
    }
}
