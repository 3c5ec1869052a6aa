using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>Signs of strength and rarity on a slime: aura, brave brows, a plaster from old fights, golden glints.</summary>
internal static class Marks
{
    /// <summary>A soft glow behind the body, kept inside the sprite so it never ends in a hard edge.</summary>
    public static void Aura(SKCanvas canvas, SlimeBody body, SKColor color)
    {
        float edge = Picture.DesignSize - 3;
        float cy = body.BaseY - body.Height * 0.3f, rx = Math.Min(edge - body.Cx, body.HalfWidth * 1.25f);
        float ry = Math.Min(rx * 0.85f, edge - cy);
        canvas.Save();
        canvas.Scale(1, ry / rx, body.Cx, cy);
        canvas.Disc(body.Cx, cy, rx, Shade.Radial(body.Cx, cy, rx, [color, color, color.WithAlpha(0)], [0, 0.6f, 1]));
        canvas.Restore();
    }

    /// <summary>Short thick brows slanting down towards the middle: this one means business.</summary>
    public static void Brows(SKCanvas canvas, SKPoint face, float scale, SKColor color)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = face.X + side * 35 * scale, y = face.Y - 23 * scale;
            using var brow = Shapes.Segment(new SKPoint(x + side * 10 * scale, y - 5 * scale), new SKPoint(x, y - 5 * scale), new SKPoint(x - side * 10 * scale, y + 2 * scale));
            canvas.Line(brow, color, 4.5f * scale);
        }
    }

    /// <summary>A sticking plaster, tilted, with its pad and air holes.</summary>
    public static void Plaster(SKCanvas canvas, float x, float y, float length, float turnDegrees)
    {
        canvas.Save();
        canvas.RotateDegrees(turnDegrees, x, y);
        float h = length * 0.34f;
        using var strip = Shapes.Rounded(new SKRect(x - length / 2, y - h / 2, x + length / 2, y + h / 2), h / 2);
        canvas.Fill(strip, new SKColor(255, 222, 190));
        canvas.Stroke(strip, new SKColor(190, 140, 110), 2);
        using var pad = Shapes.Rounded(new SKRect(x - h * 0.6f, y - h * 0.36f, x + h * 0.6f, y + h * 0.36f), h * 0.12f);
        canvas.Fill(pad, new SKColor(246, 196, 170));
        for (int i = -1; i <= 1; i += 2)
            for (int j = -1; j <= 1; j += 2)
                canvas.Disc(x + i * length * 0.32f, y + j * h * 0.16f, 1.3f, new SKColor(200, 150, 120));
        canvas.Restore();
    }

    /// <summary>Two slanted light bands across the body, the way light catches polished gold.</summary>
    public static void Glints(SKCanvas canvas, SKPath body)
    {
        SKRect b = body.Bounds;
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        foreach (var (offset, width) in new[] { (0.62f, 0.09f), (0.8f, 0.04f) })
        {
            float x = b.Left + b.Width * offset;
            using var band = Shapes.Closed([new(x, b.Top), new(x + b.Width * width, b.Top), new(x + b.Width * width - b.Height * 0.55f, b.Bottom), new(x - b.Height * 0.55f, b.Bottom)]);
            canvas.Fill(band, SKColors.White.WithAlpha(95));
        }
        canvas.Restore();
    }
}
