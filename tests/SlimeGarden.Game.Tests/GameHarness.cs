using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Tests;

/// <summary>Starts the game headless on a store of the test's choosing, at a fixed moment.</summary>
internal static class GameHarness
{
    public static readonly DateTime Epoch = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    public static HeadlessHost Start(ISaveStore? store = null, FakeClock? clock = null, int seed = 7)
    {
        var s = store ?? new MemorySaveStore();
        return HeadlessHost.Start(h => new SlimeGardenGame(new GamePlatform(s, h.Services)), clock ?? new FakeClock(Epoch), seed);
    }

    public static HeadlessHost Boot(ISaveStore store, FakeClock? clock = null) =>
        HeadlessHost.Boot(h => new SlimeGardenGame(new GamePlatform(store, h.Services)), clock ?? new FakeClock(Epoch));
}
