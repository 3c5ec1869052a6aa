using System.Runtime.InteropServices;

namespace SlimeGarden.Desktop.Host;

/// <summary>
/// Turns SIGTERM, Ctrl+C and SIGHUP (the terminal the game was started from was closed) into a quit
/// request that the main loop picks up, so the game's quit handlers run on the main thread and the
/// save is closed cleanly instead of the process dying.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    public QuitSignals()
    {
        _registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(s => PosixSignalRegistration.Create(s, Handle))];
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }
}
