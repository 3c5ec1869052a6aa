using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Platform;

/// <summary>
/// Draws in canvas units (1080 × 1920, origin at the centre, y up). <paramref name="world"/> maps a
/// node's local units to the canvas; a quad or text box of <c>size</c> is centred on the local origin.
/// </summary>
public interface IRenderer
{
    void DrawSprite(Sprite sprite, in Matrix3x2 world, Vector2 size, Rgba tint, bool flipX);

    void DrawText(Label label, in Matrix3x2 world);

    /// <summary>The full-screen fade mask: 0 draws nothing, 1 covers the whole canvas.</summary>
    void DrawFade(float range, Rgba color);

    /// <summary>Restricts drawing to an axis-aligned canvas rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(CanvasRect rect);

    void PopClip();
}
