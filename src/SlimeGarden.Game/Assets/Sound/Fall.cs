namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Exponential falls, which envelopes, glides and fading vibratos all use.</summary>
internal static class Fall
{
    /// <summary>The per-sample factor of a fall with that time constant (37 % left after it).</summary>
    public static float Factor(double seconds) => (float)Math.Exp(-1.0 / (Math.Max(seconds, 1e-4) * Track.Rate));
}
