using System.Globalization;
using System.Text;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Save;

/// <summary>
/// The diagnostic log of the desktop game: <c>slimegarden.log</c> in the data folder, and stderr.
/// Safe to call from any thread (the save checkpoints and the stand-in services log from their own).
/// It never throws: when the file cannot be made or written (a full disk, a read-only folder) the
/// lines go on to stderr alone, and a stderr that cannot be written is passed over.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "slimegarden.log";

    // A log is for the last few runs; past this size it begins again, at start or while running, keeping one old file.
    private const long MaxBytes = 1 << 20;

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly TextWriter _echo;
    private StreamWriter? _writer;
    private long _bytes;
    private bool _closed;

    public FileLog(string folder) : this(folder, Console.Error)
    {
    }

    internal FileLog(string folder, TextWriter echo)
    {
        _echo = echo;
        _path = Path.Combine(folder, FileName);
        lock (_gate) Open();
    }

    public void Info(string line) => Write("info", line);

    public void Error(string line) => Write("error", line);

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            Close();
        }
    }

    private void Write(string level, string line)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level}: {line}");
        lock (_gate)
        {
            // A thread that logs after the run closed the file still reaches stderr.
            if (!_closed && _writer is not null) WriteToFile(text);
            Echo(text);
        }
    }

    private void Echo(string text)
    {
        try
        {
            _echo.WriteLine(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // stderr closed or on a full device: there is nowhere else to say it.
        }
    }

    private void WriteToFile(string text)
    {
        if (_bytes > MaxBytes)
        {
            Close();
            Open();
        }
        try
        {
            _writer?.WriteLine(text);
            _bytes += Encoding.UTF8.GetByteCount(text) + 1;
        }
        catch (IOException e)
        {
            GiveUp(e);
        }
    }

    /// <summary>Opens the file to append to, beginning a new one past the size limit.</summary>
    private void Open()
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxBytes }) File.Move(_path, _path + ".1", overwrite: true);
            // Shared, so a refused second copy can still write why it stopped.
            var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            _bytes = file.Length;
            _writer = new StreamWriter(file) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e);
        }
    }

    private void GiveUp(Exception e)
    {
        Close();
        Echo($"the log file {_path} cannot be written ({e.Message}); logging to stderr only");
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
            // What was left in the buffer could not be written either: the file is given up.
        }
        _writer = null;
    }
}
