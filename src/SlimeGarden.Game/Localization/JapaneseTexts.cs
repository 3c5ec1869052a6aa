/*
 * Holds the Japanese wording as two dictionaries, one of single texts and one of texts read by
 * position. Screens don't read them directly: when Texts is first used, it flattens both into
 * arrays laid out in enum order, and Language.Japanese, being 0, selects the arrays made from
 * here. Lookups then go by enum number, so the order of entries below has no effect, but a change
 * to a dictionary after that moment is not seen. An id without an entry raises no error; Texts
 * puts the id's own name in its place. Wording can thus be edited freely, while keys, placeholders
 * and list positions are tied to other code.
 */
namespace SlimeGarden.Game.Localization;

/// <summary>The game's Japanese texts, its first language.</summary>
internal static class JapaneseTexts
{
    /// <summary>
    /// Entries are set through the indexer, so a key written twice raises no error and the later
    /// text wins. Texts.Get hands a text out as it stands, braces included; only Texts.Format fills
    /// the numbered places, by position. BackupHoldings with 30, 4 and 15 becomes "コイン 30まい  ずかん
    /// 4/15", so a translation may move {0}, {1} and {2} about but must keep each number's meaning.
    /// An index beyond the values the caller passes makes string.Format throw, and a literal brace
    /// in a formatted text has to be doubled. The \n breaks are part of the wording and set where
    /// lines end.
    /// </summary>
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
        [TextId.BookPlaceCaption] = "すみか",
        [TextId.BookSizeCaption] = "おおきさ",
        [TextId.BookClose] = "もどる",
        [TextId.AreaHint] = "あそぶエリアをえらんでね",
        [TextId.AreaLocked] = "新しい進化でひらくよ",
        [TextId.TutorialClose] = "とじる",
        [TextId.TutorialNext] = "つぎへ",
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
        [TextId.BackupHoldings] = "コイン {0}まい  ずかん {1}/{2}",
        [TextId.BackupChoose] = "もどす",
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

