/*
 * Starts, ends, saves and restores the one station event that can run at a time. Each new day
 * OnDayPassed either ends an event that has reached its last day or, when none runs, checks
 * whether the wait since the last one is over. OnEvent draws the event, then updates the HUD text
 * and the snow from it. Other code asks IsEventActive and GetMultipliedValue for its effect.
 */
namespace Forecourt.Game.Core;

/// <summary>Runs the station events, which change prices, customers or the weather for two or three days.</summary>
public sealed partial class EventManager : Component
{
    public static EventManager instance = null!;

    /// <summary>The day on which the last event started or ended.</summary>
    public int lastEventDay;
    /// <summary>
    /// Days to wait, counted from lastEventDay; every new event draws the next wait.
    /// </summary>
    public int eventDelay = 2;

    /// <summary>Longer than the longest wait that a new delay draws.</summary>
    const int MostEventDelay = 30;
    public Event? currentEvent;

    /// <summary>
    /// An end day of 0 counts as no event, just like null.
    /// </summary>
    public bool IsEventActive() => currentEvent is { eventEndDay: > 0 };

    public bool IsEventActive(EventType type) => IsEventActive() && currentEvent!.eventType == type;

    /// <summary>A value raised or lowered by the current event's percentage.</summary>
    public float GetMultipliedValue(float value, bool add)
    {
        // With 15 percent, a value of 200 becomes 230 when raised and 170 when lowered. Without an
        // event the change is 0 and the value comes back as it was.
        var change = value * (currentEvent?.floatData ?? 0) / 100;
        return add ? value + change : value - change;
    }

    /// <summary>
    /// Gives 0 when there is no event, because the current day then stands in for the end day.
    /// </summary>
    public int RemainingDay() => (currentEvent?.eventEndDay ?? SkyClock.Day) - SkyClock.Day;

    public void OnEvent(EventType type)
    {
        // Must come first, since the text and the snow below are both worked out from
        // currentEvent.
        currentEvent = Draw(type);
        eventDelay = Chance.Through(3, 5);
        lastEventDay = SkyClock.Day;
        SoundManager.PlaySound(SoundManager.SoundType.NewEvent, 1);
        UpdateEventText();
        OnEventStarted();
    }

    public void OnEventEnded()
    {
        DisableWhenSnow.ShowSnow(false);
        currentEvent = null;
        // Overwrites the start day, so the wait for the next event runs from the end of this one.
        lastEventDay = SkyClock.Day;
    }

    protected override void Created() => instance = this;

    protected override void Started()
    {
        SkyClock.DayPassed += OnDayPassed;
        SaveManager.OnSave += OnSave;
        SaveManager.OnLoad += OnLoad;
    }

    protected override void Tick()
    {
        if (Runtime.IsDevelopmentBuild && Devices.WasPressed(Key.F7))
            OnEvent(
                IsEventActive(EventType.ExtremeColdness) ? EventType.ExtremeTemperature : EventType.ExtremeColdness
            );
    }

    void OnDayPassed()
    {
        if (!TutorialManager.IsCompleted() || !UISettingsManager.events)
            return;
        // Ending and starting are separate branches, so a day that ends an event doesn't also
        // start one.
        if (!IsEventActive())
            StartEventIfDue();
        else if (RemainingDay() <= 0)
            OnEventEnded();
        UpdateEventText();
    }

    void StartEventIfDue()
    {
        // With the last event on day 10 and a delay of 3, days 11 and 12 return here and day 13
        // goes on.
        if (SkyClock.Day < lastEventDay + eventDelay)
            return;
        // With a connected chat the start is handed to it, and no kind is picked here.
        if (ExampleIRCListener.instance is { IsConnected: true } chat)
            chat.OnTwitchEventStarted();
        else
            OnEvent(Chance.Pick(Enum.GetValues<EventType>()));
    }

    void OnEventStarted()
    {
        // Any kind other than extreme cold hides the snow, as does turning the snow visual off in
        // the settings.
        if (IsEventActive())
            DisableWhenSnow.ShowSnow(IsEventActive(EventType.ExtremeColdness) && UISettingsManager.snowVisual);
    }

    void UpdateEventText()
    {
        if (!IsEventActive() || !UIManager.instance.Exists())
            return;
        UIManager.instance.currentEventName.Bind(
            "UI",
            $"EventType_{currentEvent!.eventType}",
            $"{currentEvent.floatData:0}",
            RemainingDay()
        );
    }

    void OnSave(SlotCopy slot)
    {
        slot.Set("CurrentEvent", currentEvent);
        slot.Set("lastEventDay", lastEventDay);
        slot.Set("eventDelay", eventDelay);
    }

    void OnLoad()
    {
        currentEvent = Slots.Read<Event?>("CurrentEvent", null);
        lastEventDay = Slots.Read("lastEventDay", 0, 0, Stored.MostCount);
        // A save without this entry keeps the current delay.
        eventDelay = Slots.Read("eventDelay", eventDelay, 0, MostEventDelay);
        UpdateEventText();
        // Run after the event is read, so that a loaded cold spell brings its snow back.
        OnEventStarted();
        Weather.Settle();
    }
}
