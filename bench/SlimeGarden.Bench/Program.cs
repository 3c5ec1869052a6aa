using System.Globalization;
using SlimeGarden.Bench.Desktop;

namespace SlimeGarden.Bench;

/// <summary>
/// The measurements, one subcommand each, e.g.
/// <c>dotnet run -c Release --project bench/SlimeGarden.Bench -- store</c>.
/// </summary>
internal static class Program
{
    private static readonly Dictionary<string, (string Usage, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["all"] = ("all: every figure the game is held to, each beside its target (the window's need a display)", _ => All()),
        ["field"] = ("field: update cost and allocation of a frame of Home", _ => Field()),
        ["frame"] = ("frame [screenshot.png]: drawing cost of our renderer against a bare raylib loop (needs a display)", FrameBench.Run),
        ["startup"] = ("startup [launches]: launch to first frame and peak memory of the game (needs a display)", StartupBench.Run),
        ["soak"] = ("soak [seed] [seconds]: random play with the game's invariants checked", Soak),
        ["checksave"] = ("checksave <data folder> [--recovery]: a killed game's save passes its check and every key reads with its type (with --recovery: or is still the damaged one, and holds the seeded progress)", SaveAudit.Run),
        ["damagesave"] = ("damagesave <data folder>: damages the save, good backups beside it, for the kill soak's recovery runs", KillSoakDamage.Run),
        ["seedsave"] = ("seedsave <data folder>: the save the kill soak starts from", KillSoakSeed.Run),
        ["services"] = ("services: main-thread cost of the local game services' reports", _ => Services()),
        ["store"] = ("store [--seconds N]: save-store write latency and allocation, ours beside a whole-file rewrite", StoreBenchmark.Run),
    };

    private static int Main(string[] args)
    {
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command)) return command.Run(args[1..]);
        Console.Error.WriteLine("usage: dotnet run -c Release --project bench/SlimeGarden.Bench -- <command>");
        foreach (var (usage, _) in Commands.Values) Console.Error.WriteLine("  " + usage);
        return 2;
    }

    /// <summary>The targets, each printed above the measurement that answers it.</summary>
    private static readonly (string Target, Func<int> Run)[] Report =
    [
        ("a frame of Home at its busiest costs under 0.2 ms of update time and allocates nothing in steady state", Field),
        ("a save-store write: p99 under 0.1 ms, worst under 2 ms at 50 writes per second", () => StoreBenchmark.Run([])),
        ("drawing a frame costs no more than 1.3× a bare raylib loop drawing the same sprites and labels", () => FrameBench.Run([])),
        ("the first frame within 0.3 s of launch; peak memory under 250 MB", () => StartupBench.Run(["5"])),
        ("an hour of random play keeps every invariant", () => Soak([])),
    ];

    private static int All()
    {
        var failed = 0;
        foreach (var (target, run) in Report)
        {
            Console.WriteLine($"> target: {target}");
            Console.WriteLine();
            if (run() != 0) failed++;
        }
        return failed == 0 ? 0 : 1;
    }

    private static int Field()
    {
        FieldFrameBench.Run(new NullSaveStore(), "null");
        return 0;
    }

    private static int Services()
    {
        LocalServicesBench.Run();
        return 0;
    }

    private static int Soak(string[] args)
    {
        var seed = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1;
        var seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 3600;
        return SoakRun.Run(seed, seconds);
    }
}
