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

    /// <summary>
    /// Frame 0 (standing) or 1 (the second pose it alternates with) of the player's slime in form
    /// 0..14: the egg, two middle stages and the eight final forms.
    /// </summary>
    public static string SlimeForm(int form, int frame) => $"form/{form:00}-{(frame == 0 ? 'a' : 'b')}";

    /// <summary>An evolution choice never reached yet: a silhouette with a question mark.</summary>
    public const string NotOpen = "care/not-open";

    /// <summary>The care screen's return button: a curved arrow back to the egg.</summary>
    public const string CareReturn = "care/return-arrow";

    /// <summary>The care screen's big buttons: level up, evolve (one per choice) and back to the egg.</summary>
    public const string CareLevelUp = "care/button-level-up";
    public const string CareEvolve = "care/button-evolve";
    public const string CareToEgg = "care/button-egg";

    /// <summary>The rounded panel behind the care screen's costs and choices.</summary>
    public const string CarePanel = "care/panel";

    /// <summary>The small dialog box of the return window and the rating prompt.</summary>
    public const string Dialog = "ui/dialog";

    /// <summary>The pop-ups of the care screen: level up, evolution, not enough nutrients.</summary>
    public const string LevelUpPopup = "popup/level-up";
    public const string EvolvePopup = "popup/evolve";
    public const string ShortPopup = "popup/short";

    /// <summary>The burst that swells over the home slime while it evolves.</summary>
    public const string EvolveBurst = "fx/evolve-burst";

    /// <summary>A cell of the collection book's grid, and the lock shown for a form never reached.</summary>
    public const string BookCell = "book/cell";
    public const string Lock = "book/lock";

    /// <summary>The frame of the book's explanation window.</summary>
    public const string BookExplainFrame = "book/explain-frame";

    /// <summary>
    /// The explanation window's backgrounds, one per habitat: meadow, shrine, ruins, gloomy place,
    /// damp place, under the sea, temple, fashionable town, volcano, the moon.
    /// </summary>
    public static readonly string[] BookBackground =
    [
        "book/bg-meadow", "book/bg-shrine", "book/bg-ruins", "book/bg-gloom", "book/bg-damp",
        "book/bg-sea", "book/bg-temple", "book/bg-town", "book/bg-volcano", "book/bg-moon",
    ];

    /// <summary>The rating prompt's stars, lit and unlit.</summary>
    public const string StarOn = "review/star-on";
    public const string StarOff = "review/star-off";

    public const string CounterPanel = "ui/counter-panel";
    public const string ItemButton = "ui/item-button";
    public const string NewBadge = "ui/badge-new";
    public const string Button = "ui/button";
    public const string WindowPanel = "ui/window";

    /// <summary>The wide buttons of the area window, 780 × 170, a strip of each area's scenery.</summary>
    public static readonly string[] AreaButton = ["ui/area-button-0-meadow", "ui/area-button-1-shrine", "ui/area-button-2-sea", "ui/area-button-3-moon"];

    /// <summary>The padlock on the cover of an area not yet open.</summary>
    public const string AreaLock = "ui/area-lock";

    /// <summary>The marker beside the area being played, pointing right.</summary>
    public const string AreaCursor = "ui/area-cursor";

    public const string SliderTrack = "ui/slider-track";
    public const string SliderHandle = "ui/slider-handle";

    /// <summary>A small star that turns beside the tutorial's pages.</summary>
    public const string Sparkle = "ui/sparkle";

    /// <summary>A plain white square, tinted for panels, masks and bars.</summary>
    public const string White = "ui/white";
}
