/*
 * Follows the save warning through one stretch of failing writes, from the frame it appears to the
 * moment it goes. The store's WritesFailing switch makes writes fail or work, and play goes on
 * meanwhile. The steps share one host and must run in this order, since each timing counts on from
 * the last failure.
 */
using System.Numerics;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Field.FieldFixture;

namespace SlimeGarden.Game.Tests.Screens;

public sealed class SaveWarningTests
{
    [Fact]
    public void While_writes_fail_a_defeat_still_pays_and_the_note_with_the_folder_stays_up_until_they_have_worked_a_while()
    {
        var store = new RecordingStore();
        // True marks the welcome as already closed, so no tutorial opens over the field.
        store.SaveBool("isFirstPlay", true);
        var host = Settled(store);
        var warning = host.Find<SaveWarning>();
        Assert.False(warning.Shown);

        store.WritesFailing = true;
        host.Frame();
        Assert.True(warning.Shown);
        Assert.Equal(Vector3.One, warning.Node.LocalScale);
        Assert.Contains(RecordingStore.SaveFolder, warning.Node.Children.Select(c => c.Get<Label>()?.Text));
        Assert.Single(host.Log.Lines, l => l.Contains("save notice shown", StringComparison.Ordinal));

        // A slime right under the note: the tap goes through to it.
        var slime = Spawn(host, 0);
        slime.Node.LocalPosition = warning.Node.LocalPosition;
        host.Tap(slime.Node);
        host.Advance(1.2);
        Assert.Equal(0, Count);
        Assert.Equal((1, 4, 1), (GameManager.defeatSlimeCount, HaveItem.HaveProtein, HaveItem.HaveCoin));
        // The defeat's new totals are read from the store behind the failing one, so they did
        // reach it.
        Assert.Equal((1, 4), (store.Inner.LoadInt("defeatSlimeCount", 0), store.Inner.LoadInt("HaveProtein", 0)));
        Assert.True(warning.Shown);
        Assert.DoesNotContain(host.Log.Errors, l => l.Contains("exception", StringComparison.OrdinalIgnoreCase));

        // A nearly full disk: a retry gets through, the next writes fail again. The note stays up.
        store.WritesFailing = false;
        host.Advance(SaveWarning.Hold - 1);
        store.WritesFailing = true;
        host.Frame();
        store.WritesFailing = false;
        // The single failed frame starts the wait over. Without that the two waits, Hold - 1 and
        // Hold - 0.1, would together have outlasted Hold and hidden the note.
        host.Advance(SaveWarning.Hold - 0.1);
        Assert.True(warning.Shown);

        // Now 0.1 second past Hold since the last failure.
        host.Advance(0.2);
        Assert.False(warning.Shown);
        Assert.Equal(Vector3.Zero, warning.Node.LocalScale);
        Assert.Single(host.Log.Lines, l => l.Contains("save notice shown", StringComparison.Ordinal));
        Assert.Single(host.Log.Lines, l => l.Contains("save notice gone", StringComparison.Ordinal));
    }
}
