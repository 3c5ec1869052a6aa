using System.Collections.Concurrent;
using SlimeGarden.Art;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Generates every picture on worker threads of their own (not the thread pool, which the font and
/// the first screen need at the same moment), handing each to its consumer the moment it is done. Pictures are drawn in the order given by a few painters (a
/// quarter of the cores, at most three): more only fight the main thread and each other while the
/// window opens, and the start-up screen's background then arrives later, not sooner (measured:
/// 13 painters delay the first frame by ~30 ms and the background by ~80 ms against 3). The clips
/// are made by a <see cref="ClipMaker"/>.
/// </summary>
internal static class AssetFeed
{
    /// <summary>Starts drawing; the task ends once every picture has been handed over.</summary>
    public static Task StartPictures(PictureSource pictures, Action<PixelImage> deliver, ILog log)
    {
        var names = new ConcurrentQueue<string>(pictures.Names);
        var painters = Math.Min(Math.Clamp(Environment.ProcessorCount / 4, 1, 3), pictures.Names.Count);
        var work = new Task[painters];
        for (var i = 0; i < painters; i++)
            work[i] = Run(() =>
            {
                while (names.TryDequeue(out var name)) Make(name, pictures.Draw, deliver, log);
            });
        return Task.WhenAll(work);
    }

    /// <summary>On a thread of its own, not one of the pool's.</summary>
    public static Task Run(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Makes one asset and hands it over; a failure is logged, and nothing is handed over.</summary>
    public static void Make<T>(string name, Func<string, T> make, Action<T> deliver, ILog log)
    {
        try
        {
            deliver(make(name));
        }
        catch (Exception e)
        {
            log.Error($"could not make {name}: {e}");
        }
    }
}
