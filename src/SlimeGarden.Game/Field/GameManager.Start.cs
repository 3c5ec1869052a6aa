using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using System.Numerics;

namespace SlimeGarden.Game.Field;

public sealed partial class GameManager
{
    /// <summary>A pause shorter than this catches nothing up (a start catches up from 60 s).</summary>
    private const int ResumeThreshold = 120;

    // The field of the last run is back. Until then the stored counts and quiet time are still the
    // truth: a pause or quit in the first moments of the screen must neither save the empty field
    // (the slimes would be lost) nor start a catch-up of its own (its rares would be counted twice).
    private bool _restored;

    /// <summary>
    /// A catch-up of the time away has begun: how long the game was quiet and how many slimes it
    /// brings. Only for showing; listeners must not change the game's state.
    /// </summary>
    public event Action<TimeSpan, int>? CatchUpStarted;

    protected override void Start() => StartSequence(nameof(SetStart), SetStart());

    /// <summary>
    /// The start of "Home": parks the bonus window, shows the bonus button if an offer is pending,
    /// puts back the field of the last run and catches up the time away, opens the opening tutorial
    /// on a first play, uncovers the screen, starts the area's music and shows the banner.
    /// </summary>
    private IEnumerator<Wait> SetStart()
    {
        if (BonusSummonWindow is not null) BonusSummonWindow.LocalPosition = WindowSlots.Parked;
        yield return Wait.Seconds(0.1f);
        CheckBonusMonsterCount();
        yield return Wait.Seconds(0.02f);
        if (BonusFlag)
        {
            CheckBonusMonsterCount();
            BonusSummonButton?.TweenScale(Vector3.One, 0.5f);
            BonusTime = DrawBonusTime();
            SaveStore.Save(SaveKeys.BonusTime, BonusTime);
            yield return Wait.Seconds(0.1f);
        }
        // Hidden at once; a running grow-in tween still brings the button to full size.
        if (BonusSummonButton is not null) BonusSummonButton.LocalScale = Vector3.Zero;
        ReStartGame();
        yield return Wait.Seconds(0.1f);
        if (!isFirstPlay)
        {
            TutrialManager.instance?.OpenTutrial(0);
            yield return Wait.Seconds(1f);
        }
        Fade.instance?.FadeOut(0.5f);
        yield return Wait.Seconds(0.5f);
        AudioManager.Instance?.SetBGM(AreaNum);
        AdsBannar.Instance?.Show();
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Puts back the slimes of the last run, then starts the catch-up of one per whole minute away.</summary>
    public void ReStartGame()
    {
        _restored = true;
        var secs = WholeSeconds(Clock.UtcNow - QuietTime);
        for (var i = 0; i < RareCount; i++) QuietMakeRareMonster();
        for (var i = 0; i < QuietCount - RareCount; i++) RestartMakeMonster();
        var n = secs >= 60 ? (int)Math.Min(secs / 60, int.MaxValue) : 0;
        StartCatchUp(secs, n);
    }

    /// <summary>Re-creates a rare slime already counted in <see cref="RareCount"/>.</summary>
    public void QuietMakeRareMonster() => PlaceQuietly(RareKind);

    public void RestartMakeMonster() => PlaceQuietly(KindChoice.Choose(Random, AreaNum, OpenArea, HaveItem.HaveSap));

    public void RestartMakeRareMonster()
    {
        AddToField(SpawnPosition(), RareKind);
        RareCount++;
        AfterFieldGrew();
    }

    /// <summary>The catch-up: <paramref name="summoncount"/> silent spawns 0.01 s apart, then the counts are saved.</summary>
    public void ReStartSummon(int summoncount) => StartSequence(nameof(ReStartSummon), CatchUp(summoncount));

    protected override void OnApplicationPause(bool paused)
    {
        if (!_restored) return;
        if (paused)
        {
            QuietTime = Clock.UtcNow;
            SaveStore.Save(SaveKeys.QuietCount, QuietCount);
            return;
        }
        AdsInterstitial.Instance?.RequestInterstitial();
        AdsReword.Instance?.RequestRewardAd();
        var secs = WholeSeconds(Clock.UtcNow - QuietTime);
        StartCatchUp(secs, secs >= ResumeThreshold ? (int)Math.Min(secs / 60, int.MaxValue) : 0);
    }

    protected override void OnApplicationQuit()
    {
        if (!_restored) return;
        QuietTime = Clock.UtcNow;
        SaveStore.Save(SaveKeys.QuietTime, QuietTime);
        SaveFieldCount();
    }

    /// <summary>Clamps a catch-up to the field limit as counted at the last spawn and starts it.</summary>
    private void StartCatchUp(long secs, int n)
    {
        if (QuietCount + (long)n > MAXMonsterCount) n = MAXMonsterCount - QuietCount;
        if (n != 0) ReStartSummon(n);
        if (n > 0) CatchUpStarted?.Invoke(TimeSpan.FromSeconds(secs), n);
    }

    private void PlaceQuietly(int kind)
    {
        AddToField(SpawnPosition(), kind);
        AfterFieldGrew();
    }

    private IEnumerator<Wait> CatchUp(int summoncount)
    {
        for (var i = 0; i < summoncount; i++)
        {
            if (Overfull)
            {
                yield return Wait.Seconds(0.01f);
                continue;
            }
            if (RollsRare()) RestartMakeRareMonster();
            else RestartMakeMonster();
            yield return Wait.Seconds(0.01f);
        }
        SaveFieldCount();
    }
}
