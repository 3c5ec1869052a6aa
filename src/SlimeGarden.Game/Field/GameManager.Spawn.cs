using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;

namespace SlimeGarden.Game.Field;

public sealed partial class GameManager
{
    /// <summary>Every spawn height is lifted by this much above the band.</summary>
    private const float SpawnLift = 973;

    /// <summary>A magic circle at this local height or above is parked and free.</summary>
    public const float ParkedCircleY = 1242;

    public const int RareKind = 9;

    /// <summary>How many spots a new slime may draw before it takes the last one.</summary>
    private const int SpawnDraws = 8;

    /// <summary>A new slime lands at least this far from the centre of any other (a slime is 210 wide).</summary>
    private const float SpawnClearance = 160;

    /// <summary>The spawn tick: one wild slime every <see cref="MakeTime"/> seconds (less while the lure runs) up to the field limit.</summary>
    protected override void FixedUpdate()
    {
        nowtime += (float)GameLoop.FixedStep;
        if (nowtime < MakeTime - HaveItem.HoihoiTime || MonsterList.Count >= MAXMonsterCount) return;
        SpawnByRoll(isSummon: false);
        nowtime = 0;
    }

    public void MakeMonster(bool isSummon) => Place(isSummon, KindChoice.Choose(Random, AreaNum, OpenArea, HaveItem.HaveSap));

    public void MakeRareMonster(bool isSummon) => Place(isSummon, RareKind);

    /// <summary>Fills the field up to its limit, one slime every 0.2 s, each with a magic circle.</summary>
    public void ItemSummon() => StartSequence(nameof(SummonLoop), SummonLoop());

    public void SummonEffect(Vector3 posi) => FindSummonEffect(Vector3.Zero, posi);

    private IEnumerator<Wait> SummonLoop()
    {
        var count = MAXMonsterCount - MonsterList.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Overfull) SpawnByRoll(isSummon: true);
            yield return Wait.Seconds(0.2f);
        }
        HaveItem.UseSummonFlag = false;
    }

    /// <summary>
    /// A summon or catch-up makes the count it took at its start, so one that overlaps the spawn tick
    /// may end one above the limit. Two that overlap each other (a bonus summon granted during an
    /// item summon, a catch-up during either) would pile up far beyond it; past one above the limit
    /// their further slimes are skipped.
    /// </summary>
    private bool Overfull => MonsterList.Count > MAXMonsterCount;

    private void SpawnByRoll(bool isSummon)
    {
        if (RollsRare()) MakeRareMonster(isSummon);
        else MakeMonster(isSummon);
    }

    /// <summary>The rare roll of every spawn: a float from 0 to 101 below the rare rate in force.</summary>
    private bool RollsRare() => Random.Range(0f, 101f) < EffectiveRareRate;

    private void Place(bool isSummon, int kind)
    {
        var position = SpawnPosition();
        if (isSummon)
        {
            SummonEffect(position with { Y = position.Y + 20 });
            SEManager.instance?.uise(Sfx.SummonAppear);
        }
        else
        {
            SEManager.instance?.uise(Sfx.Appear);
        }
        AddToField(position, kind);
        if (kind == RareKind) RareCount++;
        AfterFieldGrew();
        SaveFieldCount();
    }

    /// <summary>
    /// Takes a defeated slime off the field list, and saves the counts at once: a kill before the
    /// next spawn would otherwise bring it back at the next start, its rewards already paid.
    /// </summary>
    public void RemoveDefeated(Node slime, int kind)
    {
        MonsterList.Remove(slime);
        if (kind == RareKind) RareCount--;
        SaveFieldCount();
    }

    /// <summary>Takes the field count and saves it with the rare count.</summary>
    private void SaveFieldCount()
    {
        QuietCount = MonsterList.Count;
        SaveStore.Save(SaveKeys.QuietCount, QuietCount);
        SaveStore.Save(SaveKeys.RareCount, RareCount);
    }

    /// <summary>
    /// A spot in the band away from the slimes already there: a few draws, each kept only if it is
    /// clear, else the last one, so a crowded field still gets its slime.
    /// </summary>
    private Vector3 SpawnPosition()
    {
        var spot = Vector3.Zero;
        for (var draw = 0; draw < SpawnDraws; draw++)
        {
            var x = Random.Range(MAXLeft, MAXRight);
            var y = Random.Range(MAXDown, MAXUp) + SpawnLift;
            spot = new Vector3(x, y, 0);
            if (IsClear(spot)) break;
        }
        return spot;
    }

    private bool IsClear(Vector3 spot)
    {
        foreach (var slime in MonsterList)
        {
            if (Vector2.Distance(new Vector2(slime.LocalX, slime.LocalY), new Vector2(spot.X, spot.Y)) < SpawnClearance) return false;
        }
        return true;
    }

    private void AddToField(Vector3 position, int kind)
    {
        var slime = MonsterTemplate.Instantiate(BattleCanvas, position);
        slime.Require<TotchMonster>().Set(kind);
        MonsterList.Add(slime);
    }

    /// <summary>What every new slime on the field asks of the item window and the bonus window.</summary>
    private void AfterFieldGrew()
    {
        if (HaveItem.ItemWindowNum == 0) HaveItem.instance?.CheckMonsterCount();
        if (BonusFlag) CheckBonusMonsterCount();
    }

    private void FindSummonEffect(Vector3 rotation, Vector3 posi)
    {
        foreach (var circle in MagicCircleStock)
        {
            if (circle.LocalY < ParkedCircleY) continue;
            circle.LocalPosition = posi;
            circle.LocalRotation = rotation;
            circle.Require<SummonEffectAnimation>().ReStart();
            return;
        }
        var made = MagicCircle.Instantiate(BattleCanvas, posi);
        made.LocalRotation = rotation;
        MagicCircleStock.Add(made);
    }
}
