using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Screens;

/// <summary>Grows the loading bar's fill with the loader's progress.</summary>
internal sealed class LoadingBar : Behaviour
{
    public SaveLoad? Loader { get; init; }
    public Node? Fill { get; init; }

    protected override void Update()
    {
        if (Loader is null || Fill is null) return;
        var done = (float)Loader.Loaded / SaveKeys.All.Count;
        var width = Fill.Size.X;
        Fill.LocalScale = Fill.LocalScale with { X = done };
        // Keep the fill's left edge in place while it grows.
        Fill.LocalX = -width / 2 * (1 - done);
    }
}
