using System.Diagnostics;

namespace SlimeGarden.Desktop.Text;

/// <summary>
/// Finds Japanese fonts on this computer, best first: the file named by SLIMEGARDEN_FONT alone when
/// it is set; otherwise, on Linux, what fontconfig lists for Japanese (M PLUS, Noto Sans CJK JP and
/// IPAex ahead of the rest, regular weights ahead of bold or thin ones); on Windows and macOS the
/// Japanese fonts those systems ship.
/// </summary>
internal static class FontLocator
{
    public const string OverrideVariable = "SLIMEGARDEN_FONT";

    private static readonly string[] PreferredFamilies = ["mplus", "m+", "notosansjp", "notosanscjkjp", "notosanscjk", "ipaexg", "ipag", "ipaex", "ipa"];
    private static readonly string[] OffWeights = ["bold", "black", "heavy", "thin", "light", "medium", "semibold", "extra"];

    private static readonly string[] WindowsFonts = ["YuGothM.ttc", "YuGothR.ttc", "BIZ-UDGothicR.ttc", "meiryo.ttc", "msgothic.ttc"];

    private static readonly string[] MacFonts =
    [
        "/System/Library/Fonts/ヒラギノ角ゴシック W4.ttc",
        "/System/Library/Fonts/ヒラギノ角ゴシック W3.ttc",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/Library/Fonts/Arial Unicode.ttf",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
    ];

    /// <summary>The override, when SLIMEGARDEN_FONT is set; null otherwise.</summary>
    public static string? Override => Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } path ? path : null;

    public static IReadOnlyList<string> Candidates()
    {
        if (Override is { } chosen) return [chosen];
        if (OperatingSystem.IsWindows())
        {
            var folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            return Existing(WindowsFonts.Select(f => Path.Combine(folder, f)));
        }
        if (OperatingSystem.IsMacOS()) return Existing(MacFonts);
        return Rank(FontconfigJapanese());
    }

    /// <summary>Orders font files: preferred families first, then regular weights, then the rest as listed.</summary>
    public static IReadOnlyList<string> Rank(IEnumerable<string> files) =>
        [.. files.Distinct(StringComparer.Ordinal).Select((file, index) => (file, index)).OrderBy(x => FamilyRank(x.file)).ThenBy(x => WeightRank(x.file)).ThenBy(x => x.index).Select(x => x.file)];

    private static int FamilyRank(string file)
    {
        var name = Path.GetFileName(file).Replace("-", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal).ToLowerInvariant();
        for (var i = 0; i < PreferredFamilies.Length; i++)
            if (name.StartsWith(PreferredFamilies[i], StringComparison.Ordinal)) return i;
        return PreferredFamilies.Length;
    }

    private static int WeightRank(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file).ToLowerInvariant();
        return OffWeights.Any(w => name.Contains(w, StringComparison.Ordinal)) ? 1 : 0;
    }

    private static string[] Existing(IEnumerable<string> files) => [.. files.Where(File.Exists)];

    /// <summary>Every Japanese font file fontconfig knows; none when fontconfig is not installed.</summary>
    private static IEnumerable<string> FontconfigJapanese()
    {
        var start = new ProcessStartInfo("fc-list") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}\n");
        start.ArgumentList.Add(":lang=ja");
        try
        {
            using var process = Process.Start(start);
            if (process is null) return [];
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return [];
        }
    }
}
