/*
 * Checks the ways slimes enter the field: the timed tick, the summon item, overlapping catch-ups
 * and the rare spawn, along with the magic circles and the growing-in. Tests start from
 * EmptyField, or clear the field themselves, and then advance the host, since both the tick and a
 * summon spread their spawns over frames. The static timer GameManager.nowtime drives the tick,
 * and the normal limit is twenty slimes.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using static SlimeGarden.Game.Tests.Field.FieldFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

public class SpawnTests
{
    /// <summary>
    /// Sets the timer to zero, not far below it as the shared fixture does, so the first tick falls
    /// ten seconds after this returns.
    /// </summary>
    private static HeadlessHost EmptyField()
    {
        var host = GameHarness.Start();
        host.Advance(3);
        Clear(host);
        GameManager.nowtime = 0;
        return host;
    }

    [Fact]
    public void The_tick_makes_a_slime_every_ten_seconds_up_to_twenty_then_one_as_soon_as_a_slot_frees()
    {
        var host = EmptyField();

        host.Advance(9.9);
        Assert.Equal(0, Count);
        host.Advance(0.2);
        Assert.Equal(1, Count);
        // 190 s bring the other nineteen slimes and the last 60 s pass with the field full, which
        // is why the timer can then exceed 50.
        host.Advance(10 * 19 + 60);
        Assert.Equal(20, Count);
        Assert.True(GameManager.nowtime > 50, "the timer goes on growing while the field is full");

        var leaving = Manager.MonsterList[0];
        Manager.MonsterList.Remove(leaving);
        leaving.Destroy();
        // The timer is already far beyond ten, so a single frame is enough to refill the free
        // place.
        host.Frame();
        Assert.Equal(20, Count);
        Assert.Equal(20, GameManager.QuietCount);
    }

    [Fact]
    public void While_the_lure_runs_the_tick_makes_a_slime_every_five_seconds()
    {
        var host = EmptyField();
        HaveItem.HoihoiTime = 5;

        // The timer adds up fixed steps of 0.02 s in floats, so a period can end one step late.
        host.Advance(30.2);

        // 30 s at one slime per 5 s gives six; the normal period would give three.
        Assert.Equal(6, Count);
    }

    [Fact]
    public void The_tick_announces_each_slime_with_the_appear_sound_and_saves_the_counts()
    {
        var host = EmptyField();
        // Drops whatever sounded during the start, so the comparison below proves exactly one
        // sound for one slime.
        host.Audio.Clear();

        host.Advance(10.1);

        Assert.Equal([ClipNames.Effects[Sfx.Appear]], host.Audio.OneShots);
        Assert.Equal(1, GameManager.QuietCount);
    }

    [Fact]
    public void A_summon_from_seven_makes_thirteen_one_every_fifth_of_a_second_each_with_a_circle_above_it()
    {
        var host = EmptyField();
        for (var i = 0; i < 7; i++) Manager.MakeMonster(false);
        host.Audio.Clear();
        HaveItem.UseSummonFlag = true;
        var times = new List<double>();
        var circles = new List<(float X, float Y)>();

        Manager.ItemSummon();
        // Thirteen slimes have twelve gaps. At 30 fps a gap of 0.2 s may stretch to seven frames,
        // so 84 frames are enough and 90 leave a margin.
        for (var f = 0; f < 90 && Count < 20; f++)
        {
            var before = Count;
            if (f > 0) host.Frame();
            // The first slime appears inside ItemSummon, before any frame, so the first pass has
            // no rise in Count to notice and is let through by its index.
            if (Count > before || f == 0)
            {
                times.Add(host.Loop.Time);
                var slime = Newest;
                // The stock also holds circles of earlier slimes, so the nearest one is taken as
                // belonging to this slime.
                var circle = Manager.MagicCircleStock.MinBy(c => (c.LocalPosition - slime.LocalPosition).Length())!;
                circles.Add((circle.LocalX - slime.LocalX, circle.LocalY - slime.LocalY));
            }
        }

        Assert.Equal(20, Count);
        Assert.Equal(13, host.Audio.OneShots.Count(c => c == ClipNames.Effects[Sfx.SummonAppear]));
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.2 - 1e-6, 0.2 + 1.0 / 30));
        Assert.All(circles, d => Assert.True(MathF.Abs(d.X) < 0.01f && MathF.Abs(d.Y - 20) < 0.01f, $"circle offset {d}"));
        // Thirteen summons manage with six to eight circles because finished ones are taken up
        // again.
        Assert.InRange(Manager.MagicCircleStock.Count, 6, 8);
        // Waits longer than one gap of 0.2 s, so that the summon can finish after its last slime
        // before the flag is read.
        host.Advance(0.3);
        Assert.False(HaveItem.UseSummonFlag);
    }

    [Fact]
    public void A_summon_on_a_full_field_makes_none_and_clears_its_flag_at_once()
    {
        var host = EmptyField();
        for (var i = 0; i < 20; i++) Manager.MakeMonster(false);
        HaveItem.UseSummonFlag = true;

        Manager.ItemSummon();

        // Read before any frame runs: with no free place the flag must be cleared within the call.
        Assert.False(HaveItem.UseSummonFlag);
        host.Advance(1);
        Assert.Equal(20, Count);
    }

    [Fact]
    public void Summons_and_catch_ups_that_overlap_never_take_the_field_past_one_above_the_limit()
    {
        var host = EmptyField();
        for (var i = 0; i < 5; i++) Manager.MakeMonster(false);

        Manager.ItemSummon();
        Manager.GetBonusSummon();
        Manager.ReStartSummon(15);
        var most = 0;
        // 200 frames last under seven seconds at 30 fps, too short for the tick to add a slime of
        // its own.
        for (var f = 0; f < 200; f++)
        {
            host.Frame();
            most = Math.Max(most, Count);
        }

        // An exact peak: 20 is the limit and one extra can slip in when the three runs overlap.
        Assert.Equal(21, most);
    }

    [Fact]
    public void Magic_circles_are_reused_once_parked()
    {
        var host = EmptyField();
        for (var i = 0; i < 3; i++)
        {
            Manager.SummonEffect(new System.Numerics.Vector3(0, 600, 0));
            host.Advance(1.5);
        }

        Assert.Single(Manager.MagicCircleStock);
        Assert.True(Manager.MagicCircleStock[0].LocalY >= GameManager.ParkedCircleY);
    }

    [Fact]
    public void A_rare_spawn_raises_and_saves_the_rare_count_with_the_field_count()
    {
        var store = new RecordingStore();
        var host = GameHarness.Start(store);
        Clear(host);
        store.Saves.Clear();

        Manager.MakeRareMonster(false);

        Assert.Equal(1, GameManager.RareCount);
        // Compares the whole record, so the spawn must write these two keys, in this order, and no
        // others.
        Assert.Equal(["QuietCount", "RareCount"], store.Saves);
        Assert.Equal(1, store.Inner.LoadInt("RareCount", -1));
    }

    [Fact]
    public void Wild_slimes_grow_in_become_tappable_after_one_second_and_idle_on_two_frames()
    {
        var host = EmptyField();
        Manager.MakeMonster(false);
        var slime = Newest.Require<TotchMonster>();
        var k = slime.monsterid;

        host.Advance(0.9);
        Assert.Equal(TotchMonster.Status.WAIT, slime.status);
        host.Advance(0.2);
        Assert.Equal(TotchMonster.Status.BATTLE, slime.status);
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), Newest.LocalScale);

        var frames = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            host.Frame();
            frames.Add(slime.image.Sprite!.Name);
        }
        // The kind is random, so the names are built from the slime's own; the set drops repeats
        // and sorting gives it a fixed order.
        Assert.Equal([SpriteNames.WildSlime(k, 0), SpriteNames.WildSlime(k, 1)], frames.Order());
    }
}
