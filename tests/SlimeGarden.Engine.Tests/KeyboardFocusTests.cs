/*
 * Checks keyboard focus: moving it between targets, pressing the focused one, nudging sliders and
 * lists, and drawing the ring. The constructor builds the screen afresh for each test and runs a
 * frame before any key is sent. Tests then press keys or tap through the host and read the outcome
 * from Focused, the list of taps, the control's value or a recording renderer. Controls added at y
 * 800 come first in reading order, above the top row at 200.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

/// <summary>
/// Four reachable buttons out of reading order in the tree (a and b on the top row, c, then d at
/// the bottom), and four a tap cannot reach: under a tap mask, hidden, parked off the canvas, and
/// one that does not take taps.
/// </summary>
public class KeyboardFocusTests
{
    private readonly HeadlessHost _host = TestGame.Empty();
    private readonly Node _screen;
    private readonly List<string> _taps = [];

    public KeyboardFocusTests()
    {
        _screen = TestGame.Screen(_host);
        // The tree order is d, b, c, a, so a focus that followed the tree instead of the positions
        // would fail the tests.
        ButtonAt("d", -100, -200);
        ButtonAt("b", 100, 200);
        ButtonAt("c", 100, 0);
        ButtonAt("a", -100, 200);
        ButtonAt("covered", 300, -400);
        // Created after the covered button at the same place and size, so it lies on top.
        var mask = Place(_screen.Child("mask"), 300, -400);
        mask.Add<TapBlocker>();
        ButtonAt("hidden", -300, 0).Node.LocalScale = Vector3.Zero;
        ButtonAt("parked", 3000, 0);
        ButtonAt("off", 300, 400).Interactable = false;
        _host.Frame();
    }

    private KeyboardFocus Focus => _host.Loop.Focus;

    private string? Focused => Focus.Focused?.Name;

    private static Node Place(Node node, float x, float y)
    {
        node.LocalPosition = new Vector3(x, y, 0);
        node.Size = new Vector2(160, 100);
        return node;
    }

    private Button ButtonAt(string name, float x, float y)
    {
        var button = Place(_screen.Child(name), x, y).Add<Button>();
        button.OnTap = () => _taps.Add(name);
        return button;
    }

    [Fact]
    public void Tab_moves_over_the_reachable_buttons_in_reading_order_and_wraps_round_both_ways()
    {
        var forward = new List<string?>();
        // Five presses over four reachable buttons, so the fifth shows the wrap from d to a.
        for (var i = 0; i < 5; i++)
        {
            _host.Press(GameKey.Next);
            forward.Add(Focused);
        }
        _host.Press(GameKey.Previous);
        var back = Focused;
        _host.Press(GameKey.Previous);

        Assert.Equal(["a", "b", "c", "d", "a"], forward);
        Assert.Equal("d", back);
        Assert.Equal("c", Focused);
        Assert.True(Focus.RingShown);
    }

    [Fact]
    public void Shift_tab_with_nothing_focused_starts_from_the_last()
    {
        _host.Press(GameKey.Previous);

        Assert.Equal("d", Focused);
    }

    [Fact]
    public void Enter_taps_the_focused_button_once_with_its_press_and_release_and_not_once_it_is_covered()
    {
        var looks = new List<string>();
        var b = _screen.Find("b")!.Require<Button>();
        b.Pressed += () => looks.Add("pressed");
        b.Released += () => looks.Add("released");
        // Nothing has the focus yet, so this press must tap nothing.
        _host.Press(GameKey.Press);
        _host.Press(GameKey.Next);
        _host.Press(GameKey.Next);

        _host.Press(GameKey.Press);
        // The cover lies exactly over b, so the next press must leave both lists as they are.
        var cover = Place(_screen.Child("cover"), 100, 200);
        cover.Add<TapBlocker>();
        _host.Press(GameKey.Press);

        Assert.Equal(["b"], _taps);
        Assert.Equal(["pressed", "released"], looks);
    }

    [Fact]
    public void A_click_moves_the_focus_and_puts_the_ring_away_and_a_click_on_nothing_clears_it()
    {
        _host.Press(GameKey.Next);

        _host.TapAt(100, 0);
        Assert.Equal("c", Focused);
        Assert.False(Focus.RingShown);
        // The ring is away but c still has the focus, so the key goes on to d rather than starting
        // over at a.
        _host.Press(GameKey.Next);
        Assert.Equal("d", Focused);
        _host.TapAt(0, -800);

        Assert.Null(Focused);
    }

    /// <summary>
    /// A step is 0.1 and the value stays within 0 and 1, so 0.95 goes up to 1 rather than 1.05.
    /// </summary>
    [Theory]
    [InlineData(0.5f, GameKey.Increase, 0.6f)]
    [InlineData(0.5f, GameKey.Decrease, 0.4f)]
    [InlineData(0.95f, GameKey.Increase, 1f)]
    [InlineData(0.05f, GameKey.Decrease, 0f)]
    public void The_arrow_keys_move_a_focused_slider_a_step(float start, GameKey key, float expected)
    {
        var slider = Place(_screen.Child("slider"), 0, 800).Add(new Slider { Value = start });
        _host.Frame();
        _host.Press(GameKey.Next);
        Assert.Equal("slider", Focused);

        _host.Press(key);

        Assert.Equal(expected, slider.Value, 0.0001f);
    }

    [Fact]
    public void The_arrow_keys_scroll_a_focused_list_and_do_not_move_a_button()
    {
        var viewport = Place(_screen.Child("list"), 0, 800);
        var list = viewport.Add(new ScrollView { Content = viewport.Child("content"), ContentHeight = 1000 });
        _host.Frame();
        _host.Press(GameKey.Next);

        _host.Press(GameKey.Decrease);
        _host.Press(GameKey.Decrease);
        _host.Press(GameKey.Increase);
        var scrolled = list.VerticalNormalizedPosition;
        _host.Press(GameKey.Next);
        // This key goes to button a, and must neither move the focus nor tap.
        _host.Press(GameKey.Increase);

        // Content of 1000 in a viewport 100 high leaves 900 to scroll. The list starts at 1, the
        // top, and two steps down with one back up leave it a single step below.
        Assert.Equal(1 - ScrollView.WheelStep / 900, scrolled, 0.0001f);
        Assert.Equal("a", Focused);
        Assert.Empty(_taps);
    }

    [Fact]
    public void The_ring_is_drawn_over_everything_round_the_focused_button_only_while_the_keys_lead()
    {
        Focus.Ring = new FocusRing(new Sprite("corner"), new Sprite("edge"));
        var renderer = new RecordingRenderer();
        _host.Loop.RunFrame(1.0 / 30, renderer);
        Assert.Empty(renderer.Journal);

        _host.Press(GameKey.Previous);
        _host.Loop.RunFrame(1.0 / 30, renderer);
        var drawn = renderer.Journal.ToList();
        // Cleared so that the last assertion sees just what is drawn after the click; the list
        // above is a copy and keeps its entries.
        renderer.Journal.Clear();
        _host.TapAt(100, 0);
        _host.Loop.RunFrame(1.0 / 30, renderer);

        Assert.Equal(["corner", "edge", "corner", "edge", "corner", "edge", "corner", "edge"], drawn);
        // Clockwise from the top left, the last corner drawn is the bottom-left one, just outside d's.
        var corner = Vector2.Transform(Vector2.Zero, renderer.Worlds["corner"]);
        // Button d is centred at (-100, -200) with half sizes 80 and 50, so its bottom-left corner
        // is (-180, -250). The ring goes out from there by Reach, and half a corner sprite leads
        // back to that sprite's centre.
        var expected = new Vector2(-100 - 80 - FocusRing.Reach + FocusRing.CornerSize / 2, -200 - 50 - FocusRing.Reach + FocusRing.CornerSize / 2);
        Assert.Equal(expected, corner);
        Assert.Empty(renderer.Journal);
    }
}
