namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A two-pole state-variable filter (the trapezoidal form, which stays stable while its cutoff
/// moves): low-, band- and high-pass outputs of one input sample.
/// </summary>
internal sealed class StateVariableFilter
{
    private double _state1;
    private double _state2;
    private double _a1;
    private double _a2;
    private double _a3;
    private double _damping;

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Tune(double hz, double q)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(hz, 10, Track.Rate * 0.45) / Track.Rate);
        _damping = 1 / q;
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Process(float input)
    {
        double v3 = input - _state2;
        double v1 = _a1 * _state1 + _a2 * v3;
        double v2 = _state2 + _a2 * _state1 + _a3 * v3;
        _state1 = 2 * v1 - _state1;
        _state2 = 2 * v2 - _state2;
        Low = (float)v2;
        Band = (float)v1;
        High = (float)(input - _damping * v1 - v2);
    }
}
