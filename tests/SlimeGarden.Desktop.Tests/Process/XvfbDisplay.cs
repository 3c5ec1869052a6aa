/*
 * Starts an Xvfb server on the first free display number from 70 to 199 and gives its name for
 * DISPLAY. The constructor returns with the server running or throws, and Dispose ends it.
 */
using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Process;

/// <summary>A virtual X display of 1280 × 1024 for the tests that open the game's window.</summary>
public sealed class XvfbDisplay : IDisposable
{
    /// <summary>
    /// Written in full because this namespace itself ends in Process, which the short name would
    /// mean here.
    /// </summary>
    private readonly System.Diagnostics.Process _server;

    public XvfbDisplay()
    {
        for (var number = 70; number < 200; number++)
        {
            // Either file marks the number as taken.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            System.Diagnostics.Process server;
            try
            {
                server = System.Diagnostics.Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new InvalidOperationException("Xvfb is needed for the window tests (apt install xvfb)", e);
            }
            // The output is read and dropped, so that a full pipe cannot stall the server.
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            // The server's socket file is the sign that it accepts connections.
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && ready.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(50);
            // A server that ended early, say because another took the number after the check,
            // costs only this number.
            if (server.HasExited) continue;
            _server = server;
            Name = $":{number}";
            return;
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
