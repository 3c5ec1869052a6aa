using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>
/// A virtual X display of 1280 × 1024 with a window manager (openbox), as on a desktop: windows can
/// be minimised, restored and closed from their frame.
/// </summary>
public sealed class XvfbDisplay : IDisposable
{
    private readonly Process _server;
    private readonly Process _manager;

    public XvfbDisplay()
    {
        for (var number = 70; number < 200; number++)
        {
            if (Taken(number)) continue;
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            Process server;
            try
            {
                server = Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception e)
            {
                throw new InvalidOperationException("Xvfb is needed for the window tests (apt install xvfb)", e);
            }
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && ready.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(50);
            if (server.HasExited) continue;
            _server = server;
            Name = $":{number}";
            _manager = StartManager(Name);
            return;
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _manager.Kill();
        _manager.WaitForExit();
        _manager.Dispose();
        // Asked to end, the server takes its lock file and socket with it; killed, it would leave
        // them behind to keep later runs off that display number.
        Tool.Run("", "kill", "-TERM", _server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!_server.WaitForExit(5000)) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    /// <summary>
    /// Whether a running server holds the display number. A lock file whose server is gone (one
    /// killed outright) is no hindrance: a new server clears it and its socket itself.
    /// </summary>
    private static bool Taken(int number)
    {
        var lockFile = $"/tmp/.X{number}-lock";
        if (!File.Exists(lockFile)) return File.Exists($"/tmp/.X11-unix/X{number}");
        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static Process StartManager(string display)
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        Process manager;
        try
        {
            manager = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("a window manager is needed for the window tests (apt install openbox)", e);
        }
        manager.BeginErrorReadLine();
        manager.BeginOutputReadLine();
        // Managing has begun once the manager answers for the desktops.
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Tool.Run(display, "xdotool", "get_num_desktops");
                return manager;
            }
            catch (InvalidOperationException) when (waited.Elapsed < TimeSpan.FromSeconds(10))
            {
                Thread.Sleep(50);
            }
        }
    }
}
