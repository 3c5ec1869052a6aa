using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The font on the GPU at two sizes; text picks the atlas nearest above the size it is drawn at.
/// The large atlas is several times the small one, so it goes up after the first frame, which
/// draws its large text from the small atlas instead.
/// </summary>
internal sealed class GameFont : IDisposable
{
    private readonly ILog _log;
    private GlyphRaster? _waiting;

    private GameFont(GlyphAtlas small, GlyphRaster large, ILog log)
    {
        Small = small;
        _waiting = large;
        _log = log;
    }

    public GlyphAtlas Small { get; }
    public GlyphAtlas? Large { get; private set; }

    public static GameFont Upload(LoadedFont font, ILog log) => new(GlyphAtlas.Upload(font.Small, log), font.Large, log);

    /// <summary>Puts the large atlas on the GPU if it is not there yet; main thread.</summary>
    public void UploadLarge()
    {
        if (_waiting is null) return;
        Large = GlyphAtlas.Upload(_waiting, _log);
        _waiting = null;
    }

    /// <summary>The atlas for text drawn <paramref name="pixels"/> tall in the window.</summary>
    public GlyphAtlas For(float pixels) => Large is null || pixels <= Small.BaseSize * 1.25f ? Small : Large;

    public void Dispose()
    {
        Small.Dispose();
        Large?.Dispose();
        _waiting?.Dispose();
    }
}
