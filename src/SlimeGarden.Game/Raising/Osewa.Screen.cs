using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Raising;

/// <summary>What the care screen shows: the panel for the slime's state, its costs, name and level, and the return window.</summary>
public sealed partial class Osewa
{
    public const int LevelPanel = 0;
    public const int EvolutionPanel = 1;
    public const int FinalPanel = 2;

    private static readonly Vector3 PopupPosition = new(0, -300, 0);

    // The dialog's page-change shrink, cut short when the window is opened again meanwhile.
    private Tween? _pageTween;

    /// <summary>Shows the panel for the slime's form and level and fills in its costs.</summary>
    public void SetPanel()
    {
        var max = GameManager.SlimeMAXLv;
        if (GameManager.SlimeKind >= FirstFinalForm && GameManager.SlimeLv == max)
        {
            ShowPanel(FinalPanel);
        }
        else if (GameManager.SlimeLv == max)
        {
            SetEvoNum();
            ShowPanel(EvolutionPanel);
            SetNeedEvolution();
        }
        if (GameManager.SlimeLv < max)
        {
            ShowPanel(LevelPanel);
            SetNeedNutrition();
        }
    }

    public void SetNeedNutrition()
    {
        for (var n = 0; n < NeedLvText.Length; n++) NeedLvText[n].Text = Number(LvNeed(n));
    }

    /// <summary>Both choices' costs and pictures; a form never reached shows the placeholder but can still be chosen.</summary>
    public void SetNeedEvolution()
    {
        SetChoice(0, Evo0, NeedEvo0Text);
        SetChoice(1, Evo1, NeedEvo1Text);
    }

    /// <summary>The form's name, level and picture.</summary>
    public void SetName()
    {
        if (SlimeImage is not null) SlimeImage.Sprite = DictionariManager.instance?.FirstSprite(GameManager.SlimeKind);
        if (Name.Length < 2) return;
        Name[0].Text = DictionariManager.SlimeName[GameManager.SlimeKind];
        Name[1].Text = GameManager.SlimeLv == GameManager.SlimeMAXLv ? "LvMAX" : "Lv" + Number(GameManager.SlimeLv + 1);
    }

    /// <summary>The arrow button: the return window opens at its first page.</summary>
    public void OpenReturnWindow()
    {
        StopSequence(nameof(FirstOKAnimation));
        _pageTween?.Kill();
        NowReturnWindow = 0;
        ShowPage(0);
        if (ReturnWindow is not null) ReturnWindow.LocalScale = Vector3.One;
        ReturnBaseWindow?.TweenScale(Vector3.One, 0.2f);
    }

    public void CloseReturnWindow() => ReturnBaseWindow?.TweenScale(Vector3.Zero, 0.2f);

    /// <summary>The return window's OK: the first turns to the second page, the second returns the slime.</summary>
    public void PushFirstOK()
    {
        switch (NowReturnWindow)
        {
            case 1:
                PushReturn();
                break;
            case 0:
                StartSequence(nameof(FirstOKAnimation), FirstOKAnimation());
                break;
        }
    }

    private IEnumerator<Wait> FirstOKAnimation()
    {
        _pageTween = ReturnWindow?.TweenScale(Vector3.Zero, 0.2f);
        yield return Wait.Seconds(0.2f);
        ShowPage(1);
        NowReturnWindow = 1;
        _pageTween = ReturnWindow?.TweenScale(Vector3.One, 0.2f);
    }

    private void ShowPage(int page)
    {
        for (var i = 0; i < ReturnWindowText.Length; i++) ReturnWindowText[i].LocalScale = i == page ? Vector3.One : Vector3.Zero;
    }

    private void ShowPanel(int panel)
    {
        for (var i = 0; i < NeedPanel.Length; i++) NeedPanel[i].LocalScale = i == panel ? Vector3.One : Vector3.Zero;
    }

    private void SetChoice(int choice, int target, Label[] costs)
    {
        for (var n = 0; n < costs.Length; n++) costs[n].Text = Number(EvoNeed(n, target));
        if (choice >= EvoImage.Length) return;
        EvoImage[choice].Sprite = GameManager.SlimeGet[target] > 0 ? DictionariManager.instance?.FirstSprite(target) : NotOpenSprite;
    }

    /// <summary>A fresh copy of a pop-up on the screen; the copy removes itself.</summary>
    private void ShowPopup(Prefab? template)
    {
        if (template is null) return;
        // Made at the origin first: the copy fixes the end of its rise when it is created.
        var popup = template.Instantiate(Node, Vector3.Zero);
        popup.LocalPosition = PopupPosition;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
