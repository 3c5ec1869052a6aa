using System.Diagnostics;
using System.Globalization;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>The store as a second, real process uses it: killed mid-run, or in another time zone.</summary>
public sealed class SaveStoreProcessTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_save_that_returned_survives_a_kill_and_the_lock_dies_with_the_process()
    {
        using var probe = StoreProbe.Start(null, "count", _folder.Path);
        var acknowledged = ReadNumber(probe);
        Assert.Throws<AnotherCopyRunningException>(() => InstanceLock.Acquire(_folder.Path));
        // Saving on past a background checkpoint (one every 2 s), so the kill finds both at work.
        var running = Stopwatch.StartNew();
        while (running.Elapsed < TimeSpan.FromSeconds(2.5)) acknowledged = ReadNumber(probe);
        probe.Kill(); // SIGKILL: no handler, no flush, no checkpoint on close
        probe.WaitForExit();

        using var instance = InstanceLock.Acquire(_folder.Path);
        var opened = SaveRecovery.Open(_folder.Path, _log);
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
            "local-time", _folder.Path, instant.Ticks.ToString(CultureInfo.InvariantCulture));
        var probeOffsetMinutes = ReadNumber(probe);
        probe.WaitForExit();
        Assert.Equal(0, probe.ExitCode);
        Assert.NotEqual(TimeZoneInfo.Local.GetUtcOffset(instant).TotalMinutes, probeOffsetMinutes); // it really lived elsewhere

        using var store = SaveRecovery.Open(_folder.Path, _log).Store;
        foreach (var key in new[] { "Local", "Unspecified" })
        {
            var loaded = store.LoadDateTime(key, DateTime.MinValue);
            Assert.Equal((instant, DateTimeKind.Utc), (loaded, loaded.Kind));
        }
    }

    private static int ReadNumber(Process probe) =>
        int.Parse(probe.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the store probe stopped early"), CultureInfo.InvariantCulture);
}
