using SkiaSharp;
using SlimeGarden.Art.Effects;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>HUD pieces in the same soft jelly style: counter panel, round item button, "NEW" badge, bonus button, button, window.</summary>
internal static class HudArt
{
    private static readonly SKColor Cream = new(255, 251, 244);
    private static readonly SKColor CreamShade = new(246, 234, 224);
    private static readonly SKColor Berry = new(176, 120, 150);

    public static IEnumerable<Picture> Pictures =>
    [
        new(SpriteNames.CounterPanel, 360, 104, CounterPanel),
        new(SpriteNames.ItemButton, 200, 200, ItemButton),
        new(SpriteNames.NewBadge, 132, 68, NewBadge),
        Picture.Sprite(SpriteNames.BonusButton, BonusButton),
        new(SpriteNames.Button, 420, 148, Button),
        new(SpriteNames.WindowPanel, 840, 1040, WindowPanel),
    ];

    /// <summary>A cream pill with a berry outline and a glossy top, for the protein, vitamin, collagen and coin counts.</summary>
    private static void CounterPanel(SKCanvas canvas)
    {
        var rect = new SKRect(5, 5, 355, 99);
        using var pill = Shapes.Rounded(rect, rect.Height / 2);
        canvas.Fill(pill, Shade.Vertical(rect.Top, rect.Bottom, SKColors.White, Cream, CreamShade));
        canvas.Stroke(pill, Berry, 5);
        Gloss(canvas, rect, 0.4f);
    }

