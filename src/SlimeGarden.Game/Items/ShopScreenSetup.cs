/*
 * Builds the shop's nodes in one pass and wires them to a ShopManager, which does the selling and
 * rewrites the labels afterwards. Build makes the manager first, because the buttons take its
 * methods as handlers, and then fills its public fields with the tabs, pages, covers and labels
 * that the helpers create. Goods describes what is on sale, GoodsList stacks it and Row turns one
 * entry into widgets, handing the price and count labels back through Bind. Coin packs take
 * another path: a tap opens the purchase dialog, which is given the buying method to run. The
 * manager joins the scene last, since its start sequence writes to those fields.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Game.Items;

/// <summary>
/// The shop window's content: two tabs; the goods page with the daily gift and the scrolling list of
/// items, drinks and sap; the coin page with the three packs. The notice after coins are added and
/// the purchase dialog stand over the whole screen in the window layer.
/// </summary>
internal static class ShopScreenSetup
{
    /// <summary>
    /// The distance from one row's centre to the next. It is 10 more than the height in RowSize,
    /// which leaves that much space between cards; a pitch below 190 would make them overlap.
    /// </summary>
    private const float RowPitch = 200;
    private static readonly Vector2 RowSize = new(900, 190);
    /// <summary>
    /// Both pages share this size and the position (0, -60), so they cover the same spot and
    /// switching tabs only changes which one is scaled up. The top edge comes to -60 + 510 = 450,
    /// just under the tabs, whose lower edge is 505 - 50 = 455.
    /// </summary>
    private static readonly Vector2 PageSize = new(950, 1020);
    private static readonly Vector2 Centre = new(WindowSlots.Shown.X, WindowSlots.Shown.Y);
    /// <summary>
    /// The figures shown in the pack names, by pack number. They don't decide how many coins are
    /// paid: that is up to the buying methods listed in the same order in CoinPacks, so a change
    /// here needs a matching change there.
    /// </summary>
    private static readonly int[] CoinAmounts = [300, 1000, 2000];

    /// <summary>
    /// One row of the list: what it sells, which of the shop's labels its price and count are, and
    /// the shop's own writing of the count, run again in a language switched to.
    /// </summary>
    private sealed record Good(TextId Name, TextId Text, string Icon, TextId CountCaption, Func<bool> Buy, Action<Label, Label> Bind, Action ShowCount);

    /// <summary>
    /// Creates the whole shop and returns its manager, already added to the scene. The tabs and
    /// pages go under content, while the dialog and the notice go under windowLayer so that they
    /// can cover more than the shop window.
    /// </summary>
    public static ShopManager Build(Node content, Node windowLayer, AssetLibrary sprites)
    {
        // The manager exists before any widget because the handlers below are bound to this very
        // instance. Its label fields are still null here and are filled as the helpers run.
        var shop = new ShopManager();
        var goodsTab = Ui.TextButton(content, "GoodsTab", sprites.Sprite(SpriteNames.Button), new Vector2(-235, 505), new Vector2(440, 100), TextId.ShopGoodsTab, 48, () => shop.PushButton(ShopManager.GoodsTab));
        var coinTab = Ui.TextButton(content, "CoinTab", sprites.Sprite(SpriteNames.Button), new Vector2(235, 505), new Vector2(440, 100), TextId.ShopCoinTab, 48, () => shop.PushButton(ShopManager.CoinTab));
        // The order must follow the numbers CoinTab = 0 and GoodsTab = 1, because PushButton
        // compares the array index with the number it was given to pick the bright tab. On screen
        // the order is the other way round, with goods on the left.
        shop.Tabs = [coinTab.Node.Require<Image>(), goodsTab.Node.Require<Image>()];
        // The goods page shows first.
        shop.Tabs[0]!.Color = ShopManager.IdleTab;
        var goodsPage = Ui.Panel(content, "GoodsPage", new Vector2(0, -60), PageSize);
        var coinPage = Ui.Panel(content, "CoinPage", new Vector2(0, -60), PageSize);
        // The goods page sits at 0 although its tab is number 1: PushButton(1) shows ShopWindow[0]
        // and hides ShopWindow[1]. Swapping these two would make each tab open the other's page.
        // Nothing is hidden here; the manager's start sequence does that with
        // PushButton(GoodsTab).
        shop.ShopWindow = [goodsPage, coinPage];

        shop.DailyMask = DailyGift(goodsPage, sprites, shop);
        shop.Itemwindow = GoodsList(goodsPage, sprites, Goods(shop));
        // The dialog has to be made before the coin packs, which hook into its product label and
        // open it from their buttons.
        shop.Purchase = PurchaseDialog(windowLayer, sprites);
        CoinPacks(coinPage, sprites, shop, shop.Purchase);
        Notice(windowLayer, sprites, shop);
        shop.CantAnimation = Ui.Popup(sprites, "CantAnimation", SpriteNames.ShortPopup, TextId.ShopShortOfCoins);
        // Adding the manager comes last so that its labels, pages and covers are set before Awake
        // can start the sequence that fills them. The manager skips null nodes without complaint,
        // so one set too late would simply stay as it was built.
        content.Child("ShopManager").Add(shop);
        return shop;
    }

    /// <summary>
    /// The rows from top to bottom. This order is free of the price numbers in SetPriceText, where
    /// the drinks come first (0 to 2) and the items after them (3 to 5): what ties a row to its
    /// good is the pair of fields its Bind lambda assigns. A new entry needs its own pair of
    /// fields, or it would take over the labels of another row.
    /// </summary>
    private static Good[] Goods(ShopManager shop) =>
    [
        new(TextId.ShopSummonName, TextId.ShopSummonText, SpriteNames.ItemIcon[0], TextId.ShopHeldCaption, shop.BuySummon, (price, count) => (shop.Item0, shop.SummonCountText) = (price, count), shop.SetSummonCount),
        new(TextId.ShopLureName, TextId.ShopLureText, SpriteNames.ItemIcon[1], TextId.ShopHeldCaption, shop.BuyHoihoi, (price, count) => (shop.Item1, shop.HoihoiCountText) = (price, count), shop.SetHoihoiCount),
        new(TextId.ShopRareLureName, TextId.ShopRareLureText, SpriteNames.ItemIcon[2], TextId.ShopHeldCaption, shop.BuyRareHoihoi, (price, count) => (shop.Item2, shop.RareHoihoiCountText) = (price, count), shop.SetRareHoihoiCount),
        new(TextId.ShopProteinDrinkName, TextId.ShopProteinDrinkText, SpriteNames.DrinkIcon[0], TextId.ShopBoughtCaption, shop.BuyProteinSupply, (price, count) => (shop.ProteinPriceText, shop.ProteinSupplyCountText) = (price, count), shop.SetProteinSupplyCount),
        new(TextId.ShopVitaminDrinkName, TextId.ShopVitaminDrinkText, SpriteNames.DrinkIcon[1], TextId.ShopBoughtCaption, shop.BuyVitaminSupply, (price, count) => (shop.VitaminPriceText, shop.VitaminSupplyCountText) = (price, count), shop.SetVitaminSupplyCount),
        new(TextId.ShopCollagenDrinkName, TextId.ShopCollagenDrinkText, SpriteNames.DrinkIcon[2], TextId.ShopBoughtCaption, shop.BuyCollagenSupply, (price, count) => (shop.CollagenPriceText, shop.CollagenSupplyCountText) = (price, count), shop.SetCollagenSupplyCount),
        new(TextId.ShopSapName, TextId.ShopSapText, SpriteNames.SapIcon, TextId.ShopBoughtCaption, shop.BuySapSupply, (price, count) => (shop.SapPriceText, shop.SapCountText) = (price, count), shop.SetSapCount),
    ];

    /// <returns>The cover shown once today's gift has been taken.</returns>
    private static Node DailyGift(Node page, AssetLibrary sprites, ShopManager shop)
    {
        // Shared by the card and its cover, so the cover hides the offer exactly to its edges.
        var size = new Vector2(900, 190);
        // The card spans 405 ± 95, from 310 to 500 on a page whose top is at 510. The goods list
        // starts at 300, so a taller card would run into it.
        var card = Ui.Image(page, "DailyGift", sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, 405), size).Node;
        Ui.Image(card, "Icon", sprites.Sprite(SpriteNames.DailyGift), new Vector2(-365, 0), new Vector2(150, 150));
        Ui.Label(card, "Title", TextId.ShopDailyGiftTitle, new Vector2(-60, 48), new Vector2(440, 56), 46, Palette.Ink, TextAlign.Left);
        Ui.Label(card, "Text", TextId.ShopDailyGiftText, new Vector2(-60, -22), new Vector2(440, 70), 28, Palette.Ink, TextAlign.Left);
        Ui.AdButton(card, "Watch", sprites, new Vector2(310, 0), new Vector2(210, 108), TextId.ShopDailyGiftWatch, 46, shop.PushDaily);

        // A fresh card over the offer once it is taken: the offer's own texts must not show through.
        var mask = Ui.Image(card, "DailyMask", sprites.Sprite(SpriteNames.ShopRow), Vector2.Zero, size).Node;
        // Keeps taps on the cover from reaching the Watch button beneath it. PushDaily checks the
        // date as well, so once the gift is taken a tap that did get there would ask for no ad.
        mask.Add<TapBlocker>();
        Ui.Label(mask, "Text", TextId.ShopDailyGiftTaken, Vector2.Zero, size - new Vector2(40, 20), 38, Palette.Ink);
        // The cover's scale is left alone here; DailyCheck sets it at the end of the start
        // sequence and again when the shop opens.
        return mask;
    }

    /// <summary>
    /// Lays the goods out in a scrolling viewport under the daily gift. Building the rows also
    /// fills the shop's label fields, through Row.
    /// </summary>
    private static ScrollView GoodsList(Node page, AssetLibrary sprites, Good[] goods)
    {
        // At -105 with a height of 810 the viewport runs from 300 down to -510, which is the lower
        // edge of the page.
        var viewport = Ui.Panel(page, "Itemwindow", new Vector2(0, -105), new Vector2(920, 810));
        var list = viewport.Add(new ScrollView());
        var rows = viewport.Child("Content");
        for (var i = 0; i < goods.Length; i++) Row(rows, sprites, goods[i], i);
        list.Content = rows;
        // Counts full pitches, so it grows with the list: seven goods give 7 × 200 = 1400, of
        // which 810 show at a time. A fixed figure would leave added rows out of reach.
        list.ContentHeight = goods.Length * RowPitch;
        return list;
    }

    /// <summary>
    /// Makes the card of one good, wires its Buy button and gives its two changing labels to the
    /// shop. The index only sets the place in the list and the node's name.
    /// </summary>
    private static void Row(Node rows, AssetLibrary sprites, Good good, int index)
    {
        // Rows hang downwards from the content's top at 0, and the half pitch turns a top edge
        // into a centre: row 0 lies at -100, row 1 at -300 and row 6 at -1300.
        var row = Ui.Image(rows, "Row" + index, sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, -(index + 0.5f) * RowPitch), RowSize).Node;
        // Three lines inside the card's rim: the name, what it does, how many are held or bought.
        Ui.Image(row, "Icon", sprites.Sprite(good.Icon), new Vector2(-362, 8), new Vector2(120, 120));
        Ui.Label(row, "Name", good.Name, new Vector2(-70, 50), new Vector2(440, 48), 40, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "Text", good.Text, new Vector2(-70, 8), new Vector2(440, 34), 28, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "CountCaption", good.CountCaption, new Vector2(-170, -34), new Vector2(240, 34), 28, Palette.Ink, TextAlign.Left);
        // The "0" stands until the start sequence writes the real count; the price below starts
        // out blank in the same way.
        var count = Ui.Label(row, "Count", "0", new Vector2(20, -34), new Vector2(140, 36), 32, Palette.Ink, TextAlign.Left);
        // ShowCount writes through the shop's label field, not to this label directly, so it
        // reaches this row only once Bind has run at the end of the method.
        count.Node.Add(new LanguageWatch(good.ShowCount));
        Ui.Image(row, "Coin", sprites.Sprite(SpriteNames.CounterIcon[3]), new Vector2(215, 40), new Vector2(54, 54));
        var price = Ui.Label(row, "Price", "", new Vector2(320, 40), new Vector2(150, 50), 44, Palette.Ink, TextAlign.Left);
        // The button starts with an empty handler because the real one needs the shake component,
        // which can only be added once the button's node exists.
        var buy = Ui.TextButton(row, "Buy", sprites.Sprite(SpriteNames.Button), new Vector2(335, -22), new Vector2(170, 70), TextId.ShopBuy, 40, () => { });
        var refusal = buy.Node.Add(new RefuseShake());
        buy.OnTap = () =>
        {
            // The purchase itself runs inside this condition; the shake plays only when Buy
            // returns false.
            if (!good.Buy()) refusal.Play();
        };
        // The price goes first and the count second. Both are of type Label, so the compiler would
        // not notice a swap, and the shop would write prices where the counts belong.
        good.Bind(price, count);
    }

    /// <summary>
    /// Lays out the packs and routes their buttons through the confirm dialog. The dialog's
    /// ProductText must already be set, as PurchaseDialog does.
    /// </summary>
    private static void CoinPacks(Node page, AssetLibrary sprites, ShopManager shop, LocalPurchaseConfirm confirm)
    {
        // Lines up by index with CoinAmounts and with the CoinPack sprites. The loop below runs
        // over this array, so a fourth pack needs an entry in all three.
        Action[] buys = [shop.BuyCoin300, shop.BuyCoin1000, shop.BuyCoin2000];
        // The dialog names the pack asked about again in a language switched to while it is open.
        var asked = 0;
        Ui.Shows(confirm.ProductText, () => PackName(asked));
        for (var i = 0; i < buys.Length; i++)
        {
            // A copy for the lambdas below. The variable of a for loop is shared by all its
            // rounds, so lambdas using i itself would see 3 after the loop and index past the end
            // of the arrays.
            var pack = i;
            // Centres fall at 330, 40 and -250. With cards 260 high, the pitch of 290 leaves 30
            // between them.
            var card = Ui.Image(page, "CoinPack" + i, sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, 330 - i * 290), new Vector2(900, 260)).Node;
            Ui.Image(card, "Icon", sprites.Sprite(SpriteNames.CoinPack[i]), new Vector2(-330, 0), new Vector2(210, 210));
            Ui.Shows(Ui.Label(card, "Amount", "", new Vector2(60, 50), new Vector2(480, 70), 54, Palette.Ink), () => PackName(pack));
            Ui.TextButton(card, "Buy", sprites.Sprite(SpriteNames.Button), new Vector2(60, -35), new Vector2(280, 84), TextId.ShopCoinPackBuy, 44, () =>
            {
                // Remembers the pack for the label hook above the loop; without it, a language
                // switch while the dialog is open would bring back the name of pack 0 or of the
                // pack asked about before.
                asked = pack;
                // The buying method is handed over and not called here, so a tap on the card alone
                // adds no coins.
                confirm.Ask(PackName(pack), buys[pack]);
            });
        }
        Ui.Label(page, "Free", TextId.ShopCoinPacksFree, new Vector2(0, -470), new Vector2(900, 50), 32, Palette.Ink);
    }

    /// <summary>
    /// Looks the text up on each call, which lets the label hooks use it again after a language
    /// switch. Pack 1 puts 1000 into the "{0} Coins" pattern; a number outside 0 to 2 throws.
    /// </summary>
    private static string PackName(int pack) => Texts.Format(TextId.ShopCoinPackAmount, CoinAmounts[pack]);

    /// <summary>
    /// Builds the dialog from back to front: a tap blocker and dimmed sheet over the whole canvas,
    /// then the panel with its texts and buttons. The returned component is what the coin packs ask
    /// and what the shop keeps as Purchase.
    /// </summary>
    private static LocalPurchaseConfirm PurchaseDialog(Node windowLayer, AssetLibrary sprites)
    {
        var dialog = Ui.Panel(windowLayer, "PurchaseConfirm", Centre, HomeScreenSetup.Canvas);
        dialog.Add<TapBlocker>();
        Ui.Image(dialog, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(dialog, "Panel", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, new Vector2(860, 620)).Node;
        var product = Ui.Label(panel, "Product", "", new Vector2(0, 200), new Vector2(780, 80), 56, Palette.Ink);
        Ui.Label(panel, "Text", TextId.ShopPurchaseText, new Vector2(0, 40), new Vector2(780, 140), 38, Palette.Ink);
        // Comes after the product label, which it needs, and before the two buttons, which take
        // its Cancel and Confirm methods as handlers.
        var confirm = dialog.Add(new LocalPurchaseConfirm { ProductText = product });
        var cancel = Ui.TextButton(panel, "Cancel", sprites.Sprite(SpriteNames.Button), new Vector2(-190, -190), new Vector2(320, 110), TextId.ShopPurchaseCancel, 44, confirm.Cancel).Node;
        cancel.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.TextButton(panel, "OK", sprites.Sprite(SpriteNames.Button), new Vector2(190, -190), new Vector2(320, 110), "OK", 52, confirm.Confirm);
        return confirm;
    }

    /// <summary>
    /// Builds the notice and the dimmed cover behind it as two siblings, so the manager has to show
    /// and hide both together.
    /// </summary>
    private static void Notice(Node windowLayer, AssetLibrary sprites, ShopManager shop)
    {
        var mask = Ui.Image(windowLayer, "ShopMask", sprites.Sprite(SpriteNames.White), Centre, HomeScreenSetup.Canvas, Palette.Dim).Node;
        mask.Add<TapBlocker>();
        // Hidden from the first frame by its scale, as is the window below. The start sequence
        // also sets both to zero, but only after its first wait of 0.05 s, and until then they
        // would lie over the screen.
        mask.LocalScale = Vector3.Zero;
        var window = Ui.Image(windowLayer, "ShopNotice", sprites.Sprite(SpriteNames.WindowPanel), Centre, new Vector2(760, 560)).Node;
        window.LocalScale = Vector3.Zero;
        Ui.Image(window, "Coin", sprites.Sprite(SpriteNames.CounterIcon[3]), new Vector2(0, 140), new Vector2(150, 150));
        Ui.Label(window, "Text", TextId.ShopCoinsNotice, new Vector2(0, -10), new Vector2(700, 80), 50, Palette.Ink);
        Ui.TextButton(window, "OK", sprites.Sprite(SpriteNames.Button), new Vector2(0, -170), new Vector2(300, 110), "OK", 52, shop.CloseWindow);
        shop.Mask = mask;
        shop.Window = window;
    }
}
