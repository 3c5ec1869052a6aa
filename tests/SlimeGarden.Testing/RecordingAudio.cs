using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Testing;

/// <summary>An audio backend that plays nothing and records every call with the game time it came at.</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<AudioCall> _calls = [];
    private int _channels;

    /// <summary>Reads the loop's time; set by the host.</summary>
    public Func<double> Now { get; set; } = static () => 0;

    public IReadOnlyList<AudioCall> Calls => _calls;

    public IAudioChannel CreateChannel() => new Channel(this, _channels++);

    public void Update() { }

    /// <summary>The clips played as one-shots, in order.</summary>
    public IEnumerable<string> OneShots => _calls.Where(static c => c.Operation == "oneshot").Select(static c => c.Clip!);

    public void Clear() => _calls.Clear();

    private void Record(int channel, string op, string? clip, float value) => _calls.Add(new AudioCall(channel, op, clip, value, Now()));

    private sealed class Channel(RecordingAudio owner, int id) : IAudioChannel
    {
        public void Play(AudioClip clip, bool loop) => owner.Record(id, "play", clip.Name, loop ? 1 : 0);
        public void Pause() => owner.Record(id, "pause", null, 0);
        public void Resume() => owner.Record(id, "resume", null, 0);
        public void PlayOneShot(AudioClip clip, float volumeScale) => owner.Record(id, "oneshot", clip.Name, volumeScale);
        public void SetVolume(float volume) => owner.Record(id, "volume", null, volume);
    }
}
