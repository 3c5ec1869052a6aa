using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Platform;

/// <summary>
/// Hands web and mail addresses to the desktop's own opener (the browser, the mail program). The
/// address is always a single argument of the opener, never text that a shell would read, and
/// nothing but http, https and mailto addresses is handed over. An opener that is missing, or that
/// gives up at once (xdg-open with no browser set), counts as not opened.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>How long to wait for the opener to give up; one that still runs then has handed the address on.</summary>
    private static readonly TimeSpan GiveUpWithin = TimeSpan.FromMilliseconds(300);

    public bool Open(string address)
    {
        if (StartInfo(address, CurrentSystem()) is not { } start) return false;
        try
        {
            using var opener = Process.Start(start);
            if (opener is null || start.UseShellExecute) return true;
            return !opener.WaitForExit(GiveUpWithin) || opener.ExitCode == 0;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // No opener installed, or none for this kind of address: the game carries on.
            return false;
        }
    }

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    /// <summary>How the address is opened on <paramref name="system"/>, or null when it is not one we open.</summary>
    internal static ProcessStartInfo? StartInfo(string address, OSPlatform system)
    {
        if (!IsAccepted(address)) return null;
        // Windows finds the program registered for the address's scheme itself.
        if (system == OSPlatform.Windows) return new ProcessStartInfo { FileName = address, UseShellExecute = true };
        var start = new ProcessStartInfo { FileName = system == OSPlatform.OSX ? "open" : "xdg-open", UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    /// <summary>An absolute http, https or mailto address, without spaces or control characters.</summary>
    internal static bool IsAccepted(string address) =>
        !address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto";

    private static OSPlatform CurrentSystem() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
