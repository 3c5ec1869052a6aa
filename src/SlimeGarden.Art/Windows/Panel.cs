using SkiaSharp;
using SlimeGarden.Art.Kit;

namespace SlimeGarden.Art.Windows;

/// <summary>
/// The soft candy panel every window piece is built from: a drop shadow, a vertical gradient, a white
/// inner rim, a gloss over the top third and a coloured outline.
/// </summary>
internal sealed record Panel(SKColor Top, SKColor Bottom, SKColor Outline)
{
    /// <summary>How far below the panel its shadow reaches; keep this much room inside the picture.</summary>
    public const float ShadowDrop = 4, ShadowBlur = 2.5f;

    public static readonly Panel Cream = new(new(255, 253, 246), new(255, 238, 226), new(214, 134, 160));
    public static readonly Panel Mint = new(new(246, 255, 250), new(214, 246, 232), new(76, 164, 140));
    public static readonly Panel Lavender = new(new(255, 255, 255), new(238, 232, 252), new(156, 136, 204));
    public static readonly Panel Candy = new(new(255, 184, 206), new(255, 112, 150), new(200, 60, 110));
    public static readonly Panel Leaf = new(new(170, 240, 150), new(70, 190, 100), new(36, 120, 64));
    public static readonly Panel Sky = new(new(170, 222, 255), new(80, 150, 236), new(44, 88, 170));
    public static readonly Panel Gold = new(new(255, 226, 110), new(255, 158, 40), new(186, 96, 24));
    public static readonly Panel Grape = new(new(255, 176, 232), new(176, 110, 240), new(116, 56, 170));
    public static readonly Panel Slate = new(new(196, 210, 232), new(126, 144, 186), new(74, 84, 126));

    public void Draw(SKCanvas canvas, SKPath shape, float outline = 5)
    {
        SKRect b = shape.Bounds;
        canvas.Save();
        canvas.Translate(0, ShadowDrop);
        canvas.Fill(shape, new SKColor(60, 40, 70, 60), blur: ShadowBlur);
        canvas.Restore();
        canvas.Fill(shape, Shade.Vertical(b.Top, b.Bottom, Top, Bottom));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.Stroke(shape, SKColors.White.WithAlpha(200), outline * 1.6f);
        using var gloss = Shapes.Rounded(new SKRect(b.Left + b.Height * 0.12f, b.Top + b.Height * 0.07f, b.Right - b.Height * 0.12f, b.Top + b.Height * 0.36f), b.Height * 0.15f);
        canvas.Fill(gloss, Shade.Vertical(b.Top, b.Top + b.Height * 0.36f, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(20)));
        canvas.Restore();
        canvas.Stroke(shape, Outline, outline);
    }

    /// <summary>Draws the panel as a <see cref="Card"/> filling a picture of the given size.</summary>
    public void DrawCard(SKCanvas canvas, float width, float height, float radius, float outline = 5)
    {
        using var card = Card(width, height, radius);
        Draw(canvas, card, outline);
    }

    /// <summary>The clear margin the shadow needs round a panel: its blur spreads three sigmas, plus the 2 pixels sprites keep empty.</summary>
    public const float Margin = 3 * ShadowBlur + 2.5f;

    /// <summary>A rounded rectangle panel filling a picture of the given size but for the room its shadow needs.</summary>
    public static SKPath Card(float width, float height, float radius) =>
        Shapes.Rounded(new SKRect(Margin, Margin - ShadowDrop, width - Margin, height - Margin - ShadowDrop), radius);
}
