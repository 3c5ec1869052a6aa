using System.Globalization;

namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// A piece laid out in beats and bars over a <see cref="Track"/> as long as the loop, with a tail
/// for what rings past the loop's end.
/// </summary>
internal sealed class Arrangement(double bpm, int beatsPerBar, int bars, double tailSeconds)
{
    public double BeatSeconds { get; } = 60 / bpm;
    public int BeatsPerBar { get; } = beatsPerBar;
    public int Bars { get; } = bars;
    public Track Track { get; } = new(bars * beatsPerBar * 60 / bpm, tailSeconds);

    public void Play(IInstrument instrument, double beat, double beats, double hz, float velocity, float pan = 0) =>
        Track.Play(instrument, beat * BeatSeconds, beats * BeatSeconds, hz, velocity, pan);

    public void Note(IInstrument instrument, double beat, double beats, int midi, float velocity, float pan = 0) =>
        Play(instrument, beat, beats, Pitch.Hz(midi), velocity, pan);

    /// <summary>
    /// The chords of the piece, one string per bar, notes lowest first ("F2 A3 C4 F4"); a bar with
    /// two chords separates them with a comma and gives each half of the bar.
    /// </summary>
    public IEnumerable<(double Beat, double Beats, int[] Notes)> Chords(IReadOnlyList<string> bars)
    {
        for (int bar = 0; bar < bars.Count; bar++)
        {
            var parts = bars[bar].Split(',');
            double beats = BeatsPerBar / (double)parts.Length;
            for (int i = 0; i < parts.Length; i++) yield return (bar * BeatsPerBar + i * beats, beats, Pitch.Chord(parts[i]));
        }
    }

    /// <summary>
    /// Plays a line written as "pitch/beats" words ("A5/1 C6/.5 r/.5", r a rest) from
    /// <paramref name="startBeat"/>, moved by <paramref name="transpose"/> semitones; each note sounds
    /// for <paramref name="legato"/> of its length.
    /// </summary>
    public void Melody(IInstrument instrument, string line, double startBeat, float velocity, float pan = 0,
        int transpose = 0, double legato = 0.92)
    {
        double beat = startBeat;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = word.IndexOf('/');
            double beats = double.Parse(word.AsSpan(slash + 1), CultureInfo.InvariantCulture);
            if (word[0] != 'r') Note(instrument, beat, beats * legato, Pitch.Midi(word[..slash]) + transpose, velocity, pan);
            beat += beats;
        }
    }
}
