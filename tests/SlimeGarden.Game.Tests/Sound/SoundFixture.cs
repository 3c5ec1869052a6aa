using System.Collections.Concurrent;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Game.Tests.Sound;

/// <summary>Every clip made once for all the sound tests, in parallel as the game makes them.</summary>
public sealed class SoundFixture
{
    public SoundFixture()
    {
        var clips = new ConcurrentDictionary<string, PcmClip>();
        Parallel.ForEach(SoundBook.Names, name => clips[name] = SoundBook.Make(name));
        Clips = clips;
    }

    public IReadOnlyDictionary<string, PcmClip> Clips { get; }
}
