using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;

namespace SlimeGarden.Game.Raising;

/// <summary>
/// A one-shot pop-up: grows in, glides to local height −100, shrinks and removes itself 1.2 s after
/// it was made. The care screen places it at −300 right after making it, so it rises as it shows.
/// </summary>
public sealed class LvUPAnimation : Behaviour
{
    protected override void Awake() => StartSequence(nameof(Play), Play());

    private IEnumerator<Wait> Play()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(Vector3.One, 0.2f);
        Node.LocalPosition = Vector3.Zero;
        Node.TweenLocalY(Node.LocalY - 100, 1f);
        yield return Wait.Seconds(1f);
        Node.TweenScale(Vector3.Zero, 0.1f);
        yield return Wait.Seconds(0.2f);
        Node.Destroy();
    }
}
