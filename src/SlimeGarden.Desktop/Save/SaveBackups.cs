using System.Globalization;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The last good states of the save, in <c>backups/</c> beside it: one is taken at every good open,
/// the newest three are kept. Each carries the next number in its name (save-000042.db), so their
/// order is the order of taking whatever the clock said; the time-named ones of earlier versions
/// count as older than every numbered one.
/// </summary>
internal sealed class SaveBackups(string dataFolder)
{
    public const string FolderName = "backups";
    private const int Kept = 3;
    private const string Prefix = "save-";
    private const string Extension = ".db";

    public string Folder { get; } = Path.Combine(dataFolder, FolderName);

    public IEnumerable<string> NewestFirst() =>
        Directory.Exists(Folder)
            ? Directory.GetFiles(Folder, Prefix + "*" + Extension).OrderByDescending(Number).ThenByDescending(path => path, StringComparer.Ordinal)
            : [];

    public string Take(SqliteSaveStore store)
    {
        Directory.CreateDirectory(Folder);
        var number = NewestFirst().Select(Number).FirstOrDefault() + 1;
        var path = Path.Combine(Folder, string.Create(CultureInfo.InvariantCulture, $"{Prefix}{number:D6}{Extension}"));
        // Written under another name first: a backup cut short by a kill must never count as one of the three.
        var partial = path + ".partial";
        File.Delete(partial);
        try
        {
            store.BackUpTo(partial);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
        foreach (var old in NewestFirst().Where(other => other != path).Skip(Kept - 1)) File.Delete(old);
        return path;
    }

    /// <summary>The backup's number; 0 for a time-named one of an earlier version.</summary>
    internal static long Number(string path)
    {
        var name = Path.GetFileName(path);
        var digits = name[Prefix.Length..^Extension.Length];
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
