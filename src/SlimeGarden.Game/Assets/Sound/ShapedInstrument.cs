namespace SlimeGarden.Game.Assets.Sound;

/// <summary>An instrument whose every note follows one loudness envelope, which also tells how long a note rings.</summary>
internal abstract class ShapedInstrument(Adsr shape, float send) : IInstrument
{
    private float[] _levels = [];

    public float Send => send;

    public int Frames(double seconds) => shape.Frames(seconds);

    public void Render(Span<float> output, double hz, double seconds)
    {
        if (_levels.Length < output.Length) _levels = new float[output.Length];
        var levels = _levels.AsSpan(0, output.Length);
        shape.Fill(levels, seconds);
        Render(output, hz, levels);
    }

    /// <summary>Writes the note, scaled sample by sample by the envelope's <paramref name="levels"/>.</summary>
    protected abstract void Render(Span<float> output, double hz, ReadOnlySpan<float> levels);
}
