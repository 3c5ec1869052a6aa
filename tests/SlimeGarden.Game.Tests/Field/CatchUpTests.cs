/*
 * Checks how the field refills for time spent away, both across a restart and across a pause.
 * Restart tests seed a store through QuietWithFive and pick the clock the host starts on; pause
 * tests move the host's clock between Pause and Resume. A whole minute away is worth one slime, up
 * to a field of twenty. The catch-up needs frames to run, so tests advance the host before reading
 * Count. The live list, the static counters of GameManager and the stored keys have to agree
 * afterwards.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Field;
using static SlimeGarden.Game.Tests.Field.FieldFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

public class CatchUpTests
{
    /// <summary>A save that went quiet with five slimes on the field, one of them rare.</summary>
    private static MemorySaveStore QuietWithFive()
    {
        var store = new MemorySaveStore();
        store.SaveDateTime("QuietTime", GameHarness.Epoch);
        store.SaveInt("QuietCount", 5);
        store.SaveInt("RareCount", 1);
        // Despite its name, true marks a player who has already seen the welcome, so no tutorial
        // opens over the field.
        store.SaveBool("isFirstPlay", true);
        return store;
    }

    /// <summary>
    /// Counted from the kinds really on the field, which makes it an independent check on the
    /// running total in GameManager.RareCount.
    /// </summary>
    private static int Rares => Manager.MonsterList.Count(s => s.Require<TotchMonster>().monsterid == GameManager.RareKind);

    /// <summary>
    /// 59 s is no whole minute, so the five stay five; 600 s gives 5 + 10 = 15; a day would give
    /// 1,440 but stops at 20; a clock set back an hour adds nothing and takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(59, 5)]
    [InlineData(600, 15)]
    [InlineData(86_400, 20)]
    [InlineData(-3_600, 5)]
    public void The_field_comes_back_and_one_slime_per_whole_minute_away_is_added(int secondsAway, int expected)
    {
        var store = QuietWithFive();
        // The field is rebuilt about 1.5 s after launch (the load, then 0.22 s into "Home"): start the clock so
        // that the time away then is a little over the given seconds.
        var clock = new FakeClock(GameHarness.Epoch.AddSeconds(secondsAway - 1.3));

        var host = GameHarness.Start(store, clock);
        host.Advance(1);

        Assert.Equal(expected, Count);
        Assert.True(Rares >= 1);
        Assert.Equal(Rares, GameManager.RareCount);
        // No quit has run here, so the count must have been stored by the catch-up itself.
        Assert.Equal(expected, store.LoadInt("QuietCount", -1));
    }

    /// <summary>
    /// A pause has a threshold that a restart lacks: 119 s holds one whole minute yet adds nothing,
    /// while 120 s adds both of its minutes. An hour fills the 15 free places.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(120, 2)]
    [InlineData(3_600, 15)]
    public void A_pause_of_two_minutes_or_more_catches_up_on_resume(int secondsAway, int added)
    {
        var store = QuietWithFive();
        var host = GameHarness.Start(store, new FakeClock(GameHarness.Epoch));
        host.Advance(1);
        // Holds the spawn tick back, so that any slime added below comes from the catch-up.
        GameManager.nowtime = -10_000;

        host.Pause();
        host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        host.Resume();
        host.Advance(1);

        Assert.Equal(5 + added, Count);
    }

    [Theory]
    [InlineData(19, 1)]
    [InlineData(20, 0)]
    public void A_catch_up_stops_at_the_limit_counted_at_the_last_spawn(int quietCount, int added)
    {
        var host = GameHarness.Start(new MemorySaveStore(), new FakeClock(GameHarness.Epoch));
        host.Advance(1);
        Clear(host);
        GameManager.nowtime = -10_000;
        for (var i = 0; i < 10; i++) Manager.MakeMonster(false);
        // Set after the ten spawns so that none of them can replace the planted value. The limit
        // is measured from this number and not from the ten slimes present: 20 - 19 leaves room
        // for one, 20 - 20 for none, although ten minutes have passed.
        GameManager.QuietCount = quietCount;

        host.Pause();
        host.Clock.Advance(TimeSpan.FromMinutes(10));
        host.Resume();
        host.Advance(1);

        Assert.Equal(10 + added, Count);
    }

    [Fact]
    public void A_quit_before_the_field_is_back_keeps_the_stored_field_and_time_away()
    {
        var store = QuietWithFive();
        var host = GameHarness.Start(store, new FakeClock(GameHarness.Epoch.AddMinutes(10)));
        // A single frame leaves the field still unbuilt. A quit that saved the live state now
        // would overwrite the five stored slimes with an empty field.
        host.Frame();

        host.Quit();

        Assert.Equal(5, store.LoadInt("QuietCount", -1));
        Assert.Equal(1, store.LoadInt("RareCount", -1));
        Assert.Equal(GameHarness.Epoch, store.LoadDateTime("QuietTime", default));
    }

    [Fact]
    public void A_pause_before_the_field_is_back_neither_loses_the_time_away_nor_counts_rares_twice()
    {
        var store = QuietWithFive();
        var host = GameHarness.Start(store, new FakeClock(GameHarness.Epoch.AddMinutes(10)));
        host.Frame();

        host.Pause();
        host.Clock.Advance(TimeSpan.FromMinutes(3));
        host.Resume();
        host.Advance(1);

        // 5 stored + 10 minutes before launch + 3 minutes paused = 18.
        Assert.Equal(18, Count);
        Assert.Equal(Rares, GameManager.RareCount);
    }

    [Fact]
    public void Ten_minutes_across_a_daylight_saving_change_catch_up_ten_slimes_in_any_time_zone()
    {
        // Clocks go forward at 02:00 local on the last Sunday of March: 01:55 to 03:05 on the wall is ten minutes.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Test", "Test", "Test Summer", [rule]);
        // 00:55 UTC is 01:55 in the test zone. Subtracting wall times would give 70 minutes and
        // fill the field to 20; elapsed time gives 5 + 10 = 15.
        var quiet = new DateTime(2026, 3, 29, 0, 55, 0, DateTimeKind.Utc);
        var store = QuietWithFive();
        store.SaveDateTime("QuietTime", quiet);

        var host = GameHarness.Start(store, new FakeClock(quiet.AddMinutes(10).AddSeconds(-1.3), zone));
        host.Advance(1);

        Assert.Equal(15, Count);
    }

    [Fact]
    public void Quitting_saves_the_moment_the_field_count_and_the_rare_count()
    {
        var store = QuietWithFive();
        var host = GameHarness.Start(store, new FakeClock(GameHarness.Epoch));
        host.Advance(1);

        host.Quit();

        Assert.Equal(host.Clock.UtcNow, store.LoadDateTime("QuietTime", default));
        Assert.Equal(5, store.LoadInt("QuietCount", -1));
        Assert.Equal(1, store.LoadInt("RareCount", -1));
    }
}
