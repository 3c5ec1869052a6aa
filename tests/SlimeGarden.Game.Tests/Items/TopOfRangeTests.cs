using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using static SlimeGarden.Game.Tests.Field.FieldFixture;

namespace SlimeGarden.Game.Tests.Items;

public class TopOfRangeTests
{
    public enum Act { Defeat, Gift, Buy }

    /// <summary>A count just below the top, then something that adds more: it stays at the top, in the game and in the store.</summary>
    [Theory]
    [InlineData("HaveProtein", 5, Act.Defeat)] // the rare kind's 10 plus three drinks
    [InlineData("HaveCollagen", 5, Act.Defeat)]
    [InlineData("HaveCoin", 5, Act.Defeat)]
    [InlineData("defeatSlimeCount", 0, Act.Defeat)]
    [InlineData("BonusCount", 0, Act.Defeat)] // the defeat clears the field
    [InlineData("HaveSummon", 0, Act.Gift)]
    [InlineData("HaveRareHoihoi", 0, Act.Gift)]
    [InlineData("HaveHoihoi", 0, Act.Buy)]
    public void An_add_to_a_count_near_the_top_of_its_range_stops_at_the_top(string key, int belowTop, Act act)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("HaveCoin", 1000);
        store.SaveInt("HaveProteinSupplement", 3);
        store.SaveInt(key, int.MaxValue - belowTop);
        var host = Settled(store);

        switch (act)
        {
            case Act.Defeat:
                Spawn(host, GameManager.RareKind).Totch();
                host.Advance(1.5);
                Assert.Equal(0, Count);
                break;
            case Act.Gift:
                ShopManager.instance!.GetDaily();
                break;
            case Act.Buy:
                ShopManager.instance!.BuyHoihoi();
                Assert.Equal(950, HaveItem.HaveCoin);
                break;
        }

        Assert.Equal(int.MaxValue, SaveKeys.All.Single(k => k.Name == key).Value());
        Assert.Equal(int.MaxValue, store.LoadInt(key, 0));
    }
}
