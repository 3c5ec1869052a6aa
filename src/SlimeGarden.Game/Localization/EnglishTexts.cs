/*
 * Holds the English wording as two lookup tables that contain no logic: Table gives one string for
 * a TextId, and Lists gives an array for a TextListId, from which an entry is picked by position.
 * Screens name a text by its id and so stay free of wording; the shop, for example, formats its
 * coin pack names from ShopCoinPackAmount. Line breaks are set by hand to suit the labels, so a
 * longer wording may need new ones. Names of goods are written out again in help pages and
 * achievements, so renaming one means searching both tables.
 */
namespace SlimeGarden.Game.Localization;

/// <summary>The game's English texts: written for the game, short and warm, not word for word.</summary>
internal static class EnglishTexts
{
    /// <summary>
    /// Numbered places such as {0} are filled with values, so they must survive a rewording, though
    /// the words around them may move: "{0} Coins" with 300 gives "300 Coins", and BackupHoldings
    /// needs its {0}, {1} and {2}. Entries are set through the indexer, so an id listed twice
    /// raises no error and the later text wins, while the compiler does not report an id left out.
    /// Some texts repeat figures set in code: "Buy 10 Protein Shakes" equals the shop's cap of 10
    /// per drink, so a change to the cap must be checked against it.
    /// </summary>
    public static readonly Dictionary<TextId, string> Table = new()
    {
        // Shop, items, counters, the field and the care screen
        [TextId.ShopGoodsTab] = "Items",
        [TextId.ShopCoinTab] = "Coins",
        [TextId.ShopShortOfCoins] = "Not enough Coins...",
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
        [TextId.ShopCollagenDrinkName] = "Collagen Tonic",
        [TextId.ShopCollagenDrinkText] = "+1 Collagen on every drop",
        [TextId.ShopSapName] = "Mystery Sap",
        [TextId.ShopSapText] = "Brings out stronger slimes",
        [TextId.ShopHeldCaption] = "Owned",
        [TextId.ShopBoughtCaption] = "Bought",
        [TextId.ShopBuy] = "Buy",
        [TextId.ShopDailyGiftTitle] = "Daily Gift",
        [TextId.ShopDailyGiftText] = "Watch an ad to get\none of each item",
        [TextId.ShopDailyGiftWatch] = "View",
        [TextId.ShopDailyGiftTaken] = "You've got today's gift!\nSee you tomorrow!",
        [TextId.ShopCoinPackAmount] = "{0} Coins",
        [TextId.ShopCoinPackBuy] = "Get",
        [TextId.ShopCoinPacksFree] = "On desktop, Coins are always free",
        [TextId.ShopPurchaseText] = "Just a check on desktop:\nno real money is spent.",
        [TextId.ShopPurchaseCancel] = "Cancel",
        [TextId.ShopCoinsNotice] = "You got Coins!",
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
        [TextId.CareShortOfNutrients] = "Not enough nutrients...",
        [TextId.CareNextLevel] = "To the next level",
        [TextId.CareLevelUp] = "Level Up",
        [TextId.CareEvolveQuestion] = "Which way will it evolve?",
        [TextId.CareEvolve] = "Evolve!",
        [TextId.CareFinalText] = "All grown up,\nin its final form!\n\nTurn it back into an egg\nand raise it again!",
        [TextId.CareToEgg] = "Back to an Egg",
        [TextId.CareReturnCancel] = "Not now",
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        [TextId.BookPlaceCaption] = "Habitat",
        [TextId.BookSizeCaption] = "Size",
        [TextId.BookClose] = "Back",
        [TextId.AreaHint] = "Where shall we play?",
        [TextId.AreaLocked] = "Opens with a new form",
        [TextId.TutorialClose] = "Close",
        [TextId.TutorialNext] = "Next",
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
        [TextId.StartTitle] = "Slime Garden",
        [TextId.StartSubtitle] = "Raise and collect cute slimes",
        [TextId.StartLoading] = "Loading...",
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
        [TextId.BackupHoldings] = "Coins {0}  Book {1}/{2}",
        [TextId.BackupChoose] = "Pick",
        [TextId.BackupRestore] = "Restore",
        [TextId.BackupAsk] = "Go back to this backup?",
        [TextId.BackupKeep] = "Your save now is backed up too.\nThe game restarts from the title.",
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

    /// <summary>
    /// Position carries the meaning, so entries must not be reordered, dropped or inserted in one
    /// list alone. The four BookForm lists run in parallel with 15 entries each: index 3 is
    /// "Crownie", found in "Ruins", the size of a chef's hat, with the text about three merged
    /// Triblobs. WindowTitles and WindowMenuCaptions pair up in the same way over five windows, and
    /// ItemHelp follows the shop's order of bell, lure and rare lure. The color tags are markup
    /// inside the string, so an opening tag needs its closing one on the same page.
    /// </summary>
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
            "Turn your slime\nback into an egg?\n\nYour Slime Book\nkeeps every record.",
            "Are you sure?\n\nThe nutrients you used\nwon't come back.",
        ],
        // end of shop, items, counters, the field and the care screen

