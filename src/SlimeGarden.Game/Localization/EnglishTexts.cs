namespace SlimeGarden.Game.Localization;

/// <summary>The game's English texts: written for the game, short and warm, not word for word.</summary>
internal static class EnglishTexts
{
    public static readonly Dictionary<TextId, string> Table = new()
    {
        // Shop, items, counters, the field and the care screen
        [TextId.ShopGoodsTab] = "Items",
        [TextId.ShopCoinTab] = "Coins",
        [TextId.ShopShortOfCoins] = "Not enough coins…",
        [TextId.ShopSummonName] = "Slime Bell",
        [TextId.ShopSummonText] = "Calls slimes right away",
        [TextId.ShopLureName] = "Slime Lure",
        [TextId.ShopLureText] = "More slimes for 3 min",
        [TextId.ShopRareLureName] = "Rare Slime Lure",
        [TextId.ShopRareLureText] = "More rare slimes for 3 min",
        [TextId.ShopProteinDrinkName] = "Protein Shake",
        [TextId.ShopProteinDrinkText] = "+1 Protein on every drop",
        [TextId.ShopVitaminDrinkName] = "Vitamin Soda",
        [TextId.ShopVitaminDrinkText] = "+1 Vitamin on every drop",
        [TextId.ShopCollagenDrinkName] = "Collagen Tea",
        [TextId.ShopCollagenDrinkText] = "+1 Collagen on every drop",
        [TextId.ShopSapName] = "Mystery Sap",
        [TextId.ShopSapText] = "Brings out stronger slimes",
        [TextId.ShopHeldCaption] = "Owned",
        [TextId.ShopBoughtCaption] = "Bought",
        [TextId.ShopBuy] = "Buy",
        [TextId.ShopDailyGiftTitle] = "Daily Gift",
        [TextId.ShopDailyGiftText] = "Watch an ad to get\none of each item",
        [TextId.ShopDailyGiftWatch] = "View",
        [TextId.ShopDailyGiftTaken] = "You’ve got today’s gift!\nSee you tomorrow!",
        [TextId.ShopCoinPackAmount] = "{0} Coins",
        [TextId.ShopCoinPackBuy] = "Get",
        [TextId.ShopCoinPacksFree] = "On desktop, coins are always free",
        [TextId.ShopPurchaseText] = "Just a check on desktop:\nno real money is spent.",
        [TextId.ShopPurchaseCancel] = "Cancel",
        [TextId.ShopCoinsNotice] = "You got coins!",
        [TextId.ItemUse] = "Use",
        [TextId.ItemFieldFull] = "Too many slimes!",
        [TextId.ItemClose] = "Close",
        [TextId.FieldBonusButton] = "Bonus",
        [TextId.FieldBonusTitle] = "Bonus Summon",
        [TextId.FieldBonusText] = "Watch an ad and\nlots of wild slimes\nwill come running!",
        [TextId.FieldBonusWatch] = "Watch Ad",
        [TextId.FieldBonusFull] = "Too many slimes here!\nClear a few, then come back",
        [TextId.FieldBonusClose] = "Close",
        [TextId.CareLevelUpPopup] = "Level up!",
        [TextId.CareEvolvedPopup] = "Evolved!",
        [TextId.CareShortOfNutrients] = "Not enough nutrients…",
        [TextId.CareNextLevel] = "To the next level",
        [TextId.CareLevelUp] = "Level Up",
        [TextId.CareEvolveQuestion] = "Which way will it evolve?",
        [TextId.CareEvolve] = "Evolve!",
        [TextId.CareFinalText] = "All grown up,\nin its final form!\n\nTurn it back into an egg\nand raise it again!",
        [TextId.CareToEgg] = "Back to an Egg",
        [TextId.CareReturnCancel] = "Not now",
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
        [TextListId.CountUnits] = ["M", "B"],
        [TextListId.ItemHelp] =
        [
            "Calls a big crowd of\nwild slimes right away",
            "For 3 minutes,\nwild slimes show up\nmore often",
            "For 3 minutes,\nrare wild slimes\nshow up more often",
        ],
        [TextListId.CareReturnPages] =
        [
            "Turn your slime\nback into an egg?\n\nYour Slime Book\nkeeps every record",
            "Are you sure?\n\nThe nutrients you used\nwon’t come back",
        ],
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
