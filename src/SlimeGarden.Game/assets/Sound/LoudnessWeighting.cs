namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The ear's low end for <see cref="Loudness"/>: two one-pole high-passes at 300 Hz, one sample at
/// a time.
/// </summary>
internal struct LoudnessWeighting
{
    private const double CornerHz = 300;
    private static readonly float Keep = (float)Math.Exp(-2 * Math.PI * CornerHz / Track.Rate);

    private float _in;
    private float _first;
    private float _second;

    public float Next(float x)
    {
        float first = Keep * (_first + x - _in);
        _second = Keep * (_second + first - _first);
        _in = x;
        _first = first;
        return _second;
    }
}
