using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// A horizontal slider from 0 to 1 across the node's width. Every change of <see cref="Value"/>,
/// by drag or by code, is reported to <see cref="ValueChanged"/>; setting the same value is no change.
/// The handle, a fill up to it and a percentage follow the value, each when given.
/// </summary>
public sealed class Slider : Behaviour, IPointerTarget
{
    // The percentages are made once, so dragging allocates nothing.
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(p => p.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private float _value;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>Moved along the track to show the value; optional.</summary>
    public Node? Handle { get; set; }

    /// <summary>How far the handle's centre stays inside each end of the track, so that all of it stays on.</summary>
    public float HandleInset { get; set; }

    /// <summary>Stretched from the track's left end to the handle's centre; optional.</summary>
    public Node? Fill { get; set; }

    /// <summary>Shows the value as a whole percentage; optional.</summary>
    public Label? ValueText { get; set; }

    public bool Interactable => true;

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, 0, 1);
            if (v == _value) return;
            _value = v;
            PlaceHandle();
            ValueChanged?.Invoke(v);
        }
    }

    protected internal override void Awake() => PlaceHandle();

    public void PointerDown(Vector2 local) => Value = ValueAt(local);

    public void PointerDrag(Vector2 local) => Value = ValueAt(local);

    public void PointerUp(Vector2 local, bool inside) { }

    private float ValueAt(Vector2 local)
    {
        var travel = Node.Size.X - 2 * HandleInset;
        return travel <= 0 ? _value : local.X / travel + 0.5f;
    }

    private void PlaceHandle()
    {
        if (!IsAlive) return;
        var half = Node.Size.X / 2;
        var x = (_value - 0.5f) * (Node.Size.X - 2 * HandleInset);
        if (Handle is not null) Handle.LocalX = x;
        if (Fill is not null)
        {
            Fill.Size = Fill.Size with { X = x + half };
            Fill.LocalX = (x - half) / 2;
        }
        if (ValueText is not null) ValueText.Text = Percents[(int)MathF.Round(_value * 100)];
    }
}
