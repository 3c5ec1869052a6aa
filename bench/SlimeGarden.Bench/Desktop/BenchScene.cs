/*
 * Builds one fixed scene in two forms that must match for the comparison to be fair. Build walks
 * the sprites and then the labels, adding each to the node tree and to a flat list in the same
 * step, with the background first because the bare loop paints in list order. Every value comes
 * from the loop index, so each run draws the same frame. FrameBench registers the pictures under
 * the names given here before it calls Build, which looks them up.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// A busy frame of the game's kind: a full-canvas background, 59 sprites turned, mirrored, scaled
/// and faded, and 20 Japanese labels (some outlined, some with coloured runs); once as our node
/// tree and once as plain lists for a bare raylib loop.
/// </summary>
internal sealed class BenchScene
{
    /// <summary>
    /// Counts the background too, so the disc loop in Build starts at 1 and makes 59.
    /// </summary>
    public const int SpriteCount = 60;

    private static readonly string[] Texts =
    [
        "スライムガーデン", "よみこみ中…", "プロテイン ×12", "ビタミン ×3", "コラーゲン ×7", "コイン 1,280",
        "<color=#ff6080>レア</color>スライムが あらわれた！", "しんかした！", "おせわ", "ずかん", "ショップ", "ステージ",
        "まほうじん", "つぎの しんかまで あと 3", "<color=#40a0ff>みず</color>の スライム", "たいりょく 120",
        "ごはんを あげる", "おふろに いれる", "きょうの ボーナス", "OK",
    ];

    private static readonly (byte, byte, byte)[] Colors = [(120, 220, 140), (250, 150, 170), (140, 180, 250), (250, 210, 110), (200, 150, 240), (120, 220, 230)];

    private BenchScene(Node root, List<BareSprite> sprites, List<BareLabel> labels)
    {
        Root = root;
        Sprites = sprites;
        Labels = labels;
    }

    public Node Root { get; }
    public IReadOnlyList<BareSprite> Sprites { get; }
    public IReadOnlyList<BareLabel> Labels { get; }

    public static string DiscName(int i) => $"bench/disc-{i}";

    /// <summary>
    /// Names come from DiscName, the same function Build uses for its lookups, so the two can't
    /// drift apart.
    /// </summary>
    public static IEnumerable<(string Name, (byte, byte, byte) Color)> Discs() => Colors.Select((c, i) => (DiscName(i), c));

    public const string BackgroundName = "bench/background";

    public static BenchScene Build(AssetLibrary assets)
    {
        var root = new Node("Bench");
        var sprites = new List<BareSprite>();
        var labels = new List<BareLabel>();
        AddSprite(root, sprites, new BareSprite(assets.Sprite(BackgroundName), Vector2.Zero, new Vector2(1080, 1920), 0, false, Rgba.White));
        for (var i = 1; i < SpriteCount; i++)
        {
            // Six columns, 180 units apart; integer division picks the row. For i = 7 that is
            // column 1, row 1: (-270, 670).
            var position = new Vector2(-450 + i % 6 * 180, 850 - i / 6 * 180);
            // Sides run from 120 to 280 units in five steps.
            var size = new Vector2(200, 200) * (0.6f + i % 5 * 0.2f);
            var tint = i % 4 == 0 ? new Rgba(255, 255, 255, 160) : Rgba.White;
            AddSprite(root, sprites, new BareSprite(assets.Sprite(DiscName(i % Colors.Length)), position, size, i * 17 % 360, i % 3 == 0, tint));
        }
        for (var i = 0; i < Texts.Length; i++)
        {
            // Sizes cycle through 36, 52, 68 and 84; the outline shares the same cycle, so it
            // falls only on labels of size 36.
            var fontSize = 36 + i % 4 * 16;
            var outline = i % 4 == 0 ? Rgba.White : (Rgba?)null;
            var node = root.Child($"Label{i}");
            node.LocalPosition = new Vector3(i % 2 == 0 ? -220 : 220, 880 - i * 90, 0);
            node.Size = new Vector2(640, fontSize * 1.4f);
            var label = node.Add(new Label { FontSize = fontSize, Color = new Rgba(92, 64, 84), Outline = outline });
            label.Text = Texts[i];
            // Raylib's text calls know no colour tags, so the bare label gets the plain text and a
            // single colour.
            labels.Add(new BareLabel(RichText.Plain(Texts[i]), new Vector2(node.LocalPosition.X, node.LocalPosition.Y), fontSize, label.Color, outline));
        }
        return new BenchScene(root, sprites, labels);
    }

    /// <summary>
    /// Sole way in for sprites, which keeps tree and list in the same order with the same values.
    /// </summary>
    private static void AddSprite(Node root, List<BareSprite> sprites, BareSprite s)
    {
        var node = root.Child(s.Sprite.Name);
        node.LocalPosition = new Vector3(s.Position, 0);
        node.LocalRotation = new Vector3(0, 0, s.Degrees);
        node.Size = s.Size;
        node.Add(new Image { Sprite = s.Sprite, Color = s.Tint, FlipX = s.Flip });
        sprites.Add(s);
    }
}
