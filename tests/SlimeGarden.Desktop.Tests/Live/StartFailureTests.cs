/*
 * Starts the game in surroundings it cannot run in and checks the exit code and the log: 2 for a
 * missing display, 3 for an unusable font. Each case runs on its own temporary data folder, which
 * Run hands to the game.
 */
namespace SlimeGarden.Desktop.Tests.Live;

[Collection(WindowCollection.Name)]
public sealed class StartFailureTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-fail-");

    public void Dispose() => _data.Delete(recursive: true);

    private (int Code, string Log) Run(Dictionary<string, string?> environment)
    {
        using var run = new GameRun(_data.FullName, environment);
        // The exit is awaited first, as the tuple is evaluated from left to right, so the log is
        // read once the game has ended.
        return (run.WaitForExit(), run.Log);
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":199", "cannot open the X display \":199\"")]
    public void Without_a_display_it_says_so_and_exits_with_2(string? displayName, string message)
    {
        var (code, log) = Run(new() { ["DISPLAY"] = displayName });

        Assert.Equal(2, code);
        Assert.Contains(message, log, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("missing", "which cannot be read as a font")]
    [InlineData("text", "which cannot be read as a font")]
    [InlineData("latin", "is not a font with Japanese letters")]
    public void Without_a_japanese_font_it_says_so_and_exits_with_3(string font, string message)
    {
        var path = font switch
        {
            "missing" => Path.Combine(_data.FullName, "absent.ttf"),
            "text" => Path.Combine(_data.FullName, "notes.ttf"),
            _ => LatinFont(),
        };
        // Written in every case, though only "text" points to it; absent.ttf is never created.
        File.WriteAllText(Path.Combine(_data.FullName, "notes.ttf"), "not a font at all");

        var (code, log) = Run(new() { ["DISPLAY"] = display.Name, ["SLIMEGARDEN_FONT"] = path });

        Assert.Equal(3, code);
        Assert.Contains(message, log, StringComparison.Ordinal);
        Assert.Contains("SLIMEGARDEN_FONT", log, StringComparison.Ordinal);
    }

    /// <summary>A font fontconfig has without Japanese (fontconfig always brings one, DejaVu on Debian).</summary>
    private static string LatinFont()
    {
        // Fonts that cover English minus those that cover Japanese; First throws when no .ttf file
        // remains.
        var japanese = Tool.Run("", "fc-list", "-f", "%{file}\n", ":lang=ja").Split('\n').ToHashSet();
        return Tool.Run("", "fc-list", "-f", "%{file}\n", ":lang=en").Split('\n').First(f => f.EndsWith(".ttf", StringComparison.Ordinal) && !japanese.Contains(f));
    }
}
