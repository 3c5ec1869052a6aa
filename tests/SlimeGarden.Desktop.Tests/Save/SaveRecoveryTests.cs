using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class SaveRecoveryTests : FolderTest
{
    private static readonly DateTime Start = new(2026, 12, 22, 18, 30, 0, DateTimeKind.Utc);

    private string SavePath => Folder.File(SqliteSaveStore.FileName);

    private string BackupFolder => Folder.File(SaveBackups.FolderName);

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
        var damagedBytes = File.ReadAllBytes(SavePath);

        var opened = SaveRecovery.Open(Folder.Path, Log, Start.AddHours(1));
        using var store = opened.Store;

        Assert.Equal(backedUp ? SaveRecovery.RestoredNotice : SaveRecovery.FreshNotice, opened.Notice);
        Assert.Equal(backedUp ? 42 : 0, store.LoadInt("HaveCoin", 0));
        var aside = Folder.File("save.db.damaged-20261222-193000");
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));
        Assert.Contains(Log.Errors, line => line.Contains(aside, StringComparison.Ordinal));
        store.SaveInt("HaveCoin", 43);
        Assert.Equal(43, store.LoadInt("HaveCoin", 0));
    }

    [Fact]
    public void A_damaged_backup_is_passed_over_for_the_next_older_one()
    {
        WriteSave(coins: 42, Start);
        WriteSave(coins: 43, Start.AddMinutes(5));
        File.WriteAllBytes(Directory.GetFiles(BackupFolder).Max(StringComparer.Ordinal)!, new byte[8192]);
        File.WriteAllText(SavePath, "not a database");

        var opened = SaveRecovery.Open(Folder.Path, Log, Start.AddHours(1));
        using var store = opened.Store;

        Assert.Equal(SaveRecovery.RestoredNotice, opened.Notice);
        Assert.Equal(42, store.LoadInt("HaveCoin", 0));
    }

    [Fact]
    public void Every_good_open_takes_a_backup_and_the_newest_three_are_kept()
    {
        for (var run = 1; run <= 5; run++)
        {
            using var store = SaveRecovery.Open(Folder.Path, Log, Start.AddDays(run)).Store;
            store.SaveInt("HaveCoin", run);
        }

        var backups = Directory.GetFiles(BackupFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(["save-20261225-183000-000.db", "save-20261226-183000-000.db", "save-20261227-183000-000.db"], backups);
        // A backup is the state at its open: the one of run 5 holds what run 4 saved.
        using var newest = SaveRecovery.Open(BackupFolderAsDataFolder("save-20261227-183000-000.db"), Log).Store;
        Assert.Equal(4, newest.LoadInt("HaveCoin", 0));
    }

    /// <summary>
    /// A save like the game's (its keys fill two pages) in two runs: the first saves, the second
    /// only opens, so its backup holds the coins. Closed cleanly: no write-ahead log is left.
    /// </summary>
    private void WriteSave(int coins, DateTime at)
    {
        using (var store = SaveRecovery.Open(Folder.Path, Log, at).Store)
        {
            foreach (var key in SaveKeys.All) Save(store, key);
            store.SaveInt("HaveCoin", coins);
        }
        SaveRecovery.Open(Folder.Path, Log, at.AddMinutes(1)).Store.Dispose();
        Assert.Equal(2 * 4096, new FileInfo(SavePath).Length);
    }

    private static void Save(ISaveStore store, SaveKey key)
    {
        switch (key.Type)
        {
            case SaveType.Bool: store.SaveBool(key.Name, true); break;
            case SaveType.Int: store.SaveInt(key.Name, 1000); break;
            case SaveType.Float: store.SaveFloat(key.Name, 0.5f); break;
            case SaveType.DateTime: store.SaveDateTime(key.Name, Start); break;
            case SaveType.IntArray: store.SaveIntArray(key.Name, new int[15]); break;
        }
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllBytes(SavePath, Enumerable.Range(0, 16384).Select(i => (byte)(i * 131 + 7)).ToArray());
                break;
            case "text":
                File.WriteAllText(SavePath, "HaveCoin=42\nHaveProtein=3\n");
                break;
            case "truncated": // inside page 1: the first statement fails
                Truncate(2000);
                break;
            case "empty":
                Truncate(0);
                break;
            case "cut inside page 2": // rows still read, wrongly and without an error: only the check on open notices
                Truncate(4096 + 1000);
                break;
            case "foreign database":
                File.Delete(SavePath);
                using (var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    // Even a table of the same shape is another program's, without our application id.
                    command.CommandText = "CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value ANY NOT NULL);" +
                                          "INSERT INTO kv VALUES ('HaveCoin', 2, 999)";
                    command.ExecuteNonQuery();
                }
                break;
        }
    }

    private void Truncate(long length)
    {
        using var file = new FileStream(SavePath, FileMode.Open);
        file.SetLength(length);
    }

    private string BackupFolderAsDataFolder(string backup)
    {
        var folder = Directory.CreateDirectory(Folder.File("restored")).FullName;
        File.Copy(Path.Combine(BackupFolder, backup), Path.Combine(folder, SqliteSaveStore.FileName));
        return folder;
    }
}
