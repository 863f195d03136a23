namespace Forecourt.Playtest;

// An action is named as in the bindings ("Interact", "Tablet") and is worked by whichever key is bound to it now.
sealed partial class Tester
{
    /// <summary>Longer than the pause that the game wants between two interactions.</summary>
    const int TicksBetweenPresses = 8;

    public void Press(Key key)
    {
        InputQueue.Tap(key);
        Tick(TicksBetweenPresses);
    }

    public void Press(string action) => Press(KeyOf(action));

    public void HoldFor(Key key, float seconds) => Holding(key, () => Wait(seconds));

    public void HoldFor(string action, float seconds) => HoldFor(KeyOf(action), seconds);

    /// <summary>Keeps a key down while doing something else.</summary>
    public void Holding(Key key, Action meanwhile)
    {
        InputQueue.Press(key);
        Tick();
        meanwhile();
        InputQueue.Release(key);
        Tick(2);
    }

    public void Holding(string action, Action meanwhile) => Holding(KeyOf(action), meanwhile);

    public void Type(string text)
    {
        InputQueue.Type(text);
        Tick(2);
    }

    /// <summary>Turns the wheel a notch at a time; positive is away from the player.</summary>
    public void Scroll(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            InputQueue.Scroll(Math.Sign(notches));
            Tick(2);
        }
    }

    static Key KeyOf(string action) => PlayerActions.Map[action].BindingFor(Key.Space.Scheme).Keys[0];
}
