/*
 * Plays through the shop in a headless game: buying supplies and items with coins, buying coin
 * packs, switching tabs and going back. Most tests call OpenShop, which starts a game, sets the
 * coins and opens the shop from its menu button; ShopFixture then scrolls to a row and taps it as
 * a player would. Each purchase is followed to the places it must show up, such as the static coin
 * count, the store, the labels, the sounds and the achievement calls.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;
using static SlimeGarden.Game.Tests.Items.ShopFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Items;

public class ShopTests
{
    private static readonly string Purchase = ClipNames.Effects[Sfx.Purchase];
    private static readonly string No = ClipNames.Effects[Sfx.No];

    /// <summary>
    /// Coins are set only after the three seconds of start-up, in which the game fills its counts
    /// from the store. The recorded sounds are cleared last, so a test can compare the whole list
    /// with what its own taps caused.
    /// </summary>
    private static HeadlessHost OpenShop(MemorySaveStore? store = null, int coins = 0)
    {
        var host = GameHarness.Start(store ?? GameHarness.ReturningPlayer());
        host.Advance(3);
        HaveItem.HaveCoin = coins;
        Open(host);
        host.Audio.Clear();
        return host;
    }

    /// <summary>
    /// Each entry holds the row in the goods list, the save key of the count and the achievements
    /// the supply advances. The last supply has no achievements, so it must cause no service calls.
    /// </summary>
    public static TheoryData<int, string, string[]> Supplies => new()
    {
        { 3, "HaveProteinSupplement", [ServiceSettings.ProteinDrinkAchievementA, ServiceSettings.ProteinDrinkAchievementB] },
        { 4, "HaveVitaminSupplement", [ServiceSettings.VitaminDrinkAchievementA, ServiceSettings.VitaminDrinkAchievementB] },
        { 5, "HaveCollagenSupplement", [ServiceSettings.CollagenDrinkAchievementA, ServiceSettings.CollagenDrinkAchievementB] },
        { 6, "HaveSap", [] },
    };

    [Theory]
    [MemberData(nameof(Supplies))]
    public void Ten_of_a_supply_cost_950_rising_by_ten_then_the_price_shows_dashes_and_presses_do_nothing(int row, string key, string[] achievements)
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, coins: 1000);
        var rowNode = Shop.Itemwindow!.Content!.Children[row];
        var price = rowNode.Find("Price")!.Require<Label>();
        // Takes the price before the first tap and after each of the eleven taps, so twelve texts
        // are compared.
        var shown = new List<string> { price.Text };

        // The eleventh tap comes after the limit of ten and must change nothing.
        for (var i = 0; i < 11; i++)
        {
            TapBuy(host, row);
            shown.Add(price.Text);
        }

        Assert.Equal(["50", "60", "70", "80", "90", "100", "110", "120", "130", "140", "---", "---"], shown);
        // The ten prices from 50 to 140 add up to 950, which leaves 50 of the 1000 coins.
        Assert.Equal(50, HaveItem.HaveCoin);
        Assert.Equal(50, store.LoadInt("HaveCoin", -1));
        Assert.Equal(10, store.LoadInt(key, -1));
        Assert.Equal("10", rowNode.Find("Count")!.Require<Label>().Text);
        Assert.Equal(10, host.Audio.OneShots.Count(c => c == Purchase));
        // Two achievements reported on each of ten purchases make 20 calls.
        Assert.Equal(achievements.Length == 0 ? 0 : 20, host.Services.Calls.Count(c => c.Operation == "steps"));
        foreach (var id in achievements)
            Assert.Equal(Enumerable.Range(1, 10).Select(n => (double)n), host.Services.Of("steps", id).Select(c => c.Value));
    }

    /// <summary>
    /// The cases sit on the edge of the price: 80 or 50 coins are exactly enough, while 79 and 49
    /// are one short.
    /// </summary>
    [Theory]
    [InlineData(0, 80, "HaveSummon")]
    [InlineData(0, 79, "HaveSummon")]
    [InlineData(1, 50, "HaveHoihoi")]
    [InlineData(2, 49, "HaveRareHoihoi")]
    public void An_item_is_bought_with_enough_coins_and_otherwise_only_a_no_answers(int row, int coins, string key)
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, coins);
        var price = row == 0 ? 80 : 50;
        var enough = coins >= price;

        TapBuy(host, row);

        Assert.Equal(enough ? coins - price : coins, HaveItem.HaveCoin);
        // The player starts with one of each item, so a purchase makes two. The default of 1 lets
        // a refused purchase pass whether or not the key was ever written.
        Assert.Equal(enough ? 2 : 1, store.LoadInt(key, 1));
        Assert.Equal(enough ? [Purchase] : [No], host.Audio.OneShots);
        // Read straight after the tap, while the pop-up still exists. It is searched for by name
        // in the whole screen tree, so a successful purchase must leave none anywhere.
        var shortOfCoins = host.Loop.ScreenRoot.Descendants().Where(n => n.Name == "CantAnimation").Select(n => n.Find("Text")!.Require<Label>().Text);
        Assert.Equal(enough ? [] : ["コインがたりないよ…"], shortOfCoins);
        var rowNode = Shop.Itemwindow!.Content!.Children[row];
        Assert.Equal(enough ? "2" : "1", rowNode.Find("Count")!.Require<Label>().Text);
        // Unlike a supply, an item keeps its price after it is bought.
        Assert.Equal(price.ToString(), rowNode.Find("Price")!.Require<Label>().Text);
        // The purchase must also reach the item's button outside the shop, which shows the count
        // with an x.
        if (enough) Assert.Equal("x2", Find(host, "Item" + row).Find("Count")!.Require<Label>().Text);
    }

    [Fact]
    public void The_tab_of_the_page_showing_keeps_its_colour_and_the_other_is_tinted()
    {
        var host = OpenShop(GameHarness.ReturningPlayer(), coins: 0);
        Rgba Tab(string name) => Find(host, name).Require<Image>().Color;
        Assert.Equal((Rgba.White, ShopManager.IdleTab), (Tab("GoodsTab"), Tab("CoinTab")));

        host.Tap(Find(host, "CoinTab"));
        Assert.Equal((ShopManager.IdleTab, Rgba.White), (Tab("GoodsTab"), Tab("CoinTab")));
        host.Tap(Find(host, "GoodsTab"));
        Assert.Equal((Rgba.White, ShopManager.IdleTab), (Tab("GoodsTab"), Tab("CoinTab")));
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(1, 1000)]
    [InlineData(2, 2000)]
    public void A_coin_pack_asks_on_the_desktop_and_adds_its_coins_only_after_OK_with_a_notice(int pack, int amount)
    {
        var store = GameHarness.ReturningPlayer();
        var host = OpenShop(store, coins: 7);
        var dialog = Find(host, "PurchaseConfirm");
        host.Tap(Find(host, "CoinTab"));
        var buy = Find(host, "CoinPack" + pack).Find("Buy")!;

        // The first round is cancelled, to show that asking alone adds no coins; the second is
        // confirmed.
        host.Tap(buy);
        Assert.False(dialog.IsHidden);
        Assert.Equal($"コイン {amount}まい", dialog.Find("Product")!.Require<Label>().Text);
        host.Tap(dialog.Find("Cancel")!);
        Assert.True(dialog.IsHidden);
        Assert.Equal(7, HaveItem.HaveCoin);

        host.Tap(buy);
        // Drops the sounds made up to the open dialog, so that only those from OK onwards are
        // compared.
        host.Audio.Clear();
        host.Tap(dialog.Find("OK")!);
        // Gives the notice time to grow to full size; its scale is checked for exactly one below.
        host.Advance(0.3);
        Assert.True(dialog.IsHidden);
        Assert.Equal(7 + amount, store.LoadInt("HaveCoin", -1));
        Assert.Equal((7 + amount).ToString(), HaveItem.instance!.HaveCoinText!.Text);
        Assert.Equal([Purchase], host.Audio.OneShots);
        Assert.False(Shop.Mask!.IsHidden);
        Assert.Equal(Vector3.One, Shop.Window!.LocalScale);

        host.Tap(Shop.Window.Find("OK")!);
        // The notice closes by shrinking to scale zero, and the mask behind it must go as well.
        host.Advance(0.3);
        Assert.True(Shop.Mask.IsHidden);
        Assert.Equal(Vector3.Zero, Shop.Window.LocalScale);
        Assert.Equal([Purchase, ClipNames.Effects[Sfx.Close]], host.Audio.OneShots);
    }

    [Fact]
    public void Back_cancels_the_purchase_dialog_then_closes_the_coin_notice_before_the_shop()
    {
        var host = OpenShop();
        host.Tap(Find(host, "CoinTab"));
        host.Tap(Find(host, "CoinPack0").Find("Buy")!);

        host.Press(GameKey.Back);
        Assert.False(Shop.Purchase!.IsOpen);
        Assert.Equal(0, HaveItem.HaveCoin);
        // Calling the method directly skips the dialog and brings up the notice, the next layer
        // that Back has to close.
        Shop.BuyCoin300();
        host.Press(GameKey.Back);
        Assert.True(Shop.Mask!.IsHidden);
        // Had this press closed the shop too, its panel would have had time to move; an x of 0
        // shows it is still in place.
        host.Advance(0.2);
        Assert.Equal(0, Find(host, "WindowPanel").LocalX);
    }

    [Fact]
    public void Coins_from_packs_stop_at_the_largest_count_instead_of_wrapping()
    {
        // The host is not kept, since the shop is reached through its singleton. Adding 2000 to a
        // count 100 below the top would overflow an int and turn it negative.
        OpenShop(coins: int.MaxValue - 100);

        Shop.BuyCoin2000();

        Assert.Equal(int.MaxValue, HaveItem.HaveCoin);
    }

    [Fact]
    public void The_goods_tab_shows_page_0_and_the_coin_tab_page_1_and_both_scroll_the_list_to_the_top()
    {
        var host = OpenShop();
        var (goods, coins) = (Shop.ShopWindow[0]!, Shop.ShopWindow[1]!);
        Assert.False(goods.IsHidden);
        Assert.True(coins.IsHidden);

        // The coin tab comes first because the goods page is already showing, so both taps really
        // change the page.
        foreach (var (tab, shown, hidden) in new[] { ("CoinTab", coins, goods), ("GoodsTab", goods, coins) })
        {
            // Scrolls to the bottom, as 1 is the top and 0 the bottom; without this the check
            // below would pass even if the tab did not scroll.
            Shop.Itemwindow!.VerticalNormalizedPosition = 0;
            host.Tap(Find(host, tab));
            Assert.False(shown.IsHidden);
            Assert.True(hidden.IsHidden);
            Assert.Equal(1, Shop.Itemwindow.VerticalNormalizedPosition);
        }
    }

    [Fact]
    public void The_start_fills_counts_and_prices_from_the_store_within_a_second()
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("HaveSummon", 4);
        store.SaveInt("HaveProteinSupplement", 10);
        store.SaveInt("HaveSap", 3);
        var host = GameHarness.Start(store);
        // The shop is never opened here: its labels must be filled by the start alone.
        host.Advance(1);

        Assert.Equal("4", Shop.SummonCountText!.Text);
        Assert.Equal("10", Shop.ProteinSupplyCountText!.Text);
        // Ten bought is the limit, hence the dashes. Three bought gives 50 + 3 × 10 = 80 for the
        // sap, and none bought leaves the vitamin at 50.
        Assert.Equal("---", Shop.ProteinPriceText!.Text);
        Assert.Equal("50", Shop.VitaminPriceText!.Text);
        Assert.Equal("80", Shop.SapPriceText!.Text);
        Assert.Equal(["80", "50", "50"], new[] { Shop.Item0, Shop.Item1, Shop.Item2 }.Select(l => l!.Text));
        Assert.True(Shop.Mask!.IsHidden && Shop.Window!.IsHidden);
    }
}
