/*
 * Holds the clips that SoundBook makes to measurable limits: format, length, loudness, peaks, DC
 * offset, loop seam and how far the taps differ. The clips come from the shared SoundFixture,
 * which makes them once before the tests run, so a test must only read their sample arrays.
 * Theories take their rows from the name lists, and the private helpers split samples into
 * channels, measure steps and compare sounds.
 */
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Assets.Sound;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Tests.Sound;

public sealed class SoundBookTests(SoundFixture sounds) : IClassFixture<SoundFixture>
{
    private const int FullScale = short.MaxValue;

    public static TheoryData<string> AllNames => [.. SoundBook.Names];

    public static TheoryData<string> MusicNames => [.. ClipNames.Music];

    // The taps and the summon shimmer repeat quickly in play, so they are held to their own limits.
    public static TheoryData<string, double> EffectLimits => new()
    {
        { ClipNames.Effects[Sfx.TapPop], 0.4 },
        { ClipNames.Effects[Sfx.TapSquelch], 0.4 },
        { ClipNames.Effects[Sfx.TapBoing], 0.4 },
        { ClipNames.Effects[Sfx.SummonAppear], 0.35 },
        { ClipNames.Effects[Sfx.Appear], 0.4 },
        { ClipNames.Effects[Sfx.Nutrient], 2 },
        { ClipNames.Effects[Sfx.Coins], 2 },
        { ClipNames.Effects[Sfx.LevelUp], 2 },
        { ClipNames.Effects[Sfx.Evolution], 2 },
        { ClipNames.Effects[Sfx.Open], 2 },
        { ClipNames.Effects[Sfx.Close], 2 },
        { ClipNames.Effects[Sfx.SummonItem], 2 },
        { ClipNames.Effects[Sfx.Lure], 2 },
        { ClipNames.Effects[Sfx.Purchase], 2 },
    };

    [Fact]
    public void Names_are_every_effect_then_every_track_and_unknown_names_are_refused()
    {
        Assert.Equal([.. ClipNames.Effects, .. ClipNames.Music], SoundBook.Names);
        Assert.Throws<ArgumentException>(() => SoundBook.Make("se/99-nothing"));
    }

    [Theory]
    [MemberData(nameof(EffectLimits))]
    public void An_effect_is_a_short_mono_one_shot(string name, double maxSeconds)
    {
        var clip = sounds.Clips[name];
        Assert.Equal(name, clip.Name);
        Assert.Equal((44100, 1, false), (clip.SampleRate, clip.Channels, clip.Loops));
        Assert.InRange(clip.Seconds, 0.05, maxSeconds);
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_track_is_a_stereo_loop_of_20_to_60_seconds(string name)
    {
        var clip = sounds.Clips[name];
        Assert.Equal(name, clip.Name);
        Assert.Equal((44100, 2, true), (clip.SampleRate, clip.Channels, clip.Loops));
        Assert.InRange(clip.Seconds, 20, 60);
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void A_clip_is_clearly_audible_never_clips_and_has_no_dc(string name)
    {
        var clip = sounds.Clips[name];
        // The cast to int comes before Math.Abs because short.MinValue has no positive short and
        // would throw. Up to two samples at 32767 or beyond still pass.
        Assert.InRange(clip.Samples.Count(s => Math.Abs((int)s) >= FullScale), 0, 2);
        double loudness = ClipMeasure.Of(clip).Loudness;
        Assert.True(loudness > -26, $"only {loudness:F1} LUFS");
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // Measured per channel, so opposite offsets in left and right cannot cancel out. The
            // limit of 0.002 of full scale is about 65 sample units.
            double mean = Channel(clip, channel).Average();
            Assert.True(Math.Abs(mean) < FullScale * 0.002, $"DC offset {mean:F0} on channel {channel}");
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_track_runs_on_across_its_loop_point(string name)
    {
        var clip = sounds.Clips[name];
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            var samples = Channel(clip, channel);
            // In a loop the first sample follows the last, so this difference is the step heard at
            // the wrap.
            double seam = Math.Abs(samples[0] - samples[^1]);
            // The steps right before and after the seam tell how fast the music moves there.
            var near = Steps(samples.AsSpan(^400)).Concat(Steps(samples.AsSpan(0, 400))).ToArray();
            // Root mean square of 798 steps, 399 from each side. At a typical step of 100 the seam
            // may jump by 416; the added 16 leaves room where the music is almost silent.
            double typical = Math.Sqrt(near.Average(step => step * step));
            Assert.True(seam <= 4 * typical + 16, $"seam jump {seam} against typical steps of {typical:F0} on channel {channel}");
        }
    }

    [Fact]
    public void The_three_tap_sounds_are_unlike_each_other()
    {
        // Picks the taps by position, so they must stay the first three entries of Effects.
        var taps = ClipNames.Effects[..3].Select(name => sounds.Clips[name].Samples).ToArray();
        for (int a = 0; a < taps.Length; a++)
        {
            for (int b = a + 1; b < taps.Length; b++)
                Assert.True(BestCorrelation(taps[a], taps[b]) < 0.5, $"taps {a} and {b} sound alike");
        }
    }

    [Theory]
    [InlineData("se/01-tap-squelch")]
    [InlineData("se/09-summon-item")]
    [InlineData("bgm/2-sea")]
    public void The_same_name_always_gives_the_same_samples(string name) =>
        Assert.Equal(sounds.Clips[name].Samples, SoundBook.Make(name).Samples);

    /// <summary>
    /// Samples are interleaved: in a stereo clip, channel 1 takes indices 1, 3, 5 and so on.
    /// </summary>
    private static int[] Channel(PcmClip clip, int channel) =>
        [.. clip.Samples.Where((_, i) => i % clip.Channels == channel).Select(s => (int)s)];

    private static float[] Mono(PcmClip clip) => [.. Channel(clip, 0).Select(s => s / (float)FullScale)];

    /// <summary>
    /// Fills an array because an iterator method cannot take a span. It needs at least one sample,
    /// since n samples give n - 1 steps.
    /// </summary>
    private static IEnumerable<double> Steps(ReadOnlySpan<int> samples)
    {
        var steps = new double[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = samples[i] - samples[i - 1];
        return steps;
    }

    private static double Db(double level) => 20 * Math.Log10(level);

    /// <summary>The largest normalised correlation of two sounds, one shifted against the other by up to 20 ms.</summary>
    private static double BestCorrelation(short[] a, short[] b)
    {
        // Dividing by this makes the result independent of volume: a copy at half loudness still
        // scores about 1. If either sound is silent the quotient is NaN, which Math.Max passes on
        // and the caller's "< 0.5" rejects.
        double energy = Math.Sqrt(a.Sum(s => (double)s * s) * b.Sum(s => (double)s * s));
        double best = 0;
        // At 44100 Hz, 882 samples are 20 ms.
        for (int shift = -882; shift <= 882; shift++)
        {
            double sum = 0;
            // Sums only the overlap: at shift -882, i starts at 882 so that b is read from 0.
            for (int i = Math.Max(0, -shift); i < a.Length && i + shift < b.Length; i++) sum += a[i] * (double)b[i + shift];
            // The absolute value makes an inverted copy count as alike.
            best = Math.Max(best, Math.Abs(sum) / energy);
        }
        return best;
    }
}
