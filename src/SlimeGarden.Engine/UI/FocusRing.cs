using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// The look of the keyboard focus: a rounded outline just outside a control, of any size, put
/// together from one corner picture (the top-left one) and one edge picture (the top one), each
/// turned round for the other three. Both pictures have their outer side at the top.
/// </summary>
public sealed class FocusRing(Sprite corner, Sprite edge)
{
    /// <summary>How far the pictures reach outside the control's edge, in canvas units.</summary>
    public const float Reach = 20;

    /// <summary>The side of the square corner picture, in canvas units.</summary>
    public const float CornerSize = 44;

    private static readonly Rgba Tint = Rgba.White;

    public void Draw(IRenderer renderer, in Matrix3x2 world, Vector2 size)
    {
        var half = size / 2 + new Vector2(Reach, Reach);
        var width = MathF.Max(0, 2 * half.X - 2 * CornerSize);
        var height = MathF.Max(0, 2 * half.Y - 2 * CornerSize);
        var square = new Vector2(CornerSize, CornerSize);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Clockwise from the top left: the top-left corner and the top edge, then the top right and the right edge, …
            var turn = Matrix3x2.CreateRotation(-quarter * MathF.PI / 2);
            var across = quarter % 2 == 0 ? half : new Vector2(half.Y, half.X);
            var at = Vector2.TransformNormal(new Vector2(-across.X + CornerSize / 2, across.Y - CornerSize / 2), turn);
            renderer.DrawSprite(corner, turn * Matrix3x2.CreateTranslation(at) * world, square, Tint, false);
            var side = Vector2.TransformNormal(new Vector2(0, across.Y - CornerSize / 2), turn);
            var length = quarter % 2 == 0 ? width : height;
            if (length > 0) renderer.DrawSprite(edge, turn * Matrix3x2.CreateTranslation(side) * world, new Vector2(length, CornerSize), Tint, false);
        }
    }
}
