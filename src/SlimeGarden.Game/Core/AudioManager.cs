using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Audio;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.Timing;
using SlimeGarden.Engine.Tweening;

namespace SlimeGarden.Game.Core;

/// <summary>
/// The music: one looping track per area on one source that lives across screens, changed with a
/// fade, and the two player volumes.
/// </summary>
public sealed class AudioManager : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public static AudioManager? Instance;

    /// <summary>Music volume, 0..1.</summary>
    public static float AudioVolume;

    /// <summary>Sound-effect volume, 0..1.</summary>
    public static float SEVolume;

    /// <summary>One track per area, set up with the screen.</summary>
    public AudioClip[] BGM = [];

    public AudioSource audio = null!;

    static AudioManager() => ResetClassState();

    internal static void ResetClassState()
    {
        Instance = null;
        AudioVolume = 0.3f;
        SEVolume = 1.0f;
    }

    protected override void Awake()
    {
        if (!SingleInstance.Register(ref Instance, this)) return;
        Node.KeepAcrossScreens();
        audio = Node.Add(new AudioSource { Looping = true });
    }

    /// <summary>Changes to the track of an area: the old one fades out, the new one starts and fades in.</summary>
    public void SetBGM(int num) => StartSequence(nameof(FadeIn), FadeIn(num));

    /// <summary>Fades the music out; the track keeps playing, silent.</summary>
    public void endBGM() => audio.TweenVolume(0, FadeSeconds);

    public void StopBGM()
    {
        audio.Pause();
        audio.Volume = 0;
    }

    public void RestartBGM()
    {
        audio.UnPause();
        audio.TweenVolume(AudioVolume, FadeSeconds);
    }

    public void SoundVolumeSet()
    {
        audio.Volume = AudioVolume;
        if (SEManager.instance is { } se) se.audio.Volume = SEVolume;
    }

    /// <summary>Lowers the music to 0.1 while something needs attention; never raises it.</summary>
    public void BattleStartSet()
    {
        if (AudioVolume > 0.1f) audio.Volume = 0.1f;
    }

    public void BattleEndSet() => audio.Volume = AudioVolume;

    private IEnumerator<Wait> FadeIn(int num)
    {
        var target = AudioVolume;
        if (!ReferenceEquals(audio.Clip, BGM[num]))
        {
            audio.TweenVolume(0, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds);
        }
        audio.Clip = BGM[num];
        audio.Volume = 0;
        audio.Play();
        audio.TweenVolume(target, FadeSeconds);
    }
}
