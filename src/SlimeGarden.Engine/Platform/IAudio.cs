namespace SlimeGarden.Engine.Platform;

/// <summary>The sound device. Each audio source of the game owns one channel.</summary>
public interface IAudio
{
    IAudioChannel CreateChannel();

    /// <summary>Called once per frame so streamed music keeps playing.</summary>
    void Update();
}
