/*
 * Runs the home slime in a headless host and checks its idle pictures, its wandering and its
 * evolution animation by their timing. Started seeds a save and starts the game, after which the
 * tests reach the slime through the static MonsterMove.instance, so nothing here works before a
 * host has started. Watch steps the host and records one sample per frame; Changes and Walks
 * reduce those samples to times, and the assert helpers compare the gaps between them.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Raising;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Raising;

public class HomeSlimeTests
{
    private static MonsterMove Slime => MonsterMove.instance!;

    private static string Picture => Slime.image!.Sprite!.Name;

    /// <summary>
    /// SingleOrDefault throws when two children are alive, so reading this also checks that there
    /// is at most one.
    /// </summary>
    private static Node? Burst => Slime.Node.Children.SingleOrDefault(c => !c.IsDestroyed);

    private static HeadlessHost Started(int form = 0)
    {
        var store = new MemorySaveStore();
        store.SaveInt("SlimeKind", form);
        return GameHarness.Start(store);
    }

    /// <summary>
    /// Plays <paramref name="seconds"/> and notes, per frame, the picture shown and whether the
    /// slime moved; checks that it stays between the limits and faces the way it walks.
    /// </summary>
    private static List<(double Time, string Picture, bool Moving)> Watch(HeadlessHost host, double seconds)
    {
        var seen = new List<(double, string, bool)>();
        var x = Slime.Node.LocalX;
        // A fractional frame count is rounded up, and 1.0 / 30 at 30 frames a second plays a
        // single frame.
        for (var i = 0; i < seconds * host.FrameRate; i++)
        {
            host.Frame();
            var now = Slime.Node.LocalX;
            Assert.True(now is > -150f and < 150f, $"x {now} is not strictly between the limits");
            // A resting slime may face either way; FlipX has to be true just on frames that moved
            // right.
            if (now != x) Assert.Equal(now > x, Slime.image!.FlipX);
            seen.Add((host.Loop.Time, Picture, now != x));
            x = now;
        }
        return seen;
    }

    /// <summary>The moments the picture changed.</summary>
    private static List<double> Changes(List<(double Time, string Picture, bool Moving)> seen) =>
        [.. seen.Skip(1).Where((s, i) => s.Picture != seen[i].Picture).Select(s => s.Time)];

    /// <summary>The walks as (start, end) times of continuous movement; one still going when the watch ends is left out, its length unknown.</summary>
    private static List<(double Start, double End)> Walks(List<(double Time, string Picture, bool Moving)> seen)
    {
        var walks = new List<(double, double)>();
        for (var i = 0; i < seen.Count; i++)
        {
            // Skips rests and frames inside a walk already measured, so i need not jump to the end
            // of that walk.
            if (!seen[i].Moving || (i > 0 && seen[i - 1].Moving)) continue;
            var end = i;
            while (end + 1 < seen.Count && seen[end + 1].Moving) end++;
            if (end == seen.Count - 1) break;
            walks.Add((seen[i].Time, seen[end].Time));
        }
        return walks;
    }

    /// <summary>One wander cycle: walks of 2 s (within a frame) with rests of 2 to 6 s between them.</summary>
    private static void AssertOneWanderCycle(List<(double Start, double End)> walks)
    {
        Assert.NotEmpty(walks);
        // Times are taken after a frame has moved, so a walk of 60 frames at 30 a second measures
        // 59 / 30 = 1.97 s.
        foreach (var (start, end) in walks) Assert.InRange(end - start, 1.9, 2.01);
        // The gap runs from the last moved frame to the next moved one, one frame more than the
        // rest, hence the slack above 6. A second cycle running alongside would produce shorter
        // gaps.
        for (var i = 1; i < walks.Count; i++) Assert.InRange(walks[i].Start - walks[i - 1].End, 1.99, 6.1);
    }

    private const double Frame = 1.0 / 30 + 1e-6;

    /// <summary>Picture changes come every half second: one picture sequence runs.</summary>
    private static void AssertHalfSecondSteps(List<double> changes)
    {
        for (var i = 1; i < changes.Count; i++) Assert.InRange(changes[i] - changes[i - 1], 0.5 - Frame, 0.5 + Frame);
    }

    [Fact]
    public void It_shows_its_saved_form_at_once_and_its_second_picture_from_1_5_seconds_on()
    {
        var host = Started(12);
        host.Frame();
        var start = host.Loop.Time;
        Assert.Equal(SpriteNames.SlimeForm(12, 0), Picture);
        Assert.Equal(-200, Slime.Node.LocalY);

        var changes = Changes(Watch(host, 4));

        Assert.InRange(changes[0] - start, 1.5 - Frame, 1.5 + Frame);
        // Changes at 1.5, 2, 2.5, 3, 3.5 and 4 s make six, the last on the edge of the watch.
        Assert.Equal(6, changes.Count);
        AssertHalfSecondSteps(changes);
    }

    [Theory]
    [InlineData(145f, false)]
    [InlineData(-145f, true)]
    public void Near_a_limit_it_walks_back_10_to_30_and_faces_the_way_it_walks(float x, bool mirrored)
    {
        var host = Started();
        host.Frame();
        // At 145 even the shortest step of 10 to the right would end at 155, past the limit of
        // 150, so the walk has to turn back.
        Slime.Node.LocalX = x;

        // A null sequence does not match the pattern, so this waits for a walk that has begun and
        // ended.
        host.RunUntil(() => Slime.move_sequence is { IsActive: false }, 10);

        var moved = Slime.Node.LocalX - x;
        Assert.InRange(Math.Abs(moved), 10f, 30f);
        Assert.Equal(mirrored, moved > 0);
        Assert.Equal(mirrored, Slime.image!.FlipX);
    }

    [Fact]
    public void Over_minutes_it_wanders_in_one_cycle_strictly_between_the_limits()
    {
        var host = Started();
        AssertOneWanderCycle(Walks(Watch(host, 240)));
    }

    [Fact]
    public void An_evolution_keeps_the_old_picture_still_until_the_burst_has_swollen_then_resumes_idle_and_wander()
    {
        var host = Started();
        host.Advance(5);
        var old = Picture;
        GameManager.SlimeKind = 1;
        var start = host.Loop.Time;
        Slime.EvoAnimeStart();

        var seen = Watch(host, 30);

        Assert.All(seen.Where(s => s.Time < start + 0.5 - Frame), s => Assert.Equal(old, s.Picture));
        // 0.8 s of animation plus the shortest rest of 2 s must pass before the first step.
        Assert.All(seen.Where(s => s.Time < start + 0.8 + 2), s => Assert.False(s.Moving));
        Assert.Equal(SpriteNames.SlimeForm(1, 0), seen.First(s => s.Time >= start + 0.5).Picture);
        Assert.Null(Burst);
        var changes = Changes(seen);
        Assert.InRange(changes[0] - start, 0.5 - Frame, 0.5 + Frame);
        // Idle starts afresh after the animation: 0.8 s plus its opening wait of 1.5 s. That gap
        // is no half second, so the step check begins with this change.
        Assert.InRange(changes[1] - start, 2.3 - Frame, 2.3 + Frame);
        AssertHalfSecondSteps(changes[1..]);
        AssertOneWanderCycle(Walks(seen));
    }

    [Fact]
    public void A_second_evolution_animation_while_one_runs_ends_with_one_burst_one_wander_cycle_and_one_picture_sequence()
    {
        var host = Started();
        host.Advance(5);
        GameManager.SlimeKind = 1;
        Slime.EvoAnimeStart();
        // Stops short of the 0.5 s at which the first animation would swap the picture.
        host.Advance(0.3);
        GameManager.SlimeKind = 0;
        var start = host.Loop.Time;
        Slime.EvoAnimeStart();

        var seen = new List<(double Time, string Picture, bool Moving)>();
        for (var i = 0; i < 30; i++)
        {
            Assert.True(Slime.Node.Children.Count(c => !c.IsDestroyed) <= 1);
            // One frame per call lets the live children be counted between frames; each call
            // starts from the position the last one ended at, so no movement is lost.
            seen.AddRange(Watch(host, 1.0 / 30));
        }
        seen.AddRange(Watch(host, 60));

        Assert.Null(Burst);
        var changes = Changes(seen);
        // Had the first animation survived, its swap would come about 0.2 s after the second start
        // and fail here.
        Assert.InRange(changes[0] - start, 0.5 - Frame, 0.5 + Frame);
        AssertHalfSecondSteps(changes[1..]);
        Assert.All(seen.Where(s => s.Time < start + 0.8 + 2), s => Assert.False(s.Moving));
        AssertOneWanderCycle(Walks(seen));
    }
}
