using System.Numerics;
using SlimeGarden.Engine.Scene;

namespace SlimeGarden.Game.Screens;

/// <summary>The pressed look of a button: shifted 5 units right and down while held.</summary>
public sealed class PushButtonAnime : Behaviour
{
    private static readonly Vector3 PressedOffset = new(5, -5, 0);

    /// <summary>The resting place, taken at the first press; zero means not taken yet.</summary>
    public Vector3 posi;

    public void OnButton()
    {
        if (posi.LengthSquared() < 1e-10f) posi = Node.LocalPosition;
        Node.LocalPosition = posi + PressedOffset;
    }

    public void OutButton() => Node.LocalPosition = posi;
}
