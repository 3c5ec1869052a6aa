using System.Numerics;
using SlimeGarden.Engine.Audio;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Tweening;

/// <summary>
/// Moves one property of a node (or the volume of an audio source) to a target over a duration.
/// It starts from the value the property has when it begins, belongs to its node and dies with it.
/// </summary>
public sealed class Tween
{
    private readonly AudioSource? _audio;
    private Vector3 _from;
    private bool _begun;

    internal Tween(Node target, TweenProperty property, Vector3 to, float duration, double startTime, AudioSource? audio = null)
    {
        Target = target;
        Property = property;
        To = to;
        Duration = duration;
        StartTime = startTime;
        _audio = audio;
    }

    public Node Target { get; }
    public TweenProperty Property { get; }
    public Vector3 To { get; }
    public float Duration { get; }

    /// <summary>Turn through the whole difference rather than the shortest way (rotation only).</summary>
    public bool FullTurn { get; internal set; }

    public Func<float, float> Easing { get; set; } = Ease.Default;

    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsActive => !IsComplete && !IsKilled;

    internal double StartTime { get; set; }
    internal Action? Completed { get; private set; }

    /// <summary>Called once when the tween reaches its target (not when killed).</summary>
    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Stops the tween where it stands; its completion is not called.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>The moment the tween reaches its target, in loop time.</summary>
    public double EndTime => StartTime + Duration;

    /// <returns>True when it completed in this call.</returns>
    internal bool Advance(double now)
    {
        if (!IsActive || now + GameLoop.TimeSlack < StartTime) return false;
        if (!_begun)
        {
            _begun = true;
            _from = Read();
            if (Property == TweenProperty.Rotation && !FullTurn) _from = ShortestFrom(_from, To);
        }
        var elapsed = now - StartTime;
        var t = elapsed + GameLoop.TimeSlack >= Duration ? 1f : (float)Math.Max(0, elapsed / Duration);
        Write(t >= 1 ? To : Vector3.Lerp(_from, To, Easing(t)));
        if (t < 1) return false;
        IsComplete = true;
        return true;
    }

    private static Vector3 ShortestFrom(Vector3 from, Vector3 to)
    {
        static float Near(float f, float t) => t - ((((t - f) % 360) + 540) % 360 - 180);
        return new Vector3(Near(from.X, to.X), Near(from.Y, to.Y), Near(from.Z, to.Z));
    }

    private Vector3 Read() => Property switch
    {
        TweenProperty.LocalX => new Vector3(Target.LocalPosition.X, 0, 0),
        TweenProperty.LocalY => new Vector3(Target.LocalPosition.Y, 0, 0),
        TweenProperty.Scale => Target.LocalScale,
        TweenProperty.Rotation => Target.LocalRotation,
        TweenProperty.Volume => new Vector3(_audio!.Volume, 0, 0),
        _ => throw new InvalidOperationException(),
    };

    private void Write(Vector3 v)
    {
        switch (Property)
        {
            case TweenProperty.LocalX: Target.LocalX = v.X; break;
            case TweenProperty.LocalY: Target.LocalY = v.X; break;
            case TweenProperty.Scale: Target.LocalScale = v; break;
            case TweenProperty.Rotation: Target.LocalRotation = v; break;
            case TweenProperty.Volume: _audio!.Volume = v.X; break;
        }
    }
}
