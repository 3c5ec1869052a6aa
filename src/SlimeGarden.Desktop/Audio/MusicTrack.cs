using Raylib_cs;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>
/// A long clip streamed from its WAV bytes. It plays when started and stays held while the game
/// pauses it or the device is suspended.
/// </summary>
internal sealed unsafe class MusicTrack : LoadedClip
{
    /// <summary>Pinned, read by the decoder until <see cref="Unload"/>.</summary>
    private readonly byte[] _wav;

    private Music _music;

    private MusicTrack(byte[] wav, Music music)
    {
        _wav = wav;
        _music = music;
    }

    public bool Playing { get; private set; }
    public bool Paused { get; private set; }

    /// <summary>The device is playing the stream right now (not stopped, paused or held).</summary>
    public bool Sounding => Raylib.IsMusicStreamPlaying(_music);

    /// <summary>Null when the device refuses the stream.</summary>
    public static MusicTrack? Load(PcmClip clip)
    {
        // The decoder keeps reading these bytes for as long as the stream lives: they must never move.
        var wav = GC.AllocateUninitializedArray<byte>(clip.WavLength, pinned: true);
        clip.WriteWav(wav);
        Music music;
        fixed (byte* type = ".wav\0"u8)
        fixed (byte* data = wav)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, wav.Length);
        return music.Stream.Buffer == IntPtr.Zero ? null : new MusicTrack(wav, music);
    }

    /// <summary>Plays from the beginning.</summary>
    public void Start(bool loop, float volume, bool suspended)
    {
        Raylib.StopMusicStream(_music);
        _music.Looping = loop;
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
        Playing = true;
        Paused = false;
        Hold(suspended);
    }

    public void Stop()
    {
        Raylib.StopMusicStream(_music);
        Playing = false;
        Paused = false;
    }

    public void SetPaused(bool paused, bool suspended)
    {
        Paused = paused;
        Hold(suspended);
    }

    public void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    /// <summary>Keeps the stream fed; once a frame.</summary>
    public void Update()
    {
        if (!Playing) return;
        Raylib.UpdateMusicStream(_music);
        // A track that does not loop stops by itself at its end.
        if (!_music.Looping && !Paused && !Sounding) Playing = false;
    }

    /// <summary>Pauses or resumes the stream to match the game's pause and the device's suspension.</summary>
    public void Hold(bool suspended)
    {
        if (!Playing) return;
        if (Paused || suspended) Raylib.PauseMusicStream(_music);
        else Raylib.ResumeMusicStream(_music);
    }

    public override void Unload()
    {
        Raylib.UnloadMusicStream(_music);
        _music = default;
        GC.KeepAlive(_wav);
    }
}
