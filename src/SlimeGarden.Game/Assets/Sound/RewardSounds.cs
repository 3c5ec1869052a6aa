namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Things gained: a nutrient, coins, a level, an evolution, a purchase.</summary>
internal static class RewardSounds
{
    private static readonly int[] SparkleNotes = Pitch.Chord("C7 D7 E7 G7 A7 C8 D8 E8");

    /// <summary>A bright two-note blip; it plays up to three times in a row, so it stays small.</summary>
    public static PcmClip Nutrient(string name)
    {
        var track = new Track(0.22, 0.25);
        var blip = new Bell(new Adsr(0.001, 0.05, 0, 0.025), ratio: 2, index: 0.7, indexDecay: 0.03, send: 0.2f);
        track.Play(blip, 0, 0.06, Pitch.Hz("E6"), 0.8f);
        track.Play(blip, 0.05, 0.1, Pitch.Hz("B6"), 1f);
        return Master.Effect(name, track, new Reverb(room: 0.3, damping: 0.5, wet: 0.6f), trimDb: -2);
    }

    /// <summary>Two metal rings, up a fourth, with the clink of coins touching.</summary>
    public static PcmClip Coins(string name)
    {
        var track = new Track(0.45, 0.2);
        var coin = new Bell(new Adsr(0.001, 0.12, 0, 0.05), ratio: 3.01, index: 0.9, indexDecay: 0.02, send: 0.2f);
        var clink = new Bell(new Adsr(0.0005, 0.02, 0, 0.01), ratio: 1.41, index: 1.2, indexDecay: 0.01, send: 0.1f);
        track.Play(coin, 0, 0.06, Pitch.Hz("B5"), 0.8f);
        track.Play(coin, 0.07, 0.3, Pitch.Hz("E6"), 1f);
        track.Play(clink, 0, 0.02, 3200, 0.3f);
        track.Play(clink, 0.03, 0.02, 4100, 0.25f);
        track.Play(clink, 0.12, 0.02, 3600, 0.2f);
        return Master.Effect(name, track, new Reverb(room: 0.3, damping: 0.5, wet: 0.5f));
    }

    /// <summary>Up the C major chord over two octaves, then sparkles.</summary>
    public static PcmClip LevelUp(string name)
    {
        var track = new Track(0.9, 0.4);
        var keys = new Bell(new Adsr(0.002, 0.25, 0, 0.1), ratio: 1, index: 1.5, indexDecay: 0.1, send: 0.35f);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
            track.Play(keys, i * 0.06, i == notes.Length - 1 ? 0.35 : 0.1, Pitch.Hz(notes[i]), 0.6f + 0.05f * i);
        Sparkle(track, new Noise(5), from: 0.25, until: 0.75, count: 10);
        return Master.Effect(name, track, new Reverb(room: 0.5, damping: 0.4, wet: 0.8f));
    }

    /// <summary>A short fanfare on a soft horn: a triplet run up to the fifth, a turn, and the full chord with bells.</summary>
    public static PcmClip Evolution(string name)
    {
        var track = new Track(1.35, 0.45);
        var horn = new Brass(new Adsr(0.03, 0.25, 0.7, 0.1), brightness: 1.8, send: 0.3f);
        var keys = new Bell(new Adsr(0.002, 0.4, 0, 0.15), ratio: 1, index: 1.2, indexDecay: 0.1, send: 0.4f);
        var bass = new Tone(new Adsr(0.02, 0.4, 0.5, 0.1), overtone: 0.3f);
        (string Note, double Start, double Length)[] run =
            [("G4", 0, 0.09), ("C5", 0.1, 0.09), ("E5", 0.2, 0.09), ("G5", 0.3, 0.28), ("E5", 0.62, 0.1)];
        foreach (var (note, start, length) in run) track.Play(horn, start, length, Pitch.Hz(note), 0.7f);
        foreach (var note in (string[])["C5", "E5", "G5", "C6"])
        {
            track.Play(horn, 0.75, 0.5, Pitch.Hz(note), 0.45f);
            track.Play(keys, 0.75, 0.5, Pitch.Hz(note) * 2, 0.2f);
        }
        track.Play(bass, 0.75, 0.5, Pitch.Hz("C3"), 0.6f);
        Sparkle(track, new Noise(6), from: 0.8, until: 1.25, count: 8);
        return Master.Effect(name, track, new Reverb(room: 0.5, damping: 0.4, wet: 0.8f), trimDb: 1);
    }

    /// <summary>The register: a mechanical "ka-cha", then a bright bell chord and its answer.</summary>
    public static PcmClip Purchase(string name)
    {
        var track = new Track(0.75, 0.3);
        var latch = new NoiseBurst(new Adsr(0.0005, 0.006, 0, 0.003), FilterMode.Band, q: 2, seed: 7);
        var bell = new Bell(new Adsr(0.001, 0.3, 0, 0.12), ratio: 3, index: 0.9, indexDecay: 0.04, send: 0.3f);
        track.Play(latch, 0, 0.008, 2800, 0.6f);
        track.Play(latch, 0.035, 0.008, 2200, 0.5f);
        track.Play(bell, 0.07, 0.5, Pitch.Hz("C7"), 0.7f);
        track.Play(bell, 0.07, 0.5, Pitch.Hz("E7"), 0.6f);
        track.Play(bell, 0.16, 0.45, Pitch.Hz("G7"), 0.5f);
        return Master.Effect(name, track, new Reverb(room: 0.4, damping: 0.5, wet: 0.6f));
    }

    /// <summary>Tiny high bell grains on a pentatonic scale, at random times between two moments.</summary>
    public static void Sparkle(Track track, Noise noise, double from, double until, int count)
    {
        var grain = new Bell(new Adsr(0.001, 0.07, 0, 0.03), ratio: 2, index: 0.5, indexDecay: 0.03, send: 0.5f);
        for (int i = 0; i < count; i++)
        {
            double start = from + (until - from) * (i + noise.NextUnit()) / count;
            int note = SparkleNotes[(int)(noise.NextUnit() * SparkleNotes.Length)];
            track.Play(grain, start, 0.05, Pitch.Hz(note), 0.15f + 0.15f * noise.NextUnit());
        }
    }
}
