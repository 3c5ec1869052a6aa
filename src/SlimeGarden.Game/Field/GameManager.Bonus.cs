using System.Numerics;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Field;

public sealed partial class GameManager
{
    /// <summary>Counts a clearing of the field towards the next bonus offer, and makes the offer when due.</summary>
    public void BonusCountCheck()
    {
        if (MonsterList.Count != 0 || BonusFlag) return;
        BonusCount = Counts.Add(BonusCount, 1);
        SaveStore.Save(SaveKeys.BonusCount, BonusCount);
        var now = Clock.UtcNow;
        if (SummonStop > now)
        {
            // The clock was set back past the last bonus summon. Counted from a moment still to
            // come, the 60 s would last as long as the jump: the moment is taken as now instead.
            SummonStop = now;
            SaveStore.Save(SaveKeys.SummonStop, SummonStop);
        }
        var e = WholeSeconds(SummonStop - now);
        Log.Info(e.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (e > -60 || BonusCount < BonusTime) return;
        BonusFlag = true;
        SaveStore.Save(SaveKeys.BonusFlag, BonusFlag);
        CheckBonusMonsterCount();
        BonusSummonButton?.TweenScale(Vector3.One, 0.5f);
        BonusTime = DrawBonusTime();
        SaveStore.Save(SaveKeys.BonusTime, BonusTime);
    }

    /// <summary>Shows the panel of the bonus window that fits the field count.</summary>
    public void CheckBonusMonsterCount()
    {
        var full = MonsterList.Count >= MAXItemSummonCount;
        if (CanUsePanel is not null) CanUsePanel.LocalScale = full ? Vector3.Zero : Vector3.One;
        if (CantUsePanel is not null) CantUsePanel.LocalScale = full ? Vector3.One : Vector3.Zero;
    }

    public void PushBonusSummon()
    {
        CheckBonusMonsterCount();
        if (BonusSummonWindow is not null) BonusSummonWindow.LocalPosition = WindowSlots.Shown;
    }

    public void CloseBonusSummon()
    {
        SEManager.instance?.uise(Sfx.Close);
        if (BonusSummonWindow is not null) BonusSummonWindow.LocalPosition = WindowSlots.Parked;
    }

    /// <summary>The watch control of the bonus window: the grant comes later, once the ad has earned its reward.</summary>
    public void ViewBonusSummon() => AdsReword.Instance?.UserChoseToWatchAd(AdsReword.BonusSummonReward);

    /// <summary>The reward of a watched bonus advertisement: a summon, and the offer cycle starts over.</summary>
    public void GetBonusSummon()
    {
        if (BonusSummonWindow is not null) BonusSummonWindow.LocalPosition = WindowSlots.Parked;
        if (BonusSummonButton is not null) BonusSummonButton.LocalScale = Vector3.Zero;
        ItemSummon();
        BonusFlag = false;
        SaveStore.Save(SaveKeys.BonusFlag, BonusFlag);
        BonusCount = 0;
        SaveStore.Save(SaveKeys.BonusCount, BonusCount);
        SummonStop = Clock.UtcNow;
        SaveStore.Save(SaveKeys.SummonStop, SummonStop);
    }

    /// <summary>The clearings the next offer needs.</summary>
    private int DrawBonusTime() => Random.Range(FewestClearings, MostClearings + 1);

    /// <summary>The whole seconds of a span, the fraction dropped (towards zero).</summary>
    public static long WholeSeconds(TimeSpan span) => (long)span.TotalSeconds;
}
