/*
 * Renders a seamless loop of 16 four-beat bars, 64 beats or 38.4 s at 100 bpm, from text tables.
 * Make places every part on one Arrangement: Melody parses the tune strings, Chords the bar
 * strings, and the percussion follows the beat count. Master.Loop comes last, since it folds the
 * ringing tail onto the start and drops the reverb send.
 */
namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The meadow: a bright, gentle tune in F major at an easy walk, an ocarina over a picked guitar,
/// a round bass, a soft kick and a shaker; a glockenspiel joins for the second half.
/// </summary>
internal static class MeadowTheme
{
    /// <summary>
    /// The number of entries sets the loop's length, and Make indexes four notes in every chord, so
    /// none may have fewer.
    /// </summary>
    private static readonly string[] Bars =
    [
        "F2 A3 C4 F4", "C3 G3 C4 E4", "D3 A3 D4 F4", "Bb2 F3 Bb3 D4",
        "F2 A3 C4 F4", "C3 G3 C4 E4", "Bb2 F3 Bb3 D4, C3 G3 C4 E4", "F2 A3 C4 F4",
        "Bb2 F3 Bb3 D4", "C3 G3 C4 E4", "A2 E3 A3 C4", "D3 A3 D4 F4",
        "G2 G3 Bb3 D4", "C3 G3 C4 E4", "A2 A3 C4 F4, Bb2 Bb3 D4 F4", "C3 G3 Bb3 E4",
    ];

    private const string FirstHalf =
        "A5/1 C6/1 A5/.5 G5/.5 F5/1  G5/1 E5/1 C5/2  D5/.5 E5/.5 F5/1 A5/1 D6/1  C6/1.5 Bb5/.5 A5/1 G5/1 " +
        "A5/1 C6/1 F6/1 E6/.5 D6/.5  C6/1 G5/1 E5/1 G5/1  F5/1 D5/1 E5/1 G5/1  F5/3 r/1";

    /// <summary>
    /// Both halves must add up to 32 beats, because this one is placed at beat 32 whatever the
    /// first adds up to.
    /// </summary>
    private const string SecondHalf =
        "D6/1 C6/.5 Bb5/.5 A5/1 Bb5/1  C6/1.5 G5/.5 E5/2  E5/.5 F5/.5 G5/1 A5/1 C6/1  D6/2 A5/2 " +
        "Bb5/1 A5/.5 G5/.5 F5/1 G5/1  A5/1 G5/1 E5/1 C5/1  F5/1 A5/1 D6/1 C6/1  C6/2 E5/1 G5/1";

    // Up and down the chord in eighths, the octave of its lowest upper note on top.
    private static readonly int[] Picking = [0, 1, 2, 1, 3, 1, 2, 1];

    public static PcmClip Make(string name)
    {
        var song = new Arrangement(bpm: 100, beatsPerBar: 4, bars: Bars.Length, tailSeconds: 3);
        var ocarina = new Flute(new Adsr(0.03, 0.4, 0.75, 0.12), breath: 0.2f, vibratoDepth: 0.005, send: 0.3f, seed: 11);
        var glockenspiel = new Bell(new Adsr(0.002, 0.5, 0, 0.3), ratio: 3.5, index: 0.8, indexDecay: 0.05, send: 0.4f);
        var guitar = new Pluck(ringSeconds: 2.0, brightness: 0.25, pickPosition: 0.18, send: 0.2f, seed: 12);
        var bass = new Tone(new Adsr(0.01, 0.4, 0.45, 0.08), overtone: 0.3f);
        var kick = new Tone(new Adsr(0.002, 0.09, 0, 0.05), startRatio: 2.5, glideSeconds: 0.025);
        var shaker = new NoiseBurst(new Adsr(0.004, 0.03, 0, 0.02), FilterMode.High, q: 0.8, seed: 13);

        song.Melody(ocarina, FirstHalf, 0, 0.55f, 0.15f);
        song.Melody(ocarina, SecondHalf, 32, 0.55f, 0.15f);
        song.Melody(glockenspiel, SecondHalf, 32, 0.12f, -0.3f, transpose: 12);

        foreach (var (beat, beats, notes) in song.Chords(Bars))
        {
            int root = notes[0];
            int[] upper = [notes[1], notes[2], notes[3], notes[1] + 12];
            // A whole bar runs through all eight Picking steps; half a bar has 2 beats, so it
            // stops after four (0, 1, 2, 1).
            for (int eighth = 0; eighth < beats * 2; eighth++)
            {
                float accent = eighth % 4 == 0 ? 0.55f : 0.4f;
                song.Note(guitar, beat + eighth * 0.5, 0.9, upper[Picking[eighth]], accent, -0.35f);
            }
            song.Note(bass, beat, Math.Min(beats, 2) * 0.9, root, 0.45f);
            // Only a whole bar has room for the fifth (root + 7) on its third beat; in a split bar
            // the next chord's root falls there.
            if (beats > 2) song.Note(bass, beat + 2, 1.8, root + 7, 0.35f);
        }

        for (int beat = 0; beat < song.Bars * song.BeatsPerBar; beat++)
        {
            if (beat % 2 == 0) song.Play(kick, beat, 0.2, 58, 0.4f);
            song.Play(shaker, beat + 0.5, 0.1, 7000, beat % 4 == 3 ? 0.16f : 0.11f, 0.3f);
        }

        return Master.Loop(name, song.Track, new Reverb(room: 0.5, damping: 0.5, wet: 1.0f));
    }
}
