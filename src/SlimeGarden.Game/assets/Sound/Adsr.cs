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

    public Envelope Start(double gate) => new(this, gate);
}
