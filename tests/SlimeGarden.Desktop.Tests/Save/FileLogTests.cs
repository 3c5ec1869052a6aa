using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class FileLogTests : FolderTest
{
    [Fact]
    public void Lines_from_many_threads_arrive_whole_and_stamped_in_the_file_and_the_echo()
    {
        var echo = new StringWriter();
        using (var log = new FileLog(Folder.Path, echo))
        {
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
        Assert.Equal(lines, echo.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
