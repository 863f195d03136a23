namespace Forecourt.Game.Services;

/// <summary>A commercial that plays over everything, on real time, and closes when it ends or is skipped.</summary>
public sealed class Commercial : Component
{
    public const int Seconds = 15;

    public required Label countdownText;
    public required ProgressBar progress;

    bool closed;

    /// <summary>Tells whether it was watched to its end.</summary>
    public event Action<bool>? Closed;

    public void Skip() => Close(watchedToEnd: false);

    protected override void Enabled() => Run(Play());

    // Taken away by anything else, it was not watched to its end.
    protected override void Destroyed() => Close(watchedToEnd: false);

    IEnumerable<Wait> Play()
    {
        for (var left = Seconds; left > 0; left--)
        {
            countdownText.Bind("UI", "Reward in", left);
            for (var tick = 1; tick <= Clock.TicksPerSecond; tick++)
            {
                yield return Wait.NextTick;
                progress.Value = (Seconds - left + tick * Clock.FixedStep) / Seconds;
            }
        }
        Close(watchedToEnd: true);
    }

    void Close(bool watchedToEnd)
    {
        if (closed)
            return;
        closed = true;
        Closed?.Invoke(watchedToEnd);
        Entity.Destroy();
    }
}
