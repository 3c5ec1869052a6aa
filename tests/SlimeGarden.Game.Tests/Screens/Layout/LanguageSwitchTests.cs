/*
 * Records the labels in sight on each view in Japanese, switches to English to look for Japanese
 * characters left behind, then switches back and expects the very same list. VisibleTexts gathers
 * path and text by walking the node tree from the roots, while LayoutTests supplies the views, the
 * player and the switch.
 */
using System.Text.RegularExpressions;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Testing;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Screens.Layout;

/// <summary>A switch of language while playing: every text in sight follows at once, and comes back on the way back.</summary>
public partial class LanguageSwitchTests
{
    public static TheoryData<string> Views() => [.. LayoutTests.AllViews];

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_visible_text_changes_language_without_a_restart(string view)
    {
        var host = Revealed(LayoutTests.Player(3));
        LayoutTests.Show(host, view);
        var japanese = VisibleTexts(host);

        LayoutTests.Speak(host, Language.English);
        // The path goes into the message because the text alone would not tell which label stayed
        // behind.
        var left = VisibleTexts(host).Where(t => Japanese().IsMatch(t.Text) && !SameInEveryLanguage(t.Text)).Select(t => $"{t.Path}: {t.Text}").ToList();
        LayoutTests.Speak(host, Language.Japanese);

        Assert.True(left.Count == 0, "still in Japanese:\n" + string.Join("\n", left));
        Assert.Equal(japanese, VisibleTexts(host));
    }

    // The language row names each language in its own, so it reads the same whichever is in use.
    private static bool SameInEveryLanguage(string text) => text == Option.LanguageCaption || Option.LanguageNames.Contains(text);

    internal static List<(string Path, string Text)> VisibleTexts(HeadlessHost host)
    {
        var texts = new List<(string, string)>();
        foreach (var root in host.Loop.Roots) Walk(root, texts);
        return texts;
    }

    private static void Walk(Node node, List<(string, string)> texts)
    {
        // Leaving here drops the whole subtree, so a label under a hidden window is not counted
        // even if it is itself active.
        if (!node.Active || node.IsDestroyed || node.IsHidden) return;
        if (node.Get<Label>() is { Text.Length: > 0, Color.A: > 0 } label) texts.Add((Path(node), label.Text));
        foreach (var child in node.Children) Walk(child, texts);
    }

    /// <summary>
    /// Leaves out the root's name: a label b under a under the root reads "a/b", and only the root
    /// itself gives its own name.
    /// </summary>
    private static string Path(Node node) => node.Parent is { Parent: not null } parent ? Path(parent) + "/" + node.Name : node.Name;

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}\u3000-\u303F\uFF01-\uFF5E]")]
    internal static partial Regex Japanese();
}
