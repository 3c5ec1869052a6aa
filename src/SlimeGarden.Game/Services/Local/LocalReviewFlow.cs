using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The review flow of the desktop, where no store asks for ratings: a small prompt of our own
/// with five stars and a "later" button, drawn over every screen. Choosing a star or "later"
/// closes it and ends the launch. The rating is only thanked for; there is nowhere to send it.
/// </summary>
public sealed class LocalReviewFlow : IReviewFlow
{
    public const int StarCount = 5;

    private GameLoop? _loop;
    private Node? _prompt;
    private Label? _title;
    private Image[] _stars = [];
    private Action<bool>? _launched;
    private bool _thanked;

    /// <summary>The prompt while it is built, for tests and hover looks; null before the first preparation.</summary>
    public Node? Prompt => _prompt;

    /// <summary>The prompt is up (or closing): it lies over everything, so it answers the back key first.</summary>
    public bool IsOpen => _launched is not null;

    /// <summary>The loop whose persistent objects will hold the prompt; without one, preparing fails.</summary>
    public void Attach(GameLoop loop) => _loop = loop;

    public void Prepare(Action<bool> done)
    {
        if (_loop is null)
        {
            done(false);
            return;
        }
        _prompt ??= Build(_loop);
        done(true);
    }

    public void Launch(Action<bool> done)
    {
        if (_prompt is null || _launched is not null)
        {
            done(false);
            return;
        }
        _launched = done;
        _thanked = false;
        SetTitle();
        Light(0);
        _prompt.LocalScale = Vector3.Zero;
        _prompt.TweenScale(Vector3.One, 0.2f);
    }

    private void Rate(int stars)
    {
        Light(stars);
        _thanked = true;
        SetTitle();
        Close();
    }

    /// <summary>Closes the prompt without a rating, as "later" does.</summary>
    public void Close()
    {
        if (_launched is null) return;
        _prompt!.TweenScale(Vector3.Zero, 0.4f).OnComplete(Finish);
    }

    private void Finish()
    {
        var done = _launched;
        _launched = null;
        done?.Invoke(true);
    }

    /// <summary>Asks for a rating, or thanks for one once a star is chosen; again after a language switch.</summary>
    private void SetTitle() => _title!.Text = Texts.Get(_thanked ? TextId.ReviewThanks : TextId.ReviewTitle);

    private void Light(int stars)
    {
        var sprites = _loop!.Assets;
        for (var i = 0; i < _stars.Length; i++) _stars[i].Sprite = sprites.Sprite(i < stars ? SpriteNames.StarOn : SpriteNames.StarOff);
    }

    private Node Build(GameLoop loop)
    {
        var sprites = loop.Assets;
        var prompt = new Node("ReviewPrompt") { Size = HomeScreenSetup.Canvas, LocalScale = Vector3.Zero };
        prompt.Add<TapBlocker>();
        Ui.Image(prompt, "Dim", sprites.Sprite(SpriteNames.White), Vector2.Zero, HomeScreenSetup.Canvas, Palette.Dim);
        var dialog = Ui.Image(prompt, "Dialog", sprites.Sprite(SpriteNames.Dialog), new Vector2(0, 80), new Vector2(880, 640)).Node;
        _title = Ui.Label(dialog, "Title", "", new Vector2(0, 210), new Vector2(820, 80), 50, Palette.Ink);
        SetTitle();
        prompt.Add(new LanguageWatch(SetTitle));
        Ui.Label(dialog, "Ask", TextId.ReviewAsk, new Vector2(0, 100), new Vector2(820, 110), 38, Palette.Ink);
        _stars = new Image[StarCount];
        for (var i = 0; i < StarCount; i++)
        {
            var stars = i + 1;
            var star = Ui.Button(dialog, "Star" + stars, null, new Vector2((i - 2) * 150f, -40), new Vector2(130, 130), () => Rate(stars));
            _stars[i] = star.Node.Require<Image>();
        }
        var later = Ui.Button(dialog, "Later", sprites.Sprite(SpriteNames.Button), new Vector2(0, -210), new Vector2(300, 100), Close).Node;
        later.Require<Image>().Color = new Rgba(190, 190, 205);
        Ui.Label(later, "Text", TextId.ReviewLater, Vector2.Zero, new Vector2(280, 90), 46, Rgba.White).Outline = Palette.Ink;
        loop.PersistentRoot.AddChild(prompt);
        return prompt;
    }
}
