using SlimeGarden.Desktop.Save;
using SlimeGarden.Desktop.Tests.Live;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Testing;

namespace SlimeGarden.Desktop.Tests.Faults;

/// <summary>The terminal the game was started from closing under it: a quit like any other, not a lost session.</summary>
[Collection(WindowCollection.Name)]
public sealed class HangUpTests(XvfbDisplay display) : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("slimegarden-hangup-");

    private string SavePath => Path.Combine(_data.FullName, SqliteSaveStore.FileName);

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_hang_up_runs_the_quit_handlers_closes_the_save_and_exits_0()
    {
        using (var seed = SqliteSaveStore.Open(SavePath, new ListLog())) seed.SaveBool("isFirstPlay", true);
        using var run = new GameRun(_data.FullName, new Dictionary<string, string?> { ["DISPLAY"] = display.Name });
        run.WaitFor("screen Home");
        Thread.Sleep(1000);

        run.Signal(GameRun.Sighup);

        Assert.Equal(0, run.WaitForExit());
        run.WaitFor("exit: peak memory");
        using var save = SqliteSaveStore.Open(SavePath, new ListLog());
        // The quit's own keys: the moment the field went quiet and what stood on it.
        Assert.InRange(DateTime.UtcNow - save.LoadDateTime("QuietTime", DateTime.MinValue), TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.InRange(save.LoadInt("QuietCount", -1), 0, 21);
    }
}
