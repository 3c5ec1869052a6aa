/*
 * Builds the gradient shaders the drawing code paints with. Ink's methods dispose the shader they
 * are handed, so build a new one for each call instead of keeping one to reuse. Clamping carries
 * the end colours on past the gradient's ends, so a shape may reach beyond its gradient and still
 * be filled.
 */
using SkiaSharp;

namespace SlimeGarden.Art.Kit;

/// <summary>Gradient shaders, clamped at their ends.</summary>
internal static class Shade
{
    public static SKShader Vertical(float y0, float y1, params SKColor[] colors) =>
        Linear(new SKPoint(0, y0), new SKPoint(0, y1), colors);

    /// <summary>
    /// Each colour needs its own stop, in rising order from 0 to 1; the overload without stops
    /// spaces the colours evenly.
    /// </summary>
    public static SKShader Vertical(float y0, float y1, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float cx, float cy, float radius, SKColor[] colors, float[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>A soft round glow that fades to nothing at <paramref name="radius"/>; cheaper than a blur on big canvases.</summary>
    public static SKShader Glow(float cx, float cy, float radius, SKColor color) =>
        Radial(cx, cy, radius, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], [0, 0.45f, 1]);
}
