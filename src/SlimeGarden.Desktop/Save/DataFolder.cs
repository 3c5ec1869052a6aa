using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Where the save, its backups, the lock file and the log live: the user's data folder of the
/// platform, unless <c>SLIMEGARDEN_DATA_DIR</c> points elsewhere (tests, portable installs).
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "SLIMEGARDEN_DATA_DIR";
    private const string AppFolder = "SlimeGarden";

    /// <summary>
    /// Finds the data folder of this machine and creates it if needed. A folder that cannot be made
    /// is not reported here: opening the save says what is wrong with it, in the player's words.
    /// </summary>
    public static string Resolve()
    {
        var folder = Locate(CurrentPlatform(), Environment.GetEnvironmentVariable);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The place is a file, or read-only: the save's open reports it.
        }
        return folder;
    }

    internal static string Locate(OSPlatform platform, Func<string, string?> variable)
    {
        if (NonEmpty(variable(OverrideVariable)) is { } chosen) return Path.GetFullPath(chosen);

        if (platform == OSPlatform.Windows)
            return Path.Combine(NonEmpty(variable("LOCALAPPDATA")) ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolder);

        var home = NonEmpty(variable("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (platform == OSPlatform.OSX) return Path.Combine(home, "Library", "Application Support", AppFolder);

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = NonEmpty(variable("XDG_DATA_HOME"));
        return Path.Combine(xdg is not null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share"), AppFolder);
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
