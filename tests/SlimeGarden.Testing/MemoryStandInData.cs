using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>Stand-in data in memory, for tests: share one between two services to play a restart.</summary>
public sealed class MemoryStandInData : IStandInData
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public string? Read(string name) => _texts.GetValueOrDefault(name);

    public void Write(string name, string text) => _texts[name] = text;
}
