using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.UI;
using System.Numerics;

namespace SlimeGarden.Game.Core;

/// <summary>
/// Covers and uncovers the screen. The covered fraction moves linearly at 1/time per second from
/// wherever it stands, so a cover can interrupt a reveal (and back) without a jump. While covering,
/// the tap mask keeps every control from being pressed; it goes when the next reveal starts.
/// </summary>
public sealed class Fade : Behaviour
{
    public static Fade? instance;

    public IFade? fade;

    /// <summary>The screen starts fully covered (set up with the screen).</summary>
    public bool StartFade;

    /// <summary>A full-screen tap blocker above every control (set up with the screen).</summary>
    public Node? TapMask;

    /// <summary>The covered fraction now shown, 0..1.</summary>
    public float cutoutRange;

    static Fade() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake()
    {
        if (TapMask is not null) TapMask.LocalScale = Vector3.Zero;
        SingleInstance.Register(ref instance, this);
        Init();
        if (StartFade) cutoutRange = 1;
        Apply();
    }

    public void Init() => fade = Node.Get<IFade>();

    /// <summary>Reveals the screen over <paramref name="time"/> seconds for a full sweep.</summary>
    public Sequence FadeOut(float time, Action? action = null)
    {
        StopAllSequences();
        return StartSequence(nameof(FadeOut), Reveal(time, action));
    }

    /// <summary>Covers the screen over <paramref name="time"/> seconds for a full sweep.</summary>
    public Sequence FadeIn(float time, Action? action = null)
    {
        StopAllSequences();
        return StartSequence(nameof(FadeIn), Cover(time, action));
    }

    private IEnumerator<Wait> Reveal(float time, Action? action)
    {
        if (TapMask is not null) TapMask.LocalScale = Vector3.Zero;
        var end = Time + time * cutoutRange;
        while (Time <= end)
        {
            cutoutRange = (float)((end - Time) / time);
            Apply();
            yield return Wait.EndOfFrame;
        }
        cutoutRange = 0;
        Apply();
        action?.Invoke();
    }

    private IEnumerator<Wait> Cover(float time, Action? action)
    {
        if (TapMask is not null) TapMask.LocalScale = Vector3.One;
        var end = Time + time * (1 - cutoutRange);
        while (Time <= end)
        {
            cutoutRange = 1 - (float)((end - Time) / time);
            Apply();
            yield return Wait.EndOfFrame;
        }
        cutoutRange = 1;
        Apply();
        action?.Invoke();
    }

    private void Apply()
    {
        if (fade is not null) fade.Range = cutoutRange;
    }
}
