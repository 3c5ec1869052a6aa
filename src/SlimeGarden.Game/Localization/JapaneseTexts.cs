namespace SlimeGarden.Game.Localization;

/// <summary>The game's Japanese texts, its first language.</summary>
internal static class JapaneseTexts
{
    public static readonly Dictionary<TextId, string> Table = new()
    {
        // Shop, items, counters, the field and the care screen
        [TextId.ShopGoodsTab] = "アイテム",
        [TextId.ShopCoinTab] = "コイン",
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        // end of start, options, windows, notices, backups and the save's trouble
    };

    public static readonly Dictionary<TextListId, string[]> Lists = new()
    {
        // Shop, items, counters, the field and the care screen
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
