namespace SlimeGarden.Game.Items;

/// <summary>Adding to a stored count.</summary>
public static class Counts
{
    /// <summary>
    /// The count plus the amount, held at the top of the range instead of wrapping round to a
    /// debt that would then be saved.
    /// </summary>
    public static int Add(int count, int amount) => (int)Math.Min((long)count + amount, int.MaxValue);
}
