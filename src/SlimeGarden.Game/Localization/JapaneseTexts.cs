namespace SlimeGarden.Game.Localization;

/// <summary>The game's Japanese texts, its first language.</summary>
internal static class JapaneseTexts
{
    public static readonly Dictionary<TextId, string> Table = new()
    {
        // Shop, items, counters, the field and the care screen
        [TextId.ShopGoodsTab] = "アイテム",
        [TextId.ShopCoinTab] = "コイン",
        [TextId.ShopShortOfCoins] = "コインがたりないよ…",
        [TextId.ShopSummonName] = "スライムアツマール",
        [TextId.ShopSummonText] = "スライムが すぐに あつまる",
        [TextId.ShopLureName] = "スライムホイホイ",
        [TextId.ShopLureText] = "3分間 スライムが ふえやすい",
        [TextId.ShopRareLureName] = "レアスライムホイホイ",
        [TextId.ShopRareLureText] = "3分間 レアスライムが でやすい",
        [TextId.ShopProteinDrinkName] = "プロテインドリンク",
        [TextId.ShopProteinDrinkText] = "プロテインが いつも +1",
        [TextId.ShopVitaminDrinkName] = "ビタミンドリンク",
        [TextId.ShopVitaminDrinkText] = "ビタミンが いつも +1",
        [TextId.ShopCollagenDrinkName] = "コラーゲンドリンク",
        [TextId.ShopCollagenDrinkText] = "コラーゲンが いつも +1",
        [TextId.ShopSapName] = "ふしぎなじゅえき",
        [TextId.ShopSapText] = "つよいスライムが でやすい",
        [TextId.ShopHeldCaption] = "もっている",
        [TextId.ShopBoughtCaption] = "かった数",
        [TextId.ShopBuy] = "かう",
        [TextId.ShopDailyGiftTitle] = "まいにちプレゼント",
        [TextId.ShopDailyGiftText] = "広告をみると アイテムが\n1こずつ もらえるよ",
        [TextId.ShopDailyGiftWatch] = "みる",
        [TextId.ShopDailyGiftTaken] = "きょうの プレゼントは うけとったよ\nまた あしたね！",
        [TextId.ShopCoinPackAmount] = "コイン {0}まい",
        [TextId.ShopCoinPackBuy] = "こうにゅう",
        [TextId.ShopCoinPacksFree] = "デスクトップ版では お金は かかりません",
        [TextId.ShopPurchaseText] = "これはデスクトップ版の確認画面です。\nお金はかかりません。",
        [TextId.ShopPurchaseCancel] = "キャンセル",
        [TextId.ShopCoinsNotice] = "コインを てにいれたよ！",
        [TextId.ItemUse] = "つかう",
        [TextId.ItemFieldFull] = "スライムがいっぱい！",
        [TextId.ItemClose] = "とじる",
        [TextId.FieldBonusButton] = "ボーナス",
        [TextId.FieldBonusTitle] = "ボーナスしょうかん",
        [TextId.FieldBonusText] = "広告をみると\n野生のスライムが いっぱい\nあつまってくるよ！",
        [TextId.FieldBonusWatch] = "広告をみる",
        [TextId.FieldBonusFull] = "スライムが おおすぎるよ！\nすこし へらしてから また きてね",
        [TextId.FieldBonusClose] = "とじる",
        [TextId.CareLevelUpPopup] = "レベルアップ！",
        [TextId.CareEvolvedPopup] = "しんかした！",
        [TextId.CareShortOfNutrients] = "えいようがたりないよ…",
        [TextId.CareNextLevel] = "つぎのレベルまで",
        [TextId.CareLevelUp] = "レベルアップ",
        [TextId.CareEvolveQuestion] = "どっちにしんかさせる？",
        [TextId.CareEvolve] = "しんか！",
        [TextId.CareFinalText] = "さいごのすがたまで\nそだったよ！\n\nタマゴにもどして\nまたそだててみよう",
        [TextId.CareToEgg] = "タマゴにもどす",
        [TextId.CareReturnCancel] = "やめる",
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
        [TextListId.CountUnits] = ["万", "億"],
        [TextListId.ItemHelp] =
        [
            "使用するとすぐに野生のスライムを\n大量に召喚します",
            "使用すると3分間\n野生のスライムが\n現れやすくなります",
            "使用すると3分間\n野生のレアスライムが\n現れやすくなります",
        ],
        [TextListId.CareReturnPages] =
        [
            "スライムをタマゴに\nもどしますか？\n\nずかんの記録は\nそのままのこります",
            "ほんとうにいいですか？\n\nつかった栄養は\nもどってきません",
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
