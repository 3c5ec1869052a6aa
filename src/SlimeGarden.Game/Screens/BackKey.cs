using SlimeGarden.Engine.Hosting;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The back key (Esc on a desktop) closes the topmost thing open on "Home", and only it: the
/// stand-in rating prompt over everything, then a stand-in ad page or account screen, then the link
/// panel or the backups window (its question first), then the tutorial, then the item or bonus
/// window, then the shop's purchase dialog or coin notice, then the main window. It never leaves
/// the game, and does nothing while the screen is covered, just as taps do nothing then.
/// </summary>
public sealed class BackKey : Behaviour, IKeyHandler
{
    public void KeyPressed(GameKey key)
    {
        if (key != GameKey.Back || Fade.instance is { cutoutRange: > 0 }) return;
        if (GameManager.instance?.ReviewFlow is Services.Local.LocalReviewFlow { IsOpen: true } review) { review.Close(); return; }
        if (Loop.Find<Services.Local.LocalAdsStage>() is { IsShowingPage: true } ads) { ads.ClosePage(); return; }
        if (Loop.Find<Services.Local.LocalServicesScreen>() is { } account) { account.CloseWindow(); return; }
        if (Loop.Find<Services.Local.LocalLinkPanel>() is { IsOpen: true } links) { links.Close(); return; }
        if (Loop.Find<SaveBackupWindow>() is { IsOpen: true } backups) { backups.Close(); return; }
        if (TutrialManager.instance is { IsOpen: true } tutorial) tutorial.CloseWindow();
        else if (HaveItem.instance is { ItemUseWindow: { } item } items && item.LocalPosition == WindowSlots.Shown) items.CloseWindow();
        else if (GameManager.instance is { BonusSummonWindow: { } bonus } field && bonus.LocalPosition == WindowSlots.Shown) field.CloseBonusSummon();
        else if (ShopManager.instance is { Purchase: { IsOpen: true } purchase }) purchase.Cancel();
        else if (ShopManager.instance is { Mask: { IsHidden: false } } shop) shop.CloseWindow();
        else if (WindowManager.instance is { IsOpen: true } windows) windows.CloseWindow();
    }
}
