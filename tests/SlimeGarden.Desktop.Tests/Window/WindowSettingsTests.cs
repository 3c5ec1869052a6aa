using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Desktop.Tests.Window;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("slimegarden-window-");
    private readonly ListLog _log = new();

    private string File => Path.Combine(_folder.FullName, WindowSettings.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Size_and_place_come_back_as_saved()
    {
        new WindowSettings(700, 1200, -30, 45).Save(File, _log);

        Assert.Equal(new WindowSettings(700, 1200, -30, 45), WindowSettings.Load(File, _log));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_means_the_defaults_and_a_log_line(string content)
    {
        System.IO.File.WriteAllText(File, content);

        Assert.Equal(WindowSettings.Default, WindowSettings.Load(File, _log));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void No_file_means_the_defaults_quietly()
    {
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(File, _log));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_size_too_small_to_use_or_absurdly_large_is_brought_into_range()
    {
        System.IO.File.WriteAllText(File, """{ "width": 3, "height": 999999 }""");

        var loaded = WindowSettings.Load(File, _log);

        Assert.Equal(WindowSettings.MinWidth, loaded.Width);
        Assert.InRange(loaded.Height, WindowSettings.MinHeight, 16384);
        Assert.Null(loaded.X);
    }
}
