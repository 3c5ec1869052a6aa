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
        [TextId.AdSpace] = "広告スペース",
        [TextId.AdInterstitialText] = "ここに 全画面の広告が 入ります\n（デスクトップ版の かわりの画面）",
        [TextId.AdRewardedTitle] = "ごほうび広告",
        [TextId.AdRewardedNote] = "（デスクトップ版の かわりの画面）",
        [TextId.AdRewardedSecondsLeft] = "あと {0} びょう",
        [TextId.AdRewardedWatching] = "さいごまで みると ごほうびが もらえるよ",
        [TextId.AdRewardedEarned] = "ごほうびゲット！",
        [TextId.StandInClose] = "とじる",
        [TextId.RecordsAchievementsTitle] = "じっせき",
        [TextId.RecordsRankingTitle] = "ランキング",
        [TextId.RecordsNote] = "ローカル記録（このパソコンの中だけの記録です）",
        [TextId.RecordsDone] = "達成！",
        [TextId.RecordsDefeatBoard] = "たおしたスライム",
        [TextId.RecordsEmpty] = "まだ記録がありません\nスライムを倒すと記録されます",
        [TextId.RecordsFirstRank] = "1位",
        [TextId.RecordsPlayer] = "あなた",
        [TextId.RecordsDefeats] = "{0}匹",
        [TextId.RecordsUnlocked] = "実績解除：{0}",
        [TextId.AchievementFirstNewFormName] = "はじめての新種",
        [TextId.AchievementFirstNewFormDescription] = "はじめて新種のスライムを産み出す",
        [TextId.AchievementNewFormsAName] = "スライム研究家",
        [TextId.AchievementNewFormsADescription] = "新種のスライムを4種類産み出す",
        [TextId.AchievementNewFormsBName] = "スライム博士",
        [TextId.AchievementNewFormsBDescription] = "新種のスライムを8種類すべて産み出す",
        [TextId.AchievementDefeatAName] = "スライムハンター見習い",
        [TextId.AchievementDefeatADescription] = "野生のスライムを100匹倒す",
        [TextId.AchievementDefeatBName] = "スライムハンター",
        [TextId.AchievementDefeatBDescription] = "野生のスライムを1,000匹倒す",
        [TextId.AchievementDefeatCName] = "伝説のスライムハンター",
        [TextId.AchievementDefeatCDescription] = "野生のスライムを10,000匹倒す",
        [TextId.AchievementProteinDrinkAName] = "プロテイン好き",
        [TextId.AchievementProteinDrinkADescription] = "プロテインドリンクを5本買う",
        [TextId.AchievementProteinDrinkBName] = "プロテインマスター",
        [TextId.AchievementProteinDrinkBDescription] = "プロテインドリンクを10本買う",
        [TextId.AchievementVitaminDrinkAName] = "ビタミン好き",
        [TextId.AchievementVitaminDrinkADescription] = "ビタミンドリンクを5本買う",
        [TextId.AchievementVitaminDrinkBName] = "ビタミンマスター",
        [TextId.AchievementVitaminDrinkBDescription] = "ビタミンドリンクを10本買う",
        [TextId.AchievementCollagenDrinkAName] = "コラーゲン好き",
        [TextId.AchievementCollagenDrinkADescription] = "コラーゲンドリンクを5本買う",
        [TextId.AchievementCollagenDrinkBName] = "コラーゲンマスター",
        [TextId.AchievementCollagenDrinkBDescription] = "コラーゲンドリンクを10本買う",
        [TextId.ReviewTitle] = "このゲームを評価してください",
        [TextId.ReviewThanks] = "ありがとう！",
        [TextId.ReviewAsk] = "たのしんでもらえたら\n星をえらんでね",
        [TextId.ReviewLater] = "あとで",
        [TextId.LinkTitle] = "ページを ひらけませんでした",
        [TextId.LinkHint] = "このアドレスを ブラウザや メールに はりつけてね",
        [TextId.LinkCopy] = "コピー",
        [TextId.LinkCopied] = "コピーしたよ！",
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
