/*
 * Checks when the bed offers sleep, what its alarm shows, and what a night does to the clock, the
 * daily events, the tutorial and the save. Begin opens a scene with three tutorial steps, and
 * completing them in order moves the bed from refusing, through the sleep step, to the rule that
 * goes by the hour. Tests set the SkyClock directly and then tick through the sleep.
 */
namespace Forecourt.Game.Tests;

public sealed class BedTests : CoreTest
{
    /// <summary>
    /// After the tutorial, 13 is the first hour that offers sleep. The sleep step offers it at any
    /// hour, but the time joins the prompt only at the later hours: not at 12, though at 23.
    /// </summary>
    [Theory]
    [InlineData(12, true, false, "You cant sleep right now", false, false)]
    [InlineData(13, true, false, "Press to Sleep", true, true)]
    [InlineData(12, false, true, "Press to Sleep", true, false)]
    [InlineData(23, false, true, "Press to Sleep", true, true)]
    // Before the tutorial's sleep step the bed refuses at any hour, and the prompt says so.
    [InlineData(12, false, false, "You cant sleep right now", false, false)]
    [InlineData(13, false, false, "You cant sleep right now", false, false)]
    public void ThePromptOffersSleepOnlyWhenItCanBeHad(
        int hour,
        bool tutorialCompleted,
        bool sleepStep,
        string key,
        bool named,
        bool withTime
    ) => Assert.Equal((key, named, withTime), Bed.SleepPrompt(hour, tutorialCompleted, sleepStep));

    /// <summary>
    /// Minutes are cut off, not rounded: 11.999 hours is 11 hours and 59.94 minutes, and shows
    /// 11:59.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "09:30")]
    [InlineData(11.999f, "11:59")]
    [InlineData(7, "07:00")]
    public void TheAlarmShowsHoursAndWholeMinutes(float hours, string shown) =>
        Assert.Equal(shown, Bed.FormatTime(hours));

    [Fact]
    public void SleepIsAllowedAtTheTutorialsStepAndAfterItFromOneOClock()
    {
        Begin();
        SkyClock.TimeOfDay = 9;
        Assert.False(Bed.MaySleep);
        // This brings up the sleep step, which allows sleep even at 9.
        TutorialManager.Complete(TutorialType.OpenEmails);
        Assert.True(Bed.MaySleep);

        // With every step done, only the hour decides: 12.99 is refused and 13 allowed.
        TutorialManager.Complete(TutorialType.Sleep);
        TutorialManager.Complete(TutorialType.RepairRoof);
        Assert.True(TutorialManager.IsCompleted());
        SkyClock.TimeOfDay = 12.99f;
        Assert.False(Bed.MaySleep);
        SkyClock.TimeOfDay = 13;
        Assert.True(Bed.MaySleep);
    }

    [Theory]
    [InlineData(10, false)]
    // Midnight strikes while the screen is dark: that is the night that passes, not one more.
    [InlineData(23.9f, true)]
    public void SleepingWakesOnTheNextDayAtTheAlarmAfterTheDailyHandlersAndASave(float bedtime, bool midnightInTheDark)
    {
        Begin();
        var bed = new Entity("Bed").Add(new Bed { awakeTime = 8.5f });
        TutorialManager.Complete(TutorialType.OpenEmails);
        SkyClock.Day = 5;
        SkyClock.TimeOfDay = bedtime;
        var (dayPassed, nights) = (0, 0);
        SkyClock.DayPassed += () => dayPassed++;
        SkyClock.NightFell += () => nights++;
        var savedBefore = SaveManager.instance.lastSaveTime;

        bed.Interact();
        Assert.True(bed.sleeping && !bed.Usable);
        TickSeconds(1.5f);
        // Adds twelve minutes, taking 23.9 past midnight into day 6. The clock has then counted
        // the day itself, so waking must not add another.
        if (midnightInTheDark)
            SkyClock.Advance(TimeSpan.FromHours(0.2));
        // A menu opened during the sleep has to be closed again by the bed within two ticks.
        UIManager.instance.menuObject.Active = true;
        Tick(2);
        Assert.False(UIManager.instance.menuObject.Active);
        TickSeconds(11);

        // From day 5 with the alarm at 8.5, both bedtimes lead to day 6 at 08:30, with one day
        // passed and no nightfall raised.
        Assert.Equal((6, 8, 30), (SkyClock.Day, SkyClock.Hour, SkyClock.Date.Minute));
        Assert.Equal((1, 0), (dayPassed, nights));
        Assert.False(bed.sleeping);
        Assert.True(TutorialManager.IsCompleted(TutorialType.Sleep));
        Assert.NotEqual(savedBefore, SaveManager.instance.lastSaveTime);
    }

    [Fact]
    public void OutsideItsTimeTheBedDoesNothing()
    {
        Begin();
        var bed = new Entity("Bed").Add<Bed>();
        SkyClock.TimeOfDay = 10;
        bed.Interact();
        // Long enough for a whole sleep to have run, so an unchanged day and hour show that none
        // began.
        TickSeconds(12);
        Assert.Equal((false, 1, 10), (bed.sleeping, SkyClock.Day, SkyClock.Hour));
    }

    /// <summary>
    /// Saved alarms are held between 7 and 12, so 15 loads as 12 and 3 as 7. An alarm that was not
    /// saved leaves the 10 that the reloaded scene's bed is built with.
    /// </summary>
    [Theory]
    [InlineData(15, true, 12)]
    [InlineData(3, true, 7)]
    [InlineData(8, true, 8)]
    [InlineData(8, false, 10)]
    public void TheHomesAlarmComesBackWithinItsRange(float stored, bool saved, float loaded)
    {
        Begin();
        new Entity("Bed").Add(new Bed { manualSave = saved, awakeTime = stored });
        Tick();

        SaveAndReload(stage =>
        {
            AddSteps(stage);
            stage.AddChild("Bed").Add(new Bed { manualSave = true, awakeTime = 10 });
        });

        Assert.Equal(loaded, Scene.Find<Bed>()!.awakeTime);
    }

    static void Begin()
    {
        OpenScene(AddSteps);
        WaitForLoad();
    }

    static void AddSteps(Entity stage) =>
        TutorialStage.Add(
            stage,
            new() { tutorialType = TutorialType.OpenEmails },
            new() { tutorialType = TutorialType.Sleep },
            new() { tutorialType = TutorialType.RepairRoof }
        );
}
