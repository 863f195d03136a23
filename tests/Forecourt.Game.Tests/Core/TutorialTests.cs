/*
 * Tests how the tutorial moves through its steps, survives a save and affects the rest of the
 * game. AddSteps supplies five steps, of which PlaceCloset depends on OrderCloset and RepairRoof
 * waits for day 3; Begin opens a scene with them and waits for the load. Complete marks a step and
 * lets the manager pick the next open one. A day lasts 300 while the tutorial runs and 25 once it
 * is done, so DayLength shows which state the game is in.
 */
namespace Forecourt.Game.Tests;

public sealed class TutorialTests : CoreTest
{
    static TutorialManager Manager => TutorialManager.instance;

    [Fact]
    public void StepsRunInOrderEndOnceAndResumeOnTheirDay()
    {
        Begin();
        Assert.Equal(
            (true, false, 300),
            (TutorialManager.IsActive(TutorialType.OpenEmails), TutorialManager.IsCompleted(), SkyClock.DayLength)
        );

        // Completing a later step early is remembered but does not skip the current one. Once
        // OpenEmails is done, the manager passes over OrderCloset to PlaceCloset.
        TutorialManager.Complete(TutorialType.OrderCloset);
        Assert.Equal(TutorialType.OpenEmails, Manager.current);
        TutorialManager.Complete(TutorialType.OpenEmails);
        Assert.Equal(TutorialType.PlaceCloset, Manager.current);
        // GoHome is not among the steps, so it counts as open while the tutorial runs and as
        // completed afterwards.
        Assert.False(TutorialManager.IsCompleted(TutorialType.GoHome));

        // With Sleep done ahead, PlaceCloset is the last step possible on day 1. RepairRoof needs
        // day 3, so the tutorial counts as completed until then.
        TutorialManager.Complete(TutorialType.Sleep);
        SkyClock.TimeOfDay = 22;
        TutorialManager.Complete(TutorialType.PlaceCloset);
        Assert.Equal((true, 25), (TutorialManager.IsCompleted(), SkyClock.DayLength));

        SkyClock.Advance(TimeSpan.FromDays(2));
        Assert.Equal((TutorialType.RepairRoof, 1), (Manager.current, UIManager.instance.tutorialCanvasGroup.Alpha));
        // RepairRoof now runs, yet the tutorial still counts as completed, so a late step locks
        // nothing again.
        Assert.True(TutorialManager.IsCompleted() && TutorialManager.IsCompleted(TutorialType.GoHome));

        TutorialManager.Complete(TutorialType.RepairRoof);
        TickSeconds(6);
        Assert.Equal(["Mother", "Uncle"], MailManager.emails.Select(mail => mail.from));
    }

    /// <summary>
    /// OrderCloset is done in every case. If PlaceCloset, which needs it, is still open, the reload
    /// goes back to OrderCloset; if both are done, it goes on to Sleep. This holds up to day 10,
    /// and from day 11 the tutorial is over.
    /// </summary>
    [Theory]
    [InlineData(1, false, TutorialType.OrderCloset)]
    [InlineData(1, true, TutorialType.Sleep)]
    [InlineData(10, false, TutorialType.OrderCloset)]
    [InlineData(11, false, null)]
    public void ADependentStepComesBackOnlyWithItsParent(int day, bool placed, TutorialType? resumesAt)
    {
        Begin();
        if (placed)
            TutorialManager.Complete(TutorialType.PlaceCloset);
        TutorialManager.Complete(TutorialType.OpenEmails);
        TutorialManager.Complete(TutorialType.OrderCloset);
        SkyClock.Day = day;

        SaveAndReload(AddSteps);

        Assert.Equal(resumesAt, TutorialManager.IsCompleted() ? null : Manager.current);
    }

    /// <summary>
    /// From 9 o'clock the day runs forward to 21 and stops there; at 22 the hour stays. In both
    /// cases the day is still 1, its length is back at 300 and the main light is out.
    /// </summary>
    [Theory]
    [InlineData(9, 21)]
    [InlineData(22, 22)]
    public void PlacingTheToiletRushesToTheEveningUnlessItIsAlreadyLate(int hour, int endsAt)
    {
        Begin();
        new Entity("Sky").Add<DayCycle>();
        SkyClock.TimeOfDay = hour;
        TutorialManager.Complete(TutorialType.OpenEmails);
        TutorialManager.Complete(TutorialType.OrderCloset);
        TutorialManager.Complete(TutorialType.PlaceCloset);
        TickSeconds(15);

        Assert.Equal((1, endsAt, 300, 0), (SkyClock.Day, SkyClock.Hour, SkyClock.DayLength, SkyClock.MainLight));
    }

