/*
 * Exercises LastResort.Report, which turns an uncaught error into one line and returns exit code
 * 70. The line goes to LastResort.Log if that is set and works, otherwise to the writer passed in;
 * if both fail, the code still comes back. The log is static, so Dispose clears it to keep one
 * test's log out of the next.
 */
using SlimeGarden.Desktop.Host;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Host;

public sealed class LastResortTests : IDisposable
{
    private readonly StringWriter _stderr = new();

    public void Dispose() => LastResort.Log = null;

    [Fact]
    public void An_uncaught_error_becomes_one_line_in_the_log_and_exit_code_70()
    {
        var log = new ListLog();
        LastResort.Log = log;

        // The message holds a line break, which must come out as a space for the report to stay
        // one line.
        var code = LastResort.Report(new InvalidOperationException("the field\nwent away"), _stderr);

        Assert.Equal(70, code);
        var line = Assert.Single(log.Errors);
        Assert.Contains("InvalidOperationException: the field went away", line, StringComparison.Ordinal);
        // The log echoes to stderr itself; a second copy there would say it twice.
        Assert.Empty(_stderr.ToString());
    }

    [Fact]
    public void Without_a_log_or_when_the_log_fails_the_line_goes_to_stderr()
    {
        // Report takes objects that aren't exceptions too; with no log set, the text lands on
        // stderr in parentheses.
        Assert.Equal(70, LastResort.Report("not even an exception", _stderr));
        LastResort.Log = new BrokenLog();
        Assert.Equal(70, LastResort.Report(new IOException("disk gone"), _stderr));

        var lines = _stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.Contains("(not even an exception)", lines[0], StringComparison.Ordinal);
        Assert.Contains("IOException: disk gone", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_report_never_throws_even_when_nothing_can_be_written()
    {
        LastResort.Log = new BrokenLog();
        // A disposed StringWriter throws when written to, so the log and the fallback both fail
        // here.
        using var closed = new StringWriter();
        closed.Dispose();

        Assert.Equal(70, LastResort.Report(new OutOfMemoryException(), closed));
    }

    private sealed class BrokenLog : ILog
    {
        public void Info(string line) => throw new IOException("log disk full");

        public void Error(string line) => throw new IOException("log disk full");
    }
}
