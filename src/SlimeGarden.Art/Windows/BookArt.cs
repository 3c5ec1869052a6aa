using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;

namespace SlimeGarden.Art.Windows;

/// <summary>
/// The collection book's pieces (the cell frame, the locked cover, the explanation window), the
/// unknown form and the evolution burst. The cells are drawn at their size on the reference canvas;
/// the big explanation window at half, the scale of the default window.
/// </summary>
internal static class BookArt
{
    public const int CellWidth = 270, CellHeight = 200, CoverSize = 180, AreaLockSize = 96;
    public const int ExplainWidth = 465, ExplainHeight = 565;

    private static readonly SKColor Mystery = new(120, 108, 160), MysteryDeep = new(84, 72, 124), MysteryLine = new(56, 46, 90);
    private static readonly SKColor Brass = new(255, 206, 84), BrassDeep = new(196, 128, 32), BrassLine = new(132, 80, 24);

    public static void Cell(SKCanvas canvas)
    {
        using var cell = Panel.Card(CellWidth, CellHeight, 30);
        Panel.Lavender.Draw(canvas, cell);
        using var inner = Shapes.Rounded(Inset(cell.Bounds, 14), 20);
        canvas.Stroke(inner, Panel.Lavender.Outline.WithAlpha(70), 2.5f);
    }

    /// <summary>A padded cover in the cell of a form never reached: a stitched edge and a brass padlock in the middle.</summary>
    public static void Lock(SKCanvas canvas)
    {
        using var cover = Panel.Card(CoverSize, CoverSize, 28);
        new Panel(new SKColor(196, 186, 236), new SKColor(150, 134, 206), new SKColor(100, 84, 160)).Draw(canvas, cover);
        SKRect stitchRect = Inset(cover.Bounds, 13);
        using var stitch = Shapes.Rounded(stitchRect, 20);
        using (var dash = SKPathEffect.CreateDash([9, 7], 0))
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlpha(190), PathEffect = dash })
            canvas.DrawPath(stitch, paint);

        Padlock(canvas, CoverSize / 2f, cover.Bounds.MidY - 17);
    }

    /// <summary>The padlock alone, on the cover of an area not yet open.</summary>
    public static void AreaLock(SKCanvas canvas)
    {
        canvas.Scale(AreaLockSize / 128f);
        Padlock(canvas, 64, 47);
    }

    /// <summary>A brass padlock whose body starts just below <paramref name="top"/>: 90 wide, 110 tall with its shackle.</summary>
    private static void Padlock(SKCanvas canvas, float cx, float top)
    {
        using var shackle = Shapes.Arc(cx, top, 26, 30, 180, 180);
        using var shackleLeft = Shapes.Segment(new(cx - 26, top), new(cx - 26, top + 6), new(cx - 26, top + 12));
        using var shackleRight = Shapes.Segment(new(cx + 26, top), new(cx + 26, top + 6), new(cx + 26, top + 12));
        foreach (var part in new[] { shackle, shackleLeft, shackleRight })
        {
            canvas.Line(part, BrassLine, 16);
            canvas.Line(part, new SKColor(226, 226, 238), 9);
        }
        using var body = Shapes.Rounded(new SKRect(cx - 42, top + 4, cx + 42, top + 70), 14);
        canvas.Fill(body, Shade.Vertical(top + 4, top + 70, Tone.Lighter(Brass, 0.4f), Brass, BrassDeep));
        canvas.Stroke(body, BrassLine, 4.5f);
        using var keyhole = Shapes.Circle(cx, top + 30, 8);
        using var slot = Shapes.Closed([new(cx - 5, top + 32), new(cx + 5, top + 32), new(cx + 7, top + 52), new(cx - 7, top + 52)]);
        keyhole.Op(slot, SKPathOp.Union, keyhole);
        canvas.Fill(keyhole, new SKColor(110, 60, 20));
        canvas.Oval(cx - 22, top + 16, 10, 5, Jelly.White(170));
    }

    /// <summary>The explanation window: a cream panel with a mat where the habitat's picture goes.</summary>
    public static void ExplainFrame(SKCanvas canvas)
    {
        Panel.Cream.DrawCard(canvas, ExplainWidth, ExplainHeight, 44, 6);
        // The game lays the 800 × 420 habitat picture 300 above the window's middle (in reference units, half here).
        using var mat = Shapes.Rounded(new SKRect(26, 21, ExplainWidth - 26, 244), 16);
        canvas.Fill(mat, Panel.Lavender.Bottom);
        canvas.Stroke(mat, Panel.Cream.Outline.WithAlpha(160), 3);
        // Between the name and the rows below it, clear of both.
        using var rule = Shapes.Segment(new(60, 285), new(ExplainWidth / 2f, 287), new(ExplainWidth - 60, 285));
        canvas.Line(rule, Panel.Cream.Outline.WithAlpha(90), 2.5f);
    }

    /// <summary>A form never reached: a shadowy slime with a big question mark.</summary>
    public static void NotOpen(SKCanvas canvas)
    {
        var body = SlimeBody.Standard();
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth, 50);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, new SlimeColors(new SKColor(176, 166, 214), Mystery, MysteryDeep, MysteryLine));
        using var hook = new SKPath();
        float x = body.Cx, y = body.BaseY - body.Height * 0.62f;
        hook.MoveTo(x - 24, y);
        hook.CubicTo(x - 24, y - 34, x + 28, y - 34, x + 28, y - 2);
        hook.CubicTo(x + 28, y + 20, x, y + 18, x, y + 44);
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.Line(hook, MysteryLine.WithAlpha(160), 20);
        canvas.Disc(x, y + 74, 12, MysteryLine.WithAlpha(160));
        canvas.Restore();
        canvas.Line(hook, SKColors.White, 20);
        canvas.Disc(x, y + 74, 12, SKColors.White);
    }

    /// <summary>Sixteen golden rays round a white star, fading out before the edge.</summary>
    public static void EvolutionBurst(SKCanvas canvas)
    {
        const float c = 128, reach = 124;
        canvas.Disc(c, c, reach, Shade.Glow(c, c, reach, new SKColor(255, 236, 160, 200)));
        using var rays = new SKPath();
        for (int i = 0; i < 16; i++)
        {
            float length = i % 2 == 0 ? reach : reach * 0.7f, half = i % 2 == 0 ? 0.11f : 0.08f;
            float a = i * MathF.PI / 8;
            rays.MoveTo(c, c);
            rays.LineTo(c + length * MathF.Cos(a - half), c + length * MathF.Sin(a - half));
            rays.LineTo(c + length * MathF.Cos(a + half), c + length * MathF.Sin(a + half));
            rays.Close();
        }
        canvas.Fill(rays, Shade.Radial(c, c, reach, [SKColors.White, new SKColor(255, 226, 120, 220), new SKColor(255, 200, 80, 0)], [0, 0.5f, 1]));
        canvas.Disc(c, c, 44, Shade.Glow(c, c, 44, SKColors.White));
        using var star = Shapes.Twinkle(c, c, 58, 0.14f);
        canvas.Fill(star, SKColors.White);
        using var small = Shapes.Twinkle(c, c, 30, 0.14f);
        canvas.Save();
        canvas.RotateDegrees(45, c, c);
        canvas.Fill(small, new SKColor(255, 246, 200));
        canvas.Restore();
    }

    private static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);
}
