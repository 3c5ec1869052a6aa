/*
 * Checks the bonus summon from its offer to its use. Clearing the field raises BonusCount; once it
 * has reached BonusTime and a minute has passed since SummonStop, a clearing sets BonusFlag and
 * shows the button. The button opens a window that grants a summon for a watched ad, which fills
 * the field to twenty and starts the cycle over. The helpers build on each other: Spawn and Defeat
 * make up ClearOnce, and each defeat moves the clock on by a second.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Field.FieldFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

public class BonusTests
{
    /// <summary>A start with an offer pending from the last run: the button is shown.</summary>
    private static HeadlessHost OfferPending(MemorySaveStore store)
    {
        // Has to be stored before Settled starts the game, since the flag is read while loading.
        store.SaveBool("BonusFlag", true);
        return Settled(store);
    }

    private static void Defeat(HeadlessHost host)
    {
        Manager.MonsterList[0].Require<TotchMonster>().Totch();
        host.Advance(1);
    }

    /// <summary>
    /// Counts as a clearing only if the field was empty before, so that the one spawned slime is
    /// also the last.
    /// </summary>
    private static void ClearOnce(HeadlessHost host)
    {
        Spawn(host, 0);
        Defeat(host);
    }

    private static Node Button => Manager.BonusSummonButton!;
    private static Node Window => Manager.BonusSummonWindow!;

    [Theory]
    [InlineData(3600, 3, 0)]
    [InlineData(0, 4, 60)]
    public void Clearings_count_towards_an_offer_that_needs_the_count_and_a_minute_since_the_last_summon(int sinceSummon, int quiet, int wait)
    {
        var store = GameHarness.ReturningPlayer();
        var host = Settled(store);
        // Set after the start, because loading would overwrite both fields. With BonusTime 4, the
        // first row has its minute behind it and gets the offer on the 4th clearing. In the second
        // row the 4th clearing meets the count within seconds of the last summon, so the offer
        // comes only with the 5th, after 60 more seconds.
        GameManager.BonusTime = 4;
        GameManager.SummonStop = host.Clock.UtcNow.AddSeconds(-sinceSummon);

        // A defeat that leaves a slime on the field is no clearing.
        Spawn(host, 0);
        Spawn(host, 0);
        Defeat(host);
        Assert.Equal(0, GameManager.BonusCount);

        for (var i = 1; i <= quiet; i++)
        {
            // One of the two slimes above is still out, so the first clearing needs no new one.
            if (i == 1) Defeat(host);
            else ClearOnce(host);
            Assert.Equal(i, GameManager.BonusCount);
            Assert.False(GameManager.BonusFlag);
        }
        host.Advance(wait);
        ClearOnce(host);
        host.Advance(0.5);

        Assert.True(GameManager.BonusFlag);
        Assert.True(store.LoadBool("BonusFlag", false));
        Assert.Equal(quiet + 1, store.LoadInt("BonusCount", 0));
        Assert.InRange(GameManager.BonusTime, 3, 5);
        Assert.Equal(Vector3.One, Button.LocalScale);

        // While an offer is pending, clearings no longer count.
        ClearOnce(host);
        Assert.Equal(quiet + 1, GameManager.BonusCount);
    }

    [Fact]
    public void A_last_summon_in_the_future_counts_as_now_so_a_clock_set_back_delays_the_offer_a_minute_not_the_jump()
    {
        var store = GameHarness.ReturningPlayer();
        // Five is the highest BonusTime, so the count is already met and only the time can hold
        // the offer back.
        store.SaveInt("BonusCount", 5);
        // A bonus summon was granted, then the clock was set back a day.
        store.SaveDateTime("SummonStop", GameHarness.Epoch.AddDays(1));
        var host = Settled(store);

        ClearOnce(host);
        Assert.False(GameManager.BonusFlag);
        // The clearing moved SummonStop from a day ahead to its own moment. Defeat then ran
        // another second, hence the 1.1 s.
        Assert.InRange(store.LoadDateTime("SummonStop", default), host.Clock.UtcNow.AddSeconds(-1.1), host.Clock.UtcNow);
        host.Advance(60);
        ClearOnce(host);

        Assert.True(GameManager.BonusFlag);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_window_offers_the_summon_only_while_fewer_than_ten_slimes_are_out(int slimes, bool canUse)
    {
        var host = OfferPending(GameHarness.ReturningPlayer());
        Assert.Equal(Vector3.One, Button.LocalScale);
        for (var i = 0; i < slimes; i++) Manager.MakeMonster(false);

        host.Tap(Button);

        Assert.Equal(WindowSlots.Shown, Window.LocalPosition);
        Assert.Equal(canUse, !Manager.CanUsePanel!.IsHidden);
        Assert.Equal(canUse, Manager.CantUsePanel!.IsHidden);

        // Drops the sounds made so far, so that only the closing one is left to compare.
        host.Audio.Clear();
        host.Tap(Window.Find("Close")!);
        Assert.Equal(WindowSlots.Parked, Window.LocalPosition);
        Assert.Equal([ClipNames.Effects[Sfx.Close]], host.Audio.OneShots);
    }

    [Fact]
    public void A_watched_ad_grants_a_summon_from_three_to_twenty_and_starts_the_cycle_over()
    {
        var store = GameHarness.ReturningPlayer();
        var host = OfferPending(store);
        GameManager.BonusCount = 5;
        for (var i = 0; i < 3; i++) Manager.MakeMonster(false);
        host.Tap(Button);

        host.Tap(Manager.CanUsePanel!.Find("Watch")!);
        host.Ads.Earn();
        // The reward takes effect in the frame after it is earned. The checks up to SummonStop
        // come before any further advance, because the clock would move on.
        host.Frame();

        Assert.Equal(WindowSlots.Parked, Window.LocalPosition);
        Assert.True(Button.IsHidden);
        // The fallbacks true and -1 are the opposite of what is expected, so a key that was never
        // saved fails the test.
        Assert.False(store.LoadBool("BonusFlag", true));
        Assert.Equal(0, store.LoadInt("BonusCount", -1));
        Assert.Equal(host.Clock.UtcNow, GameManager.SummonStop);
        host.Advance(4);
        Assert.Equal(20, Count);
        // Three slimes were out, so 20 - 3 = 17 are summoned, each with its own sound.
        Assert.Equal(17, host.Audio.OneShots.Count(c => c == ClipNames.Effects[Sfx.SummonAppear]));
    }
}
