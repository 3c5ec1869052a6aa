namespace SlimeGarden.Game.Localization;

/// <summary>
/// Texts that come as a list read by position (a form's name by its number, a tutorial's pages).
/// Each language's table holds every list, with as many entries as the other language.
/// </summary>
public enum TextListId
{
    // Shop, items, counters, the field and the care screen
    CountUnits,
    ItemHelp,
    CareReturnPages,
    // end of shop, items, counters, the field and the care screen

    // The book, area select and the tutorial
    BookFormNames,
    BookFormPlaces,
    BookFormSizes,
    BookFormExplanations,

    /// <summary>Shown in place of a text of the book not open yet: name, habitat, size, explanation.</summary>
    BookHiddenTexts,
    AreaNames,

    /// <summary>The tutorial's page sets, in the order of their numbers.</summary>
    TutorialOpeningPages,
    TutorialCarePages,
    TutorialShopPages,
    TutorialBookPages,
    TutorialAreaPages,
    TutorialSummonPages,
    TutorialLurePages,
    TutorialRareLurePages,
    // end of the book, area select and the tutorial

    // The stand-ins' screens: ads, records, review, links, purchases
    // end of the stand-ins' screens

    // Start, options, windows, notices, backups and the save's trouble
    WindowTitles,
    WindowMenuCaptions,
    // end of start, options, windows, notices, backups and the save's trouble
}
