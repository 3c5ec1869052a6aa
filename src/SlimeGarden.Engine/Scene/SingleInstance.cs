namespace SlimeGarden.Engine.Scene;

/// <summary>
/// The managers' one-object rule: the first live object registers itself in its class-level
/// field; a later one, while that object lives, destroys its own node.
/// </summary>
public static class SingleInstance
{
    /// <returns>True when <paramref name="candidate"/> is now the instance.</returns>
    public static bool Register<T>(ref T? slot, T candidate) where T : Behaviour
    {
        if (slot is not null && slot.IsAlive && !ReferenceEquals(slot, candidate))
        {
            candidate.Node.Destroy();
            return false;
        }
        slot = candidate;
        return true;
    }
}
