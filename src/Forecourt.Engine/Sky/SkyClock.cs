namespace Forecourt.Engine.Sky;

/// <summary>The scene's clock and calendar. It stands still unless the scene holds a <see cref="DayCycle"/>.</summary>
public static class SkyClock
{
    public const int SunriseHour = 6;
    public const int SunsetHour = 19;
    public const int DaysPerYear = 365;

    const int HoursPerDay = 24;
    const int StartHour = 9;
    const float StartDayLength = 25;

    static readonly DateTime FirstDay = new(2025, 1, 1);

    public static event Action? NightFell;
    public static event Action? DayBroke;

    /// <summary>Raised at midnight, when <see cref="Day"/> has already moved on.</summary>
    public static event Action? DayPassed;

    /// <summary>The date and the time of day. Setting it raises no event.</summary>
    public static DateTime Date { get; set; } = FirstDay.AddHours(StartHour);

    /// <summary>The day's number, counted from 1 on the first of January. Setting it keeps the time and raises no event.</summary>
    public static int Day
    {
        get => (Date.Date - FirstDay).Days + 1;
        set => Date = FirstDay.AddDays(value - 1) + Date.TimeOfDay;
    }

    /// <summary>Hours since midnight, with their fraction. Setting it keeps the day and raises no event.</summary>
    public static float TimeOfDay
    {
        get => (float)Date.TimeOfDay.TotalHours;
        set => Date = Date.Date.AddHours(Scalar.Wrap(value, HoursPerDay));
    }

    public static int Hour => Date.Hour;

    /// <summary>The time as "08:05".</summary>
    public static string TimeText => $"{Date:HH:mm}";

    public static bool IsNight => Hour is < SunriseHour or >= SunsetHour;

    /// <summary>How many minutes a whole day takes at the present pace.</summary>
    public static float DayLength { get; set; } = StartDayLength;

    /// <summary>A factor on the light of the sun or the moon. Every sunrise puts it back to 1.</summary>
    public static float MainLight
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public static void RaiseNightFell() => Guard.Raise(NightFell);

    public static void RaiseDayPassed() => Guard.Raise(DayPassed);

    public static void RaiseDayBroke()
    {
        MainLight = 1;
        Guard.Raise(DayBroke);
    }

    /// <summary>Lets time pass, stopping at each sunrise, sunset and midnight on the way to raise its event.</summary>
    public static void Advance(TimeSpan span)
    {
        while (span > TimeSpan.Zero)
        {
            var turningHour =
                Hour < SunriseHour ? SunriseHour
                : Hour < SunsetHour ? SunsetHour
                : HoursPerDay;
            var untilTurn = TimeSpan.FromHours(turningHour) - Date.TimeOfDay;
            if (span < untilTurn)
            {
                Date += span;
                return;
            }
            Date += untilTurn;
            span -= untilTurn;
            RaiseEventOf(turningHour);
        }
    }

    /// <summary>Lets time pass until the clock next shows that hour.</summary>
    public static void AdvanceTo(int hour) =>
        Advance(Date.Date.AddHours(Hour < hour ? hour : hour + HoursPerDay) - Date);

    internal static void Reset()
    {
        (NightFell, DayBroke, DayPassed) = (null, null, null);
        Date = FirstDay.AddHours(StartHour);
        DayLength = StartDayLength;
        MainLight = 1;
    }

    static void RaiseEventOf(int turningHour)
    {
        if (turningHour == SunriseHour)
            RaiseDayBroke();
        else if (turningHour == SunsetHour)
            RaiseNightFell();
        else
            RaiseDayPassed();
    }
}
