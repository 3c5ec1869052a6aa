namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A sine with an optional octave overtone, a pitch glide and a vibrato: the soft bass, and the
/// pops, boings and blips of the effects. The pitch starts at <paramref name="startRatio"/> times
/// the note and settles onto it with the time constant <paramref name="glideSeconds"/>; the
/// vibrato's depth (a fraction of the pitch) fades with <paramref name="vibratoFade"/>.
/// </summary>
internal sealed class Tone(
    Adsr shape,
    float overtone = 0,
    double startRatio = 1,
    double glideSeconds = 0.01,
    double vibratoHz = 0,
    double vibratoDepth = 0,
    double vibratoFade = 1e6,
    float send = 0) : ShapedInstrument(shape, send)
{
    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        double glide = startRatio - 1, glideStep = Fall.Factor(glideSeconds);
        double depth = vibratoDepth, depthStep = Fall.Factor(vibratoFade);
        double step = hz / Track.Rate;
        uint phase = 0, vibrato = 0, vibratoStep = Sine.Step(vibratoHz);
        for (int i = 0; i < output.Length; i++)
        {
            float value = Sine.At(phase);
            if (overtone != 0) value += overtone * Sine.At(phase * 2);
            output[i] = value * levels[i];
            double bend = 1 + glide;
            if (depth != 0) bend *= 1 + depth * Sine.At(vibrato);
            phase += Sine.Turns(step * bend);
            vibrato += vibratoStep;
            glide *= glideStep;
            depth *= depthStep;
        }
    }
}
