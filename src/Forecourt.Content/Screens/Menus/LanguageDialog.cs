/*
 * Builds the language dialog and hands its parts to the MenuManager, which acts on the choice. A
 * language is known by its index in Languages, and the toggles, names and flags given to the menu
 * all follow that order. Add has to run before anything reads menu.languagePanel.
 */
using static Forecourt.Content.Screens.MenuWidgets;

namespace Forecourt.Content.Screens;

/// <summary>The choice of language, each under its own name.</summary>
public static class LanguageDialog
{
    /// <summary>In the order of <see cref="LanguageHandler.Locales"/>.</summary>
    static readonly (string Name, Sprite Flag)[] Languages =
    [
        ("العربية", LanguageFlags.Arabic),
        ("English", LanguageFlags.English),
        ("Bahasa Indonesia", LanguageFlags.Indonesian),
        ("Português", LanguageFlags.Portuguese),
        ("Русский", LanguageFlags.Russian),
        ("Español", LanguageFlags.Spanish),
        ("Türkçe", LanguageFlags.Turkish),
    ];

    /// <summary>Each language's name in itself.</summary>
    public static IReadOnlyList<string> Names => Array.ConvertAll(Languages, language => language.Name);

    public static void Add(Element screen, MenuManager menu)
    {
        var dialog = screen
            .Dialog(Say("Choose your language"), Icons.Globe, 520)
            .Dismissable(menu.LanguageSelectedClose);
        // The cross and the back key call the menu here, in place of the plain hiding that
        // Dismissable does by default.
        var grid = dialog.Body.Grid(2);
        var group = new ToggleGroup();
        Toggle AddChoice(int id)
        {
            var choice = grid.Add(
                new Toggle
                {
                    Among = group,
                    Accent = Palette.Teal,
                    Flow = Flow.Row,
                    AlignChildren = Align.Centre,
                    Gap = 14,
                }
            );
            choice.Tall(54).Padded((14, 0)).Filled(Theme.Card, Theme.CardRadius);
            choice.Flag(Languages[id].Flag, 26);
            choice.Text(Words.Literal(Languages[id].Name)).Strong();
            choice.Changed += on =>
            {
                // Reports only the toggle that goes on, not the one that goes off. English, second
                // in the list, reports 1.
                if (on)
                    menu.LanguageSelected(id);
            };
            return choice;
        }

        // The spread runs AddChoice at once for 0 to 6, which also puts the toggles into the grid
        // in that order.
        menu.languageImgs = [.. Enumerable.Range(0, Languages.Length).Select(AddChoice)];
        menu.languageNames = Array.ConvertAll(Languages, language => language.Name);
        menu.flagSprites = Array.ConvertAll(Languages, language => language.Flag);
        menu.languagePanel = dialog.Root;
        menu.closeOrigional = dialog.Close.Entity;
        dialog
            .Actions.Button(Say("Done"), Icons.Check, Tone.Highlight)
            .Tall(46)
            .Grows()
            .OnClick(menu.LanguageSelectedFun);
    }

    /// <summary>
    /// The width follows from the flag's aspect, so a height of 26 gives 39. The flag may be null,
    /// as for a picture whose sprite is set later.
    /// </summary>
    public static Picture Flag(this Element parent, Sprite? flag, float height) =>
        parent.Add(new Picture { Sprite = flag, Radius = 4 }).Sized(height * LanguageFlags.Aspect, height);
}
