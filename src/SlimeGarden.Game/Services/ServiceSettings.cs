using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Services;

/// <summary>
/// The identifiers the game hands to the outside services, in one place. The defaults are harmless
/// local names; a build for a real account replaces them here.
/// </summary>
public static class ServiceSettings
{
    public const string NewFormFirstAchievement = "achievement.new-form.first";
    public const string NewFormsAchievementA = "achievement.new-forms.a";
    public const string NewFormsAchievementB = "achievement.new-forms.b";
    public const string DefeatAchievementA = "achievement.defeat.a";
    public const string DefeatAchievementB = "achievement.defeat.b";
    public const string DefeatAchievementC = "achievement.defeat.c";
    public const string ProteinDrinkAchievementA = "achievement.protein-drink.a";
    public const string ProteinDrinkAchievementB = "achievement.protein-drink.b";
    public const string VitaminDrinkAchievementA = "achievement.vitamin-drink.a";
    public const string VitaminDrinkAchievementB = "achievement.vitamin-drink.b";
    public const string CollagenDrinkAchievementA = "achievement.collagen-drink.a";
    public const string CollagenDrinkAchievementB = "achievement.collagen-drink.b";
    public const string DefeatLeaderboard = "leaderboard.defeats";

    /// <summary>
    /// The twelve achievements as the account is set up with them. The steps of the counted ones are
    /// the totals themselves (defeats, drinks bought), since the game reports each running total as it
    /// is reached; the new forms count one step per final form first reached, eight in all.
    /// </summary>
    public static readonly IReadOnlyList<AchievementSetting> Achievements =
    [
        new(NewFormFirstAchievement, TextId.AchievementFirstNewFormName, TextId.AchievementFirstNewFormDescription, 1),
        new(NewFormsAchievementA, TextId.AchievementNewFormsAName, TextId.AchievementNewFormsADescription, 4),
        new(NewFormsAchievementB, TextId.AchievementNewFormsBName, TextId.AchievementNewFormsBDescription, 8),
        new(DefeatAchievementA, TextId.AchievementDefeatAName, TextId.AchievementDefeatADescription, 100),
        new(DefeatAchievementB, TextId.AchievementDefeatBName, TextId.AchievementDefeatBDescription, 1_000),
        new(DefeatAchievementC, TextId.AchievementDefeatCName, TextId.AchievementDefeatCDescription, 10_000),
        new(ProteinDrinkAchievementA, TextId.AchievementProteinDrinkAName, TextId.AchievementProteinDrinkADescription, 5),
        new(ProteinDrinkAchievementB, TextId.AchievementProteinDrinkBName, TextId.AchievementProteinDrinkBDescription, 10),
        new(VitaminDrinkAchievementA, TextId.AchievementVitaminDrinkAName, TextId.AchievementVitaminDrinkADescription, 5),
        new(VitaminDrinkAchievementB, TextId.AchievementVitaminDrinkBName, TextId.AchievementVitaminDrinkBDescription, 10),
        new(CollagenDrinkAchievementA, TextId.AchievementCollagenDrinkAName, TextId.AchievementCollagenDrinkADescription, 5),
        new(CollagenDrinkAchievementB, TextId.AchievementCollagenDrinkBName, TextId.AchievementCollagenDrinkBDescription, 10),
    ];

    /// <summary>The app store's web address; a game's page is its path with the game's id in the query.</summary>
    public const string StoreAddress = "https://store.example.com";
    public const string StoreAppPath = "/store/apps/details";
    public const string StoreAppQueryKey = "id";

    public const string GameAppId = "com.example.slimegarden";
    public const string BramblewayAppId = "com.example.brambleway";
    public const string QuillmoorAppId = "com.example.quillmoor";

    /// <summary>The maker's web site, which carries the privacy policy.</summary>
    public const string MakerSite = "https://www.example.com";
    public const string PrivacyPolicyPath = "/privacy-policy/";

    public const string SupportMail = "support@example.com";

    public const string BannerAdUnit = "ad-unit.banner";
    public const string InterstitialAdUnit = "ad-unit.interstitial";
    public const string RewardedAdUnit = "ad-unit.rewarded";
}
