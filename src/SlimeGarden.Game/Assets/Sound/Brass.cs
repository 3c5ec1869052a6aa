namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A soft horn for the evolution fanfare: FM at ratio 1 whose brightness follows its loudness,
/// as a blown note opens up while it swells.
/// </summary>
internal sealed class Brass(Adsr shape, double brightness, float send) : ShapedInstrument(shape, send)
{
    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        uint step = Sine.Step(hz), phase = 0;
        double turns = brightness / (2 * Math.PI); // the index is in radians, the phase in turns
        for (int i = 0; i < output.Length; i++)
        {
            float level = levels[i];
            output[i] = Sine.At(phase + Sine.Turns(turns * level * Sine.At(phase))) * level;
            phase += step;
        }
    }
}
