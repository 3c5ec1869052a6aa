using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The note under the counters while the save cannot be written (a full disk, another program
/// holding the file): play goes on from memory, and the player learns at once that nothing is
/// reaching the disk, so they can make room. It goes a few seconds after the saves work again.
/// It is only a picture: taps go through it to the field.
/// </summary>
public sealed class SaveWarning : Behaviour
{
    /// <summary>
    /// Seconds the note stays after the saves work again: a nearly full disk lets some writes
    /// through and fails the next, and a note that blinks on and off reads as nothing.
    /// </summary>
    public const double Hold = 5;

    public static SaveWarning? instance;

    private double _lastFailing;

    public ISaveHealth Health { get; init; } = null!;

    internal static void ResetClassState() => instance = null;

    /// <summary>Whether the note is up.</summary>
    public bool Shown { get; private set; }

    protected override void Awake()
    {
        if (!SingleInstance.Register(ref instance, this)) return;
        Node.KeepAcrossScreens();
        Node.LocalScale = Vector3.Zero;
    }

    protected override void Update()
    {
        if (Health.WritesFailing)
        {
            _lastFailing = Time;
            if (!Shown) Show(true);
        }
        else if (Shown && Time - _lastFailing >= Hold) Show(false);
    }

    private void Show(bool shown)
    {
        Shown = shown;
        Node.LocalScale = shown ? Vector3.One : Vector3.Zero;
        Log.Info(shown ? $"save notice shown: saves to {Health.Folder} fail" : "save notice gone: saves work again");
    }
}
