using System.Collections.Concurrent;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Game.Assets.Sound;

namespace SlimeGarden.Desktop.Assets;

/// <summary>
/// Synthesizes the clips it is asked for one after another, in the order asked, on a thread of its
/// own: a music track takes some 40 MB while it is made, so two at once would add their peaks.
/// Each clip goes to its consumer the moment it is done.
/// </summary>
internal sealed class ClipMaker
{
    private readonly BlockingCollection<string> _names = [];

    public ClipMaker(Func<string, PcmClip> make, Action<PcmClip> deliver, ILog log) =>
        AssetFeed.Run(() =>
        {
            foreach (var name in _names.GetConsumingEnumerable())
                if (AssetFeed.Make(name, make, deliver, log) is { Loops: true })
                    // A music track leaves some 40 MB of large arrays behind; collected now (in the
                    // background), the next track reuses that room instead of growing the heap.
                    GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        });

    /// <summary>Queues a clip to be made; safe from any thread.</summary>
    public void Make(string name) => _names.Add(name);
}
