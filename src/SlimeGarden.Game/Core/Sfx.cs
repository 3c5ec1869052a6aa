namespace SlimeGarden.Game.Core;

/// <summary>The UI sound ids, each the index of its clip in the effects table.</summary>
public static class Sfx
{
    public const int TapPop = 0;
    public const int TapSquelch = 1;
    public const int TapBoing = 2;
    public const int Nutrient = 3;
    public const int Coins = 4;
    public const int LevelUp = 5;
    public const int Evolution = 6;
    public const int Open = 7;
    public const int Close = 8;
    public const int SummonItem = 9;
    public const int Lure = 10;
    public const int Purchase = 11;
    public const int SummonAppear = 12;
    public const int Appear = 13;
    public const int No = 14;
}
