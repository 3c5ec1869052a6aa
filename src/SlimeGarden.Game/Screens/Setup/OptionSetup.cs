/*
 * Fills the options window's content node and ties its controls to a new Option. The Option exists
 * first, since the buttons and sliders call its methods, and joins the content node last, once its
 * language buttons and sliders are set. It is returned because its link panel and backups window
 * are made later, by HomeScreenSetup.
 */
using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>
/// The options window's content: the language, the two volume sliders, the links, the services' screens, the
/// backups and a replay of the welcome (the window has no help button of its own).
/// </summary>
internal static class OptionSetup
{
    /// <summary>
    /// Centres of the two columns of Half buttons: 420 wide at ±225, they span 15 to 435 on either
    /// side, with 30 between them.
    /// </summary>
    private const float Left = -225;
    private const float Right = 225;
    private static readonly Vector2 Wide = new(700, 100);
    private static readonly Vector2 Half = new(420, 100);
    /// <summary>
    /// Three in a row at −310, 0 and 310 leave gaps of 20 and reach ±455.
    /// </summary>
    private static readonly Vector2 Third = new(290, 100);
    private static readonly Vector2 Choice = new(240, 100);

    public static Option Build(WindowsSetup.Built windows, AssetLibrary sprites)
    {
        var content = windows.Content[WindowManager.OptionWindow];
        var option = new Option();
        LanguageRow(content, sprites, option, 480);
        // The handler returns while BGMslider is null, so a change reported before this assignment
        // would save nothing. The effects slider works the same way.
        option.BGMslider = VolumeSlider(content, sprites, "Music", TextId.OptionMusic, 370, option.BGMOnValueChanged);
        option.SEslider = VolumeSlider(content, sprites, "Effects", TextId.OptionEffects, 260, option.SEOnValueChanged);

        Link(content, sprites, "Store", TextId.OptionRate, new Vector2(0, 140), Wide, option.OpenLinkSore);
        Ui.Label(content, "OtherGames", TextId.OptionOtherGames, new Vector2(0, 40), new Vector2(900, 70), 40, Palette.Ink);
        Link(content, sprites, "Brambleway", "Brambleway", new Vector2(Left, -60), Half, option.OpenLinkBrambleway);
        Link(content, sprites, "Quillmoor", "Quillmoor", new Vector2(Right, -60), Half, option.OpenLinkQuillmoor);
        Link(content, sprites, "Achievements", TextId.OptionAchievements, new Vector2(-310, -185), Third, option.ShowAchievement);
        Link(content, sprites, "Ranking", TextId.OptionRanking, new Vector2(0, -185), Third, option.ShowRanking);
        Link(content, sprites, "Backups", TextId.OptionBackups, new Vector2(310, -185), Third, option.ShowBackups);
        // The one button here that goes to the window manager and not to the Option.
        Link(content, sprites, "Replay", TextId.OptionReplayHelp, new Vector2(0, -310), Wide, windows.Manager.TutrialOpen);
        Link(content, sprites, "Contact", TextId.OptionContact, new Vector2(Left, -435), Half, option.Contact);
        Link(content, sprites, "Privacy", TextId.OptionPrivacy, new Vector2(Right, -435), Half, option.OpenLinkPrivacyPolicy);

        // Option's Start marks the language in use and sets the sliders to the stored volumes, so
        // the fields have to be filled by now.
        content.Add(option);
        return option;
    }

    /// <summary>The caption and a button per language, each written in its own language, so they read the same in every language.</summary>
    private static void LanguageRow(Node content, AssetLibrary sprites, Option option, float y)
    {
        // The buttons below must stand in the order of the Language values: MarkLanguage compares
        // a button's index with the language in use, and LanguageNames is indexed alike. The
        // caption ends at −65, and the buttons run from −25 to 215 and from 225 to 465.
        Ui.Label(content, "LanguageCaption", Option.LanguageCaption, new Vector2(-265, y), new Vector2(400, 80), 40, Palette.Ink, TextAlign.Left);
        option.LanguageButtons =
        [
            Ui.TextButton(content, "Japanese", sprites.Sprite(SpriteNames.Button), new Vector2(95, y), Choice, Option.LanguageNames[0], 36, () => option.ChooseLanguage(Language.Japanese)),
            Ui.TextButton(content, "English", sprites.Sprite(SpriteNames.Button), new Vector2(345, y), Choice, Option.LanguageNames[1], 36, () => option.ChooseLanguage(Language.English)),
        ];
    }

    /// <summary>
    /// Builds one row from left to right: the caption up to −205, the track from −175 to 325, the
    /// number from 340 to 440. The handle is added after the fill so that it lies over it.
    /// </summary>
    private static Slider VolumeSlider(Node content, AssetLibrary sprites, string name, TextId caption, float y, Action changed)
    {
        Ui.Label(content, name + "Caption", caption, new Vector2(-325, y), new Vector2(240, 80), 44, Palette.Ink, TextAlign.Left);
        var track = Ui.Image(content, name, sprites.Sprite(SpriteNames.SliderTrack), new Vector2(75, y), new Vector2(500, 70)).Node;
        // Starts with no width; the Slider gets this node to show the value.
        var fill = Ui.Image(track, "Fill", sprites.Sprite(SpriteNames.SliderFill), Vector2.Zero, new Vector2(0, 70)).Node;
        var handle = Ui.Image(track, "Handle", sprites.Sprite(SpriteNames.SliderHandle), Vector2.Zero, new Vector2(70, 70)).Node;
        var value = Ui.Label(content, name + "Value", "0", new Vector2(390, y), new Vector2(100, 70), 40, Palette.Ink, TextAlign.Right);
        // The inset is half the handle's width of 70, which keeps the whole handle on the track:
        // its centre has 500 − 70 = 430 units to travel. The new value passed to ValueChanged is
        // dropped, because the handlers read it from the slider itself.
        return track.Add(new Slider { Handle = handle, HandleInset = 35, Fill = fill, ValueText = value, ValueChanged = _ => changed() });
    }

    /// <summary>
    /// The caption's type picks the overload: a TextId is looked up in the game's texts, while a
    /// plain string comes to the one below.
    /// </summary>
    private static void Link(Node content, AssetLibrary sprites, string name, TextId caption, Vector2 position, Vector2 size, Action onTap) =>
        Ui.TextButton(content, name, sprites.Sprite(SpriteNames.Button), position, size, caption, 36, onTap);

    /// <summary>A link to one of the maker's other games: its name, the same in every language.</summary>
    private static void Link(Node content, AssetLibrary sprites, string name, string caption, Vector2 position, Vector2 size, Action onTap) =>
        Ui.TextButton(content, name, sprites.Sprite(SpriteNames.Button), position, size, caption, 36, onTap);
}
