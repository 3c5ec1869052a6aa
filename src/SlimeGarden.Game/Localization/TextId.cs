namespace SlimeGarden.Game.Localization;

/// <summary>
/// Every single text the game shows, by name. Each language's table holds one entry per name (a
/// test checks it). Texts with a number in them hold "{0}" where the number goes.
/// </summary>
public enum TextId
{
    // Shop, items, counters, the field and the care screen
    ShopGoodsTab,
    ShopCoinTab,
    ShopShortOfCoins,
    ShopSummonName,
    ShopSummonText,
    ShopLureName,
    ShopLureText,
    ShopRareLureName,
    ShopRareLureText,
    ShopProteinDrinkName,
    ShopProteinDrinkText,
    ShopVitaminDrinkName,
    ShopVitaminDrinkText,
    ShopCollagenDrinkName,
    ShopCollagenDrinkText,
    ShopSapName,
    ShopSapText,
    ShopHeldCaption,
    ShopBoughtCaption,
    ShopBuy,
    ShopDailyGiftTitle,
    ShopDailyGiftText,
    ShopDailyGiftWatch,
    ShopDailyGiftTaken,
    ShopCoinPackAmount,
    ShopCoinPackBuy,
    ShopCoinPacksFree,
    ShopPurchaseText,
    ShopPurchaseCancel,
    ShopCoinsNotice,
    ItemUse,
    ItemFieldFull,
    ItemClose,
    FieldBonusButton,
    FieldBonusTitle,
    FieldBonusText,
    FieldBonusWatch,
    FieldBonusFull,
    FieldBonusClose,
    CareLevelUpPopup,
    CareEvolvedPopup,
    CareShortOfNutrients,
    CareNextLevel,
    CareLevelUp,
    CareEvolveQuestion,
    CareEvolve,
    CareFinalText,
    CareToEgg,
    CareReturnCancel,
    // end of shop, items, counters, the field and the care screen

    // The book, area select and the tutorial
    BookPlaceCaption,
    BookSizeCaption,
    BookClose,
    AreaHint,
    AreaLocked,
    TutorialClose,
    TutorialNext,
    // end of the book, area select and the tutorial

    // The stand-ins' screens: ads, records, review, links, purchases
    // end of the stand-ins' screens

    // Start, options, windows, notices, backups and the save's trouble
    // end of start, options, windows, notices, backups and the save's trouble
}
