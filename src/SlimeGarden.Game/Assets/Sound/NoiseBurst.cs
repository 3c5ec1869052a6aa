namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Filtered noise: shakers, clicks, the squish of jelly, a swirl's whoosh and sea waves. The
/// "pitch" of the note is the filter's cutoff, which glides from <paramref name="startRatio"/>
/// times it and can wobble.
/// </summary>
internal sealed class NoiseBurst(
    Adsr shape,
    FilterMode mode,
    double q,
    uint seed,
    double startRatio = 1,
    double glideSeconds = 0.01,
    double wobbleHz = 0,
    double wobbleDepth = 0,
    float send = 0) : ShapedInstrument(shape, send)
{
    // Retuning the filter costs a tangent; every 16 samples is smooth enough for any sweep here.
    private const int TuneEvery = 16;

    private readonly Noise _noise = new(seed);

    protected override void Render(Span<float> output, double hz, ReadOnlySpan<float> levels)
    {
        var filter = new StateVariableFilter();
        double glide = startRatio - 1, glideStep = Math.Pow(Fall.Factor(glideSeconds), TuneEvery);
        uint wobble = 0, wobbleStep = Sine.Step(wobbleHz * TuneEvery);
        for (int i = 0; i < output.Length; i++)
        {
            if (i % TuneEvery == 0)
            {
                filter.Tune(hz * (1 + glide) * (1 + wobbleDepth * Sine.At(wobble)), q);
                glide *= glideStep;
                wobble += wobbleStep;
            }
            filter.Process(_noise.Next());
            float value = mode switch
            {
                FilterMode.Low => filter.Low,
                FilterMode.Band => filter.Band,
                _ => filter.High,
            };
            output[i] = value * levels[i];
        }
    }
}
