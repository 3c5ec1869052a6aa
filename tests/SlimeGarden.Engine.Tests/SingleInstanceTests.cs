/*
 * Checks that a second live singleton gives way to the first, and that the slot can be taken again
 * once the holder is destroyed.
 */
using System.Runtime.CompilerServices;

namespace SlimeGarden.Engine.Tests;

public class SingleInstanceTests
{
    [Fact]
    public void TheFirstLiveObjectIsTheInstanceAndALaterOneRemovesItself()
    {
        var host = TestGame.Empty();
        var screen = TestGame.Screen(host);
        var slot = new StrongBox<Singleton?>();

        var first = screen.Child("first").Add(new Singleton(slot));
        var second = screen.Child("second").Add(new Singleton(slot));
        host.Frame();

        Assert.Same(first, slot.Value);
        Assert.False(second.IsAlive);
        Assert.Null(screen.Find("second"));

        first.Node.Destroy();
        host.Frame();
        // No frame follows before the checks, so registration has to happen within Add.
        var third = screen.Child("third").Add(new Singleton(slot));

        Assert.Same(third, slot.Value);
        Assert.True(third.IsAlive);
    }
}
