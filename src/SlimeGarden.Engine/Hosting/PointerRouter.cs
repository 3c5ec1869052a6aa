/*
 * Routes pointer events into the node tree. Deliver carries one press at a time in _pressedNode
 * and _pressed: Down sets them through HitTest, Move sends drags to them and may hand them to a
 * scroll view, and Up clears them. Positions arrive in canvas units, and Local turns them into the
 * target node's own space. Wheel events go by what lies under the pointer and leave the press
 * alone.
 */
using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Hosting;

/// <summary>
/// Finds what the pointer is over and carries a press through its drags to its release. A press on
/// a button inside a scroll view that moves further than <see cref="DragSlop"/> becomes a scroll.
/// </summary>
internal sealed class PointerRouter
{
    public const float DragSlop = 24;

    private Node? _pressedNode;
    private IPointerTarget? _pressed;
    private Vector2 _downAt;

    /// <summary>The node the press being carried began on; null when none.</summary>
    public Node? PressedNode => _pressedNode;

    /// <summary>The topmost shown node with a pointer target under <paramref name="canvas"/>, or null.</summary>
    public static Node? HitTest(IReadOnlyList<Node> roots, Vector2 canvas)
    {
        // Roots are drawn first to last, so the search runs backwards and the node on top wins.
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Hit(roots[i], canvas, Matrix3x2.Identity);
            if (hit is not null) return hit;
        }
        return null;
    }

    public void Deliver(IReadOnlyList<Node> roots, in PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerKind.Down:
                // A Down with no Up before it drops the old press first, cancelling it if it is a
                // button.
                Release();
                _pressedNode = HitTest(roots, e.Position);
                _pressed = _pressedNode?.Get<IPointerTarget>();
                _downAt = e.Position;
                _pressed?.PointerDown(Local(_pressedNode!, e.Position));
                break;
            case PointerKind.Move:
                if (_pressed is null || _pressedNode is null) return;
                // Pressed at (100, 100) and moved to (100, 130), the distance 30 exceeds 24: the
                // button is cancelled and the scroll view takes over the press, with its
                // PointerDown at the original press point, not the current one.
                if (_pressed is Button button && Vector2.Distance(_downAt, e.Position) > DragSlop && ScrollAbove(_pressedNode) is { } scroll)
                {
                    button.Cancel();
                    _pressedNode = scroll.Node;
                    _pressed = scroll;
                    scroll.PointerDown(Local(scroll.Node, _downAt));
                }
                if (_pressedNode.IsDestroyed) { Release(); return; }
                _pressed.PointerDrag(Local(_pressedNode, e.Position));
                break;
            case PointerKind.Up:
                if (_pressed is null || _pressedNode is null) return;
                // Inside needs the same node to be topmost at the release point, so a node covered
                // meanwhile gets false.
                var inside = !_pressedNode.IsDestroyed && ReferenceEquals(HitTest(roots, e.Position), _pressedNode);
                var target = _pressed;
                var node = _pressedNode;
                _pressed = null;
                _pressedNode = null;
                target.PointerUp(Local(node, e.Position), inside);
                break;
            case PointerKind.Wheel:
                var over = HitTest(roots, e.Position);
                if (over is not null && ScrollAt(over) is { } list) list.Wheel(e.Wheel);
                break;
        }
    }

    private void Release()
    {
        if (_pressed is Button b) b.Cancel();
        _pressed = null;
        _pressedNode = null;
    }

    private static ScrollView? ScrollAt(Node node) => node.Get<ScrollView>() ?? ScrollAbove(node);

    private static ScrollView? ScrollAbove(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n.Get<ScrollView>() is { } s) return s;
        return null;
    }

    private static Vector2 Local(Node node, Vector2 canvas) =>
        Matrix3x2.Invert(node.WorldMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : Vector2.Zero;

    private static Node? Hit(Node node, Vector2 canvas, in Matrix3x2 parentWorld)
    {
        // Any of these rules out the whole subtree, not just the node.
        if (!node.Active || node.IsDestroyed || node.IsHidden || node.PassesTaps) return null;
        var world = node.LocalMatrix * parentWorld;
        var inside = Contains(world, node.Size, canvas);
        var clips = node.Get<IClipper>() is not null;
        // A child may lie outside its parent's rectangle and still be hit, unless the parent
        // clips.
        if (!clips || inside)
        {
            var children = node.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var hit = Hit(children[i], canvas, world);
                if (hit is not null) return hit;
            }
        }
        return inside && node.Get<IPointerTarget>() is not null ? node : null;
    }

    private static bool Contains(in Matrix3x2 world, Vector2 size, Vector2 canvas)
    {
        if (size.X <= 0 || size.Y <= 0 || !Matrix3x2.Invert(world, out var inverse)) return false;
        // The node's origin is its centre: a size of 200 by 80 accepts x from -100 to 100 and y
        // from -40 to 40, edges included.
        var p = Vector2.Transform(canvas, inverse);
        return MathF.Abs(p.X) <= size.X / 2 && MathF.Abs(p.Y) <= size.Y / 2;
    }
}
