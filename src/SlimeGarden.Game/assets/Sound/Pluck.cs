namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A plucked string (Karplus–Strong): a burst of noise circulating in a tuned delay line that
/// loses its highs on every pass. <paramref name="brightness"/> (0..1) colours the burst;
/// <paramref name="pickPosition"/> (0..0.5) notches it as plucking near the bridge does, the
/// koto's nasal edge; a note let go before it has rung out is damped quickly.
/// </summary>
internal sealed class Pluck(double ringSeconds, double brightness, double pickPosition, float send, uint seed)
    : IInstrument
{
    private const double DampSeconds = 0.06;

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
    }
}
