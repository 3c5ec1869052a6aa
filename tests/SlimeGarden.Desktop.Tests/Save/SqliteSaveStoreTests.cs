/*
 * Exercises the SQLite save store against a real file in the inherited Folder, with the inherited
 * Log showing what it complained about. Open goes through SaveRecovery.Open and insists that no
 * notice comes back. RoundTrip saves through one store and loads through a second, so the value
 * has to come from the file; tests about caching, defaults, types and steps stay within one store.
 * Committed looks at the same file over a separate connection, which is how the step test tells a
 * pending write from a committed one.
 */
using Microsoft.Data.Sqlite;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Tests.Save;

/// <summary>Every value is saved, the store closed and opened again, and read back.</summary>
public sealed class SqliteSaveStoreTests : FolderTest
{
    [Theory]
    [InlineData(0x00000000)] // +0
    [InlineData(unchecked((int)0x80000000))] // −0: a REAL column would make it +0
    [InlineData(0x3FC00000)] // 1.5
    [InlineData(0x00000001)] // the smallest subnormal
    [InlineData(0x7F800000)] // +∞
    [InlineData(0x7FC00000)] // the usual quiet NaN
    [InlineData(0x7FC12345)] // a NaN with a payload
    [InlineData(unchecked((int)0xFFFFFFFF))] // a negative NaN, every payload bit set
    [InlineData(0x7F800001)] // a signalling NaN
    public void Floats_come_back_bit_for_bit(int bits)
    {
        // The default, 9f, has bits that match none of the cases, so a value that was lost cannot
        // pass as one that was read.
        var loaded = RoundTrip(s => s.SaveFloat("HoihoiNow", BitConverter.Int32BitsToSingle(bits)), s => s.LoadFloat("HoihoiNow", 9f));
        // Bits are compared because as floats +0 equals −0, and Equals treats NaNs alike whatever
        // their payload.
        Assert.Equal(bits, BitConverter.SingleToInt32Bits(loaded));
    }

