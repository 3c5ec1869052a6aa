using System.Diagnostics;
using System.Globalization;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>The store as a second, real process uses it: killed mid-run, or in another time zone.</summary>
public sealed class SaveStoreProcessTests : FolderTest
{
    [Theory]
    [InlineData("count")]
    [InlineData("count-steps")]
    public void Every_save_that_returned_survives_a_kill_and_the_lock_dies_with_the_process(string saving)
    {
        using var probe = StoreProbe.Start(null, saving, Folder.Path);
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
        // A step's writes are one commit: the kill finds both of a step's values or neither.
        if (saving == "count-steps") Assert.Equal(coins / 2f, store.LoadFloat("HoihoiNow", 0f));
    }

    [Fact]
    public void A_kill_at_any_moment_of_recovery_leaves_the_damaged_save_or_the_restored_one_and_the_next_start_finishes_it()
    {
        TestSave.Write(Folder.Path, coins: 42, Log, TestSave.Start);
        var whole = Stopwatch.StartNew();
        Recover(kill: null);
        var recovery = whole.Elapsed;

        const int Kills = 16;
        var left = new List<string>();
        for (var kill = 0; kill < Kills; kill++)
        {
            left.Add(Recover(recovery * kill / Kills));
            var opened = SaveRecovery.Open(Folder.Path, Log);
            using var store = opened.Store;
            Assert.Equal(42, store.LoadInt("HaveCoin", 0));
            Assert.Contains(opened.Notice, new TextId?[] { null, TextId.StartNoticeRestored });
        }
        // The kills found the recovery both before and after the restored save took the damaged one's place.
        Assert.Equal(["damaged", "restored"], left.Distinct().Order(StringComparer.Ordinal));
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

    /// <summary>
    /// Damages the save (its file garbage, a write-ahead log of its own beside it), lets the probe
    /// start recovering it and kills it after <paramref name="kill"/> (null: lets it finish). Returns
    /// which save the kill left in place; a stale log beside the restored one would fail the test.
    /// </summary>
    private string Recover(TimeSpan? kill)
    {
        foreach (var leftover in Directory.GetFiles(Folder.Path, SqliteSaveStore.FileName + "*")) File.Delete(leftover);
        var damaged = "not a database"u8.ToArray();
        var staleLog = new byte[4096];
        File.WriteAllBytes(Folder.File(SqliteSaveStore.FileName), damaged);
        File.WriteAllBytes(Folder.File(SqliteSaveStore.FileName + "-wal"), staleLog);

        using var probe = StoreProbe.Start(null, "recover", Folder.Path);
        Assert.Equal("opening", probe.StandardOutput.ReadLine());
        if (kill is { } after)
        {
            Thread.Sleep(after);
            probe.Kill();
        }
        probe.WaitForExit();

        var save = File.ReadAllBytes(Folder.File(SqliteSaveStore.FileName));
        var log = Folder.File(SqliteSaveStore.FileName + "-wal");
        if (save.SequenceEqual(damaged)) return "damaged";
        Assert.StartsWith("SQLite format 3", System.Text.Encoding.ASCII.GetString(save));
        Assert.False(File.Exists(log) && File.ReadAllBytes(log).SequenceEqual(staleLog), "the damaged save's log was left beside the restored one");
        return "restored";
    }

    private static int ReadNumber(Process probe) =>
        int.Parse(probe.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the store probe stopped early"), CultureInfo.InvariantCulture);
}
