using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>Shows a sprite over the node's size, tinted and optionally mirrored.</summary>
public sealed class Image : Behaviour, IDrawable
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool FlipX { get; set; }

    public void Draw(IRenderer renderer, in Matrix3x2 world)
    {
        if (Sprite is not null && Color.A > 0) renderer.DrawSprite(Sprite, world, Node.Size, Color, FlipX);
    }
}
