using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The tutorial: short page sets read one page at a time, a welcome on the first play, one set per
/// main window behind its help button and one per item at its first use.
/// </summary>
public sealed class TutrialManager : Behaviour
{
    public const int Opening = 0;

    /// <summary>The set of the summon item; the lure and the rare lure follow.</summary>
    public const int FirstItemSet = 5;

    public static TutrialManager? instance;

    /// <summary>The page set shown, 0..7.</summary>
    public int TutralNum;

    /// <summary>The number of pages of that set.</summary>
    public int MessageCount;

    /// <summary>The index of the page shown, from 0.</summary>
    public int NowMessageCount;

    public Label? TutrialText;
    public Node? TutrialWindow;

    /// <summary>Entry 0 the close control (last page only), entry 1 the next control.</summary>
    public Node[] Button = [];

    public string[] OpeningMessage =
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
    ];

    public string[] OsewaMessage =
    [
        "ここではスライムの\nレベルアップと進化が行えます",
        "野生のスライムを倒して栄養素を獲得！\n栄養素を使ってスライムを強化しましょう！",
        "矢印マークのボタンで\nスライムを卵に戻すことが出来ます\n\n間違えて進化させた場合も安心！",
        "本のマークのボタンで\nスライム図鑑を見られます\n\n新種のスライムを産み出して\n図鑑を解放していきましょう！",
    ];

    public string[] ShopMessage =
    [
        "コインを使って\nスライムの育成に役立つアイテムが\n購入出来ます",
        "すぐに栄養素が欲しいなら\n<color=#00ff00>スライムアツマール</color>や\n<color=#00ff00>スライムホイホイ</color>が\nおススメです",
        "効率よく栄養素を集めるなら\n<color=#00ff00>たんぱくしつドリンク</color>などの\nドリンクをおススメします",
        "コインが足りない場合は\n野生のスライムを倒すか\n課金で購入することも出来ます",
    ];

    public string[] DictionaryMessage =
    [
        "ここでは\nスライムの情報を見られます",
        "解放済みのスライムをタップすると\n情報が表示されます",
        "情報はスライムのレベルアップと共に\n解放されていくので\nLvMAXまで育成をしましょう！",
        "<color=#00ff00>＼目指せ図鑑コンプリート！／</color>",
    ];

    public string[] StageSelectMessage =
    [
        "ここでは\nステージを変更出来ます",
        "ステージは\nスライム図鑑を埋めていくことで\n新しく解放されていきます",
        "ステージを変更すると\n手に入る栄養素が変わります",
        "必要な栄養素に合わせて\nステージ変更を活用しましょう！",
    ];

    public string[] Item0Message =
    [
        "このアイテム<color=#00ff00>「スライムアツマール」</color>は、\n使うと野生のスライムが\nいっぱい召喚されます！",
        "すぐに栄養素が欲しい時に\n活用しましょう！",
        "特別に1つプレゼントしますので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
    ];

    public string[] Item1Message =
    [
        "このアイテム<color=#00ff00>「スライムホイホイ」</color>は、\n使うと3分の間、野生のスライムが\nホイホイ寄ってきます",
        "3分間のんびり栄養素を集める際に\nお使いください！",
        "お試し品を1つプレゼントしましたので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
    ];

    public string[] Item2Message =
    [
        "このアイテム<color=#00ff00>「レアスライムホイホイ」</color>は、\n使うと3分の間、野生のレアスライムが\nホイホイ寄ってきます",
        "コイン欲しいー！って時に\nお使いください！\nレアスライムを倒すとコインが\nいっぱい手に入りますよ♪",
        "既に1つプレゼントしてあるので、\n是非、お試しください！\n\n※ショップでいつでも購入可能です",
    ];

    static TutrialManager() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    /// <summary>The window is showing a page set.</summary>
    public bool IsOpen => TutrialWindow is not null && TutrialWindow.LocalPosition == WindowSlots.Shown;

    protected override void Awake()
    {
        if (!SingleInstance.Register(ref instance, this)) return;
        if (TutrialWindow is not null) TutrialWindow.LocalPosition = WindowSlots.Parked;
    }

    /// <summary>Opens page set <paramref name="num"/> (0..7) at its first page, over every other window.</summary>
    public void OpenTutrial(int num)
    {
        NowMessageCount = 0;
        TutralNum = num;
        if (Pages(num) is { } pages)
        {
            ShowPage(pages[0]);
            MessageCount = pages.Length;
        }
        if (num == Opening)
        {
            // Restarts the wait of the bonus offer, so none comes up over the welcome.
            GameManager.SummonStop = Clock.UtcNow;
            SaveStore.Save(SaveKeys.SummonStop, GameManager.SummonStop);
        }
        ShowControls(lastPage: false);
        if (TutrialWindow is not null) TutrialWindow.LocalPosition = WindowSlots.Shown;
    }

    public void NextButton()
    {
        SEManager.instance?.uise(Sfx.Open);
        var n = ++NowMessageCount;
        if (n == MessageCount - 1) ShowControls(lastPage: true);
        else if (n >= MessageCount) return;
        else ShowControls(lastPage: false);
        if (Pages(TutralNum) is { } pages) ShowPage(pages[n]);
    }

    public void CloseWindow()
    {
        SEManager.instance?.uise(Sfx.Close);
        if (TutrialWindow is not null) TutrialWindow.LocalPosition = WindowSlots.Parked;
        if (GameManager.isFirstPlay) return;
        GameManager.isFirstPlay = true;
        SaveStore.Save(SaveKeys.isFirstPlay, true);
    }

    private string[]? Pages(int num) => num switch
    {
        0 => OpeningMessage,
        1 => OsewaMessage,
        2 => ShopMessage,
        3 => DictionaryMessage,
        4 => StageSelectMessage,
        5 => Item0Message,
        6 => Item1Message,
        7 => Item2Message,
        _ => null,
    };

    private void ShowPage(string page)
    {
        if (TutrialText is not null) TutrialText.Text = page;
    }

    private void ShowControls(bool lastPage)
    {
        if (Button.Length < 2) return;
        Button[0].LocalScale = lastPage ? Vector3.One : Vector3.Zero;
        Button[1].LocalScale = lastPage ? Vector3.Zero : Vector3.One;
    }
}
