using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Assets;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens.Layout;

/// <summary>
/// Looks at what one frame draws, in draw order, as a player would see it: every text and button
/// must stay inside the inner frame of the panel it sits on, and no text may lie on another
/// text or on a button it is not the caption of. Whatever a later picture covers whole is hidden,
/// and a picture over the whole canvas (a dim) puts everything before it behind.
/// </summary>
internal sealed class LayoutCheck
{
    /// <summary>
    /// Where text may go on each framed picture, in the picture's own pixels (left, top, right,
    /// bottom) beside its size: inside the window's stitched line with a little air, inside a card's
    /// shadow, outline and white rim, off a pill's round ends. Other pictures keep a plain rim.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Picture, Vector4 Inset)> Frames = new()
    {
        [SpriteNames.WindowPanel] = (new(840, 1040), new(44, 44, 44, 44)),
        [SpriteNames.ShopRow] = (new(450, 85), new(13, 9, 13, 17)),
        [SpriteNames.CounterPanel] = (new(360, 104), new(20, 8, 20, 8)),
        [SpriteNames.Button] = (new(420, 148), new(16, 4, 16, 4)),
        [SpriteNames.White] = (Vector2.One, Vector4.Zero),
    };

    private const float Rim = 12;

    /// <summary>Rounding room: a measured edge may touch a frame.</summary>
    private const float Slack = 1;

    private static readonly CanvasRect Canvas = new(-540, -960, 540, 960);

    private readonly List<(Node Node, CanvasRect Rect, bool IsText)> _seen = [];
    private readonly List<string> _faults = [];
    private readonly Dictionary<Node, int> _drawn = [];

    public static IReadOnlyList<string> Faults(HeadlessHost host)
    {
        var check = new LayoutCheck();
        foreach (var root in host.Loop.Roots) check.Walk(root, Canvas);
        check.Overlaps();
        return check._faults;
    }

    private void Walk(Node node, CanvasRect clip)
    {
        if (!node.Active || node.IsDestroyed || node.IsHidden) return;
        _drawn[node] = _drawn.Count;
        var rect = CanvasRect.Around(node.WorldMatrix, node.Size);
        if (node.Get<Image>() is { Sprite: not null, Color.A: > 0 } image) Cover(image, rect);
        if (node.Get<Label>() is { Text.Length: > 0, Color.A: > 0 } label) Text(label, clip);
        if (node.Get<Button>() is not null && node.Get<Image>() is { Sprite: not null } && Inside(rect, clip) && !Inside(Canvas, rect))
        {
            _seen.Add((node, rect, false));
            if (Panel(node) is { } panel && !Inside(rect, InnerFrame(panel))) _faults.Add($"the button {Path(node)} leaves the frame of {Path(panel)}");
        }
        if (node.Get<IClipper>() is not null) clip = clip.Intersect(rect);
        foreach (var child in node.Children) Walk(child, clip);
    }

    private void Cover(Image image, CanvasRect rect)
    {
        if (Inside(Canvas, rect)) _seen.Clear();
        else if (image.Color.A == 255) _seen.RemoveAll(s => Inside(s.Rect, rect));
    }

    private void Text(Label label, CanvasRect clip)
    {
        var text = TextMeasure.Bounds(label);
        // Scrolled out of its list, or a window parked beside the canvas: nobody sees it.
        if (!Inside(text, clip)) return;
        _seen.Add((label.Node, text, true));
        if (Panel(label.Node) is { } panel && !Inside(text, InnerFrame(panel)))
            _faults.Add($"{Name(label)} leaves the frame of {Path(panel)}");
    }

    private void Overlaps()
    {
        for (var i = 0; i < _seen.Count; i++)
            for (var j = i + 1; j < _seen.Count; j++)
            {
                var (a, b) = (_seen[i], _seen[j]);
                if (!(a.IsText || b.IsText) || IsWithin(a.Node, b.Node) || IsWithin(b.Node, a.Node)) continue;
                if (Overlap(a.Rect, b.Rect) && !Hidden(a.Node, b.Node, a.Rect.Intersect(b.Rect))) _faults.Add($"{Describe(a)} lies on {Describe(b)}");
            }
    }

    /// <summary>
    /// Whether a picture that <paramref name="later"/> is drawn on hides where it meets
    /// <paramref name="earlier"/>: one of its ancestors, or a backing drawn just before one (a window's frame).
    /// </summary>
    private bool Hidden(Node earlier, Node later, CanvasRect meeting)
    {
        for (var p = later; p.Parent is { } parent; p = parent)
        {
            if (Covers(p, earlier, meeting)) return true;
            foreach (var sibling in parent.Children)
            {
                if (ReferenceEquals(sibling, p)) break;
                if (Covers(sibling, earlier, meeting)) return true;
            }
        }
        return false;
    }

    private bool Covers(Node picture, Node earlier, CanvasRect meeting) =>
        picture.Get<Image>() is { Sprite: not null, Color.A: 255 } && _drawn.TryGetValue(picture, out var order) && order > _drawn[earlier]
        && Inside(meeting, CanvasRect.Around(picture.WorldMatrix, picture.Size));

    private static string Describe((Node Node, CanvasRect Rect, bool IsText) seen) =>
        seen.IsText ? Name(seen.Node.Require<Label>()) : "the button " + Path(seen.Node);

    /// <summary>The nearest picture the text is drawn on: a window, a row, a card or a button.</summary>
    private static Node? Panel(Node node)
    {
        for (var p = node.Parent; p is not null; p = p.Parent)
            if (p.Get<Image>() is { Sprite: not null, Color.A: > 0 } && !Inside(Canvas, CanvasRect.Around(p.WorldMatrix, p.Size))) return p;
        return null;
    }

    private static CanvasRect InnerFrame(Node panel)
    {
        var r = CanvasRect.Around(panel.WorldMatrix, panel.Size);
        var inset = new Vector4(Rim);
        if (Frames.TryGetValue(panel.Require<Image>().Sprite!.Name, out var frame))
        {
            var scale = new Vector2(r.Right - r.Left, r.Top - r.Bottom) / frame.Picture;
            inset = frame.Inset * new Vector4(scale.X, scale.Y, scale.X, scale.Y);
        }
        return new CanvasRect(r.Left + inset.X, r.Bottom + inset.W, r.Right - inset.Z, r.Top - inset.Y);
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var p = node; p is not null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }

    private static bool Inside(CanvasRect inner, CanvasRect outer) =>
        inner.Left >= outer.Left - Slack && inner.Right <= outer.Right + Slack && inner.Bottom >= outer.Bottom - Slack && inner.Top <= outer.Top + Slack;

    private static bool Overlap(CanvasRect a, CanvasRect b) =>
        a.Left < b.Right - Slack && b.Left < a.Right - Slack && a.Bottom < b.Top - Slack && b.Bottom < a.Top - Slack;

    private static string Name(Label label) => $"「{label.Text.Replace('\n', '/')}」 ({Path(label.Node)})";

    private static string Path(Node node) => node.Parent is { Parent: not null } parent ? Path(parent) + "/" + node.Name : node.Name;
}
