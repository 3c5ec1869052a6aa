/*
 * Checks that the seeded random source is repeatable and keeps to its bounds. Sampling tests draw
 * many numbers from a fixed seed, so their outcome does not vary between runs. Float ranges
 * include both ends, while int ranges leave out the upper one.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Engine.Tests;

public class SeededRandomTests
{
    [Fact]
    public void TheSameSeedGivesTheSameNumbersAndAnotherSeedOthers()
    {
        static int[] Draw(int seed)
        {
            var r = new SeededRandom(seed);
            return [.. Enumerable.Range(0, 50).Select(_ => r.Range(0, 1000))];
        }

        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1.1f, 3.3f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-300f, -299.9f)]
    [InlineData(1e-3f, 1e6f)]
    [InlineData(5f, 5f)]
    public void AFloatRangeReachesBothBoundsAndNeverLeavesThem(float min, float max)
    {
        // With 100,000 draws the lowest and highest must come within a thousandth of the range
        // from its ends. For 5 to 5 the tolerance is 0, so each draw must be exactly 5.
        var r = new SeededRandom(3);
        var lo = float.MaxValue;
        var hi = float.MinValue;
        for (var i = 0; i < 100_000; i++)
        {
            var v = r.Range(min, max);
            Assert.InRange(v, min, max);
            lo = Math.Min(lo, v);
            hi = Math.Max(hi, v);
        }
        var tolerance = (max - min) * 1e-3f;
        Assert.InRange(lo, min, min + tolerance);
        Assert.InRange(hi, max - tolerance, max);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-1.1f, 3.3f)]
    [InlineData(-131.33214f, 3.5476334f)]
    [InlineData(-291832.47f, 3.150378f)]
    [InlineData(-0.5109625f, 0.00052505295f)]
    [InlineData(-659.7864f, -0.0050266283f)]
    [InlineData(1e-3f, 1e6f)]
    [InlineData(3f, -2f)]
    public void TheTopAndBottomDrawsGiveTheBoundsExactly(float min, float max)
    {
        // Calls the mapping from raw bits directly, as random draws would hardly ever hit the two
        // extremes.
        Assert.Equal(min, SeededRandom.FloatAt(min, max, 0));
        Assert.Equal(max, SeededRandom.FloatAt(min, max, uint.MaxValue));
        // Walks the 64 values from the top down in steps of 256, where rounding could push a
        // result past the bound. Min and Max are needed for the row whose range is reversed.
        for (var bits = uint.MaxValue; bits > uint.MaxValue - (64u << 8); bits -= 1u << 8)
            Assert.InRange(SeededRandom.FloatAt(min, max, bits), Math.Min(min, max), Math.Max(min, max));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(10, 11)]
    public void AnIntRangeExcludesItsUpperBound(int min, int max)
    {
        var r = new SeededRandom(5);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++) seen.Add(r.Range(min, max));

        // The set must match the whole range, so a value never drawn fails as well as one outside:
        // 10 to 11 gives just 10.
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 1)]
    public void AnEmptyIntRangeGivesItsMinimum(int min, int max) => Assert.Equal(min, new SeededRandom(1).Range(min, max));
}
