using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// Launches the game several times on fresh data folders and measures, from just before the launch,
/// until the host reports its first frame (it writes the line after the frame's EndDrawing), and
/// the host's own figure from process start. Each run then plays a few seconds and is ended with
/// SIGTERM; the host reports its peak memory as it exits. The runs get ALSA's null device as their
/// sound card, so the clips are made and loaded as on a player's computer.
/// Run under a display: xvfb-run -a dotnet run -c Release --project bench/SlimeGarden.Bench -- startup 10
/// </summary>
internal static partial class StartupBench
{
    private const int Sigterm = 15;
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(4);

    public static int Run(string[] args)
    {
        var launches = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 10;
        var seen = new List<double>();
        var reported = new List<double>();
        var peaks = new List<double>();
        for (var i = 0; i < launches; i++)
        {
            var run = Launch();
            if (run is null) return 1;
            seen.Add(run.Value.Seen);
            reported.Add(run.Value.Reported);
            peaks.Add(run.Value.PeakMegabytes);
        }
        Console.WriteLine($"Start-up over {launches} launches (first frame = after its EndDrawing):");
        Console.WriteLine();
        Console.WriteLine("| measure | median | min | max |");
        Console.WriteLine("|---|---|---|---|");
        Row("launch → first frame, seen by the launcher (ms)", new Percentiles(seen));
        Row("process start → first frame, reported by the game (ms)", new Percentiles(reported));
        Row($"peak memory after {PlayTime.TotalSeconds:F0} s (MB)", new Percentiles(peaks));
        return 0;
    }

    private static void Row(string name, Percentiles p) => Console.WriteLine($"| {name} | {p.Median:F0} | {p.Min:F0} | {p.Max:F0} |");

    private static (double Seen, double Reported, double PeakMegabytes)? Launch()
    {
        var data = Directory.CreateTempSubdirectory("slimegarden-bench-");
        var alsa = Directory.CreateDirectory(Path.Combine(data.FullName, "config", "alsa"));
        File.WriteAllText(Path.Combine(alsa.FullName, "asoundrc"), "pcm.!default { type null }\n");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SlimeGarden")) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["SLIMEGARDEN_DATA_DIR"] = data.FullName;
        start.Environment["XDG_CONFIG_HOME"] = alsa.Parent!.FullName;
        double seen = 0, reported = 0, peak = 0;
        var launched = Stopwatch.GetTimestamp();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        string? line;
        while ((line = game.StandardError.ReadLine()) is not null)
        {
            if (FirstFrame().Match(line) is { Success: true } first)
            {
                seen = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                reported = double.Parse(first.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
                Thread.Sleep(PlayTime);
                _ = Kill(game.Id, Sigterm);
            }
            if (PeakMemory().Match(line) is { Success: true } memory) peak = double.Parse(memory.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }
        game.WaitForExit();
        data.Delete(recursive: true);
        if (game.ExitCode == 0 && seen > 0) return (seen, reported, peak);
        Console.Error.WriteLine($"the game exited with {game.ExitCode} before its first frame");
        return null;
    }

    [GeneratedRegex(@"first frame (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"peak memory (\d+) MB")]
    private static partial Regex PeakMemory();

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
