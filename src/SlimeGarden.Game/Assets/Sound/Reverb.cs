namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A small stereo room: eight damped feedback combs in parallel and four all-passes in series per
/// side, the right side's delays a little longer than the left's so the two sides differ. The room
/// runs at half the sample rate: its damped tail has nothing above 11 kHz worth keeping, and it
/// is the costliest stage of a piece. Back at the full rate the missing samples come from a
/// windowed-sinc filter, not a straight line between neighbours: a straight line leaves a mirror
/// image of every tone above 11 kHz (an E7 in the room came back as a thin whistle at 19.4 kHz).
/// </summary>
internal sealed class Reverb(double room, double damping, float wet)
{
    private static readonly int[] CombDelays = [558, 594, 638, 678, 711, 745, 778, 808];
    private static readonly int[] AllPassDelays = [278, 220, 170, 112];
    private const int Spread = 12;
    private const float InputGain = 0.015f;
    private const int Rate = Track.Rate / 2;

    /// <summary>Taps on each side of a missing sample.</summary>
    private const int HalfTaps = 8;

    private static readonly float[] Halfway = HalfwayTaps();

    // Damping per sample at half the rate: the same fall per second as the full-rate room.
    private readonly float _feedback = (float)(0.7 + 0.28 * room);
    private readonly float _damping = (float)Math.Pow(0.4 * damping, 2);

    /// <summary>
    /// Adds the wet signal of <paramref name="input"/> into left and right. The input is used up: once
    /// the room has heard it, its buffer is the room's working space (a piece's mix needs no more room).
    /// </summary>
    public void Apply(Span<float> input, Span<float> left, Span<float> right) => Run(input, 0, left, right);

    /// <summary>
    /// Adds the wet signal of a loop: the room first hears the loop's end, so at the seam it rings
    /// as it would the second time round and the loop joins without a break in the reverb. The loop
    /// is used up, as in <see cref="Apply"/>.
    /// </summary>
    public void ApplyAround(Span<float> loop, Span<float> left, Span<float> right)
    {
        double ringSeconds = 7 * CombDelays[^1] / (Rate * -Math.Log(_feedback));
        int warm = Math.Min(loop.Length, Track.FrameAt(ringSeconds)) & ~1;
        Run(loop, warm, left, right);
    }

    /// <summary>Runs the room over the last <paramref name="warm"/> (even) samples of the input, then the whole input.</summary>
    private void Run(Span<float> input, int warm, Span<float> left, Span<float> right)
    {
        int total = warm + input.Length;
        var half = new float[(total + 1) / 2];
        for (int k = 0; k < total; k++) half[k / 2] += 0.5f * input[k < warm ? input.Length - warm + k : k - warm];
        // The input is heard; the sides sum into its room (half as many samples, plus at most half the warm-up).
        var sum = input[..half.Length];
        sum.Clear();
        Side(half, sum, left, 0, warm);
        sum.Clear();
        Side(half, sum, right, Spread, warm);
    }

    private void Side(float[] input, Span<float> sum, Span<float> output, int spread, int warm)
    {
        for (int k = 0; k < CombDelays.Length; k += 2) CombPair(input, sum, CombDelays[k] + spread, CombDelays[k + 1] + spread);
        foreach (int delay in AllPassDelays) AllPass(sum, delay + spread);
        // Back to the full rate; the warm-up is dropped.
        for (int at = warm / 2; at < sum.Length; at++)
        {
            int frame = 2 * at - warm;
            output[frame] += sum[at] * wet;
            if (frame + 1 < output.Length) output[frame + 1] += Between(sum, at) * wet;
        }
    }

    /// <summary>The sample halfway between <paramref name="at"/> and the next; the signal is silent outside its ends.</summary>
    private static float Between(ReadOnlySpan<float> signal, int at)
    {
        float value = 0;
        for (int k = 0; k < HalfTaps; k++)
        {
            float before = at - k >= 0 ? signal[at - k] : 0;
            float after = at + 1 + k < signal.Length ? signal[at + 1 + k] : 0;
            value += Halfway[k] * (before + after);
        }
        return value;
    }

    /// <summary>A sinc through the half-rate samples, under a Blackman window, scaled so a steady signal passes unchanged.</summary>
    private static float[] HalfwayTaps()
    {
        var taps = new double[HalfTaps];
        for (int k = 0; k < HalfTaps; k++)
        {
            double t = k + 0.5;
            double sinc = Math.Sin(Math.PI * t) / (Math.PI * t);
            double x = (t + HalfTaps) / (2.0 * HalfTaps);
            taps[k] = sinc * (0.42 - 0.5 * Math.Cos(2 * Math.PI * x) + 0.08 * Math.Cos(4 * Math.PI * x));
        }
        double sum = 2 * taps.Sum();
        return [.. taps.Select(tap => (float)(tap / sum))];
    }

    /// <summary>
    /// Two combs at once: their feedback loops are independent, so the processor runs them side by
    /// side instead of waiting on one loop's latency; that halves the room's cost.
    /// </summary>
    private void CombPair(ReadOnlySpan<float> input, Span<float> sum, int delayA, int delayB)
    {
        var lineA = new float[delayA];
        var lineB = new float[delayB];
        float lowA = 0, lowB = 0, feedback = _feedback, damping = _damping;
        int atA = 0, atB = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float x = input[i] * InputGain;
            float a = lineA[atA], b = lineB[atB];
            lowA = a + (lowA - a) * damping;
            lowB = b + (lowB - b) * damping;
            lineA[atA] = x + lowA * feedback;
            lineB[atB] = x + lowB * feedback;
            sum[i] += a + b;
            if (++atA == delayA) atA = 0;
            if (++atB == delayB) atB = 0;
        }
    }

    private static void AllPass(Span<float> signal, int delay)
    {
        var line = new float[delay];
        int at = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            float delayed = line[at];
            float input = signal[i];
            line[at] = input + delayed * 0.5f;
            signal[i] = delayed - input;
            if (++at == delay) at = 0;
        }
    }
}
