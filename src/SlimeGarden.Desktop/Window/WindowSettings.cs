using System.Text.Json;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// The window's size and position, remembered between runs in a small file beside the save.
/// A missing or unreadable file means the defaults; it is never worth refusing to start over.
/// </summary>
internal sealed record WindowSettings(int Width, int Height, int? X = null, int? Y = null)
{
    public const string FileName = "window.json";
    // Half the design size: the smallest texts (26 canvas units) are still 13 pixels tall there.
    public const int MinWidth = 270;
    public const int MinHeight = 480;
    private const int MaxSide = 16384;

    public static WindowSettings Default { get; } = new(540, 960);

    public static WindowSettings Load(string path, ILog log)
    {
        if (!File.Exists(path)) return Default;
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllBytes(path), WindowSettingsJson.Default.WindowSettings);
            return read is null ? Default : read.Sane();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"window settings {path} unreadable, using the defaults: {e.Message}");
            return Default;
        }
    }

    public void Save(string path, ILog log)
    {
        try
        {
            var temp = path + ".tmp";
            File.WriteAllBytes(temp, JsonSerializer.SerializeToUtf8Bytes(this, WindowSettingsJson.Default.WindowSettings));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"window settings not saved to {path}: {e.Message}");
        }
    }

    private WindowSettings Sane() => this with
    {
        Width = Math.Clamp(Width, MinWidth, MaxSide),
        Height = Math.Clamp(Height, MinHeight, MaxSide),
    };
}
