namespace Forecourt.Game.Activities;

/// <summary>
/// Where the player ends a day: from one in the afternoon on, or at the tutorial's step, sleeping fades the screen out,
/// moves the calendar on a day, wakes the player at the alarm time and saves. With the hammer out, holding the second
/// input and moving the mouse up or down sets the alarm between 07:00 and 12:00.
/// </summary>
public sealed class Bed : Component, IInteractable, IPartState
{
    public const string AwakeTimeKey = "AwakeTime";
    public const float EarliestAlarm = 7;
    public const float LatestAlarm = 12;

    /// <summary>The first hour at which a player past the tutorial may sleep.</summary>
    public const int FirstSleepyHour = 13;

    const float FadeOutSeconds = 1;
    const float FadeInSeconds = 2;
    const float AsleepSeconds = 4;
    const float WakingSeconds = 5;
    const float BlackScreenGuardSeconds = 10;
    const float AlarmDragRate = 10;

    public bool sleeping;
    public float awakeTime = 9;

    /// <summary>Keeps the alarm time in the slot itself; a bed that is a placed part keeps it in its record instead.</summary>
    public bool manualSave;

    Routine? alarmHold;

    public int InteractKey => Hammer.Active ? 1 : 0;

    public bool Usable => IsEnabled && !sleeping && Pickable.current is null;

    /// <summary>Whether sleeping is allowed now.</summary>
    public static bool MaySleep =>
        TutorialManager.IsCompleted() ? SkyClock.Hour >= FirstSleepyHour : TutorialManager.IsActive(TutorialType.Sleep);

    /// <summary>The time as "09:30", its minutes cut, not rounded.</summary>
    public static string FormatTime(float hours)
    {
        var span = TimeSpan.FromHours(hours);
        return string.Format("{0:D2}:{1:D2}", (int)span.TotalHours, span.Minutes);
    }

    public static float ClampAlarm(float hours) => Math.Clamp(hours, EarliestAlarm, LatestAlarm);

    public void Interact()
    {
        if (Hammer.Active)
        {
            alarmHold?.Stop();
            alarmHold = Run(HoldAlarm());
            return;
        }
        if (MaySleep)
            SleepingFun();
    }

    public void Show()
    {
        if (Hammer.Active)
        {
            Prompt.Write(PromptLine.Second, PromptText("Hold to Change Alarm Time", 1, withTime: true));
            return;
        }
        var (key, named, withTime) = SleepPrompt(
            SkyClock.Hour,
            TutorialManager.IsCompleted(),
            TutorialManager.IsActive(TutorialType.Sleep)
        );
        Prompt.Write(PromptLine.Main, named ? PromptText(key, 0, withTime) : Strings.Get("UI", key));
    }

    /// <summary>
    /// What the bed offers without the hammer: whether the text names the key, and whether it shows the alarm. It offers
    /// sleep only where <see cref="MaySleep"/> allows it, so the tutorial never refuses what the prompt promised.
    /// </summary>
    public static (string Key, bool Named, bool WithTime) SleepPrompt(
        int hour,
        bool tutorialCompleted,
        bool sleepStep
    ) =>
        (tutorialCompleted || sleepStep) && hour >= FirstSleepyHour ? ("Press to Sleep", true, true)
        : !tutorialCompleted && sleepStep ? ("Press to Sleep", true, false)
        : ("You cant sleep right now", false, false);

    public void SleepingFun()
    {
        sleeping = true;
        GameManager.instance.Run(Sleep());
        GameManager.instance.After(BlackScreenGuardSeconds, CheckBlackScreen);
        TutorialManager.Complete(TutorialType.Sleep);
    }

    /// <summary>Lifts a fade that is still running long after the player fell asleep, so the screen can't stay black.</summary>
    public static void CheckBlackScreen()
    {
        if (FadeController.Instance is { IsFinish: false } fader)
            fader.ForceDisable();
    }

