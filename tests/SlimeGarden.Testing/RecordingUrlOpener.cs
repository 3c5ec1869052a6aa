using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>An opener of addresses for tests: notes every address and answers with <see cref="Succeeds"/>; keeps what was copied.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    private readonly List<string> _opened = [];

    public bool Succeeds { get; set; } = true;
    public IReadOnlyList<string> Opened => _opened;
    public string? Clipboard { get; private set; }

    public bool Open(string address)
    {
        _opened.Add(address);
        return Succeeds;
    }

    public void CopyToClipboard(string text) => Clipboard = text;
}
