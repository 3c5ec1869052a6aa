/*
 * Paints four slime forms, each by a public method that takes a canvas and a pose. They work from
 * back to front: ground shadow, jelly silhouette, decorations, then the face, so a later step
 * covers an earlier one. Decorations that could spill over the edge are drawn inside a clip to the
 * silhouette, which is lifted before the outline is stroked. Positions are fixed numbers on a
 * 256-wide design canvas or offsets from the pose's centre and ground line. The pose itself
 * changes only the face.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;

namespace SlimeGarden.Art.Forms;

/// <summary>The first forms: the gummy egg, the triangle slime, the round bun face and the crown of three triangles.</summary>
internal static class BabyForms
{
    private static readonly SlimeColors Cream = SlimeColors.FromHue(40, 80, 82);
    private static readonly SlimeColors Sky = SlimeColors.FromHue(198, 72, 64);
    private static readonly SlimeColors Wheat = SlimeColors.FromHue(30, 78, 74);
    private static readonly SlimeColors Gold = new(new(255, 248, 196), new(255, 208, 74), new(232, 156, 36), new(156, 96, 30));

    /// <summary>The egg: a soft gummy shell dotted with pastel spots, dozing until it hatches.</summary>
    public static void Egg(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Pose.Cx, Pose.Ground, 78);
        using var shell = EggShape(Pose.Cx, Pose.Ground - 2, 80, 184);
        Jelly.Draw(canvas, shell, Cream);
        canvas.Save();
        // Keeps spots near the rim from spilling out of the shell.
        canvas.ClipPath(shell, antialias: true);
        (float X, float Y, float R, SKColor Color)[] spots =
        [
            (176, 96, 13, new(150, 222, 190)), (196, 160, 17, new(255, 176, 200)), (60, 186, 14, new(196, 182, 250)),
            (118, 206, 11, new(164, 208, 250)), (146, 60, 8, new(255, 176, 200)), (46, 128, 8, new(150, 222, 190)),
        ];
        foreach (var (x, y, r, color) in spots)
        {
            // Each spot is three discs: a darker one 1.5 lower as its shadow, the spot, and a
            // glint up and to the left. For r = 13 the glint is shifted by 4.55 and has a radius
            // of 3.64.
            canvas.Disc(x, y + 1.5f, r, Tone.Darker(color, 0.2f).WithAlpha(150));
            canvas.Disc(x, y, r, color.WithAlpha(220));
            canvas.Disc(x - r * 0.35f, y - r * 0.35f, r * 0.28f, Jelly.White(180));
        }
        canvas.Restore();
        // Stroked again because the spots may have covered the rim, and after Restore because the
        // clip would cut off the outer half of the line.
        canvas.Stroke(shell, Cream.Outline, 6);
        FormFace.Cute(canvas, pose, Pose.Cx, 150, 0.74f, blink: pose.Squashed);
    }

    /// <summary>A rounded triangle of jelly, like a rice ball.</summary>
    public static void Triangle(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Pose.Cx, Pose.Ground, 96);
        using var body = TriangleShape(Pose.Cx, 36, 100, Pose.Ground - 4, 44);
        Jelly.Draw(canvas, body, Sky);
        FormFace.Cute(canvas, pose, Pose.Cx, 164, 0.86f);
    }

    /// <summary>Only a face: a round steamed bun with its pleats gathered on top.</summary>
    public static void Bun(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Pose.Cx, Pose.Ground, 98);
        using var bun = Shapes.Dome(Pose.Cx, 190, 100, 140, 0.02f, 0.22f);
        Jelly.Draw(canvas, bun, Wheat);
        // Five pleats fan out from the top. The middle one drops straight from 58 to 84; for i = 2
        // the line starts at Cx + 6 and ends at Cx + 46, at a height of 84 - 8 = 76.
        for (int i = -2; i <= 2; i++)
        {
            float lean = i * 0.5f;
            using var pleat = Shapes.Segment(new(Pose.Cx + i * 3, 58), new(Pose.Cx + i * 14, 66), new(Pose.Cx + i * 16 + lean * 14, 84 - Math.Abs(i) * 4));
            canvas.Line(pleat, Wheat.Deep.WithAlpha(200), 4);
        }
        // Drawn after the pleats so that it sits over their gathered ends.
        canvas.Disc(Pose.Cx, 56, 6, Wheat.Deep);
        canvas.Disc(Pose.Cx - 1.5f, 54.5f, 2.2f, Jelly.White(200));
        FormFace.Cute(canvas, pose, Pose.Cx, 146, 1.15f, blink: pose.Squashed);
    }

    /// <summary>Three triangle slimes merged into a golden crown, a gem on each point; the side ones still peek out.</summary>
    public static void Crown(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Pose.Cx, Pose.Ground, 102);
        float bottom = Pose.Ground - 4;
        using var crown = TriangleShape(Pose.Cx, 42, 68, bottom, 24);
        using (var left = TriangleShape(70, 78, 50, bottom, 22))
        using (var right = TriangleShape(186, 78, 50, bottom, 22))
        {
            // Op writes the union back into crown, so the three triangles become one silhouette
            // with no lines inside, and the side paths can be disposed right after.
            crown.Op(left, SKPathOp.Union, crown);
            crown.Op(right, SKPathOp.Union, crown);
        }
        Jelly.Draw(canvas, crown, Gold);
        canvas.Save();
        // The band below is a plain rectangle across the full width; the clip gives it the shape
        // of the crown's base.
        canvas.ClipPath(crown, antialias: true);
        using (var band = Shapes.Rounded(new SKRect(0, 200, 256, 256), 0))
            canvas.Fill(band, Gold.Deep);
        // Ten beads, from x = 36 to x = 207; the next would fall on 226, which the condition
        // leaves out.
        for (float x = 36; x < 226; x += 19)
            canvas.Disc(x, 209, 4, new SKColor(255, 246, 226));
        canvas.Restore();
        // Repaints the edge that the band and beads covered; it must follow Restore to keep its
        // full width.
        canvas.Stroke(crown, Gold.Outline, 6);
        Gem(canvas, Pose.Cx, 64, 10, new SKColor(230, 40, 80));
        Gem(canvas, 70, 98, 8, new SKColor(60, 130, 240));
        Gem(canvas, 186, 98, 8, new SKColor(40, 190, 120));
        FormFace.Cute(canvas, pose, Pose.Cx, 152, 0.7f, blink: pose.Squashed);
        // The side slimes get eyes only. At 55 and 201 they lie 73 either side of 128, so a change
        // to one needs the mirrored change to the other.
        FormFace.Eyes(canvas, pose, 55, 176, 0.4f);
        FormFace.Eyes(canvas, pose, 201, 176, 0.4f);
    }

    /// <summary>A round jewel with a dark rim and a glint.</summary>
    private static void Gem(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // The gradient's centre is moved up and left, on the same side as the glint below, so both
        // suggest one light.
        canvas.Disc(x, y, r, Shade.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.2f, Tone.Lighter(color, 0.45f), color, Tone.Darker(color, 0.3f)));
        // The rim is 0.22 of the radius, 2.2 for r = 10, but never under 1.5, a floor that takes
        // over below a radius of about 6.8.
        canvas.Ring(x, y, r, Tone.Darker(color, 0.5f), Math.Max(1.5f, r * 0.22f));
        canvas.Disc(x - r * 0.35f, y - r * 0.38f, r * 0.3f, Jelly.White(230));
    }

    /// <summary>An egg standing on <paramref name="bottom"/>: widest a third of the way up, narrower at the top.</summary>
    private static SKPath EggShape(float cx, float bottom, float rx, float height)
    {
        // For a height of 184 the waist lies about 70 above the bottom.
        float top = bottom - height, waist = bottom - height * 0.38f;
        var egg = new SKPath();
        egg.MoveTo(cx, top);
        // The curve handles are level at the top and bottom and upright at the waist, so the four
        // pieces join without a corner. The left half mirrors the right; change both together. The
        // caller disposes the path.
        egg.CubicTo(cx + rx * 0.56f, top, cx + rx, waist - height * 0.32f, cx + rx, waist);
        egg.CubicTo(cx + rx, waist + height * 0.22f, cx + rx * 0.6f, bottom, cx, bottom);
        egg.CubicTo(cx - rx * 0.6f, bottom, cx - rx, waist + height * 0.22f, cx - rx, waist);
        egg.CubicTo(cx - rx, waist - height * 0.32f, cx - rx * 0.56f, top, cx, top);
        egg.Close();
        return egg;
    }

    /// <summary>
    /// The three points are the sharp corners before rounding, so the drawn tip sits a little below
    /// top. The caller owns the path.
    /// </summary>
    private static SKPath TriangleShape(float cx, float top, float halfBase, float bottom, float corner) =>
        Shapes.RoundedPolygon([new(cx, top), new(cx + halfBase, bottom), new(cx - halfBase, bottom)], corner);
}
