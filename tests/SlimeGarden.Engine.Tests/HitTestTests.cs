/*
 * Checks which node a tap reaches, by building small trees of targets and tapping one point.
 * Target gives a node a button that records its name in a shared list, so the list shows who took
 * the tap. The test framework makes a new instance for each case, so each starts with an empty
 * screen and list.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class HitTestTests
{
    private readonly HeadlessHost _host = TestGame.Empty();
    private readonly List<string> _tapped = [];

    private Node Target(Node parent, string name, Vector2 size)
    {
        var node = parent.Child(name);
        node.Size = size;
        node.Add<Button>().OnTap = () => _tapped.Add(name);
        return node;
    }

    [Theory]
    [InlineData("as built", "top")]
    [InlineData("top hidden in x", "bottom")]
    [InlineData("top hidden in y", "bottom")]
    [InlineData("group hidden", "bottom")]
    [InlineData("top inactive", "bottom")]
    [InlineData("group inactive", "bottom")]
    [InlineData("top destroyed", "bottom")]
    [InlineData("group moved off", "bottom")]
    [InlineData("group clips to an area beside the tap", "bottom")]
    [InlineData("blocker shown", "")]
    [InlineData("blocker hidden", "top")]
    [InlineData("blocker shown, passing taps", "top")]
    [InlineData("group passing taps", "bottom")]
    [InlineData("bottom kept across screens", "bottom")]
    public void TheTopmostShownTargetTakesTheTap(string change, string expected)
    {
        var screen = TestGame.Screen(_host);
        // Bottom reaches 100 from the centre and top 50, so the tap at (10, -10) lies on both.
        // Later siblings are hit before earlier ones, which puts top ahead of bottom and a shown
        // blocker ahead of both.
        var bottom = Target(screen, "bottom", new(200, 200));
        var group = screen.Child("group");
        var top = Target(group, "top", new(100, 100));
        var blocker = screen.Child("blocker");
        blocker.Size = new(1080, 1920);
        blocker.Add<TapBlocker>();
        // The prefix also matches the passing-taps case; changes without a branch below rely on
        // this scale or leave the tree as built.
        blocker.LocalScale = change.StartsWith("blocker shown", StringComparison.Ordinal) ? Vector3.One : Vector3.Zero;
        switch (change)
        {
            case "top hidden in x": top.LocalScale = new(0, 1, 1); break;
            case "top hidden in y": top.LocalScale = new(1, 0, 1); break;
            case "group hidden": group.LocalScale = Vector3.Zero; break;
            case "top inactive": top.SetActive(false); break;
            case "group inactive": group.SetActive(false); break;
            case "top destroyed": top.Destroy(); break;
            // Top now spans 110 to 210, clear of the tap.
            case "group moved off": group.LocalX = 160; break;
            // The clip area spans 40 to 140, while top is shifted back to the centre and still
            // covers the tap at 10, so the clip alone keeps it from being hit.
            case "group clips to an area beside the tap":
                group.Size = new(100, 100);
                group.LocalX = 90;
                group.Add<ClipArea>();
                top.LocalX = -90;
                break;
            // A kept node ranks above the screen's own nodes, so bottom now beats top.
            case "bottom kept across screens": bottom.KeepAcrossScreens(); break;
            case "blocker shown, passing taps": blocker.PassesTaps = true; break;
            case "group passing taps": group.PassesTaps = true; break;
        }

        _host.TapAt(10, -10);

        Assert.Equal(expected, string.Concat(_tapped));
    }

    /// <summary>
    /// With no turn or scale the node spans 50 to 150 across and 10 either side of zero. A quarter
    /// turn of the node makes it 90 to 110 across and 50 up and down. A quarter turn of the parent
    /// swings the centre to (0, 100) as well, and an opposite turn of the node lays it level there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 145, 0, true)]
    [InlineData(1, 0, 0, 155, 0, false)]
    [InlineData(1, 0, 0, 100, 15, false)]
    [InlineData(1, 0, 90, 100, 45, true)]
    [InlineData(1, 0, 90, 145, 0, false)]
    [InlineData(1, 0, 0, 120, 0, true, 0.5f)]
    [InlineData(1, 0, 0, 130, 0, false, 0.5f)]
    [InlineData(2, 0, 0, 290, 0, true)]
    [InlineData(2, 0, 0, 200, 15, true)]
    [InlineData(2, 0, 0, 200, 25, false)]
    [InlineData(1, 90, 0, 0, 145, true)]
    [InlineData(1, 90, 0, 45, 100, false)]
    [InlineData(1, 90, -90, 45, 100, true)]
    [InlineData(1, 90, -90, 0, 145, false)]
    public void TurnedAndScaledNodesAreHitWhereTheyAreShown(
        float parentScale, float parentTurn, float turn, float x, float y, bool hit, float scale = 1)
    {
        var parent = TestGame.Screen(_host).Child("parent");
        parent.LocalScale = new(parentScale, parentScale, 1);
        parent.LocalRotation = new(0, 0, parentTurn);
        var node = Target(parent, "node", new(100, 20));
        node.LocalPosition = new(100, 0, 0);
        node.LocalRotation = new(0, 0, turn);
        node.LocalScale = new(scale, scale, 1);

        _host.TapAt(x, y);

        Assert.Equal(hit, _tapped.Count == 1);
    }

    [Fact]
    public void TapOnANodeGoesThroughTheHitTest()
    {
        var node = Target(TestGame.Screen(_host), "node", new(50, 50));
        node.LocalPosition = new(-300, 700, 0);

        _host.Tap(node);
        // At zero scale the node cannot be hit, so the second tap leaves the list at one entry.
        node.LocalScale = Vector3.Zero;
        _host.Tap(node);

        Assert.Equal(["node"], _tapped);
    }
}
