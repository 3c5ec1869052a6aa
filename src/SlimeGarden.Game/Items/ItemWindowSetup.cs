using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Items;

/// <summary>The item window: the item's picture and explanation, a use button (with its cover) and a close button.</summary>
internal static class ItemWindowSetup
{
    public static void Build(Node windowLayer, AssetLibrary sprites, HaveItem item)
    {
        var window = Ui.Panel(windowLayer, "ItemWindow", new Vector2(WindowSlots.Parked.X, WindowSlots.Parked.Y), new Vector2(1080, 1920));
        window.Add<TapBlocker>();
        Ui.Image(window, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, new Vector2(1080, 1920), Palette.Dim);
        var panel = Ui.Image(window, "Panel", sprites.Sprite(SpriteNames.WindowPanel), new Vector2(0, 40), new Vector2(880, 860)).Node;
        item.ItemImage = Ui.Image(panel, "Picture", null, new Vector2(0, 220), new Vector2(260, 260));
        item.ItemExplainText = Ui.Label(panel, "Explain", "", new Vector2(0, -20), new Vector2(780, 240), 48, Palette.Ink);
        // Filled from the start, as a switch fills it: the parked window then reads the same before and after.
        item.SetItemExplain();
        item.ItemExplainText.Node.Add(new LanguageWatch(item.SetItemExplain));

        var use = Ui.TextButton(panel, "Use", sprites.Sprite(SpriteNames.Button), new Vector2(0, -195), new Vector2(420, 130), TextId.ItemUse, 56, item.UseItem).Node;
        // A full field greys the button out in its own rounded shape and says why across it.
        var mask = Ui.Image(use, "Mask", sprites.Sprite(SpriteNames.Button), Vector2.Zero, new Vector2(420, 130), new Rgba(150, 150, 160)).Node;
        mask.Add<TapBlocker>();
        Ui.Label(mask, "Full", TextId.ItemFieldFull, Vector2.Zero, new Vector2(380, 110), 36, Rgba.White).Outline = Palette.Ink;
        item.ButtonMask = mask;

        // Inside the panel's stitched line, not across its edge.
        var close = Ui.Button(panel, "Close", sprites.Sprite(SpriteNames.Button), new Vector2(0, -330), new Vector2(300, 100), item.CloseWindow).Node;
        close.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Label(close, "Text", TextId.ItemClose, Vector2.Zero, new Vector2(280, 90), 46, Rgba.White).Outline = Palette.Ink;
        item.ItemUseWindow = window;
    }
}
