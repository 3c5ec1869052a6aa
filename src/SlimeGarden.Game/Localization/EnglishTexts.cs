namespace SlimeGarden.Game.Localization;

/// <summary>The game's English texts: written for the game, short and warm, not word for word.</summary>
internal static class EnglishTexts
{
    public static readonly Dictionary<TextId, string> Table = new()
    {
        // Shop, items, counters, the field and the care screen
        [TextId.ShopGoodsTab] = "Items",
        [TextId.ShopCoinTab] = "Coins",
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        [TextId.AdSpace] = "Ad space",
        [TextId.AdInterstitialText] = "A full-screen ad goes here\n(just a stand-in on desktop)",
        [TextId.AdRewardedTitle] = "Reward Video",
        [TextId.AdRewardedNote] = "(just a stand-in on desktop)",
        [TextId.AdRewardedSecondsLeft] = "Reward in {0}",
        [TextId.AdRewardedWatching] = "Watch to the end for a reward!",
        [TextId.AdRewardedEarned] = "You got your reward!",
        [TextId.StandInClose] = "Close",
        [TextId.RecordsAchievementsTitle] = "Achievements",
        [TextId.RecordsRankingTitle] = "Rankings",
        [TextId.RecordsNote] = "Local records (kept on this computer only)",
        [TextId.RecordsDone] = "Complete!",
        [TextId.RecordsDefeatBoard] = "Slimes Defeated",
        [TextId.RecordsEmpty] = "No records yet\nDefeat slimes to get on the board!",
        [TextId.RecordsFirstRank] = "1st",
        [TextId.RecordsPlayer] = "You",
        [TextId.RecordsDefeats] = "{0}",
        [TextId.RecordsUnlocked] = "Unlocked: {0}",
        [TextId.AchievementFirstNewFormName] = "A Whole New Slime",
        [TextId.AchievementFirstNewFormDescription] = "Raise a slime into a new form for the first time",
        [TextId.AchievementNewFormsAName] = "Slime Researcher",
        [TextId.AchievementNewFormsADescription] = "Raise slimes into 4 new forms",
        [TextId.AchievementNewFormsBName] = "Slime Professor",
        [TextId.AchievementNewFormsBDescription] = "Raise slimes into all 8 new forms",
        [TextId.AchievementDefeatAName] = "Hunter in Training",
        [TextId.AchievementDefeatADescription] = "Defeat 100 wild slimes",
        [TextId.AchievementDefeatBName] = "Slime Hunter",
        [TextId.AchievementDefeatBDescription] = "Defeat 1,000 wild slimes",
        [TextId.AchievementDefeatCName] = "Legendary Slime Hunter",
        [TextId.AchievementDefeatCDescription] = "Defeat 10,000 wild slimes",
        [TextId.AchievementProteinDrinkAName] = "Protein Fan",
        [TextId.AchievementProteinDrinkADescription] = "Buy 5 Protein Shakes",
        [TextId.AchievementProteinDrinkBName] = "Protein Master",
        [TextId.AchievementProteinDrinkBDescription] = "Buy 10 Protein Shakes",
        [TextId.AchievementVitaminDrinkAName] = "Vitamin Fan",
        [TextId.AchievementVitaminDrinkADescription] = "Buy 5 Vitamin Sodas",
        [TextId.AchievementVitaminDrinkBName] = "Vitamin Master",
        [TextId.AchievementVitaminDrinkBDescription] = "Buy 10 Vitamin Sodas",
        [TextId.AchievementCollagenDrinkAName] = "Collagen Fan",
        [TextId.AchievementCollagenDrinkADescription] = "Buy 5 Collagen Tonics",
        [TextId.AchievementCollagenDrinkBName] = "Collagen Master",
        [TextId.AchievementCollagenDrinkBDescription] = "Buy 10 Collagen Tonics",
        [TextId.ReviewTitle] = "Would you rate this game?",
        [TextId.ReviewThanks] = "Thank you!",
        [TextId.ReviewAsk] = "If you're having fun,\npick some stars!",
        [TextId.ReviewLater] = "Later",
        [TextId.LinkTitle] = "Couldn't open the page",
        [TextId.LinkHint] = "Paste this into your browser or mail app",
        [TextId.LinkCopy] = "Copy",
        [TextId.LinkCopied] = "Copied!",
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
