/*
 * Checks what saving shows on screen, in two launches. SaveTwice opens a prepared slot holding a
 * known balance, saves it, and tries again at once to get the refusal. ComeBack relies on that
 * finished save and compares the money on the counter with the same constant.
 */
namespace Forecourt.Playtest;

/// <summary>What the player sees of saving: one notice, the pause menu's count, a refusal in words, the money as saved.</summary>
sealed class SaveNoticePlay : Play
{
    const float Balance = 23_456;

    public override string Name => "savenotice";
    public override string Summary =>
        "Saves twice from the pause menu and reads what it says, then comes back to the money as it was saved.";
    public override Action<Tester>[] Launches => [SaveTwice, ComeBack];

    static void SaveTwice(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Money(Balance));

        me.Step("a save from the pause menu says so once, and the menu counts from it at once");
        me.Wait(0.6f);
        me.Press("Menu");
        me.WaitToSee(Strings.Get("UI", "Last Save"));
        me.Click("Save");
        me.Expect(SaveManager.saving);
        me.ExpectNotice(Strings.Get("UI", "Saving"));
        me.WaitToSee($"{Strings.Get("UI", "Last Save")} 0");
        me.Wait(0.5f);
        // ExpectNotice is content with one match, so the history is counted after half a second to
        // catch a duplicate.
        me.ExpectEqual(1, Toasts.History.Count(toast => toast.Text == Strings.Get("UI", "Saving")));
        me.Shot("saving");

        me.Step("a second save at once is refused, in words");
        me.Click("Save");
        me.ExpectNotice(Strings.Get("UI", SaveManager.SavedMomentsAgo));
        me.Shot("refused");
        // Lets the first save finish before the launch ends, because ComeBack loads its result.
        me.WaitUntil(() => !SaveManager.saving, 20);
        me.Click("Resume");
    }

    static void ComeBack(Tester me)
    {
        me.Step("the money shows as it was saved, without counting up to it");
        me.ReachMainMenu();
        me.Click("Continue");
        me.WaitUntil(() => SaveManager.IsLoaded, 20);
        me.ExpectEqual(Balance, MoneyUI.instance.targetCount);
        // Read as soon as IsLoaded turns true, before WaitForGame, so a counter still climbing
        // towards 23,456 would fail here.
        me.ExpectEqual($"{Balance:N0}", MoneyUI.instance.counter.Text);
        me.WaitForGame();
        me.ExpectEqual($"{Balance:N0}", MoneyUI.instance.counter.Text);
        me.Shot("back");
    }
}
