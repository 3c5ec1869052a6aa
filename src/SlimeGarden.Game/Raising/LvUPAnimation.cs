using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;

namespace SlimeGarden.Game.Raising;

/// <summary>
/// A one-shot pop-up: grows in, glides to local height −100, shrinks and removes itself 0.2 s after
/// its <see cref="Seconds"/> on screen. The care screen places it at −300 right after making it, so it rises as it shows.
/// </summary>
public sealed class LvUPAnimation : Behaviour
{
    /// <summary>How long it stays before it shrinks away.</summary>
    public float Seconds = 1f;

    protected override void Awake() => StartSequence(nameof(Play), Play());

    private IEnumerator<Wait> Play()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 0.2f);
        Node.LocalPosition = Vector3.Zero;
        Node.TweenLocalY(Node.LocalY - 100, Seconds);
        yield return Wait.Seconds(Seconds);
        Node.TweenScale(Vector3.Zero, 0.1f);
        yield return Wait.Seconds(0.2f);
        Node.Destroy();
    }
}
