namespace SlimeGarden.Art.Scenery;

/// <summary>
/// The full-canvas background size and its bands. Slimes walk in the middle third, so that band stays
/// calm ground; detail goes to the sky, the edges and the bottom.
/// </summary>
internal static class Area
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float FieldTop = 640;
    public const float FieldBottom = 1280;

    /// <summary>True where a scattered detail would sit in the slimes' walking field.</summary>
    public static bool InField(float x, float y) => y > FieldTop - 40 && y < FieldBottom + 40 && x > 120 && x < Width - 120;
}
