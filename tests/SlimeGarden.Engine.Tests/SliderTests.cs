/*
 * Checks that a slider's value, handle, fill and text agree whether a pointer or code sets it.
 * Each test builds a slider 200 units wide at the centre of an empty screen and reads the parts
 * back.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class SliderTests
{
    [Fact]
    public void EveryChangeIsReportedByDragOrByCodeButNotTheSameValueAgain()
    {
        var host = TestGame.Empty();
        var node = TestGame.Screen(host).Child("slider");
        node.Size = new(200, 20);
        var handle = node.Child("handle");
        var slider = node.Add(new Slider { Handle = handle });
        var reported = new List<float>();
        slider.ValueChanged = reported.Add;
        host.Frame();

        void Pointer(PointerKind kind, float x)
        {
            host.Loop.Post(new(kind, new Vector2(x, 0)));
            host.Frame();
        }

        // Without an inset the value is (x + 100) / 200, so pressing at 0 reports 0.5 and moving
        // to 50 reports 0.75. The repeated move and the release add no report, and 500 is clamped
        // to 1.
        Pointer(PointerKind.Down, 0);
        Pointer(PointerKind.Move, 50);
        Pointer(PointerKind.Move, 50);
        Pointer(PointerKind.Move, 500);
        Pointer(PointerKind.Up, 500);
        Assert.Equal(100, handle.LocalX);
        slider.Value = 0.25f;
        slider.Value = 0.25f;
        slider.Value = -3;

        Assert.Equal([0.5f, 0.75f, 1f, 0.25f, 0f], reported);
        Assert.Equal(-100, handle.LocalX);
    }

    [Theory]
    [InlineData(0f, -80f, "0")]
    [InlineData(0.5f, 0f, "50")]
    [InlineData(1f, 80f, "100")]
    public void The_handle_stays_on_the_track_and_the_fill_and_percentage_follow_it(float value, float handleX, string percent)
    {
        var host = TestGame.Empty();
        var node = TestGame.Screen(host).Child("slider");
        node.Size = new(200, 20);
        var handle = node.Child("handle");
        var fill = node.Child("fill");
        var text = node.Child("value").Add(new Label());
        var slider = node.Add(new Slider { Handle = handle, HandleInset = 20, Fill = fill, ValueText = text });
        host.Frame();

        // Sets another value first, so each row makes a real change, even if it equals the
        // starting value.
        slider.Value = 0.3f;
        slider.Value = value;

        Assert.Equal(handleX, handle.LocalX, 3);
        // The fill runs from the track's left end to the handle: at value 0 it is 20 wide, from
        // -100 to -80.
        Assert.Equal((-100f, handleX), (fill.LocalX - fill.Size.X / 2, fill.LocalX + fill.Size.X / 2));
        Assert.Equal(percent, text.Text);
        // Pressing on the handle must give the same value back, so the pointer has to use the
        // inset track from -80 to 80 too.
        host.Loop.Post(new(PointerKind.Down, new Vector2(handleX, 0)));
        host.Frame();
        Assert.Equal(value, slider.Value, 3);
    }
}
