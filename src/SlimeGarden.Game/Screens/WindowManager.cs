using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The sliding panel of the five windows of "Home": care screen, shop, options, collection book and
/// area select. Only the window shown stands at x 0 inside the panel; the others are parked.
/// </summary>
public sealed class WindowManager : Behaviour
{
    public const int CareWindow = 0;
    public const int ShopWindow = 1;
    public const int OptionWindow = 2;
    public const int BookWindow = 3;
    public const int AreaWindow = 4;
    public const int WindowCount = 5;

    /// <summary>The tutorial page set of each window, by window id.</summary>
    private static readonly int[] HelpPages = [1, 2, 0, 3, 4];

    public static WindowManager? instance;

    public static Vector3 HidePosition;
    public static Vector3 DispPosition;
    public static int nowOpenID;
    public static int InterstitialCount;

    /// <summary>Every fifth close asks for an interstitial.</summary>
    private const int ClosesPerInterstitial = 5;

    private const float SlideSeconds = 0.1f;

    public Node Panel = null!;
    public Node? HelpButton;
    public Node[] Window = [];
    public ScrollView[] scrollRect = [];

    private Tween? _slide;

    /// <summary>The panel is in (or sliding in), showing a window.</summary>
    public bool IsOpen { get; private set; }

    static WindowManager() => ResetClassState();

    internal static void ResetClassState()
    {
        instance = null;
        HidePosition = new Vector3(3000, 0, 0);
        DispPosition = Vector3.Zero;
        nowOpenID = 0;
        InterstitialCount = 0;
    }

    protected override void Awake()
    {
        InterstitialCount = 0;
        StartSequence(nameof(StartSet), StartSet());
        SingleInstance.Register(ref instance, this);
    }

    public void OpenSlime() => Open(CareWindow);
    public void OpenShop() => Open(ShopWindow);
    public void OpenOption() => Open(OptionWindow);
    public void OpenDictionary() => Open(BookWindow);
    public void OpenStage() => Open(AreaWindow);

    public void CloseWindow()
    {
        SEManager.instance?.uise(Sfx.Close);
        AutoCloseWindow();
        interCount();
    }

    /// <summary>Slides the panel out, silently and without counting towards the interstitial.</summary>
    public void AutoCloseWindow()
    {
        Slide(HidePosition.X);
        IsOpen = false;
    }

    /// <summary>The help button: the page set of the window shown (the welcome for the options window).</summary>
    public void TutrialOpen()
    {
        var set = nowOpenID is >= 0 and < WindowCount ? HelpPages[nowOpenID] : TutrialManager.Opening;
        SEManager.instance?.uise(Sfx.Open);
        TutrialManager.instance?.OpenTutrial(set);
    }

    private void Open(int id)
    {
        SEManager.instance?.uise(Sfx.Open);
        ChangeClose();
        Window[id].LocalPosition = new Vector3(DispPosition.X, Window[id].LocalY, 0);
        if (HelpButton is not null) HelpButton.LocalScale = id == OptionWindow ? Vector3.Zero : Vector3.One;
        DispWindow();
        IsOpen = true;
        nowOpenID = id;
        switch (id)
        {
            case ShopWindow:
                ShopManager.instance?.DailyCheck();
                break;
            case BookWindow when Osewa.isPush:
                Osewa.isPush = false;
                SaveStore.Save(SaveKeys.isPush, false);
                Osewa.instance?.DispPush();
                break;
            case AreaWindow when StageSelect.StageisPush:
                StageSelect.StageisPush = false;
                SaveStore.Save(SaveKeys.StageisPush, false);
                StageSelect.instance?.PushDisp();
                break;
        }
    }

    private void ChangeClose()
    {
        var shown = Window[nowOpenID];
        shown.LocalPosition = new Vector3(HidePosition.X, shown.LocalY, 0);
    }

    // A close still sliding out (perhaps not yet moved) is turned round as well.
    private void DispWindow()
    {
        if (Panel.LocalX != DispPosition.X || _slide is { IsActive: true }) Slide(DispPosition.X);
    }

    // A new slide replaces one still running, so a quick close and open never fight over the panel.
    private void Slide(float x)
    {
        _slide?.Kill();
        _slide = Panel.TweenLocalX(x, SlideSeconds);
    }

    private void interCount()
    {
        InterstitialCount++;
        if (InterstitialCount < ClosesPerInterstitial) return;
        AdsInterstitial.Instance?.ShowInterstitialAd();
        InterstitialCount = 0;
    }

    private IEnumerator<Wait> StartSet()
    {
        var step = Wait.Seconds(0.01f);
        Panel.LocalPosition = new Vector3(HidePosition.X, Panel.LocalY, 0);
        foreach (var window in Window)
        {
            window.LocalScale = Vector3.One;
            yield return step;
            window.LocalPosition = new Vector3(HidePosition.X, window.LocalY, 0);
            yield return step;
        }
        if (HelpButton is not null) HelpButton.LocalScale = Vector3.One;
        yield return step;
        foreach (var list in scrollRect) list.VerticalNormalizedPosition = 1;
    }
}
