using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Audio;

/// <summary>The game's audio as the desktop host drives it: clips arrive from the synthesizer, and the whole device can be put on hold.</summary>
internal interface IDesktopAudio : IAudio, IDisposable
{
    /// <summary>False for a computer without a sound device: then there is no point in making clips.</summary>
    bool Plays { get; }

    /// <summary>Queues a synthesized clip for its <see cref="Engine.Assets.AudioClip"/> of the same name; safe from any thread.</summary>
    void Add(PcmClip clip);

    /// <summary>
    /// From now on, the clips wanted are asked of <paramref name="make"/>, first those wanted before;
    /// main thread only.
    /// </summary>
    void MakeOnFirstUse(Action<string> make);

    /// <summary>
    /// Has a clip made, once per name: a clip played before its samples exist wants itself, so music
    /// is made when it is first played; main thread only.
    /// </summary>
    void Want(string name);

    /// <summary>Loads queued clips until <paramref name="budget"/> is spent (at least one); main thread only.</summary>
    void LoadArrived(TimeSpan budget);

    /// <summary>Holds (true) or releases (false) everything playing, as while the window is minimised.</summary>
    void Suspend(bool suspended);
}
