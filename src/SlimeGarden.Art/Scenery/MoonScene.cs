/*
 * Paints the night version of the meadow from the sky down to the foreground, with light added as
 * translucent glows over dark colours. Paint sets the order and shares one Scatter between stars,
 * grass, flowers and fireflies, so adding a draw in one step moves what later steps place. The
 * small helpers each lay a wide glow or faded tail first and the bright core over it. The ground
 * comes from MeadowScene.Ground.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Area 3: the meadow on a moonlit night, with a big moon, stars, fireflies and glowing flowers.</summary>
internal static class MoonScene
{
    public static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(400);
        Sky.Gradient(canvas, 700, new SKColor(14, 20, 58), new SKColor(40, 44, 112), new SKColor(96, 82, 156));
        Sky.Stars(canvas, scatter, 170, new SKRect(0, 0, Area.Width, 560), new SKColor(255, 250, 226));
        ShootingStar(canvas, 250, 140, 180);
        Moon(canvas, 730, 270, 150);
        Sky.Cloud(canvas, 320, 430, 0.6f, new SKColor(120, 116, 186, 200), new SKColor(84, 82, 150, 200));
        Sky.Cloud(canvas, 980, 480, 0.5f, new SKColor(120, 116, 186, 200), new SKColor(84, 82, 150, 200));

        Land.Hills(canvas, 540, 34, 1.2f, 0.9f, new SKColor(44, 56, 110), new SKColor(40, 60, 100));
        foreach (var (x, size) in new[] { (90f, 70f), (300f, 56f), (840f, 66f), (1010f, 80f) })
            Flora.RoundTree(canvas, x, 575 + size * 0.1f, size, new SKColor(36, 70, 92), new SKColor(30, 40, 60));
        Land.Hills(canvas, 590, 22, 1.7f, 2.0f, new SKColor(44, 90, 104), new SKColor(36, 84, 96));
        MeadowScene.Ground(canvas, 620, new SKColor(48, 104, 110), new SKColor(36, 86, 96), new SKColor(24, 62, 76));
        // Moonlight pooling on the field where the slimes play.
        canvas.Save();
        // Scaling about the disc's own centre keeps it at (560, 960) and flattens the 620 radius
        // to 279 vertically, so the light seems to lie on the field.
        canvas.Scale(1, 0.45f, 560, 960);
        canvas.Disc(560, 960, 620, Shade.Glow(560, 960, 620, new SKColor(180, 210, 255, 60)));
        canvas.Restore();
        Flora.Meadow(canvas, scatter, new SKRect(-20, 630, Area.Width + 20, 1940), 700,
            new SKColor(28, 74, 80), new SKColor(46, 100, 100), [new SKColor(170, 200, 255), new SKColor(220, 190, 255), new SKColor(240, 240, 255)]);
        for (int i = 0; i < 22; i++)
        {
            float x = scatter.Next(20, Area.Width - 20), y = scatter.Next(700, 1880);
            // Flowers falling inside the field are dropped and not retried, so fewer than 22 may
            // appear.
            if (Area.InField(x, y)) continue;
            // Size grows with y for depth: the factor runs from 0.7 at the top of the canvas
            // towards 1.3 at the bottom.
            GlowFlower(canvas, x, y, scatter.Next(12, 20) * (0.7f + y / Area.Height * 0.6f));
        }
        for (int i = 0; i < 40; i++)
        {
            float x = scatter.Next(0, Area.Width), y = scatter.Next(560, 1900);
            Firefly(canvas, x, y, scatter.Next(3, 6));
        }
    }

    private static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        canvas.Disc(x, y, r * 2.6f, Shade.Glow(x, y, r * 2.6f, new SKColor(255, 240, 190, 110)));
        canvas.Disc(x, y, r, Shade.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.4f, new SKColor(255, 252, 230), new SKColor(250, 232, 170)));
        // Triples of x offset, y offset and radius, all as fractions of r, so the length must stay
        // a multiple of three. For the moon at (730, 270) with r 150, the first crater lands at
        // (677.5, 300) with radius 33.
        ReadOnlySpan<float> craters = [-0.35f, 0.2f, 0.22f, 0.3f, -0.35f, 0.16f, 0.1f, 0.42f, 0.12f, -0.5f, -0.25f, 0.1f, 0.45f, 0.2f, 0.09f];
        for (int i = 0; i < craters.Length; i += 3)
        {
            float cx = x + craters[i] * r, cy = y + craters[i + 1] * r, cr = craters[i + 2] * r;
            canvas.Disc(cx, cy, cr, new SKColor(236, 214, 160, 90));
            // The lighter disc is shifted down and right but still fits inside the first one, so a
            // darker crescent remains at the crater's upper left.
            canvas.Disc(cx + cr * 0.12f, cy + cr * 0.12f, cr * 0.82f, new SKColor(248, 230, 178, 110));
        }
    }

    private static void ShootingStar(SKCanvas canvas, float x, float y, float length)
    {
        using var tail = Shapes.Segment(new SKPoint(x - length, y - length * 0.45f), new SKPoint(x - length * 0.5f, y - length * 0.2f), new SKPoint(x, y));
        // The gradient follows the tail from transparent at the far end to nearly opaque at (x,
        // y), where the head is drawn over its end.
        canvas.Stroke(tail, Shade.Linear(new SKPoint(x - length, y - length * 0.45f), new SKPoint(x, y), new SKColor(255, 255, 255, 0), new SKColor(255, 250, 220, 230)), 4);
        using var head = Shapes.Twinkle(x, y, 14);
        canvas.Fill(head, new SKColor(255, 252, 230));
    }

    public static void GlowFlower(SKCanvas canvas, float x, float y, float r)
    {
        // Halo, stalk, then bloom: the stalk starts at the flower's centre, so the bloom has to be
        // drawn last to cover its top.
        canvas.Disc(x, y, r * 3, Shade.Glow(x, y, r * 3, new SKColor(140, 200, 255, 110)));
        using var stalk = Shapes.Segment(new SKPoint(x, y), new SKPoint(x - r * 0.3f, y + r * 1.2f), new SKPoint(x, y + r * 2.2f));
        canvas.Line(stalk, new SKColor(40, 110, 100), r * 0.18f);
        Flora.Flower(canvas, x, y, r, new SKColor(190, 226, 255));
    }

    public static void Firefly(SKCanvas canvas, float x, float y, float r)
    {
        canvas.Disc(x, y, r * 5, Shade.Glow(x, y, r * 5, new SKColor(220, 255, 140, 120)));
        canvas.Disc(x, y, r, new SKColor(250, 255, 200));
    }
}
