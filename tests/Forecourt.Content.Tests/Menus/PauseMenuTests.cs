/*
 * Checks saving under a name, pausing on lost focus and the line that tells the last save's age.
 * The constructor opens the game scene, not the main menu, and waits until its save is loaded.
 * Tests of the line turn the focus setting on and then report the focus lost, which pauses the
 * game and fills the line in.
 */
namespace Forecourt.Content.Tests.Menus;

public sealed class PauseMenuTests : MenuTest
{
    public PauseMenuTests()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
    }

    [Fact]
    public void Save_as_refuses_another_game_and_accepts_its_own()
    {
        WriteSlot("Other");
        var own = Slots.CurrentPath;

        // The name differs from "Other" in case alone and is still refused, with the path
        // unchanged and no save begun.
        SaveAs("OTHER");
        Assert.Equal(
            (Strings.Get("Menu", "Already Have This Save"), own, false),
            (Toasts.History[^1].Text, Slots.CurrentPath, SaveManager.saving)
        );

        SaveAs(SlotNames.Of(own));
        Assert.Equal((own, true), (Slots.CurrentPath, SaveManager.saving));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_focus_pauses_when_the_setting_is_on(bool on)
    {
        FadeController.Instance!.ForceDisable();
        Settings.OnPauseOnLostFocus(on);

        Runtime.NotifyFocus(false);

        Assert.Equal(on, UIManager.instance.IsPaused);
    }

    [Fact]
    public void A_save_from_the_open_menu_shows_at_once_in_its_last_save_line()
    {
        FadeController.Instance!.ForceDisable();
        Settings.OnPauseOnLostFocus(true);
        TickSeconds(1);
        // Six minutes in seconds are taken off the current time, so the line must end in 6. The
        // space in the expected text keeps 16 from passing.
        SaveManager.instance.lastSaveTime = Clock.Physics - 6 * 60;
        Runtime.NotifyFocus(false);
        var line = UIManager.instance.lastSaveText;
        Assert.EndsWith(" 6", line.Text);

        UIMenuManager.Save();
        Tick();

        Assert.EndsWith(" 0", line.Text);
    }

    [Fact]
    public void The_last_save_line_follows_a_language_chosen_from_the_open_menu()
    {
        FadeController.Instance!.ForceDisable();
        Settings.OnPauseOnLostFocus(true);
        TickSeconds(1);
        Runtime.NotifyFocus(false);
        var line = UIManager.instance.lastSaveText;
        Assert.StartsWith(Strings.Get("UI", "Last Save"), line.Text);

        Strings.Locale = "ru";
        Tick();

        // The expected text is looked up again after the switch, so it is now the Russian one.
        Assert.StartsWith(Strings.Get("UI", "Last Save"), line.Text);
        // If the lookup fell back to English, the check above would pass without proving a
        // translation.
        Assert.NotEqual("Minutes since the last save:", Strings.Get("UI", "Last Save"));
    }

    static void SaveAs(string name)
    {
        // The menu is closed at this point, so inactive entities have to be searched as well.
        var shell = Scene.Find<UIMenuManager>(includeInactive: true)!;
        shell.saveAsInputField!.Text = name;
        shell.SaveAs();
    }
}
