using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;

namespace SlimeGarden.Game.Screens;

/// <summary>Uncovers the loading bar's fill from the left with the loader's progress.</summary>
internal sealed class LoadingBar : Behaviour
{
    public SaveLoad? Loader { get; init; }

    /// <summary>The clip over the fill: it widens from the fill's left edge.</summary>
    public Node? Reveal { get; init; }
    public Node? Fill { get; init; }

    protected override void Update()
    {
        if (Loader is null || Reveal is null || Fill is null) return;
        var done = (float)Loader.Loaded / SaveKeys.All.Count;
        var width = Fill.Size.X * done;
        Reveal.Size = Reveal.Size with { X = width };
        Reveal.LocalX = (width - Fill.Size.X) / 2;
        // The fill stays put while its clip moves.
        Fill.LocalX = -Reveal.LocalX;
    }
}
