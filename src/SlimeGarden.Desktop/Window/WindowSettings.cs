using System.Text.Json;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Window;

/// <summary>
/// The window's size and position, remembered between runs in a small file beside the save.
/// A missing or unreadable file means a first start; it is never worth refusing to start over.
/// </summary>
internal sealed record WindowSettings(int Width, int Height, int? X = null, int? Y = null)
{
    public const string FileName = "window.json";
    /// <summary>The smallest window whose texts can still be read.</summary>
    public const int MinWidth = 270;
    public const int MinHeight = 480;
    private const int MaxSide = 16384;

    /// <summary>The share of a monitor a window may take: the rest is left to the desktop's panels and the window's frame.</summary>
    private const float MonitorShare = 0.95f;

    /// <summary>The canvas's shape: a window of the first start is a whole number of these.</summary>
    private const int ShapeWidth = 9;
    private const int ShapeHeight = 16;

    /// <summary>Room left on each side of a first window, in the desktop's unscaled pixels, for its frame and some desktop around it.</summary>
    private const int Margin = 32;

    public static WindowSettings Default { get; } = new(540, 960);

    /// <summary>The size and place of the last run; null on a first start, which <see cref="First"/> sizes.</summary>
    public static WindowSettings? Load(string path, ILog log)
    {
        if (!File.Exists(path)) return null;
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), WindowSettingsJson.Default.WindowSettings)?.Sane();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Error($"window settings {path} unreadable, opening as on a first start: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// The window of a first start: on the monitor the pointer is on (or <paramref name="fallback"/>),
    /// the largest canvas shape that fits the part of the work area on that monitor less a margin
    /// that grows with the desktop's <paramref name="scale"/>, centred there. The whole monitor
    /// stands in for a work area that is unknown or not on it.
    /// </summary>
    public static WindowSettings First(IReadOnlyList<MonitorArea> monitors, MonitorArea? workArea, (int X, int Y)? pointer, int fallback, float scale)
    {
        if (monitors.Count == 0) return Default;
        var home = pointer is { } p ? IndexOf(monitors, p.X, p.Y) : null;
        var monitor = monitors[home ?? Math.Clamp(fallback, 0, monitors.Count - 1)];
        var area = workArea is { } w ? monitor.Intersect(w) ?? monitor : monitor;
        var margin = (int)MathF.Round(Margin * MathF.Max(1, scale));
        var units = Math.Min((area.Width - 2 * margin) / ShapeWidth, (area.Height - 2 * margin) / ShapeHeight);
        var width = Math.Max(MinWidth, units * ShapeWidth);
        var height = Math.Max(MinHeight, units * ShapeHeight);
        return new WindowSettings(width, height, area.X + (area.Width - width) / 2, area.Y + (area.Height - height) / 2);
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

    /// <summary>
    /// This size and place brought onto a monitor: the one the window's middle is on, or when that
    /// is on none of them (a monitor unplugged since, or a place no monitor ever had), centred on
    /// <paramref name="fallback"/>. Never larger than the monitor, keeping its shape when it shrinks,
    /// never smaller than a readable minimum, and wholly on the monitor where it fits.
    /// </summary>
    public WindowSettings Fit(IReadOnlyList<MonitorArea> monitors, int fallback)
    {
        var sane = Sane();
        if (monitors.Count == 0) return sane;
        var home = sane is { X: { } x, Y: { } y } ? IndexOf(monitors, x + (long)sane.Width / 2, y + (long)sane.Height / 2) : null;
        var monitor = monitors[home ?? Math.Clamp(fallback, 0, monitors.Count - 1)];
        var room = (Width: monitor.Width * MonitorShare, Height: monitor.Height * MonitorShare);
        var shrink = room.Width <= 0 || room.Height <= 0 ? 1 : MathF.Min(1, MathF.Min(room.Width / sane.Width, room.Height / sane.Height));
        var width = Math.Max(MinWidth, (int)(sane.Width * shrink));
        var height = Math.Max(MinHeight, (int)(sane.Height * shrink));
        if (sane.X is null || sane.Y is null) return new WindowSettings(width, height);
        return home is null
            ? new WindowSettings(width, height, monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2)
            : new WindowSettings(width, height, Inside(sane.X.Value, width, monitor.X, monitor.Width), Inside(sane.Y.Value, height, monitor.Y, monitor.Height));
    }

    private static int? IndexOf(IReadOnlyList<MonitorArea> monitors, long x, long y)
    {
        for (var i = 0; i < monitors.Count; i++)
            if (monitors[i].Contains(x, y)) return i;
        return null;
    }

    /// <summary>A start on one axis that keeps the window's side on the monitor, its top or left edge first when it is too long.</summary>
    private static int Inside(int start, int side, int origin, int length) => Math.Max(origin, Math.Min(start, origin + length - side));

    private WindowSettings Sane() => this with
    {
        Width = Math.Clamp(Width, MinWidth, MaxSide),
        Height = Math.Clamp(Height, MinHeight, MaxSide),
    };
}
