namespace SlimeGarden.Game.Assets.Sound;

/// <summary>One note's run through an <see cref="Adsr"/>, a sample at a time.</summary>
internal sealed class Envelope
{
    private readonly int _attackEnd;
    private readonly int _gateEnd;
    private readonly float _sustain;
    private readonly float _decayStep;
    private readonly float _releaseStep;
    private int _frame;
    private float _level;

    public Envelope(Adsr shape, double gate)
    {
        _attackEnd = Math.Max(1, (int)(shape.Attack * Track.Rate));
        _gateEnd = Math.Max(1, (int)(gate * Track.Rate));
        _sustain = (float)shape.Sustain;
        _decayStep = Step(shape.Decay);
        _releaseStep = Step(shape.Release);
    }

    public float Next()
    {
        if (_frame >= _gateEnd) _level *= _releaseStep;
        else if (_frame < _attackEnd) _level = (_frame + 1) / (float)_attackEnd;
        else _level = _sustain + (_level - _sustain) * _decayStep;
        _frame++;
        return _level;
    }

    /// <summary>The per-sample factor of an exponential fall with that time constant.</summary>
    public static float Step(double seconds) => (float)Math.Exp(-1.0 / (Math.Max(seconds, 1e-4) * Track.Rate));
}
