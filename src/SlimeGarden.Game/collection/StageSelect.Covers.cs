using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

public sealed partial class StageSelect
{
    /// <summary>The covers over the four area buttons, set up with the screen.</summary>
    public Node[] Cover = [];

    /// <summary>Uncovers every area up to the highest one opened.</summary>
    public void OpenCheck()
    {
        for (var i = 0; i < Cover.Length; i++)
            Cover[i].LocalScale = i <= GameManager.OpenArea ? Vector3.Zero : Vector3.One;
    }
}
