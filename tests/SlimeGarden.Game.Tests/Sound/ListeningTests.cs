using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Assets.Sound;
using Xunit.Abstractions;

namespace SlimeGarden.Game.Tests.Sound;

/// <summary>
/// Every clip as the game makes it, measured for what a listener would hear; each test prints the
/// figures it judges, so a change of sound can be read off the test log.
/// </summary>
public sealed class ListeningTests(SoundFixture sounds, ITestOutputHelper output) : IClassFixture<SoundFixture>
{
    /// <summary>A jump between neighbouring samples this large is heard as a click whatever plays around it.</summary>
    private const double ClickStep = 0.5;

    public static TheoryData<string> AllNames => [.. SoundBook.Names];

    public static TheoryData<string> MusicNames => [.. ClipNames.Music];

    private ClipMeasure Measure(string name)
    {
        var measure = ClipMeasure.Of(sounds.Clips[name]);
        output.WriteLine(measure.ToString());
        return measure;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void A_clip_has_no_click_stays_under_minus_3_dBFS_and_keeps_its_highs_faint(string name)
    {
        var clip = Measure(name);

        Assert.True(clip.LargestStep < ClickStep, $"a step of {clip.LargestStep:P0} of full scale");
        Assert.True(clip.PeakDbfs <= 20 * Math.Log10(Master.PeakLimit) + 0.01, $"peak at {clip.PeakDbfs:F1} dBFS");
        // A partial above 16 kHz, or one folded back from past the sample rate's limit, shows as a line.
        Assert.True(clip.LoudestLineAbove16kHzDb < -45, $"a line {clip.LoudestLineAbove16kHzDb:F1} dB under the strongest above 16 kHz");
        Assert.True(clip.ShareAbove16kHz < 0.001, $"{clip.ShareAbove16kHz:P3} of the energy above 16 kHz");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_loop_comes_round_without_a_step_or_a_jump_in_level(string name)
    {
        var track = Measure(name);

        Assert.True(track.SeamStep < ClickStep / 10, $"a step of {track.SeamStep:P1} of full scale at the seam");
        // The other tracks come in 5 to 9 dB above their ring-out, as any downbeat after a rest does.
        Assert.True(track.SeamJumpDb < 10, $"the loop's start {track.SeamJumpDb:F1} dB above its end");
    }

    [Fact]
    public void The_tracks_are_within_1_LU_of_each_other_and_the_effects_within_a_few()
    {
        var music = ClipNames.Music.Select(Measure).ToArray();
        var effects = ClipNames.Effects.Select(Measure).ToArray();

        Assert.InRange(music.Max(m => m.Loudness) - music.Min(m => m.Loudness), 0, 1);
        Assert.InRange(effects.Max(e => e.Loudness) - effects.Min(e => e.Loudness), 0, 4.5);
        // Effects are measured on their loudest 400 ms, silence after them included: they stand at the music's level or above.
        Assert.True(effects.Min(e => e.Loudness) > music.Max(m => m.Loudness) - 3);
    }

    [Theory]
    [InlineData(-23, 20, -23)]
    [InlineData(-33, 20, -33)]
    public void The_loudness_measure_reads_a_steady_1_kHz_tone_at_its_level(double dbfs, double seconds, double lufs)
    {
        var tone = Sine(dbfs, seconds);
        Assert.InRange(Loudness.Integrated(tone, tone), lufs - 0.1, lufs + 0.1);
        // One channel of the two: half the power.
        Assert.InRange(Loudness.Momentary(tone), lufs - 3.11, lufs - 2.91);
    }

    [Fact]
    public void The_integrated_measure_gates_out_quiet_passages_and_silence()
    {
        // Tone at -36, -23 and -36 dBFS, then the same with silence around: the quiet parts fall under the gates.
        float[] tone = [.. Sine(-36, 10), .. Sine(-23, 60), .. Sine(-36, 10)];
        float[] padded = [.. new float[44100 * 10], .. Sine(-23, 20), .. new float[44100 * 10]];

        Assert.InRange(Loudness.Integrated(tone, tone), -23.1, -22.9);
        Assert.InRange(Loudness.Integrated(padded, padded), -23.1, -22.9);
    }

    /// <summary>A 1 kHz sine whose peak is at <paramref name="dbfs"/>, as the standard's test tones are given.</summary>
    private static float[] Sine(double dbfs, double seconds)
    {
        double amplitude = Math.Pow(10, dbfs / 20);
        return [.. Enumerable.Range(0, (int)(seconds * 44100)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * 1000 * i / 44100)))];
    }
}
