using System.Diagnostics;
using System.Globalization;
using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>The store as a second, real process uses it: killed mid-run, or in another time zone.</summary>
public sealed class SaveStoreProcessTests : FolderTest
{
    [Fact]
    public void Every_save_that_returned_survives_a_kill_and_the_lock_dies_with_the_process()
    {
        using var probe = StoreProbe.Start(null, "count", Folder.Path);
        var acknowledged = ReadNumber(probe);
        Assert.Throws<AnotherCopyRunningException>(() => InstanceLock.Acquire(Folder.Path));
        // Saving on past a background checkpoint (one every 2 s), so the kill finds both at work.
        var running = Stopwatch.StartNew();
        while (running.Elapsed < TimeSpan.FromSeconds(2.5)) acknowledged = ReadNumber(probe);
        probe.Kill(); // SIGKILL: no handler, no flush, no checkpoint on close
        probe.WaitForExit();

        using var instance = InstanceLock.Acquire(Folder.Path);
        var opened = SaveRecovery.Open(Folder.Path, Log);
        using var store = opened.Store;
        Assert.Null(opened.Notice);
        var coins = store.LoadInt("HaveCoin", 0);
        Assert.InRange(coins, acknowledged, int.MaxValue);
        Assert.InRange(store.LoadFloat("HoihoiNow", 0f), (coins - 1) / 2f, coins / 2f);
    }

    [Fact]
    public void A_local_time_saved_in_another_time_zone_reads_back_as_the_same_instant()
    {
        var instant = new DateTime(2026, 1, 15, 13, 45, 30, DateTimeKind.Utc);
        using var probe = StoreProbe.Start(
            new Dictionary<string, string> { ["TZ"] = "Pacific/Chatham" },
            "local-time", Folder.Path, instant.Ticks.ToString(CultureInfo.InvariantCulture));
        var probeOffsetMinutes = ReadNumber(probe);
        probe.WaitForExit();
        Assert.Equal(0, probe.ExitCode);
        Assert.NotEqual(TimeZoneInfo.Local.GetUtcOffset(instant).TotalMinutes, probeOffsetMinutes); // it really lived elsewhere

        using var store = SaveRecovery.Open(Folder.Path, Log).Store;
        foreach (var key in new[] { "Local", "Unspecified" })
        {
            var loaded = store.LoadDateTime(key, DateTime.MinValue);
            Assert.Equal((instant, DateTimeKind.Utc), (loaded, loaded.Kind));
        }
    }

    private static int ReadNumber(Process probe) =>
        int.Parse(probe.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the store probe stopped early"), CultureInfo.InvariantCulture);
}
