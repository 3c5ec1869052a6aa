using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Engine.Tests;

/// <summary>Notes the keys it hears and its updates in a shared journal, as "name.Key" and "name.Update".</summary>
internal sealed class KeyProbe(string name, List<string> journal) : Behaviour, IKeyHandler
{
    public void KeyPressed(GameKey key) => journal.Add($"{name}.{key}");

    protected internal override void Update() => journal.Add($"{name}.Update");
}
