using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Host;

/// <summary>How a run is set up: the data folder, and whether to log in detail (SLIMEGARDEN_LOG=debug).</summary>
internal sealed record HostOptions(string DataFolder, bool Debug)
{
    public const string LogVariable = "SLIMEGARDEN_LOG";

    public static HostOptions FromEnvironment() =>
        new(Save.DataFolder.Resolve(), string.Equals(Environment.GetEnvironmentVariable(LogVariable), "debug", StringComparison.OrdinalIgnoreCase));
}
