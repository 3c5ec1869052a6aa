/*
 * Runs the packaged game and its install script as separate processes and checks what they leave
 * behind. One test seeds a save, starts the game on the virtual display with dotnet hidden from
 * PATH, uses an item by mouse clicks and reads the save again after SIGTERM. The other installs
 * and uninstalls under a temporary home folder. The PlayerArchive is unpacked once and shared by
 * the tests here, so they must leave its folder as they found it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Save;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Live;

/// <summary>The player build as a player gets it: the archive unpacked, started with no .NET on the machine's path, installed and uninstalled.</summary>
[Collection(WindowCollection.Name)]
public sealed class PlayerBuildTests(XvfbDisplay display, PlayerArchive archive) : IClassFixture<PlayerArchive>
{
    private const string IconName = "slime-garden.png";

    [Fact]
    public void The_unpacked_game_starts_without_dotnet_plays_and_quits_with_0_on_sigterm()
    {
        using var data = new TempFolder();
        var saveFile = data.File(SqliteSaveStore.FileName);
        // The store is closed at the end of this block, before the game opens the same file.
        using (var seed = SqliteSaveStore.Open(saveFile, new ListLog()))
        {
            seed.SaveBool("isFirstPlay", true);
            seed.SaveBool("Item0First", true);
        }
        // Declared before the run, so it is deleted after the run is disposed: the game's PATH
        // points into it.
        using var shadows = new TempFolder();
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["PATH"] = PathWithoutDotnet(shadows.Path), ["DOTNET_ROOT"] = null };
        using var run = GameRun.Of(archive.Executable, data.Path, environment);
        run.WaitFor("first frame");
        run.WaitFor("screen Home");
        // Read only after the first frame, when the runtime the game needs is loaded. The maps
        // file lists each file mapped into the process, so a coreclr library or anything under a
        // dotnet folder would show here.
        var mapped = File.ReadAllLines($"/proc/{run.Id}/maps");
        Assert.DoesNotContain(mapped, line => line.Contains("coreclr", StringComparison.Ordinal) || line.Contains("/dotnet/", StringComparison.Ordinal));

        var screen = new Screen(display.Name);
        var window = screen.FindWindow();
        Assert.Contains("Icon (64 x 64)", Tool.Run(display.Name, "xprop", "-id", window, "_NET_WM_ICON"), StringComparison.Ordinal);
        Thread.Sleep(2500);
        // The summon item's button, then the item window's use button (at the default 540 × 960).
        screen.Click(window, 355, 107);
        // The pauses give the game time to act on one click before the next step relies on it.
        Thread.Sleep(400);
        screen.Click(window, 270, 585);
        Thread.Sleep(1000);
        screen.Shoot(window, "player-build-summon");
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());

        using var save = SqliteSaveStore.Open(saveFile, new ListLog());
        // The default of -1 tells a missing key from a stored 0, so this passes only if the game
        // wrote the key before it ended.
        Assert.Equal(0, save.LoadInt("HaveSummon", -1));
    }

    /// <param name="fromInstalledCopy">Uninstalled by the copy of install.sh beside the installed game, the archive long deleted.</param>
    [Theory]
    [InlineData(null, false)]
    [InlineData("elsewhere/share", true)]
    [SupportedOSPlatform("linux")]
    public void Install_puts_the_game_its_menu_entry_and_icons_under_home_and_uninstall_takes_them_away_but_not_the_garden(string? dataHome, bool fromInstalledCopy)
    {
        using var home = new TempFolder();
        // With null the script must fall back to .local/share under HOME; otherwise XDG_DATA_HOME
        // names the data folder. The program itself goes to .local/lib in both cases.
        var data = dataHome is null ? home.File(".local/share") : home.File(dataHome);
        var save = Directory.CreateDirectory(Path.Combine(data, "SlimeGarden")).FullName;
        // Written before the install, so that the last assertion can show that neither installing
        // nor uninstalling touched it. Plain text will do, as the game is never started here.
        File.WriteAllText(Path.Combine(save, SqliteSaveStore.FileName), "the player's garden");
        var environment = new Dictionary<string, string?> { ["HOME"] = home.Path, ["XDG_DATA_HOME"] = dataHome is null ? null : data };

        Install(Path.Combine(archive.Folder, "install.sh"), environment);
        var game = home.File(".local/lib/slime-garden/SlimeGarden");
        Assert.True(File.GetUnixFileMode(game).HasFlag(UnixFileMode.UserExecute));
        Assert.Equal(game, new FileInfo(home.File(".local/bin/slime-garden")).LinkTarget);
        var entry = File.ReadAllLines(Path.Combine(data, "applications", "slime-garden.desktop"));
        Assert.Contains($"Exec=\"{game}\"", entry);
        Assert.Contains("Icon=slime-garden", entry);
        var icons = Path.Combine(data, "icons", "hicolor");
        foreach (var size in new[] { 16, 32, 48, 64, 128, 256 })
            Assert.Equal($"{size}x{size}", Tool.Run("", "identify", "-format", "%wx%h", Path.Combine(icons, $"{size}x{size}", "apps", IconName)));

        // In the second case the script runs from the very folder it has to remove.
        Install(fromInstalledCopy ? home.File(".local/lib/slime-garden/install.sh") : Path.Combine(archive.Folder, "install.sh"), environment, "--uninstall");
        Assert.False(Directory.Exists(home.File(".local/lib/slime-garden")));
        Assert.False(File.Exists(home.File(".local/bin/slime-garden")));
        Assert.False(File.Exists(Path.Combine(data, "applications", "slime-garden.desktop")));
        // GetFiles throws when its folder is missing, so the hicolor folder itself must outlive
        // the uninstall; only the game's icons have to be gone.
        Assert.Empty(Directory.GetFiles(icons, IconName, SearchOption.AllDirectories));
        Assert.Equal("the player's garden", File.ReadAllText(Path.Combine(save, SqliteSaveStore.FileName)));
    }

    /// <summary>
    /// The tests' PATH with each folder that holds dotnet replaced by links to all else in it: no .NET
    /// to be found, while the game still finds the system's tools (fc-list for its font) as on a player's machine.
    /// </summary>
    private static string PathWithoutDotnet(string shadows) =>
        string.Join(':', (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Select((folder, i) =>
        {
            // A folder without dotnet stays in PATH as it is. For example, if only the first of
            // /usr/bin:/opt/tools holds dotnet, the result is the shadow folder 0 followed by
            // /opt/tools. The order is kept, so programs are still found in the same order of
            // preference, and the index keeps the shadow folders apart.
            if (!File.Exists(Path.Combine(folder, "dotnet"))) return folder;
            var shadow = Directory.CreateDirectory(Path.Combine(shadows, $"{i}")).FullName;
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder).Where(e => Path.GetFileName(e) != "dotnet"))
                File.CreateSymbolicLink(Path.Combine(shadow, Path.GetFileName(entry)), entry);
            return shadow;
        }));

    private static void Install(string script, Dictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo(script) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        // Variables not named here are inherited from the test process. A null value removes one,
        // so that a XDG_DATA_HOME set on the developer's machine cannot reach the script.
        foreach (var (name, value) in environment)
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        using var install = Process.Start(start)!;
        // Errors are collected in the background while the output is read to its end, so neither
        // pipe can fill up and stall the script.
        var errors = install.StandardError.ReadToEndAsync();
        install.StandardOutput.ReadToEnd();
        Assert.True(install.WaitForExit(20_000), "install.sh did not finish");
        Assert.True(install.ExitCode == 0, $"install.sh {string.Join(' ', args)} failed: {errors.Result}");
    }
}
