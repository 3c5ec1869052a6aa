using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.UI;

/// <summary>
/// A horizontal slider from 0 to 1 across the node's width. Every change of <see cref="Value"/>,
/// by drag or by code, is reported to <see cref="ValueChanged"/>; setting the same value is no change.
/// </summary>
public sealed class Slider : Behaviour, IPointerTarget
{
    private float _value;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>Moved along the track to show the value; optional.</summary>
    public Node? Handle { get; set; }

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
        var w = Node.Size.X;
        return w <= 0 ? _value : local.X / w + 0.5f;
    }

    private void PlaceHandle()
    {
        if (Handle is not null && IsAlive) Handle.LocalX = (_value - 0.5f) * Node.Size.X;
    }
}
