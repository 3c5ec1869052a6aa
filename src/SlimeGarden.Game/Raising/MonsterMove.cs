using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Raising;

/// <summary>
/// The player's slime on "Home": it idles between its two pictures, wanders left and right in
/// short walks, and plays a burst when it evolves or goes back to the egg.
/// </summary>
public sealed class MonsterMove : Behaviour
{
    public static MonsterMove? instance;

    /// <summary>The limits of a walk's target, in local x.</summary>
    public float MaxMinusX = -150;
    public float MaxPlusX = 150;

    // Set up with the screen.
    public Image? image;
    public Prefab? EvoEffect;

    /// <summary>The walk under way, kept so an evolution can stop it where it stands.</summary>
    public Tween? move_sequence;

    // The burst of a running evolution animation, removed if another one cuts it short.
    private Node? _effect;

    // Made once: every walk hands it to its tween.
    private Action? _nextWalk;

    static MonsterMove() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake() => SingleInstance.Register(ref instance, this);

    protected override void Start()
    {
        ShowPicture(0);
        Node.LocalPosition = new Vector3(0, -200, 0);
        StartSequence(nameof(Animation), Animation());
        SwitchMove();
    }

    /// <summary>Freezes the slime: no walking, no alternating, the walk stopped where it stands.</summary>
    public void EvoStop()
    {
        StopSequence(nameof(SwitchMoveCor));
        StopSequence(nameof(Animation));
        move_sequence?.Kill();
    }

    /// <summary>
    /// Plays the evolution burst. A second one while the first runs ends the first (and its burst)
    /// so that exactly one wander cycle and one picture sequence follow.
    /// </summary>
    public void EvoAnimeStart()
    {
        StopSequence(nameof(SwitchMoveCor));
        move_sequence?.Kill();
        StopSequence(nameof(Animation));
        StopSequence(nameof(EvoAnime));
        _effect?.Destroy();
        _effect = null;
        StartSequence(nameof(EvoAnime), EvoAnime());
    }

    public void SwitchMove() => StartSequence(nameof(SwitchMoveCor), SwitchMoveCor());

    private IEnumerator<Wait> Animation()
    {
        var half = Wait.Seconds(0.5f);
        yield return half;
        Node.TweenScale(new Vector3(1, 1, 0), 0.5f);
        yield return half;
        while (true)
        {
            // The form is read at every change, so a new form shows within half a second.
            ShowPicture(0);
            yield return half;
            ShowPicture(1);
            yield return half;
        }
    }

    /// <summary>A rest of 2 to 6 s, then a walk of 10 to 30 that turns back before either limit.</summary>
    private IEnumerator<Wait> SwitchMoveCor()
    {
        // A fresh wait: the cache keeps one per duration, and every rest is a new one.
        yield return Wait.NewSeconds(Random.Range(2f, 6f));
        var a = Random.Range(10f, 30f);
        if (Random.Range(0, 2) == 1) a = -a;
        var x = Node.LocalX;
        if (x + a >= MaxPlusX) a = -a;
        if (x + a <= MaxMinusX) a = -a;
        // Drawn facing left; a walk to the right shows it mirrored.
        if (a <= -1) Mirror(false);
        if (a >= 1) Mirror(true);
        move_sequence = Node.TweenLocalX(x + a, 2f).OnComplete(_nextWalk ??= SwitchMove);
    }

    private IEnumerator<Wait> EvoAnime()
    {
        if (EvoEffect is not null)
        {
            _effect = EvoEffect.Instantiate(Node, new Vector3(0, 100, 0));
            _effect.LocalScale = Vector3.Zero;
            _effect.TweenScale(new Vector3(1.5f, 1.5f, 0), 0.5f);
        }
        yield return Wait.Seconds(0.5f);
        ShowPicture(0);
        _effect?.TweenScale(Vector3.Zero, 0.3f);
        yield return Wait.Seconds(0.3f);
        _effect?.Destroy();
        _effect = null;
        SwitchMove();
        StartSequence(nameof(Animation), Animation());
    }

    private void ShowPicture(int frame)
    {
        if (image is not null) image.Sprite = DictionariManager.instance?.Picture(GameManager.SlimeKind, frame);
    }

    private void Mirror(bool mirrored)
    {
        if (image is not null) image.FlipX = mirrored;
    }
}
