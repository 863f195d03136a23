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

    static void SaveAs(string name)
    {
        var shell = Scene.Find<UIMenuManager>(includeInactive: true)!;
        shell.saveAsInputField!.Text = name;
        shell.SaveAs();
    }
}
