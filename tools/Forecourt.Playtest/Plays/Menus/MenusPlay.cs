namespace Forecourt.Playtest;

sealed class MenusPlay : Play
{
    public override string Name => "menus";
    public override string Summary =>
        "From the splash to a new game, a rebound key, Save As, and back after a restart.";
    public override Action<Tester>[] Launches => [FirstLaunch, SecondLaunch];

    static MenuManager Menu => MenuManager.instance!;

    static void FirstLaunch(Tester me)
    {
        me.Step("watch the splash");
        me.OpenApp();
        me.Wait(3);
        me.Shot("splash");

        me.Step("choose a language");
        me.WaitForMainMenu();
        me.WaitToSee("Choose your language");
        me.Shot("language");
        me.Click("Done");
        me.Expect(!Menu.continueBtn.Interactable);
        me.Shot("main-menu");

        me.Step("start the proposed game");
        me.Click("New Game");
        me.Expect(Menu.saveNameInputField.Text.StartsWith("Save_", StringComparison.Ordinal));
        me.Expect(me.Sees("Medium"));
        me.Shot("new-game");
        me.Click("Start");
        me.Wait(1.6f);
        me.Shot("loading");
        me.WaitForGame();
        me.ExpectEqual(DifficultyManager.Difficulty.Medium, DifficultyManager.instance.difficulty);

        Rebind(me);
        SaveAsAndLeave(me);
    }

    static void Rebind(Tester me)
    {
        me.Step("read a prompt");
        var tool = Scene.FindAll<Equippable>().MinBy(thing => thing.Position.DistanceTo(me.Player.Position))!;
        me.Approach(tool.Entity);
        me.Wait(0.3f);
        var prompt = UIManager.instance.interactText;
        var before = prompt.Text;
        me.Expect(prompt.IsShown && !before.Contains('K'), $"a prompt without K, not \"{before}\"");

        me.Step("look through the settings");
        me.Press("Menu");
        me.Shot("pause");
        me.Click("Settings");
        foreach (
            var tab in (string[])["Video", "Sound", "Controls", "Accessibility", "Live Chat", "Game", "Key Bindings"]
        )
        {
            me.Click(tab);
            me.Shot(tab.ToLowerInvariant().Replace(' ', '-'));
        }

        me.Step("rebind Interact");
        me.Click("E", near: "Interact");
        me.Shot("rebinding");
        me.Press(Key.K);
        me.Press(Key.Escape);
        me.Expect(me.Sees("Resume"));
        me.Press(Key.Escape);
        me.WaitUntil(() => prompt.IsShown && prompt.Text.Contains('K'));

        me.Step("hold F1 for the controls");
        me.Holding(
            Key.F1,
            () =>
            {
                me.WaitToSee("Keys can be changed in the settings.");
                me.Wait(0.5f);
                me.Shot("help");
            }
        );
        me.WaitUntil(() => UIManager.instance.keybindsInfoCanvasGroup.Alpha <= 0.01f);
    }

    static void SaveAsAndLeave(Tester me)
    {
        me.Step("save, and at once save as Second");
        me.Press("Menu");
        me.Click("Save");
        me.Click("Save As");
        me.Fill(Scene.Find<UIMenuManager>()!.saveAsInputField!, "Second");
        me.Shot("save-as");
        me.Click("Save");
        me.ExpectNotice("Saved as Second");

        me.Step("be refused leaving until the save ends");
        me.Click("Main Menu");
        me.Click("Yes");
        me.Expect(SaveManager.saving && !LoadManager.IsLoading);
        me.Shot("refused");
        me.WaitUntil(() => !SaveManager.saving, 10);
        me.Click("Yes");
        me.WaitForMainMenu();
        me.ExpectEqual(2, Menu.saves.Count);
    }

    static void SecondLaunch(Tester me)
    {
        me.Step("find Second first, with its thumbnail");
        me.OpenApp();
        me.WaitForMainMenu();
        me.Expect(!Menu.languagePanel.Active);
        me.Expect(Menu.saves[0] is { Name: "Second", ss: not null });
        me.Click("Saved Games");
        me.Shot("saves");
        me.Press(Key.Escape);

        me.Step("read the menu in Arabic, and go back to English");
        me.Click("English");
        me.Click("العربية");
        me.Click("Done");
        me.Expect(me.Sees("متابعة"));
        me.Shot("arabic");
        me.Click("العربية");
        me.Click("English");
        me.Click("تم");

        me.Step("continue with the binding in place");
        me.ContinueGame();
        me.ExpectEqual(Slots.PathFor("Second"), Slots.CurrentPath);
        me.ExpectEqual("K", PlayerActions.Map["Interact"].BindingFor(InputScheme.KeyboardMouse).Label);
        me.SaveFromPauseMenu();

        me.Step("quit");
        me.Press("Menu");
        me.Click("Quit");
        me.Click("Yes");
        me.Expect(Runtime.QuitRequested);
    }
}
