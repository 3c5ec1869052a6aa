using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Raising;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>Small builders for the screen set-ups: a node with one widget, placed and sized.</summary>
internal static class Ui
{
    public static Node Panel(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.Child(name);
        node.LocalPosition = new Vector3(position, 0);
        node.Size = size;
        return node;
    }

    public static Image Image(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Rgba? color = null) =>
        Panel(parent, name, position, size).Add(new Image { Sprite = sprite, Color = color ?? Rgba.White });

    public static Label Label(Node parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Rgba color, TextAlign align = TextAlign.Center)
    {
        var label = Panel(parent, name, position, size).Add(new Label { FontSize = fontSize, Color = color, Align = align });
        label.Text = text;
        return label;
    }

    /// <summary>A label that shows a text of the table, in the language in use.</summary>
    public static Label Label(Node parent, string name, TextId text, Vector2 position, Vector2 size, float fontSize, Rgba color, TextAlign align = TextAlign.Center) =>
        Says(Label(parent, name, "", position, size, fontSize, color, align), text);

    /// <summary>Makes the label show a text of the table, and show it again in a language switched to later.</summary>
    public static Label Says(Label label, TextId text) => Shows(label, () => Texts.Get(text));

    /// <summary>Makes the label show entry <paramref name="n"/> of a list of the table, and follow a switch.</summary>
    public static Label Says(Label label, TextListId list, int n) => Shows(label, () => Texts.List(list)[n]);

    /// <summary>Makes the label show a text made from the table (a count, a name), and make it again after a switch.</summary>
    public static Label Shows(Label label, Func<string> text)
    {
        label.Text = text();
        label.Node.Add(new LanguageWatch(() => label.Text = text()));
        return label;
    }

    /// <summary>Gives the loop's keyboard focus the game's ring.</summary>
    public static void UseFocusRing(GameLoop loop) =>
        loop.Focus.Ring = new FocusRing(loop.Assets.Sprite(SpriteNames.FocusCorner), loop.Assets.Sprite(SpriteNames.FocusEdge));

    /// <summary>A button with the game's pressed look: it shifts while held (see <see cref="PushButtonAnime"/>).</summary>
    public static Button Button(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, Action onTap)
    {
        var node = Image(parent, name, sprite, position, size).Node;
        var button = node.Add(new Button { OnTap = onTap });
        var look = node.Add(new PushButtonAnime());
        button.Pressed += look.OnButton;
        button.Released += look.OutButton;
        return button;
    }

    /// <summary>A button with a white, outlined caption across it.</summary>
    public static Button TextButton(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, string text, float fontSize, Action onTap)
    {
        var button = Button(parent, name, sprite, position, size, onTap);
        Caption(button, size, text, fontSize);
        return button;
    }

    /// <summary>A button whose caption is a text of the table.</summary>
    public static Button TextButton(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, TextId text, float fontSize, Action onTap)
    {
        var button = Button(parent, name, sprite, position, size, onTap);
        Says(Caption(button, size, "", fontSize), text);
        return button;
    }

    private static Label Caption(Button button, Vector2 size, string text, float fontSize)
    {
        var caption = Label(button.Node, "Text", text, Vector2.Zero, size - new Vector2(20, 20), fontSize, Rgba.White);
        caption.Outline = Palette.Ink;
        return caption;
    }

    /// <summary>A pop-up that grows in, rises a little and goes (see <see cref="LvUPAnimation"/>): "レベルアップ！" and the like.</summary>
    public static Prefab Popup(AssetLibrary sprites, string name, string sprite, TextId text, float seconds = 1f) => new(name, node =>
    {
        node.Size = new Vector2(680, 200);
        node.Add(new Image { Sprite = sprites.Sprite(sprite) });
        Label(node, "Text", text, Vector2.Zero, new Vector2(640, 160), 54, Rgba.White).Outline = Palette.Ink;
        node.Add(new LvUPAnimation { Seconds = seconds });
    });

    /// <summary>A button that shows an advertisement: the play mark, then its caption.</summary>
    public static Button AdButton(Node parent, string name, AssetLibrary sprites, Vector2 position, Vector2 size, TextId text, float fontSize, Action onTap)
    {
        var button = Button(parent, name, sprites.Sprite(SpriteNames.Button), position, size, onTap);
        var mark = size.Y * 0.55f;
        Image(button.Node, "AdMark", sprites.Sprite(SpriteNames.AdMark), new Vector2((mark - size.X) / 2 + 24, 0), new Vector2(mark, mark));
        Label(button.Node, "Text", text, new Vector2(mark / 2, 0), new Vector2(size.X - mark - 40, size.Y - 20), fontSize, Rgba.White).Outline = Palette.Ink;
        return button;
    }
}
