namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A slow, airy chord voice: two sines a few cents apart (their slow beating is the shimmer) and a
/// quieter octave above.
/// </summary>
internal sealed class Pad(Adsr shape, double detuneCents, float octave, float send) : ShapedInstrument(shape, send)
{
    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        double spread = Math.Pow(2, detuneCents / 1200);
        uint low = Sine.Step(hz / spread), high = Sine.Step(hz * spread);
        uint a = 0, b = Sine.Turns(0.25);
        for (int i = 0; i < output.Length; i++)
        {
            float value = 0.5f * (Sine.At(a) + Sine.At(b)) + octave * Sine.At(a * 2);
            output[i] = value * levels[i];
            a += low;
            b += high;
        }
    }
}
