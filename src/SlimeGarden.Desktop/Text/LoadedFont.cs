namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The game's font rasterized at two sizes, still in memory. Small text is drawn from the small
/// atlas, which has mipmaps for the smallest sizes, and large text from the large one, so neither
/// is shrunk or blown up by much. The first font is made at the usual sizes without waiting for the
/// window; a window larger than the usual 540 × 960 then gets the font made again with atlases as
/// many times larger, so its text is drawn from glyphs made at the size it is seen at, up to a
/// large atlas that still fits 4096 × 4096.
/// </summary>
internal sealed class LoadedFont(string path, GlyphRaster small, GlyphRaster large) : IDisposable
{
    /// <summary>The sizes for the usual window, whose large atlas fits 2048 × 2048.</summary>
    public const int SmallSize = 40;
    public const int LargeSize = 64;

    /// <summary>Window pixels per canvas unit of the usual window, 540 wide.</summary>
    private const float UsualScale = 0.5f;

    /// <summary>How many times the usual sizes the atlases may be made: twice as large a side, four times the pixels.</summary>
    private const float MaxGrowth = 2;

    /// <summary>Characters every Japanese font has: あ and ア.</summary>
    private static readonly int[] JapaneseProbe = [0x3042, 0x30A2];

    public string Path { get; } = path;
    public GlyphRaster Small { get; } = small;
    public GlyphRaster Large { get; } = large;

    /// <summary>Finds and rasterizes the font at the usual sizes off the main thread; fails with a message for the player.</summary>
    public static Task<LoadedFont> LoadAsync() => Task.Run(() => Load(GlyphSet.Codepoints()));

    /// <summary>
    /// The same font made again off the main thread for a window of <paramref name="viewScale"/>, or
    /// null when the usual sizes already suit it (or the file can no longer be read).
    /// </summary>
    public Task<LoadedFont?>? SharperFor(float viewScale)
    {
        var sizes = Sizes(viewScale);
        if (sizes == (Small.Size, Large.Size)) return null;
        return Task.Run(() => FontFile.Read(Path) is { } data ? Make(Path, data, sizes, GlyphSet.Codepoints()) : null);
    }

    /// <summary>The small and large sizes for a window of <paramref name="viewScale"/> window pixels per canvas unit.</summary>
    public static (int Small, int Large) Sizes(float viewScale)
    {
        var growth = Math.Clamp(viewScale / UsualScale, 1, MaxGrowth);
        return ((int)MathF.Round(SmallSize * growth), (int)MathF.Round(LargeSize * growth));
    }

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
            var font = Make(path, data, (SmallSize, LargeSize), codepoints);
            if (font is not null && HasJapanese(font.Small)) return font;
            font?.Dispose();
            if (chosen is not null) throw new FontUnavailableException($"The font \"{path}\" named by {FontLocator.OverrideVariable} is not a font with Japanese letters.");
        }
        throw new FontUnavailableException(
            "Slime Garden needs a Japanese font and found none. Install one (on Debian or Ubuntu: "
            + "sudo apt install fonts-ipaexfont-gothic; elsewhere a Noto Sans CJK JP, IPAex or M PLUS font), "
            + $"or set {FontLocator.OverrideVariable} to a .ttf, .otf or .ttc font file with Japanese letters.");
    }

    /// <summary>Both sizes at once, or null when the file is not a font.</summary>
    private static LoadedFont? Make(string path, byte[] data, (int Small, int Large) sizes, int[] codepoints)
    {
        GlyphRaster? small = null, large = null;
        Parallel.Invoke(
            () => small = GlyphRaster.Make(data, sizes.Small, codepoints, mipmaps: true),
            () => large = GlyphRaster.Make(data, sizes.Large, codepoints, mipmaps: false));
        if (small is not null && large is not null) return new LoadedFont(path, small, large);
        small?.Dispose();
        large?.Dispose();
        return null;
    }

    /// <summary>Gives back the pixels of a font that will not be uploaded.</summary>
    public void Dispose()
    {
        Small.Dispose();
        Large.Dispose();
    }

    private static bool HasJapanese(GlyphRaster raster)
    {
        foreach (var c in JapaneseProbe)
            if (!raster.Glyphs.TryGetValue(c, out var g) || !g.HasPicture) return false;
        return true;
    }
}
