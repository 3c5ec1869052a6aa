using System.Globalization;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Items;

/// <summary>
/// Writes a count to its label after an optional prefix ("x3"): in full up to six digits, above that
/// in ten-thousands (万) and hundred-millions (億), so that the largest count still fits its panel.
/// </summary>
internal static class CountLabel
{
    private const int Man = 10_000, Oku = 100_000_000, Full = 1_000_000;

    public static void Show(Label? label, int value, string prefix = "")
    {
        if (label is not null) label.Text = prefix + Compact(value);
    }

    public static string Compact(int value) => value switch
    {
        < Full => value.ToString(CultureInfo.InvariantCulture),
        < Oku => (value / Man).ToString(CultureInfo.InvariantCulture) + "万",
        _ => (value / Oku).ToString(CultureInfo.InvariantCulture) + "." + (value / (Oku / 10) % 10).ToString(CultureInfo.InvariantCulture) + "億",
    };
}
