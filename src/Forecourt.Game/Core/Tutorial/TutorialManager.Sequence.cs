/*
 * Chooses which tutorial step runs and handles what follows the last one. Next takes the first
 * step in array order that CanStart allows; with none to start, it celebrates if the card was
 * still showing, then hides it. OnLoad calls Next once the slot is read, and OnDayPassed calls it
 * again for steps that waited for a later day.
 */
namespace Forecourt.Game.Core;

public sealed partial class TutorialManager
{
    const float FirstDayMinutes = 300;
    const float RushedDayMinutes = 0.3f;
    const int BedtimeHour = 21;
    const float EndMailDelay = 5;

    /// <summary>Starts the next step that can start, or ends the tutorial.</summary>
    public void Next()
    {
        // Until the slot is read nobody knows which steps are done.
        if (SaveManager.IsWaitingToLoad)
            return;
        if (!IsSwitchedOff && Array.Find(tutorials, CanStart) is { } step)
        {
            // Both are set before OnStart, so that what it triggers finds the new step through
            // CurrentStep, which uses currentTutId as an index into tutorials.
            current = step.tutorialType;
            currentTutId = step.currentTutIds;
            step.OnStart();
            return;
        }
        // Must come before HidePanel, whose zero alpha makes IsPanelShown false.
        if (!IsSwitchedOff && IsPanelShown)
            Celebrate();
        HidePanel();
    }

    /// <summary>Gives the first day all the time it needs, and later ones the difficulty's length.</summary>
    public void ApplyDayLength() =>
        SkyClock.DayLength =
            UISettingsManager.tutorial && SkyClock.Day <= 1
                ? FirstDayMinutes
                : DifficultyManager.instance.GetCycleLengthMultiplier();

    /// <summary>
    /// A step refused here is passed over, not waited for, so later ones can start before it.
    /// </summary>
    static bool CanStart(Tutorial step) =>
        !step.completed
        && SkyClock.Day >= step.requiredDay
        && step.tutorialType switch
        {
            TutorialType.UpgradeWC => false,
            TutorialType.HirePumper => Camera.Main is { } camera
                && StationManager.GetNearest(camera.Position) is { workers.Count: 0 },
            TutorialType.UpgradePump => !UpgradeablePump.IsUpgradePumpCompleted(),
            _ => true,
        };

    /// <summary>
    /// Also makes IsCompleted() true, since IsPanelShown reads this alpha.
    /// </summary>
    static void HidePanel() => UIManager.instance.IfExists()?.tutorialCanvasGroup.Alpha = 0;

    static IEnumerable<Wait> RushToEvening()
    {
        var dayLength = SkyClock.DayLength;
        SkyClock.DayLength = RushedDayMinutes;
        while (SkyClock.Hour < BedtimeHour)
        {
            // The wait lets the clock advance; without it the loop would never see the hour
            // change.
            yield return Wait.Seconds(0.01f);
            SkyClock.MainLight -= 0.001f;
        }
        SkyClock.DayLength = dayLength;
        // Lands on exactly 0 however many passes ran; 200 of them take off only 0.2.
        SkyClock.MainLight = 0;
    }

    void Celebrate()
    {
        Notice.Show("Congratz! You completed the tutorial");
        SkyClock.DayLength = DayNightDisableObjects.DaytimePace;
        After(EndMailDelay, OnTutorialEndedMail);
    }

    void OnDayPassed()
    {
        // A showing card means a step is under way, which Next could start over.
        if (!IsPanelShown && !IsSwitchedOff && Array.Exists(tutorials, step => !step.completed))
            Next();
    }

    void OnTutorialEndedMail()
    {
        MailManager.SendOnce(
            "Uncle",
            "We are proud to say that you have finally successfully opened your business. Remember, there is a lot to "
                + "do around. Consider improving your station, expand your market, upgrade your pumps, renew your "
                + "toilet, hire new employees! Such developments will attract more and wealthier customers to the station."
        );
        AchievementManager.SetAchievement("Educated");
    }

    void CheckStartMail() =>
        MailManager.SendOnce(
            "Mother",
            "Hello Son, after your father died, he was only able to leave his car to us. Sell that car and get some "
                + "money and get yourself a job. Otherwise i don't know how much longer we can last."
        );
}
