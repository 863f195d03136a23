/*
 * Checks the main menu against what lies on disk: the order of slots, names for new games,
 * deletion, the language and the privacy link. Slots and the configuration file are written before
 * OpenMenu, because the menu takes them in as it opens. The tests then call the menu's handlers
 * directly and read its texts, Slots.CurrentPath and LoadManager.IsLoading.
 */
namespace Forecourt.Content.Tests.Menus;

public sealed class MainMenuTests : MenuTest
{
    [Fact]
    public void Slots_are_listed_newest_first_under_the_broken_ones()
    {
        // The slots are written out of date order, so listing them as they were created would
        // fail.
        WriteSlot("Monday", 1);
        WriteSlot("Wednesday", 3);
        WriteSlot("Tuesday", 2);
        WriteBrokenSlot("Torn");
        // Unreadable money does not make a slot broken: it keeps its place by date and its cash
        // shows as 0.0.
        Slots.WriteDirectly(SaveManager.MoneyKey, "not a number", Slots.PathFor("Wednesday"));

        OpenMenu();

        var rows = Menu.saveSlotContent.GetAllInChildren<UIContent>(true).Select(row => row.nameText!.Text);
        Assert.Equal(["[BROKEN SAVE]Torn.save", "Wednesday", "Tuesday", "Monday"], rows);
        // The newest readable slot becomes the current one, although the broken one stands above
        // it.
        Assert.Equal(Slots.PathFor("Wednesday"), Slots.CurrentPath);
        Assert.Equal(
            ("0.0", "DAY 1", "Medium"),
            (Menu.infoCashText.Text, Menu.infoDayText.Text, Menu.infoDifficultyText.Text)
        );
    }

    /// <summary>
    /// A null refusal means the name is accepted; other values are text keys. Blank names and bare
    /// or leading path dots count as empty, com1 is a reserved device name on Windows even with an
    /// extension, and "fIRST" clashes with "First" because case is ignored. A broken slot still
    /// occupies its name.
    /// </summary>
    [Theory]
    [InlineData("Console 2.0", null)]
    [InlineData("محطتي", null)]
    [InlineData(" ", "Cannot Be Empty")]
    [InlineData("..", "Cannot Be Empty")]
    [InlineData("../Other", "Cannot Be Empty")]
    [InlineData("What?", "Name Not Allowed")]
    [InlineData("Tab\tbed", "Name Not Allowed")]
    [InlineData("com1.old", "Name Not Allowed")]
    [InlineData(".hidden", "Name Not Allowed")]
    [InlineData("A name that goes on and on and on and on and on", "Name Not Allowed")]
    [InlineData("fIRST", "Already Have This Save")]
    [InlineData("Torn", "Already Have This Save")]
    public void A_new_game_needs_a_free_name_that_any_system_can_store(string name, string? refusal)
    {
        WriteSlot("First");
        WriteBrokenSlot("Torn");

        Assert.Equal(refusal, SlotNames.RefusalOf(name));
    }

    [Fact]
    public void A_refused_name_starts_nothing_and_a_second_press_changes_nothing()
    {
        WriteSlot("First");
        OpenMenu();

        StartAs("first");
        // A refusal empties the field and gives its reason in the placeholder, which shows only
        // while the field is empty.
        Assert.Equal(
            ("", Strings.Get("Menu", "Already Have This Save"), false),
            (Menu.saveNameInputField.Text, Menu.saveNameInputField.Placeholder!.Text, LoadManager.IsLoading)
        );

        Menu.difficultyDropdown.Value = (int)DifficultyManager.Difficulty.Hard;
        StartAs("Second");
        // The load of "Second" is already under way, so this press must leave the path and
        // difficulty alone.
        StartAs("Third");
        Assert.Equal(
            (Slots.PathFor("Second"), DifficultyManager.Difficulty.Hard, true),
            (Slots.CurrentPath, MenuManager.difficulty, LoadManager.IsLoading)
        );
    }

    [Fact]
    public void Continue_does_nothing_once_the_last_slot_is_deleted()
    {
        WriteSlot("Only");
        OpenMenu();

        Menu.SaveSlotDelete();
        Menu.SaveSlotDeleted();
        Menu.OnLoadGame();

        Assert.Empty(Slots.ListFileNames());
        Assert.False(LoadManager.IsLoading || Menu.continueBtn.Interactable);
    }

    [Fact]
    public void A_language_counts_only_once_it_is_confirmed()
    {
        OpenMenu();
        Menu.LanguageSelected(4);
        // Closing drops the choice, so the confirmation after it has nothing to apply and English
        // stays.
        Menu.LanguageSelectedClose();
        Menu.LanguageSelectedFun();
        Assert.Equal("en", Strings.Locale);

        Menu.LanguageSelected(LanguageHandler.Arabic);
        Menu.LanguageSelectedFun();
        // The locale in memory is put back to English, so the Arabic found after reopening must
        // come from storage.
        Strings.Locale = Strings.English;
        OpenMenu();
        Assert.Equal(("ar", false), (Strings.Locale, Menu.languagePanel.Active));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void A_link_is_offered_only_for_a_web_address(string address, bool offered)
    {
        // The address goes into the JSON unescaped, so test data must hold no quotes or
        // backslashes.
        File.WriteAllText(DataFolder.PathOf(LocalConfiguration.FileName), $$"""{ "privacy_url": "{{address}}" }""");
        OpenMenu();

        Assert.Equal(offered, UiSystem.Shown<Label>().Any(label => label.Text == "Privacy"));
    }

    /// <summary>
    /// The JSON breaks off inside a key, so it cannot be parsed.
    /// </summary>
    static void WriteBrokenSlot(string name) => File.WriteAllText(DataFolder.PathOf(Slots.PathFor(name)), "{ \"Mon");

    static void StartAs(string name)
    {
        Menu.saveNameInputField.Text = name;
        Menu.OnCreateNewGame();
    }
}
