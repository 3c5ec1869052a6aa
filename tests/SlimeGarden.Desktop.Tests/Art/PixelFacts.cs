using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>Measurements on generated pictures, in pixels.</summary>
internal static class PixelFacts
{
    public static byte Alpha(PixelImage image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    public static bool IsOpaque(PixelImage image) => Enumerable.Range(0, image.Width * image.Height).All(i => image.Pixels[i * 4 + 3] == 255);

    /// <summary>Pixels within <paramref name="width"/> of the edge that are not fully transparent.</summary>
    public static int InkedBorderPixels(PixelImage image, int width)
    {
        int count = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                bool edge = x < width || y < width || x >= image.Width - width || y >= image.Height - width;
                if (edge && Alpha(image, x, y) != 0) count++;
            }
        return count;
    }

    /// <summary>Channels above their alpha: impossible in premultiplied colour, and a bright fringe once scaled.</summary>
    public static int OverbrightPixels(PixelImage image)
    {
        var p = image.Pixels;
        int count = 0;
        for (int i = 0; i < p.Length; i += 4)
            if (p[i] > p[i + 3] || p[i + 1] > p[i + 3] || p[i + 2] > p[i + 3]) count++;
        return count;
    }

    /// <summary>
    /// What every sprite owes the renderer: premultiplied colour (no channel above its alpha, which would
    /// show as a bright fringe) and, unless it is an opaque background, an empty 2-pixel border, since
    /// bilinear scaling smears anything drawn there into a hard edge.
    /// </summary>
    public static void AssertClean(PixelImage image)
    {
        Assert.Equal(image.Width * image.Height * 4, image.Pixels.Length);
        Assert.Equal(0, OverbrightPixels(image));
        if (!IsOpaque(image)) Assert.Equal(0, InkedBorderPixels(image, 2));
    }

    /// <summary>The box around the pixels at least half opaque: the body, not its soft shadow.</summary>
    public static (int Left, int Top, int Right, int Bottom) OpaqueBounds(PixelImage image)
    {
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                if (Alpha(image, x, y) >= 128)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
        return (left, top, right, bottom);
    }

    /// <summary>Mean absolute difference per channel (0..255) of two pictures of one size.</summary>
    public static double MeanDifference(PixelImage a, PixelImage b)
    {
        long sum = 0;
        for (int i = 0; i < a.Pixels.Length; i++) sum += Math.Abs(a.Pixels[i] - b.Pixels[i]);
        return (double)sum / a.Pixels.Length;
    }
}
