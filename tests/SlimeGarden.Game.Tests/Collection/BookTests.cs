/*
 * Checks the slime book: which of the fifteen cells are masked, what an opened explanation shows,
 * and when its texts and picture change. BookOpen starts a headless game and opens the book. The
 * tests then open an explanation either by a tap on a cell or by calling OpenExplain directly, and
 * read the outcome through Book and Texts. Both look up the current book instance on each use, so
 * BookOpen has to run first.
 */
using SlimeGarden.Engine.Hosting;
using SlimeGarden.Game.Assets;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens;
using SlimeGarden.Game.Tests.Screens.Layout;
using static SlimeGarden.Game.Tests.Raising.CareFixture;
using SlimeGarden.Testing;

namespace SlimeGarden.Game.Tests.Collection;

public class BookTests
{
    private static DictionariManager Book => DictionariManager.instance!;

    private static (string, string, string, string) Texts =>
        (Book.NameText!.Text, Book.PlaceText!.Text, Book.TallWeightText!.Text, Book.ExplainText!.Text);

    private static HeadlessHost BookOpen()
    {
        var host = Started();
        WindowManager.instance!.OpenDictionary();
        host.Advance(0.3);
        return host;
    }

    /// <summary>
    /// Taps the cell itself instead of calling OpenExplain, so a masked cell can refuse the tap.
    /// </summary>
    private static void TapCell(HeadlessHost host, int form)
    {
        host.Tap(Book.dictionaryClick[form].Node);
        host.Advance(0.2);
    }

    [Fact]
    public void A_new_game_shows_only_the_egg_whose_explanation_has_its_name_and_three_hide_texts()
    {
        var host = BookOpen();

        // A visible mask means a locked form: false for form 0, then fourteen times true, fifteen
        // cells in all.
        Assert.Equal([false, .. Enumerable.Repeat(true, 14)], Book.dictionaryClick.Select(c => !c.mask!.IsHidden));
        Assert.Equal(
            [SpriteNames.SlimeForm(0, 0), .. Enumerable.Repeat(SpriteNames.Lock, 14)],
            Book.SlimeSumbnail.Select(t => t.Sprite!.Name));

        TapCell(host, 1);
        Assert.True(Book.ExplainWindow!.IsHidden);

        TapCell(host, 0);
        Assert.False(Book.ExplainWindow.IsHidden);
        Assert.Equal(("スライムビス", "Lv2で解放", "Lv3で解放", "LvMAXで解放"), Texts);
        Assert.Equal(SpriteNames.BookBackground[0], Book.BGImage!.Sprite!.Name);

        Book.CloseExplain();
        host.Advance(0.2);
        Assert.True(Book.ExplainWindow.IsHidden);
    }

    [Theory]
    [InlineData(1, "どこにでもいる", "Lv3で解放", false)]
    [InlineData(2, "どこにでもいる", "ガチャのカプセルくらい", false)]
    [InlineData(3, "どこにでもいる", "ガチャのカプセルくらい", true)]
    public void Each_level_reached_opens_the_next_text_at_the_next_opening(int levelUps, string place, string size, bool explained)
    {
        // The level-ups happen while the explanation of form 0 is open, and its place text must
        // still be the hidden one afterwards. Only the second OpenExplain picks up the new level:
        // one level-up shows the place, two also the size, three also the explanation.
        var host = BookOpen();
        Book.OpenExplain(0);
        Plenty();
        for (var i = 0; i < levelUps; i++) LevelUp(host);
        Assert.Equal("Lv2で解放", Book.PlaceText!.Text);

        Book.OpenExplain(0);

        Assert.Equal(("スライムビス", place, size), (Book.NameText!.Text, Book.PlaceText.Text, Book.TallWeightText!.Text));
        Assert.Equal(explained ? DictionariManager.SlimeExplain[0] : "LvMAXで解放", Book.ExplainText!.Text);
    }

    [Fact]
    public void An_open_explanation_follows_a_language_switch_with_the_texts_its_opening_revealed()
    {
        var host = BookOpen();
        TapCell(host, 0);
        Plenty();
        // This level-up would reveal the place text at a new opening. The window stays open, so
        // the language switch has to translate the hidden text and not reveal the place.
        LevelUp(host);
        var english = EnglishTexts.Lists[TextListId.BookHiddenTexts];

        LayoutTests.Speak(host, Language.English);
        Assert.Equal((EnglishTexts.Lists[TextListId.BookFormNames][0], english[1], english[2], english[3]), Texts);

        LayoutTests.Speak(host, Language.Japanese);
        Assert.Equal(("スライムビス", "Lv2で解放", "Lv3で解放", "LvMAXで解放"), Texts);
    }

    [Fact]
    public void Evolving_into_a_new_form_uncovers_its_cell_with_its_thumbnail_and_its_name()
    {
        var host = BookOpen();
        EvolveInto(host, 6);

        Assert.True(Book.dictionaryClick[6].mask!.IsHidden);
        Assert.Equal(SpriteNames.SlimeForm(6, 0), Book.SlimeSumbnail[6].Sprite!.Name);
        // Form 5 stays masked although 6 is open: a cell opens for its own form, not for the lower
        // numbers.
        Assert.False(Book.dictionaryClick[5].mask!.IsHidden);

        TapCell(host, 6);
        Assert.Equal(("ティネープル(まんじゅう期)", "Lv2で解放", "Lv3で解放", "LvMAXで解放"), Texts);
        Assert.Equal(SpriteNames.BookBackground[4], Book.BGImage!.Sprite!.Name);
    }

    [Fact]
    public void Another_form_opened_shows_its_picture_at_once_and_animates_it_from_the_next_change()
    {
        var host = BookOpen();
        EvolveInto(host, 2);
        var picture = Book.SlimeImage!;
        Book.OpenExplain(0);
        host.Advance(1.1);

        Book.OpenExplain(2);
        Assert.Equal(SpriteNames.SlimeForm(2, 0), picture.Sprite!.Name);
        var seen = new HashSet<string>();
        // 45 frames are 1.5 seconds. The first 15 are not looked at; the last 30 must show both
        // pictures of form 2 and none of form 0, whose explanation was open before.
        for (var i = 0; i < 45; i++)
        {
            host.Frame();
            if (i >= 15) seen.Add(picture.Sprite!.Name);
        }

        Assert.Equal([SpriteNames.SlimeForm(2, 0), SpriteNames.SlimeForm(2, 1)], seen.Order());
    }
}
