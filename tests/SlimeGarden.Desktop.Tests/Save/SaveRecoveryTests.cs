/*
 * Checks what SaveRecovery.Open does with a save that is damaged or missing: which file it falls
 * back on, which notice it returns and what it leaves on disk. Tests first write a healthy save
 * with WriteSave, which also leaves a backup, then spoil the save, the backups or both and open
 * the folder again. The coin count tells which state was loaded: 42 or 43 from a written save, 0
 * from a fresh one. Times are passed in from a fixed Start, so file names and order do not depend
 * on the clock.
 */
using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class SaveRecoveryTests : FolderTest
{
    private static readonly DateTime Start = TestSave.Start;

    private string SavePath => Folder.File(SqliteSaveStore.FileName);

    private string BackupFolder => Folder.File(SaveBackups.FolderName);

    /// <summary>
    /// Pairs each of the six kinds of damage with and without a backup, twelve cases in all. The
    /// names must match the cases in Damage, which does nothing for a name it does not know.
    /// </summary>
    public static TheoryData<string, bool> Damages()
    {
        var rows = new TheoryData<string, bool>();
        foreach (var damage in new[] { "garbage", "text", "truncated", "empty", "cut inside page 2", "foreign database" })
        {
            rows.Add(damage, true);
            rows.Add(damage, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_moved_aside_and_the_newest_backup_or_a_fresh_save_takes_its_place(string damage, bool backedUp)
    {
        WriteSave(coins: 42, Start);
        if (!backedUp) Directory.Delete(BackupFolder, recursive: true);
        Damage(damage);
        // Read before the open, since recovery moves this file; the copy set aside must match it
        // byte for byte.
        var damagedBytes = File.ReadAllBytes(SavePath);

        var opened = SaveRecovery.Open(Folder.Path, Log, Start.AddHours(1));
        using var store = opened.Store;

        Assert.Equal(backedUp ? TextId.StartNoticeRestored : TextId.StartNoticeFresh, opened.Notice);
        Assert.Equal(backedUp ? 42 : 0, store.LoadInt("HaveCoin", 0));
        // The name ends in the time given to Open, Start plus one hour.
        var aside = Folder.File("save.db.damaged-20261222-193000");
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        Assert.Contains(Log.Errors, line => line.Contains(aside, StringComparison.Ordinal));
        // The store that replaced the damaged save must also take writes, not only load.
        store.SaveInt("HaveCoin", 43);
        Assert.Equal(43, store.LoadInt("HaveCoin", 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_save_is_restored_from_the_newest_backup_with_a_notice_or_started_afresh_without_one(bool backedUp)
    {
        WriteSave(coins: 42, Start);
        if (!backedUp) Directory.Delete(BackupFolder, recursive: true);
        File.Delete(SavePath);

        var opened = SaveRecovery.Open(Folder.Path, Log, Start.AddHours(1));
        using var store = opened.Store;

        // Without a backup, a missing save looks like a first start and gives no notice, whereas a
        // damaged one gives StartNoticeFresh.
        Assert.Equal(backedUp ? TextId.StartNoticeMissing : null, opened.Notice);
        Assert.Equal(backedUp ? 42 : 0, store.LoadInt("HaveCoin", 0));
    }

    [Fact]
    public void A_damaged_backup_is_passed_over_for_the_next_older_one()
    {
        WriteSave(coins: 42, Start);
        WriteSave(coins: 43, Start.AddMinutes(5));
        // Numbers in backup names are padded with zeros, so the greatest name in ordinal order is
        // the newest backup.
        File.WriteAllBytes(Directory.GetFiles(BackupFolder).Max(StringComparer.Ordinal)!, new byte[8192]);
        File.WriteAllText(SavePath, "not a database");

        var opened = SaveRecovery.Open(Folder.Path, Log, Start.AddHours(1));
        using var store = opened.Store;

        Assert.Equal(TextId.StartNoticeRestored, opened.Notice);
        // 42 comes from the older backup; 43 would mean the spoiled one had been used.
        Assert.Equal(42, store.LoadInt("HaveCoin", 0));
    }

    [Fact]
    public void Backups_are_numbered_in_the_order_taken_and_the_time_named_ones_of_earlier_versions_count_as_older()
    {
        Directory.CreateDirectory(BackupFolder);
        // One of them named while the clock stood ten years ahead.
        string[] timeNamed = ["save-20261220-183000-000.db", "save-20361225-183000-000.db"];
        foreach (var name in timeNamed) File.WriteAllText(Path.Combine(BackupFolder, name), "");

        var kept = new List<string[]>();
        for (var run = 1; run <= 4; run++)
        {
            // Disposed at the end of each pass, so every run closes the save before the next one
            // opens it.
            using var store = SaveRecovery.Open(Folder.Path, Log, Start.AddDays(run)).Store;
            store.SaveInt("HaveCoin", run);
            kept.Add(Directory.GetFiles(BackupFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!);
        }

        // Three backups are kept. Run 2 drops the 2026 name and run 3 the 2036 one, although its
        // date is later than every run; only run 4 drops a numbered backup, the first.
        Assert.Equal(
            [
                ["save-000001.db", ..timeNamed],
                ["save-000001.db", "save-000002.db", timeNamed[1]],
                ["save-000001.db", "save-000002.db", "save-000003.db"],
                ["save-000002.db", "save-000003.db", "save-000004.db"],
            ],
            kept);
        // A backup is the state at its open: the one of run 4 holds what run 3 saved.
        using var newest = SaveRecovery.Open(BackupFolderAsDataFolder("save-000004.db"), Log).Store;
        Assert.Equal(3, newest.LoadInt("HaveCoin", 0));
    }

    private void WriteSave(int coins, DateTime at) => TestSave.Write(Folder.Path, coins, Log, at);

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                // A fixed pattern, the same in every run: it begins 7, 138, 13, which is not the
                // header of an SQLite file.
                File.WriteAllBytes(SavePath, Enumerable.Range(0, 16384).Select(i => (byte)(i * 131 + 7)).ToArray());
                break;
            case "text":
                File.WriteAllText(SavePath, "HaveCoin=42\nHaveProtein=3\n");
                break;
            case "truncated": // inside page 1: the first statement fails
                Truncate(2000);
                break;
            case "empty":
                // SQLite itself takes a file of zero bytes for a new, empty database, so opening
                // it raises no error that would give the damage away.
                Truncate(0);
                break;
            case "cut inside page 2": // rows still read, wrongly and without an error: only the check on open notices
                Truncate(4096 + 1000);
                break;
            case "foreign database":
                File.Delete(SavePath);
                // Without pooling, disposing the connection really closes the file, so no handle
                // is left on it when recovery moves it.
                using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // Even a table of the same shape is another program's, without our application id.
                    command.CommandText = "CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value ANY NOT NULL);" +
                                          "INSERT INTO kv VALUES ('HaveCoin', 2, 999)";
                    // The 999 would show up as the coin count if recovery took this table for its
                    // own.
                    command.ExecuteNonQuery();
                }
                break;
        }
    }

    /// <summary>
    /// SetLength would lengthen a shorter file, so the save must be longer than the length asked
    /// for, at most 5,096 bytes here.
    /// </summary>
    private void Truncate(long length)
    {
        using var file = new FileStream(SavePath, FileMode.Open);
        file.SetLength(length);
    }

    /// <summary>
    /// Open takes a folder and looks for the save under its fixed name, so the backup is copied
    /// under that name into a folder of its own. The backup itself stays untouched.
    /// </summary>
    private string BackupFolderAsDataFolder(string backup)
    {
        var folder = Directory.CreateDirectory(Folder.File("restored")).FullName;
        File.Copy(Path.Combine(BackupFolder, backup), Path.Combine(folder, SqliteSaveStore.FileName));
        return folder;
    }
}
