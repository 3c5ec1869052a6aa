using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using SlimeGarden.Desktop.Text;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Desktop.Rendering;

/// <summary>
/// Draws labels: their cached layout through the node's world matrix, from the atlas that suits the
/// size the text appears at in the window, the outline first (the glyphs stamped around the
/// outline's width) and then the glyphs in their runs' colours.
/// </summary>
internal sealed class TextDrawer(GameFont font)
{
    /// <summary>The outline's width as a fraction of the font size.</summary>
    public const float OutlineWidth = 0.07f;

    private static readonly Vector2[] OutlineDirections = MakeDirections(8);

    private readonly ConditionalWeakTable<Label, LabelLayout> _layouts = [];

    public void Draw(Label label, in Matrix3x2 world, float viewScale)
    {
        // The y axis's length: how tall one local unit ends up on the canvas.
        var worldScale = new Vector2(world.M21, world.M22).Length();
        var atlas = font.For(label.FontSize * worldScale * viewScale);
        if (!_layouts.TryGetValue(label, out var layout))
        {
            layout = new LabelLayout();
            _layouts.Add(label, layout);
        }
        layout.Update(label, atlas);
        var glyphs = layout.Glyphs;
        if (glyphs.Length == 0) return;

        var alpha = label.Color.A;
        var texture = atlas.Texture.Id;
        if (label.Outline is { } outline)
        {
            var color = Quads.Premultiplied(outline, alpha);
            var width = label.FontSize * OutlineWidth;
            Quads.Begin(texture, glyphs.Length * OutlineDirections.Length);
            foreach (var d in OutlineDirections)
            {
                var dx = d.X * width;
                var dy = d.Y * width;
                foreach (ref readonly var g in glyphs)
                    Quads.Add(world, g.Left + dx, g.Top + dy, g.Right + dx, g.Bottom + dy, g.U0, g.V0, g.U1, g.V1, color);
            }
            Quads.End();
        }

        var plain = Quads.Premultiplied(label.Color);
        Quads.Begin(texture, glyphs.Length);
        foreach (ref readonly var g in glyphs)
        {
            var color = g.Color is { } run ? Quads.Premultiplied(run, alpha) : plain;
            Quads.Add(world, g.Left, g.Top, g.Right, g.Bottom, g.U0, g.V0, g.U1, g.V1, color);
        }
        Quads.End();
    }

    private static Vector2[] MakeDirections(int count)
    {
        var directions = new Vector2[count];
        for (var i = 0; i < count; i++) directions[i] = new Vector2(MathF.Cos(i * 2 * MathF.PI / count), MathF.Sin(i * 2 * MathF.PI / count));
        return directions;
    }
}
