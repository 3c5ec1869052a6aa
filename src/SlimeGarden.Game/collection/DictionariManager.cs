using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Collection;

/// <summary>The collection book of the fifteen forms; it also owns their names and pictures.</summary>
public sealed partial class DictionariManager : Behaviour
{
    public static DictionariManager? instance;

    /// <summary>The form shown in the explanation window.</summary>
    public static int DictionaryNum;

    /// <summary>Shown instead of a text not revealed yet: name, habitat, size, explanation.</summary>
    public static string[] HideText = [];

    public static string[] SlimeName = [];
    public static string[] SlimePlace = [];
    public static string[] SlimeTall = [];
    public static string[] SlimeExplain = [];

    static DictionariManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        DictionaryNum = 0;
        HideText = ["？？？", "Lv2で解放", "Lv3で解放", "LvMAXで解放"];
        SlimeName = FormTexts.Names();
        SlimePlace = FormTexts.Places();
        SlimeTall = FormTexts.Sizes();
        SlimeExplain = FormTexts.Explanations();
    }

    protected override void Awake() => SingleInstance.Register(ref instance, this);
}
