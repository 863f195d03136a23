namespace Forecourt.Playtest;

sealed class GamepadPlay : Play
{
    public override string Name => "gamepad";
    public override string Summary => "Start a game, open the tablet and change a setting with the gamepad alone.";
    public override Action<Tester>[] Launches => [Run];

    static void Run(Tester me)
    {
        me.Step("start a game");
        Devices.HasGamepad = true;
        me.OpenApp();
        me.WaitForMainMenu();
        Select(me, "Done");
        Select(me, "New Game");
        Select(me, "Start");
        me.WaitForGame();

        me.Step("open the tablet and put it away");
        var tablet = UIManager.instance.tablet!.Entity;
        me.Press(Key.PadSelect);
        me.Wait(1);
        me.Expect(tablet.Active);
        me.Shot("tablet");
        me.Press(Key.PadSelect);
        me.WaitUntil(() => !tablet.Active);

        me.Step("invert the vertical look");
        me.Press(Key.PadStart);
        Select(me, "Settings");
        Select(me, "Controls");
        Select(me, UISettingsManager.instance!.invertmouseYtext.toggle!);
        me.Expect(UISettingsManager.invertMouseY);
        Select(me, "Key Bindings");
        Select(me, "Gamepad");
        me.Shot("bindings");

        me.Step("back out to the game");
        me.Press(Key.PadEast);
        me.Press(Key.PadEast);
        me.Expect(!UIManager.instance.IsPaused);
    }

    static void Select(Tester me, string caption)
    {
        me.WaitToSee(caption);
        Select(
            me,
            UiSystem
                .VisibleLabels()
                .Last(label => label.Text == caption && label.Entity.GetInParents<Control>() is Button or Toggle)
        );
    }

    /// <summary>Steers the cursor onto an element with the right stick, and presses the south button.</summary>
    static void Select(Tester me, Element element)
    {
        me.WaitUntil(() =>
        {
            var gap = element.VisibleArea.Centre - Cursor.Position;
            InputQueue.TiltRightStick(
                gap.Length() < 6
                    ? Vector2.Zero
                    : Vector2.Normalize(gap * new Vector2(1, -1)) * Math.Clamp(gap.Length() / 40, 0.5f, 1)
            );
            return gap.Length() < 6;
        });
        me.Press(Key.PadSouth);
    }
}
