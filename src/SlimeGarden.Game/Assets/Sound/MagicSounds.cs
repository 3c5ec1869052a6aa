namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Magic and arrivals: the summon item, a lure, slimes placed by a summon and slimes appearing by themselves.</summary>
internal static class MagicSounds
{
    private static readonly string[] Swirl = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7", "G7"];

    /// <summary>A whoosh that rises and wobbles under bells running up and back down, and a glow at the end.</summary>
    public static PcmClip SummonItem(string name)
    {
        var track = new Track(1.1, 0.4);
        var whoosh = new NoiseBurst(new Adsr(0.3, 0.3, 0, 0.12), FilterMode.Band, q: 2.5, seed: 9,
            startRatio: 0.2, glideSeconds: 0.4, wobbleHz: 5, wobbleDepth: 0.25, send: 0.5f);
        var bell = new Bell(new Adsr(0.002, 0.12, 0, 0.06), ratio: 2, index: 0.9, indexDecay: 0.05, send: 0.5f);
        track.Play(whoosh, 0, 0.55, 3000, 0.35f);
        string[] run = [.. Swirl, .. Swirl[..^1].Reverse()];
        for (int i = 0; i < run.Length; i++) track.Play(bell, i * 0.035, 0.06, Pitch.Hz(run[i]), 0.35f + 0.02f * i);
        foreach (var note in (string[])["C6", "G6", "E7"]) track.Play(bell, 0.62, 0.4, Pitch.Hz(note), 0.35f);
        return Master.Effect(name, track, new Reverb(room: 0.6, damping: 0.4, wet: 1.0f));
    }

    /// <summary>A sweet bell pair over a tone that wobbles like jelly.</summary>
    public static PcmClip Lure(string name)
    {
        var track = new Track(0.65, 0.3);
        var wobble = new Tone(new Adsr(0.01, 0.25, 0, 0.06), overtone: 0.2f, startRatio: 0.7, glideSeconds: 0.05,
            vibratoHz: 8, vibratoDepth: 0.035, send: 0.2f);
        var bell = new Bell(new Adsr(0.001, 0.25, 0, 0.1), ratio: 1, index: 1.2, indexDecay: 0.06, send: 0.3f);
        track.Play(wobble, 0, 0.45, Pitch.Hz("G5"), 0.6f);
        track.Play(bell, 0, 0.1, Pitch.Hz("D6"), 0.7f);
        track.Play(bell, 0.12, 0.35, Pitch.Hz("G6"), 0.8f);
        return Master.Effect(name, track, new Reverb(room: 0.4, damping: 0.5, wet: 0.6f));
    }

    /// <summary>
    /// A short shimmer: it plays thirteen times 0.2 s apart, so it is brief, soft at the edges and
    /// on one chord, and overlapping copies only thicken it.
    /// </summary>
    public static PcmClip SummonAppear(string name)
    {
        var track = new Track(0.3, 0);
        var grain = new Bell(new Adsr(0.003, 0.06, 0, 0.03), ratio: 2, index: 0.5, indexDecay: 0.03, send: 0);
        var glow = new Tone(new Adsr(0.03, 0.06, 0, 0.03));
        track.Play(glow, 0, 0.1, Pitch.Hz("G6"), 0.4f);
        string[] notes = ["E7", "G7", "C8", "A7"];
        for (int i = 0; i < notes.Length; i++) track.Play(grain, i * 0.03, 0.06, Pitch.Hz(notes[i]), 0.5f);
        return Master.Effect(name, track, null, trimDb: -3);
    }

    /// <summary>"Pyon": a small sine that springs up into its pitch, and a faint ping a fifth above as it lands.</summary>
    public static PcmClip Appear(string name)
    {
        var track = new Track(0.22, 0.02);
        var hop = new Tone(new Adsr(0.003, 0.05, 0, 0.02), overtone: 0.15f, startRatio: 0.5, glideSeconds: 0.04);
        var ping = new Tone(new Adsr(0.005, 0.04, 0, 0.02));
        track.Play(hop, 0, 0.12, 820, 1f);
        track.Play(ping, 0.06, 0.06, 1230, 0.25f);
        return Master.Effect(name, track, null, trimDb: -2);
    }
}
