using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The options window's content: the two volume sliders, the links, the services' screens, the backups and a
/// replay of the welcome (the window has no help button of its own).
/// </summary>
internal static class OptionSetup
{
    private const float Left = -225;
    private const float Right = 225;
    private static readonly Vector2 Wide = new(700, 110);
    private static readonly Vector2 Half = new(420, 110);
    private static readonly Vector2 Third = new(290, 110);

    public static Option Build(WindowsSetup.Built windows, AssetLibrary sprites)
    {
        var content = windows.Content[WindowManager.OptionWindow];
        var option = new Option();
        option.BGMslider = VolumeSlider(content, sprites, "Music", "おんがく", 470, option.BGMOnValueChanged);
        option.SEslider = VolumeSlider(content, sprites, "Effects", "こうかおん", 350, option.SEOnValueChanged);

        Link(content, sprites, "Store", "このゲームをひょうかする", new Vector2(0, 210), Wide, option.OpenLinkSore);
        Ui.Label(content, "OtherGames", "ほかのゲームもあそんでね", new Vector2(0, 95), new Vector2(900, 70), 40, Palette.Ink);
        Link(content, sprites, "Brambleway", "Brambleway", new Vector2(Left, -5), Half, option.OpenLinkBrambleway);
        Link(content, sprites, "Quillmoor", "Quillmoor", new Vector2(Right, -5), Half, option.OpenLinkQuillmoor);
        Link(content, sprites, "Achievements", "じっせき", new Vector2(-310, -145), Third, option.ShowAchievement);
        Link(content, sprites, "Ranking", "ランキング", new Vector2(0, -145), Third, option.ShowRanking);
        Link(content, sprites, "Backups", "バックアップ", new Vector2(310, -145), Third, option.ShowBackups);
        Link(content, sprites, "Replay", "あそびかたをもういちど", new Vector2(0, -285), Wide, windows.Manager.TutrialOpen);
        Link(content, sprites, "Contact", "おといあわせ", new Vector2(Left, -425), Half, option.Contact);
        Link(content, sprites, "Privacy", "プライバシーポリシー", new Vector2(Right, -425), Half, option.OpenLinkPrivacyPolicy);

        content.Add(option);
        return option;
    }

    private static Slider VolumeSlider(Node content, AssetLibrary sprites, string name, string caption, float y, Action changed)
    {
        Ui.Label(content, name + "Caption", caption, new Vector2(-325, y), new Vector2(240, 80), 44, Palette.Ink, TextAlign.Left);
        var track = Ui.Image(content, name, sprites.Sprite(SpriteNames.SliderTrack), new Vector2(75, y), new Vector2(500, 70)).Node;
        var fill = Ui.Image(track, "Fill", sprites.Sprite(SpriteNames.SliderFill), Vector2.Zero, new Vector2(0, 70)).Node;
        var handle = Ui.Image(track, "Handle", sprites.Sprite(SpriteNames.SliderHandle), Vector2.Zero, new Vector2(70, 70)).Node;
        var value = Ui.Label(content, name + "Value", "0", new Vector2(390, y), new Vector2(100, 70), 40, Palette.Ink, TextAlign.Right);
        return track.Add(new Slider { Handle = handle, HandleInset = 35, Fill = fill, ValueText = value, ValueChanged = _ => changed() });
    }

    private static void Link(Node content, AssetLibrary sprites, string name, string caption, Vector2 position, Vector2 size, Action onTap)
    {
        var button = Ui.Button(content, name, sprites.Sprite(SpriteNames.Button), position, size, onTap).Node;
        Ui.Label(button, "Text", caption, Vector2.Zero, size - new Vector2(20, 20), 36, Rgba.White).Outline = Palette.Ink;
    }
}
