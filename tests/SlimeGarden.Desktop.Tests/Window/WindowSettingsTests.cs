/*
 * Checks how the window's size and place are stored, chosen on a first start and corrected on
 * later ones. Save and Load go through a file in a temporary folder, and Load answers null when
 * there is nothing usable to read. First works out a new window from monitors, work area and
 * pointer, while Fit brings a stored one onto a present monitor. Both are given made-up monitors
 * from the Monitors helper, so no display is needed.
 */
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Window;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("slimegarden-window-");
    private readonly ListLog _log = new();

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the tests write that one out
    /// in full.
    /// </summary>
    private string File => Path.Combine(_folder.FullName, WindowSettings.FileName);

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Size_and_place_come_back_as_saved()
    {
        // A negative x is a valid place, as on a monitor to the left of the main one, and must
        // survive the trip.
        new WindowSettings(700, 1200, -30, 45).Save(File, _log);

        Assert.Equal(new WindowSettings(700, 1200, -30, 45), WindowSettings.Load(File, _log));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_means_a_first_start_and_a_log_line(string content)
    {
        System.IO.File.WriteAllText(File, content);

        // Null tells the caller to treat this as a first start; unlike a missing file, bad content
        // also leaves one error line.
        Assert.Null(WindowSettings.Load(File, _log));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void No_file_means_a_first_start_quietly()
    {
        Assert.Null(WindowSettings.Load(File, _log));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_size_too_small_to_use_or_absurdly_large_is_brought_into_range()
    {
        System.IO.File.WriteAllText(File, """{ "width": 3, "height": 999999 }""");

        var loaded = WindowSettings.Load(File, _log)!;

        Assert.Equal(WindowSettings.MinWidth, loaded.Width);
        Assert.InRange(loaded.Height, WindowSettings.MinHeight, 16384);
        // The file names no place, and that stays null rather than becoming 0, which would be a
        // real position.
        Assert.Null(loaded.X);
    }

    /// <summary>
    /// A name not listed here, such as "none", gives an empty array: no monitor known.
    /// </summary>
    private static MonitorArea[] Monitors(string which) => which switch
    {
        "one" => [new(0, 0, 1280, 1024)],
        // A wide monitor on the left, a smaller one to its right whose top is lower.
        "two" => [new(0, 0, 1920, 1080), new(1920, 200, 1280, 1024)],
        "1366 x 768" => [new(0, 0, 1366, 768)],
        "1920 x 1080" => [new(0, 0, 1920, 1080)],
        "3840 x 2160" => [new(0, 0, 3840, 2160)],
        "800 x 480" => [new(0, 0, 800, 480)],
        "portrait" => [new(0, 0, 1080, 1920)],
        _ => [],
    };

    [Theory]
    [InlineData("the test display, no panels", "one", null, null, 1f, 540, 960, 370, 32)]
    [InlineData("a laptop, its work area unknown", "1366 x 768", null, null, 1f, 396, 704, 485, 32)]
    [InlineData("a laptop with a panel along the bottom", "1366 x 768", "0 0 1366 728", null, 1f, 369, 656, 498, 36)]
    [InlineData("full HD, work area unknown", "1920 x 1080", null, null, 1f, 567, 1008, 676, 36)]
    [InlineData("full HD with a panel along the top", "1920 x 1080", "0 27 1920 1053", null, 1f, 549, 976, 685, 65)]
    [InlineData("4K at scale 2: a margin twice as wide", "3840 x 2160", null, null, 2f, 1143, 2032, 1348, 64)]
    [InlineData("4K at scale 1", "3840 x 2160", null, null, 1f, 1179, 2096, 1330, 32)]
    [InlineData("a monitor turned on its side: the width limits", "portrait", null, null, 1f, 1008, 1792, 36, 64)]
    [InlineData("a tiny screen: no smaller than the readable minimum", "800 x 480", null, null, 1f, 270, 480, 265, 0)]
    [InlineData("the pointer on the second monitor; the work area spans both", "two", "0 0 3200 1224", "2500 600", 1f, 540, 960, 2290, 232)]
    [InlineData("the pointer on the first monitor", "two", null, "100 100", 1f, 567, 1008, 676, 36)]
    [InlineData("the pointer on no monitor: the one the window opens on", "two", null, "-500 -500", 1f, 540, 960, 2290, 232)]
    [InlineData("a work area on another monitor: this whole monitor", "two", "0 0 1920 1050", "2500 600", 1f, 540, 960, 2290, 232)]
    [InlineData("no monitor known", "none", null, null, 1f, 540, 960, null, null)]
    public void A_first_window_is_the_largest_canvas_shape_that_fits_the_work_area_under_the_pointer(
        string why, string monitors, string? workArea, string? pointer, float scale, int width, int height, int? x, int? y)
    {
        // The strings hold "x y width height" and, for the pointer, "x y", because attributes
        // cannot carry these types. Null stays null and means unknown.
        var area = workArea?.Split(' ').Select(int.Parse).ToArray() is { } a ? new MonitorArea(a[0], a[1], a[2], a[3]) : (MonitorArea?)null;
        var at = pointer?.Split(' ').Select(int.Parse).ToArray() is { } p ? (p[0], p[1]) : ((int, int)?)null;

        // The expected sizes are whole multiples of 9 by 16 that leave a margin of 32 times the
        // scale on each side. On the 1366 x 768 laptop, 768 - 64 = 704 is 44 times 16, so the
        // width is 44 * 9 = 396 and x is (1366 - 396) / 2 = 485. Fallback 1 is the second monitor
        // in "two"; with "one" the index has no match, and the only monitor is used.
        var first = WindowSettings.First(Monitors(monitors), area, at, fallback: 1, scale);

        Assert.True(new WindowSettings(width, height, x, y) == first, $"{why}: {first}");
        // Checks the 9 to 16 shape exactly, without a division that could round.
        Assert.Equal(width * 16, height * 9);
    }

    [Theory]
    [InlineData("fits as it is", 540, 960, 100, 40, "one", 0, 540, 960, 100, 40)]
    [InlineData("no place: the window manager places it", 540, 960, null, null, "one", 0, 540, 960, null, null)]
    [InlineData("absurdly large: as large as the monitor allows", 100000, 2000000000, null, null, "one", 0, 972, 972, null, null)]
    [InlineData("absurdly tall: as tall as the monitor allows, no narrower than the minimum", 540, 2000000000, null, null, "one", 0, 270, 972, null, null)]
    [InlineData("larger than the monitor: shrunk keeping its shape", 1080, 1920, 0, 0, "one", 0, 547, 972, 0, 0)]
    [InlineData("too small to read", 3, 5, 10, 10, "one", 0, 270, 480, 10, 10)]
    [InlineData("negative", -540, -960, null, null, "one", 0, 270, 480, null, null)]
    [InlineData("half off the right and bottom edges: moved back on", 540, 960, 1000, 500, "one", 0, 540, 960, 740, 64)]
    [InlineData("above and left of the corner, its middle still on the monitor", 540, 960, -200, -300, "one", 0, 540, 960, 0, 0)]
    [InlineData("off every monitor: centred on the one it opens on", 540, 960, -50000, 90000, "one", 0, 540, 960, 370, 32)]
    [InlineData("a place at the ends of the number range", 540, 960, int.MaxValue, int.MinValue, "one", 0, 540, 960, 370, 32)]
    [InlineData("its middle on the second monitor: fitted to that one", 1200, 2000, 2000, 100, "two", 0, 583, 972, 2000, 200)]
    [InlineData("where a monitor was unplugged: centred on the one it opens on", 540, 960, 3500, 300, "two", 1, 540, 960, 2290, 232)]
    [InlineData("no monitor known: only brought into range", 100000, 2, 5, 5, "none", 0, 16384, 480, 5, 5)]
    public void A_stored_size_and_place_are_brought_onto_a_monitor(string why, int width, int height, int? x, int? y, string monitors, int opensOn, int fitWidth, int fitHeight, int? fitX, int? fitY)
    {
        // The size is first limited to 16384 a side, then shrunk in proportion: 1080 x 1920 on the
        // 1024-high monitor becomes 972 high and 1080 * 972 / 1920 = 546.75, so 547 wide. The
        // window's middle decides its monitor. At (1000, 500) the middle is (1270, 980), still on
        // the monitor, so the window moves only as far as 1280 - 540 = 740 and 1024 - 960 = 64.
        // With the middle on no monitor it is centred on the one at opensOn. The int.MaxValue case
        // needs a middle worked out without overflow.
        var fitted = new WindowSettings(width, height, x, y).Fit(Monitors(monitors), opensOn);

        Assert.True(new WindowSettings(fitWidth, fitHeight, fitX, fitY) == fitted, $"{why}: {fitted}");
    }

    [Theory]
    [InlineData("""{ "width": NaN, "height": 960 }""")]
    [InlineData("""{ "width": 1e12, "height": 960 }""")]
    [InlineData("""{ "width": 540.5, "height": 960 }""")]
    [InlineData("""{ "width": "wide", "height": 960 }""")]
    public void A_size_that_is_no_whole_number_means_a_first_start_and_a_log_line(string content)
    {
        System.IO.File.WriteAllText(File, content);

        // A whole number out of range is corrected, but these are rejected: NaN is not JSON, 1e12
        // does not fit an int, and a fraction or a string is no int at all. The valid height
        // beside them is not kept.
        Assert.Null(WindowSettings.Load(File, _log));
        Assert.Single(_log.Errors);
    }
}
