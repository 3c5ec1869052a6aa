/*
 * Checks what the scene drawer sends to a renderer: which nodes, in what order, with which
 * transform and clip. Tests build nodes under the screen of a headless host, and Draw walks the
 * loop's roots into a recording renderer. No frame is run, so the nodes are drawn just as the test
 * set them up.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class SceneDrawerTests
{
    private readonly HeadlessHost _host = TestGame.Empty();
    private readonly RecordingRenderer _renderer = new();

    private static Node Picture(Node parent, string name)
    {
        var node = parent.Child(name);
        node.Size = new(10, 10);
        node.Add<Image>().Sprite = new Sprite(name);
        return node;
    }

    /// <summary>
    /// Returns the renderer's own journal, emptied first, so a later call changes a list returned
    /// earlier.
    /// </summary>
    private List<string> Draw()
    {
        _renderer.Journal.Clear();
        SceneDrawer.Draw(_renderer, _host.Loop.Roots);
        return _renderer.Journal;
    }

    [Fact]
    public void ShownNodesAreDrawnInChildOrderWithTheKeptOnesOnTop()
    {
        var screen = TestGame.Screen(_host);
        // Created first but expected last, so child order alone cannot pass the test.
        Picture(screen, "kept").KeepAcrossScreens();
        var a = Picture(screen, "a");
        Picture(a, "a child");
        Picture(screen, "b");
        // Parent is the outer picture: a zero scale on one axis, or being inactive in the next
        // line, must hide the child along with it.
        Picture(Picture(screen, "hidden"), "under hidden").Parent!.LocalScale = new(1, 0, 1);
        Picture(Picture(screen, "inactive"), "under inactive").Parent!.SetActive(false);
        Picture(screen, "destroyed").Destroy();
        Picture(screen, "clear").Get<Image>()!.Color = Rgba.White.WithAlpha(0);
        screen.Child("no sprite").Add<Image>();
        screen.Child("label").Add<Label>().Text = "文字";
        screen.Child("empty label").Add<Label>();
        screen.Child("fade").Add<FadeMask>().Range = 0.5f;
        screen.Child("no fade").Add<FadeMask>();

        Assert.Equal(["a", "a child", "b", "text 文字", "fade", "kept"], Draw());
    }

    [Fact]
    public void APictureIsDrawnWithItsParentsTransformsComposed()
    {
        // Unequal scales and a quarter turn expose a wrong order: turning before scaling would put
        // the child's origin at (100, 80) instead of (100, 70).
        var parent = TestGame.Screen(_host).Child("parent");
        parent.LocalPosition = new(100, 50, 0);
        parent.LocalScale = new(2, 3, 1);
        parent.LocalRotation = new(0, 0, 90);
        var child = Picture(parent, "child");
        child.LocalPosition = new(10, 0, 0);
        child.LocalScale = new(0.5f, 0.5f, 1);

        Draw();
        var world = _renderer.Worlds["child"];

        // The child's origin: scaled to (20, 0), turned to (0, 20), moved to (100, 70).
        AssertNear(new Vector2(100, 70), Vector2.Transform(Vector2.Zero, world));
        // One unit right in the child: half a unit, then scaled by 2 and turned up.
        AssertNear(new Vector2(100, 71), Vector2.Transform(Vector2.UnitX, world));
        // One unit up in the child: half a unit, scaled by 3, turned to the left.
        AssertNear(new Vector2(98.5f, 70), Vector2.Transform(Vector2.UnitY, world));
    }

    [Theory]
    [InlineData(nameof(ScrollView))]
    [InlineData(nameof(ClipArea))]
    public void AClipperClipsItsChildrenToItsSize(string clipper)
    {
        var screen = TestGame.Screen(_host);
        var viewport = Picture(screen, "viewport");
        viewport.Size = new(400, 200);
        viewport.LocalPosition = new(100, 0, 0);
        viewport.LocalScale = new(0.5f, 0.5f, 1);
        var content = viewport.Child("content");
        if (clipper == nameof(ScrollView)) viewport.Add(new ScrollView { Content = content, ContentHeight = 1000 });
        else viewport.Add<ClipArea>();
        Picture(content, "item");
        Picture(screen, "after");

        // The viewport's own picture comes before the clip, and the pop comes before its sibling,
        // so the clip covers the children alone.
        Assert.Equal(["viewport", "clip", "item", "pop", "after"], Draw());
        // At half scale 400 × 200 becomes 200 × 100 around (100, 0): x from 0 to 200, y from -50
        // to 50.
        Assert.Equal(new CanvasRect(0, -50, 200, 50), Assert.Single(_renderer.Clips));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
