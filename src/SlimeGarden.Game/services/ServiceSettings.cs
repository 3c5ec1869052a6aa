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
}
