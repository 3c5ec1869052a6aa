/*
 * Sorts a run's write times once and reads quantiles, the worst and counts over a limit from them.
 */
using System.Globalization;

namespace SlimeGarden.Bench;

/// <summary>Write times of one run, in microseconds, summed up as the table shows them.</summary>
internal sealed class Latencies(double[] microseconds)
{
    private readonly double[] _sorted = microseconds.Order().ToArray();

    public double P50 => At(0.50);
    public double P99 => At(0.99);
    public double Worst => _sorted[^1];

    public int Count => _sorted.Length;

    public int Over(double microseconds) => _sorted.Count(t => t > microseconds);

    public static string Format(double microseconds) =>
        microseconds < 1000
            ? microseconds.ToString("0.0", CultureInfo.InvariantCulture) + " µs"
            : (microseconds / 1000).ToString("0.00", CultureInfo.InvariantCulture) + " ms";

    /// <summary>
    /// Rounds to the nearest rank: of 1000 times, 0.99 × 999 = 989.01 reads index 989. At least one
    /// time is required.
    /// </summary>
    private double At(double quantile) => _sorted[(int)Math.Round(quantile * (_sorted.Length - 1))];
}
