/*
 * Holds a loop's tweens from Add until an Advance finds them inactive, calling each completion on
 * the way.
 */
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Engine.Tweening;

/// <summary>Advances the tweens of one loop once per frame, from the loop's clock.</summary>
public sealed class TweenRunner(ILog log)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    internal void Advance(double now)
    {
        // Fixed before the loop, so a tween added by a completion waits for the next call. Removal
        // comes after the loop to keep the indexes valid.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t.Target.IsDestroyed) t.Kill();
            if (!t.Advance(now) || t.Completed is null) continue;
            try
            {
                t.Completed();
            }
            catch (Exception e)
            {
                log.Error($"tween completion on {t.Target.Name} failed: {e}");
            }
        }
        _tweens.RemoveAll(static t => !t.IsActive);
    }
}
