/*
 * Checks how large counts are shortened in Japanese and English, first through CountLabel.Compact
 * alone and then on the labels of a running game. The language is static state in Texts, so it has
 * to be chosen before a count is written, and labels already written must be refreshed when it
 * changes.
 */
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Tests.Screens.Layout;
using static SlimeGarden.Game.Tests.Screens.HomeFixture;

namespace SlimeGarden.Game.Tests.Items;

/// <summary>Large counts in each language's own units, and counters that write them again after a switch.</summary>
public class CountTextTests
{
    /// <summary>
    /// Shortening starts at a million in both languages, so 999,999 keeps its digits. Decimals are
    /// cut: 2,147,483,647 becomes 21.4億 or 2.1B.
    /// </summary>
    [Theory]
    [InlineData(999_999, Language.Japanese, "999999")]
    [InlineData(1_000_000, Language.Japanese, "100万")]
    [InlineData(99_999_999, Language.Japanese, "9999万")]
    [InlineData(100_000_000, Language.Japanese, "1.0億")]
    [InlineData(int.MaxValue, Language.Japanese, "21.4億")]
    [InlineData(999_999, Language.English, "999999")]
    [InlineData(1_999_999, Language.English, "1.9M")] // cut off, not rounded up
    [InlineData(123_456_789, Language.English, "123M")]
    [InlineData(999_999_999, Language.English, "999M")]
    [InlineData(int.MaxValue, Language.English, "2.1B")]
    public void A_large_count_is_written_in_the_units_of_the_language(int count, Language language, string text)
    {
        Texts.Use(language);
        var written = CountLabel.Compact(count);
        // Reset before the assertion, so that a mismatch cannot leave the chosen language behind
        // for other tests.
        Texts.ResetClassState();

        Assert.Equal(text, written);
    }

    [Fact]
    public void The_counters_and_the_closed_shop_write_their_counts_again_after_a_switch_and_back()
    {
        var store = LayoutTests.Player(3);
        store.SaveInt("HaveCoin", 2_000_000);
        store.SaveInt("HaveSummon", 1_234_567);
        var host = Revealed(store);
        var items = HaveItem.instance!;
        var shop = ShopManager.instance!;
        // Copies the texts at each call, so an earlier result stays as it was when the labels
        // change.
        string[] Shown() => [items.HaveCoinText!.Text, items.HaveSummonText!.Text, shop.SummonCountText!.Text];
        var japanese = Shown();

        LayoutTests.Speak(host, Language.English);
        var english = Shown();
        LayoutTests.Speak(host, Language.Japanese);

        Assert.Equal(["200万", "x123万", "123万"], japanese);
        Assert.Equal(["2.0M", "x1.2M", "1.2M"], english);
        // Equality with the first reading shows that the switch back restores the texts from the
        // counts and not from the shortened English form.
        Assert.Equal(japanese, Shown());
    }
}
