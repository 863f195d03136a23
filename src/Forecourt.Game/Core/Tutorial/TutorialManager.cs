namespace Forecourt.Game.Core;

/// <summary>Leads a new player through the steps of the tutorial, and tells the rest of the game how far it has come.</summary>
public sealed partial class TutorialManager : Component
{
    public const string RefusalNotice = "You need to complete tutorial first";

    const float RefusalSeconds = 5;

    public static TutorialManager instance = null!;
    public static double lastTutorialNotificationTime;

    /// <summary>The kind and the index of the step last started.</summary>
    public TutorialType current;
    public int currentTutId;
    public Tutorial[] tutorials = [];

    public Tutorial? CurrentStep => currentTutId < tutorials.Length ? tutorials[currentTutId] : null;

    /// <summary>Whether the task card shows a step, which a later hint does after the tutorial is over.</summary>
    public static bool IsPanelShown => UIManager.instance.Exists() && UIManager.instance.tutorialCanvasGroup.Alpha > 0;

    static bool IsSwitchedOff => !UISettingsManager.tutorial || DifficultyManager.IsSandbox;

    /// <summary>No step can lock anything: there are none, or only the later hints are left.</summary>
    static bool IsPastCoreSteps => GetTutorial(instance?.current ?? default) is not { requiredDay: <= 0 };

    /// <summary>Whether the tutorial is over.</summary>
    public static bool IsCompleted() => IsPastCoreSteps || DifficultyManager.IsSandbox || !IsPanelShown;

    /// <summary>Whether a step no longer stands in the player's way.</summary>
    public static bool IsCompleted(TutorialType type) =>
        IsSwitchedOff || IsPastCoreSteps || instance.Find(type) is { completed: true };

    public static bool IsActive(TutorialType type) => !IsCompleted() && instance.current == type;

    /// <summary>The first step of that kind, else the first of all; null only where there are no steps.</summary>
    public static Tutorial? GetTutorial(TutorialType type) =>
        instance is { tutorials: [var first, ..] } ? instance.Find(type) ?? first : null;

    /// <summary>Completes the first open step of that kind, which need not be the current one.</summary>
    public static void Complete(TutorialType type)
    {
        if (instance?.Find(type, onlyOpen: true) is not { } step)
            return;
        step.OnComplete();
        TutorialEvents(type);
    }

    /// <summary>Says that the tutorial comes first, but not more often than every few seconds.</summary>
    public static void NotifyRefusal()
    {
        if (Clock.Now <= lastTutorialNotificationTime + RefusalSeconds)
            return;
        lastTutorialNotificationTime = Clock.Now;
        Notice.Show(RefusalNotice);
    }

    public void OnUpdate(TutorialType type, string description)
    {
        if (type == current)
            Find(type, onlyOpen: true)?.OnUpdate(description);
    }

    protected override void Created()
    {
        instance = this;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Started()
    {
        Find(TutorialType.PlaceCloset)?.OnCompleteAction += () => Run(RushToEvening());
        SkyClock.DayPassed += OnDayPassed;
    }

    Tutorial? Find(TutorialType type, bool onlyOpen = false)
    {
        foreach (var step in tutorials)
            if (step.tutorialType == type && !(onlyOpen && step.completed))
                return step;
        return null;
    }
}
