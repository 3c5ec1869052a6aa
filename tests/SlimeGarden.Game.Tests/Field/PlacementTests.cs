/*
 * Checks where new slimes land and which one a tap reaches. Tests steer placement by narrowing the
 * manager's band, MAXLeft to MAXRight and MAXDown to MAXUp, after the game has started and before
 * they spawn. What is visible is measured from the slime's picture in canvas units, where the
 * screen runs from -540 to 540 across.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;
using static SlimeGarden.Game.Tests.Field.FieldFixture;

namespace SlimeGarden.Game.Tests.Field;

public class PlacementTests
{
    /// <summary>
    /// Uses the picture's world matrix, so offsets and scaling by its parents count; the slime's
    /// own position would not tell whether its edges fit the screen.
    /// </summary>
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
        // Guards against a picture that fits the screen but is mirrored or shifted to the other
        // side.
        Assert.Equal(x >= 0, (seen.Left + seen.Right) / 2 >= 0);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_new_slime_lands_clear_of_the_slimes_already_there_while_the_band_has_room(int seed)
    {
        var host = Settled(seed: seed);
        var spots = new List<Vector2>();
        for (var i = 0; i < 6; i++)
        {
            Spawn(host, 0);
            var spot = new Vector2(Newest.LocalX, Newest.LocalY);
            // Compares the new spot with those of all earlier slimes, in the same local units as
            // the band.
            Assert.All(spots, other => Assert.True(Vector2.Distance(spot, other) >= 160, $"slime {i} at {spot} lands on the one at {other}"));
            spots.Add(spot);
        }
    }

    [Fact]
    public void Of_two_slimes_on_one_spot_a_tap_defeats_the_one_drawn_on_top()
    {
        var host = Settled();
        // One spot with no other free: the second slime has to land on the first.
        (Manager.MAXLeft, Manager.MAXRight, Manager.MAXDown, Manager.MAXUp) = (100, 100, -200, -200);
        var below = Spawn(host, 0);
        var above = Spawn(host, 0);
        var seen = Seen(above.Node);

        host.TapAt((seen.Left + seen.Right) / 2, (seen.Bottom + seen.Top) / 2);

        // Both were grown and in BATTLE before the tap, so WAIT on the later slime means that it
        // alone took the hit.
        Assert.Equal((TotchMonster.Status.BATTLE, TotchMonster.Status.WAIT), (below.status, above.status));
    }
}
