using SlimeGarden.Engine.Assets;

namespace SlimeGarden.Engine.Platform;

/// <summary>
/// One playback voice with a volume: a looping track that can be paused and resumed, plus any
/// number of overlapping one-shots that follow the channel's volume.
/// </summary>
public interface IAudioChannel
{
    /// <summary>Starts the clip from its beginning.</summary>
    void Play(AudioClip clip, bool loop);

    void Pause();

    void Resume();

    void PlayOneShot(AudioClip clip, float volumeScale);

    void SetVolume(float volume);
}
