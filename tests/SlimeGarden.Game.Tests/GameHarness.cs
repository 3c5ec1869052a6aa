using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests;

/// <summary>Starts the game headless on a store of the test's choosing, at a fixed moment.</summary>
internal static class GameHarness
{
    public static readonly DateTime Epoch = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public static HeadlessHost Start(ISaveStore? store = null, FakeClock? clock = null, int seed = 7)
    {
        var s = store ?? new MemorySaveStore();
        return HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, s)), clock ?? new FakeClock(Epoch), seed);
    }

    /// <summary>A store of a player who has seen the welcome, so "Home" opens without the tutorial over it.</summary>
    public static MemorySaveStore ReturningPlayer()
    {
        var store = new MemorySaveStore();
        store.SaveBool("isFirstPlay", true);
        return store;
    }

    public static HeadlessHost Boot(ISaveStore store, FakeClock? clock = null) =>
        HeadlessHost.Boot(h => new SlimeGardenGame(HeadlessPlatform.For(h, store)), clock ?? new FakeClock(Epoch));
}
