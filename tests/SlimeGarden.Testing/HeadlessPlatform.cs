using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game;

namespace SlimeGarden.Testing;

/// <summary>The game's outside world for a headless run.</summary>
public static class HeadlessPlatform
{
    /// <summary>
    /// The headless host's recording services on a store of the caller's choosing, with no backups
    /// yet; a memory store gets backups that restore into it.
    /// </summary>
    public static GamePlatform For(HeadlessHost host, ISaveStore store) =>
        new(store, host.Services, host.Urls, host.Review, host.Ads, new MemorySaveBackups(store as MemorySaveStore ?? new MemorySaveStore(), host.Clock));
}
