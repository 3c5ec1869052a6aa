using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>Starts the store probe (a real second process on the save) with redirected output.</summary>
internal static class StoreProbe
{
    public static Process Start(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        // The probe's build output is copied beside the tests, with its deps and runtime config.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SlimeGarden.StoreKillProbe.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException("the store probe did not start");
    }
}
