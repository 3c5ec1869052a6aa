/*
 * Checks how FileStandInData keeps named texts as JSON files in a folder, alone and beneath the
 * local game services. Each test gets its own temporary folder and log. A later run of the game is
 * played by a second object on the same folder, and Flush has to come before it, so that what was
 * written is on the disk.
 */
using SlimeGarden.Desktop.Platform;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Platform;

public sealed class FileStandInDataTests : IDisposable
{
    /// <summary>
    /// The tests judge reports by what is stored, so the callback's result is dropped.
    /// </summary>
    private static readonly Action<bool> Ignore = _ => { };
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("slimegarden-standin-");
    private readonly ListLog _log = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_local_account_keeps_its_newest_records_in_json_files_beside_the_save_across_runs()
    {
        var data = new FileStandInData(_folder.FullName, _log);
        var first = new LocalGameServices(data, _log);
        // Many reports in a row for one achievement: only the last, 321, may remain.
        for (var n = 1; n <= 321; n++) first.ReportSteps(ServiceSettings.DefeatAchievementB, n, Ignore);
        first.ReportScore(ServiceSettings.DefeatLeaderboard, 321, Ignore);
        data.Flush();

        var second = LocalServices.Create(_folder.FullName, new ListLog());

        Assert.Equal((321, 321), (second.Steps(ServiceSettings.DefeatAchievementB), second.BestScore(ServiceSettings.DefeatLeaderboard)));
        // The list is exact, so a leftover .partial file would fail it too.
        Assert.Equal(["achievements.json", "leaderboard.json"], _folder.GetFiles().Select(f => f.Name).Order(StringComparer.Ordinal));
        Assert.Contains("\"achievement.defeat.b\": 321", File.ReadAllText(Path.Combine(_folder.FullName, "achievements.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_leaves_the_old_text_and_the_next_write_replaces_it()
    {
        var data = new FileStandInData(_folder.FullName, _log);
        data.Write("leaderboard", "old");
        // Imitates a run killed halfway through writing: the partial text lies beside the finished
        // file.
        File.WriteAllText(Path.Combine(_folder.FullName, "leaderboard.json.partial"), "half");

        Assert.Equal("old", data.Read("leaderboard"));
        data.Write("leaderboard", "new");
        data.Flush();
        // A new object has nothing in memory, so this text comes from the file.
        Assert.Equal("new", new FileStandInData(_folder.FullName, _log).Read("leaderboard"));
        // The stale partial file must be gone as well, leaving leaderboard.json alone.
        Assert.Single(_folder.GetFiles());
    }

    [Fact]
    public void A_missing_file_reads_as_none_and_one_that_cannot_be_used_costs_a_log_line_not_the_game()
    {
        var data = new FileStandInData(_folder.FullName, _log);
        Assert.Null(data.Read("achievements"));
        Assert.Empty(_log.Lines);

        // A folder where the file should be can be neither read nor replaced.
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "achievements.json"));
        Assert.Null(data.Read("achievements"));
        data.Write("achievements", "{}");
        data.Flush();

        // One error comes from the failed read and one from the failed write; the missing file
        // before them logged nothing.
        Assert.Equal(2, _log.Errors.Count(l => l.Contains("achievements.json", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../save")]
    [InlineData("save.db")]
    public void Only_plain_names_are_accepted(string name)
    {
        // The name becomes a file name in the folder, so separators, dots and an empty name are
        // refused with an exception.
        var data = new FileStandInData(_folder.FullName, _log);
        Assert.Throws<ArgumentException>(() => data.Write(name, "{}"));
    }
}
