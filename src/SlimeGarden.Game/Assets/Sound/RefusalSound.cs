namespace SlimeGarden.Game.Assets.Sound;

/// <summary>A refused tap: two soft, low, round notes stepping down, a gentle "uh-uh" rather than a buzzer.</summary>
internal static class RefusalSound
{
    public static PcmClip No(string name)
    {
        var track = new Track(0.3, 0.04);
        var hum = new Tone(new Adsr(0.012, 0.06, 0.35, 0.05), overtone: 0.15f, startRatio: 1.04, glideSeconds: 0.02);
        track.Play(hum, 0, 0.08, 392, 0.8f);
        track.Play(hum, 0.12, 0.1, 311, 0.8f);
        return Master.Effect(name, track, null, trimDb: -2);
    }
}
