using System.Collections.Concurrent;
using SlimeGarden.Art;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Generates every picture and synthesizes every clip on worker threads, in the order given
/// (pictures first), handing each to its consumer the moment it is done. One core is left to the
/// main thread so the window keeps its frame rate while the work goes on.
/// </summary>
internal static class AssetFeed
{
    public static Task Start(PictureSource pictures, Action<PixelImage> picture, SoundSource sounds, Action<PcmClip> sound, ILog log)
    {
        var work = new List<Action>(pictures.Names.Count + sounds.Names.Count);
        foreach (var name in pictures.Names) work.Add(() => Make(name, pictures.Draw, picture, log));
        foreach (var name in sounds.Names) work.Add(() => Make(name, sounds.Make, sound, log));
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        // No buffering: workers take items one at a time, so the first names are done first.
        return Task.Run(() => Parallel.ForEach(Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering), options, static item => item()));
    }

    private static void Make<T>(string name, Func<string, T> make, Action<T> deliver, ILog log)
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
