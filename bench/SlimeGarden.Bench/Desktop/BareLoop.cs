/*
 * Draws one benchmark frame straight through raylib from the scene's flat lists, as the yardstick
 * for the node-tree renderer. Draw sets a camera centred on the canvas, then paints background,
 * sprites and labels in list order; the caller brackets it with BeginDrawing and EndDrawing. Scene
 * coordinates point y up and raylib's point down, so heights and angles are negated on the way.
 */
using System.Numerics;
using Raylib_cs;
using SlimeGarden.Desktop.Rendering;
using SlimeGarden.Desktop.Window;

namespace SlimeGarden.Bench.Desktop;

/// <summary>
/// The benchmark scene drawn the plain raylib way: DrawTexturePro per sprite, DrawTextEx per label
/// (eight more for an outline) with raylib's own font, label positions worked out once.
/// </summary>
internal sealed class BareLoop(BenchScene scene, TextureStore textures, Font font)
{
    /// <summary>
    /// Runs parallel to scene.Labels by index; measuring happens at construction, so the font must
    /// be loaded by then.
    /// </summary>
    private readonly Vector2[] _at = [.. scene.Labels.Select(l => TopLeft(l, font))];

    public void Draw(CanvasView view)
    {
        Raylib.ClearBackground(RaylibRenderer.LetterboxColor);
        Raylib.BeginMode2D(new Camera2D { Offset = view.Centre, Zoom = view.Scale });
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawRectangleV(new Vector2(-540, -960), new Vector2(1080, 1920), RaylibRenderer.CanvasColor);
        foreach (var s in scene.Sprites)
        {
            var texture = textures[s.Sprite.TextureSlot];
            // A negative source width makes raylib mirror the picture.
            var source = new Rectangle(0, 0, s.Flip ? -texture.Width : texture.Width, texture.Height);
            var dest = new Rectangle(s.Position.X, -s.Position.Y, s.Size.X, s.Size.Y);
            // The half-size origin makes the position the sprite's centre and its turning point.
            Raylib.DrawTexturePro(texture, source, dest, s.Size / 2, -s.Degrees, Quads.Premultiplied(s.Tint));
        }
        // Labels pass straight-alpha colours, so they need raylib's default blending back.
        Raylib.EndBlendMode();
        for (var i = 0; i < scene.Labels.Count; i++)
        {
            var label = scene.Labels[i];
            if (label.Outline is { } outline)
                for (var k = 0; k < 8; k++)
                {
                    // Steps of 45 degrees: k = 2 gives (0, 1) times the outline width, which
                    // scales with the font size.
                    var offset = new Vector2(MathF.Cos(k * MathF.PI / 4), MathF.Sin(k * MathF.PI / 4)) * label.FontSize * TextDrawer.OutlineWidth;
                    Raylib.DrawTextEx(font, label.Text, _at[i] + offset, label.FontSize, 0, new Color(outline.R, outline.G, outline.B, outline.A));
                }
            Raylib.DrawTextEx(font, label.Text, _at[i], label.FontSize, 0, new Color(label.Color.R, label.Color.G, label.Color.B, label.Color.A));
        }
        Raylib.EndMode2D();
    }

    private static Vector2 TopLeft(BareLabel label, Font font)
    {
        var size = Raylib.MeasureTextEx(font, label.Text, label.FontSize, 0);
        return new Vector2(label.Position.X - size.X / 2, -label.Position.Y - size.Y / 2);
    }
}
