/*
 * Follows a defeat from the tap to its last effect: the drops and their timing, the saved totals,
 * the sounds, the reports to the services and the pooled effects. Tests empty the field, spawn
 * slimes of a chosen kind, call Totch and then step frames, because a defeat pays out in stages
 * over roughly a second. Item totals and defeat counts are static, while RecordingStore keeps the
 * order of saved keys in Saves and their values in Inner.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Services;
using static SlimeGarden.Game.Tests.Field.FieldFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

public class DefeatTests
{
    /// <summary>
    /// One frame at 30 fps, used as the tolerance for waits, which can end only on a frame and so
    /// may run up to this much late.
    /// </summary>
    private const double Frame = 1.0 / 30;

    /// <summary>
    /// Hides the fixture's method of the same name inside this class, and differs by handing back a
    /// RecordingStore so that tests can read the order of saves.
    /// </summary>
    private static (HeadlessHost Host, RecordingStore Store) Settled()
    {
        var store = new RecordingStore();
        var host = GameHarness.Start(store);
        host.Advance(3);
        Clear(host);
        // The spawn tick fires when this timer reaches ten, so a large negative value keeps stray
        // slimes out of the counts.
        GameManager.nowtime = -1000;
        return (host, store);
    }

    [Fact]
    public void A_tap_during_the_first_second_does_nothing_and_a_second_tap_during_a_defeat_does_nothing()
    {
        var (host, _) = Settled();
        // Made directly and not through Spawn, which would let the first second pass before the
        // tap could be tried.
        Manager.MakeMonster(false);
        var slime = Newest;
        host.Advance(0.5);
        host.Tap(slime);
        host.Advance(0.6);
        Assert.Equal(TotchMonster.Status.BATTLE, slime.Require<TotchMonster>().status);

        host.Tap(slime);
        host.Frame();
        // Calls Totch directly, past the hit test, so the refusal of a second defeat has to come
        // from the slime itself.
        slime.Require<TotchMonster>().Totch();
        host.Advance(1.5);

        Assert.Equal(1, GameManager.defeatSlimeCount);
        Assert.Equal(0, Count);
    }

    [Fact]
    public void Kind_0_with_three_protein_drinks_credits_7_1_1_1_at_0_03_06_09_and_leaves_at_093()
    {
        var (host, store) = Settled();
        // At 30 fps each of the three 0.01 s waits takes a whole frame; at 100 fps the timing is exact.
        host.FrameRate = 100;
        HaveItem.HaveProteinSupplement = 3;
        var slime = Spawn(host, 0);
        // Spawning saves the field counts, so the record is emptied here to leave just what the
        // defeat writes.
        store.Saves.Clear();
        host.Audio.Clear();

        slime.Totch();
        var tapped = host.Loop.Time;
        // A negative value means the slime has not left yet; the loop then keeps the first moment
        // at which the field is empty.
        var left = -1.0;
        for (var i = 0; i < 120; i++)
        {
            host.Frame();
            if (left < 0 && Count == 0) left = host.Loop.Time - tapped;
        }

        // The order comes from the recorded keys and the amounts from the final store. A drop
        // saved twice would show up as a fifth entry and fail the comparison.
        Assert.Equal(
            [("HaveProtein", 7), ("HaveVitamin", 1), ("HaveCollagen", 1), ("HaveCoin", 1)],
            store.Saves.Where(k => k.StartsWith("Have")).Select(k => (k, store.Inner.LoadInt(k, 0))));
        Assert.Equal((7, 1, 1, 1), (HaveItem.HaveProtein, HaveItem.HaveVitamin, HaveItem.HaveCollagen, HaveItem.HaveCoin));
        // Three gaps of 0.3 s plus the three waits of 0.01 s make 0.93 s; the upper bound allows
        // one more frame at 100 fps.
        Assert.InRange(left, 0.93 - 1e-6, 0.94 + 1e-6);
        Assert.Equal(
            [ClipNames.Effects[Sfx.Nutrient], ClipNames.Effects[Sfx.Nutrient], ClipNames.Effects[Sfx.Nutrient], ClipNames.Effects[Sfx.Coins]],
            host.Audio.OneShots.Skip(1));
        // The first sound is checked for membership alone, since it may be any of the first three
        // effects.
        Assert.Contains(host.Audio.OneShots.First(), ClipNames.Effects[..3]);
    }

    [Fact]
    public void The_drops_come_0_3_seconds_apart_starting_at_the_tap()
    {
        var (host, store) = Settled();
        var slime = Spawn(host, 4);
        store.Saves.Clear();
        var times = new Dictionary<string, double>();

        slime.Totch();
        var tapped = host.Loop.Time;
        // Recorded before any frame runs, because the first drop is credited inside Totch itself
        // and must show a time of zero.
        Record();
        for (var i = 0; i < 40; i++)
        {
            host.Frame();
            Record();
        }

        void Record()
        {
            // Keys already timed are filtered out, so a later save of the same key cannot move its
            // first time.
            foreach (var key in store.Saves.Where(k => k.StartsWith("Have") && !times.ContainsKey(k)).ToList())
                times[key] = host.Loop.Time - tapped;
        }

        Assert.Equal(0, times["HaveProtein"], 3);
        Assert.InRange(times["HaveVitamin"], 0.3 - 1e-6, 0.3 + Frame);
        Assert.InRange(times["HaveCollagen"], 0.6 - 1e-6, 0.6 + Frame);
        Assert.InRange(times["HaveCoin"], 0.9 - 1e-6, 0.9 + Frame);
        Assert.Equal((2, 6, 2, 2), (HaveItem.HaveProtein, HaveItem.HaveVitamin, HaveItem.HaveCollagen, HaveItem.HaveCoin));
    }

    [Fact]
    public void The_rare_kind_drops_ten_of_everything_and_lowers_the_saved_rare_count()
    {
        var (host, store) = Settled();
        HaveItem.HaveVitaminSupplement = 2;
        var slime = Spawn(host, GameManager.RareKind);
        Assert.Equal(1, GameManager.RareCount);

        slime.Totch();
        host.Advance(1.2);

        // Two vitamin drinks raise the vitamin drop from 10 to 12; the other drops stay at ten.
        Assert.Equal((10, 12, 10, 10), (HaveItem.HaveProtein, HaveItem.HaveVitamin, HaveItem.HaveCollagen, HaveItem.HaveCoin));
        Assert.Equal(0, GameManager.RareCount);
        Assert.Equal(0, store.Inner.LoadInt("RareCount", -1));
    }

    [Fact]
    public void A_kill_right_after_defeats_brings_back_only_the_slimes_still_on_the_field()
    {
        var store = GameHarness.ReturningPlayer();
        // Names the fixture's version explicitly because the one in this class makes its own
        // store, and this test must start a second game on the same one.
        var host = FieldFixture.Settled(store);
        var rare = Spawn(host, GameManager.RareKind);
        var ordinary = Spawn(host, 0);
        Spawn(host, 1);
        rare.Totch();
        ordinary.Totch();
        host.Advance(1);
        Assert.Equal(1, Count);

        // Killed: no quit handler runs, and the next start finds the store as the defeats left it.
        host = GameHarness.Start(store);
        host.Advance(1);

        Assert.Equal(1, Count);
        Assert.Equal(0, GameManager.RareCount);
    }

    [Fact]
    public void The_nth_defeat_reports_n_to_the_three_defeat_achievements_and_the_leaderboard()
    {
        var (host, store) = Settled();
        GameManager.defeatSlimeCount = 41;
        var slime = Spawn(host, 1);

        slime.Totch();
        host.Advance(1.2);

        // With 41 defeats already counted, this one makes 42. The services receive that running
        // total in a single call each, not a step of one.
        Assert.Equal(42, store.Inner.LoadInt("defeatSlimeCount", 0));
        foreach (var id in new[] { ServiceSettings.DefeatAchievementA, ServiceSettings.DefeatAchievementB, ServiceSettings.DefeatAchievementC })
            Assert.Equal([42.0], host.Services.Of("steps", id).Select(c => c.Value));
        Assert.Equal([42.0], host.Services.Of("score", ServiceSettings.DefeatLeaderboard).Select(c => c.Value));
    }

    [Fact]
    public void Defeat_effects_and_pickups_are_pooled_and_grow_only_while_all_are_busy()
    {
        var (host, _) = Settled();
        var slimes = Enumerable.Range(0, 5).Select(_ => Spawn(host, 0)).ToList();

        foreach (var s in slimes) s.Totch();
        host.Frame();
        // Five defeats in one frame keep five effects busy together, which sets the size of the
        // pool.
        Assert.Equal(5, DeathEffectManager.EffectList.Count);
        host.Advance(2);

        var again = Enumerable.Range(0, 3).Select(_ => Spawn(host, 2)).ToList();
        foreach (var s in again) s.Totch();
        host.Advance(2);
        // After two seconds the five are idle again, so three more defeats borrow from them and
        // the lists stay at five.
        Assert.Equal(5, DeathEffectManager.EffectList.Count);
        Assert.Equal(5, GetItemEffectManager.instance!.ProteinList.Count);

        var burst = Enumerable.Range(0, 7).Select(_ => Spawn(host, 0)).ToList();
        foreach (var s in burst) s.Totch();
        host.Frame();
        // Seven at once use the five idle effects and force two new ones.
        Assert.Equal(7, DeathEffectManager.EffectList.Count);
    }

    [Fact]
    public void A_pickup_shows_plus_and_the_amount()
    {
        var (host, _) = Settled();
        HaveItem.HaveCollagenSupplement = 10;
        var slime = Spawn(host, 8);

        slime.Totch();
        // Just past the third drop at 0.6 s and before the coins at 0.9 s, so the collagen label
        // has been written.
        host.Advance(0.65);

        var texts = GetItemEffectManager.instance!.CollagenList.Select(p => p.Require<GetItemAnimation>().CountText.Text);
        // The label carries the full amount credited, with the ten drinks counted in.
        Assert.Equal(["+18"], texts);
    }
}
