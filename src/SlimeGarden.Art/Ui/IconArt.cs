using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Art.Ui;

/// <summary>Icons for counters and items, and the same goods as pickups lying on the field.</summary>
internal static class IconArt
{
    private const int Size = 128;
    private const float C = Picture.DesignSize / 2;

    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Sprite(SpriteNames.IconProtein, Size, Goods.Protein),
        Picture.Sprite(SpriteNames.IconVitamin, Size, Goods.Vitamin),
        Picture.Sprite(SpriteNames.IconCollagen, Size, Goods.Collagen),
        Picture.Sprite(SpriteNames.IconCoin, Size, Goods.Coin),
        Picture.Sprite(SpriteNames.IconSummonBell, Size, Goods.Bell),
        Picture.Sprite(SpriteNames.IconLure, Size, canvas => Goods.Trap(canvas, golden: false)),
        Picture.Sprite(SpriteNames.IconRareLure, Size, canvas => Goods.Trap(canvas, golden: true)),
        Pickup(SpriteNames.PickupProtein, Goods.Protein, new SKColor(255, 170, 170)),
        Pickup(SpriteNames.PickupVitamin, Goods.Vitamin, new SKColor(220, 255, 150)),
        Pickup(SpriteNames.PickupCollagen, Goods.Collagen, new SKColor(170, 220, 255)),
        Pickup(SpriteNames.PickupCoin, Goods.Coin, new SKColor(255, 230, 140)),
    ];

    /// <summary>A pickup: the good a little smaller, lifted over its shadow in a soft halo so it stands out on any ground.</summary>
    private static Picture Pickup(string name, Action<SKCanvas> good, SKColor halo) => Picture.Sprite(name, Size, canvas =>
    {
        canvas.Disc(C, C, 118, Shade.Glow(C, C, 118, halo.WithAlpha(220)));
        canvas.Oval(C, C + 84, 60, 12, new SKColor(40, 30, 50, 80), blur: 5);
        canvas.Save();
        canvas.Scale(0.74f, 0.74f, C, C - 10);
        good(canvas);
        canvas.Restore();
    });
}
