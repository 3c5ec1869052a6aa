using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Services.Local;

/// <summary>What the stand-in's three kinds of ad share: loading through the stage, and their events.</summary>
public abstract class LocalAd(LocalAdsService service) : IAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action? Closed;

    /// <summary>Loaded and not yet shown.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected LocalAdsService Service => service;

    public void Load()
    {
        if (!IsDestroyed) service.Stage?.BeginLoad(this);
    }

    public abstract void Show();

    public virtual void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    internal virtual void FinishLoad()
    {
        IsLoaded = true;
        Raise(Loaded);
    }

    internal void FailLoad() => Raise(FailedToLoad, LocalAdsService.FailureText);

    internal void RaiseClosed() => Raise(Closed);

    /// <summary>Takes the loaded ad on screen: true when it was loaded, and its opening is announced.</summary>
    protected bool Open()
    {
        if (!IsLoaded || IsDestroyed) return false;
        IsLoaded = false;
        Raise(Opening);
        return true;
    }

    protected void Raise(Action? handler)
    {
        if (!IsDestroyed) service.Raise(handler);
    }

    protected void Raise<T>(Action<T>? handler, T value)
    {
        if (!IsDestroyed && handler is not null) service.Raise(() => handler(value));
    }
}
