/*
 * Starts a program without a shell, waits up to twenty seconds and returns its trimmed output. A
 * non-zero exit code becomes an InvalidOperationException, which Screen.FindWindow and
 * XvfbDisplay.StartManager catch in order to try again; a TimeoutException passes through them.
 */
using System.Diagnostics;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>Runs a command-line tool (xdotool, ImageMagick) on a display and returns what it printed.</summary>
internal static class Tool
{
    public static string Run(string display, string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        // Both pipes are drained during the wait, because a program blocked on a full one would
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(20_000))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish");
        }
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {errors.Result}");
        return output.Result.Trim();
    }
}
