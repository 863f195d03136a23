/*
 * Checks how key presses become input flags and how key names get into prompt texts. The
 * constructor creates one StarterAssetsInputs for the tests, which queue keys through InputQueue
 * and tick the engine so that it reads them. Prompts are checked through a label that is converted
 * while ticking, or by calling the conversion directly.
 */
namespace Forecourt.Game.Tests;

public sealed class PlayerInputTests : GameTest
{
    readonly StarterAssetsInputs inputs;

    public PlayerInputTests() => inputs = new Entity("Player").Add(new StarterAssetsInputs());

    [Theory]
    [InlineData(Key.E, 0)]
    [InlineData(Key.PadWest, 0)]
    [InlineData(Key.F, 1)]
    public void APressIsSeenForOneTickAndAHoldUntilItsRelease(Key key, int index)
    {
        var seen = new List<(bool Once, bool Held)>();
        inputs.Run(Watch());
        InputQueue.Press(key);
        // Two ticks with the key down give (true, true) and then (false, true); the tick after the
        // release gives (false, false).
        Tick(2);
        InputQueue.Release(key);
        Tick();

        Assert.Equal([(true, true), (false, true), (false, false)], seen);

        IEnumerable<Wait> Watch()
        {
            while (true)
            {
                // Waiting for the end of the frame comes first, so each sample is taken after that
                // tick's input has been read.
                yield return Wait.EndOfFrame;
                seen.Add((inputs.GetInteractOnce(index), inputs.GetInteract(index)));
            }
        }
    }

    [Fact]
    public void AFlagThatAReaderHasUsedUpStaysClearWhileTheKeyIsHeld()
    {
        InputQueue.Press(Key.MouseLeft);
        TickUntil(() => inputs.confirm);
        // A reader clears the flag to claim the press. The held key must not raise it again on the
        // next tick.
        inputs.confirm = false;
        Tick();

        Assert.False(inputs.confirm);
    }

    [Fact]
    public void APromptOnShowFollowsRebindsAndTheDevice()
    {
        var entity = new Entity("Prompt");
        // The second tag names no known action, so it must stay in the text as written.
        var label = entity.Add(new Label { Text = "<Player/Interact> Open <Player/Nothing>" });
        entity.Add(new PromptTextNew());
        Tick();
        Assert.Equal("E Open <Player/Nothing>", label.Text);

        inputs.playerInput.LoadOverrides("Interact/KeyboardMouse=K");
        Tick();
        Assert.StartsWith("K Open", label.Text);

        InputQueue.Tap(Key.PadUp);
        Tick();
        Assert.StartsWith("X Open", label.Text);
    }

    [Fact]
    public void ATextIsConvertedOnce()
    {
        var runs = PromptTextNew.Convert("Hold <Player/Confirm>");

        Assert.Equal([new TextRun("Hold "), TextRun.Key("LMB")], runs);
        // The same list comes back for the same text, so callers share it and must not change it.
        Assert.Same(runs, PromptTextNew.Convert("Hold <Player/Confirm>"));
    }
}
