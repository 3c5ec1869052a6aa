using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Screens.Setup;

/// <summary>The colours of the game's texts and panels.</summary>
internal static class Palette
{
    public static readonly Rgba Ink = new(92, 64, 84);
    public static readonly Rgba Cream = new(255, 250, 244);
    public static readonly Rgba Dim = new(40, 28, 48, 150);

    /// <summary>The slime's level on the care screen.</summary>
    public static readonly Rgba Level = new(232, 120, 40);

    /// <summary>"+n" of the pickups: protein, vitamin, collagen, coin.</summary>
    public static readonly Rgba[] PickupText = [new(232, 84, 112), new(240, 150, 40), new(70, 140, 230), new(214, 160, 20)];
}
