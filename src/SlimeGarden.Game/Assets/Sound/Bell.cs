namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Two-operator FM: a sine whose phase is swung by a second sine at <paramref name="ratio"/> times
/// the pitch. The swing (<paramref name="index"/>) fades faster than the note, so the strike is
/// bright and the ring mellow: whole ratios give celesta and music-box tones, odd ones bells.
/// The swing makes partials at the pitch plus whole multiples of the modulator; on high notes it
/// is held down so that the first of them at or above <see cref="BandTop"/> stays faint, and none
/// reaches the sample rate's limit, where it would fold back as a false, harsh tone.
/// </summary>
internal sealed class Bell(Adsr shape, double ratio, double index, double indexDecay, float send) : ShapedInstrument(shape, send)
{

    public const double BandTop = 16000;

    /// <summary>The amplitude, against the carrier's, left to the first partial at or above <see cref="BandTop"/> (-34 dB).</summary>
    private const double Faint = 0.02;

    /// <summary>The amplitude left to the first partial at or above the sample rate's limit (-60 dB), which would fold back.</summary>
    private const double Negligible = 0.001;

    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        double swingIndex = Math.Min(index, Math.Min(IndexLimit(hz, ratio, BandTop, Faint), IndexLimit(hz, ratio, Track.Rate / 2.0, Negligible)));
        uint step = Sine.Step(hz), modulatorStep = Sine.Step(hz * ratio);
        uint carrier = 0, modulator = 0;
        // The index is in radians, as FM indices are given; the phase counts turns.
        float swing = (float)(swingIndex / (2 * Math.PI) * 4294967296.0), swingStep = Fall.Factor(indexDecay);
        // Once the swing has faded under a thousandth of a radian the tone is a plain sine, which
        // costs half as much; most of a long bell note is that.
        int swinging = Math.Min(output.Length, Track.FrameAt(indexDecay * Math.Log(Math.Max(swingIndex, 1e-3) / 1e-3)));
        int i = 0;
        for (; i < swinging; i++)
        {
            output[i] = Sine.At(carrier + (uint)(long)(swing * Sine.At(modulator))) * levels[i];
            carrier += step;
            modulator += modulatorStep;
            swing *= swingStep;
        }
        for (; i < output.Length; i++)
        {
            output[i] = Sine.At(carrier) * levels[i];
            carrier += step;
        }
    }

    /// <summary>
    /// The largest swing whose k-th partial, the first at or above <paramref name="top"/>, stays
    /// under <paramref name="amplitude"/>: a partial's amplitude, a Bessel function, is never more than (swing/2)^k / k!.
    /// </summary>
    private static double IndexLimit(double hz, double ratio, double top, double amplitude)
    {
        if (hz >= top) return 0;
        int k = Math.Max(1, (int)Math.Ceiling((top - hz) / (ratio * hz)));
        double factorial = 1;
        for (int i = 2; i <= k; i++) factorial *= i;
        return 2 * Math.Pow(amplitude * factorial, 1.0 / k);
    }
}
