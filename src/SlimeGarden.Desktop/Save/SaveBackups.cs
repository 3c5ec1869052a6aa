namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The last good states of the save, in <c>backups/</c> beside it: one is taken at every good open,
/// the newest three are kept. File names carry the UTC time, so their order is the order of taking.
/// </summary>
internal sealed class SaveBackups(string dataFolder)
{
    public const string FolderName = "backups";
    private const int Kept = 3;

    public string Folder { get; } = Path.Combine(dataFolder, FolderName);

    public IEnumerable<string> NewestFirst() =>
        Directory.Exists(Folder) ? Directory.GetFiles(Folder, "save-*.db").OrderDescending(StringComparer.Ordinal) : [];

    public string Take(SqliteSaveStore store, DateTime utcNow)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, $"save-{utcNow:yyyyMMdd-HHmmss-fff}.db");
        // Written under another name first: a backup cut short by a kill must never count as one of the three.
        var partial = path + ".partial";
        File.Delete(partial);
        store.BackUpTo(partial);
        File.Move(partial, path, overwrite: true);
        foreach (var old in NewestFirst().Skip(Kept)) File.Delete(old);
        return path;
    }
}