    [Fact]
    public void TheViewTurnsToTheTargetOfTheStepThatStarts()
    {
        Begin();
        var manager = GameManager.instance;
        var view = FirstPersonController.AddTo(manager.player).View;
        manager.player.Require<FirstPersonController>().Flies = true;
        var mover = manager.player.Add<LerpCameraVales>();
        manager.lookAtConstarint = new Entity("Look at").Add<LookAtTransform>().Entity;
        // Step 1 starts when step 0 is completed, so its target and turning must be set before
        // that.
        Manager.tutorials[1].camRotate = true;
        Manager.tutorials[1].lookAtTransform = new Entity("Target") { Position = new(5, 3, 0) };

        TutorialManager.Complete(TutorialType.OpenEmails);
        TickSeconds(1.1f);

        Assert.Equal(0, view.Head.Forward.AngleTo(Vector3.Right), 0.1f);
        // The component that turned the view has switched itself off, so it no longer moves the
        // player's view.
        Assert.False(mover.IsEnabled);
    }

    /// <summary>
    /// Three ways to have no tutorial: the Sandbox difficulty, the setting switched off, or a scene
    /// without steps. The day length goes by the setting alone, 25 when on and 50 when off.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.Difficulty.Sandbox, true, true)]
    [InlineData(DifficultyManager.Difficulty.Hard, false, true)]
    [InlineData(DifficultyManager.Difficulty.Medium, true, false)]
    public void NothingIsLockedWithoutATutorial(DifficultyManager.Difficulty difficulty, bool setting, bool hasSteps)
    {
        (MenuManager.difficulty, UISettingsManager.tutorial) = (difficulty, setting);
        OpenScene(hasSteps ? AddSteps : null);
        WaitForLoad();

        Assert.True(TutorialManager.IsCompleted() && TutorialManager.IsCompleted(TutorialType.Sleep));
        Assert.Equal(setting ? 25 : 50, SkyClock.DayLength);
    }

    [Fact]
    public void ASwitchOfDayAndNightWaitsForTheHoldAndOnlyTheLatestHappens()
    {
        Begin();
        var stall = new Entity("Night stall") { Active = false };
        new Entity("Switch").Add(new DayNightDisableObjects { disableObjectsWhenDay = [stall] });
        // A slider above zero stands for a hold in progress, which delays the switch between day
        // and night.
        UIManager.instance.interactionSlider.Value = 0.5f;
        Tick();

        SkyClock.RaiseDayBroke();
        // Night is raised last and must win: the stall, which is hidden by day, appears when the
        // hold ends.
        SkyClock.RaiseNightFell();
        Tick(5);
        Assert.Equal((false, 300), (stall.Active, SkyClock.DayLength));

        UIManager.instance.interactionSlider.Value = 0;
        Tick(5);
        Assert.True(stall.Active);
    }

    [Fact]
    public void ATabletHighlightShowsWhileItsStepRunsAndGoesWhenThatStepIsDone()
    {
        Begin();
        var (ring, stray) = (new Entity("Ring"), new Entity("Stray ring"));
        // The card starts inactive so that its step is listed before the component first becomes
        // active. The other card lists no step, so its ring must go dark.
        var card = new Entity("Card") { Active = false };
        card.Add(new TabletTutorialFeedback { visualTarget = ring }).tutorialType.Add(TutorialType.OpenEmails);
        new Entity("Other card").Add(new TabletTutorialFeedback { visualTarget = stray });
        card.Active = true;
        Tick();
        Assert.Equal((true, false), (ring.Active, stray.Active));

        TutorialManager.Complete(TutorialType.OpenEmails);
        // No tick comes in between, so the ring has to go out within the call to Complete.
        Assert.False(ring.Active);
    }

    static void Begin()
    {
        OpenScene(AddSteps);
        WaitForLoad();
    }

    /// <summary>
    /// TutorialStage.Add numbers the steps by position, so the dependent id 1 means OrderCloset.
    /// Inserting a step before it would require changing that id.
    /// </summary>
    static void AddSteps(Entity stage) =>
        TutorialStage.Add(
            stage,
            new() { tutorialType = TutorialType.OpenEmails },
            new() { tutorialType = TutorialType.OrderCloset, dependent = true },
            new()
            {
                tutorialType = TutorialType.PlaceCloset,
                haveDependicies = true,
                dependentTaskIds = [1],
            },
            new() { tutorialType = TutorialType.Sleep },
            new() { tutorialType = TutorialType.RepairRoof, requiredDay = 3 }
        );
}
