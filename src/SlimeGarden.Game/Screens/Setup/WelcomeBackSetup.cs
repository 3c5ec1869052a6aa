using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>The "welcome back" note over the upper field; it takes no taps, so slimes under it stay tappable.</summary>
internal static class WelcomeBackSetup
{
    public static void Build(Node root, AssetLibrary sprites, GameManager field)
    {
        var note = Ui.Image(root, "WelcomeBack", sprites.Sprite(SpriteNames.WindowPanel), new Vector2(0, 300), new Vector2(820, 300)).Node;
        var text = Ui.Label(note, "Text", "", Vector2.Zero, new Vector2(760, 260), 46, Palette.Ink);
        note.Add(new WelcomeBackNote { Field = field, Text = text });
    }
}
