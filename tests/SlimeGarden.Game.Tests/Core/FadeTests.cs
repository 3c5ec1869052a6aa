/*
 * Exercises the screen fade, whose cutoutRange runs from 0 (revealed) to 1 (covered). FadeIn
 * covers the screen and blocks taps, FadeOut reveals it and lets taps through again. Most tests
 * begin with RevealedHome, which waits out the opening reveal, and then measure in loop time how
 * long a fade takes from the point where it starts.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Core;

public class FadeTests
{
    /// <summary>
    /// Serves as tolerance: a fade's end is seen only at a frame boundary, so a measured time can
    /// be off by about a frame.
    /// </summary>
    private const double Frame = 1.0 / 30;

    /// <summary>"Home" after its opening reveal, with a button under the fade that counts its taps.</summary>
    private static (HeadlessHost Host, Fade Fade, Func<int> Taps, Node Button) RevealedHome()
    {
        var host = GameHarness.Start(GameHarness.ReturningPlayer());
        host.Advance(3);
        // The lambdas share this local, so the returned Func reads the current count, not a copy
        // taken at the return.
        var taps = 0;
        var under = host.Loop.ScreenRoot.Children[0].Find("Background")!;
        var button = under.Child("Probe");
        button.Size = new Vector2(200, 200);
        button.Add(new Button { OnTap = () => taps++ });
        return (host, Fade.instance!, () => taps, button);
    }

    private static double SecondsUntil(HeadlessHost host, Func<bool> condition)
    {
        var start = host.Loop.Time;
        host.RunUntil(condition, 5);
        return host.Loop.Time - start;
    }

    [Fact]
    public void Home_starts_fully_covered_with_taps_not_blocked_and_is_revealed_by_its_start()
    {
        var host = GameHarness.Start();
        var fade = Fade.instance!;

        Assert.Equal(1f, fade.cutoutRange);
        Assert.Equal(1f, host.Find<FadeMask>().Range);
        Assert.True(fade.TapMask!.IsHidden);
        host.Advance(3);
        Assert.Equal(0f, host.Find<FadeMask>().Range);
    }

    [Theory]
    [InlineData(1.0, 0.5)]
    [InlineData(0.5, 0.25)]
    public void A_reveal_takes_the_covered_fraction_times_the_time(double coveredFirst, double expected)
    {
        var (host, fade, _, _) = RevealedHome();
        fade.FadeIn(0.5f);
        // A quarter second is 7.5 frames, so the advance may stop just short; RunUntil adds the
        // missing frame. From half covered, a reveal of 0.5 s then takes 0.5 * 0.5 = 0.25 s.
        host.Advance(0.5 * coveredFirst);
        host.RunUntil(() => fade.cutoutRange >= coveredFirst - 0.01, 1);

        fade.FadeOut(0.5f);
        var took = SecondsUntil(host, () => fade.cutoutRange == 0);

        Assert.InRange(took, expected - Frame, expected + Frame);
        Assert.Equal(0f, host.Find<FadeMask>().Range);
    }

    [Fact]
    public void A_cover_interrupting_a_reveal_goes_on_from_where_it_stood()
    {
        var (host, fade, _, _) = RevealedHome();
        fade.FadeIn(0.5f);
        host.Advance(0.6);
        fade.FadeOut(0.5f);
        host.Advance(0.25);
        var halfway = fade.cutoutRange;

        fade.FadeIn(0.5f);

        Assert.False(fade.TapMask!.IsHidden);
        Assert.InRange(halfway, 0.45f, 0.55f);
        // No frame has run since FadeIn, so a jump to either end would show here. From about one
        // half, the rest of the cover takes about 0.25 s.
        Assert.InRange(fade.cutoutRange, halfway - 0.01f, halfway + 0.01f);
        var took = SecondsUntil(host, () => fade.cutoutRange == 1);
        Assert.InRange(took, 0.25 - 2 * Frame, 0.25 + Frame);
    }

    [Fact]
    public void A_cover_of_a_covered_screen_ends_in_the_next_frame_and_calls_back()
    {
        var (host, fade, _, _) = RevealedHome();
        fade.FadeIn(0.5f);
        host.Advance(0.6);
        var called = 0;

        fade.FadeIn(0.5f, () => called++);
        host.Frame();
        host.Frame();

        // The callback has to come although nothing is left to cover, and the second frame must
        // not repeat it.
        Assert.Equal(1, called);
        Assert.False(fade.TapMask!.IsHidden);
    }

    [Fact]
    public void Taps_are_blocked_from_the_start_of_a_cover_to_the_start_of_the_next_reveal()
    {
        var (host, fade, taps, button) = RevealedHome();
        host.Tap(button);
        Assert.Equal(1, taps());

        fade.FadeIn(0.5f);
        host.Tap(button);
        // One second outlasts the cover, so the next tap shows that the block stays after the
        // cover has ended.
        host.Advance(1);
        host.Tap(button);
        Assert.Equal(1, taps());

        fade.FadeOut(0.5f);
        // This tap comes right after FadeOut, with the screen still covered, and already counts.
        host.Tap(button);
        Assert.Equal(2, taps());
    }
}
