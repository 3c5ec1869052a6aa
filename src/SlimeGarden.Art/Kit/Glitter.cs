using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>Golden sparkles, for rare things and happy moments.</summary>
internal static class Glitter
{
    /// <summary>A golden twinkle with a white heart, visible on light and dark grounds alike.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float r)
    {
        using var outer = Shapes.Twinkle(x, y, r, 0.2f);
        using var inner = Shapes.Twinkle(x, y, r * 0.55f, 0.2f);
        canvas.Fill(outer, new SKColor(255, 196, 60));
        canvas.Fill(inner, new SKColor(255, 250, 220));
    }
}
