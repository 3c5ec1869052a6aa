namespace SlimeGarden.Game.Assets;

/// <summary>
/// The name of every picture the game draws. The picture generator makes one sprite per name;
/// headless runs use the names alone.
/// </summary>
public static class SpriteNames
{
    public const string StartBackground = "start/background";
    public const string StartLogo = "start/logo";
    public const string LoadingBarFrame = "start/loading-frame";
    public const string LoadingBarFill = "start/loading-fill";

    /// <summary>The full-canvas background of each area, 1080 × 1920: meadow, shrine, sea, moonlit night.</summary>
    public static readonly string[] AreaBackground = ["area/0-meadow", "area/1-shrine", "area/2-sea", "area/3-moon"];

    /// <summary>The backdrop behind the player's slime in each area.</summary>
    public static readonly string[] AreaBackdrop = ["area/0-meadow-backdrop", "area/1-shrine-backdrop", "area/2-sea-backdrop", "area/3-moon-backdrop"];

    /// <summary>Frame 0 (A, standing) or 1 (B, squashed) of a wild slime kind 0..9.</summary>
    public static string WildSlime(int kind, int frame) => $"wild/{kind}-{(frame == 0 ? 'a' : 'b')}";

    public const string MagicCircle = "fx/magic-circle";

    /// <summary>Frame 0..3 of the defeat burst.</summary>
    public static string DefeatBurst(int frame) => $"fx/defeat-{frame}";

    /// <summary>The flying pickups: protein, vitamin, collagen, coin.</summary>
    public static readonly string[] Pickup = ["fx/pickup-protein", "fx/pickup-vitamin", "fx/pickup-collagen", "fx/pickup-coin"];

    /// <summary>Counter icons: protein, vitamin, collagen, coin.</summary>
    public static readonly string[] CounterIcon = ["icon/protein", "icon/vitamin", "icon/collagen", "icon/coin"];

    /// <summary>Item pictures by item number: summon item, lure, rare lure.</summary>
    public static readonly string[] ItemIcon = ["icon/item-summon", "icon/item-lure", "icon/item-rare-lure"];

    public const string CounterPanel = "ui/counter-panel";
    public const string ItemButton = "ui/item-button";
    public const string NewBadge = "ui/badge-new";
    public const string Button = "ui/button";
    public const string WindowPanel = "ui/window";

    /// <summary>A plain white square, tinted for panels, masks and bars.</summary>
    public const string White = "ui/white";
}
