using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The options window: the language, the music and effect volumes, the store pages of this game and of the
/// maker's other two, the privacy policy, a contact mail, the achievements and leaderboard, and the
/// backups to go back to.
/// </summary>
public sealed class Option : Behaviour
{
    /// <summary>The language row reads the same in every language: each name is written in its own.</summary>
    public const string LanguageCaption = "言語 / Language";
    public static readonly string[] LanguageNames = ["日本語", "English"];

    /// <summary>The other language's button, faded: the one in use stands out at full colour.</summary>
    private static readonly Rgba Unchosen = new(255, 255, 255, 120);

    /// <summary>The language the player chose, as saved; a run may speak another one (see <see cref="GamePlatform.Language"/>).</summary>
    public static Language ChosenLanguage;

    /// <summary>The language buttons, by language; the one in use is marked.</summary>
    public Button[] LanguageButtons = [];

    public Slider? BGMslider;
    public Slider? SEslider;

    /// <summary>Opens the links, or shows an address the system could not open; set up with the screen.</summary>
    public LocalLinkPanel Links = null!;

    /// <summary>The kept backups to go back to; set up with the screen.</summary>
    public SaveBackupWindow Backups = null!;

    internal static void ResetClassState() => ChosenLanguage = Language.Japanese;

    /// <summary>The language a save holds, read as the loader reads it: Japanese for none or one out of range.</summary>
    public static Language SavedLanguage(ISaveStore store) =>
        (Language)SaveKeyReader.InRange(store.LoadInt(SaveKeys.Language, 0), LanguageNames.Length);

    protected override void Awake() => Node.Add(new LanguageWatch(MarkLanguage));

    protected override void Start()
    {
        MarkLanguage();
        if (BGMslider is not null) BGMslider.Value = AudioManager.AudioVolume;
        if (SEslider is not null) SEslider.Value = AudioManager.SEVolume;
        // The slider speaks only when the stored volume differs from where it was set up; the effects
        // must be heard at the stored volume either way.
        if (SEManager.instance is { } se) se.audio.Volume = AudioManager.SEVolume;
    }

    public void BGMOnValueChanged()
    {
        if (BGMslider is null) return;
        AudioManager.AudioVolume = BGMslider.Value;
        if (AudioManager.Instance is { } music) music.audio.Volume = BGMslider.Value;
        SaveStore.Save(SaveKeys.AudioVolume, AudioManager.AudioVolume);
    }

    public void SEOnValueChanged()
    {
        if (SEslider is null) return;
        AudioManager.SEVolume = SEslider.Value;
        if (SEManager.instance is { } se) se.audio.Volume = SEslider.Value;
        SaveStore.Save(SaveKeys.SEVolume, AudioManager.SEVolume);
    }

    /// <summary>A language button: every text follows at once, and the choice is kept.</summary>
    public void ChooseLanguage(Language language)
    {
        SEManager.instance?.uise(Sfx.Open);
        ChosenLanguage = language;
        SaveStore.Save(SaveKeys.Language, (int)language);
        Texts.Use(language);
    }

    private void MarkLanguage()
    {
        for (var i = 0; i < LanguageButtons.Length; i++)
            LanguageButtons[i].Node.Require<Image>().Color = i == (int)Texts.Language ? Rgba.White : Unchosen;
    }

    public void OpenLinkSore() => Links.Open(StorePage(ServiceSettings.GameAppId));

    public void OpenLinkBrambleway() => Links.Open(StorePage(ServiceSettings.BramblewayAppId));

    public void OpenLinkQuillmoor() => Links.Open(StorePage(ServiceSettings.QuillmoorAppId));

    public void OpenLinkPrivacyPolicy() => Links.Open(ServiceSettings.MakerSite + ServiceSettings.PrivacyPolicyPath);

    public void Contact() => Links.Open(MailTo(ServiceSettings.SupportMail, Texts.Get(TextId.OptionContactSubject), Texts.Get(TextId.OptionContactBody)));

    public void ShowAchievement() => Achievement.Instance?.ShowAchievement();

    public void ShowRanking() => Achievement.Instance?.ShowRanking();

    public void ShowBackups() => Backups.Open();

    public static string StorePage(string appId) =>
        $"{ServiceSettings.StoreAddress}{ServiceSettings.StoreAppPath}?{ServiceSettings.StoreAppQueryKey}={Uri.EscapeDataString(appId)}";

    /// <summary>
    /// A new mail as a "mailto:" address. Subject and body are data: every byte of their UTF-8 outside
    /// the unreserved characters (letters, digits, "-", ".", "_", "~") is written as %XX.
    /// </summary>
    public static string MailTo(string address, string subject, string body) =>
        $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
}
