using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Platform;

/// <summary>
/// Hands web and mail addresses to the desktop's own opener (the browser, the mail program). The
/// address is always a single argument of the opener, never text that a shell would read, and
/// nothing but http, https and mailto addresses is handed over.
/// </summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public bool Open(string address)
    {
        if (StartInfo(address, CurrentSystem()) is not { } start) return false;
        try
        {
            using var opener = Process.Start(start);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // No opener installed, or none for this kind of address: the game carries on.
            return false;
        }
    }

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
