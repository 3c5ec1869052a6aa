/*
 * Draws single beach props from flat shapes, each sized by fractions of one size or radius
 * argument so it scales as a whole. The public methods don't depend on each other and keep no
 * state; SeaScene.Paint calls them with fixed positions. Within a prop, later shapes cover the
 * joints of earlier ones, so the drawing order matters. Clips, shifts and scales are wrapped in
 * Save and Restore so they don't leak into the next prop.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>Beach things: palm tree, starfish, shells, a parasol and a swim ring.</summary>
internal static class SeaParts
{
    public static void Palm(SKCanvas canvas, SKPoint root, SKPoint top, float size)
    {
        using var trunk = Shapes.Limb(root, top, size * 0.16f);
        // Both gradient points have y 0, so the shading runs only sideways, and it is placed
        // around root.X rather than following the lean of the trunk.
        canvas.Fill(trunk, Shade.Linear(new SKPoint(root.X - size * 0.1f, 0), new SKPoint(root.X + size * 0.12f, 0), new SKColor(196, 146, 96), new SKColor(150, 100, 64)));
        canvas.Save();
        // The ring scars are not fitted to the tapering trunk; this clip cuts off whatever sticks
        // out.
        canvas.ClipPath(trunk, antialias: true);
        for (int i = 1; i < 14; i++)
        {
            // Ring scars across the trunk.
            float t = i / 14f;
            var at = new SKPoint(root.X + (top.X - root.X) * t, root.Y + (top.Y - root.Y) * t);
            using var ring = Shapes.Arc(at.X, at.Y, size * 0.14f, size * 0.03f, 0, 180);
            canvas.Line(ring, new SKColor(130, 86, 56), size * 0.012f);
        }
        canvas.Restore();
        // Angles in degrees with y pointing down, so 270 is straight up. The order is the paint
        // order: 15 and 150, which hang lowest, come last and lie over the others.
        ReadOnlySpan<float> fronds = [190, 225, 265, 305, 340, 15, 150];
        foreach (float degrees in fronds)
        {
            float a = degrees * MathF.PI / 180, reach = size * 0.75f;
            // The vertical reach is flattened and the tip lowered, while the control point below
            // is raised, so fronds arch up and then droop. At 265 degrees the tip ends about 0.23
            // size above the crown, with the control about 0.50 above it.
            var tip = new SKPoint(top.X + MathF.Cos(a) * reach, top.Y + MathF.Sin(a) * reach * 0.6f + size * 0.22f);
            var control = new SKPoint(top.X + MathF.Cos(a) * reach * 0.55f, top.Y + MathF.Sin(a) * reach * 0.45f - size * 0.16f);
            Frond(canvas, top, control, tip, size * 0.12f);
        }
        // The two nuts come after the fronds to hide the point where they all meet.
        canvas.Disc(top.X - size * 0.05f, top.Y + size * 0.06f, size * 0.07f, new SKColor(120, 80, 50));
        canvas.Disc(top.X + size * 0.06f, top.Y + size * 0.08f, size * 0.065f, new SKColor(140, 96, 60));
    }

    private static void Frond(SKCanvas canvas, SKPoint from, SKPoint control, SKPoint tip, float width)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(from);
        // Two curves between the same ends, with controls one width above and below, give a blade
        // that is about one width thick at its middle and pointed at both ends.
        leaf.QuadTo(control.X, control.Y - width, tip.X, tip.Y);
        leaf.QuadTo(control.X, control.Y + width, from.X, from.Y);
        leaf.Close();
        canvas.Fill(leaf, new SKColor(60, 160, 90));
        using var rib = Shapes.Segment(from, control, tip);
        canvas.Line(rib, new SKColor(40, 120, 70), width * 0.16f);
    }

    public static void Starfish(SKCanvas canvas, float x, float y, float r, float turn, SKColor color)
    {
        using var star = Shapes.Star(x, y, r, r * 0.45f, 5, r * 0.18f, turn);
        canvas.Fill(star, Tone.Darker(color, 0.15f));
        canvas.Save();
        // Filling the same star again, shifted up and left, leaves the darker first fill showing
        // as a shaded edge.
        canvas.Translate(-r * 0.05f, -r * 0.07f);
        canvas.Fill(star, color);
        canvas.Restore();
        for (int i = 0; i < 5; i++)
        {
            // Subtracting 90 makes the first row of dots point straight up at turn 0; the others
            // follow every 72 degrees, with dots at 0.28r and 0.56r.
            float a = (turn - 90 + i * 72) * MathF.PI / 180;
            for (int d = 1; d <= 2; d++)
                canvas.Disc(x + MathF.Cos(a) * r * 0.28f * d, y + MathF.Sin(a) * r * 0.28f * d, r * 0.05f, Tone.Lighter(color, 0.5f));
        }
    }

    /// <summary>A scallop shell: a fan of ribs under a rounded edge.</summary>
    public static void Shell(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var fan = new SKPath();
        fan.MoveTo(x, y + r * 0.5f);
        fan.LineTo(x - r, y - r * 0.2f);
        fan.QuadTo(x - r * 0.7f, y - r * 1.0f, x, y - r);
        fan.QuadTo(x + r * 0.7f, y - r * 1.0f, x + r, y - r * 0.2f);
        fan.Close();
        canvas.Fill(fan, color);
        for (int i = -2; i <= 2; i++)
        {
            using var rib = Shapes.Segment(new SKPoint(x, y + r * 0.4f), new SKPoint(x + i * r * 0.2f, y - r * 0.2f), new SKPoint(x + i * r * 0.38f, y - r * 0.82f));
            canvas.Line(rib, Tone.Darker(color, 0.18f), r * 0.08f);
        }
        // Drawn after the ribs so it covers their lower ends, which start at y + 0.4r inside the
        // hinge.
        using var hinge = Shapes.Rounded(new SKRect(x - r * 0.3f, y + r * 0.3f, x + r * 0.3f, y + r * 0.6f), r * 0.1f);
        canvas.Fill(hinge, Tone.Darker(color, 0.1f));
    }

    public static void Parasol(SKCanvas canvas, float x, float groundY, float size)
    {
        canvas.Oval(x + size * 0.1f, groundY, size * 0.9f, size * 0.14f, new SKColor(150, 110, 60, 60), blur: size * 0.03f);
        using var pole = Shapes.Segment(new SKPoint(x, groundY), new SKPoint(x + size * 0.02f, groundY - size * 0.7f), new SKPoint(x + size * 0.05f, groundY - size * 1.45f));
        canvas.Line(pole, new SKColor(240, 240, 240), size * 0.04f);
        float top = groundY - size * 1.45f;
        SKColor[] stripes = [new(255, 110, 120), SKColors.White];
        for (int i = 0; i < 6; i++)
        {
            using var panel = new SKPath();
            panel.MoveTo(x + size * 0.05f, top);
            // The oval's centre is the panel's starting point, so each panel is a wedge. Six
            // wedges of 30 degrees, starting at 180, make exactly the upper half; a new panel
            // count needs a new angle, and the rim below uses the same oval.
            panel.ArcTo(new SKRect(x - size * 0.95f, top - size * 0.5f, x + size * 1.05f, top + size * 0.5f), 180 + i * 30, 30, false);
            panel.Close();
            canvas.Fill(panel, stripes[i % 2]);
        }
        using var rim = Shapes.Arc(x + size * 0.05f, top, size, size * 0.5f, 180, 180);
        canvas.Line(rim, new SKColor(220, 80, 90), size * 0.025f);
    }

    public static void SwimRing(SKCanvas canvas, float x, float y, float r)
    {
        canvas.Oval(x, y + r * 0.5f, r * 1.1f, r * 0.3f, new SKColor(150, 110, 60, 60), blur: r * 0.08f);
        canvas.Save();
        // Flattens the ring so it appears to lie on the sand. The shadow is drawn before this,
        // since its oval already has flattened radii.
        canvas.Scale(1, 0.55f, x, y);
        for (int i = 0; i < 8; i++)
        {
            using var part = Shapes.Arc(x, y, r * 0.75f, r * 0.75f, i * 45, 45);
            // A stroke 0.5r wide centred on radius 0.75r covers 0.5r to r. The even count of parts
            // keeps red and white alternating where the last meets the first.
            canvas.Stroke(part, i % 2 == 0 ? new SKColor(255, 100, 110) : SKColors.White, r * 0.5f);
        }
        using var gloss = Shapes.Arc(x, y, r * 0.85f, r * 0.85f, 200, 60);
        canvas.Line(gloss, new SKColor(255, 255, 255, 200), r * 0.08f);
        canvas.Restore();
    }
}
