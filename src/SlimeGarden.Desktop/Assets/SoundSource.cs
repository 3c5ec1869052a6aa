using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// The clips to synthesize once the pictures are in, by name, and how to make one. Any other clip
/// (the music of the areas) is made when it is first played.
/// </summary>
internal sealed record SoundSource(IReadOnlyList<string> Names, Func<string, PcmClip> Make)
{
    public static SoundSource None { get; } = new([], static name => throw new KeyNotFoundException(name));
}
