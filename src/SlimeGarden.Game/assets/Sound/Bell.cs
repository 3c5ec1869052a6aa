namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Two-operator FM: a sine whose phase is swung by a second sine at <paramref name="ratio"/> times
/// the pitch. The swing (<paramref name="index"/>) fades faster than the note, so the strike is
/// bright and the ring mellow: whole ratios give celesta and music-box tones, odd ones bells.
/// </summary>
internal sealed class Bell(Adsr shape, double ratio, double index, double indexDecay, float send) : ShapedInstrument(shape, send)
{
    protected override void Render(Span<float> output, double hz, Envelope envelope)
    {
        uint step = Sine.Step(hz), modulatorStep = Sine.Step(hz * ratio);
        uint carrier = 0, modulator = 0;
        float swing = (float)index * 4294967296f, swingStep = Envelope.Step(indexDecay);
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = Sine.At(carrier + (uint)(long)(swing * Sine.At(modulator))) * envelope.Next();
            carrier += step;
            modulator += modulatorStep;
            swing *= swingStep;
        }
    }
}
