/*
 * Paints the shop's drinks, sap, coin packs and present, measuring x from the centre but giving
 * most heights as plain canvas coordinates. Vessels are built in layers: a see-through fill,
 * contents clipped to the glass, then outline, glint and stopper. Goods supplies the upright coin
 * and the bow, and the caller passes in the nutrient picture for a drink's label. Changes of clip
 * or scale stay between Save and Restore, so one part can't disturb the next.
 */
using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Ui;

/// <summary>
/// What the shop sells besides the items, on the 256 design canvas like <see cref="Goods"/>: the three
/// nutrient drinks, the mysterious sap, the coin packs and the daily present.
/// </summary>
internal static class ShopGoods
{
    private const float C = Picture.DesignSize / 2;

    /// <summary>A glass bottle of a nutrient drink: coloured drink, a label showing the nutrient, a cap of the same colour.</summary>
    public static void Drink(SKCanvas canvas, SKColor drink, Action<SKCanvas> nutrient)
    {
        SKColor edge = Tone.Darker(drink, 0.55f);
        using var bottle = new SKPath();
        bottle.MoveTo(C - 22, 58);
        bottle.LineTo(C - 22, 88);
        bottle.CubicTo(C - 22, 102, C - 58, 104, C - 58, 134);
        bottle.LineTo(C - 58, 210);
        bottle.QuadTo(C - 58, 228, C - 40, 228);
        bottle.LineTo(C + 40, 228);
        bottle.QuadTo(C + 58, 228, C + 58, 210);
        bottle.LineTo(C + 58, 134);
        bottle.CubicTo(C + 58, 104, C + 22, 102, C + 22, 88);
        bottle.LineTo(C + 22, 58);
        bottle.Close();
        canvas.Oval(C, 230, 64, 9, new SKColor(40, 30, 50, 60), blur: 3);
        canvas.Fill(bottle, new SKColor(255, 255, 255, 150));
        canvas.Save();
        canvas.ClipPath(bottle, antialias: true);
        // The liquid is a plain rectangle a little wider and deeper than the bottle; the clip
        // gives it the shape of the glass. Its level is 112, and the pale oval on the next line
        // marks the surface at the same height, so move the two together.
        canvas.Bands(new SKRect(C - 60, 112, C + 60, 230), 112, 230, [Tone.Lighter(drink, 0.35f), drink, Tone.Darker(drink, 0.2f)]);
        canvas.Oval(C, 112, 60, 8, Tone.Lighter(drink, 0.55f));
        canvas.Restore();
        // The label, with the nutrient's own picture on it.
        using var label = Shapes.Rounded(new SKRect(C - 46, 142, C + 46, 206), 14);
        canvas.Fill(label, Shade.Vertical(142, 206, SKColors.White, new SKColor(255, 246, 236)));
        canvas.Stroke(label, edge.WithAlpha(160), 3);
        canvas.Save();
        // The canvas applies the later call to the drawing first: Translate moves the picture's
        // centre from 128 to 174, the middle of the label, and Scale then shrinks around that very
        // point. A radius of 100 becomes 27, inside the label's half height of 32. With the two
        // calls swapped the centre would land near 208, below the label.
        canvas.Scale(0.27f, 0.27f, C, 174);
        canvas.Translate(0, 174 - C);
        // The callback has to balance its own Save and Restore calls, or the Restore below would
        // undo the wrong one and the rest of the bottle would be drawn tiny.
        nutrient(canvas);
        canvas.Restore();
        canvas.Stroke(bottle, edge, 6);
        using var glint = Shapes.Segment(new SKPoint(C - 42, 132), new SKPoint(C - 46, 170), new SKPoint(C - 42, 212));
        canvas.Line(glint, SKColors.White.WithAlpha(210), 8);
        // The cap ends at 62 and the bottle begins at 58, so drawing it last hides the open top of
        // the neck.
        using var cap = Shapes.Rounded(new SKRect(C - 30, 28, C + 30, 62), 10);
        canvas.Fill(cap, Shade.Vertical(28, 62, Tone.Lighter(drink, 0.3f), Tone.Darker(drink, 0.1f)));
        canvas.Stroke(cap, edge, 5);
        canvas.Oval(C - 12, 38, 10, 4, SKColors.White.WithAlpha(190));
    }

