/*
 * Shows the day and the time on the HUD and runs the work due when a day begins. The day handler
 * is connected only once a save has loaded, and OnLoad then calls it by hand for the loaded day.
 * From there OnDayPassed updates the label, reports the day, makes the offers the remote
 * configuration allows and asks for an ad break. The time text is renewed separately from Tick.
 */
namespace Forecourt.Game.Core;

/// <summary>The HUD's day and clock, and what has to be done once on each day.</summary>
public sealed class DayTimeUI : Component
{
    public required Label dayText;
    public required Label timeText;
    public double lastMinuteUpdate;

    /// <summary>The day changes seen in this scene; the first is the one that the load brings.</summary>
    int daysSeen;

    public static string NameOfDay(int day) => $"{Strings.Get("UI", "DAY")} {day}";

    protected override void Created() => Strings.LocaleChanged += ShowDay;

    protected override void Destroyed() => Strings.LocaleChanged -= ShowDay;

    protected override void Started() => SaveManager.OnLoad += OnLoad;

    protected override void Tick()
    {
        // Limits the text to about one update a second instead of one each tick.
        if (Clock.Now > lastMinuteUpdate + 1)
            ShowTime();
    }

    static void ReportDay(int day)
    {
        // The order of the arms matters, as the first match wins. After the tutorial, day 3 has
        // its own name, day 10 gives "Day_10_start", and day 12 or day 50 gives null, so nothing
        // is sent.
        var name = (TutorialManager.IsCompleted(), day) switch
        {
            (true, 3) => "Day_3_Start",
            (true, < 50) when day % 5 == 0 => $"Day_{day}_start",
            (false, 1) => "Tutorial_Day_Start",
            (false, 2) => "Tutorial_Day_2_start",
            _ => null,
        };
        if (name is not null)
            FirebaseHandler.instance?.CustomEvents(name);
    }

    static void MakeOffers(RemoteConfig config, int day)
    {
        var screen = UIManager.instance;
        if (TutorialManager.IsCompleted() && config.rewarded_btn)
            screen.rewardedBtn.Active = true;
        foreach (var rateDay in (ReadOnlySpan<float>)[config.ingame_rate_us_days_one, config.ingame_rate_us_days_two])
            if (day == rateDay && AdConstants.shouldDisplayRateMenu)
                MyAdsScript.Instance?.PromptRateMenu();
        // Before the activation day the store buttons are left as they are; from that day on, one
        // setting picks which of the two is shown.
        if (day < config.store_activation_day)
            return;
        Log.Info("Active store");
        screen.storeBtnLeft.Active = config.store_btn_left;
        screen.storeBtnTop.Active = !config.store_btn_left;
    }

    void OnLoad()
    {
        SkyClock.DayPassed += OnDayPassed;
        OnDayPassed();
        ShowTime();
    }

    void ShowDay() => dayText.Text = NameOfDay(SkyClock.Day);

    void ShowTime()
    {
        lastMinuteUpdate = Clock.Now;
        timeText.Text = SkyClock.TimeText;
    }

    void OnDayPassed()
    {
        var day = SkyClock.Day;
        ShowDay();
        Log.Info($"Current day: {day}");
        ReportDay(day);
        if (TutorialManager.IsCompleted())
            GameManager.instance.myTutorialHandler?.TutorialCompleted();
        if (RemoteConfig.instance is { } config)
            MakeOffers(config, day);
        // The call made by the load brings the count to 1 and requests nothing; the next day
        // change makes it 2 and requests the break.
        if (++daysSeen > 1)
            AdBreak.DayEnd.Request();
    }
}
