namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A soft wind voice for melodies: a sine with faint second and third harmonics, a vibrato that
/// comes in once the note has settled, and a breath of band-passed noise (0 for an ocarina, more
/// for an airy flute).
/// </summary>
internal sealed class Flute(Adsr shape, float breath, double vibratoDepth, float send, uint seed) : ShapedInstrument(shape, send)
{
    private const double VibratoHz = 5.2;
    private const double VibratoDelay = 0.35;

    private readonly Noise _noise = new(seed);

    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        double step = hz / Track.Rate;
        uint phase = 0, vibrato = 0, vibratoStep = Sine.Step(VibratoHz);
        int delay = Track.FrameAt(VibratoDelay);
        // Breath: noise through a one-pole low-pass near the second harmonic, minus a slower one,
        // a cheap band-pass.
        float fast = (float)(1 - Math.Exp(-2 * Math.PI * hz * 3 / Track.Rate));
        float slow = (float)(1 - Math.Exp(-2 * Math.PI * hz / Track.Rate));
        float lowFast = 0, lowSlow = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float s = Sine.At(phase);
            // sin + cos 2x + sin 3x from a single table read: 1 - 2s² and 3s - 4s³.
            float tone = s + 0.12f * (1 - 2 * s * s) + 0.04f * s * (3 - 4 * s * s);
            float noise = _noise.Next();
            lowFast += (noise - lowFast) * fast;
            lowSlow += (noise - lowSlow) * slow;
            output[i] = (tone + breath * (lowFast - lowSlow)) * levels[i];
            double depth = vibratoDepth * Math.Min(1.0, i / (double)delay);
            phase += Sine.Turns(step * (1 + depth * Sine.At(vibrato)));
            vibrato += vibratoStep;
        }
    }
}
