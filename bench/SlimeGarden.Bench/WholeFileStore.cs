using System.Globalization;

namespace SlimeGarden.Bench;

/// <summary>
/// The save most games write: every change rewrites all keys into one file, done safely (a temporary
/// file, fsync, then rename over the old one) so a crash leaves the old or the new file, never half.
/// </summary>
internal sealed class WholeFileStore(string path)
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public void SaveInt(string key, int value) => Save(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveFloat(string key, float value) => Save(key, value.ToString("R", CultureInfo.InvariantCulture));

    private void Save(string key, string value)
    {
        _values[key] = value;
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var writer = new StreamWriter(file);
            foreach (var (name, text) in _values) writer.WriteLine($"{name}={text}");
            writer.Flush();
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
