/*
 * Checks the order of behaviour callbacks as nodes are attached, screens are loaded, nodes destroy
 * themselves and the game restarts. Probes write their callbacks to a shared journal, which is
 * compared with the expected sequence. FixedUpdate entries are filtered out where frames are run,
 * since their number depends on the frame's length and not on the lifecycle. A screen load or
 * restart is only requested by its call and takes effect in the next frame run, after the updates.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void AnAttachedSubtreeWakesWithItsLoopKnownAndStartsOnceBeforeItsFirstUpdate()
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        // Built detached, so nothing wakes until the parent joins the screen; by then the child's
        // loop must be known even though the child itself wakes later.
        var parent = new Node("parent");
        var child = parent.Child("child");
        parent.Add(new Probe("parent", journal) { OnAwakeDo = p => p.Note($"sees child loop {child.Loop is not null}") });
        child.Add(new Probe("child", journal));

        TestGame.Screen(host).AddChild(parent);
        host.Frame();
        host.Frame();

        Assert.Equal(
            [
                "parent.Awake", "parent.sees child loop True", "parent.OnEnable", "child.Awake", "child.OnEnable",
                "parent.Start", "child.Start", "parent.Update", "child.Update", "parent.Update", "child.Update",
            ],
            journal.Where(static e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewScreenStartsOnTheNextFrameOnceAllItsObjectsExist()
    {
        var journal = new List<string>();
        var host = TestGame.Boot(
            ("A", root => root.Child("a").Add(new Probe("a", journal))),
            ("B", root =>
            {
                // b1 comes first in the tree, so finding b2 shows that starting waits until the
                // whole screen is built.
                root.Child("b1").Add(new Probe("b1", journal) { OnStartDo = p => p.Note($"finds b2 {root.Find("b2") is not null}") });
                root.Child("b2").Add(new Probe("b2", journal));
            }));
        host.Frame();
        host.Loop.LoadScreen("B");
        journal.Clear();

        // The first frame updates a, swaps the screens and wakes B; the second starts and updates
        // B.
        host.Frame();
        host.Frame();

        Assert.Equal(
            [
                "a.Update", "a.OnDisable", "a.OnDestroy", "b1.Awake", "b1.OnEnable", "b2.Awake", "b2.OnEnable",
                "b1.Start", "b1.finds b2 True", "b2.Start", "b1.Update", "b2.Update",
            ],
            journal.Where(static e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
    }

    [Fact]
    public void ApplicationEventsReachRunningBehaviours()
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        TestGame.Screen(host).Child("p").Add(new Probe("p", journal));
        host.Frame();
        journal.Clear();

        // These calls must reach the probe without a frame being run: an Update in the journal
        // would fail the test.
        host.Pause();
        host.Resume();
        host.Quit();

        Assert.Equal(["p.OnApplicationPause(True)", "p.OnApplicationPause(False)", "p.OnApplicationQuit"], journal);
    }

    /// <summary>
    /// Destroyed from its Update, p takes c down before c has updated in that frame. A sequence
    /// resumes after the updates, so there both have had theirs. Either way q goes on updating.
    /// </summary>
    [Theory]
    [InlineData("Update", "p.Update, q.Update, p.OnDisable, p.OnDestroy, c.OnDisable, c.OnDestroy, q.Update")]
    [InlineData("sequence", "p.Update, c.Update, q.Update, p.destroying, p.OnDisable, p.OnDestroy, c.OnDisable, c.OnDestroy, q.Update")]
    public void ABehaviourDestroysItsOwnNodeAndTheLoopGoesOn(string from, string expected)
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        var node = TestGame.Screen(host).Child("p");
        var p = node.Add(new Probe("p", journal));
        node.Child("c").Add(new Probe("c", journal));
        TestGame.Screen(host).Child("q").Add(new Probe("q", journal));
        host.Frame();
        journal.Clear();

        if (from == "Update") p.OnUpdateDo = self => self.Node.Destroy();
        else p.StartSequence("self", DestroyOwnNode(p));
        host.Frame();
        host.Frame();

        Assert.Equal(expected, string.Join(", ", journal.Where(static e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal))));
        Assert.Null(node.Parent);
        // In the sequence case p's sequence must end with its node, although it still had a step
        // to run.
        Assert.Equal(0, host.Loop.Sequences.Count);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void OnlyKeptObjectsSurviveAScreenLoad()
    {
        var journal = new List<string>();
        var host = TestGame.Boot(
            ("A", root =>
            {
                root.Child("kept").Add(new Probe("kept", journal) { OnAwakeDo = static p => p.Node.KeepAcrossScreens() });
                root.Child("dropped").Add(new Probe("dropped", journal));
            }),
            ("B", static _ => { }));
        host.Frame();
        host.Loop.LoadScreen("B");
        journal.Clear();

        host.Frame();
        host.Frame();

        // There is no second Awake, OnEnable or Start for kept: it lives on as the same object
        // while dropped goes.
        Assert.Equal(
            ["kept.Update", "dropped.Update", "dropped.OnDisable", "dropped.OnDestroy", "kept.Update"],
            journal.Where(static e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
        Assert.Same(host.Loop.PersistentRoot, host.Find<Probe>().Node.Parent);
    }

    [Fact]
    public void ARestartEndsEveryObjectOfTheScreensKeptOrNotThenResetsThenBuildsTheFirstScreenAfresh()
    {
        var journal = new List<string>();
        var host = TestGame.Boot(
            ("A", root =>
            {
                journal.Add("build A");
                root.Child("kept").Add(new Probe("kept", journal) { OnAwakeDo = static p => p.Node.KeepAcrossScreens() });
            }),
            ("B", root => root.Child("b").Add(new Probe("b", journal))));
        // The host's own, as a stand-in service's pages are.
        host.Loop.PersistentRoot.Child("host").Add(new Probe("host", journal));
        host.Frame();
        // This load leaves kept alive beside b, so the restart has both a kept object and a
        // screen's own object to end.
        host.Loop.LoadScreen("B");
        host.Frame();
        host.Frame();
        journal.Clear();

        host.Loop.Restart("A", () => journal.Add("reset"));
        host.Frame();

        // The reset falls between the last OnDestroy and the new build, so A is built on state
        // already reset, with none of the screens' old objects left.
        Assert.Equal(
            ["kept.Update", "host.Update", "b.Update", "b.OnDisable", "b.OnDestroy", "kept.OnDisable", "kept.OnDestroy", "reset", "build A", "kept.Awake", "kept.OnEnable"],
            journal.Where(static e => !e.EndsWith("FixedUpdate", StringComparison.Ordinal)));
        Assert.Equal("A", host.Loop.ScreenName);
        // The host's node survives because it was never part of a screen; kept is a new object,
        // made by building A again.
        Assert.Equal(["host", "kept"], host.Loop.PersistentRoot.Children.Select(static node => node.Name));
    }

    private static IEnumerator<Wait> DestroyOwnNode(Probe p)
    {
        yield return Wait.NextFrame;
        p.Note("destroying");
        p.Node.Destroy();
        yield return Wait.NextFrame;
        // This note would appear only if the sequence outlived its node, so its absence from the
        // journal is the check.
        p.Note("still running");
    }
}
