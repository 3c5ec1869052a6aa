using System.Diagnostics;
using SlimeGarden.Soak;

namespace SlimeGarden.Bench;

/// <summary>The long random-play run: an hour of game time at twenty taps a second, every invariant checked after every step.</summary>
internal static class SoakRun
{
    public static int Run(int seed, double seconds)
    {
        var watch = Stopwatch.StartNew();
        var player = new RandomPlayer(seed, new DateTime(2026, 10, 24, 23, 0, 0, DateTimeKind.Utc));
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
