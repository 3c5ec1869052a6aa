using Raylib_cs;
using SlimeGarden.Art;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// The sprites' textures. Pictures arrive from the generator's worker threads at any time; the main
/// thread puts them on the GPU a few per frame and attaches them to their sprites, which are drawn
/// from then on. The pixel copies are dropped once uploaded.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    /// <summary>
    /// A background is 8 MB: a few waiting are plenty, since one upload per frame is all a frame
    /// takes. Three, not four: with four, the painters got far enough ahead to lift the start's peak
    /// memory by some 8 MB (past 250 MB in half the runs), for pictures in about 0.1 s sooner.
    /// </summary>
    private readonly Arrivals<PixelImage> _arrived = new(capacity: 3);
    private readonly Action<PixelImage> _upload;
    private readonly List<Texture2D> _textures = [];
    private readonly AssetLibrary _assets;
    private readonly ILog _log;

    public TextureStore(AssetLibrary assets, ILog log)
    {
        _assets = assets;
        _log = log;
        _upload = Upload;
    }

    public int Count => _textures.Count;

    /// <summary>Pictures that have arrived and wait for their upload.</summary>
    public int Waiting => _arrived.Waiting;

    public Texture2D this[int slot] => _textures[slot];

    /// <summary>Queues a generated picture from a worker thread; waits while the queue is full (so never from the main thread, which empties it).</summary>
    public void Add(PixelImage image) => _arrived.Add(image);

    /// <summary>Uploads queued pictures until <paramref name="budget"/> is spent (at least one); main thread only.</summary>
    public void UploadArrived(TimeSpan budget) => _arrived.TakeIn(_upload, budget);

    private unsafe void Upload(PixelImage picture)
    {
        if (picture.Width <= 0 || picture.Height <= 0 || picture.Pixels.Length != picture.Width * picture.Height * 4)
        {
            _log.Error($"picture {picture.Name} has {picture.Pixels.Length} bytes for {picture.Width}×{picture.Height}; not drawn");
            return;
        }
        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Repeat would bleed the opposite edge in under bilinear filtering.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        var sprite = _assets.Sprite(picture.Name);
        if (sprite.TextureSlot >= 0)
        {
            Raylib.UnloadTexture(_textures[sprite.TextureSlot]);
            _textures[sprite.TextureSlot] = texture;
            return;
        }
        _textures.Add(texture);
        sprite.TextureSlot = _textures.Count - 1;
    }

    public void Dispose()
    {
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _textures.Clear();
        _arrived.Clear();
    }
}
