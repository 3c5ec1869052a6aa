using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Faults;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Localization;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>
/// Real faults around a healthy save, on a small disk of its own: the open reports the trouble and
/// leaves every file exactly as it was, and once the fault is gone the save opens with its progress.
/// </summary>
public sealed class SaveTroubleTests : IDisposable
{
    private readonly SmallDisk _disk = new();
    private readonly ListLog _log = new();

    private string DataFolder => _disk.File("data");

    private string SavePath => Path.Combine(DataFolder, SqliteSaveStore.FileName);

    [Theory]
    [InlineData("locked by another program", SaveTroubleKind.Locked)]
    [InlineData("disk full", SaveTroubleKind.DiskFull)]
    [InlineData("read-only disk", SaveTroubleKind.ReadOnly)]
    public void A_healthy_save_that_cannot_be_opened_now_is_reported_and_left_alone(string fault, SaveTroubleKind kind)
    {
        TestSave.Write(DataFolder, coins: 42, _log, TestSave.Start);
        var before = Files();

        var undo = Make(fault);
        try
        {
            var trouble = Assert.Throws<SaveTroubleException>(() => SaveRecovery.Open(DataFolder, _log)).Trouble;
            Assert.Equal((kind, SavePath), (trouble.Kind, trouble.Path));
            Assert.Equal(before, Files());
        }
        finally
        {
            undo();
        }
        Assert.Equal(42, TestSave.Coins(DataFolder, _log));
    }

    [Theory]
    [InlineData("444", "777", SaveTroubleKind.ReadOnly)] // the save may be read, not written
    [InlineData("644", "555", SaveTroubleKind.ReadOnly)] // the folder may be read, not written
    [InlineData("000", "777", SaveTroubleKind.Unreadable)] // the save may not even be read
    [InlineData("644", "700", SaveTroubleKind.Unreadable)] // the folder may not be entered
    [UnsupportedOSPlatform("windows")]
    public void A_save_the_player_has_not_the_rights_to_is_reported_and_left_alone(string saveMode, string folderMode, SaveTroubleKind kind)
    {
        TestSave.Write(DataFolder, coins: 42, _log, TestSave.Start);
        var before = Files();
        File.SetUnixFileMode(SavePath, Mode(saveMode));
        File.SetUnixFileMode(DataFolder, Mode(folderMode));

        using (var probe = StoreProbe.StartAsNobody("open", DataFolder))
        {
            Assert.Equal(kind.ToString(), probe.StandardOutput.ReadLine());
            probe.WaitForExit();
        }

        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_damaged_save_on_a_full_disk_stays_in_place_until_its_backup_can_be_copied()
    {
        TestSave.Write(DataFolder, coins: 42, _log, TestSave.Start);
        File.WriteAllText(SavePath, "not a database");
        var before = Files();

        _disk.Fill();
        var trouble = Assert.Throws<SaveTroubleException>(() => SaveRecovery.Open(DataFolder, _log)).Trouble;
        Assert.Equal(SaveTroubleKind.DiskFull, trouble.Kind);
        Assert.Equal(before, Files());

        _disk.Free();
        var opened = SaveRecovery.Open(DataFolder, _log);
        using var store = opened.Store;
        Assert.Equal((TextId.StartNoticeRestored, 42), (opened.Notice, store.LoadInt("HaveCoin", 0)));
    }

    [Theory]
    [InlineData("the data folder is a file")]
    [InlineData("the save is a folder")]
    public void A_folder_that_cannot_hold_a_save_is_reported_as_unusable(string fault)
    {
        var unusable = fault == "the save is a folder" ? SavePath : DataFolder;
        if (unusable == SavePath) Directory.CreateDirectory(SavePath);
        else File.WriteAllText(DataFolder, "a file, not a folder");
        var before = Directory.GetFileSystemEntries(_disk.Path, "*", SearchOption.AllDirectories);

        var trouble = Assert.Throws<SaveTroubleException>(() => SaveRecovery.Open(DataFolder, _log)).Trouble;

        Assert.Equal((SaveTroubleKind.FolderUnusable, unusable), (trouble.Kind, trouble.Path));
        Assert.Equal(before, Directory.GetFileSystemEntries(_disk.Path, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("the backups' place is a file")]
    [InlineData("disk full")]
    public void A_backup_that_cannot_be_made_is_logged_and_the_save_opens_all_the_same(string fault)
    {
        TestSave.Write(DataFolder, coins: 42, _log, TestSave.Start);
        var backups = Path.Combine(DataFolder, SaveBackups.FolderName);
        // Another reader keeps the log's index in place, so only the backup still needs new space.
        using var reader = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        if (fault == "disk full")
        {
            reader.Open();
            using var read = reader.CreateCommand();
            read.CommandText = "SELECT count(*) FROM kv";
            read.ExecuteScalar();
            _disk.Fill();
        }
        else
        {
            Directory.Delete(backups, recursive: true);
            File.WriteAllText(backups, "a file where the backups go");
        }
        var before = Files();

        Assert.Equal(42, TestSave.Coins(DataFolder, _log));
        Assert.Contains(_log.Errors, line => line.Contains("backup failed", StringComparison.Ordinal));
        Assert.Equal(before, Files());
    }

    public void Dispose() => _disk.Dispose();

    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    /// <summary>Makes the fault real and returns what ends it.</summary>
    private Action Make(string fault)
    {
        switch (fault)
        {
            case "locked by another program":
                return new SqliteLockHolder(SavePath).Dispose;
            case "disk full":
                _disk.Fill();
                return _disk.Free;
            default:
                _disk.MakeReadOnly();
                return _disk.MakeWritable;
        }
    }

    /// <summary>
    /// Every file of the data folder with its bytes, but what SQLite makes on its own when it opens a
    /// file: the index of the write-ahead log, and an empty log.
    /// </summary>
    private SortedDictionary<string, string> Files() =>
        new(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith("-shm", StringComparison.Ordinal) && !(path.EndsWith("-wal", StringComparison.Ordinal) && new FileInfo(path).Length == 0))
            .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path))), StringComparer.Ordinal);
}
