/*
 * Runs the game headless and checks the consumable items: two timed lures, the summon item, and
 * their badges, counters and countdowns. A use method such as UseHoihoi selects an item and opens
 * its window if the item may be used; UseItem then spends it, and the tests advance the host's
 * clock to see the effect. Results are read from static HaveItem members, labels, recorded sounds
 * and the in-memory store. Because that state is static and reached through a singleton, a test
 * that touches it starts a game first, through Settled or GameHarness.Start.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Field.FieldFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Items;

public class ItemTests
{
    private static HaveItem Items => HaveItem.instance!;

    /// <summary>
    /// Openness is judged by position: the window counts as open only when it sits exactly at the
    /// shown slot, so a check during a slide would read false.
    /// </summary>
    private static bool WindowOpen => Items.ItemUseWindow!.LocalPosition == WindowSlots.Shown;

    [Fact]
    public void A_lure_shows_three_minutes_then_two_fifty_nine_after_one_step_and_halves_the_spawn_interval()
    {
        var host = Settled();
        Items.UseHoihoi();
        Items.UseItem();

        Assert.Equal("03:00", Items.HoihoiTimeText!.Text);
        Assert.Equal(5, HaveItem.HoihoiTime);
        Assert.False(Items.HoihoiTimeObj!.IsHidden);
        // One step takes the 180 seconds just below 180, and since the text drops fractions it
        // falls straight to 02:59.
        host.Frame();
        Assert.Equal("02:59", Items.HoihoiTimeText.Text);
        Assert.Equal(0, HaveItem.HaveHoihoi);
        Assert.False(WindowOpen);
    }

    [Theory]
    [InlineData("HoihoiNow")]
    [InlineData("RareHoihoiNow")]
    public void A_lure_with_time_left_resumes_after_a_restart(string key)
    {
        var store = new MemorySaveStore();
        store.SaveFloat(key, 100.5f);
        var host = Settled(store);

        static float Left(string key) => key == "HoihoiNow" ? HaveItem.HoihoiNow : HaveItem.RareHoihoiNow;
        static bool Running(string key) => key == "HoihoiNow" ? HaveItem.UseHoihoiFlag : HaveItem.UseRareHoihoiFlag;
        var panel = key == "HoihoiNow" ? Items.HoihoiTimeObj! : Items.RareHoihoiTimeObj!;
        Assert.True(Running(key));
        Assert.False(panel.IsHidden);
        // Only the plain lure sets the spawn interval to 5; the rare one leaves it at 0.
        Assert.Equal(key == "HoihoiNow" ? 5 : 0, HaveItem.HoihoiTime);
        // The countdown began at the ninth step of the inventory's start, 0.45 s after "Home" started.
        Assert.InRange(Left(key), 100.5f - 3f, 100.5f - 2.2f);
        // Exact equality holds because the remaining time is stored as it counts down, so quitting
        // at any moment loses none of it.
        Assert.Equal(Left(key), store.LoadFloat(key, 0));

        var atQuit = Left(key);
        host.Restart();
        Assert.Equal(atQuit, Left(key));
        // Less than the full second is used up, because the countdown resumes only after the
        // inventory's start has gone through its first steps.
        host.Advance(1);
        Assert.True(Running(key));
        Assert.InRange(Left(key), atQuit - 1f, atQuit - 0.3f);
    }

    [Theory]
    [InlineData(HaveItem.Lure, "HoihoiNow", "HaveHoihoi")]
    [InlineData(HaveItem.RareLure, "RareHoihoiNow", "HaveRareHoihoi")]
    public void A_lure_with_stored_time_counts_as_running_before_the_start_sets_its_flag(int item, string timeKey, string countKey)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveFloat(timeKey, 100.5f);
        store.SaveInt(countKey, 3);
        // Marks the item as opened before, so the first-opening badge plays no part in this case.
        store.SaveBool("Item" + item + "First", true);
        var host = GameHarness.Start(store);
        // 0.2 s falls before the inventory's start sets the running flag, so the button can refuse
        // only by looking at the stored time.
        host.Advance(0.2);

        if (item == HaveItem.Lure) Items.UseHoihoi();
        else Items.UseRareHoihoi();
        Assert.False(WindowOpen);
        host.Advance(1);

        // An unchanged count of 3 shows that no lure was spent, and a time still near 100 shows
        // that the countdown was not refilled to 180.
        Assert.Equal(3, store.LoadInt(countKey, 0));
        Assert.InRange(store.LoadFloat(timeKey, 0), 99f, 100.5f);
    }

    [Fact]
    public void Expired_lures_hide_their_panels_and_the_rare_lure_stores_exactly_zero()
    {
        var store = new MemorySaveStore();
        var host = Settled(store);
        Items.UseHoihoi();
        Items.UseItem();
        Items.UseRareHoihoi();
        Items.UseItem();

        // Both lures run for 180 s; the extra 0.2 s carries the clock past the end of each.
        host.Advance(180.2);

        Assert.False(HaveItem.UseHoihoiFlag || HaveItem.UseRareHoihoiFlag);
        Assert.Equal(0, HaveItem.HoihoiTime);
        Assert.True(Items.HoihoiTimeObj!.IsHidden && Items.RareHoihoiTimeObj!.IsHidden);
        // The plain lure may end a fraction below zero, so it is checked with <=, while the rare
        // one must be exactly 0. The default of 1 makes a missing key fail both checks.
        Assert.True(store.LoadFloat("HoihoiNow", 1) <= 0);
        Assert.Equal(0f, store.LoadFloat("RareHoihoiNow", 1));
    }

    [Fact]
    public void Item_buttons_only_shake_and_say_no_while_their_item_runs_or_none_is_left()
    {
        var host = Settled();
        Items.UseHoihoi();
        Items.UseItem();
        HaveItem.HaveSummon = 0;
        host.Audio.Clear();
        var lure = host.Loop.ScreenRoot.Children[0].Find("Item1")!;
        var rest = lure.LocalX;
        var lures = HaveItem.HaveHoihoi;

        Items.UseHoihoi();
        // Looks once in the middle of the shake and once after it, when the button must be back at
        // exactly its resting x, or repeated presses would make it drift.
        host.Advance(0.1);
        Assert.NotEqual(rest, lure.LocalX);
        host.Advance(0.4);
        Assert.Equal(rest, lure.LocalX);
        Items.UseSummon();
        HaveItem.HaveSummon = 3;
        // With three in stock, the running flag is the only thing left that can refuse this press.
        HaveItem.UseSummonFlag = true;
        Items.UseSummon();

        // One sound for each refused press: the running lure, the summon item with none left, and
        // the summon item while it runs.
        Assert.Equal(Enumerable.Repeat(ClipNames.Effects[Sfx.No], 3), host.Audio.OneShots);
        Assert.False(WindowOpen);
        Assert.Equal((lures, 3), (HaveItem.HaveHoihoi, HaveItem.HaveSummon));
    }

    [Fact]
    public void The_summon_item_fills_the_field_from_its_window_but_not_with_ten_or_more_slimes()
    {
        var host = Settled();
        HaveItem.HaveSummon = 2;
        // Ten slimes are enough to block the item. Its window still opens, but with the button
        // masked.
        for (var i = 0; i < 10; i++) Manager.MakeMonster(false);
        Items.UseSummon();
        Assert.False(Items.ButtonMask!.IsHidden);
        host.Audio.Clear();

        Items.UseItem();
        Assert.True(WindowOpen);
        Assert.Equal(2, HaveItem.HaveSummon);
        Assert.Empty(host.Audio.OneShots);

        // Defeats one slime to get below the limit of ten; 1.2 s gives it time to leave the field,
        // after which the mask lifts.
        var leaving = Manager.MonsterList[0];
        leaving.Require<TotchMonster>().status = TotchMonster.Status.BATTLE;
        leaving.Require<TotchMonster>().Totch();
        host.Advance(1.2);
        Assert.True(Items.ButtonMask.IsHidden);

        // Remembers how many sounds have played so far, so that those of the defeat are skipped in
        // the comparison below.
        var shots = host.Audio.OneShots.Count();
        Items.UseItem();
        Assert.Equal([ClipNames.Effects[Sfx.SummonItem], ClipNames.Effects[Sfx.SummonAppear], ClipNames.Effects[Sfx.Close]], host.Audio.OneShots.Skip(shots));
        host.Advance(3);
        // The field is filled up to 20, whatever number of slimes was there before, for one item
        // out of two.
        Assert.Equal(20, Count);
        Assert.Equal(1, HaveItem.HaveSummon);
        Assert.False(WindowOpen);
    }

    [Fact]
    public void Badges_show_until_the_first_opening_which_sets_and_saves_the_flag()
    {
        var store = new MemorySaveStore();
        var host = Settled(store);
        Assert.All(Items.Push, badge => Assert.False(badge!.IsHidden));

        // Opening the window is enough to clear the badge; UseItem is not called. Only the badge
        // of this item goes.
        Items.UseRareHoihoi();

        Assert.True(Items.Push[2]!.IsHidden);
        Assert.False(Items.Push[0]!.IsHidden);
        Assert.True(store.LoadBool("Item2First", false));
        // After the restart the badge can stay hidden only if the flag came back from the store.
        host.Restart();
        host.Advance(1);
        Assert.True(Items.Push[2]!.IsHidden);
    }

    [Fact]
    public void Counters_show_bare_numbers_and_item_buttons_an_x_and_the_count()
    {
        var host = Settled();

        // A new save starts with no nutrients or coins but with one of each item.
        Assert.Equal(["0", "0", "0", "0"], new[] { Items.HaveProteinText, Items.HaveVitaminText, Items.HaveCollagenText, Items.HaveCoinText }.Select(l => l!.Text));
        Assert.Equal(["x1", "x1", "x1"], new[] { Items.HaveSummonText, Items.HaveHoihoiText, Items.HaveRareHoihoiText }.Select(l => l!.Text));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 179.98 becomes 179 whole seconds, which is 2 minutes and
    /// 59 seconds, and 0.5 becomes 00:00.
    /// </summary>
    [Theory]
    [InlineData(180f, "03:00")]
    [InlineData(179.98f, "02:59")]
    [InlineData(61f, "01:01")]
    [InlineData(0.5f, "00:00")]
    public void Time_text_shows_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, HaveItem.TimeText(seconds));

    [Fact]
    public void While_the_rare_lure_runs_four_in_101_spawns_are_rare()
    {
        var host = Settled();
        HaveItem.UseRareHoihoiFlag = true;
        // The fixed seed makes the tally the same on every run. About 7,920 of the 200,000 rolls
        // should fall below 4, and the tolerance of 0.002 allows 400 either way.
        var random = new SeededRandom(3);
        var rare = 0;
        const int rolls = 200_000;
        for (var i = 0; i < rolls; i++)
            if (random.Range(0f, 101f) < GameManager.EffectiveRareRate) rare++;

        Assert.InRange(rare / (double)rolls, 4 / 101.0 - 0.002, 4 / 101.0 + 0.002);
        // The flag is static, so it is cleared here, which also shows that the rate drops back to
        // 1 without the lure.
        HaveItem.UseRareHoihoiFlag = false;
        Assert.Equal(1f, GameManager.EffectiveRareRate);
        _ = host;
    }
}
