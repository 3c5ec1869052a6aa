using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Raising;

/// <summary>The rules: what a level-up or an evolution costs, what it records and what it opens.</summary>
public sealed partial class Osewa
{
    /// <summary>The first of the eight final forms; they do not evolve.</summary>
    public const int FirstFinalForm = 7;

    // The level-up or evolution under way, so that a pause or quit can finish it.
    private IEnumerator<Wait>? _running;

    /// <summary>
    /// A level-up or evolution is between its check of the nutrients and the end of its work.
    /// The check and the payment are a frame apart, so a second request meanwhile could pass the
    /// same check: every request waits until the running one is done.
    /// </summary>
    public bool Busy => IsSequenceRunning(nameof(PushLvCor)) || IsSequenceRunning(nameof(PushEvoCor));

    /// <summary>The level-up button of the level panel.</summary>
    public void PushLvUP()
    {
        if (Busy || GameManager.SlimeLv >= GameManager.SlimeMAXLv) return;
        _running = PushLvCor();
        StartSequence(nameof(PushLvCor), _running);
    }

    /// <summary>
    /// The choice buttons of the evolution panel: 0 into <see cref="Evo0"/>, 1 into <see cref="Evo1"/>.
    /// Only a form that evolves, at level MAX, can (the targets are those of that form).
    /// </summary>
    public void PushEvo(int num)
    {
        if (Busy || GameManager.SlimeLv < GameManager.SlimeMAXLv || GameManager.SlimeKind >= FirstFinalForm) return;
        _running = PushEvoCor(num);
        StartSequence(nameof(PushEvoCor), _running);
    }

