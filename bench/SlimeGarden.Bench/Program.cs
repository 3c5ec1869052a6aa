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
        ["field"] = ("field: update cost and allocation of a frame of Home", _ => Field()),
        ["frame"] = ("frame [screenshot.png]: drawing cost of our renderer against a bare raylib loop (needs a display)", FrameBench.Run),
        ["startup"] = ("startup [launches]: launch to first frame and peak memory of the game (needs a display)", StartupBench.Run),
        ["soak"] = ("soak [seed] [seconds]: random play with the game's invariants checked", Soak),
        ["checksave"] = ("checksave <data folder>: a killed game's save passes its check and every key reads with its type", SaveAudit.Run),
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
