/*
 * Checks that the home screen can be used by keyboard alone: focus order, pressing, number keys,
 * sliders, and the limits a tutorial sets. The tests send GameKey presses to a headless host, read
 * the focused node from host.Loop.Focus, and compare the outcome with what a tap would do. Focus
 * wraps round at both ends, which the tests use to reach buttons from either side.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class KeyboardTests
{
    /// <summary>
    /// Lies outside the window numbers, which start at 0, and marks the case with no window open.
    /// </summary>
    private const int HomeOnly = -1;

    private static readonly string[] MenuRow = ["Menu0", "Menu1", "Menu2", "Menu3", "Menu4"];

    /// <summary>
    /// The expected names in focus order. With a window open the item buttons drop out, while the
    /// menu row stays reachable and comes last. Names may repeat, as Buy does, so the order is
    /// compared by position.
    /// </summary>
    public static TheoryData<int, string[]> Orders => new()
    {
        { HomeOnly, ["Item0", "Item1", "Item2", .. MenuRow] },
        { WindowManager.ShopWindow, ["Help", "GoodsTab", "CoinTab", "Watch", "Buy", "Buy", "Itemwindow", "Buy", "Buy", "WindowClose", .. MenuRow] },
        { WindowManager.OptionWindow, ["Japanese", "English", "Music", "Effects", "Store", "Brambleway", "Quillmoor", "Achievements", "Ranking", "Backups", "Replay", "Contact", "Privacy", "WindowClose", .. MenuRow] },
    };

    /// <summary>Presses Tab once for every name and once more, and gives the names the focus went to.</summary>
    private static List<string> Walk(HeadlessHost host, int count)
    {
        var names = new List<string>();
        // The extra press past the last name shows whether the focus returns to the first.
        for (var i = 0; i <= count; i++)
        {
            host.Press(GameKey.Next);
            names.Add(host.Loop.Focus.Focused!.Name);
        }
        return names;
    }

    [Theory]
    [MemberData(nameof(Orders))]
    public void Tab_goes_over_what_a_tap_could_reach_top_to_bottom_then_left_to_right_and_round_again(int window, string[] expected)
    {
        var host = Revealed();
        if (window != HomeOnly)
        {
            // Relies on the window numbers running in the same order as the keys Menu1 to Menu5:
            // window 0 is opened by Menu1, window 2 by Menu3.
            host.Press(GameKey.Menu1 + window);
            host.Advance(0.2);
        }

        var walk = Walk(host, expected.Length);

        Assert.Equal([.. expected, expected[0]], walk);
    }

    [Fact]
    public void Enter_presses_the_focused_button_as_a_tap_does()
    {
        var host = Revealed();
        // With nothing focused yet, the first step back lands on the last button, Menu4, and the
        // second on Menu3, which opens the book.
        host.Press(GameKey.Previous);
        host.Press(GameKey.Previous);
        host.Audio.Clear();

        host.Press(GameKey.Press);
        host.Advance(0.2);
        Assert.True(WindowManager.instance!.IsOpen);
        Assert.Equal(WindowManager.BookWindow, WindowManager.nowOpenID);
        Assert.Equal(1, Sounds(host, 7));
        while (host.Loop.Focus.Focused!.Name != "WindowClose") host.Press(GameKey.Previous);
        // The loop above has walked backwards until the close button holds the focus, so this
        // press must close the window.
        host.Press(GameKey.Press);
        host.Advance(0.2);

        Assert.False(WindowManager.instance.IsOpen);
        Assert.Equal(3000, Panel(host).LocalX);
    }

    [Theory]
    [InlineData(GameKey.Menu1, WindowManager.CareWindow)]
    [InlineData(GameKey.Menu2, WindowManager.ShopWindow)]
    [InlineData(GameKey.Menu3, WindowManager.OptionWindow)]
    [InlineData(GameKey.Menu4, WindowManager.BookWindow)]
    [InlineData(GameKey.Menu5, WindowManager.AreaWindow)]
    public void A_number_key_opens_its_window_of_the_menu_row(GameKey key, int window)
    {
        var host = Revealed();

        host.Press(key);
        host.Advance(0.2);

        Assert.True(WindowManager.instance!.IsOpen);
        Assert.Equal(window, WindowManager.nowOpenID);
        // The window itself must stand at 0 inside the panel, as the open flag alone would not
        // show that the right one is in view.
        Assert.Equal(0, Window(host, window).LocalX);
    }

    [Fact]
    public void Keys_reach_nothing_under_the_welcome_tutorial_but_its_own_button()
    {
        // Starts without the returning player's save, so the welcome tutorial opens by itself.
        var host = GameHarness.Start();
        host.Advance(3);
        Assert.True(TutrialManager.instance!.IsOpen);

        host.Press(GameKey.Menu2);
        host.Advance(0.2);
        var reachable = host.Loop.Focus.Order().Select(n => n.Name);

        Assert.False(WindowManager.instance!.IsOpen);
        // The order of focus must shrink to the tutorial's button, or Tab could reach the controls
        // beneath it.
        Assert.Equal(["Next"], reachable);
    }

    [Fact]
    public void The_arrow_keys_move_the_focused_music_slider_and_the_volume_is_kept()
    {
        var store = GameHarness.ReturningPlayer();
        var host = Revealed(store);
        host.Press(GameKey.Menu3);
        host.Advance(0.2);
        // Past the two language buttons above it.
        for (var i = 0; i < 3; i++) host.Press(GameKey.Next);
        Assert.Equal("Music", host.Loop.Focus.Focused!.Name);

        host.Press(GameKey.Increase);
        host.Press(GameKey.Increase);
        host.Press(GameKey.Decrease);

        // Two steps up and one down leave the volume one step above where it began; the tolerance
        // absorbs float rounding.
        Assert.Equal(0.3f, AudioManager.AudioVolume, 0.001f);
        Assert.Equal(0.3f, store.LoadFloat("AudioVolume", -1), 0.001f);
    }
}
