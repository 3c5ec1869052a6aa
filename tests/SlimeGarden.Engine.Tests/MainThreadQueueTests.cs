/*
 * Checks that work posted from another thread runs in posting order on the thread that calls
 * RunPending, and that work posted during a run waits for the next.
 */
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Engine.Tests;

public class MainThreadQueueTests
{
    [Fact]
    public void Work_posted_from_other_threads_runs_in_order_on_the_caller_and_work_posted_meanwhile_waits()
    {
        var queue = new MainThreadQueue();
        var ran = new List<(int Item, int Thread)>();
        var poster = new Thread(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The loop variable is shared by the closures, so each needs its own copy.
                var item = i;
                queue.Post(() => ran.Add((item, Environment.CurrentManagedThreadId)));
            }
        });
        poster.Start();
        // Waiting here ensures that the three items are queued first.
        poster.Join();
        queue.Post(() => queue.Post(() => ran.Add((99, Environment.CurrentManagedThreadId))));

        queue.RunPending();
        Assert.Equal([0, 1, 2], ran.Select(r => r.Item));
        Assert.All(ran, r => Assert.Equal(Environment.CurrentManagedThreadId, r.Thread));

        queue.RunPending();
        Assert.Equal(99, ran[^1].Item);
    }
}
