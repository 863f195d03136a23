/*
 * Each helper queues input and then ticks, so a derived test can check the outcome as soon as the
 * call returns. Clicks aim at a pixel rather than at an element.
 */
namespace Forecourt.Engine.Tests.Ui;

/// <summary>Gives a test an empty canvas, a column of controls 200 wide at its top left, and a mouse.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Screen = new Entity("Screen").Add<Canvas>();
        Column = Screen.Add(
            new Element
            {
                Flow = Flow.Column,
                Anchor = Anchor.TopLeft,
                Width = 200,
            }
        );
    }

    protected Canvas Screen { get; }
    protected Element Column { get; }

    protected static void Click(Element element) => Click(element.ScreenArea.Centre);

    protected static void Click(Vector2 pixel)
    {
        InputQueue.PointAt(pixel);
        Strike(Key.MouseLeft);
    }

    protected static void Strike(params Key[] chord)
    {
        // Every key of the chord is down together for one tick before any is let go; the second
        // tick lets the release be handled too.
        Array.ForEach(chord, InputQueue.Press);
        Tick();
        Array.ForEach(chord, InputQueue.Release);
        Tick();
    }

    protected static void Type(string text)
    {
        InputQueue.Type(text);
        Tick();
    }
}
