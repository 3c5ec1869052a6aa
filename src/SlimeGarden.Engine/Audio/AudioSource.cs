using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Audio;

/// <summary>
/// A sound source on a node: one clip that can loop, pause and resume, plus one-shots that overlap
/// freely. Its volume (0..1, starting at 1) scales everything it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private IAudioChannel? _channel;
    private float _volume = 1;

    public AudioClip? Clip { get; set; }
    public bool Looping { get; set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            Channel.SetVolume(_volume);
        }
    }

    private IAudioChannel Channel => _channel ??= CreateChannel();

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is null) return;
        Channel.Play(Clip, Looping);
        IsPlaying = true;
        IsPaused = false;
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        Channel.Pause();
        IsPaused = true;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        Channel.Resume();
        IsPaused = false;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => Channel.PlayOneShot(clip, volumeScale);

    private IAudioChannel CreateChannel()
    {
        var channel = Loop.Audio.CreateChannel();
        channel.SetVolume(_volume);
        return channel;
    }
}
