namespace SlimeGarden.Game.Assets.Sound;

/// <summary>
/// The shape of a loudness envelope: a linear attack, an exponential fall towards the sustain
/// level while the note is held, then an exponential release. Times in seconds; the fall and the
/// release are time constants (the level drops to 37 % in that time).
/// </summary>
internal readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    // Where a note is cut off: far under the rest of the mix and its reverb.
    private const double Silence = 0.003; // -50 dB

    /// <summary>Samples until the note has died away (50 dB down) when it is let go after <paramref name="gate"/> seconds.</summary>
    public int Frames(double gate)
    {
        double held = Math.Max(gate, Attack);
        double level = Sustain + (1 - Sustain) * Math.Exp(-(held - Attack) / Decay);
        return Track.FrameAt(held + Release * Math.Log(Math.Max(level, Silence) / Silence)) + 1;
    }

    /// <summary>
    /// Writes the level of every sample of a note let go after <paramref name="gate"/> seconds. One
    /// tight loop per stage costs far less than asking stage by stage at every sample.
    /// </summary>
    public void Fill(Span<float> levels, double gate)
    {
        int attackEnd = Math.Max(1, (int)(Attack * Track.Rate));
        int gateEnd = Math.Min(levels.Length, Math.Max(1, (int)(gate * Track.Rate)));
        int i = 0;
        for (int end = Math.Min(attackEnd, gateEnd); i < end; i++) levels[i] = (i + 1) / (float)attackEnd;

        float sustain = (float)Sustain, fall = Fall.Factor(Decay);
        float above = (i > 0 ? levels[i - 1] : 0) - sustain;
        for (; i < gateEnd; i++)
        {
            above *= fall;
            levels[i] = sustain + above;
        }

        float level = i > 0 ? levels[i - 1] : 0, release = Fall.Factor(Release);
        for (; i < levels.Length; i++) levels[i] = level *= release;
    }
}
