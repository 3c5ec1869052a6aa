using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// The font on the GPU at two sizes; text picks the atlas nearest above the size it is drawn at.
/// The large atlas is several times the small one, so it goes up after the first frame, which
/// draws its large text from the small atlas instead. A window larger than the usual one starts
/// with the usual atlases too, and swaps in the pair made for its scale once a worker has made it.
/// </summary>
internal sealed class GameFont : IDisposable
{
    private readonly ILog _log;
    private GlyphRaster? _waiting;
    private Task<LoadedFont?>? _sharper;

    private GameFont(GlyphAtlas small, GlyphRaster large, Task<LoadedFont?>? sharper, ILog log)
    {
        Small = small;
        _waiting = large;
        _sharper = sharper;
        _log = log;
    }

    public GlyphAtlas Small { get; private set; }
    public GlyphAtlas? Large { get; private set; }

    /// <param name="viewScale">The window's scale at start: larger than the usual, the font is made again for it.</param>
    public static GameFont Upload(LoadedFont font, float viewScale, ILog log) =>
        new(GlyphAtlas.Upload(font.Small, log), font.Large, font.SharperFor(viewScale), log);

    /// <summary>
    /// Puts what has been made on the GPU, one step a frame: the large atlas if it is not there yet,
    /// then the pair made for the window's scale once it is ready; main thread.
    /// </summary>
    public void UploadArrived()
    {
        if (_waiting is not null)
        {
            Large = GlyphAtlas.Upload(_waiting, _log);
            _waiting = null;
            return;
        }
        if (_sharper is not { IsCompleted: true } made) return;
        _sharper = null;
        if (made.GetAwaiter().GetResult() is not { } sharper) return;
        Small.Dispose();
        Large?.Dispose();
        Small = GlyphAtlas.Upload(sharper.Small, _log);
        Large = GlyphAtlas.Upload(sharper.Large, _log);
        _log.Info($"font: atlases of {Small.BaseSize} and {Large.BaseSize} px for the window's scale");
    }

    /// <summary>The atlas for text drawn <paramref name="pixels"/> tall in the window.</summary>
    public GlyphAtlas For(float pixels) => Large is null || pixels <= Small.BaseSize * 1.25f ? Small : Large;

    public void Dispose()
    {
        Small.Dispose();
        Large?.Dispose();
        _waiting?.Dispose();
        // Made but never uploaded: its pixels go back too (a pair still being made is left to the exit).
        if (_sharper is { IsCompletedSuccessfully: true }) _sharper.Result?.Dispose();
    }
}
