namespace SlimeGarden.Game.Assets.Sound;

/// <summary>An instrument whose every note follows one loudness envelope, which also tells how long a note rings.</summary>
internal abstract class ShapedInstrument(Adsr shape, float send) : IInstrument
{
    public float Send => send;

    public int Frames(double seconds) => shape.Frames(seconds);

    public void Render(Span<float> output, double hz, double seconds) => Render(output, hz, shape.Start(seconds));

    /// <summary>Writes the note, scaled sample by sample by <paramref name="envelope"/>.</summary>
    protected abstract void Render(Span<float> output, double hz, Envelope envelope);
}
