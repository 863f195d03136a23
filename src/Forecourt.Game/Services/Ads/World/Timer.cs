/*
 * Counts down a boost on a HUD label. StartTimer shows the display and sets the time, Tick
 * subtracts each frame's delta, and Display rewrites the label only when the whole second changes.
 */
namespace Forecourt.Game.Services;

/// <summary>The HUD's countdown of the skate shoes' boost.</summary>
public sealed class Timer : Component
{
    public required Label text;
    public required Entity timeChild;
    public float remainingTime;
    public bool timerRunning;

    /// <summary>
    /// Starts at -1, which no fresh countdown shows, so the first Display call writes the label.
    /// </summary>
    int shownSeconds = -1;

    public void StartTimer(float seconds)
    {
        timeChild.Active = timerRunning = true;
        remainingTime = seconds;
    }

    protected override void Tick()
    {
        if (!timerRunning)
            return;
        if (remainingTime > 0)
        {
            remainingTime -= Clock.Delta;
            // Adding one before truncating rounds a part second up: 179.98 shows 03:00 and 0.4
            // shows 00:01.
            Display((int)(remainingTime + 1));
            return;
        }
        remainingTime = 0;
        timeChild.Active = timerRunning = false;
        Log.Info("Timer finished!");
    }

    void Display(int seconds)
    {
        if (seconds != shownSeconds)
            text.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
