using Raylib_cs;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The glyphs of one font size drawn into an atlas image, in memory only: made on a
/// worker thread while the window opens, then handed to <see cref="GlyphAtlas"/> on the main thread.
/// The atlas keeps one byte a pixel, the glyphs' coverage: white premultiplied has every channel
/// equal to it, so the texture reads that byte in all four (<see cref="CoverageTexture"/>). Half
/// the bytes of grey+alpha, it goes up to the GPU in half the time.
/// </summary>
internal sealed unsafe class GlyphRaster : IDisposable
{
    /// <summary>Empty pixels around every glyph, so bilinear sampling and smaller mipmaps stay clean.</summary>
    public const int Padding = 4;

    private Image _image;

    private GlyphRaster(int size, Image image, Dictionary<int, Glyph> glyphs)
    {
        Size = size;
        _image = image;
        Glyphs = glyphs;
    }

    public int Size { get; }
    public Image Image => _image;
    public IReadOnlyDictionary<int, Glyph> Glyphs { get; }

    /// <summary>Rasterizes the codepoints the font has; null when the data is no font the rasterizer reads.</summary>
    /// <param name="mipmaps">For an atlas that is drawn much smaller than it was made.</param>
    public static GlyphRaster? Make(byte[] font, int size, int[] codepoints, bool mipmaps)
    {
        GlyphInfo* infos;
        fixed (byte* data = font)
        fixed (int* wanted = codepoints)
            infos = Raylib.LoadFontData(data, font.Length, size, wanted, codepoints.Length, FontType.Default);
        if (infos == null) return null;

        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, size, Padding, 0);
        var glyphs = new Dictionary<int, Glyph>(codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++)
        {
            var info = infos[i];
            // A codepoint the font lacks comes back with no picture and no advance.
            if (info.AdvanceX == 0 && info.Image.Data == null) continue;
            var r = recs[i];
            var x = r.X - Padding;
            var y = r.Y - Padding;
            var w = r.Width + 2 * Padding;
            var h = r.Height + 2 * Padding;
            glyphs[info.Value] = new Glyph(
                info.OffsetX - Padding, info.OffsetY - Padding, w, h,
                info.AdvanceX > 0 ? info.AdvanceX : r.Width,
                x / image.Width, y / image.Height, (x + w) / image.Width, (y + h) / image.Height);
        }
        Raylib.UnloadFontData(infos, codepoints.Length);
        Raylib.MemFree(recs);

        var coverage = Coverage(image);
        if (mipmaps) Raylib.ImageMipmaps(&coverage);
        return new GlyphRaster(size, coverage, glyphs);
    }

    public void Dispose()
    {
        if (_image.Data == null) return;
        Raylib.UnloadImage(_image);
        _image = default;
    }

    /// <summary>
    /// The atlas comes as white with coverage in alpha: the alpha bytes moved to the front of the
    /// same block (each one's new place is at or before where it is read from), which then shrinks.
    /// </summary>
    private static Image Coverage(Image greyAlpha)
    {
        var count = greyAlpha.Width * greyAlpha.Height;
        var pixels = new Span<byte>(greyAlpha.Data, count * 2);
        for (var i = 0; i < count; i++) pixels[i] = pixels[2 * i + 1];
        var data = Raylib.MemRealloc(greyAlpha.Data, (uint)count);
        return greyAlpha with { Data = data, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }
}
