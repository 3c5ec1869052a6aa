using System.Text;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Platform;

/// <summary>
/// The stand-in services' data as <c>name.json</c> files in the data folder, beside the save and
/// apart from it. A file is replaced whole: written under a temporary name, then renamed over the
/// old one, so a kill mid-write leaves the old text. Writes happen on a pool thread, in order, the
/// newest text of a name winning over one not yet written: a defeat reports several times and must
/// not wait for the disk. A file that cannot be read or written costs a log line, never the game.
/// </summary>
internal sealed class FileStandInData : IStandInData
{
    public const string Extension = ".json";
    private const string PartialExtension = ".partial";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly string _folder;
    private readonly ILog _log;
    private readonly RepeatedFailure _failures;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, string> _pending = new(StringComparer.Ordinal);
    private Task _writing = Task.CompletedTask;
    private bool _drainQueued;

    public FileStandInData(string folder, ILog log)
    {
        _folder = folder;
        _log = log;
        _failures = new RepeatedFailure(log, $"writing the stand-in data in {folder}", "the next report writes it whole again",
            failed => $"the stand-in data is written again after {failed} failures");
        // The last reports reach the disk before a normal exit (window closed, SIGTERM) without the
        // host having to remember it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    public string? Read(string name)
    {
        var path = PathOf(name);
        Flush();
        try
        {
            return File.ReadAllText(path, Utf8);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"stand-in data {path}: cannot be read ({e.Message})");
            return null;
        }
    }

    public void Write(string name, string text)
    {
        var path = PathOf(name);
        lock (_gate)
        {
            _pending[path] = text;
            if (_drainQueued) return;
            _drainQueued = true;
            _writing = _writing.ContinueWith(_ => Drain(), TaskScheduler.Default);
        }
    }

    /// <summary>Returns once every text written so far is on the disk (or has failed with its log line).</summary>
    internal void Flush()
    {
        Task writing;
        lock (_gate) writing = _writing;
        writing.Wait();
    }

    private void Drain()
    {
        while (true)
        {
            KeyValuePair<string, string>[] batch;
            lock (_gate)
            {
                if (_pending.Count == 0)
                {
                    _drainQueued = false;
                    return;
                }
                batch = [.. _pending];
                _pending.Clear();
            }
            foreach (var (path, text) in batch) Replace(path, text);
        }
    }

    // No flush to the disk itself: these are a stand-in's records, and a power cut that loses the
    // last few steps is a fair price for a writer that never queues up behind the disk.
    private void Replace(string path, string text)
    {
        var partial = path + PartialExtension;
        try
        {
            File.WriteAllText(partial, text, Utf8);
            File.Move(partial, path, overwrite: true);
        }
        catch (Exception e)
        {
            // The writer's thread has no one above it to catch: whatever goes wrong stays a log
            // line, and on a full disk every report fails alike, so only the first is told.
            _failures.Add($"{path}: {e.Message}");
            return;
        }
        _failures.End();
    }

    private string PathOf(string name)
    {
        if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('.'))
            throw new ArgumentException($"not a plain name: '{name}'", nameof(name));
        return Path.Combine(_folder, name + Extension);
    }
}
