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
    private const float RowPitch = 200;
    private static readonly Vector2 RowSize = new(900, 190);
    private static readonly Vector2 PageSize = new(950, 1020);
    private static readonly Vector2 Centre = new(WindowSlots.Shown.X, WindowSlots.Shown.Y);
    private static readonly int[] CoinAmounts = [300, 1000, 2000];

    /// <summary>One row of the list: what it sells, and which of the shop's labels its price and count are.</summary>
    private sealed record Good(string Name, string Text, string Icon, string CountCaption, Func<bool> Buy, Action<Label, Label> Bind);

    public static ShopManager Build(Node content, Node windowLayer, AssetLibrary sprites)
    {
        var shop = new ShopManager();
        var goodsTab = Ui.TextButton(content, "GoodsTab", sprites.Sprite(SpriteNames.Button), new Vector2(-235, 505), new Vector2(440, 100), TextId.ShopGoodsTab, 48, () => shop.PushButton(ShopManager.GoodsTab));
        var coinTab = Ui.TextButton(content, "CoinTab", sprites.Sprite(SpriteNames.Button), new Vector2(235, 505), new Vector2(440, 100), TextId.ShopCoinTab, 48, () => shop.PushButton(ShopManager.CoinTab));
        shop.Tabs = [coinTab.Node.Require<Image>(), goodsTab.Node.Require<Image>()];
        // The goods page shows first.
        shop.Tabs[0]!.Color = ShopManager.IdleTab;
        var goodsPage = Ui.Panel(content, "GoodsPage", new Vector2(0, -60), PageSize);
        var coinPage = Ui.Panel(content, "CoinPage", new Vector2(0, -60), PageSize);
        shop.ShopWindow = [goodsPage, coinPage];

        shop.DailyMask = DailyGift(goodsPage, sprites, shop);
        shop.Itemwindow = GoodsList(goodsPage, sprites, Goods(shop));
        shop.Purchase = PurchaseDialog(windowLayer, sprites);
        CoinPacks(coinPage, sprites, shop, shop.Purchase);
        Notice(windowLayer, sprites, shop);
        shop.CantAnimation = Ui.Popup(sprites, "CantAnimation", SpriteNames.ShortPopup, "コインがたりないよ…");
        content.Child("ShopManager").Add(shop);
        return shop;
    }

    private static Good[] Goods(ShopManager shop) =>
    [
        new("スライムアツマール", "スライムが すぐに あつまる", SpriteNames.ItemIcon[0], "もっている", shop.BuySummon, (price, count) => (shop.Item0, shop.SummonCountText) = (price, count)),
        new("スライムホイホイ", "3分間 スライムが ふえやすい", SpriteNames.ItemIcon[1], "もっている", shop.BuyHoihoi, (price, count) => (shop.Item1, shop.HoihoiCountText) = (price, count)),
        new("レアスライムホイホイ", "3分間 レアスライムが でやすい", SpriteNames.ItemIcon[2], "もっている", shop.BuyRareHoihoi, (price, count) => (shop.Item2, shop.RareHoihoiCountText) = (price, count)),
        new("プロテインドリンク", "プロテインが いつも +1", SpriteNames.DrinkIcon[0], "かった数", shop.BuyProteinSupply, (price, count) => (shop.ProteinPriceText, shop.ProteinSupplyCountText) = (price, count)),
        new("ビタミンドリンク", "ビタミンが いつも +1", SpriteNames.DrinkIcon[1], "かった数", shop.BuyVitaminSupply, (price, count) => (shop.VitaminPriceText, shop.VitaminSupplyCountText) = (price, count)),
        new("コラーゲンドリンク", "コラーゲンが いつも +1", SpriteNames.DrinkIcon[2], "かった数", shop.BuyCollagenSupply, (price, count) => (shop.CollagenPriceText, shop.CollagenSupplyCountText) = (price, count)),
        new("ふしぎなじゅえき", "つよいスライムが でやすい", SpriteNames.SapIcon, "かった数", shop.BuySapSupply, (price, count) => (shop.SapPriceText, shop.SapCountText) = (price, count)),
    ];

    /// <returns>The cover shown once today's gift has been taken.</returns>
    private static Node DailyGift(Node page, AssetLibrary sprites, ShopManager shop)
    {
        var size = new Vector2(900, 190);
        var card = Ui.Image(page, "DailyGift", sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, 405), size).Node;
        Ui.Image(card, "Icon", sprites.Sprite(SpriteNames.DailyGift), new Vector2(-365, 0), new Vector2(150, 150));
        Ui.Label(card, "Title", "まいにちプレゼント", new Vector2(-60, 48), new Vector2(440, 56), 46, Palette.Ink, TextAlign.Left);
        Ui.Label(card, "Text", "広告をみると アイテムが\n1こずつ もらえるよ", new Vector2(-60, -22), new Vector2(440, 70), 28, Palette.Ink, TextAlign.Left);
        Ui.AdButton(card, "Watch", sprites, new Vector2(310, 0), new Vector2(210, 108), "みる", 46, shop.PushDaily);

        // A fresh card over the offer once it is taken: the offer's own texts must not show through.
        var mask = Ui.Image(card, "DailyMask", sprites.Sprite(SpriteNames.ShopRow), Vector2.Zero, size).Node;
        mask.Add<TapBlocker>();
        Ui.Label(mask, "Text", "きょうの プレゼントは うけとったよ\nまた あしたね！", Vector2.Zero, size - new Vector2(40, 20), 38, Palette.Ink);
        return mask;
    }

    private static ScrollView GoodsList(Node page, AssetLibrary sprites, Good[] goods)
    {
        var viewport = Ui.Panel(page, "Itemwindow", new Vector2(0, -105), new Vector2(920, 810));
        var list = viewport.Add(new ScrollView());
        var rows = viewport.Child("Content");
        for (var i = 0; i < goods.Length; i++) Row(rows, sprites, goods[i], i);
        list.Content = rows;
        list.ContentHeight = goods.Length * RowPitch;
        return list;
    }

    private static void Row(Node rows, AssetLibrary sprites, Good good, int index)
    {
        var row = Ui.Image(rows, "Row" + index, sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, -(index + 0.5f) * RowPitch), RowSize).Node;
        // Three lines inside the card's rim: the name, what it does, how many are held or bought.
        Ui.Image(row, "Icon", sprites.Sprite(good.Icon), new Vector2(-362, 8), new Vector2(120, 120));
        Ui.Label(row, "Name", good.Name, new Vector2(-70, 50), new Vector2(440, 48), 40, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "Text", good.Text, new Vector2(-70, 8), new Vector2(440, 34), 28, Palette.Ink, TextAlign.Left);
        Ui.Label(row, "CountCaption", good.CountCaption, new Vector2(-170, -34), new Vector2(240, 34), 28, Palette.Ink, TextAlign.Left);
        var count = Ui.Label(row, "Count", "0", new Vector2(20, -34), new Vector2(140, 36), 32, Palette.Ink, TextAlign.Left);
        Ui.Image(row, "Coin", sprites.Sprite(SpriteNames.CounterIcon[3]), new Vector2(215, 40), new Vector2(54, 54));
        var price = Ui.Label(row, "Price", "", new Vector2(320, 40), new Vector2(150, 50), 44, Palette.Ink, TextAlign.Left);
        var buy = Ui.TextButton(row, "Buy", sprites.Sprite(SpriteNames.Button), new Vector2(335, -22), new Vector2(170, 70), "かう", 40, () => { });
        var refusal = buy.Node.Add(new RefuseShake());
        buy.OnTap = () =>
        {
            if (!good.Buy()) refusal.Play();
        };
        good.Bind(price, count);
    }

    private static void CoinPacks(Node page, AssetLibrary sprites, ShopManager shop, LocalPurchaseConfirm confirm)
    {
        Action[] buys = [shop.BuyCoin300, shop.BuyCoin1000, shop.BuyCoin2000];
        for (var i = 0; i < buys.Length; i++)
        {
            var amount = $"コイン {CoinAmounts[i]}まい";
            var buy = buys[i];
            var card = Ui.Image(page, "CoinPack" + i, sprites.Sprite(SpriteNames.ShopRow), new Vector2(0, 330 - i * 290), new Vector2(900, 260)).Node;
            Ui.Image(card, "Icon", sprites.Sprite(SpriteNames.CoinPack[i]), new Vector2(-330, 0), new Vector2(210, 210));
            Ui.Label(card, "Amount", amount, new Vector2(60, 50), new Vector2(480, 70), 54, Palette.Ink);
            Ui.TextButton(card, "Buy", sprites.Sprite(SpriteNames.Button), new Vector2(60, -35), new Vector2(280, 84), "こうにゅう", 44, () => confirm.Ask(amount, buy));
        }
        Ui.Label(page, "Free", "デスクトップ版では お金は かかりません", new Vector2(0, -470), new Vector2(900, 50), 32, Palette.Ink);
    }

    private static LocalPurchaseConfirm PurchaseDialog(Node windowLayer, AssetLibrary sprites)
    {
        var dialog = Ui.Panel(windowLayer, "PurchaseConfirm", Centre, HomeScreenSetup.Canvas);
        dialog.Add<TapBlocker>();
        Ui.Image(dialog, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var panel = Ui.Image(dialog, "Panel", sprites.Sprite(SpriteNames.WindowPanel), Vector2.Zero, new Vector2(860, 620)).Node;
        var product = Ui.Label(panel, "Product", "", new Vector2(0, 200), new Vector2(780, 80), 56, Palette.Ink);
        Ui.Label(panel, "Text", "これはデスクトップ版の確認画面です。\nお金はかかりません。", new Vector2(0, 40), new Vector2(780, 140), 38, Palette.Ink);
        var confirm = dialog.Add(new LocalPurchaseConfirm { ProductText = product });
        var cancel = Ui.TextButton(panel, "Cancel", sprites.Sprite(SpriteNames.Button), new Vector2(-190, -190), new Vector2(320, 110), "キャンセル", 44, confirm.Cancel).Node;
        cancel.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.TextButton(panel, "OK", sprites.Sprite(SpriteNames.Button), new Vector2(190, -190), new Vector2(320, 110), "OK", 52, confirm.Confirm);
        return confirm;
    }

    private static void Notice(Node windowLayer, AssetLibrary sprites, ShopManager shop)
    {
        var mask = Ui.Image(windowLayer, "ShopMask", sprites.Sprite(SpriteNames.White), Centre, HomeScreenSetup.Canvas, Palette.Dim).Node;
        mask.Add<TapBlocker>();
        mask.LocalScale = Vector3.Zero;
        var window = Ui.Image(windowLayer, "ShopNotice", sprites.Sprite(SpriteNames.WindowPanel), Centre, new Vector2(760, 560)).Node;
        window.LocalScale = Vector3.Zero;
        Ui.Image(window, "Coin", sprites.Sprite(SpriteNames.CounterIcon[3]), new Vector2(0, 140), new Vector2(150, 150));
        Ui.Label(window, "Text", "コインを てにいれたよ！", new Vector2(0, -10), new Vector2(700, 80), 50, Palette.Ink);
        Ui.TextButton(window, "OK", sprites.Sprite(SpriteNames.Button), new Vector2(0, -170), new Vector2(300, 110), "OK", 52, shop.CloseWindow);
        shop.Mask = mask;
        shop.Window = window;
    }
}
