namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The shrine: a calm koto tune in the in scale on A (A, B♭, D, E, F), a low koto walking the
/// open strings, a faint reed-organ chord, a wooden fish on the strong beats and a temple bowl at
/// the turns.
/// </summary>
internal static class ShrineTheme
{
    private static readonly string[] Bars =
    [
        "A2 A3 D4 E4", "A2 A3 E4 A4", "D2 A3 D4 F4", "Bb2 F3 Bb3 D4",
        "A2 A3 D4 E4", "F2 F3 A3 D4", "E2 E3 A3 D4", "D2 A3 D4 F4",
        "Bb2 F3 Bb3 D4", "F2 F3 A3 D4", "E2 E3 A3 D4", "A2 A3 E4 A4",
    ];

    private const string Tune =
        "E5/1 F5/.5 E5/.5 D5/1 Bb4/1  A4/3 r/1  D5/1 E5/1 F5/1 A5/1  Bb5/1.5 A5/.5 F5/2 " +
        "E5/1 F5/.5 E5/.5 D5/1 E5/1  A4/2 Bb4/1 D5/1  E5/3 r/1  A5/1 F5/1 E5/1 D5/1 " +
        "Bb4/1 D5/.5 Bb4/.5 A4/2  F4/1 A4/1 Bb4/1 D5/1  E5/1.5 F5/.5 E5/1 D5/1  A4/3 r/1";

    // The koto's answers in the long notes of the tune; the last one, in the tune's closing rest,
    // leads back into its first note, so the loop's end runs on into its start.
    private const string Answer = "r/5 A5/.5 E5/.5 A4/2  r/20 E5/.5 D5/.5 A4/2  r/16.25 A5/.5 F5/.25";

    public static PcmClip Make(string name)
    {
        var song = new Arrangement(bpm: 76, beatsPerBar: 4, bars: Bars.Length, tailSeconds: 4);
        var koto = new Pluck(ringSeconds: 2.2, brightness: 0.5, pickPosition: 0.12, send: 0.35f, seed: 21);
        var lowKoto = new Pluck(ringSeconds: 2.5, brightness: 0.45, pickPosition: 0.2, send: 0.3f, seed: 22);
        var reeds = new Pad(new Adsr(1.2, 2, 0.8, 0.45), detuneCents: 5, octave: 0.15f, send: 0.6f);
        var drone = new Tone(new Adsr(0.3, 1.5, 0.6, 0.6), overtone: 0.2f);
        var woodenFish = new Tone(new Adsr(0.001, 0.035, 0, 0.02), overtone: 0.3f, startRatio: 1.25, glideSeconds: 0.004, send: 0.25f);
        var bowl = new Bell(new Adsr(0.002, 1.6, 0, 1.0), ratio: 2.76, index: 0.7, indexDecay: 0.4, send: 0.5f);

        song.Melody(koto, Tune, 0, 0.42f, 0.15f, legato: 1.6);
        song.Melody(koto, Answer, 0, 0.3f, -0.25f, legato: 1.6);

        foreach (var (beat, beats, notes) in song.Chords(Bars))
        {
            int[] walk = [notes[1], notes[2], notes[3], notes[2]];
            for (int step = 0; step < beats; step++) song.Note(lowKoto, beat + step, 1.5, walk[step], step == 0 ? 0.2f : 0.14f, -0.4f);
            song.Note(reeds, beat, beats, notes[2], 0.07f, 0.3f);
            song.Note(reeds, beat, beats, notes[3] + 12, 0.05f, 0.3f);
            song.Note(drone, beat, beats * 0.9, notes[0], 0.1f);
            song.Play(woodenFish, beat, 0.1, 420, 0.12f, 0.1f);
            song.Play(woodenFish, beat + 2, 0.1, 420, 0.08f, 0.1f);
        }
        // The bowl struck in the last beat rings on across the loop point into the first bar.
        song.Note(bowl, 47, 4, Pitch.Midi("E5"), 0.2f, 0.2f);
        song.Note(bowl, 24, 4, Pitch.Midi("E5"), 0.2f, 0.2f);

        return Master.Loop(name, song.Track, new Reverb(room: 0.75, damping: 0.4, wet: 1.4f));
    }
}
