namespace SlimeGarden.Desktop.Host;

/// <summary>
/// The folder of the player's data: SLIMEGARDEN_DATA_DIR, else the user's local data folder
/// ($XDG_DATA_HOME or ~/.local/share, %LOCALAPPDATA%, ~/Library/Application Support) + SlimeGarden.
/// </summary>
internal static class DataPath
{
    public const string OverrideVariable = "SLIMEGARDEN_DATA_DIR";

    public static string Resolve()
    {
        var chosen = Environment.GetEnvironmentVariable(OverrideVariable);
        var folder = string.IsNullOrWhiteSpace(chosen)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SlimeGarden")
            : chosen;
        Directory.CreateDirectory(folder);
        return folder;
    }
}
