using Raylib_cs;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>
/// A short clip with a few voices (aliases sharing its samples), so the same effect can overlap
/// itself without loading a new source per play. Each voice remembers the channel that played it
/// and follows that channel's volume while it sounds.
/// </summary>
internal sealed unsafe class EffectSound : LoadedClip
{
    public const int Voices = 4;

    private readonly Sound[] _voices;
    private readonly RaylibChannel?[] _owners = new RaylibChannel?[Voices];
    private readonly float[] _scales = new float[Voices];
    private int _next;

    private EffectSound(Sound[] voices) => _voices = voices;

    /// <summary>Null when the device refuses the samples.</summary>
    public static EffectSound? Load(PcmClip clip)
    {
        Sound sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(clip.Samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            // Copies the samples into the device's format; the managed array is not kept.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (sound.Stream.Buffer == IntPtr.Zero) return null;
        var voices = new Sound[Voices];
        voices[0] = sound;
        for (var i = 1; i < Voices; i++) voices[i] = Raylib.LoadSoundAlias(sound);
        return new EffectSound(voices);
    }

    public void Play(RaylibChannel owner, float channelVolume, float scale)
    {
        var voice = FreeVoice();
        _owners[voice] = owner;
        _scales[voice] = scale;
        Raylib.SetSoundVolume(_voices[voice], channelVolume * scale);
        Raylib.PlaySound(_voices[voice]);
    }

    /// <summary>Gives the voices a channel is sounding its new volume.</summary>
    public void Follow(RaylibChannel owner, float channelVolume)
    {
        for (var i = 0; i < Voices; i++)
            if (ReferenceEquals(_owners[i], owner) && Raylib.IsSoundPlaying(_voices[i]))
                Raylib.SetSoundVolume(_voices[i], channelVolume * _scales[i]);
    }

    /// <summary>A silent voice, or else the one started longest ago.</summary>
    private int FreeVoice()
    {
        for (var k = 0; k < Voices; k++)
        {
            var i = (_next + k) % Voices;
            if (!Raylib.IsSoundPlaying(_voices[i]))
            {
                _next = (i + 1) % Voices;
                return i;
            }
        }
        var oldest = _next;
        _next = (_next + 1) % Voices;
        return oldest;
    }

    public override void Unload()
    {
        for (var i = 1; i < Voices; i++) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
