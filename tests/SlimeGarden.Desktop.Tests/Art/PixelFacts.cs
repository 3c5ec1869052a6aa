using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Tests.Art;

/// <summary>Measurements on premultiplied RGBA pixels.</summary>
internal static class PixelFacts
{
    public static byte Alpha(PixelImage image, int x, int y) => image.Pixels[(y * image.Width + x) * 4 + 3];

    /// <summary>The box around pixels at least half opaque: where the body is, ignoring faint glows and shadows.</summary>
    public static (int Left, int Top, int Right, int Bottom) OpaqueBox(PixelImage image)
    {
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                if (Alpha(image, x, y) < 128) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        return (left, top, right, bottom);
    }

    /// <summary>The share of pixels where any channel differs by more than 24.</summary>
    public static double ChangedShare(PixelImage a, PixelImage b)
    {
        int changed = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            for (int c = 0; c < 4; c++)
            {
                if (Math.Abs(a.Pixels[i + c] - b.Pixels[i + c]) <= 24) continue;
                changed++;
                break;
            }
        }
        return changed / (a.Pixels.Length / 4.0);
    }
}
