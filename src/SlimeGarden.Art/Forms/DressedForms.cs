/*
 * Paints three clothed slime forms, each by a public method that takes a canvas and a pose. The
 * order of drawing does the layering: what is worn behind comes first, then the body, the clothes
 * and last the face, so moving a step changes what hides what. Clothes and patterns are often
 * simple shapes cut to a silhouette by a clip, which is restored before the full outline is
 * stroked. Skirt tiers and bows come from two shared helpers. A squashed pose closes the eyes, and
 * for the mermaid it also moves the fin and the bubbles.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;
using static SlimeGarden.Art.Forms.Pose;

namespace SlimeGarden.Art.Forms;

/// <summary>The forms that dress up: the schoolchild, the girl in a frilly dress and the mermaid.</summary>
internal static class DressedForms
{
    private static readonly SlimeColors Mint = SlimeColors.FromHue(150, 58, 64);
    private static readonly SlimeColors Strawberry = SlimeColors.FromHue(348, 82, 76);
    private static readonly SlimeColors Lilac = SlimeColors.FromHue(272, 70, 82);
    private static readonly SlimeColors Aqua = SlimeColors.FromHue(182, 62, 60);
    private static readonly SlimeColors Tail = SlimeColors.FromHue(292, 56, 64);
    private static readonly SlimeColors Fin = SlimeColors.FromHue(330, 80, 80);
    /// <summary>
    /// Each colour here is paired with a darker one, used as the far end of a gradient or as an
    /// outline.
    /// </summary>
    private static readonly SKColor Navy = new(46, 58, 120), NavyDeep = new(28, 34, 80);
    private static readonly SKColor Ribbon = new(236, 64, 96), RibbonDeep = new(160, 30, 60);
    private static readonly SKColor CapYellow = new(255, 214, 60), CapDeep = new(214, 150, 30), CapLine = new(150, 94, 24);

    /// <summary>A tall slime off to school: yellow cap, sailor collar with a red scarf, pleated skirt and a red satchel on its back.</summary>
    public static void Schoolchild(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 92);
        // Painted before the body, which hides its middle and leaves the sides showing.
        using var satchel = Shapes.Rounded(new SKRect(Cx - 94, 104, Cx + 94, 182), 20);
        canvas.Fill(satchel, Shade.Vertical(104, 182, new SKColor(240, 70, 70), new SKColor(190, 36, 50)));
        canvas.Stroke(satchel, new SKColor(120, 20, 36), 5);
        using var body = Shapes.Dome(Cx, 196, 78, 150, 0.1f, 0.18f);
        Jelly.Draw(canvas, body, Mint);

        canvas.Save();
        // Skirt, blouse and collar are drawn wider than the body and take its curve from this
        // clip.
        canvas.ClipPath(body, antialias: true);
        using var skirt = Shapes.Rounded(new SKRect(0, 184, 256, 256), 0);
        canvas.Fill(skirt, Shade.Vertical(184, 224, Navy, NavyDeep));
        // Seven pleats, 22 apart, that spread towards the hem in proportion to their distance from
        // the centre: the one at Cx + 66 ends at Cx + 72.6, while the middle one stays straight.
        for (float x = Cx - 66; x <= Cx + 66; x += 22)
        {
            using var pleat = Shapes.Segment(new(x, 186), new(x + (x - Cx) * 0.04f, 204), new(x + (x - Cx) * 0.1f, 226));
            canvas.Line(pleat, new SKColor(20, 24, 60, 200), 2.5f);
        }
        // Drawn after the skirt because it reaches 2 units below the skirt's top edge at 184 and
        // so covers the seam; the pleats start at 186, just under it.
        using var blouse = Shapes.Rounded(new SKRect(0, 150, 256, 186), 0);
        canvas.Fill(blouse, Shade.Vertical(150, 186, SKColors.White, new SKColor(222, 228, 244)));
        using var collar = Shapes.Closed([new(Cx - 80, 150), new(Cx + 80, 150), new(Cx + 80, 170), new(Cx, 184), new(Cx - 80, 170)]);
        using var opening = Shapes.Closed([new(Cx - 34, 150), new(Cx + 34, 150), new(Cx, 180)]);
        // Cuts the neck opening out of the collar and stores the result in the collar itself. The
        // opening ends at 180 and the collar's point at 184, so a narrow strip still joins the two
        // halves.
        collar.Op(opening, SKPathOp.Difference, collar);
        canvas.Fill(collar, Navy);
        foreach (var side in new[] { -1f, 1f })
        {
            // The satchel's straps come over the shoulders.
            using var strap = Shapes.Rounded(new SKRect(Cx + side * 58 - 7, 140, Cx + side * 58 + 7, 190), 4);
            canvas.Fill(strap, new SKColor(220, 56, 60));
            canvas.Stroke(strap, new SKColor(140, 24, 40), 2);
        }
        canvas.Restore();
        // The clothes have covered the inner half of the body's outline. It is stroked again
        // outside the clip, which would have cut off its outer half.
        canvas.Stroke(body, Mint.Outline, 6);
        Bow(canvas, Cx, 166, 18, Ribbon, RibbonDeep);

        using var cap = Shapes.Dome(Cx, 80, 60, 50, 0.04f, 0.1f);
        canvas.Fill(cap, Shade.Radial(Cx - 20, 44, 80, Tone.Lighter(CapYellow, 0.4f), CapYellow, CapDeep));
        canvas.Stroke(cap, CapLine, 5);
        // The brim follows the cap so that it covers the cap's lower edge. Its gradient runs from
        // 74 to 94, the oval's full height round 84.
        using var brim = Shapes.Oval(Cx, 84, 70, 10);
        canvas.Fill(brim, Shade.Vertical(74, 94, CapYellow, CapDeep));
        canvas.Stroke(brim, CapLine, 4);
        canvas.Disc(Cx - 26, 52, 8, Jelly.White(170));
        // The school badge on the front of the cap.
        canvas.Disc(Cx, 66, 8, SKColors.White);
        canvas.Ring(Cx, 66, 8, CapLine, 2.5f);
        using (var badge = Shapes.Star(Cx, 66.5f, 5, 2.2f))
            canvas.Fill(badge, Ribbon);
        FormFace.Cute(canvas, pose, Cx, 116, 0.76f, blink: pose.Squashed);
    }

    /// <summary>A strawberry-pink slime girl with ringlets and a big bow, in a dress of lilac ruffles.</summary>
    public static void FrillyDress(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 96);
        foreach (var side in new[] { -1f, 1f })
        {
            // The shoes come first, so that the dress drawn later covers their upper part.
            canvas.Oval(Cx + side * 24, Ground - 6, 13, 8, new SKColor(200, 40, 80));
            canvas.Disc(Cx + side * 24 - 4, Ground - 9, 3, Jelly.White(160));
            // Ringlets: three jelly curls hanging from under the bows, smaller towards the tips.
            foreach (var (x, y, r) in new[] { (92f, 146f, 12f), (90f, 122f, 16f), (84f, 94f, 20f) })
            {
                // The list runs from the lowest, smallest curl upwards, so each larger curl
                // overlaps the one below: the first two centres are 24 apart, less than their
                // radii of 12 and 16 together.
                using var curl = Shapes.Oval(Cx + side * x, y, r * 0.9f, r);
                Jelly.Draw(canvas, curl, Strawberry, 4);
            }
        }
        // Tiers go from the bottom up, because each hem must hide the top edge of the tier below:
        // the second hangs to 180 over a top at 158, the third to 150 over a top at 136.
        Ruffle(canvas, 158, 212, 64, 102, 8);
        Ruffle(canvas, 136, 180, 46, 80, 7);
        Ruffle(canvas, 124, 150, 34, 50, 5);
        using var head = Shapes.Dome(Cx, 116, 70, 86, 0.08f, 0.3f);
        Jelly.Draw(canvas, head, Strawberry);
        Bow(canvas, Cx, 150, 20, Ribbon, RibbonDeep);
        foreach (var side in new[] { -1f, 1f })
            Bow(canvas, Cx + side * 62, 66, 13, Ribbon, RibbonDeep);
        Bow(canvas, Cx + 30, 38, 24, Ribbon, RibbonDeep);
        FormFace.Cute(canvas, pose, Cx, 92, 0.7f, blink: pose.Squashed);
    }

    /// <summary>An aqua slime with a curling violet fish tail, a starfish in its hair and a string of pearls.</summary>
    public static void Mermaid(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 100);
        // Moves only the tips of the fin. When squashed the left tip goes from x = 166 to 172 and
        // the right one from (236, 82) to (233, 88), so the two draw closer together.
        float flick = pose.Squashed ? 6 : 0;
        using var tail = new SKPath();
        // The outer edge runs along the bottom and up to the right, and the inner edge comes back
        // to (130, 150). The body and the fin are drawn later, over the two ends.
        tail.MoveTo(56, 170);
        tail.CubicTo(58, 226, 180, 228, 202, 170);
        tail.CubicTo(210, 150, 208, 132, 202, 120);
        tail.LineTo(186, 124);
        tail.CubicTo(188, 150, 172, 178, 138, 176);
        tail.LineTo(130, 150);
        tail.Close();
        Jelly.Draw(canvas, tail, Tail, 5);
        canvas.Save();
        canvas.ClipPath(tail, antialias: true);
        // Each row starts 10 further right, half of the 20 between scales, so the rows interlock
        // like tiles; the clip trims those that cross the edge.
        for (int row = 0; row < 3; row++)
            for (float x = 70 + row * 10; x < 200; x += 20)
            {
                // Lower rows are lifted more towards the right, to follow the tail as it curls up:
                // at x = 190 row 2 moves from 212 to 183.2, while row 0 stays at 188.
                using var scale = Shapes.Arc(x, 188 + row * 12 - (x - 70) * 0.12f * row, 10, 8, 20, 140);
                canvas.Line(scale, Tail.Deep.WithAlpha(150), 2.5f);
            }
        canvas.Restore();
        using var fin = new SKPath();
        fin.MoveTo(190, 126);
        fin.QuadTo(156, 110, 166 + flick, 76);
        fin.QuadTo(186, 88, 196, 106);
        fin.QuadTo(206, 84, 236 - flick * 0.5f, 82 + flick);
        fin.QuadTo(226, 114, 202, 128);
        fin.Close();
        Jelly.Draw(canvas, fin, Fin, 4);
        foreach (var (x, y) in new[] { (176f, 96f), (214f, 96f) })
        {
            // The middle point is set 4 below the straight line, which bends the rib slightly; for
            // the left one it is (186, 112).
            using var rib = Shapes.Segment(new(196, 120), new((196 + x) / 2, (120 + y) / 2 + 4), new(x, y));
            canvas.Line(rib, Fin.Deep.WithAlpha(160), 2.5f);
        }
        // Centred on 104 rather than Cx, which leaves room for the raised tail on the right; the
        // pearls and the face use the same centre.
        using var body = Shapes.Dome(104, 168, 68, 100, 0.08f, 0.26f);
        Jelly.Draw(canvas, body, Aqua);
        for (int i = 0; i < 9; i++)
        {
            // t runs from 0 to 1 over the nine pearls, and the sine makes the string sag: the ends
            // lie at (64, 160) and (144, 160), the middle one at (104, 170).
            float t = i / 8f, x = 64 + t * 80, y = 160 + 10 * MathF.Sin(t * MathF.PI);
            canvas.Disc(x, y, 5, Shade.Radial(x - 1.5f, y - 1.5f, 6, SKColors.White, new SKColor(230, 220, 240)));
            canvas.Ring(x, y, 5, new SKColor(160, 140, 180), 1.2f);
        }
        using var star = Shapes.Star(146, 78, 20, 9, 5, 4, 12);
        canvas.Fill(star, Shade.Radial(142, 74, 22, new SKColor(255, 230, 130), new SKColor(255, 160, 70)));
        canvas.Stroke(star, new SKColor(190, 90, 40), 3);
        canvas.Disc(142, 74, 2.5f, Jelly.White(220));
        FormFace.Cute(canvas, pose, 104, 124, 0.66f, blink: pose.Squashed);
        // Y grows downwards, so -5 lifts the bubbles while the slime is squashed.
        float rise = pose.Squashed ? -5 : 0;
        foreach (var (x, y, r) in new[] { (196f, 40f, 10f), (218f, 22f, 6f), (28f, 60f, 8f) })
            Bubble.Draw(canvas, x, y + rise, r, new SKColor(150, 220, 255));
    }

    /// <summary>One tier of the dress: a flared band from <paramref name="top"/> to a scalloped hem trimmed with lace.</summary>
    private static void Ruffle(SKCanvas canvas, float top, float hem, float topHalf, float hemHalf, int scallops)
    {
        // The outline goes along the top, down the right flare, back along the hem from right to
        // left and up the left flare.
        using var tier = new SKPath();
        tier.MoveTo(Cx - topHalf, top);
        tier.LineTo(Cx + topHalf, top);
        tier.QuadTo(Cx + hemHalf * 0.9f, (top + hem) / 2, Cx + hemHalf, hem);
        // With hemHalf 102 and 8 scallops a step is 25.5. The control point then lies 14 below the
        // hem, and since a quadratic curve reaches halfway to it, each scallop hangs about 7 lower
        // than hem.
        float step = 2 * hemHalf / scallops;
        for (int i = 0; i < scallops; i++)
        {
            // The last scallop ends at Cx - hemHalf, just where the left flare starts, so any
            // positive count closes the shape; zero would leave the hem undrawn.
            float x0 = Cx + hemHalf - i * step;
            tier.QuadTo(x0 - step / 2, hem + step * 0.55f, x0 - step, hem);
        }
        tier.QuadTo(Cx - hemHalf * 0.9f, (top + hem) / 2, Cx - topHalf, top);
        tier.Close();
        canvas.Fill(tier, Shade.Vertical(top, hem, Lilac.Light, Lilac.Body, Lilac.Deep));
        canvas.Save();
        canvas.ClipPath(tier, antialias: true);
        // The clip keeps only the inner 3.5 of this white line. The outline stroked next covers 2
        // of that, which leaves a lace edge of about 1.5.
        canvas.Stroke(tier, SKColors.White, 7);
        canvas.Restore();
        canvas.Stroke(tier, Lilac.Outline, 4);
    }

    /// <summary>A ribbon bow: two rounded loops and a knot, <paramref name="size"/> wide per loop.</summary>
    private static void Bow(SKCanvas canvas, float x, float y, float size, SKColor color, SKColor deep)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Both loops start at the knot and side mirrors them. For size 24 the outer corners
            // are 24 and 25.2 away from it, 14.9 above and 14.4 below.
            using var loop = Shapes.RoundedPolygon([new(x, y), new(x + side * size, y - size * 0.62f), new(x + side * size * 1.05f, y + size * 0.6f)], size * 0.3f);
            canvas.Fill(loop, Shade.Vertical(y - size * 0.6f, y + size * 0.6f, Tone.Lighter(color, 0.25f), color));
            // The floor of 2 keeps small bows outlined: size 13 would give 1.82, while size 24
            // gives 3.36.
            canvas.Stroke(loop, deep, Math.Max(2, size * 0.14f));
        }
        // The knot comes last, to cover the point where the loops meet.
        canvas.Disc(x, y, size * 0.3f, color);
        canvas.Ring(x, y, size * 0.3f, deep, Math.Max(2, size * 0.12f));
        canvas.Disc(x - size * 0.08f, y - size * 0.1f, size * 0.1f, Jelly.White(200));
    }
}
