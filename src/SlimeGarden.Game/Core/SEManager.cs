using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Audio;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Core;

/// <summary>The sound effects, each picked by its UI sound id and played as an overlapping one-shot.</summary>
public sealed class SEManager : Behaviour
{
    public static SEManager? instance;

    /// <summary>The effects by UI sound id, set up with the screen.</summary>
    public AudioClip[] UISE = [];

    public AudioSource audio = null!;

    static SEManager() => ResetClassState();

    internal static void ResetClassState() => instance = null;

    protected override void Awake()
    {
        if (!SingleInstance.Register(ref instance, this)) return;
        Node.KeepAcrossScreens();
        audio = Node.Add(new AudioSource());
    }

    public void uise(int num) => audio.PlayOneShot(UISE[num]);

    /// <summary>One of the three tap sounds, each with equal chance.</summary>
    public void TapMonsterSE() => uise(Random.Range(Sfx.TapPop, Sfx.TapBoing + 1));
}
