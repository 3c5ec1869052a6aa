/*
 * Draws the parts of a sky straight onto the caller's canvas and keeps no state between calls.
 * Soft effects come from layering: a glow goes under its disc or star, and a cloud is painted
 * twice inside its own outline. CloudShape builds that outline and hands it to Cloud, which
 * disposes it.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Sky pieces: gradient, sun glow, flat clouds with a shaded belly, stars.</summary>
internal static class Sky
{
    public static void Gradient(SKCanvas canvas, float bottom, params SKColor[] colors)
    {
        canvas.Bands(new SKRect(0, 0, Area.Width, bottom), 0, bottom, colors);
    }

    public static void Sun(SKCanvas canvas, float x, float y, float radius, SKColor core, SKColor glow)
    {
        canvas.Disc(x, y, radius * 3.2f, Shade.Glow(x, y, radius * 3.2f, glow));
        canvas.Disc(x, y, radius, core);
    }

    /// <summary>A cloud of round puffs on a flat bottom, its lower part tinted by <paramref name="belly"/>.</summary>
    public static void Cloud(SKCanvas canvas, float x, float y, float scale, SKColor top, SKColor belly)
    {
        using var cloud = CloudShape(x, y, scale);
        canvas.Fill(cloud, belly);
        canvas.Save();
        // The clip is set before the shift, so it stays on the outline while the top colour moves
        // up by 16 * scale. That leaves a strip of belly colour along the bottom, 9.6 high at
        // scale 0.6.
        canvas.ClipPath(cloud, antialias: true);
        canvas.Translate(0, -16 * scale);
        canvas.Fill(cloud, top);
        canvas.Restore();
    }

    public static void Stars(SKCanvas canvas, Scatter scatter, int count, SKRect area, SKColor color)
    {
        for (int i = 0; i < count; i++)
        {
            float x = scatter.Next(area.Left, area.Right), y = scatter.Next(area.Top, area.Bottom);
            float r = scatter.Next(1.2f, 3.4f);
            byte alpha = (byte)scatter.Next(110, 255);
            if (scatter.Chance(0.12f))
            {
                using var twinkle = Shapes.Twinkle(x, y, r * 4);
                // The glow reaches a little past the spark and is a third as opaque: r 2 and alpha
                // 240 give a glow of radius 10 and alpha 80.
                canvas.Disc(x, y, r * 5, Shade.Glow(x, y, r * 5, color.WithAlpha((byte)(alpha / 3))));
                canvas.Fill(twinkle, color.WithAlpha(alpha));
            }
            else
            {
                canvas.Disc(x, y, r, color.WithAlpha(alpha));
            }
        }
    }

    private static SKPath CloudShape(float x, float y, float scale)
    {
        // Puffs as (dx, dy, r) in cloud units; the base line is y.
        ReadOnlySpan<float> puffs = [-120, -36, 46, -55, -78, 70, 20, -96, 88, 98, -62, 66, 150, -30, 40];
        var cloud = Shapes.Rounded(new SKRect(x - 165 * scale, y - 60 * scale, x + 190 * scale, y), 30 * scale);
        for (int i = 0; i < puffs.Length; i += 3)
        {
            using var puff = Shapes.Circle(x + puffs[i] * scale, y + puffs[i + 1] * scale, puffs[i + 2] * scale);
            cloud.Op(puff, SKPathOp.Union, cloud);
        }
        using var floor = new SKPath();
        // Puffs such as (-120, -36, 46) hang 10 units below the base line, so this rectangle ends
        // at y to cut them flat. Its other sides must stay clear of the cloud, whose highest puff
        // reaches 184 units up, or they would crop it.
        floor.AddRect(new SKRect(x - 400 * scale, y - 400 * scale, x + 400 * scale, y));
        cloud.Op(floor, SKPathOp.Intersect, cloud);
        return cloud;
    }
}
