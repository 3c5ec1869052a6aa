/*
 * Lists the stored fields as string constants, which saving code passes to SaveStore, and again in
 * the All table, which SaveLoad walks one entry per step. Each entry ties a key to a static field:
 * its read delegate asks a SaveKeyReader for a value and assigns it, and its value delegate
 * returns what the field holds now. Table order is load order, and it matters where a bound comes
 * from a field loaded earlier. A new field needs both a constant and an entry, or it is saved but
 * not loaded.
 */
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Raising;
using SlimeGarden.Game.Screens;

namespace SlimeGarden.Game.Core;

/// <summary>Every stored field, in the order the loader reads them. No other key is ever used.</summary>
public static class SaveKeys
{
    /// <summary>
    /// The string is the name in the store, so changing its text makes existing saves fall back to
    /// the default. A stored area outside 0 to 3 loads as 0, since the number indexes
    /// StageSelect.CursorPosi and the music tracks.
    /// </summary>
    public const string AreaNum = "AreaNum";
    /// <summary>
    /// Clamped to GameManager.FinalFormCount rather than the last area number, because the count
    /// goes on rising past it; a limit of 3 would lose part of it.
    /// </summary>
    public const string OpenArea = "OpenArea";
    /// <summary>
    /// A level that is too high becomes the maximum, while an unknown SlimeKind becomes 0: the
    /// nearest number suits an amount but not an identity.
    /// </summary>
    public const string SlimeLv = "SlimeLv";
    public const string SlimeKind = "SlimeKind";
    /// <summary>
    /// An entry of 0 means the form was never reached. A short stored array is filled up from
    /// GameManager.NewSlimeGet, so the loaded one has the length that lookups by form number
    /// expect.
    /// </summary>
    public const string SlimeGet = "SlimeGet";
    /// <summary>
    /// The upper bound is the total reached when each form's SlimeGet entry stands at its highest
    /// value, SlimeMAXLv + 1.
    /// </summary>
    public const string SlimeGetCount = "SlimeGetCount";
    /// <summary>
    /// With nothing saved, this becomes the UTC time at which the key is read; SummonStop does the
    /// same.
    /// </summary>
    public const string QuietTime = "QuietTime";
    public const string QuietCount = "QuietCount";
    /// <summary>
    /// Must load after QuietCount, which is its upper bound: with QuietCount loaded as 5, a stored
    /// 8 becomes 5. Read earlier, it would be clamped against the value from before the load.
    /// </summary>
    public const string RareCount = "RareCount";
    public const string BonusFlag = "BonusFlag";
    public const string BonusCount = "BonusCount";
    public const string isFirstPlay = "isFirstPlay";
    public const string defeatSlimeCount = "defeatSlimeCount";
    public const string GetEvo3 = "GetEvo3";
    public const string Review = "Review";
    /// <summary>
    /// The default of 3 passes through the same clamp as a stored value, so it has to lie between
    /// FewestClearings and MostClearings to survive.
    /// </summary>
    public const string BonusTime = "BonusTime";
    public const string SummonStop = "SummonStop";
    public const string HaveProtein = "HaveProtein";
    public const string HaveVitamin = "HaveVitamin";
    public const string HaveCollagen = "HaveCollagen";
    public const string HaveCoin = "HaveCoin";
    public const string HaveProteinSupplement = "HaveProteinSupplement";
    public const string HaveVitaminSupplement = "HaveVitaminSupplement";
    public const string HaveCollagenSupplement = "HaveCollagenSupplement";
    public const string HaveSap = "HaveSap";
    /// <summary>
    /// Defaults to 1, as do HaveHoihoi and HaveRareHoihoi, so a player with no save starts with one
    /// of each.
    /// </summary>
    public const string HaveSummon = "HaveSummon";
    public const string HaveHoihoi = "HaveHoihoi";
    public const string HaveRareHoihoi = "HaveRareHoihoi";
    /// <summary>
    /// The lower bound is HaveItem.LureTimeLeftAtEnd, whereas RareHoihoiNow stops at 0.
    /// </summary>
    public const string HoihoiNow = "HoihoiNow";
    public const string RareHoihoiNow = "RareHoihoiNow";
    public const string Item0First = "Item0First";
    public const string Item1First = "Item1First";
    public const string Item2First = "Item2First";
    /// <summary>
    /// With no saved value the load sets 0.2, replacing the 0.3 from AudioManager.ResetClassState;
    /// SEVolume likewise goes from 1.0 to 0.5. A stored NaN also gives the default.
    /// </summary>
    public const string AudioVolume = "AudioVolume";
    public const string SEVolume = "SEVolume";
    public const string isPush = "isPush";
    public const string StageisPush = "StageisPush";
    /// <summary>
    /// Read without a range, so any stored integer is used as it stands.
    /// </summary>
    public const string LastShowAd = "LastShowAd";
    /// <summary>
    /// Stored as the enum's number. One with no entry in Option.LanguageNames loads as language 0,
    /// and SaveLoad.RunLanguage can override the choice for a run without changing this field.
    /// </summary>
    public const string Language = "Language";

