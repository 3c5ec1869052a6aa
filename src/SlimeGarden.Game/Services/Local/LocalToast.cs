using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The small note that slides down from the top when an achievement is unlocked, as a phone's
/// game services show one. Unlocks that come together are shown one after another.
/// </summary>
public sealed class LocalToast : Behaviour
{
    /// <summary>Below the counters, the item buttons and the lure timers, so that none of them is hidden.</summary>
    private const float ShownY = 580;
    private const float ParkedY = 1060;
    private const float Slide = 0.3f;
    private const float Stay = 2.5f;

    private readonly Queue<TextId> _waiting = new();

    // The name of the achievement on the note now.
    private TextId _showing;

    public Label Text { get; init; } = null!;

    public static LocalToast Build(GameLoop loop)
    {
        var panel = Ui.Image(loop.PersistentRoot, "LocalToast", loop.Assets.Sprite(SpriteNames.White), new Vector2(0, ParkedY), new Vector2(860, 110), Palette.Cream).Node;
        panel.LocalScale = Vector3.Zero;
        var text = Ui.Label(panel, "Text", "", Vector2.Zero, new Vector2(820, 90), 42, Palette.Ink);
        var toast = panel.Add(new LocalToast { Text = text });
        panel.Add(new LanguageWatch(toast.SetNote));
        return toast;
    }

    public void Unlocked(TextId achievementName)
    {
        _waiting.Enqueue(achievementName);
        if (!IsSequenceRunning(nameof(ShowCor))) StartSequence(nameof(ShowCor), ShowCor());
    }

    private IEnumerator<Wait> ShowCor()
    {
        while (_waiting.TryDequeue(out _showing))
        {
            SetNote();
            Node.LocalScale = Vector3.One;
            Node.TweenLocalY(ShownY, Slide);
            yield return Wait.Seconds(Slide + Stay);
            Node.TweenLocalY(ParkedY, Slide);
            yield return Wait.Seconds(Slide);
            Node.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Names the achievement on the note; again after a language switch.</summary>
    private void SetNote() => Text.Text = Texts.Format(TextId.RecordsUnlocked, Texts.Get(_showing));
}
