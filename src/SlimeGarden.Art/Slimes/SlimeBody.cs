using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>
/// Where a slime stands and how big it is. Decorations are placed in body units (u across, −1..1;
/// v up from the base, 0..1) so they follow the body when frame B squashes it.
/// </summary>
internal readonly record struct SlimeBody(float Cx, float BaseY, float HalfWidth, float Height)
{
    /// <summary>The standard wild slime on a 256 canvas.</summary>
    public static SlimeBody Standard(float scale = 1) => new(128, 186, 96 * scale, 106 * scale);

    /// <summary>How far the round belly reaches below the base line (the widest line), in heights.</summary>
    public const float Belly = 0.34f;

    public float Top => BaseY - Height;

    public float Bottom => BaseY + Height * Belly;

    public SKPoint At(float u, float v) => new(Cx + u * HalfWidth, BaseY - v * Height);

    /// <summary>Frame B: the jelly spreads wider and sinks lower, keeping its base.</summary>
    public SlimeBody Frame(int frame) => frame == 0 ? this : this with { HalfWidth = HalfWidth * 1.12f, Height = Height * 0.84f };

    private const float Taper = 0.1f;

    public SKPath Outline() => Shapes.Dome(Cx, BaseY, HalfWidth, Height, Taper, Belly);

    /// <summary>The point on the top outline at <paramref name="degrees"/> (0 right, 90 top, 180 left), for things sitting on the head.</summary>
    public SKPoint Rim(float degrees) => Shapes.DomeRim(Cx, BaseY, HalfWidth, Height, Taper, degrees * Math.PI / 180);
}
