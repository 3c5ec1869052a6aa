namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The three sounds of tapping a wild slime away, one picked at random each time, so they must
/// differ at a glance: a bubble pop, a jelly squelch and a springy boing.
/// </summary>
internal static class TapSounds
{
    /// <summary>A round bubble: a sine that leaps up into its pitch, a tick on top and a smaller bubble after.</summary>
    public static PcmClip Pop(string name)
    {
        var track = new Track(0.16, 0.04);
        var bubble = new Tone(new Adsr(0.002, 0.03, 0, 0.015), overtone: 0.15f, startRatio: 0.4, glideSeconds: 0.015);
        var tick = new NoiseBurst(new Adsr(0.0005, 0.004, 0, 0.002), FilterMode.Band, q: 1.5, seed: 1);
        track.Play(bubble, 0, 0.06, 900, 1f);
        track.Play(tick, 0, 0.005, 3000, 0.25f);
        track.Play(bubble, 0.05, 0.035, 1350, 0.35f);
        return Master.Effect(name, track, null);
    }

    /// <summary>Wet jelly: a wobbling band of noise sliding down over a low, quivering body.</summary>
    public static PcmClip Squelch(string name)
    {
        var track = new Track(0.28, 0.04);
        var squish = new NoiseBurst(new Adsr(0.006, 0.06, 0, 0.025), FilterMode.Low, q: 4, seed: 2,
            startRatio: 3.5, glideSeconds: 0.06, wobbleHz: 23, wobbleDepth: 0.3);
        var body = new Tone(new Adsr(0.004, 0.06, 0, 0.025), overtone: 0.4f, startRatio: 1.9, glideSeconds: 0.05,
            vibratoHz: 26, vibratoDepth: 0.12, vibratoFade: 0.1);
        track.Play(squish, 0, 0.16, 420, 0.8f);
        track.Play(body, 0, 0.14, 150, 0.9f);
        return Master.Effect(name, track, null);
    }

    /// <summary>A spring: a drop in pitch that wobbles as it settles.</summary>
    public static PcmClip Boing(string name)
    {
        var track = new Track(0.34, 0.04);
        var spring = new Tone(new Adsr(0.003, 0.08, 0, 0.03), overtone: 0.3f, startRatio: 2.0, glideSeconds: 0.07,
            vibratoHz: 13, vibratoDepth: 0.15, vibratoFade: 0.2);
        track.Play(spring, 0, 0.26, 280, 1f);
        return Master.Effect(name, track, null);
    }
}
