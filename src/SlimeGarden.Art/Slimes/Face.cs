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
    public static void Cute(SKCanvas canvas, float x, float y, float scale = 1, float spread = 1)
    {
        float dx = 35 * scale * spread;
        Cheeks(canvas, x, y + 16 * scale, 54 * scale * spread, scale);
        Eye(canvas, x - dx, y, 12 * scale, 15.5f * scale);
        Eye(canvas, x + dx, y, 12 * scale, 15.5f * scale);
        Smile(canvas, x, y + 14 * scale, 12 * scale);
    }

    /// <summary>Eyes shut in bliss or sleep: two downward arcs, with blush and a tiny mouth.</summary>
    public static void Content(SKCanvas canvas, float x, float y, float scale = 1)
    {
        float dx = 35 * scale;
        Cheeks(canvas, x, y + 14 * scale, 54 * scale, scale);
        for (int side = -1; side <= 1; side += 2)
        {
            using var lid = Shapes.Arc(x + side * dx, y - 3 * scale, 11 * scale, 9 * scale, 20, 140);
            canvas.Line(lid, EyeTop, 4.5f * scale);
        }
        using var mouth = Shapes.Arc(x, y + 10 * scale, 6 * scale, 5 * scale, 20, 140);
        canvas.Line(mouth, MouthDark, 3.5f * scale);
    }

    /// <summary>The sinister look: heavy lids over glinting eyes and a wide grin with one fang.</summary>
    public static void Sinister(SKCanvas canvas, float x, float y, SKColor glint, float scale = 1)
    {
        float dx = 36 * scale;
        for (int side = -1; side <= 1; side += 2)
        {
            float ex = x + side * dx;
            using var eye = new SKPath();
            // The lid slants down towards the middle, the lower rim is round.
            eye.MoveTo(ex - 14 * scale, y - (side < 0 ? 8 : 2) * scale);
            eye.LineTo(ex + 14 * scale, y - (side < 0 ? 2 : 8) * scale);
            eye.QuadTo(ex + 12 * scale, y + 14 * scale, ex, y + 14 * scale);
            eye.QuadTo(ex - 12 * scale, y + 14 * scale, ex - 14 * scale, y - (side < 0 ? 8 : 2) * scale);
            eye.Close();
            canvas.Fill(eye, EyeTop);
            canvas.Disc(ex + side * 3 * scale, y + 5 * scale, 4.5f * scale, glint);
        }
        using var grin = new SKPath();
        grin.MoveTo(x - 26 * scale, y + 18 * scale);
        grin.QuadTo(x, y + 26 * scale, x + 26 * scale, y + 14 * scale);
        grin.QuadTo(x + 6 * scale, y + 48 * scale, x - 26 * scale, y + 18 * scale);
        grin.Close();
        canvas.Fill(grin, MouthDark);
        using var fang = Shapes.Closed([new(x + 6 * scale, y + 24 * scale), new(x + 14 * scale, y + 22 * scale), new(x + 10 * scale, y + 31 * scale)]);
        canvas.Fill(fang, SKColors.White);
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
