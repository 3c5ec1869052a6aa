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

    /// <summary>A plain white square, tinted for panels, masks and bars.</summary>
    public const string White = "ui/white";
}
