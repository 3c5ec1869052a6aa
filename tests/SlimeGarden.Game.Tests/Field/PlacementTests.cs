using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;
using static SlimeGarden.Game.Tests.Field.FieldFixture;

namespace SlimeGarden.Game.Tests.Field;

public class PlacementTests
{
    private static CanvasRect Seen(Node slime)
    {
        var picture = slime.Find("Picture")!;
        return CanvasRect.Around(picture.WorldMatrix, picture.Size);
    }

    [Theory]
    [InlineData(-500)]
    [InlineData(0)]
    [InlineData(500)]
    public void A_slime_anywhere_across_the_band_is_wholly_on_the_screen_where_the_band_puts_it(float x)
    {
        var host = Settled();
        (Manager.MAXLeft, Manager.MAXRight) = (x, x);
        Spawn(host, 0);

        Assert.Equal(x, Newest.LocalX);
        var seen = Seen(Newest);
        Assert.InRange(seen.Left, -540, 540);
        Assert.InRange(seen.Right, -540, 540);
        Assert.Equal(x >= 0, (seen.Left + seen.Right) / 2 >= 0);
    }

    [Fact]
    public void Of_two_slimes_on_one_spot_a_tap_defeats_the_one_drawn_on_top()
    {
        var host = Settled();
        (Manager.MAXLeft, Manager.MAXRight) = (100, 100);
        var below = Spawn(host, 0);
        var above = Spawn(host, 0);
        var seen = Seen(above.Node);

        host.TapAt((seen.Left + seen.Right) / 2, (seen.Bottom + seen.Top) / 2);

        Assert.Equal((TotchMonster.Status.BATTLE, TotchMonster.Status.WAIT), (below.status, above.status));
    }
}
