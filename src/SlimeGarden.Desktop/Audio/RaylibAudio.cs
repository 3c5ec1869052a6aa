using Raylib_cs;
using SlimeGarden.Desktop.Assets;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. Looping clips become streamed music, the others effects with
/// a few overlapping voices. Made only once the device is known to be ready: several raylib audio
/// calls crash the process outright on a device that failed to open.
/// </summary>
internal sealed class RaylibAudio : IDesktopAudio
{
    private readonly Arrivals<PcmClip> _arrived = new();
    private readonly Action<PcmClip> _load;
    private readonly List<LoadedClip> _clips = [];
    private readonly List<RaylibChannel> _channels = [];
    private readonly AssetLibrary _assets;

    // The names of the clips asked for; those asked before there is a maker wait in _unmade.
    private readonly HashSet<string> _asked = new(StringComparer.Ordinal);
    private readonly List<string> _unmade = [];
    private Action<string>? _make;
    private readonly ILog _log;

    private RaylibAudio(AssetLibrary assets, ILog log)
    {
        _assets = assets;
        _log = log;
        _load = Load;
    }

    public bool Plays => true;

    public bool Suspended { get; private set; }

    /// <summary>Opens the sound device; without one the game plays silently, with one log line.</summary>
    public static IDesktopAudio Open(AssetLibrary assets, ILog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudio(assets, log);
        log.Info("no sound device could be opened; the game plays silently");
        return new SilentAudio();
    }

    public IAudioChannel CreateChannel()
    {
        var channel = new RaylibChannel(this);
        _channels.Add(channel);
        return channel;
    }

    public void Update()
    {
        for (var i = 0; i < _channels.Count; i++) _channels[i].Update();
    }

    public void Add(PcmClip clip) => _arrived.Add(clip);

    public void MakeOnFirstUse(Action<string> make)
    {
        _make = make;
        foreach (var name in _unmade) make(name);
        _unmade.Clear();
    }

    public void Want(string name)
    {
        if (!_asked.Add(name)) return;
        if (_make is null) _unmade.Add(name);
        else _make(name);
    }

    public void LoadArrived(TimeSpan budget) => _arrived.TakeIn(_load, budget);

    public void Suspend(bool suspended)
    {
        Suspended = suspended;
        for (var i = 0; i < _channels.Count; i++) _channels[i].Hold(suspended);
    }

    /// <summary>The clip's samples in the device, or null while they have not arrived (or failed).</summary>
    public LoadedClip? Loaded(AudioClip clip)
    {
        var slot = clip.BackendSlot;
        return slot >= 0 && slot < _clips.Count ? _clips[slot] : null;
    }

    public void FollowVolume(RaylibChannel channel, float volume)
    {
        for (var i = 0; i < _clips.Count; i++)
            if (_clips[i] is EffectSound effect) effect.Follow(channel, volume);
    }

    /// <summary>Makes every channel but <paramref name="taker"/> let go of a track.</summary>
    public void Release(MusicTrack track, RaylibChannel taker)
    {
        for (var i = 0; i < _channels.Count; i++)
            if (!ReferenceEquals(_channels[i], taker)) _channels[i].Drop(track);
    }

    public void Dispose()
    {
        foreach (var clip in _clips) clip.Unload();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Load(PcmClip pcm)
    {
        var clip = _assets.Clip(pcm.Name);
        if (pcm.Samples.Length == 0 || pcm.Channels is < 1 or > 2 || pcm.SampleRate <= 0)
        {
            _log.Error($"sound {pcm.Name} has no usable samples; it stays silent");
            return;
        }
        LoadedClip? loaded = pcm.Loops ? MusicTrack.Load(pcm) : EffectSound.Load(pcm);
        if (loaded is null)
        {
            _log.Error($"the sound device refused {pcm.Name}; it stays silent");
            return;
        }
        _clips.Add(loaded);
        clip.BackendSlot = _clips.Count - 1;
    }
}
