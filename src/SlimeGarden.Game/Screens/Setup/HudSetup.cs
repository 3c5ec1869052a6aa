/*
 * Builds the counters, item buttons and lure timers and ties them to one HaveItem, which gets the
 * labels to write and whose methods answer the taps. It is created after the counters but before
 * the buttons, because the buttons need its methods; their counts, badges and shakes are handed to
 * it afterwards. It is returned without a node of its own, and HomeScreenSetup adds it to the
 * tree.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>The counters along the top of "Home", the three item buttons and the lure timers.</summary>
internal static class HudSetup
{
    /// <summary>
    /// Protein, vitamin, collagen, coin. The panels are 250 wide and 270 apart, leaving gaps of 20,
    /// and the outer edges end at ±530, inside the canvas's ±540.
    /// </summary>
    private static readonly float[] CounterX = [-405, -135, 135, 405];
    /// <summary>
    /// Summon, hoihoi, rare hoihoi: 130 wide and 135 apart, so 5 units part them.
    /// </summary>
    private static readonly float[] ItemX = [170, 305, 440];
    private const float CounterY = 880;
    private const float ItemY = 745;

    public static HaveItem Build(Node root, AssetLibrary sprites)
    {
        var hud = root.Child("Hud");
        var counters = new Label[4];
        for (var i = 0; i < 4; i++) counters[i] = Counter(hud, sprites, i);

        var item = new HaveItem
        {
            HaveProteinText = counters[0],
            HaveVitaminText = counters[1],
            HaveCollagenText = counters[2],
            HaveCoinText = counters[3],
            Itemsprite = [.. SpriteNames.ItemIcon.Select(sprites.Sprite)],
        };
        // The index ties an action to its place in ItemX and its picture in ItemIcon, so all three
        // must keep one order; the lure timers use 1 and 2 from the same numbering.
        var buttons = new Action[] { item.UseSummon, item.UseHoihoi, item.UseRareHoihoi };
        var counts = new Label[3];
        var badges = new Node[3];
        var refusals = new RefuseShake[3];
        for (var i = 0; i < 3; i++) (counts[i], badges[i], refusals[i]) = ItemButton(hud, sprites, i, buttons[i]);
        item.HaveSummonText = counts[0];
        item.HaveHoihoiText = counts[1];
        item.HaveRareHoihoiText = counts[2];
        item.Push = badges;
        item.Refusals = refusals;

        // A large count is written in the language's units: it is written again after a switch.
        Action[] shows = [item.SetHaveProtein, item.SetHaveVitamin, item.SetHaveCollagen, item.SetHaveCoin, item.SetHaveSummon, item.SetHaveHoihoi, item.SetHaveRareHoihoi];
        // Paired with the actions above by position: 0 to 3 are the counters, 4 to 6 the item
        // counts. A label added to one list needs its action at the same place in the other.
        Label[] shown = [.. counters, .. counts];
        for (var i = 0; i < shows.Length; i++) shown[i].Node.Add(new LanguageWatch(shows[i]));

        (item.HoihoiTimeObj, item.HoihoiTimeText) = LureTimer(hud, sprites, "HoihoiTime", 1, new Vector2(-380, ItemY + 30));
        (item.RareHoihoiTimeObj, item.RareHoihoiTimeText) = LureTimer(hud, sprites, "RareHoihoiTime", 2, new Vector2(-380, ItemY - 60));
        return item;
    }

    private static Label Counter(Node hud, AssetLibrary sprites, int kind)
    {
        var panel = Ui.Image(hud, "Counter" + kind, sprites.Sprite(SpriteNames.CounterPanel), new Vector2(CounterX[kind], CounterY), new Vector2(250, 96)).Node;
        Ui.Image(panel, "Icon", sprites.Sprite(SpriteNames.CounterIcon[kind]), new Vector2(-82, 0), new Vector2(78, 78));
        // Room for six digits beside the icon, inside the pill's round end; larger counts are shortened.
        return Ui.Label(panel, "Count", "0", new Vector2(35, 0), new Vector2(150, 80), 40, Palette.Ink, TextAlign.Right);
    }

    private static (Label Count, Node Badge, RefuseShake Refusal) ItemButton(Node hud, AssetLibrary sprites, int item, Action onTap)
    {
        var button = Ui.Button(hud, "Item" + item, sprites.Sprite(SpriteNames.ItemButton), new Vector2(ItemX[item], ItemY), new Vector2(130, 130), onTap).Node;
        Ui.Image(button, "Icon", sprites.Sprite(SpriteNames.ItemIcon[item]), new Vector2(0, 12), new Vector2(84, 84));
        var count = Ui.Label(button, "Count", "x0", new Vector2(0, -38), new Vector2(106, 30), 26, Palette.Ink);
        count.Outline = Rgba.White;
        // Overhangs the button's corner: its right edge is at 44 + 35 = 79 and its top at 50 + 22
        // = 72, where the button ends at 65.
        var badge = Ui.Image(button, "New", sprites.Sprite(SpriteNames.NewBadge), new Vector2(44, 50), new Vector2(70, 44)).Node;
        // The shake sits on the button's own node, so icon, count and badge move with it.
        return (count, badge, button.Add(new RefuseShake()));
    }

    private static (Node Panel, Label Text) LureTimer(Node hud, AssetLibrary sprites, string name, int item, Vector2 position)
    {
        var panel = Ui.Image(hud, name, sprites.Sprite(SpriteNames.CounterPanel), position, new Vector2(260, 80)).Node;
        // Hidden by scale until HaveItem, which gets the panel, shows it.
        panel.LocalScale = Vector3.Zero;
        // Not returned, unlike an item button's shake: code that wants to nudge the timer has to
        // find it on the panel's node.
        panel.Add<RefuseShake>();
        Ui.Image(panel, "Icon", sprites.Sprite(SpriteNames.ItemIcon[item]), new Vector2(-90, 0), new Vector2(64, 64));
        var text = Ui.Label(panel, "Time", "03:00", new Vector2(30, 0), new Vector2(170, 70), 46, Palette.Ink);
        return (panel, text);
    }
}
