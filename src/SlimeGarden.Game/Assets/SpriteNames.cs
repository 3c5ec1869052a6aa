using SlimeGarden.Game.Collection;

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

    /// <summary>The wide buttons of the area window, 780 × 170, a strip of each area's scenery.</summary>
    public static readonly string[] AreaButton = ["ui/area-button-0-meadow", "ui/area-button-1-shrine", "ui/area-button-2-sea", "ui/area-button-3-moon"];

    /// <summary>The padlock on the cover of an area not yet open.</summary>
    public const string AreaLock = "ui/area-lock";

    /// <summary>The marker beside the area being played, pointing right.</summary>
    public const string AreaCursor = "ui/area-cursor";

    public const string SliderTrack = "ui/slider-track";
    public const string SliderHandle = "ui/slider-handle";
    public const string SliderFill = "ui/slider-fill";

    /// <summary>A small star that turns beside the tutorial's pages.</summary>
    public const string Sparkle = "ui/sparkle";

    /// <summary>The shop's drinks by nutrient: protein, vitamin, collagen.</summary>
    public static readonly string[] DrinkIcon = ["icon/drink-protein", "icon/drink-vitamin", "icon/drink-collagen"];

    public const string SapIcon = "icon/sap";

    /// <summary>The three coin packs, small to large: 300, 1000 and 2000 coins.</summary>
    public static readonly string[] CoinPack = ["shop/coins-300", "shop/coins-1000", "shop/coins-2000"];

    /// <summary>A wrapped present: the daily gift.</summary>
    public const string DailyGift = "shop/daily-gift";

    /// <summary>A soft rounded card behind each row of the shop, 900 × 170.</summary>
    public const string ShopRow = "shop/row";

    /// <summary>The round bonus-summon button on "Home": a magic circle with a sparkle.</summary>
    public const string BonusButton = "ui/bonus-button";

    /// <summary>A small play mark on the controls that show an advertisement.</summary>
    public const string AdMark = "icon/ad";

    /// <summary>A plain white square, tinted for panels, masks and bars.</summary>
    public const string White = "ui/white";

    /// <summary>The keyboard focus ring's top-left corner and its top edge, turned round for the rest of the ring.</summary>
    public const string FocusCorner = "ui/focus-corner";
    public const string FocusEdge = "ui/focus-edge";

    /// <summary>The rune circle a wild slime appears on, seen from above; squash it for perspective.</summary>
    public const string MagicCircle = "effect/magic-circle";

    /// <summary>The four frames of the puff when a slime is defeated.</summary>
    public static readonly string[] DefeatBurst = ["effect/burst-0", "effect/burst-1", "effect/burst-2", "effect/burst-3"];

    // What a defeated slime drops on the field.
    public const string PickupProtein = "pickup/protein";
    public const string PickupVitamin = "pickup/vitamin";
    public const string PickupCollagen = "pickup/collagen";
    public const string PickupCoin = "pickup/coin";

    /// <summary>The flying pickups: protein, vitamin, collagen, coin.</summary>
    public static readonly string[] Pickup = [PickupProtein, PickupVitamin, PickupCollagen, PickupCoin];

    // Counter and item icons.
    public const string IconProtein = "icon/protein";
    public const string IconVitamin = "icon/vitamin";
    public const string IconCollagen = "icon/collagen";
    public const string IconCoin = "icon/coin";

    /// <summary>スライムアツマール: the bell that calls slimes.</summary>
    public const string IconSummonBell = "icon/summon-bell";

    /// <summary>スライムホイホイ: the sweet-bait trap.</summary>
    public const string IconLure = "icon/lure";

    /// <summary>レアスライムホイホイ: the golden trap for rare slimes.</summary>
    public const string IconRareLure = "icon/rare-lure";

    /// <summary>Counter icons: protein, vitamin, collagen, coin.</summary>
    public static readonly string[] CounterIcon = [IconProtein, IconVitamin, IconCollagen, IconCoin];

    /// <summary>Item pictures by item number: summon item, lure, rare lure.</summary>
    public static readonly string[] ItemIcon = [IconSummonBell, IconLure, IconRareLure];

    // HUD pieces; the game scales them to the size it needs.
    public const string CounterPanel = "ui/counter-panel";
    public const string ItemButton = "ui/item-button";
    public const string NewBadge = "ui/new-badge";
    public const string Button = "ui/button";
    public const string WindowPanel = "ui/window";

    /// <summary>The card of the note that the save cannot be written.</summary>
    public const string SaveNotice = "ui/save-notice";

    /// <summary>Wild slimes: protein, vitamin, collagen in three grades (kinds 0–2, 3–5, 6–8) and the golden rare kind 9.</summary>
    public const int WildKindCount = 10;

    /// <summary>Frames of a slime's bounce: 0 standing, 1 squashed.</summary>
    public const int SlimeFrameCount = 2;

    private static readonly string[] wildSlime = Frames("wild", WildKindCount);

    /// <summary>Frame 0 (A, standing) or 1 (B, squashed) of a wild slime kind 0..9.</summary>
    public static string WildSlime(int kind, int frame) => wildSlime[kind * SlimeFrameCount + frame];

    private static readonly string[] playerForm = Frames("form", DictionariManager.FormCount);

    /// <summary>
    /// Frame 0 (standing) or 1 (the pose it alternates with) of the player's slime in form 0..14: egg,
    /// triangle, bun face, crown of three, floating eye, schoolchild, long-haired horror, pearl, world-tree
    /// god, frilly girl, fire, mermaid, broom witch, poison, moon-and-stars witch.
    /// </summary>
    public static string SlimeForm(int form, int frame) => playerForm[form * SlimeFrameCount + frame];

    private static string[] Frames(string prefix, int count) =>
        [.. Enumerable.Range(0, count * SlimeFrameCount).Select(i => $"{prefix}/{i / SlimeFrameCount}-{(char)('a' + i % SlimeFrameCount)}")];
}
