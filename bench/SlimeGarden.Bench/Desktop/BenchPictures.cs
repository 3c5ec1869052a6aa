using SlimeGarden.Art;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// Stand-in pictures for the drawing benchmark: soft discs with a dark dot at their upper left, so a
/// mirrored or turned sprite shows it, and a gradient background. Premultiplied, as the generator's.
/// </summary>
internal static class BenchPictures
{
    public static PixelImage Disc(string name, int size, (byte R, byte G, byte B) color)
    {
        var pixels = new byte[size * size * 4];
        var r = size / 2f - 3;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - size / 2f;
                var dy = y + 0.5f - size / 2f;
                var alpha = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                var dot = MathF.Sqrt((dx + r * 0.4f) * (dx + r * 0.4f) + (dy + r * 0.4f) * (dy + r * 0.4f)) < r * 0.18f;
                var shade = dot ? 0.2f : 1 - 0.3f * (dy / r + 1) / 2;
                Put(pixels, (y * size + x) * 4, color.R * shade, color.G * shade, color.B * shade, alpha);
            }
        return new PixelImage(name, size, size, pixels);
    }

    public static PixelImage Gradient(string name, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var t = y / (float)height;
            for (var x = 0; x < width; x++) Put(pixels, (y * width + x) * 4, 150 + 90 * t, 210 - 40 * t, 250 - 120 * t, 1);
        }
        return new PixelImage(name, width, height, pixels);
    }

    private static void Put(byte[] pixels, int at, float r, float g, float b, float alpha)
    {
        pixels[at] = (byte)(r * alpha);
        pixels[at + 1] = (byte)(g * alpha);
        pixels[at + 2] = (byte)(b * alpha);
        pixels[at + 3] = (byte)(255 * alpha);
    }
}
