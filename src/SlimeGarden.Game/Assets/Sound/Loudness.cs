namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// Loudness as the broadcast standard measures it, in LUFS: the signal is K-weighted
/// (<see cref="KWeighting"/>) and its power taken over 400 ms blocks. A piece's integrated loudness
/// averages the blocks that pass two gates, an absolute one at -70 LUFS and one 10 LU under the
/// average of those, so its pauses do not pull it down; a short sound's momentary loudness is its
/// loudest 400 ms, silence around it included.
/// </summary>
internal static class Loudness
{
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>Blocks are built from 10 ms pieces: momentary windows move by one, integrated blocks by ten (75 % overlap).</summary>
    private const int Piece = Track.Rate / 100;
    private const int PiecesPerBlock = 40;
    private const int PiecesPerStep = 10;

    public static double Integrated(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var pieces = Pieces(left);
        var other = Pieces(right);
        for (int i = 0; i < pieces.Length; i++) pieces[i] += other[i];
        return Integrated(pieces);
    }

    public static double Integrated(ReadOnlySpan<float> mono) => Integrated(Pieces(mono));

    public static double Momentary(ReadOnlySpan<float> mono)
    {
        var pieces = Pieces(mono);
        double loudest = 0;
        // Windows hang over both ends, so a sound shorter than a window is measured whole.
        for (int first = 1 - PiecesPerBlock; first < pieces.Length; first++)
            loudest = Math.Max(loudest, Block(pieces, first));
        return Lufs(loudest);
    }

    private static double Integrated(double[] pieces)
    {
        var blocks = new List<double>();
        for (int first = 0; first + PiecesPerBlock <= pieces.Length; first += PiecesPerStep) blocks.Add(Block(pieces, first));
        double relative = Lufs(GatedMean(blocks, AbsoluteGate)) + RelativeGate;
        return Lufs(GatedMean(blocks, Math.Max(AbsoluteGate, relative)));
    }

    private static double GatedMean(List<double> blocks, double gate)
    {
        double sum = 0;
        int count = 0;
        foreach (double power in blocks)
        {
            if (Lufs(power) <= gate) continue;
            sum += power;
            count++;
        }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>The mean square of the 400 ms block starting at piece <paramref name="first"/>; pieces outside the signal are silent.</summary>
    private static double Block(double[] pieces, int first)
    {
        double sum = 0;
        for (int i = Math.Max(0, first); i < Math.Min(pieces.Length, first + PiecesPerBlock); i++) sum += pieces[i];
        return sum / (PiecesPerBlock * Piece);
    }

    /// <summary>The K-weighted energy of every 10 ms of the signal.</summary>
    private static double[] Pieces(ReadOnlySpan<float> signal)
    {
        var weighting = new KWeighting();
        var pieces = new double[(signal.Length + Piece - 1) / Piece];
        for (int i = 0; i < signal.Length; i++)
        {
            double weighted = weighting.Next(signal[i]);
            pieces[i / Piece] += weighted * weighted;
        }
        return pieces;
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-30));
}
