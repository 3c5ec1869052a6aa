using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

/// <summary>"Home" after its start, and its controls found by the names the set-ups give them.</summary>
internal static class HomeFixture
{
    public const double Frame = 1.0 / 30;

    /// <summary>A returning player's "Home", fully revealed.</summary>
    public static HeadlessHost Revealed(ISaveStore? store = null)
    {
        var host = GameHarness.Start(store ?? GameHarness.ReturningPlayer());
        host.Advance(3);
        return host;
    }

    /// <summary>The node at the end of a chain of names, each searched below the one before.</summary>
    public static Node Find(HeadlessHost host, params string[] path)
    {
        var node = host.Loop.ScreenRoot.Children[0];
        foreach (var name in path) node = node.Find(name) ?? throw new InvalidOperationException($"no {name} below {node.Name}");
        return node;
    }

    public static Node Menu(HeadlessHost host, int window) => Find(host, "Menu" + window);

    public static Node Panel(HeadlessHost host) => Find(host, "WindowPanel");

    public static Node Window(HeadlessHost host, int window) => Find(host, "WindowPanel", "Window" + window);

    /// <summary>Taps a window's menu button and lets the panel slide in.</summary>
    public static void Open(HeadlessHost host, int window)
    {
        host.Tap(Menu(host, window));
        host.Advance(0.2);
    }

    public static int Sounds(HeadlessHost host, int uiSound) => host.Audio.OneShots.Count(c => c == ClipNames.Effects[uiSound]);
}
