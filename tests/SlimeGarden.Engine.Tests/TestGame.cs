using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

/// <summary>A game made of the screens a test gives; the first one is where a run begins and plays.</summary>
internal sealed class TestGame(params (string Name, Action<Node> Build)[] screens) : IGame
{
    public string FirstScreen => screens[0].Name;
    public string PlayScreen => screens[0].Name;

    public void AddScreens(ScreenRegistry registry)
    {
        foreach (var (name, build) in screens) registry.Add(name, (root, _) => build(root));
    }

    public void ResetState() { }

    /// <summary>A headless host on the first screen, before any frame, at 30 frames a second.</summary>
    public static HeadlessHost Boot(params (string Name, Action<Node> Build)[] screens) =>
        HeadlessHost.Boot(_ => new TestGame(screens), new FakeClock(new DateTime(2025, 1, 1)));

    /// <summary>A host on one empty screen; tests add their nodes to <see cref="Screen"/>.</summary>
    public static HeadlessHost Empty() => Boot(("Empty", static _ => { }));

    /// <summary>The root node of the host's current screen.</summary>
    public static Node Screen(HeadlessHost host) => host.Loop.ScreenRoot.Children[0];
}
