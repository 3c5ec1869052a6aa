using System.Text;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Platform;

/// <summary>
/// The stand-in services' data as <c>name.json</c> files in the data folder, beside the save and
/// apart from it. A file is replaced whole: written under a temporary name, then renamed over the
/// old one, so a kill mid-write leaves the old text. A file that cannot be read or written costs
/// a log line, never the game.
/// </summary>
internal sealed class FileStandInData(string folder, ILog log) : IStandInData
{
    public const string Extension = ".json";
    private const string PartialExtension = ".partial";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public string? Read(string name)
    {
        var path = PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path, Utf8) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"stand-in data {path}: cannot be read ({e.Message})");
            return null;
        }
    }

    // No flush to the disk itself: these are a stand-in's records, written on every defeat, and a
    // power cut that loses the last few steps is a fair price for never stalling a frame on it.
    public void Write(string name, string text)
    {
        var path = PathOf(name);
        var partial = path + PartialExtension;
        try
        {
            File.WriteAllText(partial, text, Utf8);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"stand-in data {path}: cannot be written ({e.Message})");
        }
    }

    private string PathOf(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('.'))
            throw new ArgumentException($"not a plain name: '{name}'", nameof(name));
        return Path.Combine(folder, name + Extension);
    }
}
