namespace SlimeGarden.Game.Localization;

/// <summary>The languages the game speaks; the stored value of the language key is the number.</summary>
public enum Language
{
    Japanese = 0,
    English = 1,
}
