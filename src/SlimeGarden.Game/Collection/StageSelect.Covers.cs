using System.Numerics;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Field;

namespace SlimeGarden.Game.Collection;

public sealed partial class StageSelect
{
    /// <summary>The covers over the buttons of areas 1, 2 and 3; set up with the screen.</summary>
    public Node[] Mask = [];

    /// <summary>
    /// Uncovers every area up to <see cref="GameManager.OpenArea"/>. The open count keeps rising with
    /// each new final form, past the last area; beyond it every area simply stays open.
    /// </summary>
    public void OpenCheck()
    {
        for (var i = 0; i < Mask.Length; i++) Mask[i].LocalScale = GameManager.OpenArea > i ? Vector3.Zero : Vector3.One;
    }
}
