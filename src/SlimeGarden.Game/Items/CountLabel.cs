using System.Globalization;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Items;

/// <summary>
/// Writes a count to its label after an optional prefix ("x3"): in full up to six digits, above that
/// in the large units of the language in use, so that the largest count still fits its panel.
/// </summary>
internal static class CountLabel
{
    private const int Full = 1_000_000;

    // The size of each of the language's units (see TextListId.CountUnits), by language: Japanese
    // counts in ten-thousands and hundred-millions, English in millions and billions.
    private static readonly int[][] UnitSizes = [[10_000, 100_000_000], [1_000_000, 1_000_000_000]];

    public static void Show(Label? label, int value, string prefix = "")
    {
        if (label is not null) label.Text = prefix + Compact(value);
    }

    /// <summary>Below a hundred of its unit a count keeps one decimal, cut off, not rounded up: 21.4, 123.</summary>
    public static string Compact(int value)
    {
        if (value < Full) return Whole(value);
        var sizes = UnitSizes[(int)Texts.Language];
        var unit = value >= sizes[1] ? 1 : 0;
        var size = sizes[unit];
        var units = value / size;
        var number = units >= 100 ? Whole(units) : Whole(units) + "." + Whole(value / (size / 10) % 10);
        return number + Texts.List(TextListId.CountUnits)[unit];
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
