using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>The glossy jelly look shared by every slime: gradient body, inner shade, shine, rim light and outline.</summary>
internal static class Jelly
{
    public static void Shadow(SKCanvas canvas, float cx, float y, float halfWidth, byte alpha = 70) =>
        canvas.Oval(cx, y, halfWidth * 0.86f, halfWidth * 0.1f, new SKColor(40, 30, 50, alpha), blur: 4.5f);

    public static void Draw(SKCanvas canvas, SKPath body, SlimeColors colors, float outline = 6)
    {
        SKRect b = body.Bounds;
        float w = b.Width, h = b.Height;
        canvas.Fill(body, Shade.Radial(b.Left + w * 0.38f, b.Top + h * 0.3f, Math.Max(w, h) * 0.9f,
            [colors.Light, colors.Body, colors.Deep], [0, 0.5f, 1]));

        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // A deeper tone just inside the rim gives the jelly its thickness.
        canvas.Stroke(body, colors.Deep.WithAlpha(165), w * 0.1f, blur: w * 0.035f);
        // Light shining through the jelly gathers near the bottom.
        canvas.Oval(b.MidX, b.Bottom - h * 0.12f, w * 0.3f, h * 0.1f, colors.Light.WithAlpha(140), blur: w * 0.045f);
        Shine(canvas, b);
        using var rim = Shapes.Arc(b.MidX, b.MidY + h * 0.08f, w * 0.43f, h * 0.46f, -58, 44);
        canvas.Line(rim, White(160), w * 0.022f);
        canvas.Restore();

        canvas.Stroke(body, colors.Outline, outline);
    }

    /// <summary>The big window reflection at the upper left and the small dot beneath it.</summary>
    public static void Shine(SKCanvas canvas, SKRect b)
    {
        float w = b.Width, h = b.Height;
        float sx = b.Left + w * 0.29f, sy = b.Top + h * 0.25f, rx = w * 0.14f, ry = h * 0.085f;
        canvas.Save();
        canvas.RotateDegrees(-33, sx, sy);
        canvas.Oval(sx, sy, rx, ry, Shade.Vertical(sy - ry, sy + ry, White(240), White(150)));
        canvas.Restore();
        canvas.Disc(b.Left + w * 0.16f, b.Top + h * 0.46f, w * 0.024f, White(210));
    }

    public static SKColor White(byte alpha) => SKColors.White.WithAlpha(alpha);
}
