using System.Numerics;
using SlimeGarden.Engine.Hosting;

namespace SlimeGarden.Engine.Scene;

/// <summary>
/// An object of a screen: a transform in the parent's UI units, children drawn in order, and the
/// behaviours attached to it. A node whose scale has a zero x or y is hidden: neither drawn nor hit.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    public Node(string name) => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Euler angles in degrees; only z turns a 2D picture. Kept unwrapped so a tween can turn 360°.</summary>
    public Vector3 LocalRotation { get; set; }

    /// <summary>The size of this node's picture, text box or tap area, in its own units, centred on its origin.</summary>
    public Vector2 Size { get; set; }

    public bool Active { get; private set; } = true;

    /// <summary>True from the moment <see cref="Destroy"/> is called on it or an ancestor.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The loop this node lives in, or null while it is not attached to a running screen.</summary>
    public GameLoop? Loop { get; private set; }

    public bool IsHidden => LocalScale.X == 0 || LocalScale.Y == 0;

    /// <summary>While set, taps go through this node and its children to what lies beneath, as through a page still fading in.</summary>
    public bool PassesTaps { get; set; }

    /// <summary>Active, not destroyed, and neither it nor an ancestor is inactive.</summary>
    public bool ActiveInTree => Active && !IsDestroyed && (Parent is null || Parent.ActiveInTree);

    public float LocalX
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation.Z * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Shown: neither this node nor an ancestor is hidden or inactive.</summary>
    public bool VisibleInTree => ActiveInTree && !IsHidden && (Parent is null || Parent.VisibleInTree);

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this);
        _behaviours.Add(behaviour);
        if (Loop is not null) Loop.Register(behaviour);
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var b in _behaviours)
            if (b is T t) return t;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>Adds a child at the end of the draw order; a node attached to a live tree is woken at once.</summary>
    public Node AddChild(Node child)
    {
        if (child.Parent is not null) throw new InvalidOperationException($"{child.Name} already has a parent");
        child.Parent = this;
        _children.Add(child);
        if (Loop is not null) child.AttachToLoop(Loop);
        return child;
    }

    /// <summary>Creates an empty child node.</summary>
    public Node Child(string name) => AddChild(new Node(name));

    /// <summary>The first descendant (depth first) with this name, or null.</summary>
    public Node? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name) return c;
            var found = c.Find(name);
            if (found is not null) return found;
        }
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in _children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    public void SetActive(bool active)
    {
        if (Active == active) return;
        Active = active;
        if (Loop is null) return;
        foreach (var b in AllBehaviours())
        {
            if (active && b.Node.ActiveInTree) b.Enable();
            else if (!active) b.Disable();
        }
    }

    /// <summary>
    /// Destroys this node and its subtree. It dies at once (its sequences and tweens stop, it is
    /// neither drawn nor hit) and leaves its parent at the next safe point of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        if (Loop is not null) Loop.QueueRemoval(this);
        else Parent?._children.Remove(this);
    }

    /// <summary>Survive every later change of screen (moves the node to the loop's persistent root).</summary>
    public void KeepAcrossScreens()
    {
        if (Loop is null) throw new InvalidOperationException($"{Name} is not on a screen");
        Loop.Keep(this);
    }

    internal void MoveTo(Node newParent)
    {
        Parent?._children.Remove(this);
        Parent = newParent;
        newParent._children.Add(this);
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Joins a running loop: the whole subtree knows its loop before the first Awake runs.</summary>
    internal void AttachToLoop(GameLoop loop)
    {
        SetLoop(loop);
        foreach (var b in AllBehaviours().ToArray()) loop.Register(b);
    }

    private void SetLoop(GameLoop loop)
    {
        Loop = loop;
        foreach (var c in _children) c.SetLoop(loop);
    }

    internal IEnumerable<Behaviour> AllBehaviours()
    {
        foreach (var b in _behaviours) yield return b;
        foreach (var c in _children)
            foreach (var b in c.AllBehaviours()) yield return b;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var c in _children) c.MarkDestroyed();
    }

    public override string ToString() => Name;
}
