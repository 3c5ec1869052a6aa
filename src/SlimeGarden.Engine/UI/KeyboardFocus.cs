using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// Playing by keyboard. <see cref="GameKey.Next"/> and <see cref="GameKey.Previous"/> move the
/// focus over the controls a tap could reach now (the centre of each hits it, by the same hit test
/// as taps), in reading order (top to bottom, then left to right), wrapping round;
/// <see cref="GameKey.Press"/> taps the focused button and the arrow keys move a focused slider or
/// scroll a focused list (whose buttons out of its view a tap cannot reach, so neither can the focus).
/// A click moves the focus to what it pressed and puts the ring away until the keys are used again.
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>How far one arrow key moves a slider.</summary>
    public const float SliderStep = 0.1f;

    /// <summary>Half the canvas: a control parked outside it cannot be reached.</summary>
    private static readonly Vector2 HalfCanvas = new(540, 960);

    private readonly List<Node> _order = [];
    private readonly IReadOnlyList<Node> _roots;

    internal KeyboardFocus(IReadOnlyList<Node> roots) => _roots = roots;

    /// <summary>The control with the focus, reachable or not; null when none has it.</summary>
    public Node? Focused { get; private set; }

    /// <summary>The ring is drawn: the keys moved the focus since the last click.</summary>
    public bool RingShown { get; private set; }

    /// <summary>Drawn around the focused control; without one the focus is kept but not shown.</summary>
    public FocusRing? Ring { get; set; }

    /// <summary>The controls the focus moves over now, in order; built afresh on every call.</summary>
    public IReadOnlyList<Node> Order()
    {
        _order.Clear();
        foreach (var root in _roots) Collect(root);
        _order.Sort(ReadingOrder);
        return _order;
    }

    /// <summary>Taps a button as a press and release over it would, if a tap could reach it now.</summary>
    public bool Press(Button button)
    {
        if (!Reachable(button.Node)) return false;
        button.PointerDown(Vector2.Zero);
        button.PointerUp(Vector2.Zero, true);
        return true;
    }

    internal void KeyPressed(GameKey key)
    {
        switch (key)
        {
            case GameKey.Next or GameKey.Previous:
                Move(key == GameKey.Next ? 1 : -1);
                break;
            case GameKey.Press when Focused?.Get<Button>() is { } button:
                RingShown = true;
                Press(button);
                break;
            case GameKey.Decrease or GameKey.Increase when Focused is { } node && Reachable(node):
                RingShown = true;
                Nudge(node, key == GameKey.Increase ? 1 : -1);
                break;
        }
    }

    /// <summary>A press of the pointer landed on <paramref name="hit"/> (null: on nothing).</summary>
    internal void Clicked(Node? hit)
    {
        RingShown = false;
        Focused = hit is not null && Focusable(hit) ? hit : null;
    }

    internal void Draw(IRenderer renderer)
    {
        if (!RingShown || Ring is null || Focused is not { } node || !Reachable(node)) return;
        Ring.Draw(renderer, node.WorldMatrix, node.Size);
    }

    /// <summary>An arrow key on a slider moves it a step; on a list, up and right scroll towards its top.</summary>
    private static void Nudge(Node node, int direction)
    {
        if (node.Get<Slider>() is { } slider) slider.Value += direction * SliderStep;
        else node.Get<ScrollView>()?.Wheel(direction);
    }

    private void Move(int step)
    {
        RingShown = true;
        Order();
        var order = _order;
        if (order.Count == 0)
        {
            Focused = null;
            return;
        }
        var at = Focused is null ? -1 : order.IndexOf(Focused);
        var next = at < 0 ? (step > 0 ? 0 : order.Count - 1) : (at + step + order.Count) % order.Count;
        Focused = order[next];
    }

    private void Collect(Node node)
    {
        if (!node.Active || node.IsDestroyed || node.IsHidden || node.PassesTaps) return;
        if (Focusable(node) && Reachable(node)) _order.Add(node);
        foreach (var child in node.Children) Collect(child);
    }

    private static bool Focusable(Node node) => node.Get<IPointerTarget>() is { Interactable: true };

    private bool Reachable(Node node)
    {
        if (node.IsDestroyed || !node.VisibleInTree) return false;
        var centre = Centre(node);
        return MathF.Abs(centre.X) <= HalfCanvas.X && MathF.Abs(centre.Y) <= HalfCanvas.Y
            && ReferenceEquals(PointerRouter.HitTest(_roots, centre), node);
    }

    private static Vector2 Centre(Node node) => Vector2.Transform(Vector2.Zero, node.WorldMatrix);

    private static int ReadingOrder(Node a, Node b)
    {
        Vector2 p = Centre(a), q = Centre(b);
        return p.Y != q.Y ? q.Y.CompareTo(p.Y) : p.X.CompareTo(q.X);
    }
}
