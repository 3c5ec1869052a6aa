/*
 * Binds each persisted key to the static field that holds it at run time, across the game, item,
 * audio, care, area and shop classes. An entry pairs a reader, which assigns the result of
 * SaveStore.Load to the field, with a getter that returns the field's current value boxed. Code
 * that walks the list can therefore restore or compare the whole state without knowing the owning
 * classes. Nothing is read while the list is built: the store is consulted when an entry's Load is
 * invoked, so the intended store must be in place by then. The entries hold no values themselves,
 * and running Load again overwrites whatever play has changed since.
 */
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;

namespace SlimeGarden.Game.Core;

/// <summary>Every stored field, in the order the loader reads them. No other key is ever used.</summary>
public static class SaveKeys
{
    /// <summary>
    /// Each entry spells its key twice, as Name and inside the reader, and the two must stay equal,
    /// or a check by Name would look at a different key from the one loaded. The SaveType must
    /// likewise agree with the default's type, because that argument decides which kind of value
    /// Load returns: HoihoiNow passes 0f, since a plain 0 would select an int read and still
    /// compile. Defaults are not uniformly zero: BonusTime passes 3, HaveSummon 1 and AudioVolume
    /// 0.2. QuietTime and SummonStop use the caller's moment, so one shared value gives both the
    /// same default. NewSlimeGet runs on each load, and that entry's getter returns the live array,
    /// not a copy.
    /// </summary>
    public static IReadOnlyList<SaveKey> All { get; } =
    [
        new("AreaNum", SaveType.Int, _ => GameManager.AreaNum = SaveStore.Load("AreaNum", 0), () => GameManager.AreaNum),
        new("OpenArea", SaveType.Int, _ => GameManager.OpenArea = SaveStore.Load("OpenArea", 0), () => GameManager.OpenArea),
        new("SlimeLv", SaveType.Int, _ => GameManager.SlimeLv = SaveStore.Load("SlimeLv", 0), () => GameManager.SlimeLv),
        new("SlimeKind", SaveType.Int, _ => GameManager.SlimeKind = SaveStore.Load("SlimeKind", 0), () => GameManager.SlimeKind),
        new("SlimeGet", SaveType.IntArray, _ => GameManager.SlimeGet = SaveStore.Load("SlimeGet", GameManager.NewSlimeGet()), () => GameManager.SlimeGet),
        new("SlimeGetCount", SaveType.Int, _ => GameManager.SlimeGetCount = SaveStore.Load("SlimeGetCount", 0), () => GameManager.SlimeGetCount),
        new("QuietTime", SaveType.DateTime, now => GameManager.QuietTime = SaveStore.Load("QuietTime", now), () => GameManager.QuietTime),
        new("QuietCount", SaveType.Int, _ => GameManager.QuietCount = SaveStore.Load("QuietCount", 0), () => GameManager.QuietCount),
        new("RareCount", SaveType.Int, _ => GameManager.RareCount = SaveStore.Load("RareCount", 0), () => GameManager.RareCount),
        new("BonusFlag", SaveType.Bool, _ => GameManager.BonusFlag = SaveStore.Load("BonusFlag", false), () => GameManager.BonusFlag),
        new("BonusCount", SaveType.Int, _ => GameManager.BonusCount = SaveStore.Load("BonusCount", 0), () => GameManager.BonusCount),
        new("isFirstPlay", SaveType.Bool, _ => GameManager.isFirstPlay = SaveStore.Load("isFirstPlay", false), () => GameManager.isFirstPlay),
        new("defeatSlimeCount", SaveType.Int, _ => GameManager.defeatSlimeCount = SaveStore.Load("defeatSlimeCount", 0), () => GameManager.defeatSlimeCount),
        new("GetEvo3", SaveType.Int, _ => GameManager.GetEvo3 = SaveStore.Load("GetEvo3", 0), () => GameManager.GetEvo3),
        new("Review", SaveType.Bool, _ => GameManager.Review = SaveStore.Load("Review", false), () => GameManager.Review),
        new("BonusTime", SaveType.Int, _ => GameManager.BonusTime = SaveStore.Load("BonusTime", 3), () => GameManager.BonusTime),
        new("SummonStop", SaveType.DateTime, now => GameManager.SummonStop = SaveStore.Load("SummonStop", now), () => GameManager.SummonStop),
        new("HaveProtein", SaveType.Int, _ => HaveItem.HaveProtein = SaveStore.Load("HaveProtein", 0), () => HaveItem.HaveProtein),
        new("HaveVitamin", SaveType.Int, _ => HaveItem.HaveVitamin = SaveStore.Load("HaveVitamin", 0), () => HaveItem.HaveVitamin),
        new("HaveCollagen", SaveType.Int, _ => HaveItem.HaveCollagen = SaveStore.Load("HaveCollagen", 0), () => HaveItem.HaveCollagen),
        new("HaveCoin", SaveType.Int, _ => HaveItem.HaveCoin = SaveStore.Load("HaveCoin", 0), () => HaveItem.HaveCoin),
        new("HaveProteinSupplement", SaveType.Int, _ => HaveItem.HaveProteinSupplement = SaveStore.Load("HaveProteinSupplement", 0), () => HaveItem.HaveProteinSupplement),
        new("HaveVitaminSupplement", SaveType.Int, _ => HaveItem.HaveVitaminSupplement = SaveStore.Load("HaveVitaminSupplement", 0), () => HaveItem.HaveVitaminSupplement),
        new("HaveCollagenSupplement", SaveType.Int, _ => HaveItem.HaveCollagenSupplement = SaveStore.Load("HaveCollagenSupplement", 0), () => HaveItem.HaveCollagenSupplement),
        new("HaveSap", SaveType.Int, _ => HaveItem.HaveSap = SaveStore.Load("HaveSap", 0), () => HaveItem.HaveSap),
        new("HaveSummon", SaveType.Int, _ => HaveItem.HaveSummon = SaveStore.Load("HaveSummon", 1), () => HaveItem.HaveSummon),
        new("HaveHoihoi", SaveType.Int, _ => HaveItem.HaveHoihoi = SaveStore.Load("HaveHoihoi", 1), () => HaveItem.HaveHoihoi),
        new("HaveRareHoihoi", SaveType.Int, _ => HaveItem.HaveRareHoihoi = SaveStore.Load("HaveRareHoihoi", 1), () => HaveItem.HaveRareHoihoi),
        new("HoihoiNow", SaveType.Float, _ => HaveItem.HoihoiNow = SaveStore.Load("HoihoiNow", 0f), () => HaveItem.HoihoiNow),
        new("RareHoihoiNow", SaveType.Float, _ => HaveItem.RareHoihoiNow = SaveStore.Load("RareHoihoiNow", 0f), () => HaveItem.RareHoihoiNow),
        new("Item0First", SaveType.Bool, _ => HaveItem.Item0First = SaveStore.Load("Item0First", false), () => HaveItem.Item0First),
        new("Item1First", SaveType.Bool, _ => HaveItem.Item1First = SaveStore.Load("Item1First", false), () => HaveItem.Item1First),
        new("Item2First", SaveType.Bool, _ => HaveItem.Item2First = SaveStore.Load("Item2First", false), () => HaveItem.Item2First),
        new("AudioVolume", SaveType.Float, _ => AudioManager.AudioVolume = SaveStore.Load("AudioVolume", 0.2f), () => AudioManager.AudioVolume),
        new("SEVolume", SaveType.Float, _ => AudioManager.SEVolume = SaveStore.Load("SEVolume", 0.5f), () => AudioManager.SEVolume),
        new("isPush", SaveType.Bool, _ => Osewa.isPush = SaveStore.Load("isPush", false), () => Osewa.isPush),
        new("StageisPush", SaveType.Bool, _ => StageSelect.StageisPush = SaveStore.Load("StageisPush", false), () => StageSelect.StageisPush),
        new("LastShowAd", SaveType.Int, _ => ShopManager.LastShowAd = SaveStore.Load("LastShowAd", 2021721), () => ShopManager.LastShowAd),
    ];
}