    /// <summary>
    /// The delegates run when a key is loaded or checked, not when the table is built, so a bound
    /// such as GameManager.QuietCount is the value at that moment.
    /// </summary>
    public static IReadOnlyList<SaveKey> All { get; } =
    [
        new(AreaNum, SaveType.Int, k => GameManager.AreaNum = k.OneOf(0, StageSelect.AreaCount), () => GameManager.AreaNum),
        new(OpenArea, SaveType.Int, k => GameManager.OpenArea = k.Int(0, 0, GameManager.FinalFormCount), () => GameManager.OpenArea),
        new(SlimeLv, SaveType.Int, k => GameManager.SlimeLv = k.Int(0, 0, GameManager.SlimeMAXLv), () => GameManager.SlimeLv),
        new(SlimeKind, SaveType.Int, k => GameManager.SlimeKind = k.OneOf(0, DictionariManager.FormCount), () => GameManager.SlimeKind),
        new(SlimeGet, SaveType.IntArray, k => GameManager.SlimeGet = k.Array(GameManager.NewSlimeGet(), GameManager.SlimeMAXLv + 1), () => GameManager.SlimeGet),
        new(SlimeGetCount, SaveType.Int, k => GameManager.SlimeGetCount = k.Int(0, 0, DictionariManager.FormCount * (GameManager.SlimeMAXLv + 1)), () => GameManager.SlimeGetCount),
        new(QuietTime, SaveType.DateTime, k => GameManager.QuietTime = k.Time(), () => GameManager.QuietTime),
        new(QuietCount, SaveType.Int, k => GameManager.QuietCount = k.Int(0, 0, GameManager.MAXMonsterCount), () => GameManager.QuietCount),
        new(RareCount, SaveType.Int, k => GameManager.RareCount = k.Int(0, 0, GameManager.QuietCount), () => GameManager.RareCount),
        new(BonusFlag, SaveType.Bool, k => GameManager.BonusFlag = k.Bool(false), () => GameManager.BonusFlag),
        new(BonusCount, SaveType.Int, k => GameManager.BonusCount = k.Count(0), () => GameManager.BonusCount),
        new(isFirstPlay, SaveType.Bool, k => GameManager.isFirstPlay = k.Bool(false), () => GameManager.isFirstPlay),
        new(defeatSlimeCount, SaveType.Int, k => GameManager.defeatSlimeCount = k.Count(0), () => GameManager.defeatSlimeCount),
        new(GetEvo3, SaveType.Int, k => GameManager.GetEvo3 = k.Int(0, 0, GameManager.FinalFormCount), () => GameManager.GetEvo3),
        new(Review, SaveType.Bool, k => GameManager.Review = k.Bool(false), () => GameManager.Review),
        new(BonusTime, SaveType.Int, k => GameManager.BonusTime = k.Int(3, GameManager.FewestClearings, GameManager.MostClearings), () => GameManager.BonusTime),
        new(SummonStop, SaveType.DateTime, k => GameManager.SummonStop = k.Time(), () => GameManager.SummonStop),
        new(HaveProtein, SaveType.Int, k => HaveItem.HaveProtein = k.Count(0), () => HaveItem.HaveProtein),
        new(HaveVitamin, SaveType.Int, k => HaveItem.HaveVitamin = k.Count(0), () => HaveItem.HaveVitamin),
        new(HaveCollagen, SaveType.Int, k => HaveItem.HaveCollagen = k.Count(0), () => HaveItem.HaveCollagen),
        new(HaveCoin, SaveType.Int, k => HaveItem.HaveCoin = k.Count(0), () => HaveItem.HaveCoin),
        new(HaveProteinSupplement, SaveType.Int, k => HaveItem.HaveProteinSupplement = k.Int(0, 0, ShopManager.SupplyCap), () => HaveItem.HaveProteinSupplement),
        new(HaveVitaminSupplement, SaveType.Int, k => HaveItem.HaveVitaminSupplement = k.Int(0, 0, ShopManager.SupplyCap), () => HaveItem.HaveVitaminSupplement),
        new(HaveCollagenSupplement, SaveType.Int, k => HaveItem.HaveCollagenSupplement = k.Int(0, 0, ShopManager.SupplyCap), () => HaveItem.HaveCollagenSupplement),
        new(HaveSap, SaveType.Int, k => HaveItem.HaveSap = k.Int(0, 0, ShopManager.SupplyCap), () => HaveItem.HaveSap),
        new(HaveSummon, SaveType.Int, k => HaveItem.HaveSummon = k.Count(1), () => HaveItem.HaveSummon),
        new(HaveHoihoi, SaveType.Int, k => HaveItem.HaveHoihoi = k.Count(1), () => HaveItem.HaveHoihoi),
        new(HaveRareHoihoi, SaveType.Int, k => HaveItem.HaveRareHoihoi = k.Count(1), () => HaveItem.HaveRareHoihoi),
        new(HoihoiNow, SaveType.Float, k => HaveItem.HoihoiNow = k.Float(0f, HaveItem.LureTimeLeftAtEnd, HaveItem.MaxHoihoiNow), () => HaveItem.HoihoiNow),
        new(RareHoihoiNow, SaveType.Float, k => HaveItem.RareHoihoiNow = k.Float(0f, 0f, HaveItem.MaxRareHoihoiNow), () => HaveItem.RareHoihoiNow),
        new(Item0First, SaveType.Bool, k => HaveItem.Item0First = k.Bool(false), () => HaveItem.Item0First),
        new(Item1First, SaveType.Bool, k => HaveItem.Item1First = k.Bool(false), () => HaveItem.Item1First),
        new(Item2First, SaveType.Bool, k => HaveItem.Item2First = k.Bool(false), () => HaveItem.Item2First),
        new(AudioVolume, SaveType.Float, k => AudioManager.AudioVolume = k.Float(0.2f, 0f, 1f), () => AudioManager.AudioVolume),
        new(SEVolume, SaveType.Float, k => AudioManager.SEVolume = k.Float(0.5f, 0f, 1f), () => AudioManager.SEVolume),
        new(isPush, SaveType.Bool, k => Osewa.isPush = k.Bool(false), () => Osewa.isPush),
        new(StageisPush, SaveType.Bool, k => StageSelect.StageisPush = k.Bool(false), () => StageSelect.StageisPush),
        new(LastShowAd, SaveType.Int, k => ShopManager.LastShowAd = k.Int(2021721), () => ShopManager.LastShowAd),
        new(Language, SaveType.Int, k => Option.ChosenLanguage = (Localization.Language)k.OneOf(0, Option.LanguageNames.Length), () => (int)Option.ChosenLanguage),
    ];
}
