/*
 * Checks the two sources of the game's language: LanguageVariable.Parse on a value given for the
 * run, and LastLanguage, which keeps a choice in a file between loads.
 */
using SlimeGarden.Desktop.Host;
using SlimeGarden.Desktop.Tests.Save;
using SlimeGarden.Game.Localization;

namespace SlimeGarden.Desktop.Tests.Host;

public sealed class LanguageTests : FolderTest
{
    [Theory]
    [InlineData("en", Language.English)]
    [InlineData(" EN ", Language.English)]
    [InlineData("ja", Language.Japanese)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void The_variable_names_a_language_for_the_run_or_none(string? value, Language? expected)
    {
        // Case and surrounding spaces don't matter, so " EN " gives English; null or empty text
        // counts as unset and gives null without a log line.
        Assert.Equal(expected, LanguageVariable.Parse(value, Log));
        Assert.Empty(Log.Lines);
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("english")]
    public void A_value_that_names_no_language_is_ignored_with_one_line(string value)
    {
        Assert.Null(LanguageVariable.Parse(value, Log));
        Assert.Equal([$"error: SLIMEGARDEN_LANGUAGE={value} is not one of the game's languages (en, ja); ignored"], Log.Lines);
    }

    [Fact]
    public void The_kept_language_comes_back_and_a_missing_or_garbled_copy_reads_as_japanese()
    {
        // Has to run before Keep: this is the case of a file that doesn't exist yet.
        Assert.Equal(Language.Japanese, LastLanguage.Load(Folder.Path));
        LastLanguage.Keep(Folder.Path, Language.English, Log);
        Assert.Equal(Language.English, LastLanguage.Load(Folder.Path));
        File.WriteAllText(Folder.File(LastLanguage.FileName), "\0\0?");
        Assert.Equal(Language.Japanese, LastLanguage.Load(Folder.Path));
        // Here the folder itself is missing, which also reads as Japanese and logs nothing.
        Assert.Equal(Language.Japanese, LastLanguage.Load(Folder.File("no such folder")));
        Assert.Empty(Log.Lines);
    }
}
