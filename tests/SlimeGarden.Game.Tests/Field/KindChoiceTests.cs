using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Field;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Field;

public class KindChoiceTests
{
    private const int Draws = 200_000;

    /// <summary>Share of each kind 0..8 over many draws.</summary>
    private static double[] Shares(int area, int openArea, int sap)
    {
        var random = new SeededRandom(11);
        var counts = new int[9];
        for (var i = 0; i < Draws; i++) counts[KindChoice.Choose(random, area, openArea, sap)]++;
        return [.. counts.Select(c => c / (double)Draws)];
    }

    public static TheoryData<int, int, int, double[]> Odds()
    {
        const double third = 1 / 3.0;
        // Area 0: each base kind a third; OpenArea 0: grade one with 11 in 101.
        var a = new double[] { third * 90 / 101, third * 90 / 101, third * 90 / 101, third * 11 / 101, third * 11 / 101, third * 11 / 101, 0, 0, 0 };
        // Area 2 favours kind 1 (60 %); OpenArea 0, no sap.
        var b = new double[] { 0.2 * 90 / 101, 0.6 * 90 / 101, 0.2 * 90 / 101, 0.2 * 11 / 101, 0.6 * 11 / 101, 0.2 * 11 / 101, 0, 0, 0 };
        // Area 1 favours kind 0; OpenArea 2: grade one 31 in 101, grade two 10 in 101, plain 60 in 101.
        var c = new double[] { 0.6 * 60 / 101, 0.2 * 60 / 101, 0.2 * 60 / 101, 0.6 * 31 / 101, 0.2 * 31 / 101, 0.2 * 31 / 101, 0.6 * 10 / 101, 0.2 * 10 / 101, 0.2 * 10 / 101 };
        // Area 3 favours kind 2; OpenArea 1 with 10 sap: grade one from r ≥ 60, 41 in 101.
        var d = new double[] { 0.2 * 60 / 101, 0.2 * 60 / 101, 0.6 * 60 / 101, 0.2 * 41 / 101, 0.2 * 41 / 101, 0.6 * 41 / 101, 0, 0, 0 };
        // OpenArea 5 with 10 sap: grade two for r < 15, grade one for r ≥ 60.
        var e = new double[] { third * 45 / 101, third * 45 / 101, third * 45 / 101, third * 41 / 101, third * 41 / 101, third * 41 / 101, third * 15 / 101, third * 15 / 101, third * 15 / 101 };
        return new()
        {
            { 0, 0, 0, a },
            { 2, 0, 0, b },
            { 1, 2, 0, c },
            { 3, 1, 10, d },
            { 0, 5, 10, e },
        };
    }

    [Theory]
    [MemberData(nameof(Odds))]
    public void Kinds_come_out_with_the_odds_of_area_opened_areas_and_sap(int area, int openArea, int sap, double[] expected)
    {
        var shares = Shares(area, openArea, sap);

        for (var k = 0; k < 9; k++) Assert.True(Math.Abs(shares[k] - expected[k]) < 0.006, $"kind {k}: {shares[k]:F4} against {expected[k]:F4}");
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void An_area_outside_the_four_gives_base_kind_0(int area, int openArea)
    {
        var shares = Shares(area, openArea, 0);

        Assert.True(shares[0] + shares[3] > 0.999);
    }
}
