/*
 * Checks SqliteSaveBackups against a real store: Restore puts a numbered backup's values into the
 * store while it is open, and NewestFirst lists the backups with their contents. Play writes a
 * recognisable state, TakeBackup keeps it and returns its number, and AssertPlayed checks that a
 * state is back. Opening through SaveRecovery already takes a backup, so the numbers a test takes
 * itself come after that one. Two tests reopen the file once the store is closed, to see what
 * really reached the disk.
 */
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Faults;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>Going back to a kept backup on the real store: the running store stays open throughout.</summary>
public sealed class SqliteSaveBackupsTests : FolderTest
{
    private string SavePath => Folder.File(SqliteSaveStore.FileName);

    [Fact]
    public void A_restore_brings_the_backups_values_back_and_keeps_the_current_save_as_the_newest_backup()
    {
        var chosen = 0L;
        using (var store = SaveRecovery.Open(Folder.Path, Log).Store)
        {
            var backups = new SqliteSaveBackups(store, Folder.Path, Log);
            Play(store, coins: 120, form: 2, reached: [4, 4, 1]);
            chosen = TakeBackup(store);
            Play(store, coins: 9_800, form: 6, reached: [4, 4, 4, 2, 1, 0, 3]);
            store.SaveBool("Review", true); // a key the chosen backup never had

            Assert.True(backups.Restore(chosen));

            AssertPlayed(store, coins: 120, form: 2, reached: [4, 4, 1]);
            // False is the fallback for a missing key: a restore replaces the whole save and does
            // not merge the backup into it.
            Assert.False(store.LoadBool("Review", false));
            var newest = backups.NewestFirst()[0];
            // The state before the restore, 9,800 coins and Review included, was kept under a
            // higher number, so the restore can itself be undone.
            Assert.True(newest.Number > chosen);
            Assert.Equal(9_800, newest.Contents!.LoadInt("HaveCoin", 0));
            Assert.True(newest.Contents.LoadBool("Review", false));
            // Still the same open store: the game goes on writing through it.
            store.SaveInt("HaveCoin", 130);
        }
        // Opened directly and not through SaveRecovery, so no backup can step in for a save that
        // went wrong.
        using var reopened = SqliteSaveStore.Open(SavePath, Log);
        Assert.Equal(130, reopened.LoadInt("HaveCoin", 0));
        Assert.Equal(2, reopened.LoadInt("SlimeKind", 0));
    }

    [Fact]
    public void The_list_is_newest_first_with_each_copys_values_and_one_that_does_not_open_cannot_be_restored()
    {
        using var store = SaveRecovery.Open(Folder.Path, Log).Store;
        var backups = new SqliteSaveBackups(store, Folder.Path, Log);
        Play(store, coins: 50, form: 1, reached: [4, 1]);
        var broken = TakeBackup(store);
        Play(store, coins: 75, form: 1, reached: [4, 2]);
        var good = TakeBackup(store);
        Play(store, coins: 99, form: 3, reached: [4, 4, 0, 1]);
        // The name is rebuilt from the number, padded to six digits: 2 becomes save-000002.db.
        File.WriteAllText(Path.Combine(Folder.File(SaveBackups.FolderName), $"save-{broken:D6}.db"), "not a save at all");

        var listed = backups.NewestFirst();

        // The third entry, broken - 1, is the backup taken when the store was opened.
        Assert.Equal([good, broken, broken - 1], listed.Select(b => b.Number));
        Assert.Equal(75, listed[0].Contents!.LoadInt("HaveCoin", 0));
        Assert.Equal([4, 2], listed[0].Contents!.LoadIntArray("SlimeGet", []));
        // A copy that does not open stays in the list with null contents, so callers must check
        // Contents before loading from it.
        Assert.Null(listed[1].Contents);
        Assert.False(backups.Restore(broken));
        Assert.False(backups.Restore(good + 1)); // no such backup
        Assert.Equal(99, store.LoadInt("HaveCoin", 0));
        Assert.Equal(good, backups.NewestFirst()[0].Number); // nothing was backed up for a restore that never happened
    }

    [Fact]
    public void Writes_waiting_on_a_full_disk_are_dropped_by_a_restore_and_never_reach_the_disk_after_it()
    {
        using var disk = new SmallDisk(512);
        var path = disk.File(SqliteSaveStore.FileName);
        using (var store = SaveRecovery.Open(disk.Path, Log).Store)
        {
            var backups = new SqliteSaveBackups(store, disk.Path, Log);
            Play(store, coins: 10, form: 0, reached: [2]);
            // TakeBackup would write to Folder, but this store lives on the small disk, so the
            // backup is taken there, while there is still room.
            var chosen = SaveBackups.Number(new SaveBackups(disk.Path).Take(store));
            disk.Fill();
            // Larger than all the write-ahead log ever held, so it cannot land in room the log reuses.
            store.SaveIntArray("SlimeGet", new int[8192]);
            store.SaveInt("HaveCoin", 5_000);
            Assert.True(store.WritesFailing);
            // With room again, a retry would succeed, so a write still waiting after the restore
            // would put 5,000 coins over the restored 10.
            disk.Free();

            Assert.True(backups.Restore(chosen));

            Assert.False(store.WritesFailing);
            AssertPlayed(store, coins: 10, form: 0, reached: [2]);
            // Past the store's retry: nothing waiting is left to overwrite the restored save.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
        }
        using var reopened = SqliteSaveStore.Open(path, Log);
        AssertPlayed(reopened, coins: 10, form: 0, reached: [2]);
    }

    /// <summary>
    /// Overwrites the same three keys each time and leaves other keys, such as Review, as they are.
    /// </summary>
    private static void Play(SqliteSaveStore store, int coins, int form, int[] reached)
    {
        store.SaveInt("HaveCoin", coins);
        store.SaveInt("SlimeKind", form);
        store.SaveIntArray("SlimeGet", reached);
    }

    /// <summary>
    /// A missing key loads as 0 or an empty array, so values other than these prove that the key
    /// was really stored.
    /// </summary>
    private static void AssertPlayed(SqliteSaveStore store, int coins, int form, int[] reached)
    {
        Assert.Equal(coins, store.LoadInt("HaveCoin", 0));
        Assert.Equal(form, store.LoadInt("SlimeKind", 0));
        Assert.Equal(reached, store.LoadIntArray("SlimeGet", []));
    }

    /// <summary>
    /// Works only for a store opened in Folder, because the backup goes to that folder whatever
    /// store is passed.
    /// </summary>
    private long TakeBackup(SqliteSaveStore store) => SaveBackups.Number(new SaveBackups(Folder.Path).Take(store));
}
