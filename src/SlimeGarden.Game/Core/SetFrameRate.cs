using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Core;

/// <summary>Caps the game at 30 frames per second with vertical sync off.</summary>
public sealed class SetFrameRate : Behaviour
{
    public const int FramesPerSecond = 30;

    protected override void Awake()
    {
        Loop.VSync = false;
        Loop.TargetFrameRate = FramesPerSecond;
    }
}
