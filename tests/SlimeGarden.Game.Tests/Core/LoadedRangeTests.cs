/*
 * Checks what the game does with stored values outside their key's range: it plays with a value
 * inside the range, writes one info line and leaves the store as it was. Put writes a value with
 * the save method for its type, starting the game loads every key, and Field reads back what the
 * game holds through the SaveKeys table. Further tests cover a bound that depends on another key,
 * the edges that must pass unnoted, and a whole game played from a badly edited save.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Tests.Screens;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Core;

public class LoadedRangeTests
{
    /// <summary>
    /// Fifteen entries of 4, the highest each may hold; their sum is the 60 stored as SlimeGetCount
    /// below.
    /// </summary>
    private static readonly int[] FifteenFours = [.. Enumerable.Repeat(4, 15)];

    /// <summary>A value outside its key's range, the value the game uses instead, and the log line that says so.</summary>
    public static TheoryData<string, object, object, string> OutOfRange => new()
    {
        { "HaveCoin", -5, 0, "\"HaveCoin\" is stored as -5, out of its range; using 0" },
        { "defeatSlimeCount", int.MinValue, 0, "\"defeatSlimeCount\" is stored as -2147483648, out of its range; using 0" },
        { "AreaNum", 99, 0, "\"AreaNum\" is stored as 99, out of its range; using 0" },
        { "SlimeKind", 999, 0, "\"SlimeKind\" is stored as 999, out of its range; using 0" },
        { "SlimeKind", -1, 0, "\"SlimeKind\" is stored as -1, out of its range; using 0" },
        { "SlimeLv", 7, 3, "\"SlimeLv\" is stored as 7, out of its range; using 3" },
        { "OpenArea", 12, 8, "\"OpenArea\" is stored as 12, out of its range; using 8" },
        { "QuietCount", 5000, 20, "\"QuietCount\" is stored as 5000, out of its range; using 20" },
        { "BonusTime", 0, 3, "\"BonusTime\" is stored as 0, out of its range; using 3" },
        { "BonusTime", 9, 5, "\"BonusTime\" is stored as 9, out of its range; using 5" },
        { "HaveSap", 11, 10, "\"HaveSap\" is stored as 11, out of its range; using 10" },
        { "HoihoiNow", 500f, 180f, "\"HoihoiNow\" is stored as 500, out of its range; using 180" },
        { "RareHoihoiNow", -3f, 0f, "\"RareHoihoiNow\" is stored as -3, out of its range; using 0" },
        { "HoihoiNow", float.NaN, 0f, "\"HoihoiNow\" is stored as NaN, out of its range; using 0" },
        { "AudioVolume", float.NaN, 0.2f, "\"AudioVolume\" is stored as NaN, out of its range; using 0.2" },
        { "SEVolume", float.PositiveInfinity, 1f, "\"SEVolume\" is stored as Infinity, out of its range; using 1" },
        { "Language", 2, 0, "\"Language\" is stored as 2, out of its range; using 0" },
        { "SlimeGet", new[] { 1, 4, 9 }, new[] { 1, 4, 4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 },
            "\"SlimeGet\" is stored as [1,4,9], out of its range; using [1,4,4,0,0,0,0,0,0,0,0,0,0,0,0]" },
        { "SlimeGet", Enumerable.Repeat(2, 17).ToArray(), Enumerable.Repeat(2, 15).ToArray(),
            "\"SlimeGet\" is stored as [2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2,2], out of its range; using [2,2,2,2,2,2,2,2,2,2,2,2,2,2,2]" },
    };

    /// <summary>
    /// The rows show two kinds of replacement. Amounts go to the nearest bound: SlimeLv 7 becomes
    /// 3, BonusTime 0 becomes 3 and 9 becomes 5. AreaNum 99, SlimeKind 999 and Language 2 go to 0
    /// instead of their highest value. NaN has no nearest bound and becomes 0 for HoihoiNow but 0.2
    /// for AudioVolume, while infinity is cut to 1. In SlimeGet each entry is cut to 4 and the
    /// length brought to 15, so [1,4,9] becomes 1, 4, 4 and twelve zeros.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_is_used_in_range_with_one_log_line_and_the_store_keeps_it(string key, object stored, object used, string line)
    {
        var store = new RecordingStore();
        // Writing to the inner store keeps this setup out of the recorded saves, so the empty
        // Saves at the end shows that loading wrote nothing back.
        Put(store.Inner, key, stored);

        var host = GameHarness.Start(store);

        Assert.Equal(used, Field(key));
        Assert.Equal(["info: " + line], RangeLines(host));
        Assert.Equal(stored, store.Inner.Values[key]);
        Assert.Empty(store.Saves);
    }

    [Fact]
    public void The_rare_count_is_held_within_the_field_count_it_was_saved_with()
    {
        // A RareCount of 9 is below the general limit of 20 but above the four slimes saved as
        // QuietCount, so it is cut to 4. QuietCount itself is in range and must not be logged.
        var store = new MemorySaveStore();
        store.SaveInt("QuietCount", 4);
        store.SaveInt("RareCount", 9);

        var host = GameHarness.Start(store);

        Assert.Equal((4, 4), (Field("QuietCount"), Field("RareCount")));
        Assert.Equal(["info: \"RareCount\" is stored as 9, out of its range; using 4"], RangeLines(host));
    }

    [Fact]
    public void Values_at_the_edges_of_their_ranges_load_unchanged_and_unnoted()
    {
        // RareCount may be 20 here only because QuietCount is 20 too. LastShowAd takes even the
        // lowest int.
        var edges = new Dictionary<string, object>
        {
            ["HaveCoin"] = int.MaxValue, ["HaveProtein"] = 0, ["defeatSlimeCount"] = int.MaxValue, ["BonusCount"] = int.MaxValue,
            ["AreaNum"] = 3, ["OpenArea"] = 8, ["GetEvo3"] = 8, ["SlimeKind"] = 14, ["SlimeLv"] = 3,
            ["SlimeGet"] = FifteenFours, ["SlimeGetCount"] = 60, ["QuietCount"] = 20, ["RareCount"] = 20,
            ["BonusTime"] = 5, ["HaveSap"] = 10, ["HaveSummon"] = 0, ["LastShowAd"] = int.MinValue,
            // The lure's countdown stops a little below 0, and the stored time stays there.
            ["HoihoiNow"] = -0.019f, ["RareHoihoiNow"] = 180f, ["AudioVolume"] = 0f, ["SEVolume"] = 1f,
            ["Language"] = 1,
        };
        var store = new MemorySaveStore();
        foreach (var (key, value) in edges) Put(store, key, value);

        var host = GameHarness.Start(store);

        Assert.Empty(RangeLines(host));
        foreach (var (key, value) in edges) Assert.Equal(value, Field(key));
    }

    [Fact]
    public void A_save_edited_out_of_range_plays_as_the_values_it_is_brought_to()
    {
        // Each edit would do harm if used as stored: 5000 slimes on the field, an area and a form
        // that have no picture, and a SlimeGet with one entry for a book of fifteen cells. The
        // checks below look at what is on the screen, not at the loaded fields.
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("QuietCount", 5000);
        store.SaveInt("AreaNum", 99);
        store.SaveInt("SlimeKind", 999);
        store.SaveIntArray("SlimeGet", [1]);
        store.SaveInt("HaveCoin", -40);

        var host = HomeFixture.Revealed(store);
        HomeFixture.Open(host, WindowManager.BookWindow);
        host.Advance(1);

        Assert.Equal(GameManager.MAXMonsterCount, GameManager.instance!.MonsterList.Count);
        Assert.NotNull(BGManager.instance!.BG!.Sprite);
        Assert.NotNull(MonsterMove.instance!.image!.Sprite);
        Assert.Equal("0", HaveItem.instance!.HaveCoinText!.Text);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Single throws on a name that is missing from the table or in it twice, so a mistyped key
    /// fails the test.
    /// </summary>
    private static object Field(string key) => SaveKeys.All.Single(k => k.Name == key).Value();

    /// <summary>
    /// Filters by the shared phrase, so other log lines don't disturb the exact comparisons.
    /// </summary>
    private static IEnumerable<string> RangeLines(HeadlessHost host) => host.Log.Lines.Where(l => l.Contains("out of its range"));

    private static void Put(MemorySaveStore store, string key, object value)
    {
        // The runtime type picks the save method, so the literals in the tables matter: 500f is
        // stored as a float, 500 would be stored as an int.
        switch (value)
        {
            case int i: store.SaveInt(key, i); break;
            case float f: store.SaveFloat(key, f); break;
            case int[] a: store.SaveIntArray(key, a); break;
            default: throw new ArgumentException($"no stored type for {value}");
        }
    }
}
