using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Windows;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>The shop's pictures: drinks, sap, coin packs, the daily present, the card behind each row and the advertisement mark.</summary>
internal static class ShopArt
{
    private const int IconSize = 128;

    /// <summary>The row card at half the size the shop shows it, like the other stretched window pieces.</summary>
    public const int RowWidth = 450, RowHeight = 85;

    private static readonly SKColor[] DrinkColors = [new(255, 120, 110), new(160, 214, 60), new(96, 176, 250)];
    private static readonly Action<SKCanvas>[] Nutrients = [Goods.Protein, Goods.Vitamin, Goods.Collagen];

    public static IEnumerable<Picture> Pictures =>
    [
        .. SpriteNames.DrinkIcon.Select((name, kind) => Picture.Sprite(name, IconSize, canvas => ShopGoods.Drink(canvas, DrinkColors[kind], Nutrients[kind]))),
        Picture.Sprite(SpriteNames.SapIcon, IconSize, ShopGoods.Sap),
        .. SpriteNames.CoinPack.Select((name, size) => Picture.Sprite(name, canvas => ShopGoods.CoinPack(canvas, size))),
        Picture.Sprite(SpriteNames.DailyGift, ShopGoods.Gift),
        new(SpriteNames.ShopRow, RowWidth, RowHeight, canvas => Panel.Cream.DrawCard(canvas, RowWidth, RowHeight, 22, 4)),
        Picture.Sprite(SpriteNames.AdMark, IconSize, AdMark),
    ];

    /// <summary>A little orange screen with a white play triangle, ringed in white so it reads on any button.</summary>
    private static void AdMark(SKCanvas canvas)
    {
        const float c = Picture.DesignSize / 2;
        var rect = new SKRect(c - 96, c - 74, c + 96, c + 74);
        using var screen = Shapes.Rounded(rect, 40);
        canvas.Fill(screen, Shade.Vertical(rect.Top, rect.Bottom, new SKColor(255, 190, 80), new SKColor(255, 112, 48)));
        canvas.Stroke(screen, SKColors.White, 14);
        using var outline = Shapes.Rounded(new SKRect(rect.Left - 8, rect.Top - 8, rect.Right + 8, rect.Bottom + 8), 48);
        canvas.Stroke(outline, new SKColor(150, 60, 24), 5);
        using var play = Shapes.RoundedPolygon([new(c - 26, c - 40), new(c + 42, c), new(c - 26, c + 40)], 8);
        canvas.Fill(play, SKColors.White);
    }
}
