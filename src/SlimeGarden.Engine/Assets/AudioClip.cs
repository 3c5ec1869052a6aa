namespace SlimeGarden.Engine.Assets;

/// <summary>A sound known by name; the audio backend attaches its samples through <see cref="BackendSlot"/>.</summary>
public sealed class AudioClip(string name)
{
    public string Name { get; } = name;

    /// <summary>Backend index, or -1 when the backend has no samples for it (silent).</summary>
    public int BackendSlot { get; set; } = -1;

    public override string ToString() => Name;
}
