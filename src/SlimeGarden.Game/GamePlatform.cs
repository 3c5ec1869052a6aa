using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store and its backups, the player's services, the opener of addresses, the review flow and the ads.</summary>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices, IUrlOpener Urls, IReviewFlow Review, IAdsService Ads, ISaveBackups Backups)
{
    /// <summary>
    /// The headless host's recording services on a store of the caller's choosing, with no backups
    /// yet; a memory store gets backups that restore into it.
    /// </summary>
    public static GamePlatform Headless(HeadlessHost host, ISaveStore store) =>
        new(store, host.Services, host.Urls, host.Review, host.Ads, new MemorySaveBackups(store as MemorySaveStore ?? new MemorySaveStore(), host.Clock));
}
