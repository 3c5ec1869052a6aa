/*
 * Turns one accepted tap on a slime into its rewards and its removal from the field. Totch shuts
 * out further taps, stops the idle motion and starts TotchAnimation, which spreads the rest over
 * timed waits: nutrients and coins first, then the defeat count and its reports, and last the
 * removal of the node. Totals live in static fields and are saved as soon as they change.
 */
using System.Numerics;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Field;

public sealed partial class TotchMonster
{
    private static readonly Wait DropGap = Wait.Seconds(0.3f);
    private static readonly Wait Tick = Wait.Seconds(0.01f);

    /// <summary>The slime's tap: accepted once it has grown in, and only once.</summary>
    public void Totch()
    {
        // Animation sets BATTLE one second after Set (two waits of 0.5 s), so an earlier tap does
        // nothing; the WAIT below turns down a second tap, which would credit the drops twice.
        if (status != Status.BATTLE) return;
        status = Status.WAIT;
        // The idle loop has no end of its own and would go on swapping frames on the shrinking
        // slime.
        StopSequence(nameof(Animation));
        sequence.Kill();
        SEManager.instance?.TapMonsterSE();
        Node.TweenScale(Vector3.Zero, 0.5f);
        DeathEffectManager.instance?.EffectStart(PicturePosition);
        StartSequence(nameof(TotchAnimation), TotchAnimation());
    }

    /// <summary>The defeat: the drops one after another, the count, the reports, then the slime leaves the field.</summary>
    private IEnumerator<Wait> TotchAnimation()
    {
        var k = monsterid;
        Node.TweenScale(Vector3.Zero, 0.5f);

        for (var n = 0; n < Nutrients.Count; n++)
        {
            if (CreditNutrient(n, k)) yield return DropGap;
        }
        if (MonsterManager.MonsterDropCoin[k] != 0)
        {
            HaveItem.HaveCoin = Counts.Add(HaveItem.HaveCoin, MonsterManager.MonsterDropCoin[k]);
            SaveStore.Save(SaveKeys.HaveCoin, HaveItem.HaveCoin);
            GetItemEffectManager.instance?.CoinMake(MonsterManager.MonsterDropCoin[k], PicturePosition);
            HaveItem.instance?.SetHaveCoin();
            SEManager.instance?.uise(Sfx.Coins);
        }
        yield return Tick;

        GameManager.defeatSlimeCount = Counts.Add(GameManager.defeatSlimeCount, 1);
        SaveStore.Save(SaveKeys.defeatSlimeCount, GameManager.defeatSlimeCount);
        yield return Tick;

        var achievement = Achievement.Instance;
        achievement?.AchieveSet3(GameManager.defeatSlimeCount);
        achievement?.AchieveSet4(GameManager.defeatSlimeCount);
        achievement?.AchieveSet5(GameManager.defeatSlimeCount);
        yield return Tick;

        var field = GameManager.instance!;
        field.RemoveDefeated(Node, k);
        // Item 0 is the summon item, the only one whose use button depends on how full the field
        // is. RemoveDefeated goes first because this check reads MonsterList.Count.
        if (HaveItem.ItemWindowNum == 0) HaveItem.instance?.CheckMonsterCount();
        field.BonusCountCheck();
        achievement?.SendRanking(GameManager.defeatSlimeCount);
        Node.Destroy();
    }

    /// <summary>Adds one nutrient drop (the kind's table entry plus the drinks) with its pickup and sound.</summary>
    /// <returns>False when the kind drops none of it.</returns>
    private bool CreditNutrient(int n, int kind)
    {
        var drop = MonsterManager.NutrientDrop(n)[kind];
        if (drop == 0) return false;
        // Kind 3 has 6 protein in its table, so with two protein drinks it gives 8. A zero entry
        // has already returned, so drinks never create a drop.
        var amount = drop + Nutrients.Drinks(n);
        Nutrients.SetHeld(n, Counts.Add(Nutrients.Held(n), amount));
        SaveStore.Save(Nutrients.Keys[n], Nutrients.Held(n));
        GetItemEffectManager.instance?.Make(n, amount, PicturePosition);
        HaveItem.instance?.SetHaveNutrient(n);
        SEManager.instance?.uise(Sfx.Nutrient);
        return true;
    }
}
