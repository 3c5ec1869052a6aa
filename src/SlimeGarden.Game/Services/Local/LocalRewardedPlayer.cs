using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// The stand-in's rewarded "ad": a slime hops while a countdown runs; at its end the reward is
/// earned and the page closes by itself a moment later. Closed early, it earns nothing.
/// </summary>
public sealed class LocalRewardedPlayer : Behaviour
{
    public const int Seconds = 5;

    private const float HopsPerSecond = 2;
    private const float HopHeight = 70;

    private static readonly Wait OneSecond = Wait.Seconds(1f);

    // Set up with the stage.
    public Label Countdown = null!;
    public Label Hint = null!;
    public Image Slime = null!;

    /// <summary>The hopping slime standing (0) and squashed on landing (1).</summary>
    public Sprite[] SlimeFrames = [];

    private LocalRewardedAd? _ad;
    private double _startedAt;
    private float _slimeY;

    // Seconds of the countdown still to run; 0 once the reward is earned.
    private int _left;

    public bool IsPlaying => _ad is not null;

    protected override void Awake()
    {
        Node.LocalScale = Vector3.Zero;
        _slimeY = Slime.Node.LocalY;
    }

    public void Play(LocalRewardedAd ad)
    {
        _ad = ad;
        _startedAt = Time;
        Node.LocalScale = Vector3.One;
        StartSequence(nameof(CountdownCor), CountdownCor());
    }

    /// <summary>Writes the seconds left and the hint, or the reward once earned: at every tick and again after a language switch.</summary>
    public void SetCountdown()
    {
        Countdown.Text = _left > 0 ? Texts.Format(TextId.AdRewardedSecondsLeft, _left) : Texts.Get(TextId.AdRewardedEarned);
        Hint.Text = _left > 0 ? Texts.Get(TextId.AdRewardedWatching) : "";
    }

    /// <summary>The close control: before the end of the countdown the player leaves without a reward.</summary>
    public void Close()
    {
        StopSequence(nameof(CountdownCor));
        Finish();
    }

    protected override void Update()
    {
        if (_ad is null) return;
        var hop = MathF.Abs(MathF.Sin((float)(Time - _startedAt) * HopsPerSecond * MathF.PI));
        Slime.Node.LocalY = _slimeY + hop * HopHeight;
        Slime.Sprite = SlimeFrames[hop < 0.2f ? 1 : 0];
    }

    private IEnumerator<Wait> CountdownCor()
    {
        for (_left = Seconds; _left > 0; _left--)
        {
            SetCountdown();
            yield return OneSecond;
        }
        _ad?.Earn();
        SetCountdown();
        yield return OneSecond;
        Finish();
    }

    private void Finish()
    {
        Node.LocalScale = Vector3.Zero;
        var ad = _ad;
        _ad = null;
        ad?.RaiseClosed();
    }
}
