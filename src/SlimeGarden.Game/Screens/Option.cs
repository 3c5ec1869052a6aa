using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Services;
using SlimeGarden.Game.Services.Local;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The options window: the music and effect volumes, the store pages of this game and of the
/// maker's other two, the privacy policy, a contact mail, the achievements and leaderboard, and the
/// backups to go back to.
/// </summary>
public sealed class Option : Behaviour
{
    public const string ContactSubject = "【スライム研究所】お問い合わせ";
    public const string ContactBody = "お問い合わせ内容をこちらに入力してください";

    public Slider? BGMslider;
    public Slider? SEslider;

    /// <summary>Opens the links, or shows an address the system could not open; set up with the screen.</summary>
    public LocalLinkPanel Links = null!;

    /// <summary>The kept backups to go back to; set up with the screen.</summary>
    public SaveBackupWindow Backups = null!;

    protected override void Start()
    {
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

    public void OpenLinkSore() => Links.Open(StorePage(ServiceSettings.GameAppId));

    public void OpenLinkBrambleway() => Links.Open(StorePage(ServiceSettings.BramblewayAppId));

    public void OpenLinkQuillmoor() => Links.Open(StorePage(ServiceSettings.QuillmoorAppId));

    public void OpenLinkPrivacyPolicy() => Links.Open(ServiceSettings.MakerSite + ServiceSettings.PrivacyPolicyPath);

    public void Contact() => Links.Open(MailTo(ServiceSettings.SupportMail, ContactSubject, ContactBody));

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
