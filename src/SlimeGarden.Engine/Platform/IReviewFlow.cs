namespace SlimeGarden.Engine.Platform;

/// <summary>
/// The platform's in-app review: first prepare a flow, then launch the prepared one. Each step
/// calls back once with its success; callbacks may arrive on another thread, so whoever waits for
/// them must only note the result and act on it in the frame loop.
/// </summary>
public interface IReviewFlow
{
    /// <summary>Gets a review flow ready; false when the service is unavailable.</summary>
    void Prepare(Action<bool> done);

    /// <summary>Launches the flow made ready by <see cref="Prepare"/>; whether a dialog shows is the service's call.</summary>
    void Launch(Action<bool> done);
}
