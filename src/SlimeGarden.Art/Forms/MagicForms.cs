/*
 * Paints four forms as stacks of vector shapes laid from back to front, so the order of the calls
 * decides what covers what. Outlines come from Shapes or from the path helpers at the end of the
 * class, and overlapping pieces are merged into one path before shading so that they read as a
 * single silhouette. Details that must stay inside a shape are drawn between Save and Restore
 * under a clip. The pose only selects the small changes of the second frame, and the palettes are
 * the only shared state. Positions are canvas units with y growing downwards.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Scenery;
using SlimeGarden.Art.Slimes;
using static SlimeGarden.Art.Forms.Pose;

namespace SlimeGarden.Art.Forms;

/// <summary>The magical forms: the world-tree god, the fire slime, the broom witch and the moon-and-stars witch.</summary>
internal static class MagicForms
{
    private static readonly SlimeColors Spring = SlimeColors.FromHue(172, 55, 60);
    private static readonly SlimeColors Leaves = SlimeColors.FromHue(104, 58, 52);
    /// <summary>
    /// Picked by hand from pale yellow to dark red, because the fire changes hue as it darkens and
    /// a palette built from one hue would not.
    /// </summary>
    private static readonly SlimeColors Flame = new(new(255, 244, 150), new(255, 140, 54), new(232, 60, 36), new(150, 36, 30));
    private static readonly SlimeColors Candy = SlimeColors.FromHue(336, 76, 72);
    private static readonly SlimeColors Grape = SlimeColors.FromHue(270, 52, 56);
    private static readonly SlimeColors Dusk = SlimeColors.FromHue(238, 54, 62);
    private static readonly SKColor Bark = new(150, 100, 64), BarkDeep = new(96, 60, 40);
    private static readonly SKColor Gold = new(255, 212, 90), GoldDeep = new(196, 130, 30);
    private static readonly SKColor NightCloth = new(52, 50, 120), NightClothDeep = new(30, 26, 74);

    /// <summary>A spring-water slime with a great tree growing from its crown, roots hugging its body, in a golden glow.</summary>
    public static void WorldTree(SKCanvas canvas, Pose pose)
    {
        canvas.Disc(Cx, 84, 80, Shade.Glow(Cx, 84, 80, new SKColor(255, 230, 140, 170)));
        Jelly.Shadow(canvas, Cx, Ground, 100);
        // The trunk goes down before the body and the canopy so that both overlap its ends. It
        // narrows from 44 wide at y 132 to 20 wide at y 70.
        using var trunk = new SKPath();
        trunk.MoveTo(Cx - 22, 132);
        trunk.CubicTo(Cx - 10, 110, Cx - 12, 90, Cx - 10, 70);
        trunk.LineTo(Cx + 10, 70);
        trunk.CubicTo(Cx + 12, 90, Cx + 10, 110, Cx + 22, 132);
        trunk.Close();
        canvas.Fill(trunk, Shade.Linear(new(Cx - 20, 0), new(Cx + 20, 0), Tone.Lighter(Bark, 0.2f), BarkDeep));
        canvas.Stroke(trunk, BarkDeep, 4);
        using var body = Shapes.Dome(Cx, 198, 92, 86, 0.06f, 0.26f);
        Jelly.Draw(canvas, body, Spring);
        // The clip keeps the thick root strokes from spilling over the edge of the body.
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // Each pair holds a start factor and an end offset from the centre. For (-1, -70) the root
        // leaves at Cx - 12, passes Cx - 42 and ends at Cx - 70, y 132 + 14 = 146; longer roots
        // therefore end lower.
        foreach (var (dx, end) in new[] { (-1f, -70f), (-0.4f, -40f), (0.5f, 44f), (1f, 72f) })
        {
            using var root = Shapes.Segment(new(Cx + dx * 12, 112), new(Cx + end * 0.6f, 118), new(Cx + end, 132 + Math.Abs(end) * 0.2f));
            // A wide dark stroke under a narrow light one leaves a dark edge of 1.75 on either
            // side of the root.
            canvas.Line(root, BarkDeep, 7);
            canvas.Line(root, Bark, 3.5f);
        }
        canvas.Restore();
        using var canopy = Shapes.Circle(Cx, 58, 44);
        foreach (var (x, y, r) in new[] { (-50f, 78f, 34f), (50f, 76f, 34f), (-28f, 40f, 30f), (30f, 38f, 30f), (-82f, 96f, 20f), (82f, 94f, 20f) })
        {
            using var clump = Shapes.Circle(Cx + x, y, r);
            // The union is written back into canopy, so the shading below sees one leafy outline
            // instead of seven separate circles.
            canopy.Op(clump, SKPathOp.Union, canopy);
        }
        Jelly.Draw(canvas, canopy, Leaves, 5);
        // The last argument is derived from x, which gives each flower its own value without a
        // random source: -132 for the first, 108 for the second.
        foreach (var (x, y) in new[] { (-44f, 80f), (36f, 52f), (64f, 88f), (-12f, 34f), (-84f, 98f) })
            Flora.Flower(canvas, Cx + x, y, 9, new SKColor(255, 190, 214), x * 3);
        foreach (var (x, y) in new[] { (10f, 76f), (-60f, 58f), (86f, 100f) })
        {
            // The gradient centre and the white dot share the same shift of 2 up and to the left,
            // so the fruit looks lit from one side.
            canvas.Disc(Cx + x, y, 6, Shade.Radial(Cx + x - 2, y - 2, 7, new SKColor(255, 246, 180), Gold, GoldDeep));
            canvas.Disc(Cx + x - 2, y - 2, 1.8f, Jelly.White(230));
        }
        Glitter.Sparkle(canvas, 26, 40, 11);
        Glitter.Sparkle(canvas, 232, 30, 9);
        FormFace.Cute(canvas, pose, Cx, 168, 0.8f, blink: pose.Squashed);
    }

    /// <summary>A slime of living fire: flame tongues rising from its crown around a white-hot heart; frame B flickers.</summary>
    public static void Fire(SKCanvas canvas, Pose pose)
    {
        // A factor of 0 or 1 that switches on the offsets of the second frame wherever it is
        // multiplied in.
        float flick = pose.Squashed ? 1 : 0;
        canvas.Disc(Cx, 130, 100, Shade.Glow(Cx, 130, 100, new SKColor(255, 150, 60, 90)));
        Jelly.Shadow(canvas, Cx, Ground, 98);
        using var fire = Shapes.Dome(Cx, 198, 90, 98, 0.12f, 0.24f);
        // Base x, base y, half width and tip of each tongue. Between the frames the middle tip
        // moves from (Cx + 8, 20) to (Cx - 8, 26), the left one 8 to the right, and the right one
        // 6 to the right and 8 down.
        foreach (var (x, y, half, tipX, tipY) in new[] { (Cx, 142f, 54f, Cx + 8 - flick * 16, 20 + flick * 6), (Cx - 46, 150f, 34f, Cx - 66 + flick * 8, 60f), (Cx + 48, 150f, 34f, Cx + 70 + flick * 6, 66 + flick * 8) })
        {
            using var tongue = FlameShape(x, y, half, tipX, tipY);
            // Merging the tongues into the dome before shading avoids outlines running across the
            // inside of the fire.
            fire.Op(tongue, SKPathOp.Union, fire);
        }
        Jelly.Draw(canvas, fire, Flame);
        canvas.Save();
        canvas.ClipPath(fire, antialias: true);
        // The heart sways with the middle tongue but half as far, from Cx + 4 to Cx - 4. Its last
        // colour has zero alpha at y 170, the base of the shape, so no hard lower edge shows.
        using var heart = FlameShape(Cx, 170, 44, Cx + 4 - flick * 8, 72);
        canvas.Fill(heart, Shade.Vertical(72, 170, new SKColor(255, 250, 200, 230), new SKColor(255, 220, 110, 160), new SKColor(255, 190, 80, 0)), blur: 4);
        // Drawn after the heart so that the shine lies on top of it, and under the same clip.
        Jelly.Shine(canvas, fire.Bounds);
        canvas.Restore();
        foreach (var (x, y, r) in new[] { (36f, 86f, 5f), (220f, 44f, 6f), (206f, 118f, 4f), (54f, 36f, 4f), (180f, 20f, 3f) })
        {
            // The halo is 2.2 times the spark's radius and goes first, leaving the solid spark on
            // top; both use the same 6 unit drop on the second frame.
            canvas.Disc(x, y + flick * 6, r * 2.2f, Shade.Glow(x, y + flick * 6, r * 2.2f, new SKColor(255, 170, 60, 200)));
            canvas.Disc(x, y + flick * 6, r, new SKColor(255, 236, 150));
        }
        FormFace.Cute(canvas, pose, Cx, 170, 0.84f);
    }

    /// <summary>A pink slime riding a broom, wearing a hat that is itself a little purple slime.</summary>
    public static void BroomWitch(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 84, 45);
        Glitter.Sparkle(canvas, 30, 132, 10);
        Glitter.Sparkle(canvas, 56, 110, 6);
        using var body = Shapes.Dome(136, 170, 62, 74, 0.1f, 0.28f);
        Jelly.Draw(canvas, body, Candy);
        FormFace.Cute(canvas, pose, 138, 142, 0.64f, blink: pose.Squashed);

        // The stick crosses the finished body, which puts the broom in front of the slime.
        using var stick = Shapes.Segment(new(60, 188), new(140, 176), new(228, 156));
        canvas.Line(stick, BarkDeep, 14);
        canvas.Line(stick, Bark, 8);
        using var bristles = Shapes.RoundedPolygon([new(66, 176), new(68, 200), new(26, 216), new(20, 196), new(24, 160)], 8);
        canvas.Fill(bristles, Shade.Linear(new(66, 0), new(20, 0), new SKColor(255, 220, 130), new SKColor(220, 160, 70)));
        canvas.Save();
        canvas.ClipPath(bristles, antialias: true);
        for (int i = 0; i < 6; i++)
        {
            // Runs from 0 to 1 over the six straws and needs the float divisor. The straws fan out
            // from 16 apart in total at the tie (y 180 to 196) to 60 at the far end (y 158 to
            // 218).
            float t = i / 5f;
            using var straw = Shapes.Segment(new(66, 180 + t * 16), new(44, 178 + t * 22), new(18, 158 + t * 60));
            canvas.Line(straw, new SKColor(190, 130, 50, 170), 2);
        }
        canvas.Restore();
        // Stroked after Restore, since the clip would cut away the outer half of the outline.
        canvas.Stroke(bristles, new SKColor(150, 96, 40), 4);
        // Spans x 60 to 72 and so covers the seam where the bristles, ending at 66 to 68, meet the
        // stick.
        using var tie = Shapes.Rounded(new SKRect(60, 174, 72, 202), 4);
        canvas.Fill(tie, new SKColor(220, 60, 90));
        canvas.Stroke(tie, new SKColor(140, 30, 60), 2.5f);

        using var hat = WitchHat(136, 102, 72, 44, new(200, 40));
        // The drip's centre is about 7 from the hat's tip at (200, 40), less than its radius of 9,
        // so the two overlap and the union is one connected shape.
        using var drip = Shapes.Circle(204, 46, 9);
        hat.Op(drip, SKPathOp.Union, hat);
        Jelly.Draw(canvas, hat, Grape, 5);
        FormFace.Eyes(canvas, pose, 140, 78, 0.46f, blink: pose.Squashed);
    }

    /// <summary>A twilight slime full of stars under a wide night hat with a golden moon, a crescent floating beside it.</summary>
    public static void MoonWitch(SKCanvas canvas, Pose pose)
    {
        Jelly.Shadow(canvas, Cx, Ground, 100);
        // Painted before the body, so any overlap falls behind the slime.
        using var moon = Crescent(48, 70, 28);
        canvas.Fill(moon, Shade.Radial(40, 60, 36, new SKColor(255, 246, 190), Gold, GoldDeep));
        canvas.Stroke(moon, GoldDeep, 3.5f);
        using var body = Shapes.Dome(Cx, 198, 92, 96, 0.08f, 0.24f);
        Jelly.Draw(canvas, body, Dusk);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        canvas.Oval(Cx + 20, 212, 80, 30, new SKColor(255, 150, 220, 90), blur: 12);
        var scatter = new Scatter(14);
        for (int i = 0; i < 14; i++)
        {
            // Stars are scattered over a plain rectangle; those landing outside the domed outline
            // are removed by the clip.
            float x = scatter.Next(Cx - 80, Cx + 80), y = scatter.Next(126, 214), r = scatter.Next(1.2f, 2.8f);
            canvas.Disc(x, y, r, Jelly.White(210));
        }
        canvas.Restore();
        using var hat = WitchHat(Cx, 118, 100, 50, new(Cx + 70, 22));
        canvas.Fill(hat, Shade.Vertical(20, 134, new SKColor(96, 88, 180), NightCloth, NightClothDeep));
        canvas.Save();
        canvas.ClipPath(hat, antialias: true);
        // The band is a plain rectangle 104 wide, trimmed to the hat's outline by the clip.
        using var band = Shapes.Rounded(new SKRect(Cx - 52, 96, Cx + 52, 110), 0);
        canvas.Fill(band, Shade.Vertical(96, 110, Gold, GoldDeep));
        using var shine = Shapes.Arc(Cx - 10, 80, 30, 50, 200, 40);
        canvas.Line(shine, new SKColor(200, 200, 255, 110), 6);
        canvas.Restore();
        // Comes after Restore to keep the full stroke width, and after the band so that the
        // outline runs over its ends.
        canvas.Stroke(hat, new SKColor(22, 18, 52), 5);
        using var emblem = Crescent(Cx + 2, 72, 13);
        canvas.Fill(emblem, Gold);
        using var charm = Shapes.Star(Cx + 74, 30, 11, 5, 5, 2);
        canvas.Fill(charm, Gold);
        canvas.Stroke(charm, GoldDeep, 2);
        foreach (var (x, y, r) in new[] { (222f, 120f, 9f), (30f, 150f, 7f), (224f, 186f, 6f), (90f, 30f, 6f) })
        {
            // The other sizes scale with r, so large and small stars keep the same proportions.
            using var star = Shapes.Star(x, y, r, r * 0.45f, 5, r * 0.15f);
            canvas.Fill(star, Gold);
            canvas.Stroke(star, GoldDeep, 1.8f);
        }
        FormFace.Cute(canvas, pose, Cx, 164, 0.84f, blink: pose.Squashed);
    }

    /// <summary>A pointed hat on an oval brim; the cone leans over towards <paramref name="tip"/>.</summary>
    private static SKPath WitchHat(float cx, float brimY, float brimHalf, float coneHalf, SKPoint tip)
    {
        // The brim's half height is a fifth of its half width: 100 gives 20. This path is also the
        // result, so it is not disposed here; the caller owns it.
        var hat = Shapes.Oval(cx, brimY, brimHalf, brimHalf * 0.2f);
        // Positive while the tip lies above the brim: 118 - 22 = 96 for the moon witch, 102 - 40 =
        // 62 for the broom witch.
        float rise = brimY - tip.Y;
        using var cone = new SKPath();
        cone.MoveTo(cx - coneHalf, brimY);
        // The upper control points sit near halfway between the centre and the tip, which makes
        // both sides bend the way the tip leans.
        cone.CubicTo(cx - coneHalf * 0.7f, brimY - rise * 0.55f, (cx + tip.X) / 2 - coneHalf * 0.2f, tip.Y + rise * 0.12f, tip.X, tip.Y);
        cone.CubicTo((cx + tip.X) / 2 + coneHalf * 0.1f, tip.Y + rise * 0.3f, cx + coneHalf * 0.6f, brimY - rise * 0.4f, cx + coneHalf, brimY);
        cone.Close();
        hat.Op(cone, SKPathOp.Union, hat);
        return hat;
    }

    /// <summary>A flame tongue rising from a base of <paramref name="half"/> either side of x to a pointed tip.</summary>
    private static SKPath FlameShape(float x, float baseY, float half, float tipX, float tipY)
    {
        float rise = baseY - tipY;
        var flame = new SKPath();
        flame.MoveTo(x - half, baseY);
        // The first control point is straight above the base corner, so the side starts out
        // vertical before curving in. With base 142 and tip 20 the rise is 122 and that point lies
        // at about y 75.
        flame.CubicTo(x - half, baseY - rise * 0.55f, tipX - half * 0.25f, tipY + rise * 0.35f, tipX, tipY);
        // The mirror of the left side with slightly different factors, which keeps the tongue from
        // looking symmetrical. The caller disposes the finished path.
        flame.CubicTo(tipX + half * 0.45f, tipY + rise * 0.4f, x + half, baseY - rise * 0.45f, x + half, baseY);
        flame.Close();
        return flame;
    }

    /// <summary>A crescent moon opening to the lower right.</summary>
    private static SKPath Crescent(float x, float y, float r)
    {
        var moon = Shapes.Circle(x, y, r);
        // The bite is shifted right and up, so the opening faces that way. For r 28 it moves 12.6
        // right and 7 up with radius 23; it reaches past the rim, which gives a crescent and not a
        // ring, about 19.5 thick at its widest.
        using var bite = Shapes.Circle(x + r * 0.45f, y - r * 0.25f, r * 0.82f);
        moon.Op(bite, SKPathOp.Difference, moon);
        return moon;
    }
}
