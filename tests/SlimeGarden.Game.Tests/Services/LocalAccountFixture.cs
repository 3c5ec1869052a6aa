/*
 * Starts the game with a given local account in place of the platform's usual game services, and
 * helps tests read the account's own screen. That screen hangs from the persistent root, not from
 * the game's screen.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Services;

/// <summary>A returning player's "Home" played on the local stand-in account instead of the recording fake.</summary>
internal static class LocalAccountFixture
{
    public static HeadlessHost Revealed(LocalGameServices account)
    {
        var store = GameHarness.ReturningPlayer();
        var host = HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, store) with { GameServices = account }), new FakeClock(GameHarness.Epoch));
        // The account needs the host's loop, which exists only after the start.
        account.Attach(host.Loop);
        host.Advance(3);
        return host;
    }

    /// <summary>The account's open screen, or null.</summary>
    public static Node? Screen(HeadlessHost host) =>
        host.Loop.PersistentRoot.Children.FirstOrDefault(n => n.Name == "LocalServicesScreen" && !n.IsDestroyed);

    /// <summary>
    /// Follows the names one below the other, each searched under the node found before, and reads
    /// the label of the last. A missing name throws and tells where the search stopped.
    /// </summary>
    public static string Text(Node below, params string[] path)
    {
        var node = below;
        foreach (var name in path) node = node.Find(name) ?? throw new InvalidOperationException($"no {name} below {node.Name}");
        return node.Require<Label>().Text;
    }
}
