/*
 * Checks when sequences resume, in what order, and what ends them. A sequence is an iterator that
 * yields waits; a probe owns it and the host's loop resumes it as frames run. The iterators at the
 * bottom write to the shared notes or call back, and tests compare that with the frames that went
 * by. A frame lasts a thirtieth of a second, so a wait of 0.1 s takes three.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class SequenceTests
{
    private readonly List<string> _notes = [];
    private readonly HeadlessHost _host = TestGame.Empty();

    /// <summary>An owner for sequences; the sequences write their own notes, without the owner's lifecycle calls.</summary>
    private Probe Owner(string name) => TestGame.Screen(_host).Child(name).Add(new Probe(name, []));

    private void Note(string note) => _notes.Add(note);

    /// <summary>
    /// No frame is run, so the note can only come from StartSequence itself. The iterator never
    /// ends, and just its first step is reached.
    /// </summary>
    [Fact]
    public void TheFirstStepRunsInTheCall()
    {
        var owner = Owner("o");
        owner.StartSequence("s", Steps(Wait.NextFrame));

        Assert.Equal(["step 0"], _notes);
    }

    /// <summary>
    /// Waits round up to whole frames: 0.05 s is one and a half frames and takes 2. Even a wait of
    /// 0 takes 1, since a sequence does not resume in the call that starts it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(0.1f, 3)]
    [InlineData(0.3f, 9)]
    [InlineData(1f / 3, 10)]
    [InlineData(1f, 30)]
    [InlineData(0.05f, 2)]
    [InlineData(0.02f, 1)]
    [InlineData(0f, 1)]
    public void ASecondsWaitResumesOnTheFirstFrameAtOrAfterItsEnd(float seconds, int frames)
    {
        var owner = Owner("o");
        // Start at several frame times, late ones too, where the sum of frame deltas has drifted most.
        foreach (var before in new[] { 1, 7, 20_000 })
        {
            // The rounds share one host, so frame time keeps adding up over them.
            for (var i = 0; i < before; i++) _host.Frame();
            var resumed = false;
            owner.StartSequence("s", Once(Wait.Seconds(seconds), () => resumed = true));
            var waited = 0;
            while (!resumed)
            {
                _host.Frame();
                waited++;
            }
            Assert.Equal(frames, waited);
        }
    }

    [Fact]
    public void AWaitStartedInAFrameNeverResumesInThatFrame()
    {
        var owner = Owner("o");
        // All 38 waits together last 0.057 s, less than two frames. If a wait could resume in the
        // frame that began it, they would be over far sooner than in 38 frames.
        var tiny = Wait.NewSeconds(0.0015f);
        var done = false;
        owner.OnUpdateDo = self =>
        {
            // Cleared first, or the next update would start a second sequence.
            self.OnUpdateDo = null;
            self.StartSequence("tiny", Repeat(tiny, 38, () => done = true));
        };
        _host.Frame();
        var frames = 0;
        while (!done)
        {
            _host.Frame();
            frames++;
        }

        Assert.Equal(38, frames);
    }

    [Fact]
    public void FrameWaitsResumeOnTheFramesTheyName()
    {
        var owner = Owner("o");
        var flag = false;
        _host.Frame();
        var start = _host.Loop.FrameCount;
        var resumedOn = new List<long>();
        owner.StartSequence("s", Frames());
        for (var i = 0; i < 6; i++)
        {
            // Set before the frame numbered start + 5 runs, so the condition is first true there,
            // which gives the 5 in the expected list.
            if (_host.Loop.FrameCount == start + 4) flag = true;
            _host.Frame();
        }

        Assert.Equal([0, 1, 2, 3, 5, 5], resumedOn);

        IEnumerator<Wait> Frames()
        {
            resumedOn.Add(_host.Loop.FrameCount - start);
            yield return Wait.NextFrame;
            resumedOn.Add(_host.Loop.FrameCount - start);
            // A null wait counts as a wait for the next frame.
            yield return null!;
            resumedOn.Add(_host.Loop.FrameCount - start);
            yield return Wait.Until(static () => true); // already true: still the next frame
            resumedOn.Add(_host.Loop.FrameCount - start);
            yield return Wait.Until(() => flag);
            resumedOn.Add(_host.Loop.FrameCount - start);
            yield return Wait.EndOfFrame; // the same frame, after drawing
            resumedOn.Add(_host.Loop.FrameCount - start);
        }
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterEachDraw()
    {
        // The renderer writes to the same list as the sequence, so the notes show draws and steps
        // in their true order.
        var renderer = new RecordingRenderer(_notes);
        var picture = TestGame.Screen(_host).Child("picture");
        picture.Size = new(10, 10);
        picture.Add<UI.Image>().Sprite = new Assets.Sprite("draw");
        var owner = Owner("o");
        owner.OnUpdateDo = self =>
        {
            self.OnUpdateDo = null;
            self.StartSequence("eof", Repeat(Wait.EndOfFrame, 2, () => Note("done"), noteSteps: true));
        };

        _host.Loop.RunFrame(0.02, renderer);
        _host.Loop.RunFrame(0.02, renderer);
        _host.Loop.RunFrame(0.02, renderer);

        // The first wait begins during update and ends after that frame's draw. The second begins
        // after that draw, so it has to sit out the next one, and the third frame only draws.
        Assert.Equal(["draw", "step 1", "draw", "step 2", "done", "draw"], _notes);
    }

    [Fact]
    public void SeveralWaitsResumeInTimeOrderAndThenInStartOrder()
    {
        var owner = Owner("o");
        _host.Frame();
        var start = _host.Loop.FrameCount;
        void At(string name) => Note($"{name} +{_host.Loop.FrameCount - start}");
        // One cached wait object shared by a, c and d: each sequence keeps its own end time.
        owner.StartSequence("a", Once(Wait.Seconds(0.1f), () => At("a")));
        owner.StartSequence("b", Once(Wait.Seconds(0.05f), () => At("b")));
        owner.StartSequence("c", Once(Wait.Seconds(0.1f), () => At("c")));
        _host.Frame();
        owner.StartSequence("d", Once(Wait.Seconds(0.1f), () => At("d")));

        _host.Advance(0.2);

        // At equal end times the one started first goes first, a before c. The d sequence started
        // a frame later, so it ends at 1 + 3 = 4.
        Assert.Equal(["b +2", "a +3", "c +3", "d +4"], _notes);
    }

    [Fact]
    public void StopSequenceStopsOnlyThatOwnersSequencesOfThatName()
    {
        var first = Owner("first");
        var second = Owner("second");
        // Two sequences of one owner share a name, and a single stop must end both. The second
        // owner's "x" shows that the name alone does not decide.
        first.StartSequence("x", Forever("first x"));
        first.StartSequence("x", Forever("first x again"));
        first.StartSequence("y", Forever("first y"));
        second.StartSequence("x", Forever("second x"));
        _host.Frame();

        first.StopSequence("x");
        _notes.Clear();
        _host.Frame();

        Assert.Equal(["first y", "second x"], _notes);
        Assert.False(first.IsSequenceRunning("x"));
        Assert.True(first.IsSequenceRunning("y"));
        Assert.True(second.IsSequenceRunning("x"));
    }

    /// <summary>
    /// At step 0 the stop comes while StartSequence is still running the first step; at step 2 it
    /// comes while the loop resumes the sequence.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ASequenceMayStopItself(int atStep)
    {
        var owner = Owner("o");
        owner.StartSequence("s", StopsItself(owner, atStep));
        _host.Advance(0.5);

        Assert.Equal($"stops at {atStep}", _notes[^1]);
        Assert.False(owner.IsSequenceRunning("s"));
        Assert.Equal(0, _host.Loop.Sequences.Count);
    }

    [Fact]
    public void AFailingStepEndsOnlyItsSequenceAndIsLogged()
    {
        var owner = Owner("o");
        // Started first, so its exception comes ahead of the other sequence's step in the same
        // frame.
        owner.StartSequence("fails", Fails());
        owner.StartSequence("goes on", Forever("goes on"));
        _host.Advance(0.2);

        Assert.False(owner.IsSequenceRunning("fails"));
        Assert.True(owner.IsSequenceRunning("goes on"));
        Assert.Equal(6, _notes.Count(static e => e == "goes on"));
        // The exception's message does not contain "fails", so the log entry has to name the
        // sequence.
        Assert.Contains("fails", Assert.Single(_host.Log.Errors));
    }

    [Fact]
    public void ADestroyedOwnersSequencesEnd()
    {
        var owner = Owner("o");
        owner.StartSequence("s", Forever("tick"));
        // The condition notes each time it is asked, so the empty notes also prove that it is no
        // longer polled.
        owner.StartSequence("until", Once(Wait.Until(() => { Note("condition asked"); return false; }), () => { }));
        _host.Frame();
        // Destroys the screen above the owner's node, so the end must reach sequences of nodes
        // further down.
        owner.Node.Parent!.Destroy();
        _notes.Clear();

        _host.Advance(0.2);

        Assert.Empty(_notes);
        Assert.Equal(0, _host.Loop.Sequences.Count);
    }

    private IEnumerator<Wait> Steps(Wait wait)
    {
        for (var i = 0; ; i++)
        {
            Note($"step {i}");
            yield return wait;
        }
    }

    private static IEnumerator<Wait> Once(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private IEnumerator<Wait> Repeat(Wait wait, int times, Action then, bool noteSteps = false)
    {
        for (var i = 1; i <= times; i++)
        {
            yield return wait;
            if (noteSteps) Note($"step {i}");
        }
        then();
    }

    /// <summary>
    /// Waits before its first note, so starting it writes nothing and each later frame adds one
    /// note.
    /// </summary>
    private IEnumerator<Wait> Forever(string note)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            Note(note);
        }
    }

    private IEnumerator<Wait> StopsItself(Probe owner, int atStep)
    {
        for (var i = 0; ; i++)
        {
            if (i == atStep)
            {
                Note($"stops at {i}");
                owner.StopSequence("s");
            }
            // The stop does not cut the running step short: the body goes on to this yield, and
            // the note after it shows up only if the sequence is wrongly resumed.
            yield return Wait.NextFrame;
            Note($"step {i} went on");
        }
    }

    private static IEnumerator<Wait> Fails()
    {
        // The wait moves the exception out of StartSequence and into a frame of the loop.
        yield return Wait.NextFrame;
        throw new InvalidOperationException("a step of this sequence broke");
    }
}
