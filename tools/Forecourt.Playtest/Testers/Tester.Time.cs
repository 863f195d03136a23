namespace Forecourt.Playtest;

sealed partial class Tester
{
    /// <summary>Winds the sky's clock on to an hour, with every event on the way, in place of standing about for it.</summary>
    public void WindClockTo(int hour)
    {
        SkyClock.AdvanceTo(hour);
        Wait(1.1f);
    }

    /// <summary>Closes the window, which saves the game, and waits until the game lets go.</summary>
    public void CloseWindow()
    {
        Runtime.NotifyClosing();
        WaitUntil(() => Runtime.HasQuit);
    }
}
