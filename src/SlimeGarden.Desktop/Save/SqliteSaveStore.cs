using System.Buffers.Binary;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The player's progress in one SQLite file, one row per key with its type. A save returns once its
/// commit is in the write-ahead log, so a kill at any moment afterwards loses nothing (a power cut
/// may lose the last commits: the price of never stalling a frame on fsync). A write that fails (a
/// full disk, another program's lock) never reaches the game: it waits in memory, the store reports
/// <see cref="WritesFailing"/>, and a retry every second puts everything waiting on disk at once.
/// Given to the frame loop (<see cref="ISaveSteps"/>), it makes one commit of each fixed step's
/// writes at the step's end, as the commit is most of a write's cost and both lures write every step.
/// Open it through <see cref="SaveRecovery"/>, which deals with damaged files.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore, ISaveHealth, ISaveSteps, IDisposable
{
    public const string FileName = "save.db";

    /// <summary>"SLMG" in the file header: a SQLite file of another program is never taken for a save.</summary>
    internal const long ApplicationId = 0x534C4D47;

    internal const long SchemaVersion = 1;

    private static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection _connection;
    private readonly WalCheckpointer _checkpointer;
    private readonly ILog _log;

    // Ad and service callbacks may arrive on other threads; one connection must not be used by two at once.
    private readonly Lock _gate = new();

    // Prepared once and driven through the raw handle: a save binds the key's cached UTF-8 bytes and
    // a number without allocating (the provider's command costs about 500 bytes a write, and the
    // lures write every step). It never parses SQL again.
    private readonly sqlite3_stmt _upsert;
    private readonly Dictionary<string, byte[]> _keyBytes = new(StringComparer.Ordinal);
    private readonly SqliteCommand _select;
    private readonly SqliteParameter _selectKey;
    private bool _disposed;

    // A fixed step's transaction: begun at the step's first write, committed at its end. Its writes
    // are kept until then, so a commit that fails puts them with the waiting writes, not away.
    private readonly sqlite3_stmt _begin;
    private readonly sqlite3_stmt _commit;
    private readonly sqlite3_stmt _rollback;
    private readonly List<StepWrite> _stepWrites = new(8);
    private bool _inStep;
    private bool _stepOpen;

    // While writes fail (a full disk, a read-only folder, another program's lock), the newest value
    // of each key waits here; loads see it first, and a retry puts all of them on disk at once.
    // The retry runs on a timer and may wait a second on a locked file: the waiting writes have a
    // lock of their own, so a frame's writes never wait for the retry's. Take _gate first when both.
    private readonly Lock _waitingGate = new();
    private readonly Dictionary<string, (StoredType Type, object Value)> _pending = [];
    private readonly RepeatedFailure _failures;
    private Timer? _retry;
    private string _problem = "";
    private volatile bool _writesFailing;

    private SqliteSaveStore(SqliteConnection connection, string connectionString, ILog log)
    {
        _connection = connection;
        _log = log;
        Folder = Path.GetDirectoryName(connection.DataSource) ?? "";
        _failures = new RepeatedFailure(log, $"saving to {connection.DataSource}", "the progress is kept in memory and saved once writing works again",
            waited => $"saves to {connection.DataSource} work again; {waited} writes had waited");

        var prepared = raw.sqlite3_prepare_v2(connection.Handle, "INSERT INTO kv (key, type, value) VALUES (?1, ?2, ?3) " +
                                                                  "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value", out _upsert);
        SqliteException.ThrowExceptionForRC(prepared, connection.Handle);
        _begin = Prepare(connection, "BEGIN");
        _commit = Prepare(connection, "COMMIT");
        _rollback = Prepare(connection, "ROLLBACK");

        _select = connection.CreateCommand();
        _select.CommandText = "SELECT type, value FROM kv WHERE key = $key";
        _selectKey = _select.Parameters.Add("$key", SqliteType.Text);
        _select.Prepare();

        _checkpointer = new WalCheckpointer(connectionString, log);
    }

    /// <summary>
    /// Opens (or creates) the save at <paramref name="path"/> and checks it through: an empty file,
    /// another program's database or a failed <c>quick_check</c> throws <see cref="InvalidDataException"/>,
    /// a file that is no database at all throws <see cref="SqliteException"/>, as does trouble with a
    /// healthy one (locked, read-only, a full disk: see <see cref="SaveFaults"/>).
    /// </summary>
    internal static SqliteSaveStore Open(string path, ILog log)
    {
        // SQLite takes a zero-length file for a new database; for us it is a save that was lost.
        if (new FileInfo(path) is { Exists: true, Length: 0 }) throw new InvalidDataException("the save file is empty");

        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false, // a pooled handle would keep the file open after Dispose
            DefaultTimeout = 1, // never freeze the start for 30 s on a locked file
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // SQLite quietly opens a file it may not write read-only; the game must know at once.
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("the save can be read but not written (a read-only file, folder or disk)", raw.SQLITE_READONLY);
            var isNew = CheckOwnership(connection);
            if (Scalar(connection, "PRAGMA quick_check") is not "ok" and var problem)
                throw new InvalidDataException($"the save file failed its check: {problem}");

            Scalar(connection, "PRAGMA journal_mode = WAL");
            Scalar(connection, "PRAGMA synchronous = NORMAL");
            Scalar(connection, "PRAGMA wal_autocheckpoint = 0");
            if (isNew) CreateSchema(connection);
            return new SqliteSaveStore(connection, connectionString, log);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public bool WritesFailing => _writesFailing;

    public string Folder { get; }

    public void StepBegins()
    {
        lock (_gate) _inStep = true;
    }

    public void StepEnds()
    {
        lock (_gate)
        {
            _inStep = false;
            CommitStep();
        }
    }

    public void SaveBool(string key, bool value) => Write(key, StoredType.Bool, value ? 1L : 0L);
    public void SaveInt(string key, int value) => Write(key, StoredType.Int, value);

    // The bits, not a REAL: a REAL column turns −0.0 into +0.0, and binding NaN throws.
    public void SaveFloat(string key, float value) => Write(key, StoredType.Float, (long)BitConverter.SingleToInt32Bits(value));

    // UTC ticks, not a DateTime parameter: that one comes back as text without a Kind and shifts
    // by the offset when read in another time zone. Unspecified counts as local, as in ToUniversalTime.
    public void SaveDateTime(string key, DateTime value) => Write(key, StoredType.DateTime, value.ToUniversalTime().Ticks);

    public void SaveIntArray(string key, int[] value)
    {
        var blob = new byte[value.Length * sizeof(int)];
        for (var i = 0; i < value.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(blob.AsSpan(i * sizeof(int)), value[i]);
        Write(key, StoredType.IntArray, blob);
    }

    public bool LoadBool(string key, bool defaultValue) => TryReadInt32(key, StoredType.Bool, out var value) ? value != 0 : defaultValue;
    public int LoadInt(string key, int defaultValue) => TryReadInt32(key, StoredType.Int, out var value) ? value : defaultValue;
    public float LoadFloat(string key, float defaultValue) => TryReadInt32(key, StoredType.Float, out var bits) ? BitConverter.Int32BitsToSingle(bits) : defaultValue;

    public DateTime LoadDateTime(string key, DateTime defaultValue)
    {
        if (!TryRead(key, StoredType.DateTime, out var stored)) return defaultValue;
        if (stored is long ticks && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks) return new DateTime(ticks, DateTimeKind.Utc);
        return Unreadable(key, defaultValue);
    }

    public int[] LoadIntArray(string key, int[] defaultValue)
    {
        if (!TryRead(key, StoredType.IntArray, out var stored)) return defaultValue;
        return stored is byte[] blob && blob.Length % sizeof(int) == 0 ? IntArray(blob) : Unreadable(key, defaultValue);
    }

    /// <summary>The integers of an array value as it is stored: four bytes each, little-endian.</summary>
    internal static int[] IntArray(byte[] blob)
    {
        var values = new int[blob.Length / sizeof(int)];
        for (var i = 0; i < values.Length; i++) values[i] = BinaryPrimitives.ReadInt32LittleEndian(blob.AsSpan(i * sizeof(int)));
        return values;
    }

    /// <summary>Writes a compact, self-contained copy of the save (no write-ahead log beside it) to a new file.</summary>
    internal void BackUpTo(string path)
    {
        lock (_gate)
        {
            CommitStep();
            using var command = _connection.CreateCommand();
            command.CommandText = "VACUUM INTO $path";
            command.Parameters.AddWithValue("$path", path);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Replaces every key with <paramref name="rows"/> in one transaction: the save is all the old one
    /// or all the new. Writes still waiting belonged to the save replaced, so they are dropped, and
    /// a failure of writing that only they kept up is over. Throws <see cref="SqliteException"/> when
    /// the disk refuses, with nothing changed.
    /// </summary>
    internal void ReplaceAll(IReadOnlyList<StoredRow> rows)
    {
        lock (_gate)
        {
            CommitStep();
            using (var transaction = _connection.BeginTransaction())
            {
                Scalar(_connection, "DELETE FROM kv");
                foreach (var (key, type, value) in rows) UpsertOrThrow(key, type, value);
                transaction.Commit();
            }
            lock (_waitingGate)
            {
                _pending.Clear();
                _writesFailing = false;
                _failures.End();
            }
            _retry?.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            CommitStep();
            _retry?.Dispose();
            if (_writesFailing) Retry();
            if (_writesFailing) _log.Error($"quitting with {_pending.Count} keys unsaved ({_problem})");
            _checkpointer.Dispose();
            try
            {
                // Leave the whole save in the one file, so it can be copied or backed up by hand.
                Scalar(_connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SqliteException e)
            {
                _log.Error($"save checkpoint on close failed (the log keeps every save): {e.Message}");
            }
            _upsert.Dispose();
            _begin.Dispose();
            _commit.Dispose();
            _rollback.Dispose();
            _select.Dispose();
            _connection.Dispose();
        }
    }

    /// <summary>Returns whether the database is new (empty); throws when it belongs to someone else.</summary>
    private static bool CheckOwnership(SqliteConnection connection)
    {
        // The first statement reads the header: a file that is no database fails here.
        var applicationId = (long)Scalar(connection, "PRAGMA application_id")!;
        var version = (long)Scalar(connection, "PRAGMA user_version")!;
        if (applicationId == ApplicationId && version == SchemaVersion) return false;
        if (applicationId == 0 && version == 0 && (long)Scalar(connection, "SELECT count(*) FROM sqlite_schema")! == 0) return true;
        throw new InvalidDataException($"the save file is not this game's (application_id {applicationId}, user_version {version})");
    }

    private static void CreateSchema(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        Scalar(connection, "CREATE TABLE kv (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value ANY NOT NULL) STRICT, WITHOUT ROWID");
        Scalar(connection, $"PRAGMA application_id = {ApplicationId}");
        Scalar(connection, $"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    private static sqlite3_stmt Prepare(SqliteConnection connection, string sql)
    {
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement), connection.Handle);
        return statement;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Never throws: a write that fails waits in memory, to be retried about once a second. A number
    /// is boxed only when it has to wait; a blob is a byte array.
    /// </summary>
    private void Write(string key, StoredType type, long number) => Write(key, type, number, null);

    private void Write(string key, StoredType type, byte[] blob) => Write(key, type, 0, blob);

    private void Write(string key, StoredType type, long number, byte[]? blob)
    {
        if (_writesFailing && Wait(key, type, blob ?? (object)number)) return;
        lock (_gate)
        {
            var result = raw.SQLITE_DONE;
            if (_inStep && !_stepOpen)
            {
                result = Step(_begin);
                _stepOpen = result == raw.SQLITE_DONE;
            }
            if (result == raw.SQLITE_DONE) result = Upsert(key, type, number, blob);
            if (result == raw.SQLITE_DONE)
            {
                if (_stepOpen) _stepWrites.Add(new StepWrite(key, type, number, blob));
                return;
            }
            StartFailing(Failure(result));
            AbandonStep();
        }
        Wait(key, type, blob ?? (object)number);
    }

    /// <summary>Commits the open step's writes; a commit that fails keeps them waiting in memory. Under <see cref="_gate"/>.</summary>
    private void CommitStep()
    {
        if (!_stepOpen) return;
        var result = Step(_commit);
        if (result == raw.SQLITE_DONE)
        {
            _stepOpen = false;
            _stepWrites.Clear();
            return;
        }
        StartFailing(Failure(result));
        AbandonStep();
    }

    /// <summary>
    /// Rolls the open step back (unless SQLite already has) and keeps its writes waiting, oldest
    /// first, so newer values of a key win. Under <see cref="_gate"/>, once writes are failing.
    /// </summary>
    private void AbandonStep()
    {
        if (!_stepOpen) return;
        if (raw.sqlite3_get_autocommit(_connection.Handle) == 0) Step(_rollback);
        _stepOpen = false;
        foreach (var write in _stepWrites) Wait(write.Key, write.Type, write.Value);
        _stepWrites.Clear();
    }

    /// <summary>Runs a statement without results once; returns SQLite's result code.</summary>
    private static int Step(sqlite3_stmt statement)
    {
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        return result;
    }

    /// <summary>Keeps the value with the others waiting, if writes are failing; false when they work.</summary>
    private bool Wait(string key, StoredType type, object value)
    {
        lock (_waitingGate)
        {
            if (!_writesFailing) return false;
            _pending[key] = (type, value);
            _failures.Add(_problem);
            return true;
        }
    }

    /// <summary>Writes one value kept as a number (long) or a blob (byte[]); throws <see cref="SqliteException"/> when the disk refuses.</summary>
    private void UpsertOrThrow(string key, StoredType type, object value)
    {
        var result = value is byte[] blob ? Upsert(key, type, 0, blob) : Upsert(key, type, (long)value, null);
        if (result != raw.SQLITE_DONE) throw Failure(result);
    }

    /// <summary>
    /// Runs the prepared upsert once; returns SQLite's result code (SQLITE_DONE when it is written).
    /// The statement is always left reset, so it is ready to bind.
    /// </summary>
    private int Upsert(string key, StoredType type, long number, byte[]? blob)
    {
        if (!_keyBytes.TryGetValue(key, out var keyBytes)) _keyBytes[key] = keyBytes = Encoding.UTF8.GetBytes(key);
        raw.sqlite3_bind_text(_upsert, 1, keyBytes);
        raw.sqlite3_bind_int64(_upsert, 2, (long)type);
        if (blob is null) raw.sqlite3_bind_int64(_upsert, 3, number);
        else raw.sqlite3_bind_blob(_upsert, 3, blob);
        var result = raw.sqlite3_step(_upsert);
        // Let go of the write's locks and the blob at once, whatever the outcome.
        raw.sqlite3_reset(_upsert);
        raw.sqlite3_clear_bindings(_upsert);
        return result;
    }

    private SqliteException Failure(int result)
    {
        try
        {
            SqliteException.ThrowExceptionForRC(result, _connection.Handle);
        }
        catch (SqliteException e)
        {
            return e;
        }
        return new SqliteException($"saving returned SQLite code {result}", result);
    }

    private void StartFailing(SqliteException e)
    {
        lock (_waitingGate)
        {
            _problem = e.Message;
            _writesFailing = true;
        }
        // The timer retries whether or not the game writes; it takes the same lock as every write.
        _retry ??= new Timer(_ => RetryNow());
        _retry.Change(RetryEvery, RetryEvery);
    }

    private void RetryNow()
    {
        lock (_gate)
            if (_writesFailing && !_disposed) Retry();
    }

    /// <summary>
    /// Writes every waiting key in one transaction. Values that came meanwhile wait for the next
    /// retry; once none is left, the failure is over. Called under <see cref="_gate"/>.
    /// </summary>
    private void Retry()
    {
        // A step begun meanwhile is committed first: a transaction of its own cannot start inside it.
        CommitStep();
        (string Key, (StoredType Type, object Value) Waiting)[] batch;
        lock (_waitingGate) batch = [.. _pending.Select(p => (p.Key, p.Value))];
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, (type, value)) in batch) UpsertOrThrow(key, type, value);
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            lock (_waitingGate) _problem = e.Message;
            return;
        }
        lock (_waitingGate)
        {
            // Each write boxes its own value: the same object means nothing newer came for that key.
            foreach (var (key, written) in batch)
                if (_pending.TryGetValue(key, out var now) && ReferenceEquals(now.Value, written.Value)) _pending.Remove(key);
            if (_pending.Count > 0) return;
            _writesFailing = false;
            _failures.End();
        }
        _retry?.Change(Timeout.Infinite, Timeout.Infinite);
    }

    private bool TryRead(string key, StoredType expected, out object stored)
    {
        lock (_gate)
        {
            if (!TryReadStored(key, out var type, out stored)) return false;
            if (type == expected) return true;
            _log.Error($"save key \"{key}\" holds a {type} value, not a {expected}; using the default");
            return false;
        }
    }

    /// <summary>A value still waiting to be written is the newest one.</summary>
    private bool TryReadStored(string key, out StoredType type, out object stored)
    {
        lock (_waitingGate)
            if (_pending.TryGetValue(key, out var waiting))
            {
                (type, stored) = waiting;
                return true;
            }
        _selectKey.Value = key;
        using var reader = _select.ExecuteReader();
        (type, stored) = (default, null!);
        if (!reader.Read()) return false;
        type = (StoredType)reader.GetInt64(0);
        stored = reader.GetValue(1);
        return true;
    }

    private bool TryReadInt32(string key, StoredType expected, out int value)
    {
        value = 0;
        if (!TryRead(key, expected, out var stored)) return false;
        if (stored is long number && number is >= int.MinValue and <= int.MaxValue)
        {
            value = (int)number;
            return true;
        }
        return Unreadable(key, false);
    }

    private T Unreadable<T>(string key, T defaultValue)
    {
        _log.Error($"save key \"{key}\" holds a value that cannot be read; using the default");
        return defaultValue;
    }
}
