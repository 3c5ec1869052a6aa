using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Game.Services.Local;

/// <summary>
/// Where the desktop cannot open an address (no browser or mail program to hand it to), a small
/// panel shows it instead, with a copy button that puts it on the system clipboard. Every link
/// goes through <see cref="Open"/>, and each leaves a line in the log, opened or not.
/// </summary>
public sealed class LocalLinkPanel : Behaviour
{
    /// <summary>Characters of an address on one line of the panel: as many as fit at the font's widest.</summary>
    private const int LineLength = 37;

    // Set up with the screen.
    public IUrlOpener Urls = null!;
    public Label Address = null!;
    public Label CopyText = null!;

    private string _shown = "";
    private bool _copied;

    public bool IsOpen => !Node.IsHidden;

    /// <summary>The text on the panel and the clipboard: a mail link's address without its prepared subject and body.</summary>
    public string Shown => _shown;

    protected override void Awake() => Node.LocalScale = Vector3.Zero;

    public void Open(string address)
    {
        if (Urls.Open(address))
        {
            Log.Info($"link opened: {address}");
            return;
        }
        Log.Info($"link: nothing opened {address}; shown to copy");
        _shown = address.StartsWith("mailto:", StringComparison.Ordinal) ? address["mailto:".Length..].Split('?')[0] : address;
        Address.Text = Wrapped(_shown);
        _copied = false;
        SetCopyText();
        SEManager.instance?.uise(Sfx.Open);
        Node.LocalScale = Vector3.One;
    }

    public void Copy()
    {
        Urls.CopyToClipboard(_shown);
        Log.Info("link: address copied");
        _copied = true;
        SetCopyText();
    }

    /// <summary>The copy button's caption, which says so once the address is copied; again after a language switch.</summary>
    public void SetCopyText() => CopyText.Text = Texts.Get(_copied ? TextId.LinkCopied : TextId.LinkCopy);

    public void Close()
    {
        SEManager.instance?.uise(Sfx.Close);
        Node.LocalScale = Vector3.Zero;
    }

    /// <summary>Long addresses have no spaces: they are broken after a slash, question mark, ampersand or equals sign near the end of a line, else at its end.</summary>
    private static string Wrapped(string address)
    {
        var lines = new List<string>();
        var rest = address.AsSpan();
        while (rest.Length > LineLength)
        {
            var mark = rest[..LineLength].LastIndexOfAny("/?&=");
            var cut = mark >= LineLength / 2 ? mark + 1 : LineLength;
            lines.Add(rest[..cut].ToString());
            rest = rest[cut..];
        }
        lines.Add(rest.ToString());
        return string.Join('\n', lines);
    }
}
