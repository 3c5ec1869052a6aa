using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Localization;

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

    // The page sets, in the language in use.
    public IReadOnlyList<string> OpeningMessage => Texts.List(TextListId.TutorialOpeningPages);
    public IReadOnlyList<string> OsewaMessage => Texts.List(TextListId.TutorialCarePages);
    public IReadOnlyList<string> ShopMessage => Texts.List(TextListId.TutorialShopPages);
    public IReadOnlyList<string> DictionaryMessage => Texts.List(TextListId.TutorialBookPages);
    public IReadOnlyList<string> StageSelectMessage => Texts.List(TextListId.TutorialAreaPages);
    public IReadOnlyList<string> Item0Message => Texts.List(TextListId.TutorialSummonPages);
    public IReadOnlyList<string> Item1Message => Texts.List(TextListId.TutorialLurePages);
    public IReadOnlyList<string> Item2Message => Texts.List(TextListId.TutorialRareLurePages);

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
            MessageCount = pages.Count;
            SetText();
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
        SetText();
    }

    public void CloseWindow()
    {
        SEManager.instance?.uise(Sfx.Close);
        if (TutrialWindow is not null) TutrialWindow.LocalPosition = WindowSlots.Parked;
        if (GameManager.isFirstPlay) return;
        GameManager.isFirstPlay = true;
        SaveStore.Save(SaveKeys.isFirstPlay, true);
    }

    /// <summary>
    /// The label gets the page shown, in the language in use. Before a set has been opened, or for a
    /// set out of range, it stays as it is.
    /// </summary>
    public void SetText()
    {
        if (TutrialText is null || MessageCount == 0 || Pages(TutralNum) is not { } pages) return;
        TutrialText.Text = pages[Math.Min(NowMessageCount, MessageCount - 1)];
    }

    private IReadOnlyList<string>? Pages(int num) => num switch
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

    private void ShowControls(bool lastPage)
    {
        if (Button.Length < 2) return;
        Button[0].LocalScale = lastPage ? Vector3.One : Vector3.Zero;
        Button[1].LocalScale = lastPage ? Vector3.Zero : Vector3.One;
    }
}
