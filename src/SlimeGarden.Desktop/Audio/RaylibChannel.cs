using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Desktop.Audio;

/// <summary>
/// One audio source's voice: its looping track and its one-shots, all at its volume. A track asked
/// for before its samples exist starts as soon as they arrive, so early music is late, not lost.
/// </summary>
internal sealed class RaylibChannel(RaylibAudio audio) : IAudioChannel
{
    private float _volume = 1;
    private MusicTrack? _track;
    private AudioClip? _waiting;
    private bool _waitingLoops;
    private bool _paused;

    public void Play(AudioClip clip, bool loop)
    {
        _track?.Stop();
        _track = null;
        _waiting = clip;
        _waitingLoops = loop;
        _paused = false;
        StartWaiting();
    }

    public void Pause()
    {
        _paused = true;
        _track?.SetPaused(true, audio.Suspended);
    }

    public void Resume()
    {
        _paused = false;
        _track?.SetPaused(false, audio.Suspended);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale)
    {
        if (audio.Loaded(clip) is EffectSound effect) effect.Play(this, _volume, volumeScale);
    }

    public void SetVolume(float volume)
    {
        _volume = volume;
        _track?.SetVolume(volume);
        audio.FollowVolume(this, volume);
    }

    /// <summary>Starts a waiting clip once it has arrived and feeds the track; once a frame.</summary>
    public void Update()
    {
        if (_waiting is not null) StartWaiting();
        _track?.Update();
    }

    public void Hold(bool suspended) => _track?.Hold(suspended);

    private void StartWaiting()
    {
        switch (audio.Loaded(_waiting!))
        {
            case null:
                audio.Want(_waiting!.Name);
                return;
            case MusicTrack track:
                // Another channel playing the same track gives it up.
                audio.Release(track, this);
                _track = track;
                track.Start(_waitingLoops, _volume, audio.Suspended);
                if (_paused) track.SetPaused(true, audio.Suspended);
                break;
            case EffectSound effect:
                effect.Play(this, _volume, 1);
                break;
        }
        _waiting = null;
    }

    /// <summary>Forgets <paramref name="track"/> when another channel takes it over.</summary>
    public void Drop(MusicTrack track)
    {
        if (ReferenceEquals(_track, track)) _track = null;
    }
}
