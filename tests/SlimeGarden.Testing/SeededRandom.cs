using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>A small, fast, seedable generator (xoshiro128**), the same sequence on every machine.</summary>
public sealed class SeededRandom : IRandom
{
    private uint _a, _b, _c, _d;

    public SeededRandom(int seed)
    {
        var s = (ulong)(uint)seed;
        _a = (uint)SplitMix(ref s);
        _b = (uint)SplitMix(ref s);
        _c = (uint)SplitMix(ref s);
        _d = (uint)SplitMix(ref s);
    }

    public float Range(float min, float max) => FloatAt(min, max, NextUInt());

    /// <summary>The float a draw of <paramref name="bits"/> stands for: 0 gives min, all ones give max.</summary>
    internal static float FloatAt(float min, float max, uint bits)
    {
        // 24 random bits over 2^24 − 1 steps reach both ends exactly. Worked in double: in float,
        // max − min rounds when the bounds differ much in size, and the top draws land past max.
        var u = (bits >> 8) / (double)((1 << 24) - 1);
        return (float)(min + ((double)max - min) * u);
    }

    public int Range(int min, int max)
    {
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    public uint NextUInt()
    {
        var result = RotateLeft(_b * 5, 7) * 9;
        var t = _b << 9;
        _c ^= _a;
        _d ^= _b;
        _b ^= _c;
        _a ^= _d;
        _c ^= t;
        _d = RotateLeft(_d, 11);
        return result;
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static ulong SplitMix(ref ulong s)
    {
        var z = s += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
