/*
 * Each clip is built afresh from one Tone played twice on a short Track, which Master.Effect turns
 * into the PcmClip.
 */
namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Opening and closing a window: two tiny blips, up for open, down and softer for close.</summary>
internal static class WindowSounds
{
    public static PcmClip Open(string name)
    {
        var track = new Track(0.12, 0.03);
        // A start ratio below 1 makes each note rise: the 880 Hz one begins at 704.
        var blip = new Tone(new Adsr(0.002, 0.022, 0, 0.01), overtone: 0.1f, startRatio: 0.8, glideSeconds: 0.008);
        track.Play(blip, 0, 0.03, 880, 0.8f);
        track.Play(blip, 0.04, 0.04, 1320, 1f);
        return Master.Effect(name, track, null);
    }

    public static PcmClip Close(string name)
    {
        var track = new Track(0.13, 0.03);
        // Above 1 each note falls instead: 1100 Hz begins at 1265.
        var blip = new Tone(new Adsr(0.004, 0.022, 0, 0.012), startRatio: 1.15, glideSeconds: 0.01);
        track.Play(blip, 0, 0.03, 1100, 0.8f);
        track.Play(blip, 0.045, 0.04, 740, 0.7f);
        return Master.Effect(name, track, null, trimDb: -2);
    }
}
