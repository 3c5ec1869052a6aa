/*
 * Builds the looping sea track from two hand-written scores. Make plays Tune as it stands, derives
 * harp, pad and bass from the chords in Bars, adds noise waves on a bar count, then passes the
 * track to Master.Loop with a reverb. Bars also sets the length of the piece, so Tune must keep
 * step with it.
 */
namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The sea: an airy flute over a harp that flows up and down the chord in eighths, a slow pad and
/// a soft bass in D major, three-four time, with waves washing in from either side every two bars.
/// </summary>
internal static class SeaTheme
{
    /// <summary>
    /// Each chord needs five notes: the first goes to the bass, the other four to the harp, and the
    /// middle two of those also to the pad.
    /// </summary>
    private static readonly string[] Bars =
    [
        "D2 A3 C#4 F#4 A4", "G2 B3 D4 F#4 B4", "B2 A3 D4 F#4 B4", "A2 A3 C#4 E4 A4",
        "D2 A3 C#4 F#4 A4", "G2 B3 D4 F#4 B4", "E2 G3 B3 D4 G4", "A2 A3 C#4 E4 A4",
        "G2 B3 D4 F#4 B4", "F#2 A3 C#4 E4 A4", "E2 G3 B3 D4 G4", "A2 A3 C#4 E4 A4",
        "B2 A3 D4 F#4 B4", "G2 B3 D4 F#4 B4", "E2 G3 B3 D4 G4", "A2 A3 D4 E4 A4, A2 A3 C#4 E4 A4",
    ];

    /// <summary>
    /// The lengths add up to 48 beats, matching 16 bars of three.
    /// </summary>
    private const string Tune =
        "A5/1.5 F#5/.5 E5/.5 F#5/.5  D5/2 B4/1  D5/1 F#5/1 A5/1  G5/1.5 F#5/.5 E5/1 " +
        "A5/1.5 B5/.5 C#6/.5 A5/.5  B5/2 F#5/1  G5/1 F#5/1 E5/1  E5/3 " +
        "D6/1.5 B5/.5 A5/1  C#6/1.5 A5/.5 F#5/1  B5/1 G5/1 E5/1  C#5/1 E5/1 A5/1 " +
        "F#5/1.5 A5/.5 D6/1  B5/2 A5/1  G5/1 E5/1 F#5/.5 G5/.5  E5/2 r/1";

    private static readonly int[] Flow = [0, 1, 2, 3, 2, 1];

    public static PcmClip Make(string name)
    {
        var song = new Arrangement(bpm: 80, beatsPerBar: 3, bars: Bars.Length, tailSeconds: 4);
        // Instruments are made per call because they hold state: the harp's noise moves on with
        // every note, so a reused one would give different samples.
        var flute = new Flute(new Adsr(0.08, 0.6, 0.8, 0.2), breath: 0.6f, vibratoDepth: 0.006, send: 0.5f, seed: 31);
        var harp = new Pluck(ringSeconds: 2.5, brightness: 0.25, pickPosition: 0.3, send: 0.45f, seed: 32);
        var pad = new Pad(new Adsr(1.0, 2, 0.8, 0.45), detuneCents: 8, octave: 0.12f, send: 0.7f);
        var bass = new Tone(new Adsr(0.05, 1.0, 0.5, 0.3), overtone: 0.25f);
        var wave = new NoiseBurst(new Adsr(1.6, 3, 0.8, 0.9), FilterMode.Low, q: 0.7, seed: 33, startRatio: 0.35, glideSeconds: 1.2, send: 0.4f);

        song.Melody(flute, Tune, 0, 0.5f, 0.2f);

        foreach (var (beat, beats, notes) in song.Chords(Bars))
        {
            for (int eighth = 0; eighth < beats * 2; eighth++)
            {
                // Counting from the start of the piece keeps the figure going when a chord enters
                // mid-bar: at beat 46.5 the index is 93 % 6 = 3.
                int flow = Flow[(int)(beat * 2 + eighth) % Flow.Length];
                song.Note(harp, beat + eighth * 0.5, 1.2, notes[1 + flow], flow == 0 ? 0.5f : 0.38f, -0.3f);
            }
            song.Note(pad, beat, beats, notes[2], 0.06f, -0.2f);
            song.Note(pad, beat, beats, notes[3], 0.06f, 0.2f);
            song.Note(bass, beat, beats * 0.95, notes[0], 0.4f);
        }

        for (int bar = 0; bar < song.Bars; bar += 2)
            song.Play(wave, bar * song.BeatsPerBar, 3, 650, 0.5f, bar % 4 == 0 ? -0.6f : 0.6f);

        return Master.Loop(name, song.Track, new Reverb(room: 0.7, damping: 0.5, wet: 1.3f));
    }
}
