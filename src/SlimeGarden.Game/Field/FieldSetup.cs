using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Screens.Setup;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Field;

/// <summary>
/// The field of "Home" with its managers and templates. Slimes stand at local heights 473..1023 of
/// the field panel and parked effects wait far above; a clip keeps the parked ones out of sight.
/// </summary>
internal static class FieldSetup
{
    /// <summary>Canvas height of the clip's centre and its size: the field runs from y −260 to 700.</summary>
    private const float ClipCentreY = 220;
    private static readonly Vector2 ClipSize = new(1080, 960);

    /// <summary>
    /// Where the field panel's origin sits on the canvas: the spawn band (473..1023) lands at −157..393,
    /// inside the clip with room for a slime's half height; parked defeat effects (1500) and pickups (3000)
    /// land above the clip's top, and parked magic circles (1242) are shrunk to nothing.
    /// </summary>
    private const float CanvasY = -630;

    public static readonly Vector2 SlimeSize = new(210, 210);

    /// <summary>The spawn band runs from −500 to 500; at its edge a slime's picture leans in this much per unit, to stay on the 1080-wide screen.</summary>
    private static readonly float Lean = (SlimeSize.X / 2 - (HomeScreenSetup.Canvas.X / 2 - 500)) / 500;

    public static GameManager Build(Node root, AssetLibrary sprites)
    {
        var clip = Ui.Panel(root, "FieldClip", new Vector2(0, ClipCentreY), ClipSize);
        clip.Add<ClipArea>();
        var battleCanvas = Ui.Panel(clip, "BattleCanvas", new Vector2(0, CanvasY - ClipCentreY), Vector2.Zero);

        root.Child("MonsterManager").Add(new MonsterManager
        {
            monsterSprite = [.. Enumerable.Range(0, 20).Select(i => sprites.Sprite(SpriteNames.WildSlime(i / 2, i % 2)))],
        });
        root.Child("DeathEffectManager").Add(new DeathEffectManager { DeathEffect = DefeatEffect(sprites) });
        root.Child("GetItemEffectManager").Add(new GetItemEffectManager
        {
            Protein = Pickup(sprites, 0),
            Vitamin = Pickup(sprites, 1),
            Collagen = Pickup(sprites, 2),
            Coin = Pickup(sprites, GetItemEffectManager.CoinPickup),
        });
        return root.Child("GameManager").Add(new GameManager
        {
            BattleCanvas = battleCanvas,
            MonsterTemplate = WildSlime(),
            MagicCircle = Circle(sprites),
        });
    }

    private static Prefab WildSlime() => new("WildSlime", node =>
    {
        node.Size = SlimeSize;
        var picture = node.Child("Picture");
        picture.Size = SlimeSize;
        picture.Add<Image>();
        var slime = node.Add(new TotchMonster { Lean = Lean });
        picture.Add(new Button { OnTap = slime.Totch });
    });

    private static Prefab Circle(AssetLibrary sprites) => new("MagicCircle", node =>
    {
        node.Size = new Vector2(300, 300);
        node.Add(new Image { Sprite = sprites.Sprite(SpriteNames.MagicCircle) });
        node.Add<SummonEffectAnimation>();
    });

    private static Prefab DefeatEffect(AssetLibrary sprites) => new("DeathEffect", node =>
    {
        node.Size = new Vector2(280, 280);
        node.Add<Image>();
        node.Add(new DeathEffect { SetSprite = [.. Enumerable.Range(0, 4).Select(i => sprites.Sprite(SpriteNames.DefeatBurst[i]))] });
    });

    private static Prefab Pickup(AssetLibrary sprites, int kind) => new("Pickup", node =>
    {
        node.Size = new Vector2(180, 90);
        Ui.Image(node, "Icon", sprites.Sprite(SpriteNames.Pickup[kind]), new Vector2(-45, 0), new Vector2(84, 84));
        var count = Ui.Label(node, "Count", "", new Vector2(40, 0), new Vector2(120, 80), 54, Palette.PickupText[kind], TextAlign.Left);
        count.Outline = Rgba.White;
        node.Add(new GetItemAnimation { CountText = count });
    });
}
