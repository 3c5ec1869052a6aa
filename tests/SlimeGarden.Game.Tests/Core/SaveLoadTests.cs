/*
 * Checks how the save is loaded at start-up: defaults for missing keys, stored values over
 * defaults, and the order and pace of the reads. The loader goes through SaveKeys.All one key per
 * frame and Home is built only after the last key, so no Home object can see half-loaded state.
 * GameHarness.Start returns with Home already reached; the test of the order uses Boot instead and
 * steps the frames itself. The results are read from class-level fields of the game.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Core;

public class SaveLoadTests
{
    [Fact]
    public void An_empty_store_gives_the_new_player_state_not_the_class_initial_values()
    {
        var host = GameHarness.Start();

        Assert.Equal(0, GameManager.OpenArea);
        Assert.Equal((1, 1, 1), (HaveItem.HaveSummon, HaveItem.HaveHoihoi, HaveItem.HaveRareHoihoi));
        Assert.Equal(3, GameManager.BonusTime);
        Assert.Equal((0.2f, 0.5f), (AudioManager.AudioVolume, AudioManager.SEVolume));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], GameManager.SlimeGet[..14]);
        Assert.Equal(15, GameManager.SlimeGet.Length);
        Assert.Equal(2021721, ShopManager.LastShowAd);
        Assert.Equal((0, 0, 0, 0), (GameManager.AreaNum, GameManager.SlimeLv, GameManager.SlimeKind, GameManager.SlimeGetCount));
        Assert.Equal((0, 0, 0), (HaveItem.HaveProtein, HaveItem.HaveCoin, HaveItem.HaveSap));
        Assert.Equal((0f, 0f), (HaveItem.HoihoiNow, HaveItem.RareHoihoiNow));
        // One assert for five flags: a single true one makes the whole expression true and fails
        // it.
        Assert.False(GameManager.isFirstPlay || GameManager.BonusFlag || GameManager.Review || Osewa.isPush || StageSelect.StageisPush);
        Assert.Equal(SlimeGardenGame.HomeScreen, host.Loop.ScreenName);
    }

    [Fact]
    public void QuietTime_and_SummonStop_default_to_the_moments_their_keys_were_read()
    {
        var clock = new FakeClock(GameHarness.Epoch);
        GameHarness.Start(clock: clock);

        // The loader starts in frame 1 with one wait, then reads one key per frame:
        // "QuietTime" is the 7th key (frame 8) and "SummonStop" the 17th.
        var frame = TimeSpan.FromSeconds(1.0 / 30);
        // Eight frames are about 0.267 s after the epoch. A thirtieth of a second is no whole
        // number of clock ticks, so the sum is compared within a millisecond.
        Assert.Equal(GameHarness.Epoch + 8 * frame, GameManager.QuietTime, TimeSpan.FromMilliseconds(1));
        // SummonStop is read ten keys, and so ten frames, after QuietTime. Duration drops the
        // sign, so a deviation either way counts.
        Assert.InRange((GameManager.SummonStop - GameManager.QuietTime - 10 * frame).Duration(), TimeSpan.Zero, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void Stored_values_win_over_defaults_and_class_initial_values()
    {
        var store = new MemorySaveStore();
        // The values differ from the defaults of an empty store, such as 42 against 1 for
        // HaveSummon, so a default used by mistake would show.
        store.SaveInt("OpenArea", 3);
        store.SaveInt("HaveSummon", 42);
        store.SaveFloat("AudioVolume", 0.75f);
        store.SaveIntArray("SlimeGet", [1, 4, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        var quiet = new DateTime(2026, 5, 31, 23, 0, 0, DateTimeKind.Utc);
        store.SaveDateTime("QuietTime", quiet);
        store.SaveInt("LastShowAd", 20260601);

        GameHarness.Start(store);

        Assert.Equal((3, 42, 0.75f), (GameManager.OpenArea, HaveItem.HaveSummon, AudioManager.AudioVolume));
        Assert.Equal([1, 4, 2], GameManager.SlimeGet[..3]);
        Assert.Equal(quiet, GameManager.QuietTime);
        Assert.Equal(20260601, ShopManager.LastShowAd);
    }

    [Fact]
    public void Keys_are_read_in_table_order_one_per_frame_and_Home_exists_only_after_the_last()
    {
        var store = new RecordingStore();
        var host = GameHarness.Boot(store);
        // -1 means that no load has been seen yet; the first frame that loads a key replaces it.
        var firstLoadFrame = -1L;
        var lastLoadFrame = -1L;

        while (host.Loop.ScreenName != SlimeGardenGame.HomeScreen)
        {
            var before = store.Loads.Count;
            host.Frame();
            if (store.Loads.Count > before)
            {
                Assert.Equal(before + 1, store.Loads.Count);
                if (firstLoadFrame < 0) firstLoadFrame = host.Loop.FrameCount;
                lastLoadFrame = host.Loop.FrameCount;
            }
            // Checked after every frame: as soon as a GameManager exists, all keys must have been
            // read. It has to be null until Home is built, so one left over from an earlier game
            // would fail here.
            if (GameManager.instance is not null) Assert.Equal(SaveKeys.All.Count, store.Loads.Count);
        }

        Assert.Equal(SaveKeys.All.Select(k => k.Name), store.Loads);
        Assert.Equal(39, store.Loads.Count);
        // 39 reads at one per frame lie 38 frames apart from first to last, so no frame in between
        // was skipped.
        Assert.Equal(38, lastLoadFrame - firstLoadFrame);
        Assert.Empty(store.Saves);
    }

    [Fact]
    public void A_value_of_the_wrong_type_loads_as_the_default_with_a_log_line()
    {
        var log = new ListLog();
        var store = new MemorySaveStore(log);
        // OpenArea is an int key. The stored 2.5 is not rounded to 2 or 3 but dropped for the
        // default 0, and the log line names the key.
        store.SaveFloat("OpenArea", 2.5f);

        GameHarness.Start(store);

        Assert.Equal(0, GameManager.OpenArea);
        Assert.Contains(log.Lines, l => l.Contains("\"OpenArea\""));
    }

    [Fact]
    public void The_key_table_has_the_39_keys_each_once()
    {
        // Together with the 39 loads counted in the test of the order, 39 different names leave no
        // room for a duplicate.
        Assert.Equal(39, SaveKeys.All.Select(k => k.Name).Distinct().Count());
    }
}
