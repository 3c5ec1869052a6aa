using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;

namespace SlimeGarden.Game.Services;

/// <summary>
/// What the three ads managers share: the ads service, and a queue that brings the service's
/// callbacks (which may come on any thread) into the frame loop, where they log, make new ads and
/// raise the game's events. Only the reward flag of <see cref="AdsReword"/> is set off the loop.
/// </summary>
public abstract class AdsManager : Behaviour
{
    private readonly MainThreadQueue _calls = new();

    /// <summary>The ads service, set up with the screen.</summary>
    public IAdsService Ads { get; init; } = null!;

    protected override void Update() => _calls.RunPending();

    /// <summary>Runs <paramref name="work"/> on the frame loop at the start of this manager's next update.</summary>
    protected void Post(Action work) => _calls.Post(work);

    protected void PostLog(string line) => Post(() => Log.Info(line));
}
