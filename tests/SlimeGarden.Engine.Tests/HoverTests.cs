/*
 * Checks that the loop's hover call finds the target under a point, marks it and unmarks the one
 * before. The call acts at once, so no frame is run, and its result tells which target is on top.
 * Passing null lets go of whatever was hovered.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class HoverTests
{
    private static Button ButtonAt(Node screen, string name, float x)
    {
        var node = screen.Child(name);
        node.Size = new(100, 100);
        node.LocalX = x;
        return node.Add<Button>();
    }

    [Fact]
    public void Only_the_button_under_the_mouse_is_hovered_and_it_is_let_go_when_the_mouse_moves_on()
    {
        var host = TestGame.Empty();
        var screen = TestGame.Screen(host);
        var a = ButtonAt(screen, "left", -100);
        var b = ButtonAt(screen, "right", 100);

        // The buttons span -150 to -50 and 50 to 150, so the two points hit one each.
        Assert.Same(a, host.Loop.Hover(new Vector2(-100, 0)));
        Assert.True(a.IsHovered);
        host.Loop.Hover(new Vector2(100, 0));
        Assert.False(a.IsHovered);
        Assert.True(b.IsHovered);
        Assert.Null(host.Loop.Hover(null));
        Assert.False(b.IsHovered);
    }

    [Fact]
    public void A_tap_mask_over_a_button_takes_the_hover_without_being_interactable()
    {
        var host = TestGame.Empty();
        var screen = TestGame.Screen(host);
        var b = ButtonAt(screen, "button", 0);
        var mask = screen.Child("mask");
        mask.Size = new(1080, 1920);
        mask.Add<TapBlocker>();

        var over = host.Loop.Hover(Vector2.Zero);

        Assert.False(b.IsHovered);
        // The result is the mask rather than null: it stops the hover from reaching the button
        // although it takes no taps itself.
        Assert.False(over!.Interactable);
    }
}
