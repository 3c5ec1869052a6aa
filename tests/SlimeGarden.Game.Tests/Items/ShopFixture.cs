using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Items;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Items;

/// <summary>The shop as a player reaches it: opened from its menu button, its rows tapped on screen.</summary>
internal static class ShopFixture
{
    public static ShopManager Shop => ShopManager.instance!;

    public static Node Find(HeadlessHost host, string name) => host.Loop.ScreenRoot.Find(name)!;

    public static void Open(HeadlessHost host)
    {
        host.Tap(Find(host, "Menu1"));
        host.Advance(0.2);
    }

    /// <summary>Closes the shop with the window's close control and opens it again, as a player would the next time.</summary>
    public static void Reopen(HeadlessHost host)
    {
        host.Tap(Find(host, "WindowPanel").Find("Close")!);
        host.Advance(0.2);
        Open(host);
    }

    /// <summary>Scrolls the goods list until the row is in view and taps its buy button.</summary>
    public static void TapBuy(HeadlessHost host, int row)
    {
        var list = Shop.Itemwindow!;
        var node = list.Content!.Children[row];
        var range = list.ContentHeight - list.Node.Size.Y;
        var offset = Math.Clamp(-node.LocalY - list.Node.Size.Y / 2, 0, range);
        list.VerticalNormalizedPosition = 1 - offset / range;
        host.Tap(node.Find("Buy")!);
    }

    public static void TapDaily(HeadlessHost host) => host.Tap(Find(host, "DailyGift").Find("Watch")!);
}
