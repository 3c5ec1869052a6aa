using System.Numerics;
using SlimeGarden.Engine.Assets;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

/// <summary>A renderer that writes each call to a journal: "sprite name", "text …", "fade", "clip", "pop".</summary>
internal sealed class RecordingRenderer(List<string>? journal = null) : IRenderer
{
    public List<string> Journal { get; } = journal ?? [];

    /// <summary>The world transform each sprite was drawn with, by sprite name.</summary>
    public Dictionary<string, Matrix3x2> Worlds { get; } = [];

    public List<CanvasRect> Clips { get; } = [];

    public void DrawSprite(Sprite sprite, in Matrix3x2 world, Vector2 size, Rgba tint, bool flipX)
    {
        Journal.Add(sprite.Name);
        Worlds[sprite.Name] = world;
    }

    public void DrawText(Label label, in Matrix3x2 world) => Journal.Add("text " + label.Text);

    public void DrawFade(float range, Rgba color) => Journal.Add("fade");

    public void PushClip(CanvasRect rect)
    {
        Journal.Add("clip");
        Clips.Add(rect);
    }

    public void PopClip() => Journal.Add("pop");
}
