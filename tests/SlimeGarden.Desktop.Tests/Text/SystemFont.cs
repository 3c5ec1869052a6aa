using SlimeGarden.Desktop.Text;

namespace SlimeGarden.Desktop.Tests.Text;

/// <summary>The machine's Japanese font as a single-font file (CI installs fonts-ipaexfont-gothic).</summary>
internal static class SystemFont
{
    public static string Path =>
        FontLocator.Candidates().FirstOrDefault(f => !FontFile.IsCollection(File.ReadAllBytes(f)))
        ?? throw new InvalidOperationException("no Japanese .ttf/.otf font installed (apt install fonts-ipaexfont-gothic)");
}
