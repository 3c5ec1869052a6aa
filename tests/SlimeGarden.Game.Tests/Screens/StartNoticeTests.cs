/*
 * Boots the whole game with a notice to show at the start, and checks that the start screen waits
 * for its OK button before going on to Home.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Screens;

public class StartNoticeTests
{
    [Fact]
    public void A_repair_notice_wraps_inside_its_panel_has_a_pictured_OK_button_and_holds_the_start_until_it_is_tapped()
    {
        var store = GameHarness.ReturningPlayer();
        var host = HeadlessHost.Boot(h => new SlimeGardenGame(HeadlessPlatform.For(h, store), TextId.StartNoticeRestored), new FakeClock(GameHarness.Epoch));
        // Ten seconds without a tap: the game must still be on the start screen, held there by the
        // notice alone.
        host.Advance(10);
        var notice = host.Loop.ScreenRoot.Find("Notice")!;
        var ok = notice.Find("NoticeOK")!;

        Assert.Equal(SlimeGardenGame.StartScreen, host.Loop.ScreenName);
        // The line break is not the player's to see as an error: it comes from wrapping after the
        // comma.
        Assert.Equal("セーブデータが壊れていたため、\nバックアップから復元しました", notice.Find("NoticeText")!.Require<Label>().Text);
        Assert.NotNull(ok.Require<Image>().Sprite);
        Assert.NotNull(notice.Require<Image>().Sprite);
        host.Tap(ok);
        host.RunUntil(() => host.Loop.ScreenName == SlimeGardenGame.HomeScreen, 30);
    }
}
