using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>Kept copies of a memory store, for tests: a restore copies the chosen one over it, after keeping it as the newest.</summary>
public sealed class MemorySaveBackups(MemorySaveStore live, IClock clock) : ISaveBackups
{
    private readonly List<SaveBackup> _kept = [];

    public IReadOnlyList<SaveBackup> NewestFirst() => _kept;

    /// <summary>Keeps <paramref name="contents"/> as the newest copy; null plays one that does not open.</summary>
    public SaveBackup Add(DateTime made, MemorySaveStore? contents)
    {
        var backup = new SaveBackup((_kept.Count == 0 ? 0 : _kept[0].Number) + 1, made, contents);
        _kept.Insert(0, backup);
        return backup;
    }

    public bool Restore(long number)
    {
        if (_kept.Find(backup => backup.Number == number)?.Contents is not MemorySaveStore chosen) return false;
        Add(clock.UtcNow, live.Copy());
        live.ReplaceWith(chosen);
        return true;
    }
}
