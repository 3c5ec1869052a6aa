/*
 * Calls ResetClassState on each listed class in turn, so a second run in the same process starts
 * without the first run's values and instance references. A class that gains static state needs
 * its own call here, or that state carries over.
 */
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Services;

namespace SlimeGarden.Game.Core;

/// <summary>The class-level state of every manager, put back to its initial values for a fresh run.</summary>
public static class GameState
{
    /// <summary>
    /// Resets memory only: SaveStore is not in the list, so its backend stays in use and SaveLoad
    /// can read the saved values over these initial ones.
    /// </summary>
    public static void ResetAll()
    {
        GameManager.ResetClassState();
        HaveItem.ResetClassState();
        AudioManager.ResetClassState();
        SEManager.ResetClassState();
        Osewa.ResetClassState();
        StageSelect.ResetClassState();
        ShopManager.ResetClassState();
        WindowManager.ResetClassState();
        AdsReword.ResetClassState();
        MonsterManager.ResetClassState();
        DeathEffectManager.ResetClassState();
        DictionariManager.ResetClassState();
        SaveLoad.ResetClassState();
        Fade.ResetClassState();
        BGManager.ResetClassState();
        GetItemEffectManager.ResetClassState();
        Achievement.ResetClassState();
        AdsInterstitial.ResetClassState();
        TutrialManager.ResetClassState();
        AdsBannar.ResetClassState();
        MonsterMove.ResetClassState();
        SaveWarning.ResetClassState();
        Option.ResetClassState();
        Texts.ResetClassState();
    }
}
