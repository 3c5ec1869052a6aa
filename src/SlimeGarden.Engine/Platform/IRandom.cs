namespace SlimeGarden.Engine.Platform;

/// <summary>Uniform random numbers with the game's bound conventions.</summary>
public interface IRandom
{
    /// <summary>A float from min to max, both bounds included.</summary>
    float Range(float min, float max);

    /// <summary>An integer from min (included) to max (excluded); min when max ≤ min.</summary>
    int Range(int min, int max);
}
