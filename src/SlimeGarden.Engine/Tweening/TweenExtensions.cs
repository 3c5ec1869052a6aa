/*
 * Builds a tween for a node or audio source and adds it to the runner of the loop that node is on,
 * stamped with the loop's current time. The node methods go through Start, while TweenVolume makes
 * its own tween because it also passes the source along. LoopOf comes first on both paths, so a
 * node without a loop throws before anything is added.
 */
using System.Numerics;
using SlimeGarden.Engine.Audio;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Tweening;

/// <summary>Starting tweens on nodes and audio sources; each begins on the next frame.</summary>
public static class TweenExtensions
{
    public static Tween TweenScale(this Node node, Vector3 target, float seconds) =>
        Start(node, TweenProperty.Scale, target, seconds);

    public static Tween TweenLocalX(this Node node, float x, float seconds) =>
        Start(node, TweenProperty.LocalX, new Vector3(x, 0, 0), seconds);

    /// <summary>
    /// The target goes into X of the vector, not Y, as with the other single-number tweens.
    /// </summary>
    public static Tween TweenLocalY(this Node node, float y, float seconds) =>
        Start(node, TweenProperty.LocalY, new Vector3(y, 0, 0), seconds);

    /// <param name="fullTurn">Turn through the whole difference (0 → 360 is one turn) instead of the shortest way.</param>
    public static Tween TweenRotation(this Node node, Vector3 euler, float seconds, bool fullTurn = false)
    {
        var tween = Start(node, TweenProperty.Rotation, euler, seconds);
        tween.FullTurn = fullTurn;
        return tween;
    }

    public static Tween TweenVolume(this AudioSource source, float volume, float seconds)
    {
        var loop = LoopOf(source.Node);
        return loop.Tweens.Add(new Tween(source.Node, TweenProperty.Volume, new Vector3(volume, 0, 0), seconds, loop.Time, source));
    }

    private static Tween Start(Node node, TweenProperty property, Vector3 target, float seconds)
    {
        var loop = LoopOf(node);
        return loop.Tweens.Add(new Tween(node, property, target, seconds, loop.Time));
    }

    private static Hosting.GameLoop LoopOf(Node node) =>
        node.Loop ?? throw new InvalidOperationException($"{node.Name} is not on a running screen");
}
