namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Something that renders one note at a time into a mono buffer.</summary>
internal interface IInstrument
{
    /// <summary>How much of the instrument goes to the reverb (0..1).</summary>
    float Send { get; }

    /// <summary>Samples a note held for that long needs, its ring-out included.</summary>
    int Frames(double seconds);

    /// <summary>Writes the note into <paramref name="output"/>, which is <see cref="Frames"/> long and zeroed.</summary>
    void Render(Span<float> output, double hz, double seconds);
}
