/*
 * Runs one measurement, chosen by the first command-line word, and returns its result as the
 * process's exit code. Each command takes the words after its own name, and an unknown name prints
 * the usage lines. The combined run walks a list of targets in order, printing each above the
 * measurement that answers it. Options for the startup measurement reach it through a static
 * field, because the entries of that list take no arguments.
 */
using System.Globalization;
using SlimeGarden.Bench.Desktop;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// The measurements, one subcommand each, e.g.
/// <c>dotnet run -c Release --project bench/SlimeGarden.Bench -- store</c>.
/// </summary>
internal static class Program
{
    /// <summary>The player build and bare window to measure beside the game, as given to <c>all</c>.</summary>
    private static string[] _startupOptions = [];

    /// <summary>
    /// Ordinal keys make the lookup case-sensitive, so "Store" gets the usage text. Entries written
    /// with a discard ignore words after the command.
    /// </summary>
    private static readonly Dictionary<string, (string Usage, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["all"] = ("all [--player <folder>] [--bare <executable>]: every figure the game is held to, each beside its target (the window's need a display)", All),
        ["field"] = ("field: update cost and allocation of a frame of Home, with a store that keeps nothing and with the real SQLite store", _ => Field()),
        ["frame"] = ("frame [screenshot.png]: drawing cost of our renderer against a bare raylib loop (needs a display)", FrameBench.Run),
        ["startup"] = ("startup [launches] [--player <folder>] [--bare <executable>]: launch to first frame, first frame with pictures, peak memory and CPU focused and unfocused of the game, beside the player build and a bare window (needs a display)", StartupBench.Run),
        ["soak"] = ("soak [seed] [seconds]: random play with the game's invariants checked", Soak),
        ["checksave"] = ("checksave <data folder> [--recovery]: a killed game's save passes its check and every key reads with its type (with --recovery: or is still the damaged one, and holds the seeded progress)", SaveAudit.Run),
        ["damagesave"] = ("damagesave <data folder>: damages the save, good backups beside it, for the kill soak's recovery runs", KillSoakDamage.Run),
        ["seedsave"] = ("seedsave <data folder>: the save the kill soak starts from", KillSoakSeed.Run),
        ["services"] = ("services: main-thread cost of the local game services' reports", _ => Services()),
        ["store"] = ("store [--seconds N]: save-store write latency and allocation, ours beside a whole-file rewrite", StoreBenchmark.Run),
    };

    private static int Main(string[] args)
    {
        // The length is tested first because args[0] would throw on an empty command line. With
        // only a command given, args[1..] is an empty array, so a Run never gets null.
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command)) return command.Run(args[1..]);
        Console.Error.WriteLine("usage: dotnet run -c Release --project bench/SlimeGarden.Bench -- <command>");
        foreach (var (usage, _) in Commands.Values) Console.Error.WriteLine("  " + usage);
        // 2 marks a wrong command line, apart from the 1 that All returns for a failed
        // measurement.
        return 2;
    }

    /// <summary>The targets, each printed above the measurement that answers it.</summary>
    private static readonly (string Target, Func<int> Run)[] Report =
    [
        ("a frame of Home at its busiest costs under 0.2 ms of update time (p99, also with the real SQLite store) and allocates nothing at rest", Field),
        ("a save-store write: p99 under 0.1 ms, worst under 2 ms at 50 writes per second", () => StoreBenchmark.Run([])),
        ("drawing a frame costs no more than 1.3× a bare raylib loop drawing the same sprites and labels", () => FrameBench.Run([])),
        ("the player build's first frame within 1.25× a bare Raylib-cs AOT window's; peak memory at most 250 MB; at most 10 frames a second unfocused", () => StartupBench.Run(["5", .. _startupOptions])),
        ("an hour of random play keeps every invariant", () => Soak([])),
    ];

    private static int All(string[] args)
    {
        // Must be set before the loop: the startup entry reads the field when it runs, and passes
        // "5" followed by these options.
        _startupOptions = args;
        var failed = 0;
        foreach (var (target, run) in Report)
        {
            Console.WriteLine($"> target: {target}");
            Console.WriteLine();
            // A failure is only counted, so the later targets are still measured; an exception,
            // though, ends the whole run.
            if (run() != 0) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int Field()
    {
        FieldFrameBench.Run(new NullSaveStore(), "null");
        var folder = Directory.CreateTempSubdirectory("slimegarden-field-");
        // The using statement closes the store before the folder is deleted, so no database file
        // is still open then.
        using (var store = SaveRecovery.Open(folder.FullName, new ListLog()).Store) FieldFrameBench.Run(store, "real SQLite");
        folder.Delete(recursive: true);
        return 0;
    }

    private static int Services()
    {
        LocalServicesBench.Run();
        return 0;
    }

    private static int Soak(string[] args)
    {
        // Missing arguments fall back to seed 1 and 3600 seconds, the hour named in the target;
        // "soak 7 600" plays seed 7 for ten minutes. The invariant culture reads "0.5" alike on
        // every machine, and text that is no number throws.
        var seed = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1;
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 3600;
        return SoakRun.Run(seed, seconds);
    }
}
