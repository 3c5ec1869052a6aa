using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>Starts the store probe (a real second process on the save) with redirected output.</summary>
internal static class StoreProbe
{
    private static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public static Process Start(IReadOnlyDictionary<string, string>? environment, params string[] args) => Start(Host, [], environment, args);

    /// <summary>Starts the probe as the unprivileged user "nobody" (the tests run as root, whom no file mode stops).</summary>
    public static Process StartAsNobody(params string[] args) =>
        Start("setpriv", ["--reuid=nobody", "--regid=nogroup", "--clear-groups", Host], new Dictionary<string, string> { ["HOME"] = Path.GetTempPath() }, args);

    private static Process Start(string program, string[] before, IReadOnlyDictionary<string, string>? environment, string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in before) start.ArgumentList.Add(arg);
        // The probe's build output is copied beside the tests, with its deps and runtime config.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "SlimeGarden.StoreKillProbe.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException("the store probe did not start");
    }
}
