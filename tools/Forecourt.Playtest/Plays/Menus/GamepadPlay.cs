/*
 * Plays menus, trading, a talk and a lamp's dimmer through gamepad input. Apart from the walk with
 * the D-pad, controls are picked with the Select overloads, which all end in the last one: it
 * steers the cursor with the right stick until it rests on the control, then presses the south
 * button. A tilt or a held button stays in the shared input queue until it is changed, so whoever
 * sets one also has to let it go. Each launch opens its own game and can be read by itself.
 */
namespace Forecourt.Playtest;

sealed class GamepadPlay : Play
{
    public override string Name => "gamepad";
    public override string Summary =>
        "Start a game, walk the pause menu with the D-pad, change a setting, trade ten coins at a time, dim a lamp "
        + "slowly and spend time together, with the gamepad alone.";
    public override Action<Tester>[] Launches => [Run, Trading, Together, Lamp];

    static Girlfriend Her => Girlfriend.instance!;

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

        me.Step("walk down the pause menu with the D-pad, the button under the ring lit");
        me.Press(Key.PadStart);
        me.WaitToSee("Resume");
        me.Press(Key.PadDown);
        me.Press(Key.PadDown);
        // Kept to be compared after the next press: the ring must have gone to another button, and
        // to one further down. Screen heights grow downwards, so lower on the screen means a
        // larger Y.
        var focused = UiSystem.Focused;
        me.Expect(focused is Button, $"a button with the ring, not {focused}");
        me.Expect(focused!.IsHovered, "the ringed button lit as under the pointer");
        var saveCaption = focused.Entity.GetInChildren<Label>()?.Text;
        me.Shot("pause-focus");
        me.Press(Key.PadDown);
        me.Expect(UiSystem.Focused != focused && UiSystem.Focused is Button, "the ring to move down a button");
        me.Expect(
            UiSystem.Focused!.ScreenArea.Y > focused.ScreenArea.Y,
            $"the ring below {saveCaption}, not at {UiSystem.Focused.ScreenArea}"
        );

        me.Step("invert the vertical look");
        Select(me, "Settings");
        Select(me, "Controls");
        // Passed as an element and not by caption, because the toggle is known from the settings
        // manager.
        Select(me, UISettingsManager.instance!.invertmouseYtext.toggle!);
        me.Expect(UISettingsManager.invertMouseY);
        Select(me, "Key Bindings");
        Select(me, "Gamepad");
        me.Shot("bindings");