        // The book, area select and the tutorial
        [TextListId.BookFormNames] =
        [
            "Eggbit", "Triblob", "Puddi (Bun Stage)", "Crownie", "Peeper",
            "Puddi (Kid Stage)", "Lunette (Bun Stage)", "Pearlie", "The Elderbough", "Frilla",
            "Cindra", "Shelly", "Puddi", "Toxi", "Lunette",
        ],
        [TextListId.BookFormPlaces] =
        [
            "Just about anywhere", "Just about anywhere", "Shrines", "Ruins", "Dim, shadowy places",
            "Shrines", "Damp, soggy places", "Under the sea", "Temples", "Stylish towns",
            "Volcanoes", "Under the sea", "Shrines", "Damp, soggy places", "The moon",
        ],
        [TextListId.BookFormSizes] =
        [
            "About a capsule toy", "About a huge burger", "About a person's face", "About a chef's hat", "About that famous black fuzzball",
            "About a 7-year-old", "About an average face", "About a small exercise ball", "About a folding umbrella", "About a 10-year-old",
            "Big enough to gulp you down", "About an albacore tuna", "About a high schooler", "About a school podium", "About a high schooler",
        ],
        [TextListId.BookFormExplanations] =
        [
            "A slime egg. Its shell is soft,\nlike a gummy candy.\n\nIt soaks up nutrients, and what it\nstores decides what it grows into.",
            "Turned into a triangle and grew eyes.\n\nAs firm as a hard gummy,\nwith quite a bounce when you bite it.",
            "All face and nothing else. Clever,\nit loves explaining and commentating.\n\nRumor says some have sweet bean\npaste inside. (Voice actor wanted!)",
            "Three Triblobs merged into\na crown-like shape.\n\nIf you see someone wearing one,\nthey're being eaten. Help them, quick!",
            "A mutant whose eyeball just kept growing.\nIt's always floating about.\n\nIt loves eye drops, but minty ones\nsend it into a frenzy.",
            "Grown to about the size of a schoolkid.\nIts clothes are part of its squishy body.\n\nIt knows a few little spells,\nbut no attack magic.",
            "Ate lots of black things and\nevolved into a spooky form.\n\nUsually quiet, but attacks with its hair\nwhen angry. Call its name and it comes.",
            "A pearl-like form. The bubbles around it\nare slime pearls, which sell for a lot.\n\nNatural ones are worth far more\nthan farmed ones.",
            "Three Crownies merged and became a god.\n\nIts power is beyond measure, yet no one\ncan explain what it truly is.",
            "A fashion-loving girl in a frilly dress.\nShe can recolor and reshape it at will.\n\nThey say eating lots of black or red\nthings gives her a dark, gothic look.",
            "The magic inside it grew so strong\nthat it can now control fire.\n\nIt lives in dungeons and attacks treasure\nhunters, but never chases those who flee.",
            "Drank lots of spring water and\nbecame mermaid-like. Loves to sing.\n\nThey say a splash of the water\nit spits cures laziness.",
            "A witch-like form. Good at magic,\nand loves a good chat.\n\nIt wears a Triblob as a witch's hat\nand practices flying on a broom.",
            "Soaked up something nasty and turned\ncreepy. Poison oozes from its body.\n\nMaybe it could help clean up\npolluted places?",
            "A witch who wields the moon and stars,\nseen only on moonlit nights.\n\nGentle by nature, but it punishes\nanyone who is rough.",
        ],
        [TextListId.BookHiddenTexts] =
        [
            "???", "Unlocks at Lv2", "Unlocks at Lv3", "Unlocks at LvMAX",
        ],
        [TextListId.AreaNames] =
        [
            "Meadow", "Shrine", "Seaside", "Moonlight",
        ],
        [TextListId.TutorialOpeningPages] =
        [
            "Welcome\nto a world full of slimes!",
            "From now on, your job is to\nraise slimes and bring lots of\nbrand-new kinds into the world!",
            "Playing is easy!",
            "As time goes by, wild slimes\npop up in the middle\nof the screen",
            "Tap wild slimes to beat them\nand collect their nutrients\n\n<color=#00ff00>* Slimes keep popping up\neven while the game is closed</color>",
            "Use the nutrients you collect\nto level up and evolve\nyour very own slime!",
            "Slimes can evolve in many ways.\nRaise them again and again\nand collect every form!",
            "Tap the <color=#00ff00>? button</color> on any screen\nto see how it works.\nHave a look if you get stuck!",
            "Well then...\n<color=#00ff00>Take it easy and have fun!!</color>",
        ],
        [TextListId.TutorialCarePages] =
        [
            "Here you can level up\nand evolve your slime",
            "Beat wild slimes for nutrients,\nthen spend them to power up\nyour slime!",
            "The arrow button turns your\nslime back into an egg\n\nSo no worries if it evolves\nthe wrong way!",
            "The book button opens\nthe Slime Book\n\nRaise new kinds of slimes\nand fill up its pages!",
        ],
        [TextListId.TutorialShopPages] =
        [
            "Spend Coins here on items\nthat help you raise your slime",
            "Need nutrients right now?\nThe <color=#00ff00>Slime Bell</color> and\nthe <color=#00ff00>Slime Lure</color>\nare just the thing!",
            "To gather nutrients faster,\ntry a drink like the\n<color=#00ff00>Protein Shake</color>!",
            "Short on Coins?\nBeat wild slimes for more,\nor buy a pack in the Coins tab",
        ],
        [TextListId.TutorialBookPages] =
        [
            "Here you can read\nall about your slimes",
            "Tap a slime you've unlocked\nto see its page",
            "More of each page opens up\nas your slime levels up,\nso raise it all the way to LvMAX!",
            "<color=#00ff00>\\ Fill up the whole Slime Book! /</color>",
        ],
        [TextListId.TutorialAreaPages] =
        [
            "Here you can change\nthe area you play in",
            "New areas open up\nas you fill the Slime Book",
            "Each area gives you\ndifferent nutrients",
            "Pick the area that gives\nthe nutrients you need!",
        ],
        [TextListId.TutorialSummonPages] =
        [
            "Use the <color=#00ff00>Slime Bell</color>\nand a whole crowd of wild slimes\nshows up at once!",
            "Handy when you need\nnutrients right away!",
            "Here's one on the house,\nso give it a try!\n\n* You'll find more in the Shop",
        ],
        [TextListId.TutorialLurePages] =
        [
            "For 3 minutes after you use the\n<color=#00ff00>Slime Lure</color>, wild slimes\ncome flocking in!",
            "Great for 3 relaxed minutes\nof gathering nutrients!",
            "We've given you one to try,\nso give it a go!\n\n* You'll find more in the Shop",
        ],
        [TextListId.TutorialRareLurePages] =
        [
            "For 3 minutes after you use the\n<color=#00ff00>Rare Slime Lure</color>, rare\nwild slimes come flocking in!",
            "Use it when you think\n\"I want Coins!\"\nBeat rare slimes and\nCoins come pouring in!",
            "One is already waiting for you,\nso give it a try!\n\n* You'll find more in the Shop",
        ],
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        [TextListId.WindowTitles] = ["Care", "Shop", "Options", "Slime Book", "Areas"],
        [TextListId.WindowMenuCaptions] = ["Care", "Shop", "Options", "Book", "Areas"],
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
