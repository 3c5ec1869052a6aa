using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Host;

/// <summary>The diagnostic log on standard error, one line per call, safe from any thread.</summary>
internal sealed class StderrLog : ILog
{
    private readonly Lock _gate = new();

    public void Info(string line) => Write("info: ", line);

    public void Error(string line) => Write("error: ", line);

    private void Write(string level, string line)
    {
        lock (_gate) Console.Error.WriteLine(level + line);
    }
}
