/*
 * Draws the first five player forms, each by a method that FormArt holds in its table and calls
 * with a canvas that may already be squashed for the second frame. Each lays down the shadow,
 * builds an outline, lets Jelly.Draw colour it, and only then adds markings and a face, which
 * would otherwise be covered by the body. Ground and Middle come from FormArt, and the squash is
 * made about that same point, so a form must keep its foot on Ground to stay put between frames.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using static SlimeGarden.Art.Slimes.FormArt;

namespace SlimeGarden.Art.Slimes;

/// <summary>Forms 0–4: egg, triangle, bun face, crown of three, floating eye.</summary>
internal static class FirstForms
{
    /// <summary>Form 0: an egg with a soft gummy shell, dozing, pastel spots showing through.</summary>
    public static void Egg(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 78);
        using var egg = new SKPath();
        // The outline runs clockwise from the top through four curves. Control points on both
        // sides of each joint lie on one level or upright line, so the joints stay smooth. The
        // widest point is at y 160, below the midpoint of 138, which gives the egg its heavy
        // bottom.
        egg.MoveTo(Middle, 50);
        egg.CubicTo(Middle + 52, 50, Middle + 80, 120, Middle + 80, 160);
        egg.CubicTo(Middle + 80, 204, Middle + 46, Ground, Middle, Ground);
        egg.CubicTo(Middle - 46, Ground, Middle - 80, 204, Middle - 80, 160);
        egg.CubicTo(Middle - 80, 120, Middle - 52, 50, Middle, 50);
        egg.Close();
        var colors = new SlimeColors(new SKColor(255, 253, 236), new SKColor(255, 240, 190), new SKColor(244, 206, 140), new SKColor(186, 136, 80));
        Jelly.Draw(canvas, egg, colors);
        canvas.Save();
        // Spots are placed freely, and the clip cuts off whatever would cross the outline.
        canvas.ClipPath(egg, antialias: true);
        foreach (var (x, y, r, color) in new[] { (92f, 120f, 13f, new SKColor(255, 180, 200)), (170f, 104f, 10f, new SKColor(170, 220, 255)), (186f, 188f, 14f, new SKColor(190, 236, 170)), (70f, 196f, 10f, new SKColor(220, 200, 255)) })
            canvas.Disc(x, y, r, color.WithAlpha(170));
        canvas.Restore();
        Face.Content(canvas, Middle, 160, 0.85f);
    }

    /// <summary>Form 1: a soft triangle of mint jelly with round eyes.</summary>
    public static void Triangle(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 92);
        // The points given are where the straight sides would meet; the radius of 44 pulls the
        // visible corners inwards.
        using var body = Shapes.RoundedPolygon([new(Middle, 40), new(Middle + 104, Ground), new(Middle - 104, Ground)], 44);
        Jelly.Draw(canvas, body, SlimeColors.FromHue(160, 58, 66));
        // The face sits low because the triangle is wide enough there: at y 172 the straight sides
        // are about 74 from the middle, while the cheeks reach 59 before their blur.
        Face.Cute(canvas, Middle, 172, 0.9f);
    }

    /// <summary>Form 2: a round steamed-bun face, pleats gathered at the top.</summary>
    public static void Bun(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 98);
        using var bun = Shapes.Dome(Middle, 188, 102, 136, 0.04f, 0.28f);
        Jelly.Draw(canvas, bun, new SlimeColors(new SKColor(255, 252, 244), new SKColor(255, 236, 214), new SKColor(238, 200, 170), new SKColor(180, 130, 100)));
        for (int i = -2; i <= 2; i++)
        {
            // The pleats of the dough, drawn as short curves meeting at the crown.
            using var pleat = Shapes.Segment(new SKPoint(Middle + i * 4, 58), new SKPoint(Middle + i * 14, 66), new SKPoint(Middle + i * 22, 82));
            canvas.Line(pleat, new SKColor(214, 170, 140), 3.5f);
        }
        Face.Cute(canvas, Middle, 150, 1.2f);
    }

    /// <summary>Form 3: three triangle slimes merged into one crown, gold balls on their tips.</summary>
    public static void CrownOfThree(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 104);
        // The fixed x values mirror about 128: tips at 60 and 196, outer feet at 20 and 236.
        // Change them in pairs.
        SKPoint leftTip = new(60, 86), middleTip = new(Middle, 40), rightTip = new(196, 86);
        using var crown = Shapes.RoundedPolygon([leftTip, new(Middle + 10, Ground), new(20, Ground)], 26);
        using var middle = Shapes.RoundedPolygon([middleTip, new(Middle + 84, Ground), new(Middle - 84, Ground)], 28);
        using var right = Shapes.RoundedPolygon([rightTip, new(236, Ground), new(Middle - 10, Ground)], 26);
        // Merging the triangles first gives one outline, so Jelly.Draw shades a single body
        // without seams where they overlap.
        crown.Op(middle, SKPathOp.Union, crown);
        crown.Op(right, SKPathOp.Union, crown);
        Jelly.Draw(canvas, crown, SlimeColors.FromHue(268, 60, 72));
        // The offset of 1.6 radii moves each ball down from the sharp corner into the rounded tip,
        // for example from y 40 to 57.6 in the middle.
        foreach (var (tip, r) in new[] { (leftTip, 9f), (middleTip, 11f), (rightTip, 9f) })
            Headgear.Jewel(canvas, tip.X, tip.Y + r * 1.6f, r, new SKColor(255, 206, 70));
        Face.Cute(canvas, Middle, 170, 0.8f);
        // The side faces are put together from eyes and a mouth alone, without the cheeks that
        // Face.Cute would add.
        foreach (float x in new[] { 54f, 202f })
        {
            Face.Eye(canvas, x - 12, 168, 5.5f, 7);
            Face.Eye(canvas, x + 12, 168, 5.5f, 7);
            Face.Smile(canvas, x, 180, 5);
        }
    }

    /// <summary>Form 4: a big round eye floating on little wings above its shadow.</summary>
    public static void FloatingEye(SKCanvas canvas)
    {
        Jelly.Shadow(canvas, Middle, Ground, 58, 50);
        // The ball ends at y 194, which leaves 32 of air above Ground.
        const float cx = Middle, cy = 118, r = 76;
        // Wings go before the ball. Their roots are 60 from its centre, inside the radius of 76,
        // so the ball hides them.
        foreach (float side in new[] { -1f, 1f }) Wing(canvas, cx + side * 60, cy - 4, side);
        using var ball = Shapes.Circle(cx, cy, r);
        Jelly.Draw(canvas, ball, new SlimeColors(SKColors.White, new SKColor(255, 242, 246), new SKColor(240, 200, 214), new SKColor(170, 100, 130)));
        // Iris, ring and pupil share a centre 4 right of and 6 below the ball's, which turns the
        // gaze slightly; move them together.
        canvas.Disc(cx + 4, cy + 6, 42, Shade.Radial(cx, cy + 10, 46, new SKColor(120, 230, 220), new SKColor(40, 150, 190), new SKColor(30, 80, 140)));
        canvas.Ring(cx + 4, cy + 6, 42, new SKColor(20, 60, 100), 4);
        canvas.Disc(cx + 4, cy + 6, 21, new SKColor(24, 20, 40));
        canvas.Disc(cx - 10, cy - 8, 11, SKColors.White);
        canvas.Disc(cx + 18, cy + 20, 5, SKColors.White);
        for (int i = -1; i <= 1; i++)
        {
            // Three lashes on the upper lid.
            var root = new SKPoint(cx + i * 30, cy - r + 8 + Math.Abs(i) * 12);
            // The outer lashes start 12 lower than the middle one to follow the curve of the ball,
            // and lean outwards, while the middle lash stands upright.
            using var lash = Shapes.Segment(root, new SKPoint(root.X + i * 6, root.Y - 12), new SKPoint(root.X + i * 14, root.Y - 18));
            canvas.Line(lash, new SKColor(170, 100, 130), 5);
        }
    }

    /// <summary>
    /// Draws one wing outwards from its root at (x, y). side is -1 or 1 and multiplies only the
    /// horizontal offsets, so both wings share one shape. Two short curves scallop the lower edge,
    /// and Close runs straight back to the root.
    /// </summary>
    private static void Wing(SKCanvas canvas, float x, float y, float side)
    {
        using var wing = new SKPath();
        wing.MoveTo(x, y);
        wing.CubicTo(x + side * 20, y - 40, x + side * 44, y - 40, x + side * 40, y - 12);
        wing.QuadTo(x + side * 44, y + 2, x + side * 30, y + 4);
        wing.QuadTo(x + side * 34, y + 16, x + side * 18, y + 18);
        wing.Close();
        canvas.Fill(wing, Shade.Vertical(y - 40, y + 18, SKColors.White, new SKColor(230, 236, 255)));
        canvas.Stroke(wing, new SKColor(150, 150, 200), 3.5f);
    }
}
