using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>Colour arithmetic for palettes derived from one base colour.</summary>
internal static class Tone
{
    /// <summary>Hue 0..360, saturation and lightness 0..100.</summary>
    public static SKColor Hsl(float hue, float saturation, float lightness, byte alpha = 255) =>
        SKColor.FromHsl(((hue % 360) + 360) % 360, Math.Clamp(saturation, 0, 100), Math.Clamp(lightness, 0, 100), alpha);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    public static SKColor Lighter(SKColor color, float t) => Mix(color, SKColors.White.WithAlpha(color.Alpha), t);

    public static SKColor Darker(SKColor color, float t) => Mix(color, SKColors.Black.WithAlpha(color.Alpha), t);

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + (b - a) * Math.Clamp(t, 0, 1));
}