    /// <summary>
    /// Position carries the meaning here, so insert, remove or reorder entries only together with
    /// the lists and code that share the index. The four lists BookFormNames to
    /// BookFormExplanations run in parallel with 15 entries each: index 3 gives クロヌスライム, 廃墟,
    /// コック帽くらい and the text about three トライスライム merging. BookHiddenTexts goes by kind of text
    /// instead, so its index 2, "Lv3で解放", stands in for a size. The length of CareReturnPages
    /// decides how many pages the care screen builds. A list left out would read as one entry
    /// holding its id's name, so reading index 1 of it would throw.
    /// </summary>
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
        [TextListId.BookFormNames] =
        [
            "スライムビス", "トライスライム", "プルハ(まんじゅう期)", "クロヌスライム", "ウイユスライム",
            "プルハ(成長期)", "ティネープル(まんじゅう期)", "ペルルスライム", "アムルタートの世界樹", "ミシュティ",
            "アシャスライム", "シュウェ", "プルハ", "カルシネスライム", "ティネープル",
        ],
        [TextListId.BookFormPlaces] =
        [
            "どこにでもいる", "どこにでもいる", "神社", "廃墟", "薄暗い場所",
            "神社", "ジメジメした場所", "海の中", "神殿", "おしゃれな街",
            "火山", "海の中", "神社", "ジメジメした場所", "月",
        ],
        [TextListId.BookFormSizes] =
        [
            "ガチャのカプセルくらい", "デカいハンバーガーくらい", "人の顔くらい", "コック帽くらい", "まっくろでふわふわ浮く有名な生き物くらい",
            "7歳児くらい", "平均的な人の顔くらい", "小さめのバランスボールくらい", "折り畳み傘くらい", "10歳児くらい",
            "人をパクっと食べられるくらい", "ビンチョウマグロくらい", "JKくらい", "学校の朝礼台くらい", "JKくらい",
        ],
        [TextListId.BookFormExplanations] =
        [
            "スライムのタマゴ。\nカラはグミみたいにやわらかい。\n\n栄養をたくわえて、\nためこんだ栄養しだいで\nいろんな姿に進化するよ。",
            "三角形になって、目が生えた。\n\nかたさはハードグミくらいで、\nかむとけっこう弾力がある。",
            "顔だけになった姿。\nかしこくて、解説や実況をするのが大好き。\n\n中にあんこが詰まった種類も\nいるというウワサ。\n\n（CV：募集中）",
            "トライスライムが3匹合体して\n王冠みたいな形になった。\n\n頭にかぶっている人を見かけたら、\nそれは食べられている途中。\nすぐに助けてあげよう。",
            "目玉だけが大きく育った突然変異。\nいつもふわふわ浮いている。\n\n目薬が大好きだけど、\nメントール入りをさすと暴れだす。",
            "小学生くらいの大きさに成長した。\n着ている服もじつは体の一部で、\nぷにぷにしている。\n\nちょっとした呪文は使えるけど、\n攻撃魔法は使えない。",
            "黒いものをたくさん食べて\nホラーな姿に進化した。\n\nふだんはおとなしいけど、\n怒ると髪の毛で攻撃してくる。\n\n名前を呼ぶと近寄ってくる。",
            "真珠のような姿。\nまわりに浮かぶ泡は\nスライムパールと呼ばれ、高値で取引される。\n\n養殖ものより天然ものの方が\nずっと価値が高い。",
            "クロヌスライムが3匹合体して\n神になった姿。\n\nとてつもない力を持っているが、\nその正体はだれにも説明できない。",
            "おしゃれに目覚めた、\nフリフリのドレスの女の子。\n\n服の色や形を自由に変えられる。\n\n黒いものや赤いものをたくさん食べると\nダークなファッションになるらしい。",
            "体の中の魔力が大きくなって\n炎をあやつれるようになった。\n\nダンジョンに住んでいて\nトレジャーハンターにおそいかかるが、\n逃げる相手は追いかけない。",
            "湧き水をたくさん飲んで\n人魚のような姿になった。\n\n歌うことが大好き。\n\n口から出す水をかけられると、\nなまけ癖がなおるらしい。",
            "魔女のような姿。\n魔法が得意で、おしゃべり好き。\n\nトライスライムを魔女の帽子にして、\nほうきで空を飛ぶ練習をしている。",
            "有害な物質を取りこんで\n不気味な姿になった。\n体から毒がにじみ出ている。\n\n汚染されたものを\nきれいにするのに役立つかも？",
            "月と星の力をあやつる魔女のような姿。\n月明かりの夜にしか姿を見せない。\n\nやさしい性格だけど、\n乱暴な者にはおしおきをする。",
        ],
        [TextListId.BookHiddenTexts] =
        [
            "？？？", "Lv2で解放", "Lv3で解放", "LvMAXで解放",
        ],
        [TextListId.AreaNames] =
        [
            "そうげん", "じんじゃ", "うみ", "つきよ",
        ],
        [TextListId.TutorialOpeningPages] =
        [
            "ようこそ\nスライムがいっぱいの世界へ！",
            "これからあなたには\nスライムを育てて、たくさんの\n新種のスライムを産み出してもらいます",
            "遊び方は簡単！",
            "時間経過で\n画面中央に野生のスライムが湧いてきます",
            "野生のスライムをタップで倒して\n栄養素をゲットしましょう\n\n<color=#00ff00>※ゲームを閉じている間も\nスライムが湧きます</color>",
            "手に入れた栄養素で\n自分のスライムを\nレベルアップ・進化させます！",
            "スライムは色々な姿に進化可能です\n繰り返し育てて、コンプリートしましょう！",
            "各画面にある<color=#00ff00>？ボタン</color>を押すと\n遊び方の説明を見ることが出来ます\n困ったら見てください",
            "では…\n<color=#00ff00>ゆっくり遊んでいってね！！</color>",
        ],
        [TextListId.TutorialCarePages] =
        [
            "ここではスライムの\nレベルアップと進化が行えます",
            "野生のスライムを倒して栄養素を獲得！\n栄養素を使ってスライムを強化しましょう！",
            "矢印マークのボタンで\nスライムを卵に戻すことが出来ます\n\n間違えて進化させた場合も安心！",
            "本のマークのボタンで\nスライム図鑑を見られます\n\n新種のスライムを産み出して\n図鑑を解放していきましょう！",
        ],
        [TextListId.TutorialShopPages] =
        [
            "コインを使って\nスライムの育成に役立つアイテムが\n購入出来ます",
            "すぐに栄養素が欲しいなら\n<color=#00ff00>スライムアツマール</color>や\n<color=#00ff00>スライムホイホイ</color>が\nおススメです",
            "効率よく栄養素を集めるなら\n<color=#00ff00>たんぱくしつドリンク</color>などの\nドリンクをおススメします",
            "コインが足りない場合は\n野生のスライムを倒すか\n課金で購入することも出来ます",
        ],
        [TextListId.TutorialBookPages] =
        [
            "ここでは\nスライムの情報を見られます",
            "解放済みのスライムをタップすると\n情報が表示されます",
            "情報はスライムのレベルアップと共に\n解放されていくので\nLvMAXまで育成をしましょう！",
            "<color=#00ff00>＼目指せ図鑑コンプリート！／</color>",
        ],
        [TextListId.TutorialAreaPages] =
        [
            "ここでは\nステージを変更出来ます",
            "ステージは\nスライム図鑑を埋めていくことで\n新しく解放されていきます",
            "ステージを変更すると\n手に入る栄養素が変わります",
            "必要な栄養素に合わせて\nステージ変更を活用しましょう！",
        ],
        [TextListId.TutorialSummonPages] =
        [
            "このアイテム<color=#00ff00>「スライムアツマール」</color>は、\n使うと野生のスライムが\nいっぱい召喚されます！",
            "すぐに栄養素が欲しい時に\n活用しましょう！",
            "特別に1つプレゼントしますので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
        ],
        [TextListId.TutorialLurePages] =
        [
            "このアイテム<color=#00ff00>「スライムホイホイ」</color>は、\n使うと3分の間、野生のスライムが\nホイホイ寄ってきます",
            "3分間のんびり栄養素を集める際に\nお使いください！",
            "お試し品を1つプレゼントしましたので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
        ],
        [TextListId.TutorialRareLurePages] =
        [
            "このアイテム<color=#00ff00>「レアスライムホイホイ」</color>は、\n使うと3分の間、野生のレアスライムが\nホイホイ寄ってきます",
            "コイン欲しいー！って時に\nお使いください！\nレアスライムを倒すとコインが\nいっぱい手に入りますよ♪",
            "既に1つプレゼントしてあるので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
        ],
        // end of the book, area select and the tutorial

        // The stand-ins' screens: ads, records, review, links, purchases
        // end of the stand-ins' screens

        // Start, options, windows, notices, backups and the save's trouble
        [TextListId.WindowTitles] = ["おせわ", "ショップ", "オプション", "ずかん", "エリア"],
        [TextListId.WindowMenuCaptions] = ["おせわ", "ショップ", "オプション", "ずかん", "エリア"],
        // end of start, options, windows, notices, backups and the save's trouble
    };
}
