/*
 * Checks two small effects on the revealed home screen: a decoration that turns in steps, and a
 * button that shifts while it is pressed. Both are measured against the node's own earlier
 * rotation or position, not fixed values.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens;

public class SmallAnimationTests
{
    [Fact]
    public void A_decoration_turns_twice_its_step_after_the_screen_starts_and_once_after_being_switched_off_and_on()
    {
        var host = Revealed();
        var sparkle = Find(host, "TutrialWindow", "Sparkle");
        Assert.Equal(10, sparkle.Require<ObjectRotationMove>().rotate_z);

        float TurnedIn(double seconds)
        {
            var before = sparkle.LocalRotation.Z;
            host.Advance(seconds);
            return sparkle.LocalRotation.Z - before;
        }

        // At 10 a step, 200 in a second is 20 steps, twice the 10 steps seen after the node is
        // switched off and on. The margin is two steps here and one below.
        Assert.InRange(TurnedIn(1), 200 - 20, 200 + 20);
        sparkle.SetActive(false);
        Assert.Equal(0, TurnedIn(0.5));
        sparkle.SetActive(true);
        Assert.InRange(TurnedIn(1), 100 - 10, 100 + 10);
    }

    [Fact]
    public void A_button_shifts_right_and_down_while_held_and_comes_back_to_the_place_of_its_first_press()
    {
        var host = Revealed();
        var button = Menu(host, WindowManager.CareWindow);
        var rest = button.LocalPosition;
        var centre = Vector2.Transform(Vector2.Zero, button.WorldMatrix);

        host.Loop.Post(new PointerEvent(PointerKind.Down, centre));
        host.Frame();
        Assert.Equal(rest + new Vector3(5, -5, 0), button.LocalPosition);
        host.Loop.Post(new PointerEvent(PointerKind.Up, centre));
        host.Frame();
        Assert.Equal(rest, button.LocalPosition);

        var look = button.Require<PushButtonAnime>();
        // A second press without a release must neither shift the button to 10, -10 nor make the
        // shifted place its new rest.
        look.OnButton();
        look.OnButton();
        Assert.Equal(rest + new Vector3(5, -5, 0), button.LocalPosition);
        look.OutButton();
        Assert.Equal(rest, button.LocalPosition);
    }
}
