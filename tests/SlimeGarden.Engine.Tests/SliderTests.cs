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
}
