namespace SlimeGarden.Engine.Platform;

/// <summary>
/// The copies of the save kept beside it, and the way back to one of them. The game restarts its
/// loader after a restore: every key of the live save has changed under it.
/// </summary>
public interface ISaveBackups
{
    /// <summary>The kept copies, newest first, each read through once.</summary>
    IReadOnlyList<SaveBackup> NewestFirst();

    /// <summary>
    /// Backs up the live save, then replaces all of it with the copy numbered <paramref name="number"/>.
    /// False, with the live save as it was, when the copy does not open or either step fails.
    /// </summary>
    bool Restore(long number);
}
