/*
 * Walks the game's menus as a player would, in two launches of the same installation. FirstLaunch
 * picks a language, starts a game, rebinds a key, changes settings and saves under a second name.
 * SecondLaunch then checks that the save, the binding and the settings outlived the restart, so it
 * can only run after the first. Numbers that depend on where a slider was clicked go through
 * Remember and Recall. The helpers also depend on the screen they start from: some need play to be
 * running, others the settings to be open.
 */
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
        // Nothing has been saved yet, so there must be no game to continue.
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

        // Rebind and ChangeSettings both begin in play and return to it, so each can open the
        // pause menu afresh. SaveAsAndLeave ends in the main menu and has to come last.
        Rebind(me);
        ChangeSettings(me);
        SaveAsAndLeave(me);
    }

    static UISettingsManager Settings => UISettingsManager.instance!;

    static void ChangeSettings(Tester me)
    {
        me.Step("walk the pause menu with the arrows, and open the settings with Enter");
        me.Press("Menu");
        me.WaitToSee("Resume");
        // The focus may start on any caption, or on none, which also counts as not being Settings.
        // Eight presses are allowed: if the eighth still misses, presses is 8 on the next round
        // and the check fails instead of looping forever.
        for (var presses = 0; FocusedCaption() != "Settings"; presses++)
        {
            me.Expect(presses < 8, $"the arrows to reach Settings, not {FocusedCaption()}");
            me.Press(Key.Down);
        }
        me.Shot("pause-arrows");
        me.Press(Key.Enter);
        me.WaitToSee("Auto-save interval");

        me.Step("speak Spanish from the pause menu, at once, and go back to English");
        // The dropdown is clicked by reference, not by caption, so the same call works while the
        // interface is in Spanish.
        me.Click(Settings.languageDropdown!);
        me.Click("Español");
        me.WaitToSee("Idioma");
        me.Expect(me.Sees("Juego"), "the tabs in Spanish");
        me.Shot("spanish-settings");
        me.Click(Settings.languageDropdown!);
        me.Click("English");
        me.WaitToSee("Language");
        me.ExpectEqual(1, Preferences.GetInt("LocaleKey"));

        me.Step("smooth the look, and find the sensitivity off the slider's end");
        me.Click("Controls");
        me.Expect(Settings.sensitivitySlider.Fraction is > 0 and < 0.5f, "the sensitivity's knob off the low end");
        me.Click(Settings.mouseSmoothSlider, across: 0.3f);
        var smoothing = UISettingsManager.sliderValueSmoothing;
        me.Expect(UISettingsManager.LookLag is > 0.01f and < 0.06f, $"a light smoothing, not {smoothing}");
        // The exact value depends on the slider's geometry, so it is kept for SecondLaunch to
        // compare instead of being written as a constant.
        me.Remember("smoothing", smoothing);
        me.Shot("controls-smoothing");
        // The first Escape goes from the settings to the pause menu, the second back into play.
        // Mouse movement has to reach the player's view, so both are needed here.
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        var view = me.Player.View;
        // Dividing by the degrees per count and the sensitivity gives the mouse counts for a 20°
        // turn. At 0.05° a count and a sensitivity of 2, for example, that would be 200 counts.
        // After a single tick the smoothed camera must still be more than 2° short of its target,
        // and half a second later less than 0.5°.
        InputQueue.MoveMouse(new Vector2(20 / (PlayerController.DegreesPerMouseCount * view.Sensitivity), 0));
        me.Tick();
        var behind = me.Player.playerCamera.Entity.Rotation.AngleTo(view.TargetRotation);
        me.Expect(behind > 2, $"the view to trail a quick turn, not to be {behind}° behind");
        me.Wait(0.5f);
        behind = me.Player.playerCamera.Entity.Rotation.AngleTo(view.TargetRotation);
        me.Expect(behind < 0.5f, $"the view to catch up, not to stay {behind}° behind");
        me.Press("Menu");
        me.Click("Settings");

        me.Step("the filmic curve on and off over the same sunny view");
        me.Click("Video");
        me.Shot("video-settings");
        // LookOut comes back to the Video tab, which is why the toggle can be clicked straight
        // afterwards.
        LookOut(me, "tone-mapping-on");
        me.Click(Settings.tonemappingToggle.toggle!);
        me.Expect(!RenderSettings.ToneMapping, "the curve off");
        LookOut(me, "tone-mapping-off");

        me.Step("a fast turn smears the view, and a slow one doesn't");
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        Turn(me, 12, "fast-turn-blurred");
        Turn(me, 0.5f, "slow-turn-sharp");
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Video");
        me.Click(Settings.motionBlurToggle.toggle!);
        me.Expect(!RenderSettings.MotionBlur, "the blur off");
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        // The same 12° a tick as the blurred picture, so that the two shots differ by the setting
        // alone.
        Turn(me, 12, "fast-turn-without-blur");

        me.Step("the three colour-blind filters over the whole window");
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Accessibility");
        foreach (var (name, filter) in Filters)
        {
            me.Click(Settings.colorblindDropdown);
            me.Click(name);
            me.ExpectEqual(filter, RenderSettings.ColourFilter);
            me.Shot("colour-" + filter.ToString().ToLowerInvariant());
        }

        me.Step("a larger interface, once the slider rests");
        me.Click(Settings.uiScaleFactorSlider, across: 0.85f);
        // The slider's value is read at once, but the screens are only compared after a second,
        // because they take the new scale once the slider has come to rest.
        var scale = Settings.uiScaleFactorSlider.Value;
        me.Expect(scale is > 1.05f and < 1.15f, $"a scale a little over 1, not {scale}");
        me.Wait(1);
        ExpectScreensAt(me, scale);
        me.Remember("scale", scale);
        me.Shot("larger-interface");

        me.Step("the largest interface still shows the whole settings, map and tablet, and a later notice as large");
        me.Click(Settings.uiScaleFactorSlider, across: 0.98f);
        me.Wait(1);
        ExpectWhole(me, "Page", "the settings");
        me.Shot("largest-interface");
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        me.Press("Map");
        me.Wait(0.5f);
        ExpectWhole(me, "Page", "the map");
        me.Shot("largest-map");
        me.Press("Map");
        me.Wait(0.5f);
        me.Press("Tablet");
        me.Wait(0.5f);
        ExpectWhole(me, "Device", "the tablet");
        me.Shot("largest-tablet");
        me.PutTabletAway();
        // This notice is raised after the scale has changed, so the check covers a screen shown
        // later as well as those that were there when the slider moved.
        Notice.Show("Saving");
        me.Tick();
        ExpectScreensAt(me, Settings.uiScaleFactorSlider.Value);
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Accessibility");
        // Clicking the same spot as before brings back the remembered scale. Without this the
        // largest scale would stay in the settings and SecondLaunch's comparison would fail.
        me.Click(Settings.uiScaleFactorSlider, across: 0.85f);
        me.Wait(1);
        me.ExpectNear(scale, Settings.uiScaleFactorSlider.Value, 0.001);

        me.Press(Key.Escape);
        me.Press(Key.Escape);
    }

    /// <summary>Fails when a shown frame of this name reaches past the window's edge.</summary>
    static void ExpectWhole(Tester me, string name, string what)
    {
        var frames = UiSystem.Shown<Element>().Where(element => element.Entity.Name == name).ToList();
        // With no frame of that name the loop below would have nothing to check and would pass, so
        // an empty list has to fail here.
        me.Expect(frames.Count > 0, $"{what} on the screen");
        // The right and bottom edges may overshoot by half a pixel for rounding, while the left
        // and top may not go below zero. In a window 1280 wide, a right edge at 1280.4 passes and
        // one at 1280.6 fails.
        foreach (var area in frames.Select(frame => frame.ScreenArea))
            me.Expect(
                area.X >= 0
                    && area.Y >= 0
                    && area.Right <= Display.Size.X + 0.5f
                    && area.Bottom <= Display.Size.Y + 0.5f,
                $"the whole of {what} in the {Display.Size} window, not {area}"
            );
    }

    /// <summary>
    /// Names are the captions to click in the dropdown, paired with the filter each must set. None
    /// stays last: it leaves the window unfiltered for the later pictures and is what SecondLaunch
    /// expects to find.
    /// </summary>
    static readonly (string Name, ColourFilter Filter)[] Filters =
    [
        ("Protanopia (red)", ColourFilter.Protanopia),
        ("Deuteranopia (green)", ColourFilter.Deuteranopia),
        ("Tritanopia (blue)", ColourFilter.Tritanopia),
        ("None", ColourFilter.None),
    ];

    static void ExpectScreensAt(Tester me, float scale)
    {
        // Looks for the first screen whose scale is more than 0.001 from the expected one; null
        // means that all of them agree.
        var off = UiSystem.Canvases.FirstOrDefault(canvas => MathF.Abs(canvas.Scale - scale) > 0.001f);
        me.Expect(off is null, $"every screen at {scale}, but {off?.Entity.Name} is at {off?.Scale}");
    }

    /// <summary>
    /// Null when nothing has the focus or when the focused element has no label beneath it.
    /// </summary>
    static string? FocusedCaption() => UiSystem.Focused?.Entity.GetInChildren<Label>()?.Text;

    /// <summary>Leaves the menus to look at the sky over the road, and comes back to them.</summary>
    static void LookOut(Tester me, string shot)
    {
        // Must be called with the settings open over the pause menu, since two Escapes are what it
        // takes to get from there into play.
        me.Press(Key.Escape);
        me.Press(Key.Escape);
        me.LookAt(me.Player.Position + new Vector3(0, 6, 20));
        me.Shot(shot);
        me.Press("Menu");
        me.Click("Settings");
        me.Click("Video");
    }

    /// <summary>Turns the view at some degrees a tick, and takes a picture in the middle of the turn.</summary>
    static void Turn(Tester me, float degreesPerTick, string shot)
    {
        // Converts degrees to mouse counts for the current sensitivity, so the turn has the same
        // speed whatever the slider says.
        var counts = degreesPerTick / (PlayerController.DegreesPerMouseCount * me.Player.View.Sensitivity);
        me.Window?.Draw();
        // Each tick is drawn, so the picture follows a run of frames and not one jump. After six
        // moves a seventh is queued right before the shot, which catches the view still turning:
        // at 12° a tick it has been asked for 84° by then. Without a window the drawing is
        // skipped.
        for (var tick = 0; tick < 6; tick++)
        {
            InputQueue.MoveMouse(new Vector2(counts, 0));
            me.Tick();
            me.Window?.Draw();
        }
        InputQueue.MoveMouse(new Vector2(counts, 0));
        me.Tick();
        me.Shot(shot);
        // Gives the smoothed view time to settle, so that one turn doesn't run into the next.
        me.Wait(0.5f);
    }

    static void Rebind(Tester me)
    {
        me.Step("read a prompt");
        // The tool nearest the player gives the shortest walk to something that shows an Interact
        // prompt.
        var tool = Scene.FindAll<Equippable>().MinBy(thing => thing.Position.DistanceTo(me.Player.Position))!;
        me.Approach(tool.Entity);
        me.Wait(0.3f);
        var prompt = UIManager.instance.interactText;
        var before = prompt.Text;
        // The prompt must lack a K now, or finding one after the rebinding would prove nothing.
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
        // A lone E could match elsewhere on the page, so the click is tied to the Interact row.
        // The next key pressed becomes the binding.
        me.Click("E", near: "Interact");
        me.Shot("rebinding");
        me.Press(Key.K);
        me.Press(Key.Escape);
        me.Expect(me.Sees("Resume"));
        me.Press(Key.Escape);
        // The same prompt object is read again, which shows that the new key reaches text already
        // in use and not only the settings page.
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
        // Save As is chosen while the plain save may still be running, and this confirms the name
        // typed into the field.
        me.Click("Save");
        me.ExpectNotice("Saved as Second");

        me.Step("be refused leaving until the save ends");
        me.Click("Main Menu");
        me.Click("Yes");
        // The game must still be saving at this moment and must not have begun to load the main
        // menu.
        me.Expect(SaveManager.saving && !LoadManager.IsLoading);
        me.Shot("refused");
        me.WaitUntil(() => !SaveManager.saving, 10);
        // The question is still open after the refusal, so the second Yes needs no new click on
        // Main Menu.
        me.Click("Yes");
        me.WaitForMainMenu();
        // The game begun in FirstLaunch and its copy named Second make two, which relies on
        // starting without saves.
        me.ExpectEqual(2, Menu.saves.Count);
    }

    static void SecondLaunch(Tester me)
    {
        me.Step("find Second first, with its thumbnail");
        me.OpenApp();
        me.WaitForMainMenu();
        me.Expect(!Menu.languagePanel.Active);
        // The most recently written save is expected at the top, with a thumbnail.
        me.Expect(Menu.saves[0] is { Name: "Second", ss: not null });
        me.Click("Saved Games");
        me.Shot("saves");
        me.Press(Key.Escape);

        me.Step("read the menu in Arabic, and go back to English");
        // The language control is found by the language it currently shows, so its caption changes
        // between clicks. The button that closes the panel is translated too, hence the Arabic
        // caption the second time. English has to be back before the steps below, which click
        // English captions.
        me.Click("English");
        me.Click("العربية");
        me.Click("Done");
        me.Expect(me.Sees("متابعة"));
        me.Shot("arabic");
        me.Click("العربية");
        me.Click("English");
        me.Click("تم");

        me.Step("the picture, the interface and the look as they were left");
        me.Expect(!RenderSettings.ToneMapping && !RenderSettings.MotionBlur, "the curve and the blur still off");
        me.ExpectEqual(ColourFilter.None, RenderSettings.ColourFilter);
        me.ExpectNear(me.Recall<float>("smoothing"), UISettingsManager.sliderValueSmoothing, 0.001);
        ExpectScreensAt(me, me.Recall<float>("scale"));

        me.Step("continue with the binding in place");
        me.ContinueGame();
        // Continue must open the newest save, Second, and not the one the game was started in.
        me.ExpectEqual(Slots.PathFor("Second"), Slots.CurrentPath);
        me.ExpectEqual("K", PlayerActions.Map["Interact"].BindingFor(InputScheme.KeyboardMouse).Label);
        me.SaveFromPauseMenu();

        me.Step("quit");
        me.Press("Menu");
        me.Click("Quit");
        me.Click("Yes");
        // Only the request to quit is checked.
        me.Expect(Runtime.QuitRequested);
    }
}
