namespace SlimeGarden.Engine.Platform;

/// <summary>One kept copy of the save.</summary>
/// <param name="Number">Its place in the order of taking; higher is newer.</param>
/// <param name="Made">When it was taken, on the player's local clock.</param>
/// <param name="Contents">What it holds, read back from the copy; null when the copy does not open.</param>
public sealed record SaveBackup(long Number, DateTime Made, ISaveStore? Contents);
