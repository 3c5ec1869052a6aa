namespace SlimeGarden.Engine.Scene;

/// <summary>The screens of a game by name; each builder fills a fresh root node with the screen's objects.</summary>
public sealed class ScreenRegistry
{
    private readonly Dictionary<string, Action<Node, Hosting.GameLoop>> _builders = new(StringComparer.Ordinal);

    public void Add(string name, Action<Node, Hosting.GameLoop> build) => _builders.Add(name, build);

    public Action<Node, Hosting.GameLoop> Get(string name) =>
        _builders.TryGetValue(name, out var build) ? build : throw new ArgumentException($"no screen named \"{name}\"", nameof(name));
}
