using SkiaSharp;

namespace SlimeGarden.Art;

/// <summary>A picture the book can draw: its name, size and the code that paints it on a cleared canvas.</summary>
internal sealed record Picture(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    /// <summary>Sprites are designed on a 256 × 256 canvas; smaller ones reuse that drawing scaled down.</summary>
    public const float DesignSize = 256;

    public static Picture Sprite(string name, Action<SKCanvas> paint) => new(name, (int)DesignSize, (int)DesignSize, paint);

    public static Picture Sprite(string name, int size, Action<SKCanvas> paint) => new(name, size, size, canvas =>
    {
        canvas.Scale(size / DesignSize);
        paint(canvas);
    });
}
