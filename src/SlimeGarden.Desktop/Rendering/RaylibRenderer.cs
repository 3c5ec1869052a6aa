using System.Numerics;
using Raylib_cs;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Desktop.Window;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// Draws the node tree with raylib, in canvas units through a camera that letterboxes the canvas
/// into the window. Every picture is premultiplied, so every colour handed to the GPU is too.
/// </summary>
internal sealed class RaylibRenderer(TextureStore textures, GameFont font) : IRenderer
{
    /// <summary>What the canvas shows where no picture has arrived yet.</summary>
    public static readonly Color CanvasColor = new(255, 244, 236, 255);

    /// <summary>The bars beside or above the canvas.</summary>
    public static readonly Color LetterboxColor = new(40, 28, 48, 255);

    private readonly ClipStack _clips = new();
    private readonly FadeDrawer _fade = new();
    private readonly TextDrawer _text = new(font);
    private CanvasView _view;

    /// <summary>Starts drawing a frame; call inside BeginDrawing.</summary>
    public void BeginFrame(CanvasView view)
    {
        _view = view;
        Raylib.ClearBackground(LetterboxColor);
        var camera = new Camera2D { Offset = view.Centre, Target = Vector2.Zero, Rotation = 0, Zoom = view.Scale };
        Raylib.BeginMode2D(camera);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        _clips.Begin(view);
        Raylib.DrawRectangleV(new Vector2(-CanvasView.CanvasWidth / 2, -CanvasView.CanvasHeight / 2), new Vector2(CanvasView.CanvasWidth, CanvasView.CanvasHeight), CanvasColor);
    }

    public void EndFrame()
    {
        _clips.End();
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 world, Vector2 size, Rgba tint, bool flipX)
    {
        var slot = sprite.TextureSlot;
        if (slot < 0 || slot >= textures.Count) return;
        var (u0, u1) = flipX ? (1f, 0f) : (0f, 1f);
        var h = size / 2;
        Quads.Begin(textures[slot].Id, 1);
        Quads.Add(world, -h.X, h.Y, h.X, -h.Y, u0, 0, u1, 1, Quads.Premultiplied(tint));
        Quads.End();
    }

    public void DrawText(Label label, in Matrix3x2 world) => _text.Draw(label, world, _view.Scale);

    public void DrawFade(float range, Rgba color) => _fade.Draw(range, color);

    public void PushClip(CanvasRect rect) => _clips.Push(rect);

    public void PopClip() => _clips.Pop();
}
