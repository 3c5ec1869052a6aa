/*
 * Paints five slime forms at fixed coordinates, one public method per form, straight onto the
 * canvas it is given. Nothing is kept between calls, and paint order alone decides depth: glow,
 * shadow or puddle go down first, then the body, then the face and whatever lies over it.
 * Jelly.Draw paints the bodies except the flame, which has its own gradient and borrows only
 * Jelly.Shine. Clips and rotations sit between Save and Restore, so a lost Restore would cut or
 * tilt whatever is drawn next. WitchHat serves both witches, once as jelly and once as cloth.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using static SlimeGarden.Art.Slimes.FormArt;

namespace SlimeGarden.Art.Slimes;

/// <summary>Forms 10–14: fire, mermaid, broom witch, poison, moon-and-stars witch.</summary>
internal static class LastForms
{
    /// <summary>Form 10: a slime of living flame, tongues of fire for a crown, embers drifting up.</summary>
    public static void Fire(SKCanvas canvas)
    {
        Halo(canvas, new SKColor(255, 150, 60, 110));
        Jelly.Shadow(canvas, Middle, Ground, 92);
        using var flame = new SKPath();
        // The outline runs clockwise from the left flank over three tips at y 96, 30 and 52, with
        // valleys at 128 and 100 between them, then back along the ground. Each curve starts where
        // the last one ended, so moving an end point reshapes two curves.
        flame.MoveTo(Middle - 96, 196);
        flame.CubicTo(Middle - 100, 150, Middle - 80, 120, Middle - 70, 96);
        flame.QuadTo(Middle - 50, 116, Middle - 44, 128);
        flame.CubicTo(Middle - 44, 90, Middle - 24, 60, Middle - 6, 30);
        flame.QuadTo(Middle + 10, 80, Middle + 18, 100);
        flame.CubicTo(Middle + 30, 80, Middle + 52, 70, Middle + 62, 52);
        flame.CubicTo(Middle + 72, 90, Middle + 100, 130, Middle + 96, 196);
        flame.CubicTo(Middle + 96, 220, Middle + 60, Ground, Middle, Ground);
        flame.CubicTo(Middle - 60, Ground, Middle - 96, 220, Middle - 96, 196);
        flame.Close();
        var colors = new SlimeColors(new SKColor(255, 246, 150), new SKColor(255, 170, 50), new SKColor(236, 70, 40), new SKColor(150, 40, 20));
        // The gradient starts at y 30, the height of the tallest tip, and is lightest 70% of the
        // way down to the ground.
        canvas.Fill(flame, Shade.Vertical(30, Ground, [colors.Deep, colors.Body, colors.Light, colors.Body], [0, 0.35f, 0.7f, 1]));
        canvas.Save();
        canvas.ClipPath(flame, antialias: true);
        canvas.Oval(Middle, 190, 70, 40, new SKColor(255, 250, 200, 170), blur: 10);
        canvas.Restore();
        // Shine places its highlights from the rectangle alone. This one starts at y 90 instead of
        // the flame's own top at 30, which drops the reflection out of the narrow tips and onto
        // the broad part.
        Jelly.Shine(canvas, new SKRect(Middle - 96, 90, Middle + 96, Ground));
        canvas.Stroke(flame, colors.Outline, 6);
        Face.Cute(canvas, Middle, 170, 0.9f);
        // Each ember is a small core over a glow of three times its radius. The one at y 14 with
        // radius 4 glows up to y 2, just inside the canvas.
        foreach (var (x, y, r) in new[] { (40f, 70f, 5f), (214f, 36f, 4f), (196f, 100f, 6f), (70f, 30f, 4f), (150f, 14f, 4f) })
        {
            canvas.Disc(x, y, r * 3, Shade.Glow(x, y, r * 3, new SKColor(255, 180, 60, 170)));
            canvas.Disc(x, y, r, new SKColor(255, 236, 150));
        }
    }

    /// <summary>Form 11: a mermaid slime, her scaly tail curled beside her, a shell in her hair.</summary>
    public static void Mermaid(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 104);
        SKColor tail = new(70, 190, 190), tailDeep = new(60, 110, 180), edge = new(30, 70, 120);
        using var fish = new SKPath();
        // The tail goes down before the body, so the dome hides the end where it joins.
        fish.MoveTo(Middle - 10, Ground);
        fish.CubicTo(Middle + 70, Ground + 2, Middle + 98, 200, Middle + 84, 150);
        fish.LineTo(Middle + 66, 156);
        fish.CubicTo(Middle + 72, 186, Middle + 40, 196, Middle + 10, 190);
        fish.Close();
        canvas.Fill(fish, Shade.Linear(new SKPoint(Middle, Ground), new SKPoint(Middle + 90, 150), tail, tailDeep));
        canvas.Save();
        canvas.ClipPath(fish, antialias: true);
        // Six columns of three scales climb with the tail: each column sits 13 further right and 6
        // higher, so the top row goes from y 200 to 170. The clip trims scales that cross the
        // tail's edge.
        for (int i = 0; i < 6; i++)
            for (int j = 0; j < 3; j++)
            {
                using var scale = Shapes.Arc(Middle + 14 + i * 13, 200 + j * 10 - i * 6, 7, 6, 0, 180);
                canvas.Line(scale, SKColors.White.WithAlpha(110), 2);
            }
        canvas.Restore();
        canvas.Stroke(fish, edge, 4.5f);
        // The fin starts within the tail's blunt end and is painted after its outline, covering
        // the join.
        using var fin = new SKPath();
        fin.MoveTo(Middle + 75, 154);
        fin.CubicTo(Middle + 60, 120, Middle + 70, 104, Middle + 72, 96);
        fin.QuadTo(Middle + 84, 124, Middle + 90, 130);
        fin.QuadTo(Middle + 98, 112, Middle + 110, 102);
        fin.CubicTo(Middle + 110, 120, Middle + 100, 142, Middle + 80, 154);
        fin.Close();
        canvas.Fill(fin, Shade.Vertical(96, 154, new SKColor(190, 170, 255), new SKColor(110, 150, 230)));
        canvas.Stroke(fin, edge, 4);
        using var body = Shapes.Dome(Middle - 26, 186, 78, 112, 0.1f, 0.34f);
        Jelly.Draw(canvas, body, SlimeColors.FromHue(180, 62, 72));
        Face.Cute(canvas, Middle - 26, 150, 0.85f);
        var shellAt = new SKPoint(Middle - 64, 88);
        canvas.Save();
        canvas.RotateDegrees(-24, shellAt.X, shellAt.Y);
        Scenery.SeaParts.Shell(canvas, shellAt.X, shellAt.Y, 20, new SKColor(255, 190, 210));
        canvas.Restore();
        foreach (var (x, y, r) in new[] { (Middle + 40f, 60f, 10f), (Middle + 60f, 30f, 6f), (Middle + 20f, 36f, 5f) })
        {
            canvas.Ring(x, y, r, new SKColor(90, 170, 230), 2.5f);
            canvas.Disc(x - r * 0.35f, y - r * 0.35f, r * 0.25f, new SKColor(90, 170, 230));
        }
    }

    /// <summary>Form 12: a witch slime riding a broom, wearing a hat that is a slime itself.</summary>
    public static void BroomWitch(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 70, 50);
        foreach (var (x, y, r) in new[] { (30f, 170f, 8f), (40f, 140f, 5f), (20f, 200f, 5f) }) Glitter.Sparkle(canvas, x, y, r);
        SKColor wood = new(150, 100, 60), woodEdge = new(90, 56, 30);
        // The wide dark line under the narrower one leaves an edge of (13 - 8) / 2 = 2.5 on either
        // side. The body, painted later, covers the middle of the stick, so the slime seems to sit
        // on it.
        using var stick = Shapes.Segment(new SKPoint(36, 210), new SKPoint(120, 204), new SKPoint(196, 196));
        canvas.Line(stick, woodEdge, 13);
        canvas.Line(stick, wood, 8);
        using var bristles = Shapes.RoundedPolygon([new(188, 188), new(236, 168), new(238, 226), new(188, 206)], 8);
        canvas.Fill(bristles, Shade.Linear(new SKPoint(188, 0), new SKPoint(238, 0), new SKColor(236, 200, 110), new SKColor(200, 150, 60)));
        canvas.Stroke(bristles, woodEdge, 4);
        using var tie = Shapes.Segment(new SKPoint(192, 186), new SKPoint(194, 198), new SKPoint(192, 208));
        canvas.Line(tie, new SKColor(200, 60, 80), 6);
        using var body = Shapes.Dome(120, 196, 70, 86, 0.1f, 0.22f);
        Jelly.Draw(canvas, body, SlimeColors.FromHue(285, 50, 72));
        Face.Cute(canvas, 120, 176, 0.75f);
        WitchHat(canvas, 124, 112, 100, 18, SlimeColors.FromHue(130, 55, 60), true);
    }

    /// <summary>
    /// A pointed hat whose tip flops over by <paramref name="flop"/>. A jelly hat gets the glossy slime look
    /// and a face of its own; a cloth one is drawn plain by the caller's colours.
    /// </summary>
    private static void WitchHat(SKCanvas canvas, float x, float brimY, float height, float flop, SlimeColors colors, bool jelly)
    {
        using var brim = Shapes.Oval(x, brimY, 80, 15);
        using var cone = new SKPath();
        cone.MoveTo(x - 46, brimY);
        // The tip lands at (x + flop, brimY - height), so a negative flop leans it left. The broom
        // witch's values 124, 112, 100 and 18 put it at (142, 12). The base stays 46 to either
        // side whatever the height.
        cone.CubicTo(x - 30, brimY - height * 0.5f, x - 8, brimY - height * 0.8f, x + flop, brimY - height);
        cone.QuadTo(x + flop + 6, brimY - height * 0.7f, x + 24, brimY - height * 0.55f);
        cone.QuadTo(x + 40, brimY - height * 0.3f, x + 46, brimY);
        cone.QuadTo(x, brimY + 8, x - 46, brimY);
        cone.Close();
        // The brim goes first so that the cone overlaps it. The eyes belong to the jelly hat only,
        // and the return keeps the cloth colours from painting over it.
        if (jelly)
        {
            Jelly.Draw(canvas, brim, colors, 5);
            Jelly.Draw(canvas, cone, colors, 5);
            Face.Eye(canvas, x - 12, brimY - 26, 5.5f, 7);
            Face.Eye(canvas, x + 12, brimY - 26, 5.5f, 7);
            return;
        }
        canvas.Fill(brim, Shade.Vertical(brimY - 15, brimY + 15, colors.Body, colors.Deep));
        canvas.Stroke(brim, colors.Outline, 5);
        canvas.Fill(cone, Shade.Vertical(brimY - height, brimY, colors.Light, colors.Body));
        canvas.Stroke(cone, colors.Outline, 5);
    }

    /// <summary>Form 13: a sinister poison slime, dripping and bubbling over a toxic puddle.</summary>
    public static void Poison(SKCanvas canvas)
    {
        Halo(canvas, new SKColor(150, 220, 60, 90));
        SKColor ooze = new(150, 230, 70), oozeEdge = new(60, 120, 30);
        using var puddle = Shapes.Oval(Middle, Ground - 4, 106, 16);
        canvas.Fill(puddle, Shade.Vertical(Ground - 20, Ground + 12, Tone.Lighter(ooze, 0.2f), ooze));
        canvas.Stroke(puddle, oozeEdge, 4);
        using var body = Shapes.Dome(Middle, 196, 94, 118, 0.08f, 0.2f);
        var colors = SlimeColors.FromHue(285, 55, 52, 0.6f);
        Jelly.Draw(canvas, body, colors, 7);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        using var drip = new SKPath();
        drip.MoveTo(20, 100);
        // Nine drips stand 24 apart, from x 34 to 226. The test for multiples of three comes
        // first, so drips 0, 3 and 6 are 48 long, the remaining even ones 30 and the others 18;
        // the longest ends at y 144. The path then closes at y 40, above the body's top at 78, and
        // the clip cuts off the surplus.
        for (int i = 0; i <= 8; i++)
        {
            // A green cap of ooze oozing down the crown in drips of different lengths.
            float x0 = 34 + i * 24, length = i % 3 == 0 ? 48 : i % 2 == 0 ? 30 : 18;
            drip.LineTo(x0 - 7, 96);
            drip.QuadTo(x0 - 8, 96 + length, x0, 96 + length);
            drip.QuadTo(x0 + 8, 96 + length, x0 + 7, 96);
        }
        drip.LineTo(236, 96);
        drip.LineTo(236, 40);
        drip.LineTo(20, 40);
        drip.Close();
        canvas.Fill(drip, Shade.Vertical(60, 150, Tone.Lighter(ooze, 0.35f), ooze));
        canvas.Stroke(drip, oozeEdge, 3);
        canvas.Restore();
        // The ooze has covered the first shine and the inner half of the outline, so both are
        // painted again, the outline at the same width of 7.
        Jelly.Shine(canvas, body.Bounds);
        canvas.Stroke(body, colors.Outline, 7);
        Face.Sinister(canvas, Middle, 152, new SKColor(190, 255, 90), 0.95f);
        foreach (var (x, y, r) in new[] { (Middle - 40f, 70f, 10f), (Middle + 30f, 58f, 7f), (Middle + 70f, 78f, 12f), (Middle - 80f, 42f, 6f) })
        {
            canvas.Disc(x, y, r, ooze.WithAlpha(200));
            canvas.Ring(x, y, r, oozeEdge, 2.5f);
            canvas.Disc(x - r * 0.35f, y - r * 0.35f, r * 0.28f, SKColors.White);
        }
    }

    /// <summary>Form 14: the moon-and-stars witch, a starry indigo slime under a crescent-moon hat, wand raised.</summary>
    public static void MoonWitch(SKCanvas canvas)
    {
        Halo(canvas, new SKColor(150, 140, 255, 90));
        Jelly.Shadow(canvas, Middle, Ground, 96);
        using var body = Shapes.Dome(Middle - 6, 190, 92, 112, 0.1f, 0.3f);
        var colors = SlimeColors.FromHue(245, 55, 52, 0.4f);
        Jelly.Draw(canvas, body, colors);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // The stars are given the body's bounding rectangle, whose corners lie outside the dome,
        // hence the clip.
        Scenery.Sky.Stars(canvas, new Scatter(14), 26, body.Bounds, new SKColor(255, 246, 200));
        canvas.Restore();
        Face.Cute(canvas, Middle - 6, 164, 0.85f);
        using var wand = Shapes.Segment(new SKPoint(Middle + 76, 200), new SKPoint(Middle + 84, 150), new SKPoint(Middle + 86, 106));
        canvas.Line(wand, new SKColor(90, 60, 40), 7);
        Headgear.Star(canvas, Middle + 86, 94, 18, 10);
        // The flop of -26 leans the tip left, away from the wand. The crescent must follow the
        // hat, because it lies on the cone.
        WitchHat(canvas, Middle - 10, 96, 86, -26, new SlimeColors(new SKColor(80, 84, 170), new SKColor(44, 44, 110), new SKColor(28, 26, 74), new SKColor(20, 16, 50)), false);
        Crescent(canvas, Middle - 6, 58, 14);
        Glitter.Sparkle(canvas, Middle - 40, 76, 7);
        Glitter.Sparkle(canvas, Middle + 22, 44, 6);
    }

    /// <summary>
    /// Cuts a smaller circle, shifted right and up, out of a full one. With r 14 the bite has
    /// radius 11.9 and sits 7 to the right, so it reaches 18.9, past the moon's edge, and leaves
    /// the crescent open on that side.
    /// </summary>
    private static void Crescent(SKCanvas canvas, float x, float y, float r)
    {
        using var moon = Shapes.Circle(x, y, r);
        using var bite = Shapes.Circle(x + r * 0.5f, y - r * 0.25f, r * 0.85f);
        // The result is written back into moon, so the fill and the stroke below both follow the
        // crescent.
        moon.Op(bite, SKPathOp.Difference, moon);
        canvas.Fill(moon, new SKColor(255, 226, 110));
        canvas.Stroke(moon, new SKColor(170, 120, 30), 2.5f);
    }
}
