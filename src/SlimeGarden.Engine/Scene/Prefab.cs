using System.Numerics;

namespace SlimeGarden.Engine.Scene;

/// <summary>A template: builds a fresh copy of an object tree each time it is instantiated.</summary>
public sealed class Prefab(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy and adds it as the last child of <paramref name="parent"/> at a local position.</summary>
    public Node Instantiate(Node parent, Vector3 localPosition)
    {
        var node = new Node(Name) { LocalPosition = localPosition };
        build(node);
        parent.AddChild(node);
        return node;
    }
}
