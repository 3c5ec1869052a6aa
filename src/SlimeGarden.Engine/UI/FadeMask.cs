using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>The screen fade's mask graphic; drawn by the backend as a sweep over the whole canvas.</summary>
public sealed class FadeMask : Behaviour, IFade, IDrawable
{
    private float _range;

    public float Range
    {
        get => _range;
        set => _range = Math.Clamp(value, 0, 1);
    }

    public Rgba Color { get; set; } = new(40, 28, 48);

    public void Draw(IRenderer renderer, in Matrix3x2 world)
    {
        if (_range > 0) renderer.DrawFade(_range, Color);
    }
}
