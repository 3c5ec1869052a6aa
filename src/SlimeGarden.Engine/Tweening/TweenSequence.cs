namespace SlimeGarden.Engine.Tweening;

/// <summary>
/// A group of tweens that can be killed together. <see cref="Append"/> starts a tween when every
/// tween of the group has ended (at once when the group is idle); <see cref="Join"/> starts it with the last one.
/// </summary>
public sealed class TweenSequence
{
    private readonly List<Tween> _tweens = [];

    public bool IsKilled { get; private set; }

    public bool IsPlaying => _tweens.Exists(static t => t.IsActive);

    public TweenSequence Append(Tween tween)
    {
        if (IsKilled) { tween.Kill(); return this; }
        // After the group's longest tween, not its last one: a short joined tween ends early.
        foreach (var t in Running()) tween.StartTime = Math.Max(tween.StartTime, t.EndTime);
        _tweens.Add(tween);
        return this;
    }

    public TweenSequence Join(Tween tween)
    {
        if (IsKilled) { tween.Kill(); return this; }
        if (Running() is [.., var last]) tween.StartTime = last.StartTime;
        _tweens.Add(tween);
        return this;
    }

    public void Kill()
    {
        IsKilled = true;
        foreach (var t in _tweens) t.Kill();
        _tweens.Clear();
    }

    private List<Tween> Running()
    {
        _tweens.RemoveAll(static t => !t.IsActive);
        return _tweens;
    }
}