    /// <summary>ふしぎなじゅえき: a round flask of glowing violet sap with a cork, bubbles and a sparkle.</summary>
    public static void Sap(SKCanvas canvas)
    {
        SKColor sap = new(196, 96, 250), edge = new(100, 44, 150);
        canvas.Disc(C, 150, 100, Shade.Glow(C, 150, 100, new SKColor(230, 170, 255, 150)));
        using var flask = Shapes.Circle(C, 160, 70);
        using var neck = Shapes.Rounded(new SKRect(C - 20, 56, C + 20, 104), 6);
        // Circle and neck overlap (the circle's top is at 90, the neck ends at 104). Merging them
        // into one path removes the lines where they cross, so fill, clip and outline all treat
        // the flask as a single shape.
        flask.Op(neck, SKPathOp.Union, flask);
        canvas.Fill(flask, new SKColor(255, 255, 255, 150));
        canvas.Save();
        canvas.ClipPath(flask, antialias: true);
        // Sap and surface are drawn larger than the flask needs and trimmed by the clip: at its
        // widest the sap's disc has radius 90, the flask 70.
        canvas.Disc(C, 190, 90, Shade.Radial(C - 20, 160, 100, new SKColor(250, 200, 255), sap, Tone.Darker(sap, 0.3f)));
        canvas.Oval(C, 124, 70, 10, new SKColor(250, 210, 255));
        foreach (var (x, y, r) in new[] { (C - 26f, 176f, 8f), (C + 18f, 150f, 6f), (C + 30f, 196f, 10f), (C - 4f, 208f, 5f) })
            canvas.Ring(x, y, r, SKColors.White.WithAlpha(200), 3);
        canvas.Restore();
        canvas.Stroke(flask, edge, 6);
        using var glint = Shapes.Arc(C, 160, 54, 54, 200, 55);
        canvas.Line(glint, SKColors.White.WithAlpha(220), 9);
        using var cork = Shapes.Rounded(new SKRect(C - 24, 30, C + 24, 64), 8);
        canvas.Fill(cork, Shade.Vertical(30, 64, new SKColor(226, 176, 120), new SKColor(170, 116, 70)));
        canvas.Stroke(cork, new SKColor(110, 70, 40), 5);
        Glitter.Sparkle(canvas, C + 66, 88, 22);
        Glitter.Sparkle(canvas, C - 76, 110, 13);
    }

    /// <summary>Coin packs, small to large: a short stack, two stacks, a sack spilling over with coins.</summary>
    public static void CoinPack(SKCanvas canvas, int size)
    {
        canvas.Oval(C, 224, 104, 14, new SKColor(40, 30, 50, 60), blur: 3);
        // Within a pack, later pieces stand in front of earlier ones, so the upright coin follows
        // the stacks and the sack comes first. Any size other than 0 or 1 gets the sack.
        switch (size)
        {
            case 0:
                Stack(canvas, C - 20, 214, 4);
                Upright(canvas, C + 46, 168, 0.42f);
                break;
            case 1:
                Stack(canvas, C - 44, 214, 6);
                Stack(canvas, C + 36, 220, 3);
                Upright(canvas, C + 56, 162, 0.4f);
                break;
            default:
                Sack(canvas);
                Stack(canvas, C - 70, 222, 3);
                Upright(canvas, C + 70, 180, 0.38f);
                Glitter.Sparkle(canvas, C - 84, 62, 18);
                break;
        }
        Glitter.Sparkle(canvas, C + 74, 64, 22);
    }

    /// <summary>A stack of <paramref name="count"/> gold coins seen from the side, its bottom at <paramref name="bottom"/>.</summary>
    private static void Stack(SKCanvas canvas, float x, float bottom, int count)
    {
        const float rx = 46, ry = 15, thick = 15;
        // The same golds as in Goods, whose fields are private. Stacks stand beside coins drawn by
        // Goods.Coin, so change both places together.
        SKColor gold = new(255, 204, 64), deep = new(220, 140, 26), edge = new(150, 88, 20);
        // Works from the bottom up, each coin covering the top of the one below. With bottom 214
        // and count 4 the centres are 199, 184, 169 and 154.
        for (int i = 0; i < count; i++)
        {
            float y = bottom - ry - i * thick;
            using var rim = Shapes.Oval(x, y, rx, ry);
            using var band = Shapes.Rounded(new SKRect(x - rx, y - thick, x + rx, y), 0);
            // A coin's side is an oval joined to a rectangle above it, giving a flat top and a
            // round lower edge. The thickness must not be less than ry, or the oval's upper half
            // would bulge out over the rectangle.
            rim.Op(band, SKPathOp.Union, rim);
            canvas.Fill(rim, Shade.Linear(new SKPoint(x - rx, 0), new SKPoint(x + rx, 0), deep, gold, deep));
            canvas.Stroke(rim, edge, 3.5f);
        }
        // The height at which the last coin's side ends, where the visible face goes: 214 - 15 - 4
        // * 15 = 139 in the example above.
        float top = bottom - ry - count * thick;
        canvas.Oval(x, top, rx, ry, Shade.Radial(x - 14, top - 6, rx * 1.2f, new SKColor(255, 244, 170), gold));
        canvas.Oval(x, top, rx * 0.62f, ry * 0.6f, deep.WithAlpha(120));
        using var face = Shapes.Oval(x, top, rx, ry);
        canvas.Stroke(face, edge, 3.5f);
    }

