/*
 * Paints ornaments onto the caller's canvas, each placed by an anchor point and sized by its
 * arguments, with nearly all inner measures given as fractions of those. Horn and Crown turn the
 * canvas about their anchor and restore it before returning, so the caller's drawing state is
 * unchanged. FlowerCrown instead asks the SlimeBody for points on its rim and so follows the shape
 * of the head. Leaf and Jewel are the small shared pieces, and the four golds serve both Star and
 * Crown.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Slimes;

/// <summary>
/// What stronger slimes wear or grow on their heads: horns, a sprout, a star, a laurel, a crown.
/// Things that grow out of the jelly are drawn before the body so its outline covers their roots.
/// </summary>
internal static class Headgear
{
    /// <summary>
    /// Gradients run from GoldLight through Gold to GoldDeep, and GoldEdge is kept for outlines.
    /// </summary>
    private static readonly SKColor Gold = new(255, 204, 64);
    private static readonly SKColor GoldLight = new(255, 240, 160);
    private static readonly SKColor GoldDeep = new(214, 140, 24);
    private static readonly SKColor GoldEdge = new(150, 90, 20);

    /// <summary>An ivory horn rising from <paramref name="root"/>, leaning by <paramref name="leanDegrees"/>.</summary>
    public static void Horn(SKCanvas canvas, SKPoint root, float width, float height, float leanDegrees, SKColor tip)
    {
        canvas.Save();
        // The root is the pivot, so it stays in place whatever the lean.
        canvas.RotateDegrees(leanDegrees, root.X, root.Y);
        float x = root.X, y = root.Y, w = width / 2;
        using var horn = new SKPath();
        horn.MoveTo(x - w, y);
        // The tip lies 0.15 of a half-width right of centre, so the horn is a little bent even
        // without any lean.
        horn.QuadTo(x - w * 0.7f, y - height * 0.6f, x + w * 0.15f, y - height);
        horn.QuadTo(x + w * 0.5f, y - height * 0.5f, x + w, y);
        horn.Close();
        canvas.Fill(horn, Shade.Vertical(y - height, y, tip, new SKColor(255, 246, 222), new SKColor(232, 210, 170)));
        canvas.Save();
        canvas.ClipPath(horn, antialias: true);
        for (int i = 1; i <= 2; i++)
        {
            // The two rings sit at 28% and 56% of the height, and the arc from 10 to 170 degrees
            // makes them sag. They are wider than the horn, and the clip trims them to it.
            using var ring = Shapes.Arc(x, y - height * 0.28f * i, w * 1.1f, w * 0.3f, 10, 160);
            canvas.Line(ring, new SKColor(200, 170, 130, 160), width * 0.07f);
        }
        // Ends the clip but keeps the lean. With the clip still on, the outer half of the outline
        // would be cut away.
        canvas.Restore();
        canvas.Stroke(horn, new SKColor(140, 100, 70), 3);
        canvas.Restore();
    }

    /// <summary>A seedling: a curved stem with two round leaves.</summary>
    public static void Sprout(SKCanvas canvas, SKPoint root, float size)
    {
        SKColor leaf = new(120, 200, 80), edge = new(50, 110, 40);
        var top = new SKPoint(root.X + size * 0.1f, root.Y - size);
        using var stem = Shapes.Segment(root, new SKPoint(root.X - size * 0.2f, root.Y - size * 0.5f), top);
        // The same stem is drawn twice, the second time half as thick, which leaves a dark edge:
        // at size 50 it is 8 wide with 4 of green inside.
        canvas.Line(stem, edge, size * 0.16f);
        canvas.Line(stem, leaf, size * 0.08f);
        Leaf(canvas, top, -1, size, leaf, edge);
        // The right leaf is 15% larger and painted last, so the pair is not a plain mirror image.
        Leaf(canvas, top, 1, size * 1.15f, leaf, edge);
    }

    private static void Leaf(SKCanvas canvas, SKPoint stalk, float side, float size, SKColor color, SKColor edge)
    {
        // side is -1 for left or 1 for right. A right leaf of size 40 has its tip 30 across and
        // 11.2 above the stalk.
        var tip = new SKPoint(stalk.X + side * size * 0.75f, stalk.Y - size * 0.28f);
        using var leaf = new SKPath();
        leaf.MoveTo(stalk);
        leaf.QuadTo(stalk.X + side * size * 0.3f, stalk.Y - size * 0.55f, tip.X, tip.Y);
        leaf.QuadTo(stalk.X + side * size * 0.45f, stalk.Y + size * 0.12f, stalk.X, stalk.Y);
        leaf.Close();
        canvas.Fill(leaf, Shade.Vertical(tip.Y - size * 0.3f, stalk.Y, Tone.Lighter(color, 0.3f), color));
        canvas.Stroke(leaf, edge, 2.5f);
        // The middle point lies above the straight line from stalk to tip, so the vein arches with
        // the leaf.
        using var vein = Shapes.Segment(stalk, new SKPoint(stalk.X + side * size * 0.35f, stalk.Y - size * 0.22f), tip);
        canvas.Line(vein, edge.WithAlpha(140), 1.8f);
    }

    /// <summary>A glossy golden star, for hair clips and badges.</summary>
    public static void Star(SKCanvas canvas, float x, float y, float r, float turnDegrees)
    {
        using var star = Shapes.Star(x, y, r, r * 0.5f, 5, r * 0.14f, turnDegrees);
        // Neither the gradient nor the glint uses turnDegrees, so the light stays at the upper
        // left however the star is turned.
        canvas.Fill(star, Shade.Radial(x - r * 0.3f, y - r * 0.4f, r * 1.5f, GoldLight, Gold, GoldDeep));
        // The lower limit of 2 applies to stars smaller than about 18 in radius, whose outline
        // would otherwise become too thin.
        canvas.Stroke(star, GoldEdge, Math.Max(2, r * 0.11f));
        canvas.Oval(x - r * 0.22f, y - r * 0.3f, r * 0.2f, r * 0.12f, SKColors.White.WithAlpha(210));
    }

    /// <summary>A three-pointed golden crown with jewels, its band resting on <paramref name="seat"/>.</summary>
    public static void Crown(SKCanvas canvas, SKPoint seat, float width, float height, float tiltDegrees)
    {
        canvas.Save();
        canvas.RotateDegrees(tiltDegrees, seat.X, seat.Y);
        float x = seat.X, y = seat.Y, w = width / 2, band = height * 0.32f;
        // Points run from the left foot to the right one. Indexes 1, 3 and 5 are the tips and are
        // read again below to place jewels, so keep this order when adding points.
        SKPoint[] outline =
        [
            new(x - w, y), new(x - w * 1.06f, y - height), new(x - w * 0.5f, y - height * 0.5f), new(x, y - height * 1.12f),
            new(x + w * 0.5f, y - height * 0.5f), new(x + w * 1.06f, y - height), new(x + w, y),
        ];
        using var crown = Shapes.RoundedPolygon(outline, height * 0.08f);
        canvas.Fill(crown, Shade.Vertical(y - height, y, GoldLight, Gold, GoldDeep));
        // The band is slightly wider than the foot of the crown and hangs a little below the seat:
        // a height of 50 gives a band from 16 above it to 2.4 below.
        using var bandPath = Shapes.Rounded(new SKRect(x - w * 1.02f, y - band, x + w * 1.02f, y + band * 0.15f), band * 0.3f);
        canvas.Fill(bandPath, Shade.Vertical(y - band, y, Gold, GoldDeep));
        canvas.Stroke(crown, GoldEdge, 3);
        canvas.Stroke(bandPath, GoldEdge, 3);
        foreach (var tip in new[] { outline[1], outline[3], outline[5] })
            Jewel(canvas, tip.X, tip.Y, height * 0.12f, GoldLight);
        Jewel(canvas, x - w * 0.55f, y - band * 0.45f, band * 0.34f, new SKColor(70, 150, 255));
        Jewel(canvas, x, y - band * 0.45f, band * 0.44f, new SKColor(240, 50, 80));
        Jewel(canvas, x + w * 0.55f, y - band * 0.45f, band * 0.34f, new SKColor(60, 200, 120));
        canvas.Restore();
    }

    /// <summary>A ring of flowers and leaves along the top of the head.</summary>
    public static void FlowerCrown(SKCanvas canvas, SlimeBody body, SKColor[] petals)
    {
        SKColor leaf = new(90, 180, 70), edge = new(40, 100, 40);
        for (int i = 0; i < 6; i++)
        {
            // Six leaves span 42 to 138 degrees, evenly about 90, the top of the head.
            float degrees = 42 + i * 19.2f;
            var at = body.Rim(degrees);
            canvas.Save();
            // At 90 degrees the leaf stands upright; at 42 it is turned 48 clockwise. As the
            // oval's centre is 6 above the pivot, each leaf points away from the head.
            canvas.RotateDegrees(90 - degrees, at.X, at.Y);
            using var blade = Shapes.Oval(at.X, at.Y - 6, 6, 13);
            canvas.Fill(blade, leaf);
            canvas.Stroke(blade, edge, 2);
            canvas.Restore();
        }
        for (int i = 0; i < 5; i++)
        {
            // Five flowers span 36 to 144 degrees and are painted over the leaves. The third falls
            // at 90 and is the largest.
            var at = body.Rim(36 + i * 27);
            float r = i == 2 ? 19 : 15;
            canvas.Disc(at.X, at.Y + 1.5f, r * 0.95f, edge.WithAlpha(90));
            // Colours repeat when there are fewer than five, but petals must not be empty, as the
            // remainder by zero would throw.
            Scenery.Flora.Flower(canvas, at.X, at.Y, r, petals[i % petals.Length], i * 17);
        }
    }

    /// <summary>A round jewel with a white glint.</summary>
    private static void Jewel(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        // The gradient's centre is shifted to the upper left, the side where the glint goes, so
        // both suggest one light.
        canvas.Disc(x, y, r, Shade.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, Tone.Lighter(color, 0.5f), color, Tone.Darker(color, 0.35f)));
        // The ring is at least 1.5 wide, which takes effect for jewels with a radius under about
        // 8.
        canvas.Ring(x, y, r, Tone.Darker(color, 0.5f), Math.Max(1.5f, r * 0.18f));
        canvas.Disc(x - r * 0.32f, y - r * 0.32f, r * 0.28f, SKColors.White.WithAlpha(230));
    }
}
