using System.Collections.Concurrent;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Synthesizes the clips it is asked for one after another, in the order asked, on a thread of its
/// own: a music track takes some 25 MB while it is made, so two at once would add their peaks.
/// Each clip goes to its consumer the moment it is done.
/// </summary>
internal sealed class ClipMaker
{
    private readonly BlockingCollection<string> _names = [];

    public ClipMaker(Func<string, PcmClip> make, Action<PcmClip> deliver, ILog log) =>
        AssetFeed.Run(() =>
        {
            foreach (var name in _names.GetConsumingEnumerable())
                AssetFeed.Make(name, make, clip =>
                {
                    // A music track leaves some 20 MB of mixing buffers behind: given back (at once,
                    // not in the collector's own time) before its stream's copy is made, they never
                    // add to it (a pause of a few ms).
                    if (clip.Loops) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    deliver(clip);
                }, log);
        });

    /// <summary>Queues a clip to be made; safe from any thread.</summary>
    public void Make(string name) => _names.Add(name);
}
