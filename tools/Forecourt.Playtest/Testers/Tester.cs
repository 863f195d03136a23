using System.Runtime.CompilerServices;

namespace Forecourt.Playtest;

/// <summary>The scripted player. The game advances only inside its calls, so a play reads from top to bottom.</summary>
sealed partial class Tester : IDisposable
{
    static readonly DateTime FirstDeviceDate = new(2030, 8, 24, 9, 0, 0);

    readonly List<string> faults = [];

    public Tester(int seed, bool withWindow, string? shotPrefix)
    {
        this.shotPrefix = shotPrefix;
        Log.Written += NoteLog;
        Runtime.Start(seed);
        // The device's date runs on from launch to launch, at the pace of the ticks.
        var launchedAt = Recall(nameof(Clock.DeviceDate), FirstDeviceDate);
        Clock.DeviceDateSource = () => launchedAt.AddSeconds(Clock.Real);
        Window = withWindow ? new GameWindow() : null;
        ForecourtApp.Install();
        // The services start before any scene reads them, as they do behind the splash.
        Tick();
    }

    public const string StartUpStep = "start-up";

    public string CurrentStep { get; private set; } = StartUpStep;

    static string NotesFile => DataFolder.PathOf("play-notes.json");

    /// <summary>Names what the player does next, for the transcript and for a failure.</summary>
    public void Step(string name)
    {
        CurrentStep = name;
        Console.WriteLine($"  {Clock.Real, 7:0.0} s  {name}");
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Tick();
            FailOnFaults();
        }
    }

    /// <summary>Lets real time pass, which it also does in the pause menu.</summary>
    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Expect(TryWaitUntil(condition, withinSeconds), $"within {withinSeconds} s: {what}");

    public bool TryWaitUntil(Func<bool> condition, float withinSeconds)
    {
        for (var deadline = Clock.Real + withinSeconds; !condition(); Tick())
            if (Clock.Real >= deadline)
                return false;
        return true;
    }

    /// <summary>Waits for something to turn up, and returns it.</summary>
    public T WaitFor<T>(
        Func<T?> find,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(find))] string what = ""
    )
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()).Exists(), withinSeconds, what);
        return found!;
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlayFailure($"Expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    public void ExpectNear(
        double expected,
        double actual,
        double tolerance = 0.01,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    ) => Expect(Math.Abs(expected - actual) <= tolerance, $"{what} to be {expected} ± {tolerance}, but it is {actual}");

    /// <summary>Keeps a value for a later launch of the same play.</summary>
    public void Remember<T>(string key, T value)
    {
        var notes = Document.Read(NotesFile);
        notes.Set(key, value);
        notes.Write(NotesFile);
    }

    public T Recall<T>(string key)
    {
        Expect(Document.Read(NotesFile).Contains(key), $"an earlier launch to have remembered \"{key}\"");
        return Recall(key, default(T)!);
    }

    /// <summary>Exits the game as the process would, without asking it to save.</summary>
    public void Finish()
    {
        CurrentStep = "exit";
        Remember(nameof(Clock.DeviceDate), Clock.DeviceDate.AddMinutes(1));
        var untranslated = string.Join(", ", Strings.MissingKeys);
        Expect(untranslated == "", $"an English text for {untranslated}");
        Runtime.Stop();
        FailOnFaults();
    }

    static T Recall<T>(string key, T fallback) => Document.Read(NotesFile).Get(key, fallback);

    /// <summary>Whether logged exceptions are kept for <see cref="TakeFaults"/> instead of failing the play at once.</summary>
    public bool CollectsFaults { get; set; }

    /// <summary>The exceptions logged since the last call.</summary>
    public List<string> TakeFaults()
    {
        var taken = faults.ToList();
        faults.Clear();
        return taken;
    }

    void FailOnFaults()
    {
        if (faults.Count > 0 && !CollectsFaults)
            throw new PlayFailure("The game logged an exception:\n" + string.Join('\n', faults));
    }

    void NoteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            faults.Add(message);
        else if (level != LogLevel.Info)
            Console.WriteLine($"             {level}: {message}");
    }
}
