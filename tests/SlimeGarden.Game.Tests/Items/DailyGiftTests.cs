/*
 * Checks the daily gift of the shop, which is earned by watching an ad once per local day. Tests
 * open the shop half a minute before midnight in a zone nine hours ahead of UTC, then move the
 * clock and reopen it. The day of the last gift is stored under LastShowAd as a number such as
 * 20260601, and a mask covers the button while the gift is used up.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using static SlimeGarden.Game.Tests.Items.ShopFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Items;

public class DailyGiftTests
{
    // Nine hours east of UTC: local midnight is 15:00 UTC, so a day kept in UTC would flip at the wrong moment.
    private static readonly TimeZoneInfo Tokyo = TimeZoneInfo.CreateCustomTimeZone("test+9", TimeSpan.FromHours(9), "test+9", "test+9");

    /// <summary>23:59:30 local time on 1 June.</summary>
    private static readonly DateTime LateOnJune1 = new(2026, 6, 1, 14, 59, 30, DateTimeKind.Utc);

    private static HeadlessHost OpenShop(MemorySaveStore store, DateTime utc)
    {
        var host = GameHarness.Start(store, new FakeClock(utc, Tokyo));
        host.Advance(1);
        Open(host);
        return host;
    }

    /// <summary>
    /// Runs the whole path from tap to reward. With the button covered it must change nothing, so
    /// tests also call it to prove a refusal.
    /// </summary>
    private static void Watch(HeadlessHost host)
    {
        TapDaily(host);
        host.Ads.Earn();
        host.Ads.Close();
        host.Frame();
    }

    private static bool Covered => !Shop.DailyMask!.IsHidden;

    /// <summary>
    /// The shop opens at about 23:59:31 local time, so one minute more lands on 2 June.
    /// </summary>
    private static void PastMidnight(HeadlessHost host) => host.Clock.Advance(TimeSpan.FromMinutes(1));

    [Fact]
    public void A_new_player_takes_the_gift_at_once_and_again_only_after_local_midnight()
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, LateOnJune1);
        Assert.False(Covered);
        host.Audio.Clear();

        Watch(host);

        Assert.Equal([2, 2, 2], new[] { "HaveSummon", "HaveHoihoi", "HaveRareHoihoi" }.Select(k => store.LoadInt(k, 0)));
        Assert.Equal("x2", HaveItem.instance!.HaveHoihoiText!.Text);
        Assert.Equal([ClipNames.Effects[Sfx.Purchase]], host.Audio.OneShots);
        Assert.Equal(20260601, store.LoadInt("LastShowAd", 0));
        Assert.True(Covered);

        Reopen(host);
        Assert.True(Covered);
        Watch(host);
        Assert.Equal(2, HaveItem.HaveSummon);

        PastMidnight(host);
        Reopen(host);
        Assert.False(Covered);
        Watch(host);
        // The new day's gift adds one to the two already held.
        Assert.Equal(3, HaveItem.HaveSummon);
        Assert.Equal(20260602, store.LoadInt("LastShowAd", 0));
    }

    [Fact]
    public void With_the_shop_left_open_the_day_turns_only_at_the_next_opening()
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, LateOnJune1);
        Watch(host);

        PastMidnight(host);
        Watch(host);
        // The mask is renewed on opening, so the date change alone neither uncovers the button nor
        // lets a second gift through.
        Assert.True(Covered);
        Assert.Equal(2, HaveItem.HaveSummon);

        Reopen(host);
        Assert.False(Covered);
    }

    [Fact]
    public void A_gift_granted_after_midnight_counts_for_the_new_day()
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, LateOnJune1);

        TapDaily(host);
        PastMidnight(host);
        host.Ads.Earn();
        host.Frame();

        // The tap came on 1 June but the reward on 2 June, and the stored day is that of the
        // reward. The gift of 2 June is therefore used up.
        Assert.Equal(20260602, store.LoadInt("LastShowAd", 0));
        Reopen(host);
        Assert.True(Covered);
    }

    [Fact]
    public void A_gift_dated_after_today_by_a_clock_moved_back_is_pulled_back_to_today()
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("LastShowAd", 20260605);
        var host = OpenShop(store, LateOnJune1);

        // A stored 5 June is lowered to 1 June on opening. Today stays covered, but the next gift
        // comes after one midnight and not after the stored date.
        Assert.Equal(20260601, store.LoadInt("LastShowAd", 0));
        Assert.True(Covered);
        TapDaily(host);
        // No ad may start from a covered button.
        Assert.Null(host.Ads.Showing);

        PastMidnight(host);
        Reopen(host);
        Assert.False(Covered);
    }
}
