using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Effects;

/// <summary>The rune circle slimes appear on and the four-frame burst when one is defeated.</summary>
internal static class EffectArt
{
    private const float C = Picture.DesignSize / 2;

    // A pale glow vanishes on sunny grass; a deep blue underlay keeps the bright lines readable there and at night.
    private static readonly SKColor RuneGlow = new(40, 96, 236, 170);
    private static readonly SKColor RuneLine = new(214, 248, 255);

    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Sprite(SpriteNames.MagicCircle, MagicCircle),
        .. SpriteNames.DefeatBurst.Select((name, frame) => Picture.Sprite(name, canvas => Burst(canvas, frame))),
    ];

    /// <summary>The rune circle on the 256 design canvas, within a radius of 116 round its centre.</summary>
    public static void MagicCircle(SKCanvas canvas)
    {
        canvas.Disc(C, C, 116, Shade.Radial(C, C, 116, new SKColor(120, 200, 255, 30), new SKColor(80, 160, 255, 70), new SKColor(80, 160, 255, 0)));
        using var lines = new SKPath();
        lines.AddCircle(C, C, 112);
        lines.AddCircle(C, C, 96);
        lines.AddCircle(C, C, 52);
        lines.AddPath(Triangle(88, -90));
        lines.AddPath(Triangle(88, 90));
        for (int i = 0; i < 6; i++)
        {
            double a = (i * 60 - 90) * Math.PI / 180;
            lines.AddCircle(C + 88 * (float)Math.Cos(a), C + 88 * (float)Math.Sin(a), 7);
        }
        AddRunes(lines, new Scatter(7), 104, 28);
        Glowing(canvas, lines, 3);
        using var star = Shapes.Star(C, C, 34, 12, 8);
        Glowing(canvas, star, 2.5f);
        canvas.Disc(C, C, 8, RuneLine);
    }

    /// <summary>Bright lines over a blurred deep-blue underlay.</summary>
    private static void Glowing(SKCanvas canvas, SKPath path, float width)
    {
        canvas.Stroke(path, RuneGlow, width * 3.2f, blur: 2.5f);
        canvas.Line(path, RuneLine, width);
    }

    private static SKPath Triangle(float r, float turnDegrees)
    {
        var corners = Enumerable.Range(0, 3).Select(i =>
        {
            double a = (turnDegrees + i * 120) * Math.PI / 180;
            return new SKPoint(C + r * (float)Math.Cos(a), C + r * (float)Math.Sin(a));
        }).ToArray();
        return Shapes.Closed(corners);
    }

    /// <summary>Little made-up glyphs around the ring: two or three strokes each, turned to face the centre.</summary>
    private static void AddRunes(SKPath path, Scatter scatter, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float degrees = i * 360f / count;
            var turn = SKMatrix.CreateRotationDegrees(degrees + 90, C, C);
            using var glyph = new SKPath();
            float x = C, y = C - radius;
            glyph.MoveTo(x + scatter.Next(-4, 4), y - 5);
            glyph.LineTo(x + scatter.Next(-4, 4), y + 5);
            if (scatter.Chance(0.6f))
            {
                glyph.MoveTo(x - 4, y + scatter.Next(-4, 4));
                glyph.LineTo(x + 4, y + scatter.Next(-4, 4));
            }
            else
            {
                glyph.AddCircle(x + 3, y - 1, 2.2f);
            }
            glyph.Transform(turn);
            path.AddPath(glyph);
        }
    }

    /// <summary>
    /// Frame 0 a white flash, 1 the ring bursts and jelly drops fly, 2 it widens and thins,
    /// 3 the last drops and sparkles fade at the rim. Everything stays inside a radius of 122.
    /// </summary>
    private static void Burst(SKCanvas canvas, int frame)
    {
        ReadOnlySpan<float> ring = [0, 70, 92, 108], ringWidth = [0, 14, 8, 4], reach = [0, 72, 94, 108], drop = [0, 14, 10, 6];
        ReadOnlySpan<float> fade = [1, 1, 0.75f, 0.4f];
        byte Alpha(float a) => (byte)(255 * Math.Clamp(a, 0, 1));
        if (frame < 2)
        {
            canvas.Disc(C, C, 110, Shade.Glow(C, C, 110, new SKColor(255, 226, 120, (byte)(frame == 0 ? 230 : 150))));
            using var rays = Shapes.Star(C, C, 84 + frame * 24, 22 + frame * 8, 8, 4, frame * 11);
            canvas.Fill(rays, new SKColor(255, 250, 214, Alpha(1 - frame * 0.3f)));
        }
        if (frame == 0)
        {
            canvas.Disc(C, C, 46, SKColors.White);
            return;
        }
        canvas.Ring(C, C, ring[frame], new SKColor(255, 200, 90, Alpha(fade[frame] * 0.8f)), ringWidth[frame] + 3);
        canvas.Ring(C, C, ring[frame], SKColors.White.WithAlpha(Alpha(fade[frame])), ringWidth[frame]);
        SKColor[] drops = [new(255, 130, 170), new(110, 190, 255), new(150, 220, 90), new(255, 200, 80)];
        for (int i = 0; i < 8; i++)
        {
            float a = (i * 45 + 22) * MathF.PI / 180, r = drop[frame];
            float x = C + MathF.Cos(a) * reach[frame], y = C + MathF.Sin(a) * reach[frame];
            var color = drops[i % drops.Length];
            canvas.Disc(x, y, r, color.WithAlpha(Alpha(fade[frame])));
            canvas.Ring(x, y, r, Tone.Darker(color, 0.3f).WithAlpha(Alpha(fade[frame])), 2);
            canvas.Disc(x - r * 0.3f, y - r * 0.3f, r * 0.3f, SKColors.White.WithAlpha(Alpha(fade[frame])));
            if (frame < 2) continue;
            float b = a + 0.39f, far = reach[frame] + 4;
            Glitter.Sparkle(canvas, C + MathF.Cos(b) * far, C + MathF.Sin(b) * far, 13 - frame * 2);
        }
    }
}
