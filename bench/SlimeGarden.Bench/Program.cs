namespace SlimeGarden.Bench;

/// <summary>
/// The measurements, one subcommand each:
/// <c>dotnet run -c Release --project bench/SlimeGarden.Bench -- store</c>.
/// </summary>
internal static class Program
{
    private static readonly Dictionary<string, (string Summary, Func<string[], int> Run)> Commands = new(StringComparer.Ordinal)
    {
        ["store"] = ("save-store write latency and allocation, ours beside a whole-file rewrite [--seconds N]", StoreBenchmark.Run),
    };

    private static int Main(string[] args)
    {
        if (args.Length > 0 && Commands.TryGetValue(args[0], out var command)) return command.Run(args[1..]);
        Console.Error.WriteLine("usage: dotnet run -c Release --project bench/SlimeGarden.Bench -- <command> [options]");
        foreach (var (name, (summary, _)) in Commands) Console.Error.WriteLine($"  {name,-8} {summary}");
        return 2;
    }
}
