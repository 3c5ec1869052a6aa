using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;

namespace SlimeGarden.Game.Field;

/// <summary>A magic circle: swells while turning once, shrinks, then parks itself out of sight, free for reuse.</summary>
public sealed class SummonEffectAnimation : Behaviour
{
    protected override void Start() => ReStart();

    public void ReStart()
    {
        Node.LocalScale = Vector3.Zero;
        StartSequence(nameof(Animation), Animation());
    }

    private IEnumerator<Wait> Animation()
    {
        Node.TweenScale(Vector3.One, 1f);
        Node.TweenRotation(new Vector3(0, 0, 360), 1.3f, fullTurn: true);
        yield return Wait.Seconds(1f);
        Node.TweenScale(Vector3.Zero, 0.3f);
        yield return Wait.Seconds(0.3f);
        Node.LocalPosition = new Vector3(0, GameManager.ParkedCircleY, 0);
    }
}
