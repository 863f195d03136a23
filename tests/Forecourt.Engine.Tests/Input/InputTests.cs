/*
 * Drives the input system the way a player would. Each test puts events into InputQueue, runs one
 * or more ticks, and then reads the outcome from Devices, Cursor or the actions of a small map.
 * The constructor builds that map afresh for each test, as xUnit makes a new instance per test,
 * and logs changes of the Use action in heard. The order is therefore queue, tick, assert.
 */
namespace Forecourt.Engine.Tests;

public sealed class InputTests : EngineTest
{
    readonly ActionMap map;
    readonly List<string> heard = [];

    public InputTests()
    {
        map = new ActionMap(
            "Test",
            [
                InputAction.Movement("Move", Key.W, Key.A, Key.S, Key.D),
                InputAction.Look("Look"),
                InputAction.Button("Use", Key.E, Key.PadWest),
            ]
        );
        // The frame number goes into the entry so that a test can check when an edge came as well
        // as in what order. The first tick of a test logs as frame 1.
        map["Use"].Changed += action => heard.Add($"{Clock.Frame} {(action.IsHeld ? "down" : "up")}");
    }

    Binding UseKey => map["Use"].BindingFor(InputScheme.KeyboardMouse);

    [Fact]
    public void TapsBetweenTwoTicksArriveOneEdgeATick()
    {
        InputQueue.Tap(Key.E);
        InputQueue.Tap(Key.E);
        // Two taps are four edges, which must fall in frames 1 to 4. The two spare ticks would
        // show a fifth edge if there were one.
        Tick(6);

        Assert.Equal(["1 down", "2 up", "3 down", "4 up"], heard);
    }

    [Fact]
    public void AClickStaysWhereItWasMade()
    {
        InputQueue.PointAt(new(10, 10));
        InputQueue.Press(Key.MouseLeft);
        InputQueue.PointAt(new(500, 500));
        // The tick must stop at the press: the move to 500, 500 is queued behind it and may not
        // drag the click along.
        Tick();

        Assert.True(Cursor.WasPressed);
        Assert.Equal(new(10, 10), Cursor.Position);
    }

    [Fact]
    public void TypingKeepsItsOrderWithEditingKeys()
    {
        InputQueue.Type("ab");
        InputQueue.Tap(Key.Backspace);
        InputQueue.Type("c");

        var seen = "";
        while (!InputQueue.IsEmpty)
        {
            Tick();
            // The mark goes in front of the text of its own tick. A backspace taken together with
            // "ab" would read "<abc" and fail, while one taken together with "c" still reads
            // rightly.
            seen += (Devices.WasStruck(Key.Backspace) ? "<" : "") + Devices.Typed;
        }
        Assert.Equal("ab<c", seen);
    }

    [Fact]
    public void AHeldLetterKeyBuildsNoBacklog()
    {
        InputQueue.Press(Key.W);
        for (var i = 0; i < 10; i++)
        {
            InputQueue.Type("w");
            InputQueue.Repeat(Key.W);
        }
        // Ten letters and ten repeats wait behind the press, and a single tick must take them all,
        // or holding a key would leave input that plays on after its release.
        Tick();

        Assert.True(InputQueue.IsEmpty);
    }

    [Fact]
    public void MovementIsNoFasterDiagonallyAndIgnoresAStickAtRest()
    {
        InputQueue.TiltLeftStick(new(0.1f, 0.1f));
        Tick();
        // A tilt of 0.1 on both axes is about 0.14 long. It must neither move the player nor count
        // as a switch to the gamepad.
        Assert.Equal((Vector2.Zero, InputScheme.KeyboardMouse), (map["Move"].Value, Devices.Scheme));

        InputQueue.Press(Key.W);
        InputQueue.Press(Key.A);
        Tick();
        // W and A together point to (-1, 1), 1.41 long, so the value must be scaled to about
        // (-0.71, 0.71).
        Assert.Equal(Vector2.Normalize(new(-1, 1)), map["Move"].Value);
    }

    [Fact]
    public void TheMouseLooksOnlyWhileNothingKeepsTheCursorFree()
    {
        // The sound sources only serve as components to hand over; nothing about sound is tested.
        // Add gives back the component, so the panel's entity is reached through it.
        var panel = new Entity("Panel").Add(new SoundSource());
        Cursor.Capture(new Entity("Player").Add(new SoundSource()));
        Assert.True(Looks());

        Cursor.KeepFree(panel);
        Assert.False(Looks());

        // The panel never withdraws its claim on the cursor. Making its entity inactive has to be
        // enough to end it.
        panel.Entity.Active = false;
        Assert.True(Looks());

        InputQueue.Press(Key.LeftAlt);
        Assert.False(Looks());

        bool Looks()
        {
            // The same motion is queued before each look, so a false result means that it was held
            // back and not that the mouse was still. Left Alt is never released, so it still
            // counts as held in the last call.
            InputQueue.MoveMouse(new(5, 2));
            Tick();
            return map["Look"].Value == new Vector2(5, 2);
        }
    }

    [Fact]
    public void TheRightStickMovesTheFreeCursorWithinTheWindow()
    {
        InputQueue.TiltRightStick(new(1, 1));
        TickSeconds(3);

        // Three seconds of full tilt, right and up, must end at the top right corner, where y is
        // 0, and go no further.
        Assert.Equal((new Vector2(Display.Size.X, 0), InputScheme.Gamepad), (Cursor.Position, Devices.Scheme));
    }

    [Fact]
    public void RebindingSwallowsItsPressAndComesBackFromText()
    {
        bool? changed = null;
        Rebinding.Begin(UseKey, result => changed = result);
        // The binding belongs to keyboard and mouse, so the gamepad key has to be passed over and
        // the mouse button taken. Neither tap may reach the Use action, which is why heard stays
        // empty.
        InputQueue.Tap(Key.PadNorth);
        InputQueue.Tap(Key.MouseBack);
        Tick(5);
        Assert.True(changed);
        Assert.Empty(heard);

        var saved = map.SaveOverrides();
        map.LoadOverrides("");
        // The label has to be back at E first, or the next step could pass on the binding still in
        // memory and prove nothing about the saved text.
        Assert.Equal("E", UseKey.Label);

        map.LoadOverrides(saved);
        InputQueue.Tap(Key.E);
        InputQueue.Tap(Key.MouseBack);
        Tick(5);
        // Only the mouse button is bound now, so its down and up make two entries. If E still
        // worked there would be four.
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void EscapeLeavesAHalfReboundMovementAsItWas()
    {
        var binding = map["Move"].BindingFor(InputScheme.KeyboardMouse);
        bool? changed = null;
        Rebinding.Begin(binding, result => changed = result);
        // The movement takes four keys, and this is only the first. Escape must then discard it
        // too, so that no mixture of old and new keys is left.
        InputQueue.Tap(Key.Up);
        InputQueue.Tap(Key.Escape);
        Tick(5);

        Assert.Equal((false, "W/A/S/D"), (changed, binding.Label));
    }

    /// <summary>
    /// Each text is broken in its own way: no equals sign, an unknown key name, a number, a gamepad
    /// key for the keyboard scheme, and a list of several bad entries.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("Use/KeyboardMouse=Nope")]
    [InlineData("Use/KeyboardMouse=-5")]
    [InlineData("Use/KeyboardMouse=PadSouth")]
    [InlineData("Use/KeyboardMouse=A,B;=;Gone/Gamepad=PadUp;Look/Gamepad=PadUp")]
    public void DamagedOverridesChangeNothing(string text)
    {
        map.LoadOverrides(text);

        Assert.Equal("", map.SaveOverrides());
    }
}
