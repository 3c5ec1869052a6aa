/*
 * Checks that RepeatedFailure keeps a flapping fault from flooding the log: Add reports a failure,
 * End its passing, and a ListLog collects what gets through.
 */
using SlimeGarden.Desktop.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class RepeatedFailureTests
{
    [Fact]
    public void A_failure_that_comes_and_goes_within_a_minute_is_told_once_and_its_end_once_with_the_count()
    {
        var log = new ListLog();
        var failure = new RepeatedFailure(log, "saving to /data/save.db", "kept in memory", count => $"saving works again; {count} writes had waited");

        // A nearly full disk: some writes fail, a retry gets through, the next ones fail again.
        for (var flap = 0; flap < 3; flap++)
        {
            for (var i = 0; i < 100; i++) failure.Add("database or disk is full");
            failure.End();
        }

        // Three rounds of 100 failures leave two lines. The count is 100, not 300, because the
        // first End is the one told.
        Assert.Equal(
            ["error: saving to /data/save.db failed (database or disk is full); kept in memory", "info: saving works again; 100 writes had waited"],
            log.Lines);
    }
}
