using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Raising;

/// <summary>Helpers for tests of the player's slime: the care screen, its state and nutrients.</summary>
internal static class CareFixture
{
    public static Osewa Care => Osewa.instance!;

    /// <summary>
    /// "Home" after its start sequences, with the fade gone so taps reach the windows, and the
    /// spawn tick held back so the field saves nothing meanwhile.
    /// </summary>
    public static HeadlessHost Started(ISaveStore? store = null)
    {
        // A returning player: the opening tutorial would cover the screen.
        store ??= new MemorySaveStore();
        store.SaveBool("isFirstPlay", true);
        var host = GameHarness.Start(store);
        host.Advance(3);
        GameManager.nowtime = -1000;
        return host;
    }

    public static (int, int, int) Held => (HaveItem.HaveProtein, HaveItem.HaveVitamin, HaveItem.HaveCollagen);

    public static void Give(int protein, int vitamin, int collagen) =>
        (HaveItem.HaveProtein, HaveItem.HaveVitamin, HaveItem.HaveCollagen) = (protein, vitamin, collagen);

    public static void Plenty() => Give(100_000, 100_000, 100_000);

    /// <summary>Puts the slime in a form and level, as a saved game would have it, and refreshes the screen.</summary>
    public static void Put(int form, int level)
    {
        GameManager.SlimeKind = form;
        GameManager.SlimeLv = level;
        Care.SetPanel();
        Care.SetName();
    }

    /// <summary>The costs the level panel shows: protein, vitamin, collagen.</summary>
    public static (string, string, string) LevelCosts => Texts(Care.NeedLvText);

    public static (string, string, string) EvolutionCosts(int choice) => Texts(choice == 0 ? Care.NeedEvo0Text : Care.NeedEvo1Text);

    public static void LevelUp(HeadlessHost host)
    {
        Care.PushLvUP();
        host.Advance(0.2);
    }

    /// <summary>The egg of a new game raised to level MAX: its evolutions cost 68 or 83 / 83 / 98.</summary>
    public static void EggAtMax(HeadlessHost host)
    {
        Plenty();
        for (var i = 0; i < 3; i++) LevelUp(host);
    }

    public static void Evolve(HeadlessHost host, int choice)
    {
        Care.PushEvo(choice);
        host.Advance(0.4);
    }

    /// <summary>Evolves into <paramref name="form"/> from its parent at level MAX, with nutrients to spare.</summary>
    public static void EvolveInto(HeadlessHost host, int form)
    {
        Put((form - 1) / 2, GameManager.SlimeMAXLv);
        Plenty();
        Evolve(host, (form - 1) % 2);
    }

    public static void OpenCareWindow(HeadlessHost host)
    {
        WindowManager.instance!.OpenSlime();
        host.Advance(0.3);
    }

    public static Node Button(string name) => (Care.Node.Find(name) ?? Care.ReturnBaseWindow!.Find(name))!;

    /// <summary>The pop-up copies on the care screen now.</summary>
    public static int Popups(string name) => Care.Node.Children.Count(c => c.Name == name && !c.IsDestroyed);

    private static (string, string, string) Texts(Engine.UI.Label[] labels) => (labels[0].Text, labels[1].Text, labels[2].Text);
}
