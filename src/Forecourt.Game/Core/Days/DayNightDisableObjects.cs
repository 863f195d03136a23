namespace Forecourt.Game.Core;

/// <summary>Swaps two sets of objects at sunset and sunrise, and sets the pace of the clock once the tutorial is over.</summary>
public sealed class DayNightDisableObjects : Component
{
    /// <summary>The minutes that a whole day would take at the pace of the daytime, and of the night.</summary>
    public const float DaytimePace = 25;
    public const float NightPace = 60;

    public Entity[] disableObjectsWhenNight = [];
    public Entity[] disableObjectsWhenDay = [];

    /// <summary>Nothing is taken away from under the player's hands.</summary>
    static bool IsPlayerBusy =>
        PlayerController.instance is { currentInteractable: not null }
        || UIManager.instance is { interactionSlider.Value: > 0 };

    protected override void Started()
    {
        SkyClock.NightFell += OnNightTime;
        SkyClock.DayBroke += OnDayTime;
        SaveManager.OnLoad += OnLoad;
    }

    void OnLoad()
    {
        if (SkyClock.IsNight)
            OnNightTime();
    }

    void OnNightTime() => BeginSwitch(night: true);

    void OnDayTime() => BeginSwitch(night: false);

    void BeginSwitch(bool night)
    {
        if (TutorialManager.IsCompleted())
            SkyClock.DayLength = night ? NightPace : DaytimePace;
        // A switch that is still waiting would otherwise undo this one.
        StopRoutines();
        Run(Switch(night));
    }

    IEnumerable<Wait> Switch(bool night)
    {
        while (IsPlayerBusy || (!night && Poker.IsNearPlayer))
            yield return Wait.NextTick;
        foreach (var entity in disableObjectsWhenNight)
            entity.IfExists()?.Active = !night;
        foreach (var entity in disableObjectsWhenDay)
            entity.IfExists()?.Active = night;
    }
}
