/*
 * Paints the goods as vector shapes, each placed by offsets from the canvas centre. Later shapes
 * cover earlier ones, so the order of calls decides what is hidden, and main outlines are stroked
 * after their fills. Methods that turn or clip the canvas put it back with Save and Restore, which
 * lets callers run them inside their own scaling: IconArt shrinks them into pickups, ShopGoods
 * puts them on bottle labels and reuses the coin and the bow. Nothing but constant colours is
 * shared between calls.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Ui;

/// <summary>
/// The things a player collects and uses, drawn on the 256 design canvas around its centre within a
/// radius of about 100: protein meat, a vitamin citrus slice, a collagen drop, a coin, the summoning
/// bell and the sweet-bait trap (plain and golden).
/// </summary>
internal static class Goods
{
    /// <summary>
    /// Half the design canvas, 128. Art drawn around this point can be scaled about (C, C) without
    /// drifting, and IconArt and ShopGoods rely on that.
    /// </summary>
    private const float C = Picture.DesignSize / 2;
    private static readonly SKColor Gold = new(255, 204, 64);
    private static readonly SKColor GoldLight = new(255, 244, 170);
    private static readonly SKColor GoldDeep = new(220, 140, 26);
    private static readonly SKColor GoldEdge = new(150, 88, 20);

    /// <summary>A chunk of meat on the bone, the cartoon kind.</summary>
    public static void Protein(SKCanvas canvas)
    {
        // The whole bone is drawn level and tilted by this one rotation about the centre, so the
        // coordinates below can stay symmetrical.
        canvas.Save();
        canvas.RotateDegrees(-32, C, C);
        SKColor bone = new(255, 250, 240), boneEdge = new(150, 120, 110);
        using var stick = Shapes.Rounded(new SKRect(C - 96, C - 12, C + 96, C + 12), 12);
        canvas.Fill(stick, bone);
        canvas.Stroke(stick, boneEdge, 5);
        foreach (float side in new[] { -1f, 1f })
            foreach (float dy in new[] { -13f, 13f })
            {
                canvas.Disc(C + side * 98, C + dy, 17, bone);
                canvas.Ring(C + side * 98, C + dy, 17, boneEdge, 5);
            }
        // Filling the stick a second time hides the parts of the knobs' rings that cross it, so
        // stick and knobs read as one bone. It also covers the inner half of the stick's own
        // outline.
        canvas.Fill(stick, bone);
        using var meat = Shapes.Oval(C, C, 70, 56);
        canvas.Fill(meat, Shade.Radial(C - 24, C - 22, 96, new SKColor(246, 140, 110), new SKColor(210, 80, 62), new SKColor(156, 44, 40)));
        using var seared = Shapes.Arc(C, C + 4, 56, 42, 20, 140);
        canvas.Line(seared, new SKColor(130, 40, 36, 140), 6);
        canvas.Stroke(meat, new SKColor(110, 36, 34), 6);
        canvas.Oval(C - 28, C - 26, 22, 12, SKColors.White.WithAlpha(200));
        canvas.Restore();
    }

    /// <summary>A slice of lime, rind and segments.</summary>
    public static void Vitamin(SKCanvas canvas)
    {
        const float r = 96;
        canvas.Disc(C, C, r, new SKColor(110, 190, 50));
        canvas.Disc(C, C, r - 12, new SKColor(250, 255, 226));
        // Eight segments start 45 degrees apart, each 4 degrees late and 37 wide, which leaves 8
        // degrees of pith between neighbours. Segment 1 runs from 49 to 86 and segment 2 starts at
        // 94. Their outer radius is 76 against the pith's 84, so a pale ring stays visible under
        // the rind too.
        for (int i = 0; i < 8; i++)
        {
            using var segment = new SKPath();
            float a0 = i * 45 + 4, a1 = a0 + 37;
            // The tip sits 8 units out from the centre, close to the middle of the segment's
            // angle, so the tips don't all meet in one point. ArcTo with false joins the tip to
            // the arc's start by a straight line, and Close draws the other side.
            segment.MoveTo(C + 8 * MathF.Cos((a0 + 18) * MathF.PI / 180), C + 8 * MathF.Sin((a0 + 18) * MathF.PI / 180));
            segment.ArcTo(new SKRect(C - r + 20, C - r + 20, C + r - 20, C + r - 20), a0, a1 - a0, false);
            segment.Close();
            canvas.Fill(segment, Shade.Radial(C, C, r - 20, new SKColor(250, 255, 190), new SKColor(200, 236, 90)));
        }
        canvas.Ring(C, C, r, new SKColor(60, 120, 30), 6);
        canvas.Ring(C, C, r - 12, new SKColor(150, 210, 80), 2);
        canvas.Save();
        // Turning about the highlight's own centre tilts it without moving it; the same is done
        // for the shine on the drop and the bell.
        canvas.RotateDegrees(-35, C - 40, C - 46);
        canvas.Oval(C - 40, C - 46, 26, 11, SKColors.White.WithAlpha(200));
        canvas.Restore();
    }

    /// <summary>A drop of collagen: blue, clear and shiny.</summary>
    public static void Collagen(SKCanvas canvas)
    {
        using var drop = new SKPath();
        // Four curves go clockwise from the tip, the left pair mirroring the right. The control
        // points on either side of the widest points and of the bottom lie on one line, which
        // keeps those joins smooth and leaves the tip as the only corner. Move a point together
        // with its mirror image.
        drop.MoveTo(C, C - 104);
        drop.CubicTo(C + 30, C - 60, C + 84, C - 6, C + 84, C + 30);
        drop.CubicTo(C + 84, C + 80, C + 44, C + 102, C, C + 102);
        drop.CubicTo(C - 44, C + 102, C - 84, C + 80, C - 84, C + 30);
        drop.CubicTo(C - 84, C - 6, C - 30, C - 60, C, C - 104);
        drop.Close();
        canvas.Fill(drop, Shade.Radial(C - 20, C, 120, new SKColor(200, 240, 255), new SKColor(90, 180, 250), new SKColor(40, 110, 220)));
        canvas.Save();
        // The blurred glow reaches below the drop (its oval ends at C + 106, the drop at C + 102),
        // so it is clipped. The outline waits until after Restore, or the clip would cut away its
        // outer half.
        canvas.ClipPath(drop, antialias: true);
        canvas.Oval(C + 10, C + 80, 60, 26, new SKColor(200, 245, 255, 150), blur: 8);
        canvas.Restore();
        canvas.Stroke(drop, new SKColor(30, 80, 170), 6);
        canvas.Save();
        canvas.RotateDegrees(-50, C - 38, C + 8);
        canvas.Oval(C - 38, C + 8, 30, 13, SKColors.White.WithAlpha(220));
        canvas.Restore();
        canvas.Disc(C - 18, C - 32, 7, SKColors.White.WithAlpha(220));
    }

    /// <summary>A gold coin with a raised star.</summary>
    public static void Coin(SKCanvas canvas)
    {
        const float r = 98;
        // The same disc moved right and down, left showing as a dark crescent that gives the coin
        // its thickness. It reaches about 7 units past the face there, and the 6 wide edge ring
        // covers only the first 3.
        canvas.Disc(C + 4, C + 6, r, GoldDeep);
        canvas.Disc(C, C, r, Shade.Radial(C - 30, C - 36, r * 1.6f, GoldLight, Gold, GoldDeep));
        canvas.Ring(C, C, r * 0.78f, GoldDeep, 5);
        canvas.Ring(C - 1, C - 2, r * 0.78f + 4, GoldLight.WithAlpha(200), 3);
        using var star = Shapes.Star(C, C + 2, r * 0.5f, r * 0.24f, 5, 6);
        canvas.Fill(star, Shade.Vertical(C - r * 0.5f, C + r * 0.5f, GoldLight, Gold));
        canvas.Stroke(star, GoldDeep, 5);
        canvas.Ring(C, C, r, GoldEdge, 6);
        using var shine = Shapes.Arc(C, C, r * 0.88f, r * 0.88f, 200, 60);
        canvas.Line(shine, SKColors.White.WithAlpha(210), 8);
        Glitter.Sparkle(canvas, C + 62, C - 64, 22);
    }

    /// <summary>The summoning bell: a golden bell under a red bow.</summary>
    public static void Bell(SKCanvas canvas)
    {
        using var bell = new SKPath();
        bell.MoveTo(C - 86, C + 54);
        bell.QuadTo(C - 64, C + 34, C - 62, C - 10);
        bell.CubicTo(C - 60, C - 70, C - 30, C - 84, C, C - 84);
        bell.CubicTo(C + 30, C - 84, C + 60, C - 70, C + 62, C - 10);
        bell.QuadTo(C + 64, C + 34, C + 86, C + 54);
        bell.QuadTo(C + 90, C + 70, C + 70, C + 72);
        bell.LineTo(C - 70, C + 72);
        bell.QuadTo(C - 90, C + 70, C - 86, C + 54);
        bell.Close();
        // The clapper goes before the body because its top, at C + 64, must disappear behind the
        // bell's lower edge at C + 72.
        canvas.Disc(C, C + 84, 20, Shade.Radial(C - 6, C + 78, 26, GoldLight, GoldDeep));
        canvas.Ring(C, C + 84, 20, GoldEdge, 5);
        canvas.Fill(bell, Shade.Radial(C - 30, C - 40, 170, GoldLight, Gold, GoldDeep));
        using var band = Shapes.Segment(new SKPoint(C - 70, C + 40), new SKPoint(C, C + 52), new SKPoint(C + 70, C + 40));
        canvas.Line(band, GoldDeep, 8);
        canvas.Stroke(bell, GoldEdge, 6);
        canvas.Save();
        canvas.RotateDegrees(-20, C - 30, C - 34);
        canvas.Oval(C - 30, C - 34, 14, 30, SKColors.White.WithAlpha(200));
        canvas.Restore();
        Bow(canvas, C, C - 86, new SKColor(240, 70, 90));
    }

    /// <summary>A ribbon bow tied at (x, y), its two loops about 120 wide.</summary>
    public static void Bow(SKCanvas canvas, float x, float y, SKColor color)
    {
        SKColor edge = Tone.Darker(color, 0.45f);
        // The sign mirrors each x offset, so one set of points gives both loops. Both start and
        // end at (x, y), where the knot drawn afterwards covers their meeting point.
        foreach (float side in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(x, y);
            loop.CubicTo(x + side * 30, y - 40, x + side * 62, y - 26, x + side * 52, y + 2);
            loop.CubicTo(x + side * 46, y + 18, x + side * 20, y + 10, x, y);
            loop.Close();
            // Gradient heights are canvas coordinates, so they have to move with y; fixed numbers
            // would suit only one of the bow's callers.
            canvas.Fill(loop, Shade.Vertical(y - 34, y + 14, Tone.Lighter(color, 0.3f), color));
            canvas.Stroke(loop, edge, 4);
        }
        canvas.Disc(x, y, 12, color);
        canvas.Ring(x, y, 12, edge, 4);
    }

    /// <summary>The sweet-bait trap: a little house with a wrapped candy at its door; golden for the rare kind.</summary>
    public static void Trap(SKCanvas canvas, bool golden)
    {
        SKColor wall = golden ? Gold : new SKColor(255, 236, 214), wallShade = golden ? GoldDeep : new SKColor(236, 200, 170);
        SKColor roof = golden ? new SKColor(255, 150, 40) : new SKColor(255, 120, 150), edge = golden ? GoldEdge : new SKColor(150, 70, 80);
        using var house = Shapes.RoundedPolygon([new(C - 82, C + 84), new(C - 82, C - 10), new(C + 82, C - 10), new(C + 82, C + 84)], 10);
        canvas.Fill(house, Shade.Vertical(C - 10, C + 84, wall, wallShade));
        canvas.Stroke(house, edge, 6);
        using var door = new SKPath();
        door.MoveTo(C - 40, C + 84);
        door.LineTo(C - 40, C + 30);
        // The upper half of a circle of radius 40 around (C, C + 30). It starts at the left wall's
        // top, where the line before it ended, and comes down at the right wall, so the arch joins
        // without a step.
        door.ArcTo(new SKRect(C - 40, C - 10, C + 40, C + 70), 180, 180, false);
        door.LineTo(C + 40, C + 84);
        door.Close();
        canvas.Fill(door, new SKColor(90, 50, 60));
        // Drawn after wall and door, as the roof's base at C - 4 has to cover their top edges at C
        // - 10.
        using var eaves = Shapes.RoundedPolygon([new(C - 104, C - 4), new(C, C - 96), new(C + 104, C - 4)], 12);
        canvas.Fill(eaves, Shade.Vertical(C - 96, C, Tone.Lighter(roof, 0.3f), roof));
        canvas.Stroke(eaves, edge, 6);
        using var heart = Shapes.Heart(C, C - 40, 17);
        canvas.Fill(heart, golden ? SKColors.White : new SKColor(255, 250, 250));
        Candy(canvas, C, C + 62, golden);
        // Only the golden trap goes on from here; anything both kinds need must come before this
        // line.
        if (!golden) return;
        Glitter.Sparkle(canvas, C - 84, C - 70, 20);
        Glitter.Sparkle(canvas, C + 90, C - 50, 14);
        Glitter.Sparkle(canvas, C + 70, C + 100, 12);
    }

    private static void Candy(SKCanvas canvas, float x, float y, bool rainbow)
    {
        SKColor color = rainbow ? new SKColor(180, 120, 255) : new SKColor(255, 110, 140), edge = Tone.Darker(color, 0.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            // The twist's point starts 14 from the centre, inside the sweet's radius of 20, so the
            // disc drawn later covers the join.
            using var twist = Shapes.RoundedPolygon([new(x + side * 14, y), new(x + side * 44, y - 18), new(x + side * 44, y + 18)], 5);
            canvas.Fill(twist, Tone.Lighter(color, 0.35f));
            canvas.Stroke(twist, edge, 4);
        }
        canvas.Disc(x, y, 20, Shade.Radial(x - 6, y - 6, 26, Tone.Lighter(color, 0.6f), color));
        canvas.Ring(x, y, 20, edge, 4);
        canvas.Disc(x - 7, y - 7, 5, SKColors.White.WithAlpha(230));
    }
}
