using System.Security.Cryptography;
using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Live;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>
/// Starting the real game on a save in trouble: a folder that cannot hold a save ends the start
/// with a line of its own; a save another program holds brings up the trouble screen, which
/// quits or, once the save is free again, starts the game; and the files stay as they were.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StartTroubleTests(XvfbDisplay display) : IDisposable
{
    private static readonly (int R, int G, int B) Ink = (92, 64, 84);

    /// <summary>Starts the game as the unprivileged user, for whom a folder's or file's permissions count.</summary>
    private static readonly string[] AsNobody = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"];

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-trouble-");
    private readonly Screen _screen = new(display.Name);

    private string SavePath => Path.Combine(_data.FullName, SqliteSaveStore.FileName);

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>Window pixels of a canvas point (origin at the centre, y up) at the default 540 × 960.</summary>
    private static (int X, int Y) At(float x, float y) => ((int)(270 + x / 2), (int)(480 - y / 2));

    private GameRun Start(string folder, params string[] launcher) => new(folder, new Dictionary<string, string?> { ["DISPLAY"] = display.Name }, launcher);

    [Theory]
    [InlineData("read-only")]
    [InlineData("inside a read-only folder")]
    [InlineData("a file")]
    [InlineData("save a folder")]
    [InlineData("not the player's")]
    public void A_data_folder_that_cannot_hold_a_save_ends_the_start_with_exit_5_and_a_line_naming_it(string fault)
    {
        using var disk = new SmallDisk(256);
        var (folder, named, said) = fault switch
        {
            "read-only" => (disk.Path, disk.Path, "cannot be written"),
            "inside a read-only folder" => (disk.File("SlimeGarden"), disk.File("SlimeGarden"), "cannot be made there"),
            "a file" => (disk.File("notes"), disk.File("notes"), "it is a file, not a folder"),
            "save a folder" => (disk.Path, disk.File(SqliteSaveStore.FileName), "it is a folder, not a file"),
            _ => (disk.File("SlimeGarden"), disk.File("SlimeGarden"), "not yours to use"),
        };
        using (var seed = SqliteSaveStore.Open(disk.File(SqliteSaveStore.FileName + (fault == "save a folder" ? ".old" : "")), new ListLog())) seed.SaveBool("isFirstPlay", true);
        if (fault == "a file") File.WriteAllText(folder, "a note, not a folder");
        if (fault == "save a folder") Directory.CreateDirectory(named);
        if (fault.Contains("read-only", StringComparison.Ordinal)) disk.MakeReadOnly();
        // Root's own folder, closed to everyone else; the game started as the unprivileged user.
        if (fault == "not the player's" && OperatingSystem.IsLinux()) Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var before = Snapshot(disk.Path);

        using var run = Start(folder, fault == "not the player's" ? AsNobody : []);

        Assert.Equal(5, run.WaitForExit());
        var line = run.WaitFor(named);
        Assert.Contains(said, line, StringComparison.Ordinal);
        Assert.Contains(DataFolder.OverrideVariable, line, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Log, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(disk.Path));
    }

    [Theory]
    [InlineData("locked", "Locked", "another program is using it")]
    [InlineData("disk full", "DiskFull", "the disk is full")]
    [InlineData("read-only save", "ReadOnly", "it or its folder cannot be written")]
    public void A_save_in_trouble_shows_the_trouble_screen_and_quitting_there_exits_6_leaving_the_files_as_they_were(string fault, string kind, string said)
    {
        using var disk = new SmallDisk(1024);
        var save = disk.File(SqliteSaveStore.FileName);
        Seed(save);
        using var holder = fault == "locked" ? new SqliteLockHolder(save) : null;
        if (fault == "disk full") disk.Fill();
        // The player's own folder with a save only they may read; root would write it all the same.
        if (fault == "read-only save")
        {
            Tool.Run("", "chown", "-R", "65534:65534", disk.Path);
            Tool.Run("", "chmod", "444", save);
        }
        var before = Snapshot(disk.Path);
        using var run = Start(disk.Path, fault == "read-only save" ? AsNobody : []);

        Assert.Contains($"{kind} at {save}", run.WaitFor("save trouble: "), StringComparison.Ordinal);
        var window = _screen.FindWindow();
        // Long enough for the pictures to pop in behind the texts.
        Thread.Sleep(1500);
        var shot = _screen.Shoot(window, "save-trouble-" + fault.Replace(' ', '-'));
        // The heading's ink, in the panel's top row.
        Assert.InRange(Screen.PixelsLike(shot, Ink, 55, 262, 430, 46), 300, int.MaxValue);
        _screen.Click(window, At(220, -420).X, At(220, -420).Y);

        Assert.Equal(6, run.WaitForExit());
        Assert.Contains(said, run.WaitFor("could not open the save"), StringComparison.Ordinal);
        AssertUntouched(before, Snapshot(disk.Path));
    }

    [Fact]
    public void Trying_again_shows_the_screen_again_while_the_save_is_held_and_starts_the_game_on_it_once_it_is_free()
    {
        Seed(SavePath);
        var holder = new SqliteLockHolder(SavePath);
        using var run = Start(_data.FullName);
        run.WaitFor("save trouble: Locked");
        var window = _screen.FindWindow();
        var (retryX, retryY) = At(-220, -420);
        // Esc on the trouble screen is no choice at all.
        Tool.Run(display.Name, "xdotool", "key", "--window", window, "Escape");

        _screen.Click(window, retryX, retryY);
        run.WaitFor("save trouble: trying again");
        WaitForLines(run, "save trouble: Locked", 2);
        holder.Dispose();
        _screen.Click(window, retryX, retryY);
        run.WaitFor("screen Home");
        run.Signal(GameRun.Sigterm);

        Assert.Equal(0, run.WaitForExit());
        Assert.DoesNotContain(_data.EnumerateFiles(), f => f.Name.Contains("damaged", StringComparison.Ordinal));
        using var save = SqliteSaveStore.Open(SavePath, new ListLog());
        Assert.Equal(41, save.LoadInt("HaveProtein", 0));
    }

    [Fact]
    public void The_repair_notice_keeps_its_text_inside_its_panel_and_its_OK_button_stands_out_from_it()
    {
        File.WriteAllBytes(SavePath, RandomNumberGenerator.GetBytes(8192));
        using var run = Start(_data.FullName);
        run.WaitFor("first frame");
        var window = _screen.FindWindow();
        Thread.Sleep(2000);
        var shot = _screen.Shoot(window, "repair-notice");

        // The text's band: ink in the panel, none out at the window's edges where it used to run off.
        Assert.InRange(Screen.PixelsLike(shot, Ink, 60, 365, 420, 150), 300, int.MaxValue);
        Assert.Equal(0, Screen.PixelsLike(shot, Ink, 0, 365, 45, 150));
        Assert.Equal(0, Screen.PixelsLike(shot, Ink, 495, 365, 45, 150));
        // The button's picture, unlike the panel beside it on the same row.
        var (button, panel) = (Screen.Pixel(shot, 215, 580), Screen.Pixel(shot, 100, 580));
        Assert.True(Math.Abs(button.R - panel.R) + Math.Abs(button.G - panel.G) + Math.Abs(button.B - panel.B) > 120, $"button {button}, panel {panel}");
        run.Signal(GameRun.Sigterm);
        Assert.Equal(0, run.WaitForExit());
    }

    /// <summary>A returning player's save with something in it to find again.</summary>
    private static void Seed(string path)
    {
        using var seed = SqliteSaveStore.Open(path, new ListLog());
        seed.SaveBool("isFirstPlay", true);
        seed.SaveInt("HaveProtein", 41);
    }

    private static void WaitForLines(GameRun run, string text, int count)
    {
        for (var waited = 0; run.Log.Split('\n').Count(l => l.Contains(text, StringComparison.Ordinal)) < count; waited += 50)
        {
            Assert.True(waited < 15_000, $"fewer than {count} lines with \"{text}\"; the log:\n{run.Log}");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Every file there was is there still, byte for byte, and nothing was added but the companions
    /// SQLite makes beside a save it tries to open (its write-ahead log and that log's index).
    /// </summary>
    private static void AssertUntouched(SortedDictionary<string, string> before, SortedDictionary<string, string> after)
    {
        Assert.All(before, entry => Assert.Equal(entry.Value, after.GetValueOrDefault(entry.Key)));
        Assert.All(after.Keys.Except(before.Keys), added => Assert.Contains(added, new[] { SqliteSaveStore.FileName + "-wal", SqliteSaveStore.FileName + "-shm" }));
    }

    /// <summary>Every file under a folder with a hash of its bytes, and every folder; the game's own lock and log left out.</summary>
    private static SortedDictionary<string, string> Snapshot(string folder)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (File.Exists(folder)) entries[folder] = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(folder)));
        if (!Directory.Exists(folder)) return entries;
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            if (entry.Name is InstanceLock.FileName or FileLog.FileName) continue;
            entries[Path.GetRelativePath(folder, entry.FullName)] = entry is FileInfo file ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))) : "folder";
        }
        return entries;
    }
}
