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
    AdSpace,
    AdInterstitialText,
    AdRewardedTitle,
    AdRewardedNote,
    AdRewardedSecondsLeft,
    AdRewardedWatching,
    AdRewardedEarned,
    StandInClose,
    RecordsAchievementsTitle,
    RecordsRankingTitle,
    RecordsNote,
    RecordsDone,
    RecordsDefeatBoard,
    RecordsEmpty,
    RecordsFirstRank,
    RecordsPlayer,
    RecordsDefeats,
    RecordsUnlocked,
    AchievementFirstNewFormName,
    AchievementFirstNewFormDescription,
    AchievementNewFormsAName,
    AchievementNewFormsADescription,
    AchievementNewFormsBName,
    AchievementNewFormsBDescription,
    AchievementDefeatAName,
    AchievementDefeatADescription,
    AchievementDefeatBName,
    AchievementDefeatBDescription,
    AchievementDefeatCName,
    AchievementDefeatCDescription,
    AchievementProteinDrinkAName,
    AchievementProteinDrinkADescription,
    AchievementProteinDrinkBName,
    AchievementProteinDrinkBDescription,
    AchievementVitaminDrinkAName,
    AchievementVitaminDrinkADescription,
    AchievementVitaminDrinkBName,
    AchievementVitaminDrinkBDescription,
    AchievementCollagenDrinkAName,
    AchievementCollagenDrinkADescription,
    AchievementCollagenDrinkBName,
    AchievementCollagenDrinkBDescription,
    ReviewTitle,
    ReviewThanks,
    ReviewAsk,
    ReviewLater,
    LinkTitle,
    LinkHint,
    LinkCopy,
    LinkCopied,
    // end of the stand-ins' screens

    // Start, options, windows, notices, backups and the save's trouble
    // end of start, options, windows, notices, backups and the save's trouble
}
