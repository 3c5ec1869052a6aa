namespace SlimeGarden.Engine.Assets;

/// <summary>
/// One object per sprite or clip name for the whole run, so that a backend can attach its data
/// to the same objects the game holds.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    public Sprite Sprite(string name)
    {
        lock (_gate)
        {
            if (!_sprites.TryGetValue(name, out var sprite))
            {
                sprite = new Sprite(name);
                _sprites.Add(name, sprite);
            }
            return sprite;
        }
    }

    public AudioClip Clip(string name)
    {
        lock (_gate)
        {
            if (!_clips.TryGetValue(name, out var clip))
            {
                clip = new AudioClip(name);
                _clips.Add(name, clip);
            }
            return clip;
        }
    }

    public IReadOnlyList<Sprite> Sprites()
    {
        lock (_gate) return [.. _sprites.Values];
    }

    public IReadOnlyList<AudioClip> Clips()
    {
        lock (_gate) return [.. _clips.Values];
    }
}
