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
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        [TextId.StartTitle] = "Slime Garden",
        [TextId.StartSubtitle] = "Raise and collect cute slimes",
        [TextId.StartLoading] = "Loading…",
        [TextId.StartNoticeRestored] = "Your save was damaged,\nso we brought back a backup.",
        [TextId.StartNoticeFresh] = "Your save was damaged,\nso you're starting fresh.",
        [TextId.StartNoticeMissing] = "Your save was missing,\nso we brought back a backup.",
        [TextId.WindowClose] = "Close",
        [TextId.WindowHelp] = "?",
        [TextId.OptionMusic] = "Music",
        [TextId.OptionEffects] = "Sounds",
        [TextId.OptionRate] = "Rate this game",
        [TextId.OptionOtherGames] = "Try our other games too!",
        [TextId.OptionAchievements] = "Achievements",
        [TextId.OptionRanking] = "Rankings",
        [TextId.OptionBackups] = "Backups",
        [TextId.OptionReplayHelp] = "How to play",
        [TextId.OptionContact] = "Contact us",
        [TextId.OptionPrivacy] = "Privacy policy",
        [TextId.OptionContactSubject] = "[Slime Lab] Question",
        [TextId.OptionContactBody] = "Please write your question here.",
        [TextId.BackupTitle] = "Backups",
        [TextId.BackupHint] = "Pick a backup to go back to that point",
        [TextId.BackupEmpty] = "No backups yet",
        [TextId.BackupBroken] = "This backup can't be opened",
        [TextId.BackupFailed] = "Couldn't go back.\nYour current save is unchanged.",
        [TextId.BackupHoldings] = "Coins {0:N0}  Book {1}/{2}",
        [TextId.BackupRestore] = "Restore",
        [TextId.BackupAsk] = "Go back to this backup?",
        [TextId.BackupKeep] = "Your current save is kept as a backup too.\nThe game restarts from the title.",
        [TextId.BackupCancel] = "Cancel",
        [TextId.SaveWarningTitle] = "Can't save right now",
        [TextId.SaveWarningAdvice] = "Please check your free disk space and write permission",
        [TextId.WelcomeBackMessage] = "Welcome back!\nYou were away for {0}.\nSlime visitors: {1}",
        [TextId.WelcomeBackDaysHours] = "{0}d {1}h",
        [TextId.WelcomeBackDays] = "{0} days",
        [TextId.WelcomeBackHoursMinutes] = "{0}h {1}m",
        [TextId.WelcomeBackHours] = "{0}h",
        [TextId.WelcomeBackMinutes] = "{0} min",
        [TextId.TroubleHeading] = "Can't open your save",
        [TextId.TroubleUntouched] = "Your save hasn't been changed",
        [TextId.TroubleFolder] = "Folder",
        [TextId.TroubleRetry] = "Try again",
        [TextId.TroubleQuit] = "Quit",
        [TextId.TroubleLocked] = "Another program\nis using your save",
        [TextId.TroubleReadOnly] = "Can't write to the save folder",
        [TextId.TroubleDiskFull] = "The disk is full",
        [TextId.TroubleUnreadable] = "Can't read your save",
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
        [TextListId.WindowTitles] = ["Care", "Shop", "Options", "Slime Book", "Areas"],
        [TextListId.WindowMenuCaptions] = ["Care", "Shop", "Options", "Book", "Areas"],
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