    /// <summary>
    /// Moves the calendar to the morning after the day of falling asleep, at the alarm time, with every daily handler
    /// run on the way. A midnight that the clock already struck while the screen went dark is not struck again.
    /// </summary>
    public static void PassNight(float alarm, int fellAsleepOn)
    {
        if (SkyClock.Day <= fellAsleepOn)
        {
            SkyClock.Day = fellAsleepOn + 1;
            SkyClock.RaiseDayPassed();
        }
        SkyClock.RaiseDayBroke();
        SkyClock.TimeOfDay = alarm;
    }

    public void Save(BuildingPart.SaveSettings record) => record.Set(BuildingPart.FloatField.AwakeTime, awakeTime);

    public void Restore(BuildingPart.SaveSettings record) =>
        awakeTime = ClampAlarm(record.Get(BuildingPart.FloatField.AwakeTime, awakeTime));

    protected override void Started()
    {
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Disabled()
    {
        // A scene that closes may have taken the HUD first.
        if (
            UIManager.instance.IfExists() is not { } ui
            || !ui.interactText.Exists()
            || !ui.thirdInteractionText.Exists()
        )
            return;
        Prompt.Hide(PromptLine.Third);
        ResetBar(ui.interactionSlider);
        Prompt.Hide(PromptLine.Main);
    }

    protected override void Destroyed()
    {
        SaveManager.OnSave -= OnSave;
        SaveManager.OnLoad -= OnLoad;
    }

    void OnSave(SlotCopy slot)
    {
        if (manualSave)
            slot.Set(AwakeTimeKey, awakeTime);
    }

    void OnLoad()
    {
        if (manualSave)
            awakeTime = ClampAlarm(Slots.Read(AwakeTimeKey, awakeTime));
    }

    string PromptText(string key, int interactKey, bool withTime)
    {
        var text = Strings.Get("UI", key, StarterAssetsInputs.GetInteractName(interactKey));
        return withTime ? $"{text}\n{FormatTime(awakeTime)}" : text;
    }

    IEnumerable<Wait> HoldAlarm()
    {
        var bar = UIManager.instance.interactionSlider;
        // The bar runs from the earliest alarm to the latest.
        bar.Max = LatestAlarm - EarliestAlarm;
        var time = awakeTime;
        try
        {
            while (StarterAssetsInputs.instance.GetInteract(1))
            {
                bar.Value = time - EarliestAlarm;
                time = ClampAlarm(time + StarterAssetsInputs.instance.look.Y * Clock.FixedStep * AlarmDragRate);
                awakeTime = time;
                Prompt.Write(PromptLine.Third, FormatTime(time));
                yield return Wait.NextTick;
            }
        }
        finally
        {
            Prompt.Hide(PromptLine.Third);
            ResetBar(bar);
        }
    }

    static void ResetBar(ProgressBar bar)
    {
        bar.Max = 1;
        bar.Value = 0;
    }

    IEnumerable<Wait> Sleep()
    {
        var fellAsleepOn = SkyClock.Day;
        var fader = FadeController.Instance;
        fader?.sleepingTxt.Active = true;
        fader?.FadeOut(FadeOutSeconds);
        Guard.Run(() => SoundManager.PlaySound(SoundManager.SoundType.Sleeping, 0.2f));
        yield return Wait.RealSeconds(FadeOutSeconds);

        MyAdsScript.Instance?.ShowMRecAD();
        Guard.Run(() =>
        {
            OrderManager.instance.IfExists()?.lastSleepDay = 0;
            UIManager.instance.IfExists()?.canEyeBlink = true;
        });
        for (var asleep = 0f; asleep < AsleepSeconds; asleep += Clock.Delta)
        {
            // The pause menu would stop the clock that this count runs on.
            if (UIManager.instance.IfExists()?.menuObject is { Active: true } menu)
                menu.Active = false;
            yield return Wait.NextTick;
        }

        PassNight(awakeTime, fellAsleepOn);
        Guard.Run(() => SoundManager.PlaySound(SoundManager.SoundType.Alarm, 0.5f));
        Guard.Run(() => SaveManager.instance.IfExists()?.Save(force: true));
        yield return Wait.RealSeconds(WakingSeconds);

        fader?.FadeIn(FadeInSeconds);
        sleeping = false;
        MyAdsScript.Instance?.HideMrecAD();
        fader?.sleepingTxt.Active = false;
    }
}
