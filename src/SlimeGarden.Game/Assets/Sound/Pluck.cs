namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A plucked string (Karplus–Strong): a burst of noise circulating in a tuned delay line that
/// loses its highs on every pass. <paramref name="brightness"/> (0..1) colours the burst;
/// <paramref name="pickPosition"/> (0..0.5) notches it as plucking near the bridge does, the
/// koto's nasal edge; a note let go before it has rung out is damped quickly. The burst is
/// softened before it sounds, as a fingertip or plectrum rounds a real pluck, and the note opens
/// over a couple of milliseconds: raw noise on its first pass would crack like a click.
/// </summary>
internal sealed class Pluck(double ringSeconds, double brightness, double pickPosition, float send, uint seed)
    : IInstrument
{
    private const double DampSeconds = 0.06;

    /// <summary>Passes of the string's own averaging the burst gets before it is heard.</summary>
    private const int SofteningPasses = 8;

    private const double OpenSeconds = 0.002;

    private readonly Noise _noise = new(seed);

    public float Send => send;

    public int Frames(double seconds) => Track.FrameAt(Math.Min(seconds, ringSeconds) + 7 * DampSeconds) + 1;

    public void Render(Span<float> output, double hz, double seconds)
    {
        // The averaging filter delays by half a sample and a first-order all-pass supplies the
        // fraction, so high notes stay in tune.
        double period = Track.Rate / hz - 0.5;
        int length = (int)period;
        double fraction = period - length;
        if (fraction < 0.1)
        {
            length--;
            fraction += 1;
        }
        float tuning = (float)((1 - fraction) / (1 + fraction));
        var line = new float[length];
        Excite(line);

        float loss = (float)Math.Pow(0.001, 1.0 / (ringSeconds * hz));
        int gate = Track.FrameAt(Math.Min(seconds, ringSeconds));
        float damp = Fall.Factor(DampSeconds);
        float level = 1, previous = 0, tunedIn = 0, tunedOut = 0;
        int at = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float y = line[at];
            float average = 0.5f * (y + previous);
            previous = y;
            float tuned = tuning * average + tunedIn - tuning * tunedOut;
            tunedIn = average;
            tunedOut = tuned;
            line[at] = tuned * loss;
            if (++at == length) at = 0;
            if (i >= gate) level *= damp;
            output[i] = y * level;
        }
        Open(output);
        MatchLoudness(output, length);
    }

    /// <summary>
    /// Scales the note so its first 50 ms of ringing (after the noise burst has passed once) has the
    /// same level whatever the pitch and brightness: the burst loses most of its energy on the first
    /// passes, and how much depends on both.
    /// </summary>
    private static void MatchLoudness(Span<float> output, int burst)
    {
        const float ringLevel = 0.45f;
        var ring = output.Slice(Math.Min(burst, output.Length - 1));
        ring = ring[..Math.Min(ring.Length, Track.Rate / 20)];
        double sum = 0;
        foreach (float v in ring) sum += v * v;
        float gain = ringLevel / (float)Math.Sqrt(sum / ring.Length + 1e-12);
        foreach (ref float v in output) v *= gain;
    }

    /// <summary>A raised-cosine opening, so the note starts from silence without a step.</summary>
    private static void Open(Span<float> output)
    {
        int frames = Math.Min(output.Length, Track.FrameAt(OpenSeconds));
        for (int i = 0; i < frames; i++) output[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / frames);
    }

    private void Excite(float[] line)
    {
        float smooth = 0;
        for (int i = 0; i < line.Length; i++)
        {
            smooth += (_noise.Next() - smooth) * (float)brightness;
            line[i] = smooth;
        }
        int pick = (int)(line.Length * pickPosition);
        if (pick > 0)
        {
            for (int i = line.Length - 1; i >= pick; i--) line[i] -= line[i - pick];
        }
        float mean = line.Average();
        float peak = 1e-6f;
        for (int i = 0; i < line.Length; i++)
        {
            line[i] -= mean;
            peak = Math.Max(peak, Math.Abs(line[i]));
        }
        for (int i = 0; i < line.Length; i++) line[i] /= peak;
        for (int pass = 0; pass < SofteningPasses; pass++) Soften(line);
    }

    /// <summary>One pass of the string's two-point average round the delay line.</summary>
    private static void Soften(float[] line)
    {
        float first = line[0];
        for (int i = 0; i < line.Length - 1; i++) line[i] = 0.5f * (line[i] + line[i + 1]);
        line[^1] = 0.5f * (line[^1] + first);
    }
}
