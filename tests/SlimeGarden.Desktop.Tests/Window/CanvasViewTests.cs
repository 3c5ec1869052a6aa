using System.Numerics;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Tests.Window;

public class CanvasViewTests
{
    [Theory]
    // The default window holds the canvas exactly: its corners are the canvas corners, y flipped.
    [InlineData(540, 960, 0, 0, -540, 960)]
    [InlineData(540, 960, 540, 960, 540, -960)]
    [InlineData(540, 960, 270, 480, 0, 0)]
    // Too wide: bars left and right, the canvas starts 230 px in.
    [InlineData(1000, 960, 230, 0, -540, 960)]
    [InlineData(1000, 960, 770, 960, 540, -960)]
    // Too tall: bars above and below.
    [InlineData(540, 1200, 270, 120, 0, 960)]
    public void Window_pixels_map_to_centred_y_up_canvas_units(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        var view = new CanvasView(width, height);

        var canvas = view.ToCanvas(new Vector2(x, y));

        Assert.Equal(canvasX, canvas.X, 3);
        Assert.Equal(canvasY, canvas.Y, 3);
        Assert.Equal(new Vector2(x, y), view.ToWindow(canvas));
    }

    [Fact]
    public void A_clip_rectangle_becomes_window_pixels_inside_the_window()
    {
        var view = new CanvasView(1000, 960);

        Assert.Equal((230, 0, 540, 960), view.ToPixels(CanvasView.Canvas));
        Assert.Equal((500, 480, 135, 240), view.ToPixels(new CanvasRect(0, -480, 270, 0)));
        // Partly outside the window: clamped, never a negative size.
        Assert.Equal((0, 0, 500, 480), view.ToPixels(new CanvasRect(-5000, 0, 0, 5000)));
        Assert.Equal((0, 0, 0, 0), view.ToPixels(new CanvasRect(-9000, 8000, -8000, 9000)));
    }
}
