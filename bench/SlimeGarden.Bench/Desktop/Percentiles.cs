/*
 * Sorts a copy of the values once, then answers by index, with 0 for an empty list.
 */
namespace SlimeGarden.Bench.Desktop;

/// <summary>Percentiles of a list of measurements.</summary>
internal readonly struct Percentiles(IReadOnlyCollection<double> values)
{
    private readonly double[] _sorted = [.. values.Order()];

    public int Count => _sorted.Length;
    public double Median => At(0.5);
    public double Min => Count == 0 ? 0 : _sorted[0];
    public double Max => Count == 0 ? 0 : _sorted[^1];

    /// <summary>
    /// Of 1000 values, 0.95 reads index 950; the cap keeps q = 1 in range.
    /// </summary>
    public double At(double q) => Count == 0 ? 0 : _sorted[(int)Math.Min(Count - 1, q * Count)];
}
