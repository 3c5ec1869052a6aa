namespace SlimeGarden.Art;

/// <summary>A generated picture: premultiplied RGBA, 8 bits per channel, rows top to bottom.</summary>
public sealed class PixelImage(string name, int width, int height, byte[] pixels)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Width × height × 4 bytes: R, G, B (premultiplied) and A.</summary>
    public byte[] Pixels { get; } = pixels;
}
