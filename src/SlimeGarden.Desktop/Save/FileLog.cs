using System.Globalization;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The diagnostic log of the desktop game: <c>slimegarden.log</c> in the data folder, and stderr.
/// Safe to call from any thread (the save checkpoints and the stand-in services log from their own).
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "slimegarden.log";

    // A log is for the last few runs; past this size at start it begins again, keeping one old file.
    private const long MaxBytes = 1 << 20;

    private readonly Lock _gate = new();
    private readonly StreamWriter _writer;
    private readonly TextWriter _echo;
    private bool _closed;

    public FileLog(string folder) : this(folder, Console.Error)
    {
    }

    internal FileLog(string folder, TextWriter echo)
    {
        _echo = echo;
        var path = Path.Combine(folder, FileName);
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes }) File.Move(path, path + ".1", overwrite: true);
        // Shared, so a refused second copy can still write why it stopped.
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(file) { AutoFlush = true };
    }

    public void Info(string line) => Write("info", line);

    public void Error(string line) => Write("error", line);

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            _writer.Dispose();
        }
    }

    private void Write(string level, string line)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level}: {line}");
        lock (_gate)
        {
            // A thread that logs after the run closed the file still reaches stderr.
            if (!_closed) _writer.WriteLine(text);
            _echo.WriteLine(text);
        }
    }
}
