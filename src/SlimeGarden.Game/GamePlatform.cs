using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game;

/// <summary>The outside world as the game reaches it: the save store and its backups, the player's services, the opener of addresses, the review flow and the ads.</summary>
/// <param name="Language">The language asked for this run, over the one the player chose (which stays saved); null for the chosen one.</param>
public sealed record GamePlatform(ISaveStore Store, IGameServices GameServices, IUrlOpener Urls, IReviewFlow Review, IAdsService Ads, ISaveBackups Backups, Language? Language = null);
