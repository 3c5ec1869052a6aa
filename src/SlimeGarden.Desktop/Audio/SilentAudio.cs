/*
 * Takes the place of the raylib device when RaylibAudio.Open finds none ready, so callers need no
 * null checks for audio or channels.
 */
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>Audio for a computer without a working sound device: every call is accepted and nothing plays.</summary>
internal sealed class SilentAudio : IDesktopAudio
{
    /// <summary>
    /// One instance serves every caller, which works because Channel keeps no state.
    /// </summary>
    private static readonly Channel Quiet = new();

    /// <summary>
    /// Makes DesktopHost.PicturesIn return before it creates a ClipMaker, so no clip is
    /// synthesized.
    /// </summary>
    public bool Plays => false;

    public IAudioChannel CreateChannel() => Quiet;

    public void Update() { }

    public void Add(PcmClip clip) { }

    public void MakeOnFirstUse(Action<string> make) { }

    public void Want(string name) { }

    public void LoadArrived(TimeSpan budget) { }

    public void Suspend(bool suspended) { }

    public void Dispose() { }

    private sealed class Channel : IAudioChannel
    {
        public void Play(AudioClip clip, bool loop) { }
        public void Pause() { }
        public void Resume() { }
        public void PlayOneShot(AudioClip clip, float volumeScale) { }
        public void SetVolume(float volume) { }
    }
}
