/*
 * Runs one routine that waits a minute at a time and, at each mark whose switch is on, sends an
 * event and calls that mark's listeners. MarkAt pairs each minute with its switch and listeners.
 * Events go straight to the hub's Send, which drops them if analytics are unavailable.
 */
namespace Forecourt.Game.Services;

/// <summary>A session timer for the first twenty minutes, with a switch and an event for each mark.</summary>
[OutlivesScene]
public sealed class KorvelSessionAnalyticsManager : Component
{
    public static KorvelSessionAnalyticsManager? Instance;

    public bool for1minutes;
    public bool for2minutes;
    public bool for3minutes;
    public bool for4minutes;
    public bool for5minutes;
    public bool for10minutes;
    public bool for15inutes;
    public bool for20inutes;
    /// <summary>
    /// The last mark that was switched on, not the minutes elapsed: with only marks 1 and 5 on, it
    /// still reads 1 at minute four.
    /// </summary>
    public int currentMinutes;

    /// <summary>
    /// These events are static, so a subscriber stays attached after this component is gone unless
    /// it unsubscribes.
    /// </summary>
    public static event Action? on1minuteMethod;
    public static event Action? on2minuteMethod;
    public static event Action? on3minuteMethod;
    public static event Action? on4minuteMethod;
    public static event Action? on5minuteMethod;
    public static event Action? on10minuteMethod;
    public static event Action? on15minuteMethod;
    public static event Action? on20minuteMethod;

    public void SendAnalytics(string eventName) => KorvelAnalysisManager.instance?.Send(eventName);

    protected override void Created() => Instance = this;

    protected override void Started() => Run(CountMinutes());

    IEnumerable<Wait> CountMinutes()
    {
        yield return Wait.RealSeconds(0.5f);
        currentMinutes = 0;
        // Checked once, after half a second that lets the hub be created. Without a hub the
        // routine ends, and no listeners are called either.
        if (KorvelAnalysisManager.instance is null)
            yield break;

        yield return Wait.RealSeconds(1);
        for (var minutes = 1; minutes <= 20; minutes++)
        {
            yield return Wait.RealSeconds(60);
            // Minutes without a mark, such as 6, give a default pair whose switch is false and are
            // skipped. Switches and listeners are read at that minute, so changes made before then
            // count.
            if (MarkAt(minutes) is not (true, var listeners))
                continue;
            SendAnalytics($"Session_{minutes}_Minutes");
            currentMinutes = minutes;
            listeners?.Invoke();
        }
    }

    (bool On, Action? Listeners) MarkAt(int minutes) =>
        minutes switch
        {
            1 => (for1minutes, on1minuteMethod),
            2 => (for2minutes, on2minuteMethod),
            3 => (for3minutes, on3minuteMethod),
            4 => (for4minutes, on4minuteMethod),
            5 => (for5minutes, on5minuteMethod),
            10 => (for10minutes, on10minuteMethod),
            15 => (for15inutes, on15minuteMethod),
            20 => (for20inutes, on20minuteMethod),
            _ => default,
        };
}
