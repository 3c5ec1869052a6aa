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
    // end of the stand-ins' screens

    // Start, options, windows, notices, backups and the save's trouble
    StartTitle,
    StartSubtitle,
    StartLoading,
    StartNoticeRestored,
    StartNoticeFresh,
    StartNoticeMissing,
    WindowClose,
    WindowHelp,
    OptionMusic,
    OptionEffects,
    OptionRate,
    OptionOtherGames,
    OptionAchievements,
    OptionRanking,
    OptionBackups,
    OptionReplayHelp,
    OptionContact,
    OptionPrivacy,
    OptionContactSubject,
    OptionContactBody,
    BackupTitle,
    BackupHint,
    BackupEmpty,
    BackupBroken,
    BackupFailed,
    BackupHoldings,
    BackupRestore,
    BackupAsk,
    BackupKeep,
    BackupCancel,
    SaveWarningTitle,
    SaveWarningAdvice,
    WelcomeBackMessage,
    WelcomeBackDaysHours,
    WelcomeBackDays,
    WelcomeBackHoursMinutes,
    WelcomeBackHours,
    WelcomeBackMinutes,
    TroubleHeading,
    TroubleUntouched,
    TroubleFolder,
    TroubleRetry,
    TroubleQuit,
    TroubleLocked,
    TroubleReadOnly,
    TroubleDiskFull,
    TroubleUnreadable,
    // end of start, options, windows, notices, backups and the save's trouble
}
