/*
 * Paints four forms back to front on the canvas, each method building its outlines, shading them
 * through the shared slime palettes and adding the face near the end. Shapes that hold other
 * things are split into layers: hair behind and in front of the body, a shell behind and in front
 * of the pearl. HairShape and Scallop return new paths that the caller disposes, while Ribs only
 * draws within a path it is given. After a clipped fill the outline is stroked again, because the
 * fill reaches the edge of the shape.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;
using static SlimeGarden.Art.Forms.Pose;

namespace SlimeGarden.Art.Forms;

/// <summary>The strange branches: the floating eyeball, the long-haired horror, the pearl and the poison slime.</summary>
internal static class OddForms
{
    private static readonly SlimeColors Pale = new(new(255, 255, 255), new(244, 238, 252), new(206, 192, 238), new(126, 104, 176));
    private static readonly SlimeColors Ghost = SlimeColors.FromHue(214, 38, 80);
    private static readonly SlimeColors Nacre = new(new(255, 255, 255), new(250, 242, 246), new(222, 204, 232), new(150, 120, 168));
    private static readonly SlimeColors Shell = SlimeColors.FromHue(350, 82, 80);
    private static readonly SlimeColors Venom = SlimeColors.FromHue(284, 46, 52);
    private static readonly SKColor Ooze = new(140, 226, 64), OozeDeep = new(64, 160, 44);
    private static readonly SKColor HairDark = new(30, 24, 48), HairLight = new(70, 58, 104);

    /// <summary>One great eye in a ball of jelly, hovering over its shadow on little wings.</summary>
    public static void Eyeball(SKCanvas canvas, Pose pose)
    {
        const float cy = 112, r = 76;
        Jelly.Shadow(canvas, Cx, Ground, 66, 45);
        // Subtracted from y, so a positive value raises the wings: the tips sit at y 48 on the
        // normal frame and at y 66 on the squashed one.
        float lift = pose.Squashed ? -10 : 8;
        // Every x offset is multiplied by side, so one set of numbers draws both mirrored wings.
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            // A little angel wing: a swept-up tip and three feathers scalloped along its lower edge.
            wing.MoveTo(Cx + side * 56, cy - 24);
            // The share of lift shrinks from full at the tip through 0.8, 0.5 and 0.2 to none at
            // the root, so the wing flaps about a fixed joint. Both root points lie about 60 from
            // the ball's centre, inside its radius of 76, and the ball drawn later hides them.
            wing.CubicTo(Cx + side * 76, cy - 44 - lift, Cx + side * 96, cy - 52 - lift, Cx + side * 106, cy - 56 - lift);
            wing.CubicTo(Cx + side * 108, cy - 36 - lift, Cx + side * 106, cy - 22 - lift, Cx + side * 100, cy - 14 - lift * 0.8f);
            wing.QuadTo(Cx + side * 98, cy - 2 - lift * 0.6f, Cx + side * 88, cy - 2 - lift * 0.5f);
            wing.QuadTo(Cx + side * 86, cy + 10 - lift * 0.3f, Cx + side * 74, cy + 8 - lift * 0.2f);
            wing.QuadTo(Cx + side * 70, cy + 20, Cx + side * 58, cy + 16);
            wing.Close();
            Jelly.Draw(canvas, wing, Pale, 4);
        }
        using var ball = Shapes.Circle(Cx, cy, r);
        Jelly.Draw(canvas, ball, Pale);
        float ix = Cx + 4, iy = cy + 6, ir = 44;
        SKColor iris = new(64, 176, 200), irisDeep = new(24, 90, 140);
        canvas.Disc(ix, iy, ir, Shade.Radial(ix, iy, ir, [new SKColor(180, 240, 230), iris, irisDeep], [0.25f, 0.7f, 1]));
        // Sixteen steps of 22.5 degrees make a full turn. The streaks run from radius 25 to 40,
        // inside the iris radius of 44, and their middle is turned by 0.06 radians for a slight
        // bend.
        for (int i = 0; i < 16; i++)
        {
            double a = i * Math.PI / 8;
            using var streak = Shapes.Segment(new(ix + 25 * (float)Math.Cos(a), iy + 25 * (float)Math.Sin(a)),
                new(ix + 33 * (float)Math.Cos(a + 0.06), iy + 33 * (float)Math.Sin(a + 0.06)), new(ix + 40 * (float)Math.Cos(a), iy + 40 * (float)Math.Sin(a)));
            canvas.Line(streak, new SKColor(210, 250, 240, 110), 2.2f);
        }
        // The ring and then the pupil go over the streaks, so both keep clean edges.
        canvas.Ring(ix, iy, ir, irisDeep, 4);
        Face.Eye(canvas, ix, iy, 21, 24);
        if (pose.Squashed)
        {
            // A lazy half blink: the upper lid slides down over the iris.
            canvas.Save();
            canvas.ClipPath(ball, antialias: true);
            // Covers the whole canvas width down to y 96 and relies on the clip to cut it to the
            // ball.
            using var lid = Shapes.Closed([new(0, 0), new(256, 0), new(256, iy - 22), new(0, iy - 22)]);
            // Sweeping from 0 to 180 degrees gives the lower half of an ellipse, so the lid bulges
            // down to y 110 in the middle. The union treats the open arc as closed by its chord.
            using var lidEdge = Shapes.Arc(ix, iy - 22, ir + 14, 14, 0, 180);
            lid.Op(lidEdge, SKPathOp.Union, lid);
            canvas.Fill(lid, Shade.Vertical(cy - r, iy, Pale.Light, Pale.Body, Pale.Deep));
            canvas.Restore();
            // Ten degrees shorter at each end than the lid's edge. Its ends stay within about 63
            // of the ball's centre, so it needs no clip.
            using var lash = Shapes.Arc(ix, iy - 22, ir + 14, 14, 10, 160);
            canvas.Line(lash, Pale.Outline, 4);
            // The lid was filled right up to the ball's edge, so the rim is stroked once more over
            // it.
            canvas.Stroke(ball, Pale.Outline, 6);
        }
        Face.Cheeks(canvas, Cx, cy + 46, 58, 0.9f);
    }

    /// <summary>A pale ghostly slime behind a curtain of long black hair, one eye peeking through the parting.</summary>
    public static void LongHair(SKCanvas canvas, Pose pose)
    {
        float sway = pose.Squashed ? 5 : 0;
        Jelly.Shadow(canvas, Cx, Ground, 100);
        // The hair behind the body hangs 24 lower than the curtain in front, with hems at 214 and
        // 190, and must be drawn before the body.
        using var back = HairShape(sway, 214);
        canvas.Fill(back, Shade.Vertical(50, 210, HairDark, Tone.Darker(HairDark, 0.3f)));
        using var body = Shapes.Dome(Cx, 198, 84, 122, 0.08f, 0.2f);
        Jelly.Draw(canvas, body, Ghost);
        using var curtain = HairShape(sway, 190);
        using var parting = new SKPath();
        // The cut-out peaks at (Cx + 20, 100) and runs down to y 240, past the longest locks, so
        // the parting is open at the bottom. Its feet take 0.4 of the sway and move 2 when the hem
        // moves 5.
        parting.MoveTo(Cx - 26 + sway * 0.4f, 240);
        parting.CubicTo(Cx - 26 + sway * 0.4f, 170, Cx - 24, 112, Cx + 20, 100);
        parting.CubicTo(Cx + 56, 108, Cx + 70, 150, Cx + 74 + sway * 0.4f, 240);
        parting.Close();
        // Written back into curtain, so the fill, clip and outline below all follow the parting.
        curtain.Op(parting, SKPathOp.Difference, curtain);
        canvas.Fill(curtain, Shade.Vertical(50, 200, HairLight, HairDark, Tone.Darker(HairDark, 0.2f)));
        canvas.Save();
        canvas.ClipPath(curtain, antialias: true);
        // The glossy ring on the crown, then a few strands catching the light.
        using var halo = Shapes.Arc(Cx, 104, 72, 32, 200, 140);
        canvas.Line(halo, new SKColor(170, 160, 220, 120), 9);
        // Offsets from the centre, chosen clear of the parting. Only the lower end adds the sway,
        // which keeps the strands fixed at the crown.
        foreach (var x in new[] { -76f, -54f, -34f, 88f })
        {
            using var strand = Shapes.Segment(new(Cx + x * 0.8f, 100), new(Cx + x * 1.05f, 150), new(Cx + x + sway, 196));
            canvas.Line(strand, new SKColor(150, 140, 200, 70), 3);
        }
        canvas.Restore();
        // Outside the clip, so the line keeps its full width, and after the highlights, so it
        // covers their ends.
        canvas.Stroke(curtain, new SKColor(16, 12, 28), 5);
        FormFace.Peeking(canvas, pose, Cx + 26, 148, 0.9f, blink: false);
    }

    /// <summary>A shining pearl in an open scallop shell, bubbles rising around it.</summary>
    public static void Pearl(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 100);
        // The upright shell comes first, then the pearl, then the bowl; this order is what makes
        // the pearl sit inside.
        using var lid = Scallop(Cx, 194, 118, 56);
        Jelly.Draw(canvas, lid, Shell, 5);
        // Takes the same hinge, radius and angle as the Scallop call above; with other values the
        // ribs would miss the notches in the rim.
        Ribs(canvas, lid, Cx, 194, 118, 56, Shell.Deep);
        using var pearl = Shapes.Circle(Cx, 132, 62);
        Jelly.Draw(canvas, pearl, Nacre);
        // The first and last colours are equal, so the sweep closes without a visible seam. The
        // low alpha lets the shading beneath show through.
        canvas.Fill(pearl, SKShader.CreateSweepGradient(new SKPoint(Cx, 132),
            [new SKColor(255, 170, 210, 70), new SKColor(170, 230, 255, 70), new SKColor(220, 190, 255, 70), new SKColor(255, 240, 180, 70), new SKColor(255, 170, 210, 70)]));
        // The tint also covered the inner half of the rim, so the outline is renewed.
        canvas.Stroke(pearl, Nacre.Outline, 6);
        using var bowl = new SKPath();
        bowl.MoveTo(Cx - 100, 176);
        bowl.QuadTo(Cx, 186, Cx + 100, 176);
        bowl.CubicTo(Cx + 96, 214, Cx + 50, Ground - 2, Cx, Ground - 2);
        bowl.CubicTo(Cx - 50, Ground - 2, Cx - 96, 214, Cx - 100, 176);
        bowl.Close();
        Jelly.Draw(canvas, bowl, Shell, 5);
        FormFace.Cute(canvas, pose, Cx, 134, 0.62f, blink: pose.Squashed);
        // Added to y, so the bubbles stand 6 higher on the squashed frame.
        float rise = pose.Squashed ? -6 : 0;
        foreach (var (x, y, r) in new[] { (34f, 70f, 13f), (56f, 34f, 7f), (214f, 48f, 15f), (230f, 100f, 8f), (186f, 20f, 6f) })
            Bubble.Draw(canvas, x, y + rise, r, new SKColor(150, 210, 255));
    }

    /// <summary>A sly violet slime under a cap of dripping green poison, sitting in its own puddle.</summary>
    public static void Poison(SKCanvas canvas, Pose pose)
    {
        // The colour fades only over the outer fifth of a radius of 100. As the oval is just 11
        // high, that shows at its left and right ends.
        canvas.Oval(Cx, Ground - 1, 100, 11, Shade.Radial(Cx, Ground - 1, 100, [Ooze.WithAlpha(220), OozeDeep.WithAlpha(200), OozeDeep.WithAlpha(0)], [0, 0.8f, 1]));
        using var body = Shapes.Dome(Cx, 198, 90, 114, 0.1f, 0.2f);
        Jelly.Draw(canvas, body, Venom);
        // The goo fills the full canvas width above y 112, with drips hanging from that line; the
        // clip to the body turns it into a cap.
        using var goo = new SKPath();
        goo.MoveTo(0, 0);
        goo.LineTo(256, 0);
        goo.LineTo(256, 112);
        (float X, float Depth)[] drips = [(212, 118), (186, 152), (160, 124), (136, 114), (106, 140), (80, 118), (50, 132)];
        // The outline travels from right to left, so the drips must be listed by falling x.
        // Neighbours are at least 24 apart and each is 18 wide, so they do not overlap.
        foreach (var (x, depth) in drips)
        {
            goo.LineTo(x + 9, 112);
            // Depth is the height of the control points, and the curve reaches three quarters of
            // the way there: 152 gives a drip ending at 112 + 30 = 142.
            goo.CubicTo(x + 9, depth, x - 9, depth, x - 9, 112);
        }
        goo.LineTo(0, 112);
        goo.Close();
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        canvas.Fill(goo, Shade.Vertical(80, 150, Tone.Lighter(Ooze, 0.3f), Ooze, OozeDeep));
        canvas.Stroke(goo, OozeDeep, 3);
        // Drawn over the goo, so the shine lies on the poison as well as on the body.
        Jelly.Shine(canvas, body.Bounds);
        canvas.Restore();
        canvas.Stroke(body, Venom.Outline, 6);
        foreach (var (x, y, r) in new[] { (98f, 64f, 9f), (150f, 52f, 13f), (182f, 74f, 6f), (124f, 28f, 6f), (170f, 22f, 4f) })
            Bubble.Draw(canvas, x, y, r, Ooze);
        FormFace.Sly(canvas, pose, Cx, 164, 0.86f);
    }

    /// <summary>
    /// The hair as one silhouette: round over the head, falling to a hem of rounded locks around
    /// <paramref name="hem"/>, longest at the sides, that sway by <paramref name="sway"/>.
    /// </summary>
    private static SKPath HairShape(float sway, float hem)
    {
        var hair = new SKPath();
        hair.MoveTo(Cx, 44);
        hair.CubicTo(Cx + 62, 44, Cx + 90, 80, Cx + 90, 124);
        // Only the hem end takes the sway; the hair over the head stays still.
        hair.CubicTo(Cx + 90, 160, Cx + 98, 180, Cx + 100 + sway, hem);
        const int locks = 7;
        for (int i = 0; i < locks; i++)
        {
            // Splits the 200 wide hem into seven locks of about 28.6 each, from right to left. The
            // first x0 is where the side curve ended, and each x1 is the next x0.
            float x0 = Cx + 100 - 200f * i / locks + sway, x1 = Cx + 100 - 200f * (i + 1) / locks + sway;
            // Grows with the distance from the middle lock: 8 for i = 3 and 14 for i = 0 and i =
            // 6.
            float length = 8 + 6 * Math.Abs(i - (locks - 1) / 2f) / 3;
            // Ending 4 above the hem makes a notch between neighbouring locks.
            hair.CubicTo(x0 - 2, hem + length, x1 + 4, hem + length, x1, hem - 4);
        }
        hair.CubicTo(Cx - 98, 180, Cx - 90, 160, Cx - 90, 124);
        hair.CubicTo(Cx - 90, 80, Cx - 62, 44, Cx, 44);
        hair.Close();
        return hair;
    }

    /// <summary>A fan of shell standing on its hinge, its rim scalloped.</summary>
    private static SKPath Scallop(float hx, float hy, float radius, float halfAngle)
    {
        var fan = new SKPath();
        fan.MoveTo(hx, hy);
        const int scallops = 7;
        // Seven scallops need eight rim points, hence the inclusive bound.
        for (int i = 0; i <= scallops; i++)
        {
            // With y growing downwards, -90 degrees points straight up. A half angle of 56 spans
            // -146 to -34 degrees in steps of 16.
            float a = (-90 - halfAngle + 2 * halfAngle * i / scallops) * MathF.PI / 180;
            var rim = new SKPoint(hx + radius * MathF.Cos(a), hy + radius * MathF.Sin(a));
            if (i == 0) fan.LineTo(rim);
            else
            {
                // The angle midway between this rim point and the previous one. Its control point
                // lies 9 percent beyond the radius, so the edge bows outwards between the notches.
                float m = (-90 - halfAngle + 2 * halfAngle * (i - 0.5f) / scallops) * MathF.PI / 180;
                fan.QuadTo(hx + radius * 1.09f * MathF.Cos(m), hy + radius * 1.09f * MathF.Sin(m), rim.X, rim.Y);
            }
        }
        fan.Close();
        return fan;
    }

    /// <summary>
    /// Draws the lines from the hinge to the inner notches of a Scallop fan. The clip path stays
    /// with the caller.
    /// </summary>
    private static void Ribs(SKCanvas canvas, SKPath clip, float hx, float hy, float radius, float halfAngle, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        // Runs from 1 to 6, leaving out the fan's two straight sides. The divisor 7 has to match
        // the number of scallops.
        for (int i = 1; i < 7; i++)
        {
            float a = (-90 - halfAngle + 2 * halfAngle * i / 7) * MathF.PI / 180;
            // All three points lie on one ray from the hinge, so the rib is straight.
            using var rib = Shapes.Segment(new(hx, hy), new(hx + radius * 0.5f * MathF.Cos(a), hy + radius * 0.5f * MathF.Sin(a)), new(hx + radius * MathF.Cos(a), hy + radius * MathF.Sin(a)));
            canvas.Line(rib, color.WithAlpha(150), 3.5f);
        }
        canvas.Restore();
    }
}
