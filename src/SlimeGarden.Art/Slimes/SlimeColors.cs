using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>The four tones of a jelly body: lit top, body, shaded bottom and the coloured outline.</summary>
internal sealed record SlimeColors(SKColor Light, SKColor Body, SKColor Deep, SKColor Outline)
{
    /// <summary>A palette around one hue; <paramref name="depth"/> 0..1 darkens body and outline for stronger slimes.</summary>
    public static SlimeColors FromHue(float hue, float saturation = 62, float lightness = 62, float depth = 0) => new(
        Tone.Hsl(hue - 4, saturation + 10, lightness + 22 - depth * 6),
        Tone.Hsl(hue, saturation, lightness - depth * 10),
        Tone.Hsl(hue + 6, saturation + 4, lightness - 16 - depth * 12),
        Tone.Hsl(hue + 8, saturation * 0.55f, lightness - 32 - depth * 12));
}
