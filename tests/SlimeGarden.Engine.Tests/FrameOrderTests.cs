/*
 * Checks what the loop does within a frame: how many fixed steps a delta yields, how far time
 * moves, and in which order the phases run. Probes, callbacks, the recording renderer and the
 * save-step listener write to a journal that is compared with the expected entries. A probe's
 * first frame also starts it, so the tests run one frame beforehand and clear the journal before
 * the frame they measure.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class FrameOrderTests
{
    [Theory]
    [InlineData(30, 60, 3000)]
    [InlineData(60, 10, 500)]
    [InlineData(144, 10, 500)]
    [InlineData(20, 10, 500)]
    [InlineData(10, 10, 500)]
    public void FixedStepsKeepFiftyASecondAtAnyFrameRate(int frameRate, int seconds, int expected)
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        host.FrameRate = frameRate;
        TestGame.Screen(host).Child("p").Add(new Probe("p", journal));
        host.Frame(); // the probe starts here; its fixed steps count from the next frame

        var perFrame = new List<int>();
        for (var i = 0; i < frameRate * seconds; i++)
        {
            journal.Clear();
            host.Frame();
            perFrame.Add(journal.Count(static e => e == "p.FixedUpdate"));
        }

        Assert.Equal(expected, perFrame.Sum());
        // At 30 frames a second this is 1.67, so a frame may take one or two steps; at 144 it is
        // 0.35, giving none or one. The total alone would not catch steps bunched into a few
        // frames.
        var exact = 50.0 / frameRate;
        Assert.All(perFrame, n => Assert.InRange(n, Math.Floor(exact), Math.Ceiling(exact)));
    }

    /// <summary>
    /// Deltas are held between 0 and 0.1 seconds: half a second counts as 0.1, which at 0.02 a step
    /// gives five steps, and a negative delta moves nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.1, 5)]
    [InlineData(0.1, 0.1, 5)]
    [InlineData(0.04, 0.04, 2)]
    [InlineData(-1, 0, 0)]
    public void AFrameAdvancesTimeByItsClampedDelta(double delta, double expectedTime, int expectedSteps)
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        TestGame.Screen(host).Child("p").Add(new Probe("p", journal));
        host.Loop.RunFrame(0, null); // starts the probe without moving time
        journal.Clear();

        host.Loop.RunFrame(delta, null);

        Assert.Equal(expectedTime, host.Loop.Time, 9);
        Assert.Equal(expectedSteps, journal.Count(static e => e == "p.FixedUpdate"));
    }

    [Fact]
    public void OneFrameRunsItsPhasesInOrder()
    {
        var journal = new List<string>();
        var host = TestGame.Boot(
            ("A", root =>
            {
                root.Child("p").Add(new Probe("p", journal));
                var button = root.Child("button");
                button.Size = new Vector2(100, 100);
                button.Add<Button>().OnTap = () =>
                {
                    journal.Add("input");
                    // Made during input, this probe still wakes, starts and updates within the
                    // same frame.
                    root.Child("n").Add(new Probe("n", journal));
                };
                var picture = root.Child("picture");
                picture.Size = new Vector2(10, 10);
                picture.Add<Image>().Sprite = new Assets.Sprite("draw");
            }),
            ("B", root => root.Child("q").Add(new Probe("q", journal))));
        host.FrameRate = 50; // exactly one fixed step a frame
        var renderer = new RecordingRenderer(journal);
        host.Frame();

        var screen = TestGame.Screen(host);
        var p = (Probe)screen.Find("p")!.Behaviours[0];
        p.StartSequence("due", NoteAfter(Wait.NextFrame, "sequence", journal));
        // At 0.001 seconds the tween ends within the 0.02 second frame, so its callback lands in
        // this journal.
        screen.Find("picture")!.TweenLocalX(1, 0.001f).OnComplete(() => journal.Add("tween"));
        p.OnUpdateDo = self =>
        {
            self.OnUpdateDo = null;
            self.StartSequence("eof", NoteAfter(Wait.EndOfFrame, "end of frame", journal));
            // The load is only requested here: the old screen stays until after the end-of-frame
            // sequences, and q then wakes in this frame without starting.
            host.Loop.LoadScreen("B");
        };
        host.Loop.Post(new(Hosting.PointerKind.Down, Vector2.Zero));
        host.Loop.Post(new(Hosting.PointerKind.Up, Vector2.Zero));
        journal.Clear();

        host.Loop.RunFrame(0.02, renderer);

        Assert.Equal(
            [
                "p.FixedUpdate", "input", "n.Awake", "n.OnEnable", "n.Start", "p.Update", "n.Update",
                "sequence", "tween", "draw", "end of frame",
                "p.OnDisable", "p.OnDestroy", "n.OnDisable", "n.OnDestroy", "q.Awake", "q.OnEnable",
            ],
            journal);
        Assert.Equal("B", host.Loop.ScreenName);
    }

    [Fact]
    public void EachFixedStepIsToldToTheSaveStoreAroundItsUpdates()
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        TestGame.Screen(host).Child("p").Add(new Probe("p", journal));
        host.Loop.RunFrame(0, null); // starts the probe without moving time
        host.Loop.SaveSteps = new JournalSaveSteps(journal);
        journal.Clear();

        host.Loop.RunFrame(0.04, null);
        // Two steps fit in 0.04 seconds and none in 0.01, so the second frame updates without
        // telling the store of a step.
        host.Loop.RunFrame(0.01, null);

        Assert.Equal(
            [
                "step begins", "p.FixedUpdate", "step ends", "step begins", "p.FixedUpdate", "step ends", "p.Update",
                "p.Update",
            ],
            journal);
    }

    /// <summary>
    /// The note is added when the loop resumes the sequence, which puts the entry at the phase
    /// where the wait ends.
    /// </summary>
    private static IEnumerator<Wait> NoteAfter(Wait wait, string note, List<string> journal)
    {
        yield return wait;
        journal.Add(note);
    }
}
