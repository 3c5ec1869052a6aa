/*
 * Pins down which strings the hex colour parser accepts, by printing the parsed channels back as
 * eight lower-case digits.
 */
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class RgbaTests
{
    /// <summary>
    /// Six digits get alpha ff. The last three rows are six characters long, so a length check
    /// alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("ff0000", "ff0000ff")]
    [InlineData("00FF7f", "00ff7fff")]
    [InlineData("12345678", "12345678")]
    [InlineData("000000", "000000ff")]
    [InlineData("fff", null)]
    [InlineData("", null)]
    [InlineData("fffffff", null)]
    [InlineData("gg0000", null)]
    [InlineData("+fffff", null)]
    [InlineData(" fffff", null)]
    [InlineData("0xffff", null)]
    public void ParseHexReadsSixOrEightHexDigits(string hex, string? expected)
    {
        var parsed = Rgba.ParseHex(hex);
        Assert.Equal(expected, parsed is { } c ? $"{c.R:x2}{c.G:x2}{c.B:x2}{c.A:x2}" : null);
    }
}
