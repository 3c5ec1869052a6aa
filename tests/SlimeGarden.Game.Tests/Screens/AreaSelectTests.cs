/*
 * Checks the area window: which areas are covered, which taps are refused, and the timed sequence
 * of changing to another area. Opened prepares a save with a given number of open areas, and
 * AreaWindow starts the game from it with the window showing. A change covers the screen, switches
 * area at 0.5 s, begins to reveal at 1.0 s and accepts a new choice at 1.5 s, with
 * StageSelect.isChangeNow true until then.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Screens;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class AreaSelectTests
{
    private static MemorySaveStore Opened(int openArea)
    {
        var store = GameHarness.ReturningPlayer();
        store.SaveInt("OpenArea", openArea);
        return store;
    }

    private static HeadlessHost AreaWindow(MemorySaveStore store)
    {
        var host = Revealed(store);
        Open(host, WindowManager.AreaWindow);
        // Forgets the start music and the sound of opening, so later checks see just what the area
        // buttons cause.
        host.Audio.Clear();
        return host;
    }

    private static Node AreaButton(HeadlessHost host, int area) => Find(host, "Window4", "Area" + area);

    private static float CursorY => StageSelect.instance!.CursorObj!.LocalY;

    /// <summary>
    /// The letters stand for the covers of areas 1 to 3 in order, H hidden and S shown. With 1 open
    /// area the result is HSS; a count of 6 simply hides all three.
    /// </summary>
    [Theory]
    [InlineData(0, "SSS")]
    [InlineData(1, "HSS")]
    [InlineData(2, "HHS")]
    [InlineData(3, "HHH")]
    [InlineData(6, "HHH")]
    public void Covers_follow_the_open_areas_and_closed_or_current_areas_refuse_a_tap(int openArea, string covers)
    {
        var host = AreaWindow(Opened(openArea));

        Assert.Equal(covers, string.Concat(StageSelect.instance!.Mask.Select(m => m.IsHidden ? 'H' : 'S')));
        // The cursor sits at 250 for area 0 and 200 lower per area, so 50 for area 1 and -150 for
        // area 2.
        Assert.Equal(250, CursorY);
        host.Tap(AreaButton(host, 0));
        // Taps the first closed area; from 3 open areas on, none of the covered ones is left to
        // try.
        if (openArea < 3) host.Tap(AreaButton(host, openArea + 1));
        Assert.False(StageSelect.isChangeNow);
        Assert.Empty(host.Audio.OneShots);
    }

    [Fact]
    public void A_change_switches_once_covered_reveals_with_the_new_music_and_takes_a_new_choice_only_after_one_and_a_half_seconds()
    {
        var store = Opened(3);
        var host = AreaWindow(store);
        var fade = Fade.instance!;

        host.Tap(AreaButton(host, 2));
        var tapped = host.Loop.Time;
        Assert.Equal(1, Sounds(host, 7));
        // Calls the handler directly during the change, past any blocking of taps; area 2 must
        // still be the one reached.
        StageSelect.instance!.ClickStageChange(1);
        host.RunUntil(() => GameManager.AreaNum != 0, 1);

        Assert.InRange(host.Loop.Time - tapped, 0.5 - Frame, 0.5 + Frame);
        Assert.Equal(2, GameManager.AreaNum);
        // The area may switch only under full cover, or the player would see the background jump.
        Assert.Equal(1f, fade.cutoutRange);
        Assert.Equal(2, store.LoadInt("AreaNum", -1));
        Assert.Equal(-150, CursorY);
        Assert.Equal(SpriteNames.AreaBackground[2], BGManager.instance!.BG!.Sprite!.Name);

        host.RunUntil(() => fade.cutoutRange < 1, 1);
        Assert.InRange(host.Loop.Time - tapped, 1.0 - Frame, 1.0 + Frame);
        // The reveal has begun but the change is still running, so this tap must be ignored.
        host.Tap(AreaButton(host, 1));
        Assert.Equal(2, GameManager.AreaNum);
        host.RunUntil(() => !StageSelect.isChangeNow, 1);
        Assert.InRange(host.Loop.Time - tapped, 1.5 - Frame, 1.5 + Frame);
        Assert.InRange(fade.cutoutRange, 0f, 0.01f);
        // Still one sound, so the two refused choices were silent.
        Assert.Equal(1, Sounds(host, 7));

        host.Tap(AreaButton(host, 1));
        Assert.True(StageSelect.isChangeNow);
        host.Advance(2);
        // Area 2 then area 1, each started once; the refused choices started no music.
        Assert.Equal([ClipNames.Music[2], ClipNames.Music[1]], host.Audio.Calls.Where(c => c.Operation == "play").Select(c => c.Clip));
        host.Restart();
        Assert.Equal(1, GameManager.AreaNum);
        host.Advance(1);
        Assert.Equal(50, CursorY);
        Assert.Equal(SpriteNames.AreaBackground[1], BGManager.instance!.BG!.Sprite!.Name);
    }
}
