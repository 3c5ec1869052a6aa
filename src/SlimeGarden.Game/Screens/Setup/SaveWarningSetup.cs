using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The note that the save cannot be written: a cream card across the sky, below the counters and
/// the item buttons and above where slimes stand, with the folder to look at.
/// </summary>
internal static class SaveWarningSetup
{
    public static readonly Vector2 Position = new(0, 540);
    public static readonly Vector2 Size = new(1000, 208);

    private static readonly Rgba Alarm = new(214, 72, 104);
    private static readonly Rgba Soft = new(150, 120, 140);

    public static void Build(Node root, AssetLibrary sprites, ISaveHealth health)
    {
        var card = Ui.Image(root, "SaveWarning", sprites.Sprite(SpriteNames.SaveNotice), Position, Size).Node;
        Ui.Label(card, "Title", TextId.SaveWarningTitle, new Vector2(0, 54), new Vector2(940, 60), 46, Alarm);
        Ui.Label(card, "Advice", TextId.SaveWarningAdvice, new Vector2(0, -2), new Vector2(940, 50), 34, Palette.Ink);
        Ui.Label(card, "Folder", health.Folder, new Vector2(0, -56), new Vector2(940, 44), 28, Soft);
        card.Add(new SaveWarning { Health = health });
    }
}
