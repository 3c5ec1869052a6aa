using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// Launches the game several times on fresh data folders, the JIT build beside the player build
/// (Native AOT) and a bare Raylib-cs window published the same way, one of each in turn, and
/// measures from just before the launch until the program reports its first frame (it writes the
/// line after the frame's EndDrawing), and the game's own figures from process start: first frame,
/// first frame with every picture. Each run then plays a few seconds focused and a few with another
/// window on top (CPU of each), its peak memory is read, and it is ended with SIGTERM. The runs get
/// ALSA's null device as their sound card, so the clips are made and loaded as on a player's
/// computer. Each round's player build and bare window give one ratio of first frames.
/// Run under a display with a window manager, e.g.
/// dotnet run -c Release --project bench/SlimeGarden.Bench -- startup 10 --player /tmp/player --bare /tmp/bare/BareWindow
/// </summary>
internal static partial class StartupBench
{
    private const int Sigterm = 15;
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan CpuTime = TimeSpan.FromSeconds(2);

    public static int Run(string[] args)
    {
        var launches = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) ? n : 10;
        List<(string Name, string Executable)> programs = [("game, JIT build", Path.Combine(AppContext.BaseDirectory, "SlimeGarden"))];
        if (Option(args, "--player") is { } player) programs.Add(("game, player build (AOT)", Path.Combine(player, "SlimeGarden")));
        if (Option(args, "--bare") is { } bare) programs.Add(("bare Raylib-cs window (AOT)", bare));

        Console.WriteLine($"Start-up over {launches} launches each, medians (min–max); first frame = after its EndDrawing:");
        Console.WriteLine();
        Console.WriteLine("| program | launch → first frame, seen (ms) | process start → first frame (ms) | → first frame with every picture (ms) | peak memory (MB) | CPU focused (% of a core) | CPU unfocused (% of a core) |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
        // Round by round, one launch of each program in turn: a change in the machine's load over the
        // run falls on all of them alike, and each round's ratio compares launches made side by side.
        var runs = programs.Select(_ => new List<Figures>()).ToList();
        for (var i = 0; i < launches; i++)
        {
            for (var p = 0; p < programs.Count; p++)
            {
                if (Launch(programs[p].Executable) is not { } run) return 1;
                runs[p].Add(run);
            }
        }
        for (var p = 0; p < programs.Count; p++)
        {
            var r = runs[p];
            Console.WriteLine($"| {programs[p].Name} | {Cell(r, f => f.Seen)} | {Cell(r, f => f.Reported)} | {Cell(r, f => f.Pictures)} | {Cell(r, f => f.PeakMegabytes)} | {Cell(r, f => f.CpuFocused)} | {Cell(r, f => f.CpuUnfocused)} |");
        }
        if (programs.Count == 3)
        {
            Console.WriteLine();
            Console.WriteLine($"First frame, player build ÷ bare window, launched side by side: seen {Ratio(runs[1], runs[2], f => f.Seen)}, from process start {Ratio(runs[1], runs[2], f => f.Reported)}");
        }
        Console.WriteLine();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static string Cell(List<Figures> runs, Func<Figures, double> figure)
    {
        var values = runs.Select(figure).Where(v => !double.IsNaN(v)).ToList();
        if (values.Count == 0) return "—";
        var p = new Percentiles(values);
        return $"{p.Median:F0} ({p.Min:F0}–{p.Max:F0})";
    }

    /// <summary>The figure of each round's <paramref name="game"/> launch over its <paramref name="bare"/> one.</summary>
    private static string Ratio(List<Figures> game, List<Figures> bare, Func<Figures, double> figure)
    {
        var p = new Percentiles(game.Zip(bare, (g, b) => figure(g) / figure(b)).ToList());
        return $"{p.Median:F2}× ({p.Min:F2}–{p.Max:F2}×)";
    }

    private readonly record struct Figures(double Seen, double Reported, double Pictures, double PeakMegabytes, double CpuFocused, double CpuUnfocused);

    private static Figures? Launch(string executable)
    {
        var data = Directory.CreateTempSubdirectory("slimegarden-bench-");
        var alsa = Directory.CreateDirectory(Path.Combine(data.FullName, "config", "alsa"));
        File.WriteAllText(Path.Combine(alsa.FullName, "asoundrc"), "pcm.!default { type null }\n");
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["SLIMEGARDEN_DATA_DIR"] = data.FullName;
        start.Environment["XDG_CONFIG_HOME"] = alsa.Parent!.FullName;
        double seen = 0, reported = 0, pictures = double.NaN;
        var launched = Stopwatch.GetTimestamp();
        using var program = Process.Start(start)!;
        program.OutputDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        var firstFrame = new ManualResetEventSlim();
        program.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            if (FirstFrame().Match(line) is { Success: true } first && !firstFrame.IsSet)
            {
                seen = Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
                reported = double.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture);
                firstFrame.Set();
            }
            if (AllPictures().Match(line) is { Success: true } all) pictures = double.Parse(all.Groups[1].Value, CultureInfo.InvariantCulture);
        };
        program.BeginErrorReadLine();
        if (!firstFrame.Wait(TimeSpan.FromSeconds(30)) || program.HasExited)
        {
            Console.Error.WriteLine($"{executable} exited or never showed its first frame");
            if (!program.HasExited) program.Kill();
            program.WaitForExit();
            data.Delete(recursive: true);
            return null;
        }
        Thread.Sleep(PlayTime);
        var focused = CpuShare(program);
        using (var cover = Process.Start(new ProcessStartInfo("xmessage", "-geometry 200x100+0+0 cover") { RedirectStandardError = true })!)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var unfocused = CpuShare(program);
            cover.Kill();
            var peak = PeakMegabytes(program.Id);
            _ = Kill(program.Id, Sigterm);
            program.WaitForExit();
            data.Delete(recursive: true);
            if (program.ExitCode == 0) return new Figures(seen, reported, pictures, peak, focused, unfocused);
        }
        Console.Error.WriteLine($"{executable} exited with {program.ExitCode} on SIGTERM");
        return null;
    }

    /// <summary>The process's CPU over <see cref="CpuTime"/>, in percent of one core.</summary>
    private static double CpuShare(Process program)
    {
        program.Refresh();
        var before = program.TotalProcessorTime;
        Thread.Sleep(CpuTime);
        program.Refresh();
        return (program.TotalProcessorTime - before).TotalMilliseconds / CpuTime.TotalMilliseconds * 100;
    }

    /// <summary>The resident set's high-water mark, as the kernel keeps it.</summary>
    private static double PeakMegabytes(int pid)
    {
        var line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    [GeneratedRegex(@"first frame (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"first frame with every picture (\d+) ms")]
    private static partial Regex AllPictures();

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
