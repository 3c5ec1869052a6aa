/*
 * Checks the in-memory save store by saving a value as one type and loading it as the same or
 * another, for all pairs of five types. Save and Load use the same key and turn a type name into a
 * store call, and Load returns text so that one assertion serves every type. A further test checks
 * that arrays are not shared with the caller.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class MemorySaveStoreTests
{
    private static readonly DateTime Default = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Saves one type and loads each type, as text, so a table can say which reads give what.</summary>
    private static string Load(ISaveStore store, string type) => type switch
    {
        "bool" => store.LoadBool("k", false).ToString(),
        "int" => store.LoadInt("k", -1).ToString(),
        "float" => store.LoadFloat("k", -1.5f).ToString(System.Globalization.CultureInfo.InvariantCulture),
        "date" => store.LoadDateTime("k", Default).ToString("O"),
        _ => string.Join(",", store.LoadIntArray("k", [9])),
    };

    /// <summary>
    /// The values differ from the defaults that Load passes, such as 42 against -1, so a stored
    /// value can be told from a fallback.
    /// </summary>
    private static void Save(ISaveStore store, string type)
    {
        switch (type)
        {
            case "bool": store.SaveBool("k", true); break;
            case "int": store.SaveInt("k", 42); break;
            case "float": store.SaveFloat("k", 0.25f); break;
            case "date": store.SaveDateTime("k", new DateTime(2025, 5, 6, 7, 8, 9, DateTimeKind.Utc)); break;
            default: store.SaveIntArray("k", [1, 2, 3]); break;
        }
    }

    public static TheoryData<string, string> Pairs()
    {
        string[] types = ["bool", "int", "float", "date", "ints"];
        var data = new TheoryData<string, string>();
        foreach (var saved in types)
            foreach (var loaded in types)
                data.Add(saved, loaded);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void AKeyReadsBackAsSavedOrAsTheDefaultWithALogLineForAnotherType(string saved, string loaded)
    {
        var log = new ListLog();
        var store = new MemorySaveStore(log);
        // Separate stores without this log supply the expected texts, so the log counts just the
        // load under test.
        var written = new MemorySaveStore();
        Save(written, saved);
        var savedValue = Load(written, saved);
        var defaultValue = Load(new MemorySaveStore(), loaded);

        Save(store, saved);
        var value = Load(store, loaded);

        Assert.Equal(saved == loaded ? savedValue : defaultValue, value);
        Assert.Equal(saved == loaded ? 0 : 1, log.Errors.Count());
    }

    [Fact]
    public void AnIntArrayReadsBackAsAFreshCopy()
    {
        var store = new MemorySaveStore();
        int[] saved = [1, 2, 3];
        store.SaveIntArray("k", saved);
        // Changing both the source array and the first loaded one shows that the store copies on
        // the way in and on the way out.
        saved[0] = 7;
        var loaded = store.LoadIntArray("k", []);
        loaded[1] = 8;

        Assert.Equal([1, 2, 3], store.LoadIntArray("k", []));
    }
}
