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
        [TextId.StartTitle] = "スライムガーデン",
        [TextId.StartSubtitle] = "Slime Garden",
        [TextId.StartLoading] = "よみこみ中…",
        [TextId.StartNoticeRestored] = "セーブデータが壊れていたため、\nバックアップから復元しました",
        [TextId.StartNoticeFresh] = "セーブデータが壊れていたため、\n新しく始めます",
        [TextId.StartNoticeMissing] = "セーブデータが見つからなかったため、\nバックアップから復元しました",
        [TextId.WindowClose] = "とじる",
        [TextId.WindowHelp] = "？",
        [TextId.OptionMusic] = "おんがく",
        [TextId.OptionEffects] = "こうかおん",
        [TextId.OptionRate] = "このゲームをひょうかする",
        [TextId.OptionOtherGames] = "ほかのゲームもあそんでね",
        [TextId.OptionAchievements] = "じっせき",
        [TextId.OptionRanking] = "ランキング",
        [TextId.OptionBackups] = "バックアップ",
        [TextId.OptionReplayHelp] = "あそびかたをもういちど",
        [TextId.OptionContact] = "おといあわせ",
        [TextId.OptionPrivacy] = "プライバシーポリシー",
        [TextId.OptionContactSubject] = "【スライム研究所】お問い合わせ",
        [TextId.OptionContactBody] = "お問い合わせ内容をこちらに入力してください",
        [TextId.BackupTitle] = "バックアップ",
        [TextId.BackupHint] = "えらんだ バックアップの ところまで もどれます",
        [TextId.BackupEmpty] = "バックアップは まだ ありません",
        [TextId.BackupBroken] = "このバックアップは ひらけません",
        [TextId.BackupFailed] = "もどせませんでした\nいまの データは そのままです",
        [TextId.BackupHoldings] = "コイン {0:N0}まい  ずかん {1}/{2}",
        [TextId.BackupRestore] = "もどす",
        [TextId.BackupAsk] = "この バックアップに もどしますか？",
        [TextId.BackupKeep] = "いまの データも バックアップに のこします\nタイトルから はじまります",
        [TextId.BackupCancel] = "やめる",
        [TextId.SaveWarningTitle] = "セーブできません",
        [TextId.SaveWarningAdvice] = "ディスクの空きと 書きこみの許可を たしかめてください",
        [TextId.WelcomeBackMessage] = "おかえりなさい！\n{0}のあいだに\nスライムが {1}ひき きたよ",
        [TextId.WelcomeBackDaysHours] = "{0}日と{1}時間",
        [TextId.WelcomeBackDays] = "{0}日",
        [TextId.WelcomeBackHoursMinutes] = "{0}時間{1}分",
        [TextId.WelcomeBackHours] = "{0}時間",
        [TextId.WelcomeBackMinutes] = "{0}分",
        [TextId.TroubleHeading] = "セーブデータをひらけません",
        [TextId.TroubleUntouched] = "セーブデータはそのままです",
        [TextId.TroubleFolder] = "フォルダ",
        [TextId.TroubleRetry] = "もういちど",
        [TextId.TroubleQuit] = "おわる",
        [TextId.TroubleLocked] = "ほかのプログラムが\nセーブデータを使っています",
        [TextId.TroubleReadOnly] = "セーブデータのフォルダに書きこめません",
        [TextId.TroubleDiskFull] = "ディスクの空きがありません",
        [TextId.TroubleUnreadable] = "セーブデータを読みこめません",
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
        [TextListId.WindowTitles] = ["おせわ", "ショップ", "オプション", "ずかん", "エリア"],
        [TextListId.WindowMenuCaptions] = ["おせわ", "ショップ", "オプション", "ずかん", "エリア"],
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
