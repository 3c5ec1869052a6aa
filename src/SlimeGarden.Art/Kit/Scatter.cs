namespace SlimeGarden.Art.Kit;

/// <summary>
/// Seeded numbers for placing grass, flowers and stars. Each picture seeds its own, so the pictures
/// come out the same on every start and do not depend on which thread drew them first.
/// </summary>
internal sealed class Scatter(int seed)
{
    private readonly Random random = new(seed);

    public float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public int Pick(int count) => random.Next(count);

    public bool Chance(float probability) => random.NextDouble() < probability;
}