    [Fact]
    public void Ints_and_bools_come_back_to_their_limits()
    {
        // Each default differs from the value saved under that key (true against false, 0 against
        // the limits), so falling back to it would fail the test.
        var loaded = RoundTrip(
            s =>
            {
                s.SaveInt("min", int.MinValue);
                s.SaveInt("max", int.MaxValue);
                s.SaveBool("yes", true);
                s.SaveBool("no", false);
            },
            s => (s.LoadInt("min", 0), s.LoadInt("max", 0), s.LoadBool("yes", false), s.LoadBool("no", true)));
        Assert.Equal((int.MinValue, int.MaxValue, true, false), loaded);
    }

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void Date_times_of_any_kind_come_back_as_the_same_utc_instant(DateTimeKind kind)
    {
        // ToUniversalTime reads both Local and Unspecified as local time, so for those two kinds
        // the expected instant depends on the machine's time zone; the Utc case stays as it is.
        var saved = new DateTime(2026, 3, 29, 1, 30, 15, 250, kind);
        var loaded = RoundTrip(s => s.SaveDateTime("QuietTime", saved), s => s.LoadDateTime("QuietTime", DateTime.MinValue));
        // Checked separately because DateTime equality compares ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Utc, loaded.Kind);
        Assert.Equal(saved.ToUniversalTime(), loaded);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 42 })]
    [InlineData(new[] { int.MinValue, -1, 0, 1, 7, 7, int.MaxValue, 3 })]
    public void Int_arrays_keep_their_length_and_order(int[] saved)
    {
        // The default holds one element, so a saved empty array that was taken for a missing key
        // would come back as [-5] and fail.
        var loaded = RoundTrip(s => s.SaveIntArray("SlimeGet", saved), s => s.LoadIntArray("SlimeGet", [-5]));
        Assert.Equal(saved, loaded);
    }

    [Fact]
    public void A_loaded_array_is_the_callers_own()
    {
        using var store = Open();
        store.SaveIntArray("SlimeGet", [1, 2, 3]);
        // Changes the loaded array in place. The store stays open on purpose: if it handed out an
        // array it keeps in memory, the next load would give 99, 2, 3.
        store.LoadIntArray("SlimeGet", [])[0] = 99;
        Assert.Equal([1, 2, 3], store.LoadIntArray("SlimeGet", []));
    }

    [Fact]
    public void Keys_never_saved_load_their_defaults_without_a_log_line()
    {
        using var store = Open();
        int[] array = [4, 5];
        var moment = new DateTime(2021, 7, 21, 0, 0, 0, DateTimeKind.Local);
        Assert.Equal((true, 3, 0.2f, moment), (store.LoadBool("a", true), store.LoadInt("b", 3), store.LoadFloat("c", 0.2f), store.LoadDateTime("d", moment)));
        // The default comes back as the very instance passed in, not as an equal copy.
        Assert.Same(array, store.LoadIntArray("e", array));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_last_save_of_a_key_wins_also_across_types()
    {
        // HaveCoin is overwritten with the same type and AudioVolume with another. The int 5 must
        // replace the type stored with the float as well, or LoadInt would give its default, 0.
        var loaded = RoundTrip(
            s =>
            {
                s.SaveInt("HaveCoin", 1);
                s.SaveInt("HaveCoin", 2);
                s.SaveFloat("AudioVolume", 0.1f);
                s.SaveInt("AudioVolume", 5);
            },
            s => (s.LoadInt("HaveCoin", 0), s.LoadInt("AudioVolume", 0)));
        Assert.Equal((2, 5), loaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // as the loop drives it: each round of writes one fixed step, one commit
    public void Writing_numbers_to_keys_already_written_allocates_nothing_and_the_last_write_reads_back(bool inSteps)
    {
        using var store = Open();
        // Only keys that already exist are held to the no-allocation rule, so these first saves
        // are made before the measurement starts.
        store.SaveFloat("HoihoiNow", 0f);
        store.SaveInt("HaveCoin", 0);
        store.SaveBool("isFirstPlay", false);
        store.SaveDateTime("QuietTime", DateTime.UnixEpoch);
        // The step's list of writes grows to its size once.
        store.StepBegins();
        store.StepEnds();
        // This counter covers the current thread only, so work on other threads neither hides nor
        // adds bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i <= 200; i++)
        {
            if (inSteps) store.StepBegins();
            store.SaveFloat("HoihoiNow", i / 4f);
            store.SaveInt("HaveCoin", i);
            store.SaveBool("isFirstPlay", i % 2 == 1);
            store.SaveDateTime("QuietTime", DateTime.UnixEpoch.AddSeconds(i));
            if (inSteps) store.StepEnds();
        }
        // The difference is taken before the loads below, so only the writes are measured. The
        // last round, i = 200, leaves 200 / 4 = 50, 200, false (200 is even) and 200 seconds after
        // the epoch.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((50f, 200, false, DateTime.UnixEpoch.AddSeconds(200)),
            (store.LoadFloat("HoihoiNow", 0), store.LoadInt("HaveCoin", 0), store.LoadBool("isFirstPlay", true), store.LoadDateTime("QuietTime", default)));
    }

    [Theory]
    [InlineData("float", "int")] // float bits and ints share SQLite's INTEGER: only the type code tells them apart
    [InlineData("float", "bool")]
    [InlineData("float", "date-time")]
    [InlineData("int", "float")]
    [InlineData("int", "int array")]
    [InlineData("int array", "int")]
    public void A_value_of_another_type_reads_as_the_default_with_a_log_line_naming_the_key(string saved, string asked)
    {
        // The store is not reopened, so the type check has to hold for a value saved moments ago.
        // The fallbacks are chosen to differ from a misread: the bits of 1.5f taken as an int are
        // not -1, and taken as a bool they are not false.
        using var store = Open();
        switch (saved)
        {
            case "float": store.SaveFloat("HoihoiNow", 1.5f); break;
            case "int": store.SaveInt("HoihoiNow", 7); break;
            default: store.SaveIntArray("HoihoiNow", [1, 2]); break;
        }
        int[] array = [8];
        // Pairs the loaded value with the default that was passed in, both as objects, so that one
        // assertion serves all types. The last arm covers "int array".
        var (loaded, fallback) = asked switch
        {
            "int" => (store.LoadInt("HoihoiNow", -1), -1),
            "bool" => (store.LoadBool("HoihoiNow", false), false),
            "float" => (store.LoadFloat("HoihoiNow", -1f), -1f),
            "date-time" => (store.LoadDateTime("HoihoiNow", DateTime.UnixEpoch), DateTime.UnixEpoch),
            _ => ((object)store.LoadIntArray("HoihoiNow", array), (object)array),
        };
        Assert.Equal(fallback, loaded);
        // One load gives exactly one error line, and the key stands in it within quotes.
        Assert.Contains("\"HoihoiNow\"", Assert.Single(Log.Errors));
    }

    [Fact]
    public void A_steps_writes_read_back_at_once_reach_the_file_together_at_its_end_and_a_backup_meanwhile_holds_them()
    {
        using var store = Open();
        store.SaveInt("HaveCoin", 1);
        // Outside a step a save is committed at once, so the other connection sees it before
        // anything else happens.
        Assert.Equal(1L, Committed("HaveCoin"));

        store.StepBegins();
        store.SaveInt("HaveCoin", 2);
        store.SaveFloat("HoihoiNow", 4.5f);
        Assert.Equal((2, 4.5f), (store.LoadInt("HaveCoin", 0), store.LoadFloat("HoihoiNow", 0)));
        // The store reads its own pending writes, while the file still has the old coin count and
        // no row at all for HoihoiNow, hence null.
        Assert.Equal((1L, null), (Committed("HaveCoin"), Committed("HoihoiNow")));
        // A backup in the middle of a step (the options' button, a worker) takes the step's writes along.
        var backup = Path.Combine(Folder.Path, "mid-step.db");
        store.BackUpTo(backup);
        // Written after the backup but within the same step, so the file must end with 3 while the
        // backup keeps 2. A backup of committed data alone would hold 1.
        store.SaveInt("HaveCoin", 3);
        store.StepEnds();

        // A float is stored as its bit pattern widened to a long: 4.5f is 0x40900000, so the
        // column holds 1083179008.
        Assert.Equal((3L, (long)BitConverter.SingleToInt32Bits(4.5f)), (Committed("HaveCoin"), Committed("HoihoiNow")));
        Assert.Equal(2L, Committed("HaveCoin", backup));
        Assert.Empty(Log.Errors);
    }

    /// <summary>The stored value of a key as another connection sees it: only what was committed.</summary>
    private long? Committed(string key, string? file = null)
    {
        // Read-only, so looking can neither create nor change the file. Without pooling, disposing
        // really closes the connection and leaves no handle open on a file whose folder is about
        // to be deleted.
        using var connection = new SqliteConnection($"Data Source={file ?? Path.Combine(Folder.Path, SqliteSaveStore.FileName)};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM kv WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // Null stands for a missing row, but also for a value SQLite does not return as an
        // integer, such as a blob.
        return command.ExecuteScalar() as long?;
    }

    private SqliteSaveStore Open()
    {
        var opened = SaveRecovery.Open(Folder.Path, Log);
        // A notice would mean that the open had to repair something, and the test would then no
        // longer be about the data it wrote.
        Assert.Null(opened.Notice);
        return opened.Store;
    }

    private T RoundTrip<T>(Action<ISaveStore> save, Func<ISaveStore, T> load)
    {
        // The first store must be disposed before the second opens, or the load would not prove
        // that the value survives closing.
        using (var store = Open()) save(store);
        using (var store = Open()) return load(store);
    }
}
