using SlimeGarden.Art;

namespace SlimeGarden.Desktop.Assets;

/// <summary>The pictures to generate at start-up, by name (the start-up screen's first), and how to draw one.</summary>
internal sealed record PictureSource(IReadOnlyList<string> Names, Func<string, PixelImage> Draw)
{
    public static PictureSource None { get; } = new([], static name => throw new KeyNotFoundException(name));
}
