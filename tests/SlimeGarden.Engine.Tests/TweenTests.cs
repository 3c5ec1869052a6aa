/*
 * Checks the path, end, completion and killing of tweens, alone and in groups. Each test starts
 * tweens on one node of an empty screen, advances the host by frames of a thirtieth of a second,
 * then reads the property back. The expected numbers follow one easing curve, 1 - (1 - t)², which
 * gives 0.36 at t = 0.2 and 0.75 at t = 0.5.
 */
using System.Numerics;
using SlimeGarden.Engine.Audio;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Tweening;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class TweenTests
{
    private readonly HeadlessHost _host = TestGame.Empty();
    private readonly Node _node;

    public TweenTests()
    {
        _node = TestGame.Screen(_host).Child("tweened");
        _host.Frame();
    }

    /// <summary>
    /// Names rather than delegates, as Begin needs a live node to build the tween and its reader.
    /// </summary>
    public static TheoryData<string> Properties => ["x", "y", "scale", "rotation", "volume"];

    /// <summary>Starts a 1 s tween of one property; returns it with the property's start, target and reader.</summary>
    private (Tween Tween, float From, float To, Func<float> Read) Begin(string property)
    {
        switch (property)
        {
            case "x":
                _node.LocalX = 10;
                return (_node.TweenLocalX(50, 1), 10, 50, () => _node.LocalX);
            case "y":
                _node.LocalY = -20;
                return (_node.TweenLocalY(-120, 1), -20, -120, () => _node.LocalY);
            case "scale":
                return (_node.TweenScale(new Vector3(3), 1), 1, 3, () => _node.LocalScale.Z);
            case "rotation":
                return (_node.TweenRotation(new Vector3(0, 0, 90), 1), 0, 90, () => _node.LocalRotation.Z);
            default:
                var source = _node.Add<AudioSource>();
                return (source.TweenVolume(0.2f, 1), 1, 0.2f, () => source.Volume);
        }
    }

    [Theory]
    [MemberData(nameof(Properties))]
    public void ATweenEasesOutToItsExactTargetAndCompletesOnce(string property)
    {
        var (tween, from, to, read) = Begin(property);
        var completions = 0;
        tween.OnComplete(() => completions++);

        _host.Advance(0.2);
        Assert.Equal(from + (to - from) * 0.36f, read(), 3);
        _host.Advance(0.3);
        Assert.Equal(from + (to - from) * 0.75f, read(), 3);
        Assert.Equal(0, completions);
        _host.Advance(0.5);
        // Compared without a tolerance: the end must be the target itself, not a rounded result of
        // the curve.
        Assert.Equal(to, read());
        // Runs on past the end to show that completion is not reported again.
        _host.Advance(0.5);

        Assert.Equal(1, completions);
        Assert.Equal(to, read());
        Assert.True(tween.IsComplete);
        Assert.Equal(0, _host.Loop.Tweens.Count);
    }

    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(0.1f, 3)]
    [InlineData(1f / 3, 10)]
    [InlineData(1f, 30)]
    public void ATweenCompletesOnTheFirstFrameAtOrAfterItsEnd(float seconds, int frames)
    {
        // Late in a run too, where the sum of frame deltas has drifted most.
        foreach (var before in new[] { 1, 7, 20_000 })
        {
            for (var i = 0; i < before; i++) _host.Frame();
            var completed = 0;
            // Each round starts from where the last one ended, so there are always 100 units to
            // go.
            _node.TweenLocalX(_node.LocalX + 100, seconds).OnComplete(() => completed++);
            for (var i = 1; i < frames; i++) _host.Frame();
            Assert.Equal(0, completed);
            _host.Frame();
            Assert.Equal(1, completed);
        }
    }

    [Theory]
    [MemberData(nameof(Properties))]
    public void KillStopsATweenWhereItStandsWithoutCompletion(string property)
    {
        var (tween, _, _, read) = Begin(property);
        var completed = false;
        tween.OnComplete(() => completed = true);
        _host.Advance(0.5);

        tween.Kill();
        // Read after the kill, so a jump made by Kill itself would go unnoticed; what is checked
        // is that nothing moves later.
        var stoppedAt = read();
        _host.Advance(1);

        Assert.Equal(stoppedAt, read());
        Assert.False(completed);
    }

    /// <summary>
    /// Half the time covers 0.75 of the turn. From 350 to 10 the short way is +20, so 350 + 15 =
    /// 365 shows as 5. From 0 to 270 it is -90, so -67.5 shows as 292.5.
    /// </summary>
    [Theory]
    [InlineData(0, 360, true, 270)]
    [InlineData(0, 270, true, 202.5)]
    [InlineData(350, 10, false, 5)]
    [InlineData(10, 350, false, 355)]
    [InlineData(0, 270, false, 292.5)]
    [InlineData(720, 10, false, 7.5)]
    public void RotationTurnsTheWholeWayOrTheShortWay(float from, float to, bool fullTurn, float atHalf)
    {
        _node.LocalRotation = new Vector3(0, 0, from);
        _node.TweenRotation(new Vector3(0, 0, to), 1, fullTurn);
        var seen = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            _host.Frame();
            seen.Add(_node.LocalRotation.Z);
        }

        // Index 14 is the fifteenth frame, half of the second. The last angle must be the target
        // as given, so 360 may not turn into 0.
        Assert.Equal(atHalf, Wrap(seen[14]), 3);
        Assert.Equal(to, seen[^1]);
        // Every angle on the way lies between the ends, on the side the turn takes.
        var sweep = fullTurn ? to - from : Wrap(to - from + 180) - 180;
        // The quotient is the share of the turn done, counted from the start as seen from the
        // target: for 350 to 10 that start is 10 - 20 = -10. The angles must therefore run up to
        // the target without a jump of 360.
        Assert.All(seen, z => Assert.InRange((z - (to - sweep)) / sweep, -1e-4f, 1 + 1e-4f));

        // In C# the remainder keeps the sign of its left side, so -5 needs the added 360 to become
        // 355.
        static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;
    }

    [Fact]
    public void AppendRunsAfterEverythingBeforeItAndJoinRunsAlongside()
    {
        var done = new List<string>();
        // The joined tween starts with x, the one appended before it, and y waits until both are
        // over.
        var group = new TweenSequence()
            .Append(_node.TweenLocalX(100, 0.5f).OnComplete(() => done.Add("x")))
            .Join(_node.TweenScale(new Vector3(2), 0.2f).OnComplete(() => done.Add("scale")))
            .Append(_node.TweenLocalY(100, 0.5f).OnComplete(() => done.Add("y")));

        _host.Advance(0.2);
        // After 0.2 s x is at 0.4 of its time, 1 - 0.6² = 0.64, and the scale is done. The y tween
        // already exists but must not have moved.
        Assert.Equal((64f, 2f, 0f), (_node.LocalX, _node.LocalScale.X, _node.LocalY));
        _host.Advance(0.3);
        Assert.Equal((100f, 0f), (_node.LocalX, _node.LocalY));
        Assert.True(group.IsPlaying);
        _host.Advance(0.3);
        // The y tween began at 0.5 s, so at 0.8 s it is at 0.6 of its time: 1 - 0.4² = 0.84.
        Assert.Equal(84f, _node.LocalY, 3);
        _host.Advance(0.2);

        Assert.Equal(100f, _node.LocalY);
        Assert.Equal(["scale", "x", "y"], done);
        Assert.False(group.IsPlaying);
    }

    [Fact]
    public void KillingAGroupStopsAllItsTweensAndAnyAppendedLater()
    {
        var completed = false;
        var group = new TweenSequence()
            .Append(_node.TweenLocalX(100, 0.5f).OnComplete(() => completed = true))
            .Append(_node.TweenLocalY(100, 0.5f).OnComplete(() => completed = true));
        _host.Advance(0.2);

        group.Kill();
        // The group is already dead, so a tween handed to it must neither run on its own nor stay
        // in the loop's count.
        group.Append(_node.TweenScale(Vector3.Zero, 0.1f).OnComplete(() => completed = true));
        var x = _node.LocalX;
        _host.Advance(1);

        Assert.Equal((x, 0f, 1f), (_node.LocalX, _node.LocalY, _node.LocalScale.X));
        Assert.False(completed);
        Assert.Equal(0, _host.Loop.Tweens.Count);
    }

    [Fact]
    public void ATweenDiesWithItsNode()
    {
        var child = _node.Child("child");
        var completed = false;
        child.TweenLocalX(100, 1).OnComplete(() => completed = true);
        _host.Advance(0.5);

        // Destroys the parent, not the tweened node, so the tween has to end through its ancestor.
        _node.Destroy();
        var x = child.LocalX;
        _host.Advance(1);

        Assert.Equal(x, child.LocalX);
        Assert.False(completed);
        Assert.Equal(0, _host.Loop.Tweens.Count);
    }
}
