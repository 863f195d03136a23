using System.Globalization;

namespace Forecourt.Engine;

/// <summary>The engine as a whole: its start, its one fixed tick, and what the app and its host tell each other.</summary>
public static class Runtime
{
    /// <summary>Raised when the app goes to the background: its window is minimised or about to close.</summary>
    public static event Action? Backgrounded;

    /// <summary>Raised when the window gains or loses the keyboard focus.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Asked after every tick once quitting is requested; the app stays while any handler answers true.</summary>
    public static event Func<bool>? DelaysQuit;

    /// <summary>Raised after all of a tick's hooks and routines, for state that must last exactly one.</summary>
    public static event Action? TickEnded;

    /// <summary>Switches on the developer tools. Off for players.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Whether the host should stop ticking and exit.</summary>
    public static bool HasQuit
    {
        get
        {
            if (!QuitRequested)
                return false;
            foreach (var delays in Delegate.EnumerateInvocationList(DelaysQuit))
                if (delays())
                    return false;
            return true;
        }
    }

    /// <summary>Puts the engine into the state of a fresh process, with an empty scene.</summary>
    public static void Start(int seed)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Scene.Reset();
        PhysicsWorld.Reset();
        TickLists.Reset();
        Scheduler.Reset();
        Graveyard.Reset();
        Clock.Reset();
        Devices.Reset();
        Mixer.Reset();
        Log.Reset();
        Slots.Reset();
        Preferences.Reset();
        Secrets.Reset();
        Display.Reset();
        UiSystem.Reset();
        RenderSettings.Reset();
        Chance.Seed(seed);
        (Backgrounded, FocusChanged, DelaysQuit, TickEnded) = (null, null, null, null);
        IsDevelopmentBuild = QuitRequested = false;
    }

    /// <summary>Advances everything by one sixtieth of a second.</summary>
    public static void Tick()
    {
        Clock.BeginTick();
        Devices.Poll();
        Guard.Run(UiSystem.TakeInput);
        ActionMap.DeliverAll();

        TickLists.StartNew();
        Clock.CatchUpPhysics(StepPhysics);
        TickLists.StartNew();
        TickLists.Run(Hook.Tick);

        Scheduler.Resume(ResumePoint.Tick);
        Scheduler.FireDueCalls();
        Animator.StepAll();

        TickLists.Run(Hook.LateTick);
        Scheduler.Resume(ResumePoint.EndOfFrame);

        Guard.Raise(TickEnded);
        Mixer.Step();
        Graveyard.DestroyDue();
        Scene.ContinueLoading();
        Preferences.FlushWhenSettled();
    }

    /// <summary>The host's last call before the process exits.</summary>
    public static void Stop()
    {
        Scene.Reset();
        Preferences.Flush();
    }

    public static void Quit() => QuitRequested = true;

    public static void NotifyBackgrounded() => Guard.Raise(Backgrounded);

    public static void NotifyFocus(bool focused) => Guard.Raise(FocusChanged, focused);

    /// <summary>The player closed the window: the game gets its chance to save, and then quits.</summary>
    public static void NotifyClosing()
    {
        if (QuitRequested)
            return;
        Quit();
        NotifyBackgrounded();
    }

    static void StepPhysics()
    {
        TickLists.Run(Hook.PhysicsTick);
        PhysicsWorld.Step();
        Scheduler.Resume(ResumePoint.PhysicsStep);
    }
}