    /// <summary>A round jelly button with a deeper lip underneath, for the item icons.</summary>
    private static void ItemButton(SKCanvas canvas)
    {
        const float c = 100, r = 88;
        canvas.Disc(c, c + 6, r, new SKColor(236, 120, 140));
        canvas.Disc(c, c, r, Shade.Vertical(c - r, c + r, new SKColor(255, 214, 222), new SKColor(255, 160, 178)));
        canvas.Disc(c, c, r * 0.74f, Shade.Vertical(c - r, c + r, Cream, CreamShade));
        canvas.Ring(c, c, r * 0.74f, new SKColor(240, 150, 170), 3);
        canvas.Save();
        canvas.Scale(1, 0.5f, c, c - r * 0.55f);
        canvas.Disc(c, c - r * 0.55f, r * 0.62f, Shade.Vertical(c - r * 1.2f, c, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)));
        canvas.Restore();
        using var rim = Shapes.Circle(c, c + 3, r + 3);
        canvas.Stroke(rim, new SKColor(170, 70, 100), 5);
    }

    /// <summary>A red pill sticker with "NEW" written in round white strokes.</summary>
    private static void NewBadge(SKCanvas canvas)
    {
        var rect = new SKRect(4, 4, 128, 64);
        using var pill = Shapes.Rounded(rect, rect.Height / 2);
        canvas.Fill(pill, Shade.Vertical(rect.Top, rect.Bottom, new SKColor(255, 110, 120), new SKColor(230, 50, 80)));
        canvas.Stroke(pill, SKColors.White, 4);
        Gloss(canvas, new SKRect(10, 8, 122, 60), 0.32f);
        using var letters = new SKPath();
        float top = 22, bottom = 46;
        // N
        letters.MoveTo(30, bottom); letters.LineTo(30, top); letters.LineTo(48, bottom); letters.LineTo(48, top);
        // E
        letters.MoveTo(72, top); letters.LineTo(58, top); letters.LineTo(58, bottom); letters.LineTo(72, bottom);
        letters.MoveTo(58, (top + bottom) / 2); letters.LineTo(70, (top + bottom) / 2);
        // W
        letters.MoveTo(80, top); letters.LineTo(86, bottom); letters.LineTo(92, top + 8); letters.LineTo(98, bottom); letters.LineTo(104, top);
        canvas.Line(letters, new SKColor(170, 30, 60), 8);
        canvas.Line(letters, SKColors.White, 5);
    }

    /// <summary>The bonus summon: a night-blue disc in a golden rim holding the rune circle, a big sparkle in its middle.</summary>
    private static void BonusButton(SKCanvas canvas)
    {
        const float c = Picture.DesignSize / 2, r = 112;
        canvas.Disc(c, c + 6, r, new SKColor(150, 90, 20));
        canvas.Disc(c, c, r, Shade.Radial(c - 30, c - 36, r * 1.5f, new SKColor(255, 240, 160), new SKColor(255, 196, 60), new SKColor(214, 130, 24)));
        canvas.Disc(c, c, r - 14, Shade.Radial(c, c - 20, r, new SKColor(90, 100, 220), new SKColor(40, 40, 140), new SKColor(24, 20, 80)));
        canvas.Save();
        canvas.Scale(0.8f, 0.8f, c, c);
        EffectArt.MagicCircle(canvas);
        canvas.Restore();
        Glitter.Sparkle(canvas, c, c, 44);
        Glitter.Sparkle(canvas, c + 50, c - 46, 14);
        Glitter.Sparkle(canvas, c - 52, c + 40, 10);
        canvas.Save();
        canvas.Scale(1, 0.5f, c, c - r * 0.6f);
        canvas.Disc(c, c - r * 0.6f, r * 0.62f, Shade.Vertical(c - r * 1.2f, c, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)));
        canvas.Restore();
        canvas.Ring(c, c + 3, r + 2, new SKColor(130, 74, 20), 5);
    }

    /// <summary>A green jelly button standing on a deeper lip; the game writes its label on top.</summary>
    private static void Button(SKCanvas canvas)
    {
        var face = new SKRect(6, 6, 414, 130);
        using var lip = Shapes.Rounded(new SKRect(face.Left, face.Top + 10, face.Right, face.Bottom + 10), 44);
        canvas.Fill(lip, new SKColor(60, 150, 70));
        using var body = Shapes.Rounded(face, 44);
        canvas.Fill(body, Shade.Vertical(face.Top, face.Bottom, new SKColor(170, 238, 130), new SKColor(100, 206, 96), new SKColor(74, 182, 84)));
        Gloss(canvas, face, 0.42f);
        canvas.Stroke(lip, new SKColor(40, 110, 56), 5);
        canvas.Stroke(body, new SKColor(40, 110, 56, 120), 3);
    }

    /// <summary>A big rounded cream window with a soft berry frame and a thin stitched line inside.</summary>
    private static void WindowPanel(SKCanvas canvas)
    {
        var rect = new SKRect(6, 6, 834, 1024);
        using var frame = Shapes.Rounded(rect, 56);
        // A solid lip below instead of a blurred drop shadow: a blur this big would cost more than all the slimes.
        canvas.Save();
        canvas.Translate(0, 8);
        canvas.Fill(frame, new SKColor(150, 90, 120, 90));
        canvas.Restore();
        canvas.Bands(frame, rect.Top, rect.Bottom, [new SKColor(255, 200, 214), new SKColor(236, 170, 196)]);
        var inner = new SKRect(rect.Left + 18, rect.Top + 18, rect.Right - 18, rect.Bottom - 18);
        using var paper = Shapes.Rounded(inner, 42);
        canvas.Bands(paper, inner.Top, inner.Bottom, [SKColors.White, Cream, CreamShade]);
        var seam = new SKRect(inner.Left + 14, inner.Top + 14, inner.Right - 14, inner.Bottom - 14);
        using var stitch = Shapes.Rounded(seam, 30);
        using var dashes = SKPathEffect.CreateDash([14, 10], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(240, 190, 206), PathEffect = dashes, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPath(stitch, paint);
        canvas.Stroke(frame, Berry, 6);
        Gloss(canvas, new SKRect(rect.Left + 50, rect.Top + 3, rect.Right - 50, rect.Top + 19), 1);
    }

    /// <summary>A white highlight band across the top <paramref name="share"/> of a rounded shape.</summary>
    private static void Gloss(SKCanvas canvas, SKRect rect, float share)
    {
        float inset = rect.Height * 0.14f;
        var band = new SKRect(rect.Left + rect.Height * 0.3f, rect.Top + inset * 0.6f, rect.Right - rect.Height * 0.3f, rect.Top + rect.Height * share);
        using var gloss = Shapes.Rounded(band, band.Height / 2);
        canvas.Fill(gloss, Shade.Vertical(band.Top, band.Bottom, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(40)));
    }
}
