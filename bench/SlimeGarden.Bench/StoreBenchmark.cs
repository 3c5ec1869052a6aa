/*
 * Times single float writes through two save stores and prints them side by side as a Markdown
 * table. Both stores are first filled with the game's keys, then go through the same routine: a
 * warm-up, a burst of writes back to back, and a run paced at a fixed rate. Each write is timed on
 * the calling thread, and the times are summed up as percentiles in one record per store. The
 * stores are measured one after the other in a temporary folder, which is deleted at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Core;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// How long a save-store write takes, for our store and for the whole-file rewrite many games use.
/// The lure saves its float 50 times a second from FixedUpdate, so the worst write at that pace is
/// what decides whether a frame (33 ms) ever stalls on the save.
/// </summary>
internal static class StoreBenchmark
{
    private const string Key = "HoihoiNow";
    private const int WarmUpWrites = 1_000;
    private const int BurstWrites = 10_000;
    private const int LureWritesPerSecond = 50;

    public static int Run(string[] args)
    {
        // Only the exact pair "--seconds N" is matched; anything else gives 20 seconds, which is
        // 20 × 50 = 1,000 paced writes.
        var seconds = args is ["--seconds", var value] ? int.Parse(value, CultureInfo.InvariantCulture) : 20;
        var folder = Directory.CreateTempSubdirectory("slimegarden-bench-").FullName;
        try
        {
            StoreRun ours, whole;
            // This block closes the SQLite store before the other one is measured, so the two
            // never compete for the disk, and before the folder is deleted.
            using (var store = SaveRecovery.Open(folder, new ListLog()).Store)
            {
                foreach (var key in SaveKeys.All) store.SaveInt(key.Name, 0);
                ours = Measure("SQLite WAL, NORMAL, background checkpoints (ours)", v => store.SaveFloat(Key, v), seconds);
            }
            var file = new WholeFileStore(Path.Combine(folder, "whole-file-save.txt"));
            // The whole-file store writes out every key it holds on each save, so it must hold the
            // full set for its cost to be that of a real save.
            foreach (var key in SaveKeys.All) file.SaveInt(key.Name, 0);
            whole = Measure("whole file rewritten: temp + fsync + rename", v => file.SaveFloat(Key, v), seconds);

            Print(folder, seconds, ours, whole);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static StoreRun Measure(string store, Action<float> write, int seconds)
    {
        // These writes are not timed, so one-time costs such as JIT compilation stay out of the
        // figures.
        for (var i = 0; i < WarmUpWrites; i++) write(i);

        var burst = new double[BurstWrites];
        // Read after the array is created, so the array is not counted. The counter covers this
        // thread only: what a store allocates on a background thread does not show.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < burst.Length; i++) burst[i] = Time(write, i * 0.001f);
        var bytesPerWrite = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)BurstWrites;

        var paced = new double[seconds * LureWritesPerSecond];
        // Stopwatch ticks in one 20 ms slot; at a frequency of 1,000,000,000 that is 20,000,000.
        var period = Stopwatch.Frequency / LureWritesPerSecond;
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < paced.Length; i++)
        {
            paced[i] = Time(write, i * 0.5f);
            // Each deadline is counted from the start, not from the last write, so oversleeping
            // does not add up. After a write that overran its slot the wait is negative, and the
            // next write follows at once until the pace is caught up.
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), start + (i + 1) * period);
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        }
        return new StoreRun(store, new Latencies(burst), new Latencies(paced), bytesPerWrite);
    }

    /// <summary>
    /// Gives microseconds, the unit behind the 100 and 2000 limits in Print.
    /// </summary>
    private static double Time(Action<float> write, float value)
    {
        var start = Stopwatch.GetTimestamp();
        write(value);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }

    private static void Print(string folder, int seconds, StoreRun ours, StoreRun whole)
    {
        // This in-memory database is opened only to ask for the SQLite version.
        using var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();
        // Several roots can be a prefix of the folder, such as "/" and "/home"; the longest one is
        // the mount that holds it. With no match the drive is null and prints as "?".
        var drive = DriveInfo.GetDrives().Where(d => folder.StartsWith(d.RootDirectory.FullName, StringComparison.Ordinal)).MaxBy(d => d.RootDirectory.FullName.Length);
        Console.WriteLine($"One float key ({Key}) among the game's {SaveKeys.All.Count} keys: {BurstWrites:N0} writes back to back " +
                          $"(after {WarmUpWrites:N0} to warm up), then {LureWritesPerSecond} writes per second for {seconds} s, as the lure saves.");
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}, SQLite {memory.ServerVersion}, " +
                          $"{Environment.ProcessorCount} cores, files on {drive?.DriveFormat ?? "?"} ({folder})");
        Console.WriteLine();
        Console.WriteLine("| store | p50 | p99 | worst | p99 at 50/s | worst at 50/s | bytes allocated per write |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
        foreach (var run in new[] { ours, whole })
        {
            Console.WriteLine($"| {run.Store} | {Latencies.Format(run.Burst.P50)} | {Latencies.Format(run.Burst.P99)} | {Latencies.Format(run.Burst.Worst)} " +
                              $"| {Latencies.Format(run.Paced.P99)} | {Latencies.Format(run.Paced.Worst)} | {run.BytesPerWrite:N0} |");
        }
        // The whole file's figure is divided by ours, so above 1 means that ours is faster or
        // allocates less.
        Console.WriteLine($"| ratio, whole file ÷ ours | {Ratio(whole.Burst.P50, ours.Burst.P50)} | {Ratio(whole.Burst.P99, ours.Burst.P99)} " +
                          $"| {Ratio(whole.Burst.Worst, ours.Burst.Worst)} | {Ratio(whole.Paced.P99, ours.Paced.P99)} " +
                          $"| {Ratio(whole.Paced.Worst, ours.Paced.Worst)} | {Ratio(whole.BytesPerWrite, ours.BytesPerWrite)} |");
        Console.WriteLine();
        Console.WriteLine($"Writes over 2 ms at 50/s (a frame at risk): ours {ours.Paced.Over(2000)} of {ours.Paced.Count}, whole file {whole.Paced.Over(2000)} of {whole.Paced.Count}.");
        // The p99 verdict uses the burst and the worst-case verdict the paced run, against 100 µs
        // and 2000 µs.
        Console.WriteLine($"Targets for ours: p99 under 0.1 ms: {Verdict(ours.Burst.P99 < 100)}; worst at 50/s under 2 ms: {Verdict(ours.Paced.Worst < 2000)}.");
    }

    /// <summary>
    /// One decimal below ten, none from there on: 3.14 gives "3.1×" and 42.7 gives "43×". Dividing
    /// by zero does not throw for doubles, so a store that allocates nothing gives "Infinity×" or,
    /// against another zero, "NaN×".
    /// </summary>
    private static string Ratio(double theirs, double ours) => (theirs / ours).ToString(theirs / ours < 10 ? "0.0" : "0", CultureInfo.InvariantCulture) + "×";

    private static string Verdict(bool met) => met ? "met" : "MISSED";
}
