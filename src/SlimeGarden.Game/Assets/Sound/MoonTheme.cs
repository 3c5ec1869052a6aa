/*
 * Renders a seamless loop of 16 three-beat bars, 48 beats or 40 s at 72 bpm. Make lays the tune,
 * its echo, the chords and the chimes on one Arrangement, then hands the track to Master.Loop.
 * Notes may ring or even start past beat 48, because the 5 s tail is folded back onto the start.
 */
namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The moonlit night: a slow lullaby waltz in F major, a music box with its own faint echo, a
/// celesta on the off-beats, a soft bass and pad, and wind chimes stirring every four bars.
/// </summary>
internal static class MoonTheme
{
    private static readonly string[] Bars =
    [
        "F2 A3 C4 E4", "E2 G3 C4 E4", "D2 F3 A3 C4", "A2 G3 C4 E4",
        "Bb2 F3 A3 D4", "A2 G3 C4 E4", "G2 F3 Bb3 D4", "C3 G3 Bb3 E4",
        "Bb2 F3 A3 D4", "C3 G3 C4 E4", "A2 G3 C4 E4", "D2 F3 A3 C4",
        "G2 F3 Bb3 D4", "C3 G3 C4 E4", "F2 A3 C4 E4", "C3 G3 Bb3 E4",
    ];

    /// <summary>
    /// The words add up to 48 beats, three for each entry in Bars, so the tune ends with the loop.
    /// </summary>
    private const string Tune =
        "C6/1 A5/1 E6/1  D6/1.5 C6/.5 G5/1  A5/1 F5/1 C6/1  E6/2 C6/1 " +
        "D6/1 F6/1 D6/1  C6/1 E6/1 A5/1  Bb5/1 A5/1 G5/1  G5/2 E5/1 " +
        "F6/1.5 E6/.5 D6/1  E6/1.5 D6/.5 C6/1  C6/1 E6/1 G6/1  F6/2 A5/1 " +
        "Bb5/1 D6/1 F6/1  E6/2 G5/1  A5/1 C6/1 F6/1  Bb5/1 A5/1 G5/1";

    // The pentatonic notes the chimes pick from.
    private static readonly int[] Chimes = [.. Pitch.Chord("F6 G6 A6 C7 D7 F7")];

    public static PcmClip Make(string name)
    {
        var song = new Arrangement(bpm: 72, beatsPerBar: 3, bars: Bars.Length, tailSeconds: 5);
        var musicBox = new Bell(new Adsr(0.001, 0.6, 0, 0.3), ratio: 4, index: 0.8, indexDecay: 0.06, send: 0.45f);
        var celesta = new Bell(new Adsr(0.002, 0.9, 0, 0.15), ratio: 1, index: 0.6, indexDecay: 0.15, send: 0.5f);
        var chime = new Bell(new Adsr(0.001, 1.2, 0, 0.8), ratio: 2.76, index: 0.5, indexDecay: 0.3, send: 0.6f);
        var pad = new Pad(new Adsr(1.5, 2, 0.8, 0.45), detuneCents: 7, octave: 0.1f, send: 0.7f);
        var bass = new Tone(new Adsr(0.03, 1.2, 0.4, 0.4), overtone: 0.15f);

        song.Melody(musicBox, Tune, 0, 0.6f, 0.15f);
        // The echo trails by 1.5 beats (1.25 s), so its last note starts at beat 48.5, in the
        // tail, and is heard at the loop's start.
        song.Melody(musicBox, Tune, 1.5, 0.15f, -0.5f);

        foreach (var (beat, beats, notes) in song.Chords(Bars))
        {
            song.Note(bass, beat, beats * 0.9, notes[0], 0.3f);
            for (int offBeat = 1; offBeat < beats; offBeat++)
            {
                for (int voice = 1; voice < notes.Length; voice++) song.Note(celesta, beat + offBeat, 0.6, notes[voice], 0.07f, -0.2f);
            }
            song.Note(pad, beat, beats, notes[2], 0.05f, 0.3f);
            song.Note(pad, beat, beats, notes[3], 0.05f, -0.3f);
        }

        // The fixed seed gives the same chimes on every run. Each strike draws spacing, note,
        // velocity and pan in that order, so an added or moved draw changes all that follow.
        var noise = new Noise(41);
        for (int bar = 3; bar < song.Bars; bar += 4)
        {
            double beat = bar * song.BeatsPerBar + 1;
            for (int strike = 0; strike < 5; strike++)
            {
                // The gap is added before the strike, 0.15 to 0.45 beats each time: in bar index 3
                // the count starts at beat 10 and the fifth strike lands between 10.75 and 12.25.
                beat += 0.15 + 0.3 * noise.NextUnit();
                int note = Chimes[(int)(noise.NextUnit() * Chimes.Length)];
                song.Note(chime, beat, 1, note, 0.06f + 0.05f * noise.NextUnit(), noise.Next() * 0.8f);
            }
        }

        return Master.Loop(name, song.Track, new Reverb(room: 0.8, damping: 0.3, wet: 1.5f));
    }
}
