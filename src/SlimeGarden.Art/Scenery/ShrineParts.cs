/*
 * Draws the buildings, trees and petals of a shrine from layered paths, each placed by a base
 * point and scaled from one or two lengths. Torii uses Lintel for its two top beams and Lantern
 * uses Block for its stone pieces; the other public methods draw on their own. The pieces are
 * stacked by hand, with y growing downwards, so a changed proportion usually needs its neighbours
 * adjusted too. Colours are shared through static fields, while randomness appears only in
 * CherryTree, from the Scatter its caller passes in.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Scenery;

/// <summary>The pieces of the shrine grounds: torii, hall, stone lanterns, cherry trees and petals.</summary>
internal static class ShrineParts
{
    private static readonly SKColor Vermilion = new(226, 72, 52);
    private static readonly SKColor VermilionShade = new(178, 46, 40);
    private static readonly SKColor Ink = new(52, 44, 52);
    private static readonly SKColor Stone = new(196, 196, 190);
    private static readonly SKColor StoneShade = new(150, 150, 150);
    public static readonly SKColor Blossom = new(255, 196, 214);

    /// <summary>A torii gate with its pillars standing on <paramref name="baseY"/> at cx ± halfSpan.</summary>
    public static void Torii(SKCanvas canvas, float cx, float baseY, float halfSpan, float height)
    {
        // This is half the width of a post: halfSpan 200 gives 17, so the post is 34 wide at its
        // base. The lintels rise above top, so the whole gate is taller than height; at height 400
        // their tips end about 52 higher.
        float pillar = halfSpan * 0.085f, top = baseY - height;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = cx + side * halfSpan;
            // Pillars lean in a little towards the top, as real ones do.
            using var post = Shapes.Closed([new(x - pillar, baseY), new(x + pillar, baseY), new(x + pillar * 0.82f - side * pillar * 0.3f, top), new(x - pillar * 0.82f - side * pillar * 0.3f, top)]);
            canvas.Fill(post, Shade.Linear(new SKPoint(x - pillar, 0), new SKPoint(x + pillar, 0), Vermilion, VermilionShade));
            // Drawn over the post to cover its base, and set 4 below baseY so it looks sunk into
            // the ground.
            using var foot = Shapes.Rounded(new SKRect(x - pillar * 1.3f, baseY - height * 0.07f, x + pillar * 1.3f, baseY + 4), 6);
            canvas.Fill(foot, Ink);
        }
        float nukiY = top + height * 0.24f, beam = height * 0.05f;
        using var nuki = Shapes.Rounded(new SKRect(cx - halfSpan - pillar * 2.4f, nukiY, cx + halfSpan + pillar * 2.4f, nukiY + beam), 4);
        canvas.Fill(nuki, Vermilion);
        // A second fill over the same bar, from clear to dark, shades its underside without
        // changing the colour at the top.
        canvas.Fill(nuki, Shade.Vertical(nukiY, nukiY + beam, SKColors.Transparent, VermilionShade.WithAlpha(160)));
        // The plaque overlaps the bar below and reaches up behind the lintels, which are drawn
        // later and hide its upper edge, so it seems to hang between them.
        using var plaque = Shapes.Rounded(new SKRect(cx - pillar * 1.4f, top - beam * 0.4f, cx + pillar * 1.4f, nukiY + beam * 0.2f), 5);
        canvas.Fill(plaque, Ink);
        using var plaqueFace = Shapes.Rounded(new SKRect(cx - pillar * 1.0f, top + beam * 0.2f, cx + pillar * 1.0f, nukiY - beam * 0.4f), 3);
        canvas.Fill(plaqueFace, new SKColor(240, 200, 110));
        Lintel(canvas, cx, top, halfSpan + pillar * 4.2f, beam * 1.25f, Vermilion);
        // The dark beam sits higher and is slightly longer than the red one, and is drawn last so
        // that it rests on top of it.
        Lintel(canvas, cx, top - beam * 1.1f, halfSpan + pillar * 4.8f, beam * 1.15f, Ink);
    }

    /// <summary>A top beam whose ends sweep upward.</summary>
    private static void Lintel(SKCanvas canvas, float cx, float y, float halfLength, float thickness, SKColor color)
    {
        // The ends lie a full lift above y, while the curve's middle is only 0.2 lift above it.
        // With thickness 25 the lift is 32.5, so the ends are at y - 32.5 and the middle at y -
        // 6.5.
        float lift = thickness * 1.3f;
        using var beam = new SKPath();
        beam.MoveTo(cx - halfLength, y - lift);
        beam.QuadTo(cx, y + lift * 0.6f, cx + halfLength, y - lift);
        // The lower edge is shorter by 0.4 thickness at each end, which cuts the beam's ends at a
        // slant.
        beam.LineTo(cx + halfLength - thickness * 0.4f, y - lift + thickness);
        beam.QuadTo(cx, y + thickness + lift * 0.5f, cx - halfLength + thickness * 0.4f, y - lift + thickness);
        beam.Close();
        canvas.Fill(beam, color);
    }

    /// <summary>The shrine hall: stone base, vermilion posts, white walls and a sweeping dark roof.</summary>
    public static void Hall(SKCanvas canvas, float cx, float baseY, float halfWidth)
    {
        // All proportions are multiples of h. The roof is wider than halfWidth: for 200 it spans
        // 488, and its ridge beam tops out 194 above baseY.
        float h = halfWidth;
        using var platform = Shapes.Rounded(new SKRect(cx - h * 1.05f, baseY - h * 0.12f, cx + h * 1.05f, baseY), 6);
        canvas.Fill(platform, Shade.Vertical(baseY - h * 0.12f, baseY, Stone, StoneShade));
        // The wall's foot is the platform's top edge, both 0.12h above baseY, so the two must
        // change together to avoid a gap.
        float wallTop = baseY - h * 0.5f, wallBottom = baseY - h * 0.12f;
        using var wall = Shapes.Closed([new(cx - h * 0.82f, wallBottom), new(cx + h * 0.82f, wallBottom), new(cx + h * 0.82f, wallTop), new(cx - h * 0.82f, wallTop)]);
        canvas.Fill(wall, new SKColor(250, 244, 232));
        using var door = Shapes.Closed([new(cx - h * 0.3f, wallBottom), new(cx + h * 0.3f, wallBottom), new(cx + h * 0.3f, wallTop + h * 0.06f), new(cx - h * 0.3f, wallTop + h * 0.06f)]);
        canvas.Fill(door, Shade.Vertical(wallTop, wallBottom, new SKColor(120, 70, 60), new SKColor(80, 50, 50)));
        // Seven posts 0.27h apart, drawn after wall and door: the outer ones cover the wall's side
        // edges at 0.82h, the ones at ±0.27h cover the door's sides, and the middle one stands in
        // front of the door.
        for (int i = -3; i <= 3; i++)
        {
            float x = cx + i * h * 0.27f;
            using var post = Shapes.Closed([new(x - h * 0.035f, wallBottom), new(x + h * 0.035f, wallBottom), new(x + h * 0.035f, wallTop), new(x - h * 0.035f, wallTop)]);
            canvas.Fill(post, Vermilion);
        }
        using var rope = Shapes.Segment(new SKPoint(cx - h * 0.42f, wallTop + h * 0.08f), new SKPoint(cx, wallTop + h * 0.2f), new SKPoint(cx + h * 0.42f, wallTop + h * 0.08f));
        canvas.Line(rope, new SKColor(236, 214, 150), h * 0.05f);
        canvas.Disc(cx, wallTop + h * 0.2f, h * 0.05f, new SKColor(232, 184, 60));

        // The eave lies 0.02h below wallTop, so the roof overlaps the tops of the wall and posts.
        float eave = wallTop + h * 0.02f, ridge = wallTop - h * 0.42f;
        using var roof = new SKPath();
        // Traced from the left tip along the eave to the right tip, then up to the ridge and back.
        // The tips sit 0.1h above the eave, and control points pulled in towards the ridge make
        // the slopes sag inwards.
        roof.MoveTo(cx - h * 1.22f, eave - h * 0.1f);
        roof.QuadTo(cx - h * 0.9f, eave + h * 0.02f, cx - h * 0.55f, eave);
        roof.LineTo(cx + h * 0.55f, eave);
        roof.QuadTo(cx + h * 0.9f, eave + h * 0.02f, cx + h * 1.22f, eave - h * 0.1f);
        roof.QuadTo(cx + h * 0.75f, ridge + h * 0.2f, cx + h * 0.5f, ridge);
        roof.LineTo(cx - h * 0.5f, ridge);
        roof.QuadTo(cx - h * 0.75f, ridge + h * 0.2f, cx - h * 1.22f, eave - h * 0.1f);
        roof.Close();
        canvas.Fill(roof, Shade.Vertical(ridge, eave, new SKColor(96, 110, 130), new SKColor(58, 66, 84)));
        using var gable = Shapes.Closed([new(cx - h * 0.17f, ridge + h * 0.28f), new(cx, ridge + h * 0.1f), new(cx + h * 0.17f, ridge + h * 0.28f)]);
        canvas.Fill(gable, new SKColor(120, 70, 60));
        canvas.Stroke(gable, new SKColor(236, 190, 90), h * 0.02f);
        using var trim = Shapes.Segment(new SKPoint(cx - h * 0.55f, eave - h * 0.02f), new SKPoint(cx, eave - h * 0.02f), new SKPoint(cx + h * 0.55f, eave - h * 0.02f));
        canvas.Line(trim, new SKColor(236, 190, 90), h * 0.02f);
        // Straddles the ridge line, 0.05h above and 0.02h below, so it caps the roof's flat top
        // edge and must follow the roof fill.
        using var ridgeBeam = Shapes.Rounded(new SKRect(cx - h * 0.56f, ridge - h * 0.05f, cx + h * 0.56f, ridge + h * 0.02f), h * 0.03f);
        canvas.Fill(ridgeBeam, new SKColor(50, 56, 72));
    }

    /// <summary>A stone lantern standing on <paramref name="baseY"/>, <paramref name="height"/> tall.</summary>
    public static void Lantern(SKCanvas canvas, float cx, float baseY, float height)
    {
        // One tenth of the height is the unit for everything below. Each block starts where the
        // last one ended: 0.8, then 4.2, 4.9 and 6.9 units up, where the cap begins. Changing one
        // block's height means moving every piece above it.
        float u = height / 10;
        canvas.Oval(cx, baseY, u * 3.2f, u * 0.6f, new SKColor(60, 50, 40, 60), blur: u * 0.3f);
        Block(canvas, cx, baseY, u * 2.4f, u * 0.8f, u * 0.3f);
        Block(canvas, cx, baseY - u * 0.8f, u * 0.7f, u * 3.4f, u * 0.2f);
        Block(canvas, cx, baseY - u * 4.2f, u * 2f, u * 0.7f, u * 0.3f);
        Block(canvas, cx, baseY - u * 4.9f, u * 1.5f, u * 2f, u * 0.2f);
        var window = new SKRect(cx - u * 0.8f, baseY - u * 6.5f, cx + u * 0.8f, baseY - u * 5.3f);
        // The blurred glow is larger than the window and goes down first, so the window keeps a
        // crisp edge on top of it.
        canvas.Oval(window.MidX, window.MidY, u * 1.6f, u * 1.2f, new SKColor(255, 210, 120, 90), blur: u * 0.4f);
        using var light = Shapes.Rounded(window, u * 0.2f);
        canvas.Fill(light, new SKColor(255, 226, 150));
        using var cap = new SKPath();
        float capBase = baseY - u * 6.9f;
        cap.MoveTo(cx - u * 2.6f, capBase);
        cap.QuadTo(cx - u * 1.2f, capBase - u * 0.4f, cx - u * 0.4f, capBase - u * 1.5f);
        cap.LineTo(cx + u * 0.4f, capBase - u * 1.5f);
        cap.QuadTo(cx + u * 1.2f, capBase - u * 0.4f, cx + u * 2.6f, capBase);
        cap.Close();
        canvas.Fill(cap, Shade.Vertical(capBase - u * 1.5f, capBase, Stone, StoneShade));
        canvas.Disc(cx, capBase - u * 1.8f, u * 0.45f, Stone);
    }

    /// <summary>
    /// Builds upwards from bottom, which lets Lantern stack pieces by their lower edge. The shading
    /// runs from light on the left to dark on the right across each block's own width.
    /// </summary>
    private static void Block(SKCanvas canvas, float cx, float bottom, float halfWidth, float height, float corner)
    {
        using var block = Shapes.Rounded(new SKRect(cx - halfWidth, bottom - height, cx + halfWidth, bottom), corner);
        canvas.Fill(block, Shade.Linear(new SKPoint(cx - halfWidth, 0), new SKPoint(cx + halfWidth, 0), Tone.Lighter(Stone, 0.2f), StoneShade));
    }

    /// <summary>A cherry tree leaning in from the canvas edge: a tapering trunk that forks into a cloud of blossom.</summary>
    public static void CherryTree(SKCanvas canvas, Scatter scatter, float rootX, float rootY, float crownX, float crownY, float size)
    {
        SKColor bark = new(112, 72, 72);
        using var trunk = Shapes.Limb(new SKPoint(rootX, rootY), new SKPoint(crownX, crownY), size * 0.3f);
        canvas.Fill(trunk, bark);
        // The bough leaves the trunk two thirds of the way up and continues past the crown in the
        // direction of the lean. With rootX 0 and crownX 300 it runs from x 200 to 435.
        using var bough = Shapes.Limb(new SKPoint((rootX + crownX * 2) / 3, (rootY + crownY * 2) / 3), new SKPoint(crownX + (crownX - rootX) * 0.45f, crownY + size * 0.15f), size * 0.12f);
        canvas.Fill(bough, bark);
        for (int i = 0; i < 30; i++)
        {
            // The square root spreads puffs evenly over the area; without it they would crowd at
            // the centre. A draw of 0.25 becomes 0.5 of the full reach. The crown is then widened
            // by 1.35 and flattened by 0.55.
            float angle = scatter.Next(0, MathF.Tau), reach = MathF.Sqrt(scatter.Next(0, 1)) * size * 0.7f;
            float x = crownX + MathF.Cos(angle) * reach * 1.35f, y = crownY + MathF.Sin(angle) * reach * 0.55f;
            float r = size * scatter.Next(0.18f, 0.28f);
            // A darker disc set lower, then a slightly smaller light one set higher, gives each
            // puff a shaded underside. Later puffs overlap earlier ones.
            canvas.Disc(x, y + r * 0.14f, r, new SKColor(236, 150, 180));
            canvas.Disc(x - r * 0.08f, y - r * 0.05f, r * 0.9f, Tone.Lighter(Blossom, scatter.Next(0, 0.45f)));
        }
        // Small light blossoms go on after all puffs so none is hidden, and reach slightly further
        // out. The two loops take 200 draws from the caller's Scatter, so changing their counts
        // shifts whatever it places afterwards.
        for (int i = 0; i < 40; i++)
        {
            float angle = scatter.Next(0, MathF.Tau), reach = MathF.Sqrt(scatter.Next(0, 1)) * size * 0.8f;
            canvas.Disc(crownX + MathF.Cos(angle) * reach * 1.35f, crownY + MathF.Sin(angle) * reach * 0.55f, size * 0.02f, new SKColor(255, 240, 246));
        }
    }

    /// <summary>A single falling cherry petal, a notched teardrop.</summary>
    public static void Petal(SKCanvas canvas, float x, float y, float size, float turnDegrees, byte alpha = 255)
    {
        canvas.Save();
        // Turns around (x, y), which lies inside the petal, so a falling petal can spin without
        // moving from its position.
        canvas.RotateDegrees(turnDegrees, x, y);
        using var petal = new SKPath();
        // The point is at the bottom, and the two lobes reach 0.8 size above y with a notch
        // between them at 0.55 size.
        petal.MoveTo(x, y + size);
        petal.QuadTo(x - size * 0.9f, y, x - size * 0.35f, y - size * 0.8f);
        petal.LineTo(x, y - size * 0.55f);
        petal.LineTo(x + size * 0.35f, y - size * 0.8f);
        petal.QuadTo(x + size * 0.9f, y, x, y + size);
        petal.Close();
        // The alpha argument replaces the colour's own, so 0 draws nothing visible and 255 gives
        // the full blossom colour.
        canvas.Fill(petal, Blossom.WithAlpha(alpha));
        canvas.Restore();
    }
}
