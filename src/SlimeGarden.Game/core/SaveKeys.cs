using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;

namespace SlimeGarden.Game.Core;

/// <summary>Every stored field, in the order the loader reads them. No other key is ever used.</summary>
public static class SaveKeys
{
    public static IReadOnlyList<SaveKey> All { get; } =
    [
        new("AreaNum", SaveType.Int, _ => GameManager.AreaNum = SaveStore.Load("AreaNum", 0)),
        new("OpenArea", SaveType.Int, _ => GameManager.OpenArea = SaveStore.Load("OpenArea", 0)),
        new("SlimeLv", SaveType.Int, _ => GameManager.SlimeLv = SaveStore.Load("SlimeLv", 0)),
        new("SlimeKind", SaveType.Int, _ => GameManager.SlimeKind = SaveStore.Load("SlimeKind", 0)),
        new("SlimeGet", SaveType.IntArray, _ => GameManager.SlimeGet = SaveStore.Load("SlimeGet", GameManager.NewSlimeGet())),
        new("SlimeGetCount", SaveType.Int, _ => GameManager.SlimeGetCount = SaveStore.Load("SlimeGetCount", 0)),
        new("QuietTime", SaveType.DateTime, now => GameManager.QuietTime = SaveStore.Load("QuietTime", now)),
        new("QuietCount", SaveType.Int, _ => GameManager.QuietCount = SaveStore.Load("QuietCount", 0)),
        new("RareCount", SaveType.Int, _ => GameManager.RareCount = SaveStore.Load("RareCount", 0)),
        new("BonusFlag", SaveType.Bool, _ => GameManager.BonusFlag = SaveStore.Load("BonusFlag", false)),
        new("BonusCount", SaveType.Int, _ => GameManager.BonusCount = SaveStore.Load("BonusCount", 0)),
        new("isFirstPlay", SaveType.Bool, _ => GameManager.isFirstPlay = SaveStore.Load("isFirstPlay", false)),
        new("defeatSlimeCount", SaveType.Int, _ => GameManager.defeatSlimeCount = SaveStore.Load("defeatSlimeCount", 0)),
        new("GetEvo3", SaveType.Int, _ => GameManager.GetEvo3 = SaveStore.Load("GetEvo3", 0)),
        new("Review", SaveType.Bool, _ => GameManager.Review = SaveStore.Load("Review", false)),
        new("BonusTime", SaveType.Int, _ => GameManager.BonusTime = SaveStore.Load("BonusTime", 3)),
        new("SummonStop", SaveType.DateTime, now => GameManager.SummonStop = SaveStore.Load("SummonStop", now)),
        new("HaveProtein", SaveType.Int, _ => HaveItem.HaveProtein = SaveStore.Load("HaveProtein", 0)),
        new("HaveVitamin", SaveType.Int, _ => HaveItem.HaveVitamin = SaveStore.Load("HaveVitamin", 0)),
        new("HaveCollagen", SaveType.Int, _ => HaveItem.HaveCollagen = SaveStore.Load("HaveCollagen", 0)),
        new("HaveCoin", SaveType.Int, _ => HaveItem.HaveCoin = SaveStore.Load("HaveCoin", 0)),
        new("HaveProteinSupplement", SaveType.Int, _ => HaveItem.HaveProteinSupplement = SaveStore.Load("HaveProteinSupplement", 0)),
        new("HaveVitaminSupplement", SaveType.Int, _ => HaveItem.HaveVitaminSupplement = SaveStore.Load("HaveVitaminSupplement", 0)),
        new("HaveCollagenSupplement", SaveType.Int, _ => HaveItem.HaveCollagenSupplement = SaveStore.Load("HaveCollagenSupplement", 0)),
        new("HaveSap", SaveType.Int, _ => HaveItem.HaveSap = SaveStore.Load("HaveSap", 0)),
        new("HaveSummon", SaveType.Int, _ => HaveItem.HaveSummon = SaveStore.Load("HaveSummon", 1)),
        new("HaveHoihoi", SaveType.Int, _ => HaveItem.HaveHoihoi = SaveStore.Load("HaveHoihoi", 1)),
        new("HaveRareHoihoi", SaveType.Int, _ => HaveItem.HaveRareHoihoi = SaveStore.Load("HaveRareHoihoi", 1)),
        new("HoihoiNow", SaveType.Float, _ => HaveItem.HoihoiNow = SaveStore.Load("HoihoiNow", 0f)),
        new("RareHoihoiNow", SaveType.Float, _ => HaveItem.RareHoihoiNow = SaveStore.Load("RareHoihoiNow", 0f)),
        new("Item0First", SaveType.Bool, _ => HaveItem.Item0First = SaveStore.Load("Item0First", false)),
        new("Item1First", SaveType.Bool, _ => HaveItem.Item1First = SaveStore.Load("Item1First", false)),
        new("Item2First", SaveType.Bool, _ => HaveItem.Item2First = SaveStore.Load("Item2First", false)),
        new("AudioVolume", SaveType.Float, _ => AudioManager.AudioVolume = SaveStore.Load("AudioVolume", 0.2f)),
        new("SEVolume", SaveType.Float, _ => AudioManager.SEVolume = SaveStore.Load("SEVolume", 0.5f)),
        new("isPush", SaveType.Bool, _ => Osewa.isPush = SaveStore.Load("isPush", false)),
        new("StageisPush", SaveType.Bool, _ => StageSelect.StageisPush = SaveStore.Load("StageisPush", false)),
        new("LastShowAd", SaveType.Int, _ => ShopManager.LastShowAd = SaveStore.Load("LastShowAd", 2021721)),
    ];
}
