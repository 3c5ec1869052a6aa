namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The game's font rasterized at two sizes, still in memory. Small text is drawn from the small
/// atlas, which has mipmaps for the smallest sizes, and large text from the large one, so neither
/// is shrunk or blown up by much. The large size is the largest whose atlas still fits 2048 × 2048.
/// </summary>
internal sealed class LoadedFont(string path, GlyphRaster small, GlyphRaster large)
{
    public const int SmallSize = 40;
    public const int LargeSize = 64;

    /// <summary>Characters every Japanese font has: あ and ア.</summary>
    private static readonly int[] JapaneseProbe = [0x3042, 0x30A2];

    public string Path { get; } = path;
    public GlyphRaster Small { get; } = small;
    public GlyphRaster Large { get; } = large;

    /// <summary>Finds and rasterizes the font off the main thread; fails with a message for the player.</summary>
    public static Task<LoadedFont> LoadAsync() => Task.Run(() => Load(GlyphSet.Codepoints()));

    public static LoadedFont Load(int[] codepoints)
    {
        var chosen = FontLocator.Override;
        foreach (var path in FontLocator.Candidates())
        {
            if (FontFile.Read(path) is not { } data)
            {
                if (chosen is not null) throw new FontUnavailableException($"{FontLocator.OverrideVariable} is set to \"{path}\", which cannot be read as a font.");
                continue;
            }
            GlyphRaster? small = null, large = null;
            Parallel.Invoke(
                () => small = GlyphRaster.Make(data, SmallSize, codepoints, mipmaps: true),
                () => large = GlyphRaster.Make(data, LargeSize, codepoints, mipmaps: false));
            if (small is not null && large is not null && HasJapanese(small)) return new LoadedFont(path, small, large);
            small?.Dispose();
            large?.Dispose();
            if (chosen is not null) throw new FontUnavailableException($"The font \"{path}\" named by {FontLocator.OverrideVariable} is not a font with Japanese letters.");
        }
        throw new FontUnavailableException(
            "Slime Garden needs a Japanese font and found none. Install one (on Debian or Ubuntu: "
            + "sudo apt install fonts-ipaexfont-gothic; elsewhere a Noto Sans CJK JP, IPAex or M PLUS font), "
            + $"or set {FontLocator.OverrideVariable} to a .ttf, .otf or .ttc font file with Japanese letters.");
    }

    private static bool HasJapanese(GlyphRaster raster)
    {
        foreach (var c in JapaneseProbe)
            if (!raster.Glyphs.TryGetValue(c, out var g) || !g.HasPicture) return false;
        return true;
    }
}
