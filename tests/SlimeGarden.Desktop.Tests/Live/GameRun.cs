using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>
/// The real game executable started on a temp data folder, its diagnostic log collected line by
/// line. Killed on dispose if a test left it running.
/// </summary>
internal sealed partial class GameRun : IDisposable
{
    public const int Sighup = 1;
    public const int Sigint = 2;
    public const int Sigterm = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Process _process;
    private readonly List<string> _lines = [];

    /// <param name="environment">Extra variables; a null value removes one.</param>
    /// <param name="launcher">A command that starts the game for us (e.g. setpriv, to run it as another user), or none.</param>
    public GameRun(string dataFolder, IReadOnlyDictionary<string, string?> environment, params string[] launcher)
        : this(Path.Combine(AppContext.BaseDirectory, "SlimeGarden"), null, dataFolder, environment, launcher)
    {
    }

    private GameRun(string game, string? folder, string dataFolder, IReadOnlyDictionary<string, string?> environment, string[] launcher)
    {
        var start = new ProcessStartInfo(launcher.Length > 0 ? launcher[0] : game) { RedirectStandardError = true, RedirectStandardOutput = true };
        if (folder is not null) start.WorkingDirectory = folder;
        if (launcher.Length > 0)
            foreach (var a in launcher.Skip(1).Append(game)) start.ArgumentList.Add(a);
        start.Environment["SLIMEGARDEN_DATA_DIR"] = dataFolder;
        start.Environment["SLIMEGARDEN_LOG"] = "debug";
        foreach (var (name, value) in environment)
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>Another build of the game than the one beside the tests (the player build), started in its own folder.</summary>
    public static GameRun Of(string executable, string dataFolder, IReadOnlyDictionary<string, string?> environment) =>
        new(executable, Path.GetDirectoryName(executable), dataFolder, environment, []);

    public int Id => _process.Id;

    public string Log
    {
        get
        {
            lock (_lines) return string.Join('\n', _lines);
        }
    }

    /// <summary>Waits for a log line containing <paramref name="text"/>; fails with the whole log.</summary>
    public string WaitFor(string text)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience)
        {
            lock (_lines)
                foreach (var line in _lines)
                    if (line.Contains(text, StringComparison.Ordinal)) return line;
            if (_process.HasExited) break;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"no log line with \"{text}\"; the log:\n{Log}");
    }

    /// <summary>Processor time the game's main thread has used so far (the workers and the GL driver's threads left out).</summary>
    public TimeSpan MainThreadTime
    {
        get
        {
            var stat = File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/stat");
            // The fields after the command's closing parenthesis; utime and stime are the 12th and 13th, in clock ticks.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var ticks = long.Parse(fields[11], System.Globalization.CultureInfo.InvariantCulture) + long.Parse(fields[12], System.Globalization.CultureInfo.InvariantCulture);
            return TimeSpan.FromSeconds(ticks / 100.0);
        }
    }

    public void Signal(int signal) => Assert.Equal(0, Kill(_process.Id, signal));

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"the game did not exit; the log:\n{Log}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (_lines) _lines.Add(line);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
