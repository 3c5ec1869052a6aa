using System.Globalization;
using SlimeGarden.Bench.Desktop;

namespace SlimeGarden.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "field":
                FieldFrameBench.Run(new NullSaveStore(), "null");
                return 0;
            case "soak":
                var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
                var seconds = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 3600;
                return SoakRun.Run(seed, seconds);
            case "frame":
                return FrameBench.Run(args);
            case "startup":
                return StartupBench.Run(args);
            default:
                Console.Error.WriteLine("usage: SlimeGarden.Bench field | soak [seed] [seconds] | frame [screenshot.png] | startup [launches]");
                return 2;
        }
    }
}
