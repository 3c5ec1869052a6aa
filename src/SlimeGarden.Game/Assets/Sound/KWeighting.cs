namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The ear's weighting of the broadcast loudness measure, one sample at a time: a shelf that lifts
/// everything above about 1.7 kHz by 4 dB (the head's own boost), then a high-pass at about 38 Hz.
/// The two filters are the standard's, worked out for our sample rate from their analogue poles.
/// </summary>
internal struct KWeighting
{
    private static readonly Biquad Shelf = ShelfAt(Track.Rate);
    private static readonly Biquad HighPass = HighPassAt(Track.Rate);

    private double _shelf1, _shelf2, _pass1, _pass2;

    public double Next(double x)
    {
        double shelved = Shelf.Step(x, ref _shelf1, ref _shelf2);
        return HighPass.Step(shelved, ref _pass1, ref _pass2);
    }

    private static Biquad ShelfAt(double rate)
    {
        const double hz = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * hz / rate);
        double high = Math.Pow(10, gainDb / 20), band = Math.Pow(high, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return new Biquad(
            (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPassAt(double rate)
    {
        const double hz = 38.13547087602444, q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * hz / rate);
        double a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    /// <summary>A second-order section in transposed direct form II.</summary>
    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public double Step(double x, ref double s1, ref double s2)
        {
            double y = B0 * x + s1;
            s1 = B1 * x - A1 * y + s2;
            s2 = B2 * x - A2 * y;
            return y;
        }
    }
}
