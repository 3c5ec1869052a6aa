using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>The slime face: dark glossy eyes with two catch-lights, blush and a small open smile.</summary>
internal static class Face
{
    private static readonly SKColor EyeTop = new(34, 22, 48);
    private static readonly SKColor EyeBottom = new(86, 62, 128);
    private static readonly SKColor Blush = new(255, 105, 135, 125);
    private static readonly SKColor MouthDark = new(110, 30, 48);
    private static readonly SKColor Tongue = new(240, 110, 130);

    /// <summary>The whole face centred between the eyes at (<paramref name="x"/>, <paramref name="y"/>); scale 1 fits a 190-wide slime.</summary>
    public static void Cute(SKCanvas canvas, float x, float y, float scale = 1)
    {
        float dx = 35 * scale;
        Cheeks(canvas, x, y + 16 * scale, 54 * scale, scale);
        Eye(canvas, x - dx, y, 12 * scale, 15.5f * scale);
        Eye(canvas, x + dx, y, 12 * scale, 15.5f * scale);
        Smile(canvas, x, y + 14 * scale, 12 * scale);
    }

    public static void Eye(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        canvas.Oval(x, y, rx, ry, Shade.Vertical(y - ry, y + ry, EyeTop, EyeTop, EyeBottom));
        // The lower half glows a little, as if the eye were wet.
        using var lower = Shapes.Arc(x, y + ry * 0.05f, rx * 0.62f, ry * 0.72f, 30, 120);
        canvas.Line(lower, new SKColor(160, 130, 220, 110), rx * 0.22f);
        canvas.Oval(x - rx * 0.28f, y - ry * 0.34f, rx * 0.42f, rx * 0.42f, SKColors.White);
        canvas.Disc(x + rx * 0.36f, y + ry * 0.3f, rx * 0.17f, SKColors.White);
    }

    public static void Cheeks(SKCanvas canvas, float x, float y, float dx, float scale)
    {
        canvas.Oval(x - dx, y, 12 * scale, 6.5f * scale, Blush, blur: 3 * scale);
        canvas.Oval(x + dx, y, 12 * scale, 6.5f * scale, Blush, blur: 3 * scale);
    }

    /// <summary>A small "D" lying on its back: open mouth with a tongue.</summary>
    public static void Smile(SKCanvas canvas, float x, float y, float halfWidth)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(x - halfWidth, y - halfWidth * 0.18f);
        mouth.QuadTo(x, y + halfWidth * 0.12f, x + halfWidth, y - halfWidth * 0.18f);
        mouth.QuadTo(x + halfWidth * 0.8f, y + halfWidth * 1.05f, x, y + halfWidth * 1.05f);
        mouth.QuadTo(x - halfWidth * 0.8f, y + halfWidth * 1.05f, x - halfWidth, y - halfWidth * 0.18f);
        mouth.Close();
        canvas.Fill(mouth, MouthDark);
        canvas.Save();
        canvas.ClipPath(mouth, antialias: true);
        canvas.Oval(x, y + halfWidth * 1.0f, halfWidth * 0.55f, halfWidth * 0.42f, Tongue);
        canvas.Restore();
    }
}
