namespace SlimeGarden.Game.Assets;

/// <summary>The name of every sound the game plays; the synthesizer makes one clip per name.</summary>
public static class ClipNames
{
    /// <summary>The sound effects by UI sound id 0..14.</summary>
    public static readonly string[] Effects =
    [
        "se/00-tap-pop",
        "se/01-tap-squelch",
        "se/02-tap-boing",
        "se/03-nutrient",
        "se/04-coins",
        "se/05-level-up",
        "se/06-evolution",
        "se/07-open",
        "se/08-close",
        "se/09-summon-item",
        "se/10-lure",
        "se/11-purchase",
        "se/12-summon-appear",
        "se/13-appear",
        "se/14-no",
    ];

    /// <summary>The looping music of each area: meadow, shrine, sea, moonlit night.</summary>
    public static readonly string[] Music = ["bgm/0-meadow", "bgm/1-shrine", "bgm/2-sea", "bgm/3-moon"];
}
