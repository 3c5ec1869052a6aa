using SkiaSharp;
using SlimeGarden.Art.Kit;
using SlimeGarden.Art.Slimes;

namespace SlimeGarden.Art.Ui;

/// <summary>
/// The game's own icon, for the window and the desktop's menu: a mint slime on a little meadow in a
/// rounded tile. Drawn on the 256 design canvas like the sprites, at whatever size is asked for.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes a desktop's icon theme looks for.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Straight (not premultiplied) RGBA, as window systems take icons.</summary>
    public static PixelImage Draw(int size)
    {
        using var bitmap = Paint(size);
        using var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.PeekPixels().ReadPixels(straight.PeekPixels());
        return new PixelImage("game-icon", size, size, straight.GetPixelSpan().ToArray());
    }

    public static byte[] Png(int size)
    {
        using var bitmap = Paint(size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Paint(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Picture.DesignSize);
        Tile(canvas);
        return bitmap;
    }

    private static void Tile(SKCanvas canvas)
    {
        using var tile = Shapes.Rounded(new SKRect(6, 6, 250, 250), 56);
        canvas.Save();
        canvas.ClipPath(tile, antialias: true);
        canvas.Bands(new SKRect(0, 0, 256, 256), 0, 256, [new SKColor(150, 214, 255), new SKColor(214, 238, 255), new SKColor(255, 240, 226)]);
        canvas.Oval(128, 262, 190, 80, Shade.Vertical(182, 262, new SKColor(176, 230, 140), new SKColor(120, 196, 104)));
        Glitter.Sparkle(canvas, 46, 52, 16);
        Glitter.Sparkle(canvas, 212, 76, 11);
        var body = new SlimeBody(128, 178, 92, 112);
        Jelly.Shadow(canvas, body.Cx, body.Bottom, body.HalfWidth);
        using var outline = body.Outline();
        Jelly.Draw(canvas, outline, SlimeColors.FromHue(158, 60, 64), 7);
        var face = body.At(0, 0.22f);
        Face.Cute(canvas, face.X, face.Y, 1.1f);
        canvas.Restore();
        canvas.Stroke(tile, new SKColor(255, 255, 255, 200), 6);
    }
}