    /// <summary>
    /// The steps save as they go, so a game closed halfway would keep half an evolution: a final
    /// form whose area never opens. Leaving the game finishes the running one at once instead.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) FinishRunning();
    }

    protected override void OnApplicationQuit() => FinishRunning();

    private void FinishRunning()
    {
        if (_running is not { } running || !Busy) return;
        StopSequence(nameof(PushLvCor));
        StopSequence(nameof(PushEvoCor));
        _running = null;
        while (running.MoveNext()) { }
    }

    /// <summary>The button of a final form at level MAX: back to the egg without asking.</summary>
    public void PushLvMAXReturn()
    {
        if (Busy) return;
        ReturnToEgg();
    }

    /// <summary>The second OK of the return window: back to the egg, and the window closes.</summary>
    public void PushReturn()
    {
        if (Busy) return;
        ReturnToEgg();
        CloseReturnWindow();
    }

    public void SetEvoNum()
    {
        var form = GameManager.SlimeKind;
        if (form is < 0 or >= FirstFinalForm) return;
        Evo0 = 2 * form + 1;
        Evo1 = 2 * form + 2;
    }

    /// <summary>The next level-up's cost of nutrient <paramref name="n"/> (0 protein, 1 vitamin, 2 collagen).</summary>
    public int LvNeed(int n) => LvTable(n)[GameManager.SlimeKind] * (GameManager.SlimeLv + 1) + Bonus;

    /// <summary>The cost of nutrient <paramref name="n"/> of evolving into <paramref name="target"/>.</summary>
    public int EvoNeed(int n, int target) => EvoTable(n)[target] + Bonus;

    /// <summary>Every reached form and level makes the next steps dearer.</summary>
    private int Bonus => GameManager.SlimeGetCount * LvBonusRate;

    private static int[] LvTable(int n) => n switch
    {
        0 => LvNeedProtein,
        1 => LvNeedVitamin,
        _ => LvNeedCollagen,
    };

    private static int[] EvoTable(int n) => n switch
    {
        0 => EvoNeedProtein,
        1 => EvoNeedVitamin,
        _ => EvoNeedCollagen,
    };

    private IEnumerator<Wait> PushLvCor()
    {
        var step = Wait.Seconds(0.01f);
        for (var n = 0; n < Nutrients.Count; n++)
        {
            if (Nutrients.Held(n) >= LvNeed(n)) continue;
            ShowPopup(CantAnimation);
            yield break;
        }
        yield return step;
        for (var n = 0; n < Nutrients.Count; n++) Pay(n, LvNeed(n));
        GameManager.SlimeLv++;
        yield return step;
        var form = GameManager.SlimeKind;
        if (GameManager.SlimeLv >= GameManager.SlimeGet[form])
        {
            GameManager.SlimeGet[form] = GameManager.SlimeLv + 1;
            MarkNew();
        }
        SaveNutrients();
        SaveStore.Save(SaveKeys.SlimeLv, GameManager.SlimeLv);
        SaveStore.Save(SaveKeys.SlimeGet, GameManager.SlimeGet);
        yield return step;
        Recount();
        SetPanel();
        SetName();
        ShowPopup(LvAnimation);
        SEManager.instance?.uise(Sfx.LevelUp);
        yield return step;
    }

    private IEnumerator<Wait> PushEvoCor(int num)
    {
        var step = Wait.Seconds(0.01f);
        var target = num switch
        {
            1 => Evo1,
            0 => Evo0,
            _ => 0,
        };
        int[] cost = [EvoNeed(0, target), EvoNeed(1, target), EvoNeed(2, target)];
        for (var n = 0; n < Nutrients.Count; n++)
        {
            if (Nutrients.Held(n) >= cost[n]) continue;
            ShowPopup(CantAnimation);
            yield break;
        }
        yield return step;
        for (var n = 0; n < Nutrients.Count; n++) Pay(n, cost[n]);
        MonsterMove.instance?.EvoStop();
        GameManager.SlimeLv = 0;
        GameManager.SlimeKind = target;
        yield return step;
        SaveNutrients();
        SaveStore.Save(SaveKeys.SlimeKind, GameManager.SlimeKind);
        SaveStore.Save(SaveKeys.SlimeLv, GameManager.SlimeLv);
        yield return step;

        var form = GameManager.SlimeKind;
        var firstFinal = false;
        if (form >= FirstFinalForm && GameManager.SlimeGet[form] == 0)
        {
            GameManager.OpenArea++;
            GameManager.GetEvo3++;
            StageSelect.instance?.OpenCheck();
            firstFinal = true;
            SaveStore.Save(SaveKeys.OpenArea, GameManager.OpenArea);
            SaveStore.Save(SaveKeys.GetEvo3, GameManager.GetEvo3);
            yield return step;
            // Only areas 0 to 3 exist: later final forms still count but open nothing to show.
            if (GameManager.OpenArea <= 3)
            {
                StageSelect.StageisPush = true;
                StageSelect.instance?.PushDisp();
                SaveStore.Save(SaveKeys.StageisPush, true);
            }
        }
        if (GameManager.SlimeGet[form] == 0)
        {
            GameManager.SlimeGet[form] = 1;
            SaveStore.Save(SaveKeys.SlimeGet, GameManager.SlimeGet);
            MarkNew();
        }
        Recount();
        yield return step;

        SetPanel();
        SetName();
        ShowPopup(EvoAnimation);
        DictionariManager.instance?.OpenDictionary(form);
        MonsterMove.instance?.EvoAnimeStart();
        DictionariManager.instance?.SetSumbnail(form);
        SEManager.instance?.uise(Sfx.Evolution);
        yield return step;

        if (!firstFinal) yield break;
        if (Achievement.Instance is { } achievement)
        {
            achievement.AchieveSet0();
            achievement.AchieveSet1(GameManager.GetEvo3);
            achievement.AchieveSet2(GameManager.GetEvo3);
        }
        if (!GameManager.Review) GameManager.instance?.RequestReview();
    }

    /// <summary>Back to the egg at level 1. Nothing is refunded and the records stay, so costs stay raised.</summary>
    private void ReturnToEgg()
    {
        GameManager.SlimeLv = 0;
        GameManager.SlimeKind = 0;
        SaveStore.Save(SaveKeys.SlimeKind, 0);
        SaveStore.Save(SaveKeys.SlimeLv, GameManager.SlimeLv);
        SetPanel();
        SetName();
        MonsterMove.instance?.EvoAnimeStart();
    }

    private static void Pay(int n, int cost)
    {
        Nutrients.SetHeld(n, Nutrients.Held(n) - cost);
        HaveItem.instance?.SetHaveNutrient(n);
    }

    private static void SaveNutrients()
    {
        for (var n = 0; n < Nutrients.Count; n++) SaveStore.Save(Nutrients.Keys[n], Nutrients.Held(n));
    }

    private void MarkNew()
    {
        if (isPush) return;
        isPush = true;
        SaveStore.Save(SaveKeys.isPush, true);
        DispPush();
    }

    private static void Recount()
    {
        GameManager.SlimeGetCount = GameManager.SlimeGet.Sum();
        SaveStore.Save(SaveKeys.SlimeGetCount, GameManager.SlimeGetCount);
    }
}
