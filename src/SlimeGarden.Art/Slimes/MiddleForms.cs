/*
 * Paints five more slime forms at fixed coordinates, one public method per form, with no state
 * carried from one call to the next. Each lays down its glow or shadow, has Jelly.Draw paint the
 * body, and adds clothes, hair or leaves in back-to-front order, since later paint covers earlier
 * paint. Parts that must stay within a body or gown are drawn under a clip between Save and
 * Restore. Ribbon and SchoolHat dress the schoolchild, while Scallops and Bow trim the frilly
 * dress.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using static SlimeGarden.Art.Slimes.FormArt;

namespace SlimeGarden.Art.Slimes;

/// <summary>Forms 5–9: schoolchild, long-haired horror, pearl, world-tree god, girl in a frilly dress.</summary>
internal static class MiddleForms
{
    private static readonly SKColor Navy = new(44, 56, 110);

    /// <summary>Form 5: a schoolchild-sized slime in a sailor uniform, red ribbon and yellow school hat.</summary>
    public static void Schoolchild(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 86);
        using var body = Shapes.Dome(Middle, 186, 88, 130, 0.1f, 0.3f);
        var colors = SlimeColors.FromHue(200, 70, 74);
        Jelly.Draw(canvas, body, colors);
        // The uniform and collar shapes run well past the body on both sides, and this clip gives
        // them its curved edge. It must be lifted before the ribbon and hat, which are drawn
        // unclipped.
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // A white blouse below a navy sailor collar that dips into a V at the front.
        using var uniform = Shapes.Closed([new(0, 168), new(Middle - 26, 168), new(Middle, 196), new(Middle + 26, 168), new(256, 168), new(256, 256), new(0, 256)]);
        canvas.Fill(uniform, Shade.Vertical(168, Ground, new SKColor(250, 250, 255), new SKColor(220, 226, 240)));
        // The collar shares the blouse's top edge, then returns 16 lower at the sides and 18 lower
        // at the point of the V. The stripe at y 178 and 206 runs inside that band, so the three
        // shapes have to move together.
        using var collar = Shapes.Closed(
        [
            new(20, 168), new(Middle - 26, 168), new(Middle, 196), new(Middle + 26, 168), new(236, 168),
            new(236, 184), new(Middle + 34, 184), new(Middle, 214), new(Middle - 34, 184), new(20, 184),
        ]);
        canvas.Fill(collar, Navy);
        using var stripe = Shapes.Open([new(20, 178), new(Middle - 30, 178), new(Middle, 206), new(Middle + 30, 178), new(236, 178)]);
        canvas.Line(stripe, SKColors.White.WithAlpha(230), 2.5f);
        canvas.Restore();
        // The uniform covered the inner half of the outline, so it is stroked again at
        // Jelly.Draw's default width of 6.
        canvas.Stroke(body, colors.Outline, 6);
        Ribbon(canvas, Middle, 200, new SKColor(236, 56, 70));
        Face.Cute(canvas, Middle, 128, 0.95f);
        SchoolHat(canvas, Middle + 4, 70);
    }

    /// <summary>
    /// Draws one loop and one tail per side by multiplying the x offsets by -1 or 1, which mirrors
    /// them. The knot comes last to hide the point where the loops meet.
    /// </summary>
    private static void Ribbon(SKCanvas canvas, float x, float y, SKColor color)
    {
        SKColor edge = Tone.Darker(color, 0.45f);
        foreach (float side in new[] { -1f, 1f })
        {
            using var loop = Shapes.RoundedPolygon([new(x, y), new(x + side * 24, y - 12), new(x + side * 24, y + 12)], 5);
            canvas.Fill(loop, color);
            canvas.Stroke(loop, edge, 3);
            using var tail = Shapes.RoundedPolygon([new(x, y + 2), new(x + side * 14, y + 26), new(x + side * 4, y + 28)], 3);
            canvas.Fill(tail, color);
            canvas.Stroke(tail, edge, 3);
        }
        canvas.Disc(x, y, 7, color);
        canvas.Ring(x, y, 7, edge, 3);
    }

    /// <summary>The round yellow hat of a first-year pupil, its band and brim.</summary>
    private static void SchoolHat(SKCanvas canvas, float x, float brimY)
    {
        SKColor yellow = new(255, 214, 60), edge = new(170, 120, 20);
        using var brim = Shapes.Oval(x, brimY, 74, 14);
        canvas.Fill(brim, Shade.Vertical(brimY - 14, brimY + 14, new SKColor(255, 232, 120), yellow));
        canvas.Stroke(brim, edge, 4);
        using var crown = new SKPath();
        crown.MoveTo(x - 50, brimY);
        // The control points stand 56 above the brim, but a curve of this shape rises only three
        // quarters of that, 42. With the brim at y 70 the crown tops out at 28.
        crown.CubicTo(x - 50, brimY - 56, x + 50, brimY - 56, x + 50, brimY);
        crown.QuadTo(x, brimY + 8, x - 50, brimY);
        crown.Close();
        canvas.Fill(crown, Shade.Radial(x - 16, brimY - 34, 70, new SKColor(255, 244, 170), yellow));
        canvas.Stroke(crown, edge, 4);
        using var band = Shapes.Segment(new SKPoint(x - 49, brimY - 8), new SKPoint(x, brimY), new SKPoint(x + 49, brimY - 8));
        canvas.Line(band, new SKColor(236, 90, 60), 6);
    }

    /// <summary>Form 6: a pale slime under long black hair, one eye peeping through, in a cold haze.</summary>
    public static void LongHair(SKCanvas canvas)
    {
        Halo(canvas, new SKColor(120, 90, 200, 90));
        Jelly.Shadow(canvas, Middle, Ground, 96, 90);
        using var body = Shapes.Dome(Middle, 186, 90, 126, 0.1f, 0.3f);
        Jelly.Draw(canvas, body, new SlimeColors(new SKColor(240, 246, 255), new SKColor(204, 214, 232), new SKColor(150, 162, 196), new SKColor(70, 74, 110)));
        // Only the right eye is drawn, as the hair painted below covers the other side.
        Face.Eye(canvas, Middle + 34, 150, 13, 16);
        using var mouth = Shapes.Arc(Middle + 30, 180, 8, 4, 200, 140);
        canvas.Line(mouth, new SKColor(90, 40, 60), 3.5f);
        SKColor hair = new(28, 24, 40), sheen = new(84, 84, 130);
        // One curtain of hair hides the left half of the face; the fringe stops just above the right eye.
        using var locks = new SKPath();
        // One closed path goes down the left side, up the parting, across the fringe, down the
        // right lock and back over the head. The face shows through the gap between parting and
        // right lock. The fringe ends its dip at y 124, clear of the eye, whose top is at 134.
        locks.MoveTo(Middle + 10, 56);
        locks.CubicTo(Middle - 64, 50, Middle - 104, 110, Middle - 102, Ground);
        locks.LineTo(Middle - 4, Ground);
        locks.QuadTo(Middle - 8, 176, Middle + 8, 124);
        locks.QuadTo(Middle + 34, 108, Middle + 66, 110);
        locks.QuadTo(Middle + 82, 150, Middle + 78, Ground - 6);
        locks.LineTo(Middle + 104, Ground);
        locks.CubicTo(Middle + 102, 120, Middle + 84, 56, Middle + 10, 56);
        locks.Close();
        canvas.Fill(locks, hair);
        // The strands start 8 apart and end 12 apart, so they fan out towards the tips. No clip
        // holds them, so their points must stay within the hair.
        for (int i = 0; i < 5; i++)
        {
            using var strand = Shapes.Segment(new SKPoint(Middle - 20 + i * 8, 70), new SKPoint(Middle - 80 + i * 10, 110 + i * 6), new SKPoint(Middle - 86 + i * 12, 190 + i * 4));
            canvas.Line(strand, sheen.WithAlpha(150), 2.5f);
        }
        using var shine = Shapes.Arc(Middle + 6, 120, 62, 54, 205, 60);
        canvas.Line(shine, sheen, 5);
    }

    /// <summary>Form 7: a lustrous pearl sitting in its shell, bubbles rising.</summary>
    public static void Pearl(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 104);
        using var shell = new SKPath();
        // The shell is painted before the pearl, whose lower edge at y 202 covers the rim at about
        // 172; that makes the pearl sit in the shell.
        shell.MoveTo(22, 176);
        shell.QuadTo(Middle, 168, 234, 176);
        shell.QuadTo(222, Ground, Middle, Ground);
        shell.QuadTo(34, Ground, 22, 176);
        shell.Close();
        canvas.Fill(shell, Shade.Vertical(170, Ground, new SKColor(255, 214, 226), new SKColor(240, 160, 190)));
        canvas.Stroke(shell, new SKColor(170, 90, 120), 5);
        // Seven ribs fan out from the foot: the outermost start 30 from the middle and end 90 from
        // it.
        for (int i = -3; i <= 3; i++)
        {
            using var rib = Shapes.Segment(new SKPoint(Middle + i * 10, Ground - 4), new SKPoint(Middle + i * 22, 200), new SKPoint(Middle + i * 30, 178));
            canvas.Line(rib, new SKColor(220, 130, 160), 3);
        }
        const float cy = 126, r = 76;
        using var pearl = Shapes.Circle(Middle, cy, r);
        Jelly.Draw(canvas, pearl, new SlimeColors(SKColors.White, new SKColor(248, 236, 246), new SKColor(200, 200, 236), new SKColor(150, 130, 180)));
        // Both lustre discs reach beyond the pearl: the first is centred about 45 from its middle
        // with radius 60, against a pearl radius of 76. Without the clip their tint would spill
        // onto the shell.
        canvas.Save();
        canvas.ClipPath(pearl, antialias: true);
        // The lustre: faint pink and blue bands that every pearl shows.
        canvas.Disc(Middle + 30, cy + 34, 60, Shade.Glow(Middle + 30, cy + 34, 60, new SKColor(255, 190, 220, 150)));
        canvas.Disc(Middle - 40, cy + 40, 50, Shade.Glow(Middle - 40, cy + 40, 50, new SKColor(180, 220, 255, 150)));
        canvas.Restore();
        Face.Cute(canvas, Middle, cy + 18, 0.8f);
        foreach (var (x, y, br) in new[] { (40f, 100f, 12f), (30f, 60f, 7f), (214f, 86f, 10f), (222f, 40f, 14f), (196f, 24f, 6f) })
        {
            canvas.Disc(x, y, br, new SKColor(200, 236, 255, 80));
            canvas.Ring(x, y, br, new SKColor(120, 180, 230), 2.5f);
            canvas.Disc(x - br * 0.35f, y - br * 0.35f, br * 0.25f, SKColors.White);
        }
    }

    /// <summary>Form 8: the world-tree god, a serene jade slime carrying a tree under a golden halo.</summary>
    public static void WorldTree(SKCanvas canvas)
    {
        Halo(canvas, new SKColor(255, 226, 120, 160));
        Jelly.Shadow(canvas, Middle, Ground, 98);
        // The trunk's foot at y 140 lies below the body's top at 96, so the body drawn next hides
        // it.
        using var trunk = Shapes.Limb(new SKPoint(Middle, 140), new SKPoint(Middle + 2, 66), 34);
        canvas.Fill(trunk, new SKColor(140, 96, 64));
        using var body = Shapes.Dome(Middle, 192, 98, 96, 0.1f, 0.35f);
        Jelly.Draw(canvas, body, SlimeColors.FromHue(150, 48, 66));
        var scatter = new Scatter(8);
        SKColor leaf = new(96, 184, 80);
        // Each clump is a dark disc with a slightly smaller light one set higher. For radius 40 at
        // y 50 the dark ends at 94 and the light at 86.8, leaving a shaded crescent below. Later
        // clumps overlap earlier ones, so the list order matters.
        foreach (var (x, y, r) in new[] { (Middle, 50f, 40f), (Middle - 52, 66f, 32f), (Middle + 52, 66f, 32f), (Middle - 26, 34f, 30f), (Middle + 28, 32f, 30f), (Middle - 82, 84f, 22f), (Middle + 82, 84f, 22f) })
        {
            canvas.Disc(x, y + 4, r, Tone.Darker(leaf, 0.25f));
            canvas.Disc(x - 3, y, r * 0.92f, Shade.Radial(x - r * 0.3f, y - r * 0.4f, r * 1.4f, Tone.Lighter(leaf, 0.3f), leaf));
        }
        // Fruit follows all the leaves so that no clump covers it.
        for (int i = 0; i < 9; i++)
        {
            // Golden fruit of the world tree.
            float x = scatter.Next(60, 196), y = scatter.Next(30, 92);
            canvas.Disc(x, y, 6, new SKColor(255, 206, 70));
            canvas.Disc(x - 2, y - 2, 2.2f, SKColors.White);
        }
        Face.Content(canvas, Middle, 162, 0.95f);
        Headgear.Jewel(canvas, Middle, 128, 6, new SKColor(255, 210, 80));
    }

    /// <summary>Form 9: a girl slime with a big bow, in a bell-shaped dress with rows of lace frills.</summary>
    public static void FrillyGirl(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 100);
        using var head = Shapes.Dome(Middle, 150, 76, 104, 0.06f, 0.2f);
        Jelly.Draw(canvas, head, SlimeColors.FromHue(350, 80, 82));
        Face.Cute(canvas, Middle, 98, 0.8f);
        SKColor dress = new(238, 196, 244), dressDeep = new(196, 136, 214), edge = new(130, 70, 150);
        using var gown = new SKPath();
        // The gown runs along the neckline, down the right side, along the hem from right to left
        // and up again. The neckline lies above the head's lower edge, so no gap shows between
        // them.
        gown.MoveTo(Middle - 60, 136);
        gown.QuadTo(Middle, 126, Middle + 60, 136);
        gown.CubicTo(Middle + 62, 172, Middle + 100, 190, Middle + 106, Ground - 8);
        Scallops(gown, Middle + 106, Middle - 106, Ground - 8, 8, 12);
        gown.CubicTo(Middle - 100, 190, Middle - 62, 172, Middle - 60, 136);
        gown.Close();
        canvas.Fill(gown, Shade.Vertical(126, Ground, Tone.Lighter(dress, 0.3f), dress, dressDeep));
        canvas.Save();
        canvas.ClipPath(gown, antialias: true);
        foreach (var (y, half) in new[] { (176f, 80f), (202f, 100f) })
        {
            using var frill = new SKPath();
            frill.MoveTo(Middle - half, y);
            Scallops(frill, Middle - half, Middle + half, y, 7, 10);
            // The wider line beneath leaves 1.5 of edge colour on either side of the white lace.
            canvas.Line(frill, edge.WithAlpha(120), 7);
            canvas.Line(frill, SKColors.White, 4);
        }
        canvas.Restore();
        canvas.Stroke(gown, edge, 3.5f);
        // This repeats the gown's hem with the same numbers, so the white lace lies exactly on its
        // edge; change both calls together.
        using var hem = new SKPath();
        hem.MoveTo(Middle + 106, Ground - 8);
        Scallops(hem, Middle + 106, Middle - 106, Ground - 8, 8, 12);
        canvas.Line(hem, SKColors.White, 4);
        Bow(canvas, Middle, 148, new SKColor(255, 110, 160), 0.5f);
        Bow(canvas, Middle + 46, 44, new SKColor(255, 90, 140), 1);
    }

    /// <summary>Adds a row of scallops from <paramref name="from"/> to <paramref name="to"/> along <paramref name="y"/>, bulging downwards.</summary>
    private static void Scallops(SKPath path, float from, float to, float y, int count, float depth)
    {
        // The path must already be at (from, y), since the curves continue from its current point.
        // A from greater than to gives a negative step and runs leftwards: the hem's 212 units
        // over 8 scallops make -26.5. The control point lies at twice the depth because such a
        // curve reaches only halfway to it.
        float step = (to - from) / count;
        for (int i = 0; i < count; i++)
            path.QuadTo(from + (i + 0.5f) * step, y + depth * 2, from + (i + 1) * step, y);
    }

    private static void Bow(SKCanvas canvas, float x, float y, SKColor color, float size)
    {
        SKColor edge = Tone.Darker(color, 0.45f);
        canvas.Save();
        // Turning and scaling about (x, y) keeps the knot in place. Size drives both, so a bow of
        // 0.5 tilts 9 degrees instead of 18, and its 3.5 outline thins to 1.75.
        canvas.RotateDegrees(18 * size, x, y);
        canvas.Scale(size, size, x, y);
        foreach (float side in new[] { -1f, 1f })
        {
            using var loop = Shapes.RoundedPolygon([new(x, y), new(x + side * 34, y - 22), new(x + side * 34, y + 18)], 10);
            canvas.Fill(loop, Shade.Vertical(y - 22, y + 18, Tone.Lighter(color, 0.3f), color));
            canvas.Stroke(loop, edge, 3.5f);
        }
        canvas.Disc(x, y, 9, color);
        canvas.Ring(x, y, 9, edge, 3.5f);
        canvas.Restore();
    }
}
