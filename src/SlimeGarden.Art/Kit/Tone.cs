/*
 * Derives colours by blending two of them channel by channel, alpha included. Every blend ends in
 * Lerp, which clamps the fraction to 0..1, so no channel can overflow its byte.
 */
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

    /// <summary>The colour at <paramref name="t"/> (0..1) of a gradient; stops default to even spacing.</summary>
    public static SKColor Along(SKColor[] colors, float[]? stops, float t)
    {
        t = Math.Clamp(t, 0, 1);
        for (int i = 1; i < colors.Length; i++)
        {
            float from = Stop(i - 1), to = Stop(i);
            // Three evenly spaced colours at t = 0.75 skip the first span (0 to 0.5) and mix the
            // second and third half and half. Two equal stops give the later colour instead of
            // dividing by zero.
            if (t <= to || i == colors.Length - 1)
                return Mix(colors[i - 1], colors[i], to > from ? (t - from) / (to - from) : 1);
        }
        // Reached only with a single colour, when the loop never runs.
        return colors[^1];

        float Stop(int i) => stops?[i] ?? i / (float)(colors.Length - 1);
    }

    /// <summary>
    /// White takes the colour's own alpha, so blending leaves transparency unchanged.
    /// </summary>
    public static SKColor Lighter(SKColor color, float t) => Mix(color, SKColors.White.WithAlpha(color.Alpha), t);

    public static SKColor Darker(SKColor color, float t) => Mix(color, SKColors.Black.WithAlpha(color.Alpha), t);

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Round(a + (b - a) * Math.Clamp(t, 0, 1));
}
