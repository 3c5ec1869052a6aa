/*
 * Paints the ground on which a scene's main figures can stand, one public method per area, each
 * centred on Cx with its surface around y 560 to 576. Each begins with Light and then works from
 * back to front, so things behind the stage come before it and loose decoration comes last.
 * Meadow, Shrine and Moon each create a Scatter of their own, so a change to one leaves the
 * others' values alone; Sea uses fixed positions throughout. Cx, Light and Platform come in
 * through the static using of BackdropArt.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using static SlimeGarden.Art.Scenery.BackdropArt;

namespace SlimeGarden.Art.Scenery;

/// <summary>
/// The four stages of <see cref="BackdropArt"/>, each made of its area's own things so it belongs to the
/// background behind it: a mown clearing, a stone dais, an islet in a tide pool, a plateau of moon rock.
/// </summary>
internal static class Stage
{
    public static void Meadow(SKCanvas canvas)
    {
        var scatter = new Scatter(500);
        Light(canvas, new SKColor(255, 252, 214, 120));
        MeadowScene.Bush(canvas, 170, 588, 0.62f);
        MeadowScene.Bush(canvas, 910, 584, 0.56f);
        // Mown grass, lighter than the meadow round it, inside a darker soft edge.
        canvas.Oval(Cx, 568, 322, 54, new SKColor(70, 150, 60, 90), blur: 4);
        // The gradient runs from 518 to 614, which is the oval's own top and bottom (566 - 48 and
        // 566 + 48). Move or resize the oval and these must follow.
        canvas.Oval(Cx, 566, 306, 48, Shade.Vertical(518, 614, new SKColor(208, 246, 152), new SKColor(150, 214, 100)));
        // An arc from 200 degrees sweeping 140 covers only the far, upper edge, where it reads as
        // a highlight.
        using (var rim = Shapes.Arc(Cx, 566, 296, 42, 200, 140))
            canvas.Line(rim, SKColors.White.WithAlpha(120), 4);
        using var flowers = new Bouquet();
        for (int i = 0; i < 28; i++)
        {
            // Neighbours are about 0.224 radians apart and the jitter is at most 0.06 each way, so
            // flowers never swap places or meet. near is the sine of the angle: -1 at the back of
            // the ring, 1 at the front, as y grows downwards.
            float a = i / 28f * MathF.Tau + scatter.Next(-0.06f, 0.06f), near = MathF.Sin(a);
            float x = Cx + MathF.Cos(a) * 312, y = 568 + near * 48;
            // Only the front part of the ring gets grass. The tufts are painted at once while the
            // flowers wait in the bouquet, so blossoms end up over the grass.
            if (near > 0.2f) Flora.Tuft(canvas, scatter, x + scatter.Next(-14, 14), y + 4, 24, new SKColor(74, 160, 62), new SKColor(110, 190, 84));
            // Blossoms grow from 6 at the back to 10 at the front, and the modulo cycles through
            // the petal colours.
            flowers.Add(x, y, 8 + near * 2, MeadowScene.Petals[i % MeadowScene.Petals.Length], scatter.Next(0, 72));
        }
        flowers.Draw(canvas);
        Glitter.Sparkle(canvas, 330, 390, 12);
        Glitter.Sparkle(canvas, 770, 340, 15);
        Glitter.Sparkle(canvas, 700, 450, 8);
    }

    public static void Shrine(SKCanvas canvas)
    {
        var scatter = new Scatter(501);
        Light(canvas, new SKColor(255, 224, 236, 120));
        // The fence must come before the platforms, so that the dais covers it wherever they
        // overlap.
        Fence(canvas);
        SKColor stone = new(220, 214, 200), side = new(184, 176, 162), edge = new(138, 130, 122);
        Platform(canvas, 566, 330, 44, 12, stone, side, edge);
        // Paving joints on the lower step, radiating from the middle.
        for (int i = 0; i < 12; i++)
        {
            // The half step starts the joints at 15 degrees, which keeps them symmetric with none
            // pointing straight at the viewer.
            float a = (i + 0.5f) / 12 * MathF.Tau, c = MathF.Cos(a), s = MathF.Sin(a);
            // Horizontal and vertical radii differ to keep the joints in the flattened view of the
            // step. They start at 262 and end at 328, inside the band left visible between the
            // upper platform (256) and the lower one's rim (330).
            using var joint = Shapes.Segment(new(Cx + c * 262, 566 + s * 35), new(Cx + c * 296, 566 + s * 39), new(Cx + c * 328, 566 + s * 43));
            canvas.Line(joint, edge.WithAlpha(150), 2);
        }
        Platform(canvas, 560, 256, 36, 12, Tone.Lighter(stone, 0.2f), side, edge);
        for (int i = 0; i < 16; i++)
        {
            // The first seven petals lie on the dais at one size, slightly fainter; the other nine
            // are in the air above it, larger and more opaque.
            bool lying = i < 7;
            float x = scatter.Next(240, 840), y = lying ? scatter.Next(540, 600) : scatter.Next(300, 520);
            ShrineParts.Petal(canvas, x, y, lying ? 7 : scatter.Next(7, 11), scatter.Next(0, 360), lying ? (byte)210 : (byte)235);
        }
    }

    /// <summary>A low vermilion fence round the back of the dais, posts and two rails, like the sacred enclosures at shrines.</summary>
    private static void Fence(SKCanvas canvas)
    {
        SKColor red = new(226, 72, 52), shade = new(170, 44, 40);
        const float cy = 556, rx = 392, ry = 62;
        foreach (float lift in new[] { 64f, 30f })
        {
            using var rail = Shapes.Arc(Cx, cy - lift, rx, ry, 180, 180);
            // The wide dark line under the narrower red one leaves a 2.5 edge showing on both
            // sides of the rail.
            canvas.Line(rail, shade, 12);
            canvas.Line(rail, red, 7);
        }
        // Thirteen posts run from Cx - 380 to Cx + 380. The factor 0.94 is (380 / 392) squared,
        // which puts each foot on the same ellipse as the rails, so the rails cross every post 30
        // and 64 above its foot. The middle foot is at y 494, the outer ones near 541. If rx or
        // the inset of 12 changes, the factor must change too.
        for (int i = 0; i <= 12; i++)
        {
            // Evenly spaced across, not round the ellipse, which would crowd the posts at its ends.
            float across = i / 6f - 1, x = Cx + across * (rx - 12), y = cy - ry * MathF.Sqrt(1 - across * across * 0.94f);
            using var post = Shapes.Rounded(new SKRect(x - 8, y - 86, x + 8, y), 3);
            canvas.Fill(post, Shade.Linear(new SKPoint(x - 8, 0), new SKPoint(x + 8, 0), Tone.Lighter(red, 0.2f), shade));
            // The cap starts 2 below the post's top, so no gap shows between them.
            using var cap = Shapes.RoundedPolygon([new(x - 11, y - 84), new(x, y - 98), new(x + 11, y - 84)], 3);
            canvas.Fill(cap, new SKColor(52, 44, 52));
        }
    }

    public static void Sea(SKCanvas canvas)
    {
        Light(canvas, new SKColor(206, 250, 255, 120));
        canvas.Oval(150, 590, 44, 8, new SKColor(150, 110, 60, 70), blur: 3);
        SeaParts.Palm(canvas, new SKPoint(132, 590), new SKPoint(166, 432), 150);
        // A tide pool with a lace of foam, and the sandy islet in it.
        canvas.Oval(Cx, 576, 352, 56, Shade.Vertical(520, 632, new SKColor(140, 226, 238), new SKColor(60, 170, 214)));
        using (var foam = Shapes.Oval(Cx, 576, 352, 56))
            canvas.Stroke(foam, SKColors.White.WithAlpha(230), 5);
        // The lace lies in the water between the foam (352 by 56) and the islet (296 by 44). Its
        // top meets the islet's at y 524, while at the front it runs 10 below the sand.
        using (var lace = Shapes.Oval(Cx, 573, 318, 49))
            canvas.Stroke(lace, SKColors.White.WithAlpha(150), 3);
        canvas.Oval(Cx, 568, 296, 44, Shade.Vertical(524, 612, new SKColor(255, 246, 220), new SKColor(242, 220, 172)));
        using (var shore = Shapes.Oval(Cx, 568, 296, 44))
            canvas.Stroke(shore, new SKColor(214, 182, 132), 3);
        Sandcastle(canvas, 770, 560);
        SeaParts.Starfish(canvas, 318, 590, 20, 12, new SKColor(255, 130, 110));
        SeaParts.Shell(canvas, 712, 598, 13, new SKColor(255, 214, 222));
        SeaParts.Shell(canvas, 676, 602, 9, new SKColor(255, 240, 214));
        Bubble.Draw(canvas, 262, 500, 10, new SKColor(150, 220, 255));
        Bubble.Draw(canvas, 890, 470, 15, new SKColor(150, 220, 255));
        Bubble.Draw(canvas, 856, 410, 8, new SKColor(150, 220, 255));
    }

    /// <summary>A little sandcastle of two towers and a keep, with a flag.</summary>
    private static void Sandcastle(SKCanvas canvas, float x, float baseY)
    {
        SKColor sand = new(246, 216, 160), dark = new(206, 166, 110);
        canvas.Oval(x, baseY, 58, 10, new SKColor(150, 110, 60, 70), blur: 3);
        // w is half a tower's width. The side towers come first so that the taller keep, which
        // overlaps each by 10, is painted in front of them.
        foreach (var (dx, w, h) in new[] { (-34f, 18f, 58f), (34f, 18f, 58f), (0f, 26f, 84f) })
        {
            float left = x + dx - w, top = baseY - h;
            using var tower = new SKPath();
            tower.MoveTo(left, baseY);
            tower.LineTo(left, top);
            for (int c = 0; c < 3; c++)
            {
                float step = w * 2 / 3;
                // Each third of the top is a raised half, 8 high, followed by a low half. For the
                // keep, with w 26, a third is 17.3 wide and a merlon 8.7. The last low half ends
                // at the right wall, where the outline turns down.
                tower.LineTo(left + step * c, top - 8);
                tower.LineTo(left + step * (c + 0.5f), top - 8);
                tower.LineTo(left + step * (c + 0.5f), top);
                tower.LineTo(left + step * (c + 1), top);
            }
            tower.LineTo(left + w * 2, baseY);
            tower.Close();
            canvas.Fill(tower, Shade.Linear(new SKPoint(left, 0), new SKPoint(left + w * 2, 0), Tone.Lighter(sand, 0.3f), sand, dark));
            canvas.Stroke(tower, dark, 2.5f);
        }
        using var door = Shapes.Rounded(new SKRect(x - 9, baseY - 26, x + 9, baseY), 8);
        canvas.Fill(door, new SKColor(170, 126, 80));
        // The pole starts at the height of the keep's merlons, 84 + 8 above the base, and the flag
        // hangs from its upper half.
        using var pole = Shapes.Segment(new(x, baseY - 92), new(x, baseY - 108), new(x, baseY - 124));
        canvas.Line(pole, new SKColor(150, 110, 80), 3);
        using var flag = Shapes.Closed([new(x + 1, baseY - 124), new(x + 28, baseY - 116), new(x + 1, baseY - 108)]);
        canvas.Fill(flag, new SKColor(255, 110, 120));
    }

    public static void Moon(SKCanvas canvas)
    {
        var scatter = new Scatter(503);
        Light(canvas, new SKColor(186, 204, 255, 120));
        // Both clusters are painted before the plateau, so it covers their feet wherever they
        // overlap.
        Crystals(canvas, 248, 560, 1f);
        Crystals(canvas, 836, 556, 0.8f);
        Platform(canvas, 560, 296, 44, 14, new SKColor(196, 194, 232), new SKColor(116, 114, 170), new SKColor(78, 76, 128));
        foreach (var (x, y, r) in new[] { (400f, 560f, 22f), (660f, 578f, 16f), (560f, 540f, 10f), (740f, 548f, 12f) })
        {
            canvas.Oval(x, y, r, r * 0.34f, new SKColor(120, 118, 176, 170));
            // The lighter floor is smaller and shifted right and down, leaving a thicker dark rim
            // at the upper left. With r 22 the rim is 6.6 wide on the left and 2.2 on the right.
            canvas.Oval(x + r * 0.1f, y + r * 0.06f, r * 0.8f, r * 0.24f, new SKColor(168, 166, 214, 200));
        }
        foreach (var (x, y, r) in new[] { (176f, 604f, 10f), (908f, 600f, 11f), (96f, 560f, 8f), (990f, 566f, 8f) })
            MoonScene.GlowFlower(canvas, x, y, r);
        for (int i = 0; i < 9; i++)
            MoonScene.Firefly(canvas, scatter.Next(120, 960), scatter.Next(300, 520), scatter.Next(3, 5));
        Glitter.Sparkle(canvas, 360, 360, 11);
        Glitter.Sparkle(canvas, 740, 320, 14);
    }

    /// <summary>A cluster of glowing crystals, three prisms leaning apart, standing on (x, baseY).</summary>
    private static void Crystals(SKCanvas canvas, float x, float baseY, float scale)
    {
        canvas.Disc(x, baseY - 50 * scale, 110 * scale, Shade.Glow(x, baseY - 50 * scale, 110 * scale, new SKColor(170, 190, 255, 120)));
        // The two leaning prisms come first, so the tall upright one stands in front of them.
        foreach (var (lean, h, w) in new[] { (-24f, 84f, 15f), (20f, 70f, 13f), (0f, 118f, 19f) })
        {
            canvas.Save();
            // Turning about the foot keeps all three prisms on the same spot; a negative lean tips
            // to the left. The turn must be undone by Restore before the next prism, or the leans
            // would add up.
            canvas.RotateDegrees(lean, x, baseY);
            float top = baseY - h * scale, half = w * scale;
            // The slanted tip begins 1.4 half-widths below the point: at scale 1 the upright prism
            // is 118 high with shoulders at about 91.
            using var prism = Shapes.RoundedPolygon(
                [new(x - half, baseY), new(x - half, top + half * 1.4f), new(x, top), new(x + half, top + half * 1.4f), new(x + half, baseY)], 2);
            canvas.Fill(prism, Shade.Linear(new SKPoint(x - half, 0), new SKPoint(x + half, 0), new SKColor(236, 244, 255, 240), new SKColor(170, 180, 255, 230), new SKColor(124, 120, 230, 230)));
            using var facet = Shapes.Segment(new(x, top + 4), new(x + 1, (top + baseY) / 2), new(x, baseY - 2));
            canvas.Line(facet, SKColors.White.WithAlpha(160), 2);
            canvas.Stroke(prism, new SKColor(96, 96, 190), 2.5f);
            canvas.Restore();
        }
    }
}
