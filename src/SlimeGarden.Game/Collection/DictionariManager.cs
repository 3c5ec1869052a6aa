using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Collection;

/// <summary>
/// The collection book of the fifteen forms: the grid of thumbnails and the explanation window,
/// whose texts open up as the form's record rises. It also owns the forms' names and pictures.
/// </summary>
public sealed partial class DictionariManager : Behaviour
{
    public const int FormCount = 15;

    public static DictionariManager? instance;

    // The screen's parts, set up with it.
    public Node? ExplainWindow;
    public Image? SlimeImage;

    /// <summary>Two pictures per form: entry 2k stands, 2k + 1 is the pose it alternates with.</summary>
    public Sprite[] SlimeSprite = [];

    public Image? BGImage;
    public Sprite[] BGSprite = [];
    public Image[] SlimeSumbnail = [];
    public Sprite? LockSprite;
    public Label? NameText;
    public Label? PlaceText;
    public Label? TallWeightText;
    public Label? ExplainText;
    public DictionaryClick[] dictionaryClick = [];

    /// <summary>The form shown in the explanation window.</summary>
    public static int DictionaryNum;

    /// <summary>The form's record when its explanation was opened: the texts it opened stay as they were.</summary>
    public int ShownRecord;

    /// <summary>Shown instead of a text not revealed yet: name, habitat, size, explanation.</summary>
    public static IReadOnlyList<string> HideText => Texts.List(TextListId.BookHiddenTexts);

    /// <summary>The forms' names in the language in use, by form; the care screen shows them too.</summary>
    public static IReadOnlyList<string> SlimeName => Texts.List(TextListId.BookFormNames);

    public static IReadOnlyList<string> SlimePlace => Texts.List(TextListId.BookFormPlaces);
    public static IReadOnlyList<string> SlimeTall => Texts.List(TextListId.BookFormSizes);
    public static IReadOnlyList<string> SlimeExplain => Texts.List(TextListId.BookFormExplanations);

    static DictionariManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        DictionaryNum = 0;
    }

    protected override void Awake()
    {
        StartSequence(nameof(SetStart), SetStart());
        SingleInstance.Register(ref instance, this);
    }

    protected override void Start()
    {
        if (ExplainWindow is not null) ExplainWindow.LocalScale = Vector3.Zero;
    }

    /// <summary>The standing picture of a form, or null before the pictures are set up.</summary>
    public Sprite? FirstSprite(int form) => Picture(form, 0);

    /// <summary>Picture <paramref name="frame"/> (0 or 1) of a form, or null before the pictures are set up.</summary>
    public Sprite? Picture(int form, int frame)
    {
        var i = 2 * form + frame;
        return form is >= 0 and < FormCount && i < SlimeSprite.Length ? SlimeSprite[i] : null;
    }

    /// <summary>The form's thumbnail: its standing picture once reached (the egg always), the lock before.</summary>
    public void SetSumbnail(int num)
    {
        if (num is < 0 or >= FormCount || num >= SlimeSumbnail.Length) return;
        SlimeSumbnail[num].Sprite = num == 0 || GameManager.SlimeGet[num] > 0 ? FirstSprite(num) : LockSprite;
    }

    /// <summary>Uncovers or covers the form's cell by its record.</summary>
    public void OpenDictionary(int num)
    {
        if (num is >= 0 and < FormCount && num < dictionaryClick.Length) dictionaryClick[num].OpenCheck();
    }

    /// <summary>
    /// Opens the explanation of a form, each text shown once the record reaches its level and its
    /// hide text before. The texts stay as opened; a level-up meanwhile shows at the next opening.
    /// </summary>
    public void OpenExplain(int num)
    {
        if (num is < 0 or >= FormCount) return;
        DictionaryNum = num;
        ExplainWindow?.TweenScale(Vector3.One, 0.1f);
        if (SlimeImage is not null) SlimeImage.Sprite = FirstSprite(num);
        ShownRecord = GameManager.SlimeGet[num];
        SetExplainText();
    }

    /// <summary>The explanation's four texts for the form shown, as far as its record opened them, in the language in use.</summary>
    public void SetExplainText()
    {
        Reveal(NameText, ShownRecord >= 1, SlimeName[DictionaryNum], 0);
        Reveal(PlaceText, ShownRecord >= 2, SlimePlace[DictionaryNum], 1);
        Reveal(TallWeightText, ShownRecord >= 3, SlimeTall[DictionaryNum], 2);
        Reveal(ExplainText, ShownRecord >= 4, SlimeExplain[DictionaryNum], 3);
    }

    public void BGSet(int num)
    {
        if (BGImage is not null && num >= 0 && num < BGSprite.Length) BGImage.Sprite = BGSprite[num];
    }

    public void CloseExplain() => ExplainWindow?.TweenScale(Vector3.Zero, 0.1f);

    private static void Reveal(Label? label, bool open, string text, int hidden)
    {
        if (label is not null) label.Text = open ? text : HideText[hidden];
    }

    /// <summary>Fills the grid one thumbnail at a time.</summary>
    private IEnumerator<Wait> SetStart()
    {
        var step = Wait.Seconds(0.02f);
        for (var i = 0; i < FormCount; i++)
        {
            SetSumbnail(i);
            yield return step;
        }
    }
}
