using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Scenery;

/// <summary>
/// The stage under the player's slime on "Home", one per area: 1080 × 640, laid over the lower part of
/// the area background. Everything fades out before the picture's edge, so it sits on its background like
/// a pool of light with a little stage in it; its upper part, behind the bottom of the slimes' field,
/// holds nothing but that faint light.
/// </summary>
internal static class BackdropArt
{
    public const int Width = 1080, Height = 640;

    /// <summary>
    /// Where the home slime's feet land: its 300-unit picture is centred 150 units below the backdrop's
    /// middle and stands on the form drawings' ground line (224 of 256).
    /// </summary>
    public const float Cx = Width / 2f, FeetY = 583;

    private static readonly Action<SKCanvas>[] Stages = [Stage.Meadow, Stage.Shrine, Stage.Sea, Stage.Moon];

    public static IEnumerable<Picture> Pictures =>
        SpriteNames.AreaBackdrop.Select((name, area) => new Picture(name, Width, Height, Stages[area]));

    /// <summary>A wide soft light behind the slime, fading to nothing well inside the picture.</summary>
    public static void Light(SKCanvas canvas, SKColor color)
    {
        const float cy = 440, radius = 300;
        canvas.Save();
        canvas.Scale(1.5f, 0.62f, Cx, cy);
        canvas.Disc(Cx, cy, radius, Shade.Glow(Cx, cy, radius, color));
        canvas.Restore();
    }

    /// <summary>
    /// A round platform seen a little from above, its top centred at <paramref name="topY"/>: a soft contact
    /// shadow, a rounded front side <paramref name="depth"/> tall and a top lit from the back.
    /// </summary>
    public static void Platform(SKCanvas canvas, float topY, float rx, float ry, float depth, SKColor top, SKColor side, SKColor outline)
    {
        canvas.Oval(Cx, topY + depth + ry * 0.3f, rx * 1.02f, ry * 0.8f, new SKColor(40, 30, 50, 60), blur: 3);
        using var body = Shapes.Oval(Cx, topY + depth, rx, ry);
        using var wall = Shapes.Rounded(new SKRect(Cx - rx, topY, Cx + rx, topY + depth), 0);
        body.Op(wall, SKPathOp.Union, body);
        canvas.Fill(body, Shade.Vertical(topY, topY + depth + ry, side, Tone.Darker(side, 0.2f)));
        canvas.Stroke(body, outline, 3);
        using var face = Shapes.Oval(Cx, topY, rx, ry);
        canvas.Fill(face, Shade.Vertical(topY - ry, topY + ry, Tone.Lighter(top, 0.35f), top));
        using var rim = Shapes.Arc(Cx, topY, rx - 8, ry - 5, 200, 140);
        canvas.Line(rim, SKColors.White.WithAlpha(150), 4);
        canvas.Stroke(face, outline, 3);
    }
}
