using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Rolling ground: a wavy band filled down to a given depth.</summary>
internal static class Land
{
    /// <summary>
    /// Hills whose ridge sits around <paramref name="y"/>, swinging by <paramref name="amplitude"/>
    /// over <paramref name="waves"/> humps across the canvas, filled to <paramref name="bottom"/>.
    /// </summary>
    public static SKPath Hills(float y, float amplitude, float waves, float phase, float bottom = Area.Height)
    {
        var path = new SKPath();
        path.MoveTo(-10, bottom);
        for (int x = -10; x <= Area.Width + 10; x += 12)
        {
            double t = x / (double)Area.Width * waves * Math.PI * 2 + phase;
            float ridge = y - amplitude * (float)(0.7 * Math.Sin(t) + 0.3 * Math.Sin(t * 2.3 + 1.1));
            path.LineTo(x, ridge);
        }
        path.LineTo(Area.Width + 10, bottom);
        path.Close();
        return path;
    }

    public static void Hills(SKCanvas canvas, float y, float amplitude, float waves, float phase, SKColor top, SKColor bottom, float depth = 260)
    {
        // Only as deep as asked: whatever lies in front covers the rest, and big fills are what cost.
        using var hills = Hills(y, amplitude, waves, phase, y + depth);
        canvas.Bands(hills, y - amplitude, y + depth, [top, bottom]);
    }

    /// <summary>Large faint ovals that break up a flat ground colour.</summary>
    public static void Patches(SKCanvas canvas, Scatter scatter, int count, SKRect area, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            float x = scatter.Next(area.Left, area.Right), y = scatter.Next(area.Top, area.Bottom);
            float rx = scatter.Next(120, 260);
            canvas.Save();
            canvas.Scale(1, 0.3f, x, y);
            canvas.Disc(x, y, rx, Shade.Radial(x, y, rx, color, color.WithAlpha(0)));
            canvas.Restore();
        }
    }
}
