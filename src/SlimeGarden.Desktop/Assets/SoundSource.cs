using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>The clips to synthesize at start-up, by name, and how to make one.</summary>
internal sealed record SoundSource(IReadOnlyList<string> Names, Func<string, PcmClip> Make)
{
    public static SoundSource None { get; } = new([], static name => throw new KeyNotFoundException(name));
}
