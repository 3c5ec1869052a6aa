namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// How loud a signal sounds rather than how much energy it has: the ear, at the quiet levels a
/// casual game is played at, hardly hears the bass, so the measure first rolls off the lows (two
/// one-pole high-passes at 300 Hz, roughly the low end of A-weighting) and then takes the RMS.
/// </summary>
internal static class Loudness
{
    /// <summary>RMS of the weighted signal over its whole length.</summary>
    public static double Average(ReadOnlySpan<float> signal)
    {
        var weighting = new LoudnessWeighting();
        double sum = 0;
        foreach (float v in signal)
        {
            float weighted = weighting.Next(v);
            sum += weighted * weighted;
        }
        return Math.Sqrt(sum / Math.Max(1, signal.Length));
    }

    /// <summary>RMS of the weighted signal over its loudest window of <paramref name="window"/> samples.</summary>
    public static double Loudest(ReadOnlySpan<float> signal, int window)
    {
        var weighted = Weighted(signal);
        window = Math.Min(window, weighted.Length);
        double loudest = 0;
        for (int start = 0; start + window <= weighted.Length; start += Math.Max(1, window / 5))
            loudest = Math.Max(loudest, SumOfSquares(weighted.AsSpan(start, window)) / window);
        return Math.Sqrt(loudest);
    }

    private static double SumOfSquares(ReadOnlySpan<float> signal)
    {
        double sum = 0;
        foreach (float v in signal) sum += v * v;
        return sum;
    }

    private static float[] Weighted(ReadOnlySpan<float> signal)
    {
        var weighting = new LoudnessWeighting();
        var output = new float[signal.Length];
        for (int i = 0; i < signal.Length; i++) output[i] = weighting.Next(signal[i]);
        return output;
    }
}
