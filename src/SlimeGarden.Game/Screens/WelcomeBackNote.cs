using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// A short note after the slimes of the time away have been caught up: how long the player was
/// gone and how many came meanwhile. It only shows; the catch-up itself is the field's business.
/// </summary>
public sealed class WelcomeBackNote : Behaviour
{
    /// <summary>Lets the screen's fade finish before the note grows in.</summary>
    private static readonly Wait Delay = Wait.Seconds(0.5f);
    private static readonly Wait Shown = Wait.Seconds(4f);
    private const float GrowSeconds = 0.3f;

    // Set up with the screen.
    public GameManager Field = null!;
    public Label Text = null!;

    private TimeSpan _away;
    private int _slimes;

    protected override void Awake()
    {
        Node.LocalScale = Vector3.Zero;
        // A switch of language while the note is up says it again.
        Node.Add(new LanguageWatch(Say));
        Field.CatchUpStarted += Show;
    }

    protected override void OnDestroy() => Field.CatchUpStarted -= Show;

    public void Show(TimeSpan away, int slimes)
    {
        (_away, _slimes) = (away, slimes);
        Say();
        StopSequence(nameof(NoteCor));
        StartSequence(nameof(NoteCor), NoteCor());
    }

    private void Say() => Text.Text = Message(_away, _slimes);

    public static string Message(TimeSpan away, int slimes) => Texts.Format(TextId.WelcomeBackMessage, AwayText(away), slimes);

    /// <summary>The time away in days and hours, hours and minutes, or minutes.</summary>
    public static string AwayText(TimeSpan away)
    {
        if (away.Days > 0) return away.Hours > 0 ? Texts.Format(TextId.WelcomeBackDaysHours, away.Days, away.Hours) : Texts.Format(TextId.WelcomeBackDays, away.Days);
        if (away.Hours > 0) return away.Minutes > 0 ? Texts.Format(TextId.WelcomeBackHoursMinutes, away.Hours, away.Minutes) : Texts.Format(TextId.WelcomeBackHours, away.Hours);
        return Texts.Format(TextId.WelcomeBackMinutes, away.Minutes);
    }

    private IEnumerator<Wait> NoteCor()
    {
        yield return Delay;
        Node.TweenScale(Vector3.One, GrowSeconds);
        yield return Shown;
        Node.TweenScale(Vector3.Zero, GrowSeconds);
    }
}
