using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// The last word on an error nothing else caught, on the main thread or any other: one clear line
/// instead of the runtime's abort and stack trace, and an exit code of its own. The save needs no
/// rescue here: every write that returned is already on disk.
/// </summary>
internal static class LastResort
{
    private static volatile ILog? _log;

    /// <summary>Where the line goes besides stderr, once the log is open; null again once it is closed.</summary>
    public static ILog? Log
    {
        set => _log = value;
    }

    /// <summary>Catches what escapes any thread; the main thread catches its own and reports it through <see cref="Report"/>.</summary>
    public static void Install() =>
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Environment.Exit(Report(e.ExceptionObject, Console.Error));

    /// <summary>Writes the line, never throwing, and returns the exit code for it.</summary>
    public static int Report(object error, TextWriter stderr)
    {
        var line = $"Slime Garden stopped on an unexpected error ({Describe(error)}). Your save keeps everything written before it; start the game again, and if this happens again, the log in the data folder says more.";
        // The log echoes to stderr; only without it, or when it fails too, does the line go there directly.
        if (!(_log is { } log && Wrote(() => log.Error(line)))) Wrote(() => stderr.WriteLine(line));
        return ExitCodes.Crash;
    }

    private static string Describe(object error) =>
        error is Exception e ? $"{e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}" : $"{error}";

    private static bool Wrote(Action write)
    {
        try
        {
            write();
            return true;
        }
#pragma warning disable CA1031 // a report of a crash must not crash; nothing is left to tell
        catch
        {
            return false;
        }
#pragma warning restore CA1031
    }
}
