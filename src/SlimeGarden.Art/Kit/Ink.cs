using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>
/// Canvas shorthands. A picture is hundreds of small fills; one call per fill keeps the drawing code
/// about shapes instead of paint set-up. Methods taking a shader own it and dispose it.
/// </summary>
internal static class Ink
{
    public static void Fill(this SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var paint = NewPaint(SKPaintStyle.Fill, blur);
        paint.Color = color;
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader, float blur = 0)
    {
        using (shader)
        using (var paint = NewPaint(SKPaintStyle.Fill, blur))
        {
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
        }
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0)
    {
        using var paint = NewPaint(SKPaintStyle.Stroke, blur);
        paint.Color = color;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKShader shader, float width)
    {
        using (shader)
        using (var paint = NewPaint(SKPaintStyle.Stroke, 0))
        {
            paint.Shader = shader;
            paint.StrokeWidth = width;
            canvas.DrawPath(path, paint);
        }
    }

    public static void Oval(this SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float blur = 0)
    {
        using var paint = NewPaint(SKPaintStyle.Fill, blur);
        paint.Color = color;
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static void Oval(this SKCanvas canvas, float cx, float cy, float rx, float ry, SKShader shader)
    {
        using (shader)
        using (var paint = NewPaint(SKPaintStyle.Fill, 0))
        {
            paint.Shader = shader;
            canvas.DrawOval(cx, cy, rx, ry, paint);
        }
    }

    public static void Disc(this SKCanvas canvas, float cx, float cy, float r, SKColor color, float blur = 0) =>
        canvas.Oval(cx, cy, r, r, color, blur);

    public static void Disc(this SKCanvas canvas, float cx, float cy, float r, SKShader shader) =>
        canvas.Oval(cx, cy, r, r, shader);

    public static void Ring(this SKCanvas canvas, float cx, float cy, float r, SKColor color, float width, float blur = 0)
    {
        using var paint = NewPaint(SKPaintStyle.Stroke, blur);
        paint.Color = color;
        paint.StrokeWidth = width;
        canvas.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A stroke with round ends, for arcs, stalks and smiles.</summary>
    public static void Line(this SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = NewPaint(SKPaintStyle.Stroke, 0);
        paint.Color = color;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A vertical gradient from <paramref name="y0"/> to <paramref name="y1"/> over <paramref name="area"/>, drawn as
    /// one solid row per pixel. On the CPU a gradient shader costs about ten times a solid fill, and the
    /// big backgrounds are mostly vertical gradients.
    /// </summary>
    public static void Bands(this SKCanvas canvas, SKPath area, float y0, float y1, SKColor[] colors, float[]? stops = null)
    {
        canvas.Save();
        canvas.ClipPath(area, antialias: true);
        canvas.Bands(area.Bounds, y0, y1, colors, stops);
        canvas.Restore();
    }

    public static void Bands(this SKCanvas canvas, SKRect area, float y0, float y1, SKColor[] colors, float[]? stops = null)
    {
        using var paint = new SKPaint();
        for (float y = MathF.Floor(area.Top); y < area.Bottom; y++)
        {
            paint.Color = Tone.Along(colors, stops, (y + 0.5f - y0) / (y1 - y0));
            canvas.DrawRect(area.Left, y, area.Width, 1, paint);
        }
    }

    private static SKPaint NewPaint(SKPaintStyle style, float blur)
    {
        var paint = new SKPaint { IsAntialias = true, Style = style };
        if (blur > 0)
        {
            // The paint keeps its own reference; the managed wrapper can go at once.
            using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            paint.MaskFilter = mask;
        }
        return paint;
    }
}
