namespace Forecourt.Engine.Timing;

/// <summary>The only source of time for the rules. Every clock counts from the start of the app, in seconds.</summary>
public static class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of one tick in real time, and of one physics step.</summary>
    public const float FixedStep = 1f / TicksPerSecond;

    const double ExactStep = 1.0 / TicksPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s takes six ticks and not seven.</summary>
    const double Tolerance = 1e-5;

    static double sceneStart;

    /// <summary>Game time: it follows <see cref="Scale"/> and stands still in the pause menu.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled time.</summary>
    public static double Real => Frame * ExactStep;

    /// <summary>Time simulated by the physics, in whole steps.</summary>
    public static double Physics { get; private set; }

    public static double SinceSceneLoad => Now - sceneStart;

    /// <summary>The game time that this tick covers; zero while paused, and one fixed step inside a physics step.</summary>
    public static float Delta { get; private set; }

    /// <summary>The number of ticks so far, paused ones included.</summary>
    public static int Frame { get; private set; }

    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Where the device's date comes from; tests and plays replace it.</summary>
    public static Func<DateTime> DeviceDateSource { get; set; } = () => DateTime.Now;

    /// <summary>The device's local date and time.</summary>
    public static DateTime DeviceDate => DeviceDateSource();

    /// <summary>True on every n-th tick, for work that need not be exact.</summary>
    public static bool EveryNthFrame(int n) => Frame % n == 0;

    internal static bool Reached(double now, double due) => now >= due - Tolerance;

    internal static void BeginTick()
    {
        Frame++;
        Delta = FixedStep * Scale;
        Now += ExactStep * Scale;
    }

    /// <summary>Runs as many physics steps as it takes to catch up with game time.</summary>
    internal static void CatchUpPhysics(Action step)
    {
        var tickDelta = Delta;
        Delta = FixedStep;
        while (Reached(Now, Physics + ExactStep))
        {
            Physics += ExactStep;
            step();
        }
        Delta = tickDelta;
    }

    internal static void MarkSceneStart() => sceneStart = Now;

    internal static void Reset()
    {
        Now = Physics = sceneStart = 0;
        Delta = Frame = 0;
        Scale = 1;
        DeviceDateSource = () => DateTime.Now;
    }
}
