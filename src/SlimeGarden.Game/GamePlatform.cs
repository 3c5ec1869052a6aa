using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store and its backups, the player's services, the opener of addresses, the review flow and the ads.</summary>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices, IUrlOpener Urls, IReviewFlow Review, IAdsService Ads, ISaveBackups Backups);
