/*
 * Provides the unpacked player build that the tests work on. The constructor climbs from the test
 * binaries to the repository root, takes the newest archive in artifacts/ or has the packaging
 * script make one, and unpacks it with tar into a temporary folder. Folder and Executable point
 * into that copy, so they hold only until Dispose deletes it.
 */
using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>
/// The linux-x64 player archive that tools/package.sh makes in artifacts/ (made here when there is
/// none yet, as on a fresh clone), unpacked into an empty folder.
/// </summary>
public sealed class PlayerArchive : IDisposable
{
    private readonly DirectoryInfo _unpacked = Directory.CreateTempSubdirectory("slimegarden-player-");

    public PlayerArchive()
    {
        var root = RepositoryRoot();
        // An archive that is already there is used as it stands, whatever its age; the script runs
        // only when none matches.
        var archive = Newest(root) ?? Package(root);
        Tool.Run("", "tar", "-xzf", archive, "-C", _unpacked.FullName);
        // Single throws unless the archive unpacks to exactly one top folder.
        Folder = _unpacked.GetDirectories().Single().FullName;
    }

    /// <summary>The archive's one top folder, as the player sees it unpacked.</summary>
    public string Folder { get; }

    public string Executable => Path.Combine(Folder, "SlimeGarden");

    public void Dispose() => _unpacked.Delete(recursive: true);

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "SlimeGarden.slnx"))) folder = folder.Parent ?? throw new InvalidOperationException("the tests run outside the repository");
        return folder.FullName;
    }

    private static string? Newest(string root)
    {
        var artifacts = new DirectoryInfo(Path.Combine(root, "artifacts"));
        return artifacts.Exists ? artifacts.GetFiles("slime-garden-*-linux-x64.tar.gz").OrderByDescending(f => f.LastWriteTimeUtc).FirstOrDefault()?.FullName : null;
    }

    private static string Package(string root)
    {
        var start = new ProcessStartInfo(Path.Combine(root, "tools", "package.sh")) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = root };
        start.ArgumentList.Add("linux-x64");
        using var package = Process.Start(start)!;
        // Both streams are read while the script runs, since a full pipe would block it.
        var output = package.StandardOutput.ReadToEndAsync();
        var errors = package.StandardError.ReadToEndAsync();
        // A script killed here after fifteen minutes ends with a non-zero code, so the assertion
        // below reports it along with its output.
        if (!package.WaitForExit(TimeSpan.FromMinutes(15))) package.Kill(entireProcessTree: true);
        package.WaitForExit();
        Assert.True(package.ExitCode == 0, $"tools/package.sh failed ({package.ExitCode}):\n{output.Result}\n{errors.Result}");
        return Newest(root) ?? throw new InvalidOperationException("tools/package.sh made no linux-x64 archive");
    }
}
