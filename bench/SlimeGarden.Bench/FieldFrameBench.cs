using System.Diagnostics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// Update cost and allocations of one frame of "Home" at its busiest: a full field, both lures
/// running, a summon refilling the field and a defeat every 0.2 s (about five in flight), and the
/// same field at rest (idling slimes, both lures) where nothing is made or destroyed.
/// </summary>
internal static class FieldFrameBench
{
    private const int Frames = 6000;

    public static void Run(ISaveStore store, string storeName)
    {
        Console.WriteLine($"## Update cost of a frame of Home ({storeName} store, {Frames} frames at 30 fps, no drawing)");
        Console.WriteLine();
        Console.WriteLine("| scenario | median | p99 | worst | bytes allocated per frame (median / mean) | frames that allocated |");
        Console.WriteLine("|---|---:|---:|---:|---:|---:|");
        Measure("busiest: 20 slimes, summon, ~5 defeats in flight, both lures", store, busy: true);
        Measure("at rest: 20 idling slimes, both lures", store, busy: false);
        Console.WriteLine();
    }

    private static void Measure(string scenario, ISaveStore store, bool busy)
    {
        var host = HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, store)), new FakeClock(DateTime.UtcNow), 5);
        // As the window runs it: a store that can make one commit of a fixed step's writes is told of the steps.
        host.Loop.SaveSteps = store as ISaveSteps;
        host.Advance(3);
        var field = GameManager.instance!;
        var items = HaveItem.instance!;
        while (field.MonsterList.Count < 20) field.MakeMonster(false);
        HaveItem.HaveHoihoi = HaveItem.HaveRareHoihoi = 1000;
        host.Advance(1.2);

        var times = new double[Frames];
        var bytes = new long[Frames];
        var delta = 1.0 / 30;
        for (var f = -300; f < Frames; f++)
        {
            if (!HaveItem.UseHoihoiFlag) { items.UseHoihoi(); items.UseItem(); }
            if (!HaveItem.UseRareHoihoiFlag) { items.UseRareHoihoi(); items.UseItem(); }
            if (busy) Provoke(field, f);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Loop.RunFrame(delta, null);
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var made = GC.GetAllocatedBytesForCurrentThread() - allocated;
            host.Clock.Advance(TimeSpan.FromSeconds(delta));
            if (f < 0) continue;
            times[f] = elapsed;
            bytes[f] = made;
        }
        Array.Sort(times);
        var sortedBytes = (long[])bytes.Clone();
        Array.Sort(sortedBytes);
        Console.WriteLine($"| {scenario} | {times[Frames / 2]:F3} ms | {times[Frames * 99 / 100]:F3} ms | {times[^1]:F3} ms | {sortedBytes[Frames / 2]} / {bytes.Average():F0} | {bytes.Count(b => b > 0)} of {Frames} |");
        host.Quit();
    }

    /// <summary>A defeat every sixth frame and a summon whenever the field has room.</summary>
    private static void Provoke(GameManager field, int frame)
    {
        if (frame % 6 == 0)
        {
            foreach (var slime in field.MonsterList)
            {
                var monster = slime.Get<TotchMonster>()!;
                if (monster.status != TotchMonster.Status.BATTLE) continue;
                monster.Totch();
                break;
            }
        }
        if (field.MonsterList.Count < 20 && !HaveItem.UseSummonFlag)
        {
            HaveItem.UseSummonFlag = true;
            field.ItemSummon();
        }
    }
}
