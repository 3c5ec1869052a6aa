using System.Globalization;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Game.Items;

/// <summary>Writes a count to its label as a plain decimal number, after an optional prefix ("x3").</summary>
internal static class CountLabel
{
    public static void Show(Label? label, int value, string prefix = "")
    {
        if (label is not null) label.Text = prefix + value.ToString(CultureInfo.InvariantCulture);
    }
}
