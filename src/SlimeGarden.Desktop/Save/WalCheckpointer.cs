using Microsoft.Data.Sqlite;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// Copies the write-ahead log back into the save file every two seconds, from its own connection on
/// its own thread. SQLite's automatic checkpoint would run on the writer every 1,000 commits and
/// stall that frame's save by 12–15 ms; a PASSIVE checkpoint here never waits for the writer.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    private readonly SqliteConnection _connection;
    private readonly ILog _log;
    private readonly ManualResetEventSlim _stop = new();
    private readonly Thread _thread;

    public WalCheckpointer(string connectionString, ILog log)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        _log = log;
        _thread = new Thread(Run) { IsBackground = true, Name = "save checkpoints" };
        _thread.Start();
    }

    public void Dispose()
    {
        _stop.Set();
        _thread.Join();
        _connection.Dispose();
        _stop.Dispose();
    }

    private void Run()
    {
        using var checkpoint = _connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        // A failed checkpoint loses nothing (the log keeps the commits): it is said once, then counted.
        var failures = new RepeatedFailure(_log, $"the save checkpoint of {_connection.DataSource}", "the write-ahead log keeps every save meanwhile",
            failed => $"save checkpoints work again after {failed} failures");
        while (!_stop.Wait(Interval))
        {
            try
            {
                checkpoint.ExecuteNonQuery();
            }
            catch (SqliteException e)
            {
                failures.Add(e.Message);
                continue;
            }
            failures.End();
        }
    }
}
