using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>
/// Another program holding a database file locked, as a sync tool or an open <c>sqlite3</c> shell
/// would: the real sqlite3 command in exclusive locking mode inside an exclusive transaction, so no
/// other connection can read or write the file until it lets go. The file itself is not changed.
/// </summary>
public sealed class SqliteLockHolder : IDisposable
{
    private readonly Process _shell;

    public SqliteLockHolder(string path)
    {
        // Line-buffered, so its answer arrives while it still runs (a pipe would hold it back).
        var start = new ProcessStartInfo("stdbuf") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-oL", "sqlite3", path }) start.ArgumentList.Add(a);
        _shell = Process.Start(start) ?? throw new InvalidOperationException("sqlite3 did not start (apt install sqlite3)");
        _shell.StandardInput.WriteLine("PRAGMA locking_mode = EXCLUSIVE;");
        _shell.StandardInput.WriteLine("BEGIN EXCLUSIVE;");
        // A read inside the transaction takes the lock for real; its answer says it is held.
        _shell.StandardInput.WriteLine("SELECT 'held', count(*) FROM sqlite_schema;");
        _shell.StandardInput.Flush();
        // The pragma answers first ("exclusive"), then the read.
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            var answer = _shell.StandardOutput.ReadLineAsync();
            if (!answer.Wait(TimeSpan.FromSeconds(10)) || answer.Result is null) break;
            if (answer.Result.StartsWith("held", StringComparison.Ordinal)) return;
        }
        _shell.Kill();
        throw new InvalidOperationException($"sqlite3 could not lock {path}: {_shell.StandardError.ReadToEnd()}");
    }

    /// <summary>Ends the transaction and the shell: the file is free again.</summary>
    public void Dispose()
    {
        if (!_shell.HasExited)
        {
            _shell.StandardInput.WriteLine("ROLLBACK;");
            _shell.StandardInput.WriteLine(".quit");
            _shell.StandardInput.Close();
            if (!_shell.WaitForExit(5000)) _shell.Kill();
        }
        _shell.Dispose();
    }
}
