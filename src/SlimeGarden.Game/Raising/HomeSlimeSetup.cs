using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Raising;

/// <summary>The player's slime standing on its backdrop below the field.</summary>
internal static class HomeSlimeSetup
{
    /// <summary>The slime's stage sits so that its standing height (local −200) is canvas −480.</summary>
    private const float StageY = -280;

    public static MonsterMove Build(Node root, AssetLibrary sprites)
    {
        var stage = Ui.Panel(root, "HomeSlimeStage", new Vector2(0, StageY), Vector2.Zero);
        var image = Ui.Image(stage, "HomeSlime", null, Vector2.Zero, new Vector2(300, 300));
        return image.Node.Add(new MonsterMove { image = image, EvoEffect = Burst(sprites) });
    }

    private static Prefab Burst(AssetLibrary sprites) => new("EvoEffect", node =>
    {
        node.Size = new Vector2(380, 380);
        node.Add(new Image { Sprite = sprites.Sprite(SpriteNames.EvolveBurst) });
    });
}
