using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Host;

/// <summary>Random numbers for play, differently seeded every run.</summary>
internal sealed class SystemRandom : IRandom
{
    private readonly Random _random = new();

    /// <summary>Both bounds included, as the game expects of float ranges.</summary>
    public float Range(float min, float max) => min + (max - min) * (float)(_random.Next(1 << 24) / (double)((1 << 24) - 1));

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);
}