        me.Step("back out to the game");
        // One press leaves the settings and the next the pause menu, after which the game must be
        // running again.
        me.Press(Key.PadEast);
        me.Press(Key.PadEast);
        me.Expect(!UIManager.instance.IsPaused);
    }

    static void Trading(Tester me)
    {
        me.OpenGame(new PreparedSlot().Money(1_000_000));
        Devices.HasGamepad = true;
        var coin = CoinManager.instance!.coins[0];

        me.Step("open the crypto page with the gamepad");
        me.Press(Key.PadSelect);
        me.Wait(0.5f);
        Select(me, "Crypto");
        me.WaitToSee(coin.name);
        // The rows are made anew as the prices move, so the button is looked for again on every tick.
        Element Buy() => Tester.FindControl("Buy", near: coin.name)!;

        me.Step("buy ten with the left trigger held, a hundred with the right");
        // The trigger has to stay down while the cursor travels and the button is pressed, so the
        // whole selection runs inside the hold. The amounts add up over the step: 10, then 110,
        // then 111 with no trigger.
        me.Holding(Key.PadLeftTrigger, () => Select(me, Buy));
        me.ExpectEqual(10, coin.haveAmount);
        me.Holding(Key.PadRightTrigger, () => Select(me, Buy));
        me.ExpectEqual(110, coin.haveAmount);
        Select(me, Buy);
        me.ExpectEqual(111, coin.haveAmount);
        me.WaitToSee("x111");
        me.Shot("crypto");
        me.Press(Key.PadSelect);
        me.Press(Key.PadSelect);
    }

    static void Together(Tester me)
    {
        var slot = new PreparedSlot();
        me.OpenGame(slot.With(Girlfriend.LoveKey, 95).PlayerAt(_ => slot.Home.BusArrival!.Position));
        me.WindClockTo(10);

        me.Step("talk to her with the gamepad and fill the heart with the south button");
        me.Approach(Her.Entity);
        me.Press(Key.PadWest);
        Select(me, "Let's spend some time together.");
        me.WaitToSee("Together");
        // Ends when the panel closes or the bar is full, whichever is seen first. The check on 400
        // presses turns a bar that never fills into a failure instead of an endless loop.
        for (var presses = 0; UIManager.instance.sexPanel!.Active && Her.pressure < Girlfriend.Full; presses++)
        {
            me.Press(Key.PadSouth);
            if (presses == 30)
                me.Shot("together");
            me.Expect(presses < 400, "the bar to fill");
        }
        me.ExpectNotice("You became a father!", 4);
        me.ExpectEqual(1, Her.babyCount);
    }

    static void Lamp(Tester me)
    {
        me.OpenGame(new PreparedSlot().WorkingStation().Part(PowerTemplates.StreetLamp));
        me.WindClockTo(21);
        // Fails unless the station has exactly one such light, so the slot must go on placing a
        // single street lamp.
        var lamp = BuildingPart.parts.SelectMany(part => part.Entity.GetAll<AutoLight>()).Single();
        var light = lamp.lightComponent!;

        me.Step("hold the second button and tilt the right stick: the lamp brightens over a second or more");
        me.Approach(lamp.Entity);
        me.WaitToSee("to Change Intensity", 3);
        me.Shot("lamp-prompt");
        var seen = new List<float>();
        // The button is pressed and left down through both loops, with a tick before the stick is
        // tilted so that the game sees the hold first.
        InputQueue.Press(Key.PadNorth);
        me.Tick();
        InputQueue.TiltRightStick(-Vector2.UnitY);
        // Dims to the lowest value first, so that the climb afterwards covers the lamp's full
        // range. The small margin allows for rounding, and 600 ticks bound the wait.
        while (light.Intensity > lamp.minIntensity + 0.001f && seen.Count < 600)
        {
            me.Tick();
            seen.Add(light.Intensity);
        }
        InputQueue.TiltRightStick(Vector2.UnitY);
        // The limit counts the readings of both loops, so at least 600 ticks are left for
        // brightening.
        while (light.Intensity < lamp.maxIntensity - 0.001f && seen.Count < 1200)
        {
            me.Tick();
            seen.Add(light.Intensity);
            if (seen.Count % 30 == 0 && light.Intensity < lamp.maxIntensity * 0.7f)
                me.Shot("lamp-brightening");
        }
        // The stick is centred before the button is let go, and two ticks pass so that the final
        // brightness is read with the input at rest.
        InputQueue.TiltRightStick(Vector2.Zero);
        InputQueue.Release(Key.PadNorth);
        me.Tick(2);
        var span = lamp.maxIntensity - lamp.minIntensity;
        // Pairs each reading with the next and takes the largest change either way. Readings of
        // 1.0, 0.9 and 0.95 give changes of 0.1 and 0.05, so 0.1; with a span of 2 the limit would
        // be just that, 0.1. At least two readings are needed.
        var steepest = seen.Zip(seen.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        me.ExpectEqual(lamp.maxIntensity, light.Intensity);
        me.Expect(
            steepest < span * 0.05f,
            $"no tick to move the brightness more than a twentieth, not {steepest / span}"
        );
        Console.WriteLine($"    brightness steps: {seen.Count} ticks, steepest {steepest / span:P1} of the range");
    }

    static void Select(Tester me, string caption)
    {
        me.WaitToSee(caption);
        // Only a label that sits in a button or a toggle counts, so a heading with the same words
        // is passed over. Of several that match, the last is taken.
        Select(
            me,
            UiSystem
                .VisibleLabels()
                .Last(label => label.Text == caption && label.Entity.GetInParents<Control>() is Button or Toggle)
        );
    }

    /// <summary>
    /// For controls that stay the same while the cursor travels; one that is made anew needs the
    /// overload that takes a function.
    /// </summary>
    static void Select(Tester me, Element element) => Select(me, () => element);

    /// <summary>Steers the cursor onto an element with the right stick, and presses the south button.</summary>
    static void Select(Tester me, Func<Element> element)
    {
        me.WaitUntil(() =>
        {
            var gap = element().VisibleArea.Centre - Cursor.Position;
            // The screen's Y runs down and the stick's runs up, hence the flipped sign. The tilt
            // weakens near the goal but stays between a half and full: a gap of 80 gives 1, 30
            // gives 0.75 and 10 gives 0.5. Below 6 pixels the stick is centred, which stops the
            // cursor before the press and also avoids normalizing a gap of zero.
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
