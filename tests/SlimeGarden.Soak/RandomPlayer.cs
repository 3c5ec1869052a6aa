/*
 * Runs a seeded soak of the headless game. Play repeats Step, which rolls one action and then lets
 * a frame pass, and checks the invariants and the error log after each. Actions are noted in a
 * short queue, so a failure is thrown with the moves that led to it. Played adds up the time of
 * taps and waits and decides when Play ends.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game;
using SlimeGarden.Testing;

namespace SlimeGarden.Soak;

/// <summary>
/// Plays the game at random through the real hit test: about twenty taps a second on anything that
/// can be tapped (slimes, buttons, sliders, tabs, windows), with pauses, restarts and clock jumps mixed
/// in. After every step the game's invariants are checked; the first broken one is thrown.
/// </summary>
public sealed class RandomPlayer
{
    private readonly SeededRandom _random;
    private readonly MemorySaveStore _store = new();
    private readonly GameInvariants _invariants;
    private readonly List<Node> _targets = [];
    private readonly Queue<string> _recent = new();

    public RandomPlayer(int seed, DateTime startUtc)
    {
        _random = new SeededRandom(seed);
        _invariants = new GameInvariants(_store);
        // The factory runs again on each restart with the same store, so a new run finds what the
        // last one saved, and the invariants compare against that store too.
        Host = HeadlessHost.Start(h => new SlimeGardenGame(HeadlessPlatform.For(h, _store)), new FakeClock(startUtc), seed);
        // A frame is 0.025 s. A tap step takes two, the tap's own and the wait after it, hence
        // about twenty taps a second.
        Host.FrameRate = 40;
    }

    public HeadlessHost Host { get; }
    public int Taps { get; private set; }
    public int Restarts { get; private set; }
    public int Pauses { get; private set; }
    public int ClockJumps { get; private set; }

    /// <summary>Game time played so far, across restarts (the clock itself jumps).</summary>
    public double Played { get; private set; }

    /// <summary>Plays for <paramref name="seconds"/> of game time.</summary>
    public void Play(double seconds)
    {
        var end = Played + seconds;
        while (Played < end)
        {
            Step();
            try
            {
                _invariants.Check(Host);
                var errors = Host.Log.Errors.ToList();
                if (errors.Count > 0) throw new InvariantBroken("the game logged an error: " + errors[0]);
            }
            catch (InvariantBroken broken)
            {
                // Plain waits are not noted, so they show only as gaps between the times in this
                // list.
                throw new InvariantBroken($"{broken.Message} at {Played:F2} s of play, after: {string.Join(" | ", _recent)}");
            }
        }
    }

    private void Note(string action)
    {
        if (_recent.Count == 12) _recent.Dequeue();
        _recent.Enqueue($"{Played:F2} {action}");
    }

    private void Step()
    {
        var roll = _random.Range(0, 1000);
        // The thresholds are cumulative: of 1000 rolls, 970 tap, 12 wait, 10 pause, 5 jump the
        // clock and 3 restart.
        if (roll < 970) TapSomething();
        else if (roll < 982) Wait(_random.Range(0.5f, 3f));
        else if (roll < 992) PauseAndComeBack();
        else if (roll < 997) JumpClock();
        else Restart();
        // Gives the game a frame to react to a pause, clock jump or restart before the invariants
        // are checked.
        Wait(1.0 / Host.FrameRate);
    }

    private void Wait(double seconds)
    {
        Host.Advance(seconds);
        Played += seconds;
    }

    private void TapSomething()
    {
        CollectTargets();
        if (_targets.Count == 0) return;
        var node = _targets[_random.Range(0, _targets.Count)];
        var centre = Vector2.Transform(Vector2.Zero, node.WorldMatrix);
        if (node.Get<Slider>() is not null)
        {
            // Anywhere along a slider's track.
            var along = Vector2.Transform(new Vector2(_random.Range(-0.5f, 0.5f) * node.Size.X, 0), node.WorldMatrix);
            centre = along;
        }
        Note($"tap {node.Name}");
        Host.TapAt(centre.X, centre.Y);
        // TapAt plays one frame itself without going through Wait, so its time is added here.
        Played += 1.0 / Host.FrameRate;
        Taps++;
    }

    private void CollectTargets()
    {
        _targets.Clear();
        // Gathered anew for each tap, because the last frame may have added, hidden or destroyed
        // nodes.
        foreach (var root in Host.Loop.Roots) Collect(root);
    }

    private void Collect(Node node)
    {
        // Returning here skips the whole subtree, so children of a hidden or inactive node are not
        // tapped.
        if (!node.Active || node.IsDestroyed || node.IsHidden) return;
        if (node.Get<IPointerTarget>() is { Interactable: true }) _targets.Add(node);
        foreach (var child in node.Children) Collect(child);
    }

    private void PauseAndComeBack()
    {
        Note("pause");
        Host.Pause();
        // Only the clock moves while paused; no frame is played, so Played stays the same.
        Host.Clock.Advance(TimeSpan.FromSeconds(_random.Range(1, 900)));
        Host.Resume();
        Pauses++;
    }

    private void JumpClock()
    {
        // Backward jumps are included, so the game also meets a clock earlier than its saved
        // times.
        var jump = _random.Range(0, 4) switch
        {
            0 => TimeSpan.FromDays(-1),
            1 => TimeSpan.FromDays(3652),
            2 => TimeSpan.FromHours(1),
            _ => TimeSpan.FromMinutes(-30),
        };
        Note($"clock {jump}");
        Host.Clock.Advance(jump);
        ClockJumps++;
    }

    private void Restart()
    {
        Note("restart");
        Host.Restart();
        Restarts++;
    }
}
