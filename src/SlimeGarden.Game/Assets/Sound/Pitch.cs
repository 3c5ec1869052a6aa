namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Note names ("C4", "F#5", "Bb3") to MIDI numbers, and MIDI numbers to hertz (A4 = 440 Hz).</summary>
internal static class Pitch
{
    private static readonly int[] Steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string name) => Hz(Midi(name));

    public static int Midi(string name)
    {
        int letter = char.ToUpperInvariant(name[0]) - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"Not a note: {name}");
        int at = 1;
        int step = Steps[letter];
        if (at < name.Length && name[at] is '#' or 'b')
        {
            step += name[at] == '#' ? 1 : -1;
            at++;
        }
        int octave = int.Parse(name.AsSpan(at), System.Globalization.CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + step;
    }

    /// <summary>A chord written as note names separated by spaces, lowest first.</summary>
    public static int[] Chord(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Midi)];
}
