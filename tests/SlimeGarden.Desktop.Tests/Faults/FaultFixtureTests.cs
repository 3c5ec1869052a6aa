/*
 * Tries out SmallDisk and SqliteLockHolder, checking both that each fault bites and that it lifts
 * again. The disk test needs root for its mounts, and the lock test needs the sqlite3 command.
 */
using Microsoft.Data.Sqlite;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>The fault fixtures make the faults they promise: the rest of the fault tests stand on them.</summary>
public sealed class FaultFixtureTests
{
    [Fact]
    public void A_filled_small_disk_refuses_writes_until_freed_and_a_read_only_one_refuses_them_until_made_writable()
    {
        using var disk = new SmallDisk(256);
        disk.Fill();
        Assert.ThrowsAny<IOException>(() => File.WriteAllBytes(disk.File("more"), new byte[8192]));
        disk.Free();
        File.WriteAllBytes(disk.File("more"), new byte[8192]);

        // Works only because the writes above have closed their files; an open writer would make
        // the remount fail.
        disk.MakeReadOnly();
        Assert.ThrowsAny<IOException>(() => File.WriteAllText(disk.File("other"), "x"));
        disk.MakeWritable();
        File.WriteAllText(disk.File("other"), "x");
    }

    [Fact]
    public void A_held_lock_keeps_other_connections_from_reading_until_it_is_let_go()
    {
        using var disk = new SmallDisk(256);
        var path = disk.File("locked.db");
        using (var setup = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            setup.Open();
            using var create = setup.CreateCommand();
            // In WAL mode a writer alone does not block readers, so this shows that the holder's
            // exclusive locking mode shuts them out.
            create.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE t (x); INSERT INTO t VALUES (1);";
            create.ExecuteNonQuery();
        }
        // With pooling off, disposing the setup connection really closes the database, which folds
        // the log into the main file before this copy is taken.
        var before = File.ReadAllBytes(path);

        using (new SqliteLockHolder(path))
        {
            var error = Assert.Throws<SqliteException>(() => Count(path));
            Assert.Equal(5, error.SqliteErrorCode); // SQLITE_BUSY
        }
        Assert.Equal(1L, Count(path));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    private static long Count(string path)
    {
        // The one-second timeout bounds the retries on a locked file, so the expected failure
        // comes quickly.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False;Default Timeout=1");
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT count(*) FROM t";
        return (long)count.ExecuteScalar()!;
    }
}
