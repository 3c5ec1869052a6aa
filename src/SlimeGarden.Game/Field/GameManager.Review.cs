using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Field;

public sealed partial class GameManager
{
    /// <summary>The platform's in-app review, set up with the screen.</summary>
    public IReviewFlow? ReviewFlow;

    /// <summary>
    /// Asks once in the life of a save for a rating. The flag is set and saved before the flow is
    /// even prepared, so a failure, a quit or a crash meanwhile never leads to a second request.
    /// </summary>
    public void RequestReview()
    {
        StartSequence(nameof(RequestReviewAndroid), RequestReviewAndroid());
        Review = true;
        SaveStore.Save(SaveKeys.Review, true);
    }

    private IEnumerator<Wait> RequestReviewAndroid()
    {
        if (ReviewFlow is not { } flow) yield break;
        // The answers may come on another thread; they only complete these, the loop reads them.
        var prepared = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        flow.Prepare(ok => prepared.TrySetResult(ok));
        yield return Wait.Until(() => prepared.Task.IsCompleted);
        if (!prepared.Task.Result) yield break;
        var launched = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        flow.Launch(ok => launched.TrySetResult(ok));
        yield return Wait.Until(() => launched.Task.IsCompleted);
    }
}