    /// <summary>One coin standing on its edge, facing the player: the counter's coin, scaled.</summary>
    private static void Upright(SKCanvas canvas, float x, float y, float scale)
    {
        canvas.Save();
        // Here the move comes before the scaling, unlike in Drink, so the coin shrinks around its
        // own centre first and the shift keeps its full size. That puts the centre exactly at (x,
        // y); at scale 0.42 the radius of 98 becomes about 41.
        canvas.Translate(x - C, y - C);
        canvas.Scale(scale, scale, C, C);
        Goods.Coin(canvas);
        canvas.Restore();
    }

    /// <summary>A tied cloth sack with coins heaped in its open mouth.</summary>
    private static void Sack(SKCanvas canvas)
    {
        SKColor cloth = new(236, 96, 110), edge = new(140, 40, 56);
        using var sack = new SKPath();
        sack.MoveTo(C - 50, 92);
        sack.CubicTo(C - 120, 130, C - 100, 226, C - 40, 226);
        sack.LineTo(C + 40, 226);
        sack.CubicTo(C + 100, 226, C + 120, 130, C + 50, 92);
        sack.Close();
        canvas.Fill(sack, Shade.Radial(C - 30, 140, 140, Tone.Lighter(cloth, 0.35f), cloth, Tone.Darker(cloth, 0.25f)));
        canvas.Stroke(sack, edge, 6);
        // The coins are drawn over the sack's upper edge, and the cord after them crosses their
        // lower parts, so they seem to sit in the mouth.
        foreach (var (x, y) in new[] { (C - 34f, 84f), (C + 30f, 80f), (C - 2f, 66f) })
            Upright(canvas, x, y, 0.34f);
        using var cord = Shapes.Segment(new SKPoint(C - 56, 100), new SKPoint(C, 112), new SKPoint(C + 56, 100));
        canvas.Line(cord, new SKColor(255, 214, 90), 10);
        canvas.Line(cord, new SKColor(170, 110, 30), 3);
        Upright(canvas, C, 168, 0.36f);
    }

    /// <summary>The daily present: a pink box with polka dots, a white ribbon round it and a bow on the lid.</summary>
    public static void Gift(SKCanvas canvas)
    {
        SKColor paper = new(255, 150, 180), edge = new(176, 60, 100), ribbon = new(255, 252, 244);
        canvas.Oval(C, 226, 96, 12, new SKColor(40, 30, 50, 60), blur: 3);
        using var box = Shapes.Rounded(new SKRect(C - 78, 120, C + 78, 226), 10);
        canvas.Fill(box, Shade.Vertical(120, 226, paper, Tone.Darker(paper, 0.12f)));
        using var lid = Shapes.Rounded(new SKRect(C - 90, 94, C + 90, 132), 10);
        canvas.Save();
        canvas.ClipPath(box, antialias: true);
        // Two rows of four dots, with i % 4 as the column and the whole-number quotient i / 4 as
        // the row. The second row lies 44 lower and 20 further right: dot 6 is at (C + 40, 194).
        // Dot 7 lands at C + 80, past the box's side at C + 78, which is why the dots are clipped.
        for (int i = 0; i < 8; i++)
            canvas.Disc(C - 60 + i % 4 * 40 + i / 4 * 20, 150 + i / 4 * 44, 8, Tone.Lighter(paper, 0.45f));
        canvas.Restore();
        canvas.Stroke(box, edge, 6);
        canvas.Fill(lid, Shade.Vertical(94, 132, Tone.Lighter(paper, 0.3f), paper));
        canvas.Stroke(lid, edge, 6);
        // The ribbon is two strips, each with its own shading, so it seems to bend over the lid.
        // The lid's strip has to come second because the two overlap between 120 and 132.
        foreach (var band in new[] { new SKRect(C - 14, 120, C + 14, 226), new SKRect(C - 14, 94, C + 14, 132) })
        {
            using var strip = Shapes.Rounded(band, 2);
            canvas.Fill(strip, Shade.Vertical(band.Top, band.Bottom, ribbon, new SKColor(240, 226, 214)));
            canvas.Stroke(strip, edge.WithAlpha(150), 3);
        }
        Goods.Bow(canvas, C, 92, new SKColor(255, 252, 244));
        Glitter.Sparkle(canvas, C + 92, 64, 20);
        Glitter.Sparkle(canvas, C - 98, 88, 12);
    }
}
