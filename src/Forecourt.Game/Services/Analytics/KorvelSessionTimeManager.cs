/*
 * Compares the app's running time with a rising list of minute marks and sends an event as each is
 * reached. Created builds the list and picks the driver: a once-a-second routine or Tick. Both
 * call CalculateSession, which stops the session when no marks remain.
 */
namespace Forecourt.Game.Services;

/// <summary>A session timer that counts from the start of the app, so one created late catches up a mark at a time.</summary>
public sealed class KorvelSessionTimeManager : Component
{
    const int FirstMark = 2;
    const int MarkStep = 5;
    const int OpenEndedMark = 50;

    public SessionTimeMethods sessionTimeMethod;
    /// <summary>
    /// Read only in Created, so later changes do nothing. A limit of 12 gives marks 2, 5 and 10;
    /// the mark at 2 is added whatever the limit.
    /// </summary>
    public int maxSessionThreshold = OpenEndedMark;
    public bool startSession;
    public float sessionTime;
    public float sessionMinutes;
    public float sessionSeconds;
    public int currentThresholdIndex;
    public readonly List<int> sessionThresholds = [];

    public enum SessionTimeMethods
    {
        TimedRoutine,
        EveryFrame,
    }

    protected override void Created()
    {
        sessionThresholds.Add(FirstMark);
        // The fiftieth minute's event already says "or more", so there is no later one.
        for (var minutes = MarkStep; minutes <= Math.Min(maxSessionThreshold, OpenEndedMark); minutes += MarkStep)
            sessionThresholds.Add(minutes);
        startSession = true;
        if (sessionTimeMethod == SessionTimeMethods.TimedRoutine)
            Run(AnalyzeSession());
    }

    protected override void Tick()
    {
        if (sessionTimeMethod == SessionTimeMethods.EveryFrame && startSession)
            CalculateSession();
    }

    IEnumerable<Wait> AnalyzeSession()
    {
        while (startSession)
        {
            yield return Wait.RealSeconds(1);
            CalculateSession();
        }
    }

    void CalculateSession()
    {
        // Whole seconds only: 125.7 becomes 125, which gives 2 minutes and 5 seconds.
        sessionTime = (int)Clock.Real;
        sessionMinutes = MathF.Floor(sessionTime / 60);
        sessionSeconds = sessionTime % 60;
        // This test must come before the list is indexed, because after the last mark the index
        // equals the count.
        if (currentThresholdIndex == sessionThresholds.Count)
            startSession = false;
        else if (sessionThresholds[currentThresholdIndex] is var mark && sessionMinutes >= mark)
        {
            // Moves on one mark per call, so a start at minute 12 sends 2, 5 and 10 on three
            // successive calls.
            currentThresholdIndex++;
            FirebaseHandler.instance?.CustomEvents(
                mark == OpenEndedMark ? "Session_50_Plus" : $"Session_{mark}_Minutes"
            );
        }
    }
}
