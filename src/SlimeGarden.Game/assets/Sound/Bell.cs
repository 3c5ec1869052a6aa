namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Two-operator FM: a sine whose phase is swung by a second sine at <paramref name="ratio"/> times
/// the pitch. The swing (<paramref name="index"/>) fades faster than the note, so the strike is
/// bright and the ring mellow: whole ratios give celesta and music-box tones, odd ones bells.
/// </summary>
internal sealed class Bell(Adsr shape, double ratio, double index, double indexDecay, float send) : ShapedInstrument(shape, send)
{
    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        uint step = Sine.Step(hz), modulatorStep = Sine.Step(hz * ratio);
        uint carrier = 0, modulator = 0;
        // The index is in radians, as FM indices are given; the phase counts turns.
        float swing = (float)(index / (2 * Math.PI) * 4294967296.0), swingStep = Fall.Factor(indexDecay);
        // Once the swing has faded under a thousandth of a radian the tone is a plain sine, which
        // costs half as much; most of a long bell note is that.
        int swinging = Math.Min(output.Length, Track.FrameAt(indexDecay * Math.Log(Math.Max(index, 1e-3) / 1e-3)));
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
}
