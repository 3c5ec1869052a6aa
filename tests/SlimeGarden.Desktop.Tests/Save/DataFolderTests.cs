/*
 * Checks where DataFolder.Locate puts the save folder on each platform. Locate gets the platform
 * and a function for looking up variables, so the cases run on any machine without touching the
 * real environment.
 */
using System.Runtime.InteropServices;
using SlimeGarden.Desktop.Save;

namespace SlimeGarden.Desktop.Tests.Save;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("Linux", "", "", "/home/mika/.local/share/SlimeGarden")]
    [InlineData("Linux", "", "/data/xdg", "/data/xdg/SlimeGarden")]
    [InlineData("Linux", "", "relative/xdg", "/home/mika/.local/share/SlimeGarden")] // invalid by the XDG rules
    [InlineData("Linux", "/srv/saves", "/data/xdg", "/srv/saves")]
    [InlineData("OSX", "", "/data/xdg", "/home/mika/Library/Application Support/SlimeGarden")]
    [InlineData("OSX", "/srv/saves", "", "/srv/saves")]
    [InlineData("Windows", "", "/data/xdg", "/appdata/local/SlimeGarden")]
    public void The_folder_follows_the_platform_unless_the_override_is_set(string platform, string chosen, string xdg, string expected)
    {
        // An override is taken as it is, with no SlimeGarden added: /srv/saves stays /srv/saves.
        // XDG_DATA_HOME counts only on Linux.
        var variables = new Dictionary<string, string>
        {
            [DataFolder.OverrideVariable] = chosen,
            ["XDG_DATA_HOME"] = xdg,
            ["HOME"] = "/home/mika",
            ["LOCALAPPDATA"] = "/appdata/local",
        };
        // Upper case matches the names that OSPlatform's own values carry, such as LINUX.
        Assert.Equal(expected, DataFolder.Locate(OSPlatform.Create(platform.ToUpperInvariant()), name => variables.GetValueOrDefault(name)));
    }
}
