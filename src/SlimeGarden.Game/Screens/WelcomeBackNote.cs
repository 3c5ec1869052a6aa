using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;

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

    protected override void Awake()
    {
        Node.LocalScale = Vector3.Zero;
        Field.CatchUpStarted += Show;
    }

    protected override void OnDestroy() => Field.CatchUpStarted -= Show;

    public void Show(TimeSpan away, int slimes)
    {
        Text.Text = Message(away, slimes);
        StopSequence(nameof(NoteCor));
        StartSequence(nameof(NoteCor), NoteCor());
    }

    public static string Message(TimeSpan away, int slimes) =>
        $"おかえりなさい！\n{AwayText(away)}のあいだに\nスライムが {slimes.ToString(CultureInfo.InvariantCulture)}ひき きたよ";

    /// <summary>The time away in days and hours, hours and minutes, or minutes.</summary>
    public static string AwayText(TimeSpan away)
    {
        static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        if (away.Days > 0) return away.Hours > 0 ? $"{N(away.Days)}日と{N(away.Hours)}時間" : $"{N(away.Days)}日";
        if (away.Hours > 0) return away.Minutes > 0 ? $"{N(away.Hours)}時間{N(away.Minutes)}分" : $"{N(away.Hours)}時間";
        return $"{N(away.Minutes)}分";
    }

    private IEnumerator<Wait> NoteCor()
    {
        yield return Delay;
        Node.TweenScale(Vector3.One, GrowSeconds);
        yield return Shown;
        Node.TweenScale(Vector3.Zero, GrowSeconds);
    }
}
