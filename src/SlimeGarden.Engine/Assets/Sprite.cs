namespace SlimeGarden.Engine.Assets;

/// <summary>
/// A picture known by name. The game refers to pictures only through sprites; a backend that can
/// draw attaches its texture through <see cref="TextureSlot"/> once the picture has been generated.
/// </summary>
public sealed class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>Backend texture index, or -1 while the picture is not on the GPU yet.</summary>
    public int TextureSlot { get; set; } = -1;

    public override string ToString() => Name;
}
