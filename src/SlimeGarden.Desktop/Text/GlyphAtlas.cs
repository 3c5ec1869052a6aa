using Raylib_cs;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// One font size on the GPU: the atlas texture (trilinear when it has mipmaps, so it stays smooth drawn smaller)
/// and its glyphs. A character that is missing is reported once in the log, then drawn as a gap.
/// </summary>
internal sealed class GlyphAtlas : IGlyphMetrics, IDisposable
{
    private readonly IReadOnlyDictionary<int, Glyph> _glyphs;
    private readonly HashSet<int> _reported = [];
    private readonly ILog _log;

    private GlyphAtlas(Texture2D texture, int baseSize, IReadOnlyDictionary<int, Glyph> glyphs, ILog log)
    {
        Texture = texture;
        BaseSize = baseSize;
        _glyphs = glyphs;
        _log = log;
    }

    public Texture2D Texture { get; }
    public int BaseSize { get; }

    /// <summary>Puts a raster on the GPU (main thread, with a window) and frees its memory copy.</summary>
    public static GlyphAtlas Upload(GlyphRaster raster, ILog log)
    {
        var texture = Raylib.LoadTextureFromImage(raster.Image);
        CoverageTexture.Apply(texture.Id);
        Raylib.SetTextureFilter(texture, raster.Image.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var atlas = new GlyphAtlas(texture, raster.Size, raster.Glyphs, log);
        raster.Dispose();
        return atlas;
    }

    public bool TryGet(int codepoint, out Glyph glyph)
    {
        if (_glyphs.TryGetValue(codepoint, out glyph)) return true;
        if (_reported.Add(codepoint)) _log.Error($"no glyph for U+{codepoint:X4} '{char.ConvertFromUtf32(codepoint)}' at {BaseSize} px; add it to TextGlyphs.All");
        return false;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
