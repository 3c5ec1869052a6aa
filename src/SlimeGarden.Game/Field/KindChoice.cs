using SlimeGarden.Engine.Platform;

namespace SlimeGarden.Game.Field;

/// <summary>
/// Which kind a new wild slime is: a base kind favoured by the area, made one or two grades
/// stronger by the areas opened so far and the sap bought.
/// </summary>
public static class KindChoice
{
    public static int Choose(IRandom random, int areaNum, int openArea, int sap)
    {
        var kind = Base(random, areaNum);
        var r = random.Range(0, 101);
        if (openArea < 0) return kind;
        var gradeOneFrom = openArea == 0 ? 90 - sap : 70 - sap;
        if (r >= gradeOneFrom) kind += 3;
        if (openArea >= 2 && r < sap / 2 + 10) kind += 6;
        return kind;
    }

    private static int Base(IRandom random, int areaNum)
    {
        if (areaNum == 0) return random.Range(0, 3);
        if (areaNum is < 1 or > 3) return 0;
        var kind = random.Range(0, 3);
        return random.Range(0, 100) >= 60 ? areaNum - 1 : kind;
    }
}
