namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A small xorshift noise source. Every sound seeds its own, so a clip comes out the same on every
/// run and on every thread.
/// </summary>
internal sealed class Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state * (1f / 2147483648f);
    }

    /// <summary>The next value, evenly spread over [0, 1).</summary>
    public float NextUnit() => Next() * 0.5f + 0.5f;
}
