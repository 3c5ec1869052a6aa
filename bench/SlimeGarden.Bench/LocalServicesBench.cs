using System.Diagnostics;
using SlimeGarden.Desktop.Platform;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Services;
using SlimeGarden.Testing;

namespace SlimeGarden.Bench;

/// <summary>
/// Main-thread cost of what a defeat reports to the local game-services account on disk: the three
/// defeat achievements and the leaderboard, each rise handing its JSON text to the file writer. The
/// first defeat of a run is shown apart: it pays for loading the code of the JSON writer.
/// </summary>
internal static class LocalServicesBench
{
    private const int Defeats = 3000;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("slimegarden-bench-");
        try
        {
            var data = new FileStandInData(folder.FullName, new ListLog());
            var account = new Game.Services.Local.LocalGameServices(data, new ListLog());
            Action<bool> ignore = static _ => { };
            // As the game does when it starts.
            account.Activate();
            account.SignIn(ignore);
            var times = new double[Defeats];
            for (var n = 1; n <= Defeats; n++)
            {
                var start = Stopwatch.GetTimestamp();
                account.ReportSteps(ServiceSettings.DefeatAchievementA, n, ignore);
                account.ReportSteps(ServiceSettings.DefeatAchievementB, n, ignore);
                account.ReportSteps(ServiceSettings.DefeatAchievementC, n, ignore);
                account.ReportScore(ServiceSettings.DefeatLeaderboard, n, ignore);
                times[n - 1] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            var flush = Stopwatch.GetTimestamp();
            data.Flush();
            var flushed = Stopwatch.GetElapsedTime(flush).TotalMilliseconds;
            var first = times[0];
            var rest = times[1..];
            Array.Sort(rest);
            Console.WriteLine($"## Reports of one defeat to the local account ({Defeats} defeats, files in {Path.GetTempPath()})");
            Console.WriteLine();
            Console.WriteLine("| first defeat | median | p99 | worst of the rest | final flush |");
            Console.WriteLine("|---:|---:|---:|---:|---:|");
            Console.WriteLine($"| {first:F3} ms | {rest[rest.Length / 2]:F3} ms | {rest[rest.Length * 99 / 100]:F3} ms | {rest[^1]:F3} ms | {flushed:F3} ms |");
            Console.WriteLine();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
