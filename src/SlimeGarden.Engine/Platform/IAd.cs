namespace SlimeGarden.Engine.Platform;

/// <summary>One advertisement of the ads service. Its events may be raised on another thread.</summary>
public interface IAd
{
    event Action? Loaded;

    /// <summary>The load failed; the argument is the service's error text.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    /// <summary>Loads the ad with a plain request; <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows.</summary>
    void Load();

    void Show();

    /// <summary>Frees the ad; it raises no more events.</summary>
    void Destroy();
}
