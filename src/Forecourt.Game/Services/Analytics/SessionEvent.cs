namespace Forecourt.Game.Services;

/// <summary>Reports how long this sitting has lasted: at 2 minutes, and then every 5 up to 50.</summary>
public sealed class SessionEvent : Component
{
    static readonly int[] Marks = [2, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    protected override void Started() => Run(CountTime());

    static IEnumerable<Wait> CountTime()
    {
        var elapsed = 0;
        foreach (var minutes in Marks)
        {
            yield return Wait.RealSeconds((minutes - elapsed) * 60);
            elapsed = minutes;
            FirebaseHandler.instance?.CustomEvents($"Session_{minutes}_Minutes");
        }
    }
}
