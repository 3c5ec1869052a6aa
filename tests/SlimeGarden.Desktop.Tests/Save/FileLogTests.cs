/*
 * Checks that FileLog stamps each line and writes it to both a file and an echo writer, and that a
 * fault in one of the two does not cost the other its lines. Each test lets the log's using block
 * end before it reads the file, so that closing the log is part of what is tested. Faults are real
 * ones: a folder in the file's place, a small disk made full or read-only, a device that refuses
 * writes. The last test covers the change to a new file once the current one has grown past its
 * limit.
 */
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Faults;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class FileLogTests : FolderTest
{
    [Fact]
    public void Lines_from_many_threads_arrive_whole_and_stamped_in_the_file_and_the_echo()
    {
        var echo = new StringWriter();
        using (var log = new FileLog(Folder.Path, echo))
        {
            // Eight threads share one log and one StringWriter, which is not thread-safe itself,
            // so the log has to put the writes in order.
            Parallel.For(0, 8, thread =>
            {
                for (var i = 0; i < 200; i++)
                {
                    if (i % 2 == 0) log.Info($"thread {thread} line {i}");
                    else log.Error($"thread {thread} line {i}");
                }
            });
        }

        var lines = File.ReadAllLines(Folder.File(FileLog.FileName));
        Assert.Equal(8 * 200, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z (info|error): thread \d line \d+$", line));
        // Equal sequences, not just equal sets: file and echo must receive the lines in the same
        // order.
        Assert.Equal(lines, echo.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("the log's place is a folder")]
    [InlineData("read-only disk")]
    [InlineData("disk fills while running")]
    public void A_log_file_that_cannot_be_written_never_throws_and_every_line_still_reaches_the_echo(string fault)
    {
        using var disk = new SmallDisk(256);
        if (fault == "the log's place is a folder") Directory.CreateDirectory(disk.File(FileLog.FileName));
        if (fault == "read-only disk") disk.MakeReadOnly();
        var echo = new StringWriter();

        using (var log = new FileLog(disk.Path, echo))
        {
            log.Info("before");
            if (fault == "disk fills while running") disk.Fill();
            for (var i = 0; i < 100; i++) log.Error(new string('x', 1000));
            log.Info("after");
        }

        var echoed = echo.ToString();
        Assert.Contains("info: before", echoed, StringComparison.Ordinal);
        Assert.Contains("info: after", echoed, StringComparison.Ordinal);
        // A hundred lines or more fail to reach the file, yet the echo may carry just one notice
        // of it.
        Assert.Single(echoed.Split('\n'), line => line.Contains("cannot be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stderr_that_cannot_be_written_is_passed_over_and_the_file_gets_every_line()
    {
        // Unbuffered, and the writer left undisposed: closing it would only fail once more.
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        // AutoFlush sends each line to the device at once, so the failure hits inside the log call
        // and not later.
        using (var log = new FileLog(Folder.Path, new StreamWriter(device) { AutoFlush = true }))
        {
            log.Info("first");
            log.Error("second");
        }

        // The stamp takes 24 characters and a space follows, so the text starts at index 25.
        Assert.Equal(["info: first", "error: second"], File.ReadAllLines(Folder.File(FileLog.FileName)).Select(line => line[25..]));
    }

    [Fact]
    public void A_long_run_begins_a_new_file_past_a_megabyte_and_keeps_one_old_one()
    {
        var line = new string('x', 1000);
        // A line is about 1,037 bytes, so some 1,011 fill a megabyte and 3,500 lines force three
        // changes of file.
        using (var log = new FileLog(Folder.Path, TextWriter.Null))
            for (var i = 0; i < 3500; i++) log.Info($"{i} {line}");

        Assert.Equal([FileLog.FileName, FileLog.FileName + ".1"], Directory.GetFiles(Folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var current = File.ReadAllLines(Folder.File(FileLog.FileName));
        var old = File.ReadAllLines(Folder.File(FileLog.FileName + ".1"));
        // The line that crosses the limit still goes into the old file, which may therefore exceed
        // it by one line.
        Assert.InRange(new FileInfo(Folder.File(FileLog.FileName + ".1")).Length, 1 << 20, (1 << 20) + 1100);
        Assert.InRange(new FileInfo(Folder.File(FileLog.FileName)).Length, 1, 1 << 20);
        Assert.EndsWith($"info: 3499 {line}", current[^1], StringComparison.Ordinal);
        // The old file ends where the new one begins: no line is lost at the change.
        Assert.Equal(ParseNumber(old[^1]) + 1, ParseNumber(current[0]));
    }

    /// <summary>
    /// Split at spaces, a line gives the stamp, the level and then the number: "… info: 3499 xxx"
    /// yields 3499.
    /// </summary>
    private static int ParseNumber(string line) => int.Parse(line.Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);
}
