/*
 * Checks scrolling by code, drag and wheel, and how a list shares the pointer with buttons inside
 * and behind it. The constructor boots a screen through Build and runs one frame; tests then post
 * pointer events, each followed by a frame, and read the scroll position or the journal. Position
 * 1 is the top and 0 the bottom, and y grows upwards.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

/// <summary>
/// A 400 × 400 viewport at the centre over 1000 units of content (600 to scroll), with a button at
/// the top of the content and one at its bottom, and a button behind the list below it.
/// </summary>
public class ScrollViewTests
{
    private readonly HeadlessHost _host;
    private readonly List<string> _journal = [];
    /// <summary>
    /// Build fills this and the content node while the constructor runs, before a test body starts.
    /// </summary>
    private ScrollView _list = null!;
    private Node _content = null!;

    public ScrollViewTests()
    {
        _host = TestGame.Boot(("List", Build));
        _host.Frame();
    }

    private void Build(Node root)
    {
        Button(root, "behind", new Vector3(0, -750, 0));
        var viewport = root.Child("list");
        viewport.Size = new(400, 400);
        _content = viewport.Child("content");
        Button(_content, "first", new Vector3(0, -50, 0));
        Button(_content, "last", new Vector3(0, -950, 0));
        _list = viewport.Add(new ScrollView { Content = _content, ContentHeight = 1000 });
    }

    /// <summary>
    /// Journals press, release and tap separately, so a press that ended as a drag can be told from
    /// a tap.
    /// </summary>
    private void Button(Node parent, string name, Vector3 at)
    {
        var node = parent.Child(name);
        node.LocalPosition = at;
        node.Size = new(400, 100);
        var button = node.Add<Button>();
        button.OnTap = () => _journal.Add($"{name} tapped");
        button.Pressed += () => _journal.Add($"{name} pressed");
        button.Released += () => _journal.Add($"{name} released");
    }

    private void Pointer(PointerKind kind, float y, float wheel = 0)
    {
        _host.Loop.Post(new(kind, new Vector2(0, y), wheel));
        _host.Frame();
    }

    /// <summary>
    /// The content's y is 200, half the viewport, plus (1 - position) × 600. At 0.5 that is 500,
    /// and -2 is clamped to 0, which gives 800.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(0.5, 500)]
    [InlineData(0, 800)]
    [InlineData(-2, 800)]
    public void PositionOneShowsTheTopOfTheContent(float position, float contentY)
    {
        Assert.Equal(200, _content.LocalY);

        _list.VerticalNormalizedPosition = position;

        Assert.Equal(contentY, _content.LocalY);
    }

    [Fact]
    public void AListSetUpOnALiveScreenHangsItsContentFromTheTop()
    {
        var viewport = TestGame.Screen(_host).Child("live list");
        viewport.Size = new(300, 300);
        var content = viewport.Child("content");
        var list = viewport.Add<ScrollView>();
        list.Content = content;
        Assert.Equal(150, content.LocalY);

        // The position is set before the height and must survive until the height arrives: 150 +
        // (500 - 300) = 350.
        list.VerticalNormalizedPosition = 0;
        list.ContentHeight = 500;

        Assert.Equal(350, content.LocalY);
    }

    [Fact]
    public void ADragMovesTheContentWithThePointer()
    {
        Pointer(PointerKind.Down, 0);
        Pointer(PointerKind.Move, 150);
        Assert.Equal(0.75f, _list.VerticalNormalizedPosition, 5);
        // Far past the end the position stops at 0, but the drag is still measured from the press:
        // at 540 it is 1 - 540 / 600 = 0.1.
        Pointer(PointerKind.Move, 1000);
        Assert.Equal(0, _list.VerticalNormalizedPosition);
        Pointer(PointerKind.Move, 540);
        Pointer(PointerKind.Up, 540);

        Assert.Equal(0.1f, _list.VerticalNormalizedPosition, 5);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointer()
    {
        _list.VerticalNormalizedPosition = 0;

        // One wheel unit moves 120 of the 600 units, which is 0.2. At y = 500 the pointer is above
        // the viewport's top edge of 200, so that turn does nothing.
        Pointer(PointerKind.Wheel, 0, wheel: 1);
        Assert.Equal(0.2f, _list.VerticalNormalizedPosition, 5);
        Pointer(PointerKind.Wheel, 150, wheel: -0.5f);
        Assert.Equal(0.1f, _list.VerticalNormalizedPosition, 5);
        Pointer(PointerKind.Wheel, 500, wheel: 3);
        Assert.Equal(0.1f, _list.VerticalNormalizedPosition, 5);
        Pointer(PointerKind.Wheel, 0, wheel: 9);

        Assert.Equal(1, _list.VerticalNormalizedPosition);
    }

    [Fact]
    public void OnlyContentInsideTheViewportCanBeTapped()
    {
        // With the list at its top, "last" also lies at 200 - 950 = -750, outside the viewport, so
        // the tap must reach "behind". Scrolled to the end, it lies at 800 - 950 = -150.
        _host.TapAt(0, -750);
        _list.VerticalNormalizedPosition = 0;
        _host.TapAt(0, -150);

        Assert.Equal(["behind pressed", "behind released", "behind tapped", "last pressed", "last released", "last tapped"], _journal);
    }

    [Fact]
    public void ADragThatStartsOnAButtonBecomesAScroll()
    {
        Pointer(PointerKind.Down, 150);
        // Ten units are too few to start a scroll. Once one starts, the whole 100 units from the
        // press count, and the button is released without a tap.
        Pointer(PointerKind.Move, 160);
        Assert.Equal(1, _list.VerticalNormalizedPosition);
        Pointer(PointerKind.Move, 250);
        Pointer(PointerKind.Up, 250);

        Assert.Equal(1 - 100f / 600, _list.VerticalNormalizedPosition, 5);
        Assert.Equal(["first pressed", "first released"], _journal);
    }
}
