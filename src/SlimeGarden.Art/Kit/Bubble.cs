using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>A soap-film bubble: a faint tinted fill, a bright rim and a curved glint at the upper left.</summary>
internal static class Bubble
{
    public static void Draw(SKCanvas canvas, float x, float y, float r, SKColor tint)
    {
        canvas.Disc(x, y, r, Shade.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, tint.WithAlpha(30), tint.WithAlpha(120)));
        canvas.Ring(x, y, r, Tone.Darker(tint, 0.15f).WithAlpha(200), Math.Max(1.5f, r * 0.12f));
        using var glint = Shapes.Arc(x, y, r * 0.62f, r * 0.62f, 195, 60);
        canvas.Line(glint, SKColors.White.WithAlpha(235), Math.Max(1.5f, r * 0.16f));
    }
}
