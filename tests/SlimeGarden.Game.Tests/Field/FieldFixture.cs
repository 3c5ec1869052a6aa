using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

/// <summary>Helpers for tests of the field: its manager, its slimes, and slimes placed at will.</summary>
internal static class FieldFixture
{
    public static GameManager Manager => GameManager.instance!;

    /// <summary>A returning player's game (no tutorial over it) with its field emptied and the spawn tick held back.</summary>
    public static HeadlessHost Settled(ISaveStore? store = null, int seed = 7)
    {
        var host = GameHarness.Start(store ?? GameHarness.ReturningPlayer(), seed: seed);
        host.Advance(3);
        Clear(host);
        GameManager.nowtime = -1000;
        return host;
    }

    public static int Count => Manager.MonsterList.Count;

    /// <summary>Removes every wild slime at once, as if defeated long ago.</summary>
    public static void Clear(HeadlessHost host)
    {
        foreach (var slime in Manager.MonsterList) slime.Destroy();
        Manager.MonsterList.Clear();
        GameManager.RareCount = 0;
        host.Frame();
    }

    /// <summary>Makes a slime of a kind, as the spawn tick would, and lets it grow in.</summary>
    public static TotchMonster Spawn(HeadlessHost host, int kind)
    {
        if (kind == GameManager.RareKind) Manager.MakeRareMonster(false);
        else Manager.MakeMonster(false);
        var slime = Manager.MonsterList[^1].Require<TotchMonster>();
        slime.monsterid = kind;
        host.Advance(1.05);
        return slime;
    }

    public static Node Newest => Manager.MonsterList[^1];
}
