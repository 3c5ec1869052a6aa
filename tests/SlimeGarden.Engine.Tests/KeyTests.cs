/*
 * Checks when a posted key is delivered within a frame and who hears it. The key is posted before
 * the tap yet must be journaled after it, and the second frame must bring an update but no repeat
 * of the key. The handler on the inactive node must stay silent.
 */
using System.Numerics;
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;

namespace SlimeGarden.Engine.Tests;

public class KeyTests
{
    [Fact]
    public void A_key_is_heard_once_by_every_running_handler_after_the_taps_and_before_the_updates()
    {
        var journal = new List<string>();
        var host = TestGame.Empty();
        var screen = TestGame.Screen(host);
        var button = screen.Child("button");
        button.Size = new Vector2(100, 100);
        button.Add<Button>().OnTap = () => journal.Add("tap");
        screen.Child("a").Add(new KeyProbe("a", journal));
        var off = screen.Child("off");
        off.Add(new KeyProbe("off", journal));
        off.SetActive(false);
        host.Frame();
        journal.Clear();

        host.Loop.PostKey(GameKey.Back);
        host.TapAt(0, 0);
        host.Frame();

        Assert.Equal(["tap", "a.Back", "a.Update", "a.Update"], journal);
    }
}
