using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Items;

public sealed partial class HaveItem
{
    private const float LureHoihoiTime = 5;

    /// <summary>The least time the lure keeps when it runs out: the countdown stops within a step below 0.</summary>
    public const float LureTimeLeftAtEnd = -(float)GameLoop.FixedStep;

    // The seconds last written to each time label, so the label changes once a second, not every step.
    private int _shownHoihoi = -1;
    private int _shownRareHoihoi = -1;

    /// <summary>
    /// A lure runs while it has time left, also in the first moments of "Home", before the start
    /// sequence sets its flag back from the stored time: a second use then would throw that time away.
    /// </summary>
    public static bool HoihoiRunning => UseHoihoiFlag || HoihoiNow > 0;

    public static bool RareHoihoiRunning => UseRareHoihoiFlag || RareHoihoiNow > 0;

    protected override void Start() => StartSequence(nameof(SetStart), SetStart());

    /// <summary>The lures count down on every fixed step while they run, and keep their time in the store.</summary>
    protected override void FixedUpdate()
    {
        var step = (float)GameLoop.FixedStep;
        if (UseHoihoiFlag)
        {
            HoihoiNow -= step;
            SetHoihoiTime();
            SaveStore.Save(SaveKeys.HoihoiNow, HoihoiNow);
        }
        if (UseRareHoihoiFlag)
        {
            RareHoihoiNow -= step;
            SetRareHoihoiTime();
            SaveStore.Save(SaveKeys.RareHoihoiNow, RareHoihoiNow);
        }
    }

    public void SetHoihoiTime()
    {
        ShowTime(HoihoiTimeText, HoihoiNow, ref _shownHoihoi);
        DispHoihoiText();
    }

    public void SetRareHoihoiTime()
    {
        ShowTime(RareHoihoiTimeText, RareHoihoiNow, ref _shownRareHoihoi);
        DispRareHoihoiText();
    }

    public void DispHoihoiText()
    {
        if (HoihoiNow <= 0)
        {
            HoihoiTime = 0;
            Hide(HoihoiTimeObj);
            UseHoihoiFlag = false;
        }
        if (UseHoihoiFlag && HoihoiTimeObj is not null) HoihoiTimeObj.LocalScale = Vector3.One;
    }

    public void DispRareHoihoiText()
    {
        if (RareHoihoiNow <= 0)
        {
            RareHoihoiNow = 0;
            Hide(RareHoihoiTimeObj);
            UseRareHoihoiFlag = false;
        }
        if (UseRareHoihoiFlag && RareHoihoiTimeObj is not null) RareHoihoiTimeObj.LocalScale = Vector3.One;
    }

    // The lures run for three minutes: their texts are made once, so the countdown allocates nothing.
    private static readonly string[] TimeTexts = [.. Enumerable.Range(0, 181).Select(FormatTime)];

    /// <summary>"mm:ss" of the whole seconds left: 180 shows 03:00, 179.98 shows 02:59.</summary>
    public static string TimeText(float seconds)
    {
        var s = (int)seconds;
        return s >= 0 && s < TimeTexts.Length ? TimeTexts[s] : FormatTime(s);
    }

    private static string FormatTime(int s) =>
        (s / 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":" +
        (s % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private static void ShowTime(Label? label, float seconds, ref int shown)
    {
        var s = (int)seconds;
        if (label is null || s == shown) return;
        shown = s;
        label.Text = TimeText(seconds);
    }

    private static void Hide(Engine.Scene.Node? node)
    {
        if (node is not null) node.LocalScale = Vector3.Zero;
    }

    private IEnumerator<Wait> SetStart()
    {
        var step = Wait.Seconds(0.05f);
        yield return step;
        DispHoihoiText();
        yield return step;
        DispRareHoihoiText();
        yield return step;
        SetHaveProtein();
        yield return step;
        SetHaveVitamin();
        yield return step;
        SetHaveCollagen();
        yield return step;
        SetHaveCoin();
        yield return step;
        SetHaveSummon();
        yield return step;
        SetHaveHoihoi();
        yield return step;
        SetHaveRareHoihoi();
        if (HoihoiNow > 0)
        {
            UseHoihoiFlag = true;
            HoihoiTime = LureHoihoiTime;
        }
        if (RareHoihoiNow > 0) UseRareHoihoiFlag = true;
        yield return step;
        CheckPush(0);
        yield return step;
        CheckPush(1);
        yield return step;
        CheckPush(2);
    }
}
