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

    /// <summary>A plain white square, tinted for panels, masks and bars.</summary>
    public const string White = "ui/white";

    /// <summary>The rune circle a wild slime appears on, seen from above; squash it for perspective.</summary>
    public const string MagicCircle = "effect/magic-circle";

    /// <summary>The four frames of the puff when a slime is defeated.</summary>
    public static readonly string[] DefeatBurst = ["effect/burst-0", "effect/burst-1", "effect/burst-2", "effect/burst-3"];

    // What a defeated slime drops on the field.
    public const string PickupProtein = "pickup/protein";
    public const string PickupVitamin = "pickup/vitamin";
    public const string PickupCollagen = "pickup/collagen";
    public const string PickupCoin = "pickup/coin";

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

    // HUD pieces; the game scales them to the size it needs.
    public const string CounterPanel = "ui/counter-panel";
    public const string ItemButton = "ui/item-button";
    public const string NewBadge = "ui/new-badge";
    public const string Button = "ui/button";
    public const string WindowPanel = "ui/window";

    /// <summary>Wild slimes: protein, vitamin, collagen in three grades (kinds 0–2, 3–5, 6–8) and the golden rare kind 9.</summary>
    public const int WildKindCount = 10;

    /// <summary>Frames of a slime's bounce: 0 standing, 1 squashed.</summary>
    public const int SlimeFrameCount = 2;

    private static readonly string[] wildSlime = Frames("wild", WildKindCount);

    public static string WildSlime(int kind, int frame) => wildSlime[kind * SlimeFrameCount + frame];

    /// <summary>
    /// The player's slime through its fifteen forms: egg, triangle, bun face, crown of three, floating eye,
    /// schoolchild, long-haired horror, pearl, world-tree god, frilly girl, fire, mermaid, broom witch,
    /// poison, moon-and-stars witch.
    /// </summary>
    public const int PlayerFormCount = 15;

    private static readonly string[] playerForm = Frames("form", PlayerFormCount);

    public static string PlayerForm(int form, int frame) => playerForm[form * SlimeFrameCount + frame];

    private static string[] Frames(string prefix, int count) =>
        [.. Enumerable.Range(0, count * SlimeFrameCount).Select(i => $"{prefix}/{i / SlimeFrameCount}-{(char)('a' + i % SlimeFrameCount)}")];
}
