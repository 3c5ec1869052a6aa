/*
 * Gathers flowers through Add and paints them together in Draw, layer by layer instead of flower
 * by flower. The paths live as long as the bouquet and are emptied, not freed, after each Draw, so
 * one bouquet can serve band after band, as in Flora.Meadow; Dispose releases them.
 */
using SkiaSharp;

namespace SlimeGarden.Art.Scenery;

/// <summary>
/// Little five-petal flowers collected into one path per colour, so a meadow of hundreds fills in a
/// handful of calls instead of a dozen calls per flower.
/// </summary>
internal sealed class Bouquet : IDisposable
{
    private static readonly SKColor Heart = new(255, 206, 84);
    private static readonly SKColor Glint = new(255, 240, 180);

    private readonly Dictionary<SKColor, (SKPath Shade, SKPath Petals)> byColour = [];
    private readonly SKPath hearts = new();
    private readonly SKPath glints = new();

    public void Add(float x, float y, float r, SKColor petal, float turnDegrees)
    {
        if (!byColour.TryGetValue(petal, out var paths))
            byColour[petal] = paths = (new SKPath(), new SKPath());
        for (int i = 0; i < 5; i++)
        {
            double a = (turnDegrees + i * 72) * Math.PI / 180;
            float px = x + (float)Math.Cos(a) * r * 0.62f, py = y + (float)Math.Sin(a) * r * 0.62f;
            // With r = 10 the petal centres lie 6.2 from the middle, 72 degrees apart. The shade
            // circle has radius 5 against the petal's 4.6 and sits 0.6 lower, so its darker edge
            // shows mainly underneath.
            paths.Shade.AddCircle(px, py + r * 0.06f, r * 0.5f);
            paths.Petals.AddCircle(px, py, r * 0.46f);
        }
        hearts.AddCircle(x, y, r * 0.34f);
        glints.AddCircle(x - r * 0.08f, y - r * 0.1f, r * 0.14f);
    }

    /// <summary>Fills everything added since the last call, then starts empty.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A colour left over from an earlier band has empty paths here and paints nothing.
        foreach (var (petal, paths) in byColour)
        {
            paint.Color = Kit.Tone.Darker(petal, 0.12f);
            canvas.DrawPath(paths.Shade, paint);
            paint.Color = petal;
            canvas.DrawPath(paths.Petals, paint);
            paths.Shade.Reset();
            paths.Petals.Reset();
        }
        // Hearts come after all the petals, so no neighbouring flower's petals cover them.
        paint.Color = Heart;
        canvas.DrawPath(hearts, paint);
        paint.Color = Glint;
        canvas.DrawPath(glints, paint);
        hearts.Reset();
        glints.Reset();
    }

    public void Dispose()
    {
        foreach (var (shade, petals) in byColour.Values)
        {
            shade.Dispose();
            petals.Dispose();
        }
        hearts.Dispose();
        glints.Dispose();
    }
}
