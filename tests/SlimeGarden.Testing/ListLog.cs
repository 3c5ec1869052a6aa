using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>A log that keeps its lines, for tests to read.</summary>
public sealed class ListLog : ILog
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;
    public IEnumerable<string> Errors => _lines.Where(static l => l.StartsWith("error: ", StringComparison.Ordinal));

    public void Info(string line) => _lines.Add("info: " + line);

    public void Error(string line) => _lines.Add("error: " + line);
}
