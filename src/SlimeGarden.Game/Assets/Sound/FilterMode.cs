namespace SlimeGarden.Game.Assets.Sound;

/// <summary>Which output of the state-variable filter a noise voice uses.</summary>
internal enum FilterMode
{
    Low,
    Band,
    High,
}
