using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Faults;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>The store on a real disk that fills up under it: no write throws, nothing written is lost.</summary>
public sealed class FailingWriteTests
{
    private const int Defeats = 300;

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // each round of writes one fixed step: its commit is what the full disk refuses
    public void On_a_full_disk_writes_wait_in_memory_read_back_and_all_reach_the_disk_once_there_is_room(bool inSteps)
    {
        using var disk = new SmallDisk(256);
        using var logFolder = new TempFolder();
        var path = disk.File(SqliteSaveStore.FileName);
        using (var log = new FileLog(logFolder.Path, TextWriter.Null))
        using (var store = SqliteSaveStore.Open(path, log))
        {
            store.SaveInt("HaveProtein", 1);
            Assert.False(store.WritesFailing);
            Assert.Equal(disk.Path, store.Folder);

            disk.Fill();
            // Larger than all the write-ahead log ever held: it cannot land in room the log reuses
            // after a checkpoint, so the writes fail until the disk has room again.
            if (inSteps) store.StepBegins();
            store.SaveIntArray("Album", new int[8192]);
            if (inSteps) store.StepEnds();
            // A defeat's writes, over and over.
            for (var i = 1; i <= Defeats; i++)
            {
                if (inSteps) store.StepBegins();
                store.SaveInt("HaveProtein", i);
                store.SaveInt("defeatSlimeCount", i);
                store.SaveFloat("HoihoiNow", i / 2f);
                store.SaveIntArray("SlimeGet", [i, i + 1]);
                if (inSteps) store.StepEnds();
            }
            Assert.True(store.WritesFailing);
            AssertDefeatsSaved(store);

            disk.Free();
            // Nothing more is written: the store's own retry brings the waiting keys to the disk.
            Assert.True(SpinWait.SpinUntil(() => !store.WritesFailing, TimeSpan.FromSeconds(5)), "the waiting writes never reached the disk");
            store.SaveBool("isFirstPlay", true);
            Assert.False(store.WritesFailing);
        }

        using (var fresh = SqliteSaveStore.Open(path, new ListLog()))
        {
            AssertDefeatsSaved(fresh);
            Assert.Equal(8192, fresh.LoadIntArray("Album", []).Length);
            Assert.True(fresh.LoadBool("isFirstPlay", false));
        }

        var lines = File.ReadAllLines(Path.Combine(logFolder.Path, FileLog.FileName));
        var failed = Assert.Single(lines, l => l.Contains("saving to", StringComparison.Ordinal));
        Assert.Contains(path, failed);
        Assert.Contains("full", failed);
        var recovered = Assert.Single(lines, l => l.Contains("work again;", StringComparison.Ordinal));
        Assert.Contains($"{path} work again; ", recovered);
        // The background checkpoints may have failed too; they say so once, and once that they work again.
        Assert.InRange(lines.Count(l => l.Contains("save checkpoint of", StringComparison.Ordinal)), 0, 1);
        Assert.InRange(lines.Length, 2, 4);
    }

    [Fact]
    public void A_store_closed_while_the_disk_is_still_full_says_what_it_could_not_save_and_the_save_holds_what_it_had()
    {
        using var disk = new SmallDisk(256);
        var path = disk.File(SqliteSaveStore.FileName);
        var log = new ListLog();
        using (var store = SqliteSaveStore.Open(path, log))
        {
            store.SaveInt("HaveCoin", 7);
            disk.Fill();
            store.SaveIntArray("Album", new int[8192]);
            for (var i = 0; i < Defeats; i++) store.SaveInt("HaveCoin", 100 + i);
            Assert.True(store.WritesFailing);
        }

        Assert.Contains(log.Errors, l => l.Contains("quitting with 2 keys unsaved", StringComparison.Ordinal));
        disk.Free();
        using var reopened = SqliteSaveStore.Open(path, new ListLog());
        Assert.Equal(7, reopened.LoadInt("HaveCoin", 0));
    }

    private static void AssertDefeatsSaved(SqliteSaveStore store)
    {
        Assert.Equal((Defeats, Defeats, Defeats / 2f), (store.LoadInt("HaveProtein", 0), store.LoadInt("defeatSlimeCount", 0), store.LoadFloat("HoihoiNow", 0)));
        Assert.Equal([Defeats, Defeats + 1], store.LoadIntArray("SlimeGet", []));
    }
}
