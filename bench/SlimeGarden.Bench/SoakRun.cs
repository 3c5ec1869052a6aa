using System.Diagnostics;
using SlimeGarden.Soak;

namespace SlimeGarden.Bench;

/// <summary>The long random-play run: an hour of game time at twenty taps a second, every invariant checked after every step.</summary>
internal static class SoakRun
{
    /// <summary>The same start as the soak test in the suite, so a seed found here replays there.</summary>
    private static readonly DateTime SoakStart = new(2026, 3, 28, 22, 30, 0, DateTimeKind.Utc);

    public static int Run(int seed, double seconds)
    {
        var watch = Stopwatch.StartNew();
        var player = new RandomPlayer(seed, SoakStart);
        try
        {
            player.Play(seconds);
        }
        catch (InvariantBroken broken)
        {
            Console.WriteLine($"seed {seed}: FAULT after {player.Played:F0} s of play: {broken.Message}");
            return 1;
        }
        Console.WriteLine("## Random-play soak");
        Console.WriteLine();
        Console.WriteLine("| seed | game time | taps | pauses | restarts | clock jumps | wall time | faults |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|");
        Console.WriteLine($"| {seed} | {player.Played / 60:F0} min | {player.Taps} | {player.Pauses} | {player.Restarts} | {player.ClockJumps} | {watch.Elapsed.TotalSeconds:F0} s | 0 |");
        Console.WriteLine();
        return 0;
    }
}
