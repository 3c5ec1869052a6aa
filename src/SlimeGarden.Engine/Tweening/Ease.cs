namespace SlimeGarden.Engine.Tweening;

/// <summary>Easing curves: progress 0..1 in, eased progress out (0 → 0, 1 → 1).</summary>
public static class Ease
{
    /// <summary>The one easing every tween of the game uses.</summary>
    public static readonly Func<float, float> Default = OutQuad;

    public static float Linear(float t) => t;

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);
}
