using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// A vertical list seen through the node's size. <see cref="Content"/> hangs from the viewport's top
/// edge and lays its children out downwards; <see cref="VerticalNormalizedPosition"/> is 1 at the
/// top and 0 at the bottom. Drags and the mouse wheel scroll it; drawing is clipped to the viewport.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerTarget, IClipper
{
    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public const float WheelStep = 120;

    private float _position = 1;
    private float _dragStartY;
    private float _dragStartOffset;
    private Node? _content;
    private float _contentHeight;

    // Both place the content at once: a list set up on a live screen, or one whose content grows,
    // shows the position it holds without waiting for a scroll.
    public Node? Content
    {
        get => _content;
        set
        {
            _content = value;
            Place();
        }
    }

    public float ContentHeight
    {
        get => _contentHeight;
        set
        {
            _contentHeight = value;
            Place();
        }
    }
    public bool Interactable => true;

    public float VerticalNormalizedPosition
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0, 1);
            Place();
        }
    }

    private float Range => Math.Max(0, ContentHeight - Node.Size.Y);

    /// <summary>How far the content is scrolled down from the top, in its units.</summary>
    private float Offset => (1 - _position) * Range;

    protected internal override void Awake() => Place();

    public void PointerDown(Vector2 local)
    {
        _dragStartY = local.Y;
        _dragStartOffset = Offset;
    }

    public void PointerDrag(Vector2 local) => ScrollTo(_dragStartOffset + (local.Y - _dragStartY));

    public void PointerUp(Vector2 local, bool inside) { }

    /// <summary>One wheel movement; positive notches scroll towards the top.</summary>
    public void Wheel(float notches) => ScrollTo(Offset - notches * WheelStep);

    private void ScrollTo(float offset)
    {
        var range = Range;
        VerticalNormalizedPosition = range <= 0 ? 1 : 1 - Math.Clamp(offset, 0, range) / range;
    }

    private void Place()
    {
        if (_content is not null && IsAlive) _content.LocalY = Node.Size.Y / 2 + Offset;
    }
}
