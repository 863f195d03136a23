/*
 * Plays the tutorial in the real game scene, checking both the data of its steps and how they
 * follow one another. The constructor opens the scene and waits for the save to load before any
 * test touches the managers. Tests reach a given step by completing the earlier ones through
 * TutorialManager, or by moving the player into a trigger volume, and then tick so that the game
 * can respond. They share the static instances of the game, read afresh through Manager and its
 * like.
 */
namespace Forecourt.Content.Tests.World;

public sealed class TutorialStepsTests : ContentTest
{
    /// <summary>
    /// The order matters: the managers are ready only once the save is loaded, and the extra time
    /// lets the opening settle before a test looks at it.
    /// </summary>
    public TutorialStepsTests()
    {
        Scene.Open(SceneNames.Game);
        TickUntil(() => SaveManager.IsLoaded);
        TickSeconds(1.5f);
    }

    static TutorialManager Manager => TutorialManager.instance;

    [Fact]
    public void Every_step_knows_its_place_has_a_text_and_comes_back_with_what_it_leads_to()
    {
        var steps = Manager.tutorials;
        // An id has to equal its index, because dependentTaskIds are used as indices into this
        // same array.
        Assert.Equal(Enumerable.Range(0, steps.Length), steps.Select(step => step.currentTutIds));
        // Each type occurs once, which the other tests rely on when they run up to a step by its
        // type.
        Assert.Equal(steps.Length, steps.DistinctBy(step => step.tutorialType).Count());
        Assert.DoesNotContain(steps, step => TutorialSteps.Awaiting.Contains(step.tutorialType));
        // A header that comes back unchanged from the lookup is taken to have no text.
        foreach (var step in steps)
            Assert.NotEqual(step.header, Strings.Get("Tutorial", step.header));

        // A step that leads to another comes before it, and is never saved on its own.
        foreach (var parent in steps.Where(step => step.haveDependicies))
            Assert.All(
                parent.dependentTaskIds,
                index => Assert.True(steps[index].dependent && index < parent.currentTutIds)
            );
        // The reverse of the check above: a dependent step that no other step leads to would never
        // be reached.
        Assert.All(
            steps.Where(step => step.dependent),
            step => Assert.Contains(steps, parent => parent.dependentTaskIds.Contains(step.currentTutIds))
        );

        // Only the last hint waits for a later day, so the core steps end in one go.
        Assert.Equal(
            [TutorialType.UpgradePump],
            steps.Where(step => step.requiredDay > 0).Select(step => step.tutorialType)
        );
    }

    [Fact]
    public void Every_hold_or_press_on_a_task_card_or_lesson_names_what_to_hold_or_press()
    {
        // "Hold at a junk heap" leaves a newcomer guessing which key; each one names its key.
        var texts = Manager
            .tutorials.SelectMany(step => new[] { step.header, step.description })
            .Where(key => key.Length > 0)
            .Select(key => Strings.Get("Tutorial", key));
        // Matches only when a preposition follows the verb directly, in any case: "Press to open"
        // fails, while "Press E to open" passes because the key stands between.
        Assert.All(texts, text => Assert.DoesNotMatch(@"(?i)\b(hold|press)\s+(at|on|in|to|for|and)\b", text));
    }

    [Fact]
    public void A_new_game_opens_on_the_mail_with_the_tablet_pointed_out_and_then_turns_to_the_fathers_car()
    {
        var hint = Scene.Find<TutorialVisualHandler>()!.tabVisual;
        Assert.Equal((TutorialType.OpenEmails, false), (Manager.current, TutorialManager.IsCompleted()));
        Assert.Contains("read your mail", UIManager.instance.tutorialNameText.Text);
        Assert.True(hint.ActiveInHierarchy);

        TutorialManager.Complete(TutorialType.OpenEmails);
        Tick();
        // A new game starts in the house, and stepping out of its door is the next step.
        Assert.Equal(TutorialType.ExitBuilding, Manager.current);
        Assert.False(hint.ActiveInHierarchy);
        var player = PlayerController.instance;
        Assert.True(player.Position.DistanceTo(Scene.Find<Bed>()!.Position) < 8);
        var door = Scene.FindAll<TutorialCompletePoint>().Single(point => point.type == TutorialType.ExitBuilding);
        // The step isn't completed by a call here: the player is put into the door's volume, and
        // the ticks let the trigger fire.
        player.MoveTo(door.Position);
        TickSeconds(0.5f);
        Assert.True(TutorialManager.IsCompleted(TutorialType.ExitBuilding));
        Assert.Equal(TutorialType.SellCar, Manager.current);
        var car = Scene.FindAll<CarStatus>().Single(car => car.startVehicle);
        Assert.True(car.carBodyOutline!.IsEnabled);
        // Time for the view to turn to the car before its direction is measured.
        TickSeconds(1.2f);
        var eye = PlayerController.instance.playerCamera.Entity;
        // With Y zeroed on both sides only the heading counts, so the car may lie lower than the
        // eye.
        Assert.True((eye.Forward with { Y = 0 }).AngleTo((car.Position - eye.Position) with { Y = 0 }) < 10);

        // Listing it ends the step and the outline with it.
        car.ChangeSellStatus();
        Assert.Equal(TutorialType.WaitForBuyer, Manager.current);
        Assert.False(car.carBodyOutline.IsEnabled);
    }

    [Fact]
    public void Walking_home_and_back_to_the_station_ends_the_rides_of_the_night()
    {
        // Stops before GoHome, so that step becomes the current one; this relies on the array
        // being in playing order.
        foreach (var step in Manager.tutorials.TakeWhile(step => step.tutorialType != TutorialType.GoHome))
            TutorialManager.Complete(step.tutorialType);
        var player = PlayerController.instance;
        var station = StationManager.stationManagers[0].Position;
        // The player is taken to the station first, so that the home volume is really entered
        // later. A second spent here must leave GoHome open.
        player.MoveTo(station + new Vector3(0, 0, 12));
        TickSeconds(1);
        Assert.Equal(TutorialType.GoHome, Manager.current);

        var home = Scene.Find<Bed>()!.Position;
        player.MoveTo(
            Scene.FindAll<TutorialCompletePoint>().Single(point => point.type == TutorialType.GoHome).Position
        );
        TickSeconds(0.5f);
        Assert.Equal(TutorialType.Sleep, Manager.current);
        // Sleep is completed by a call, without using the bed. The player waits beside it, away
        // from the station, so GoStation can't end before the walk back.
        player.MoveTo(home + new Vector3(1.25f, 0, 2.4f));
        TutorialManager.Complete(TutorialType.Sleep);
        Tick();
        Assert.Equal(TutorialType.GoStation, Manager.current);
        player.MoveTo(station + new Vector3(0, 0, 12));
        TickSeconds(0.5f);
        Assert.True(TutorialManager.IsCompleted(TutorialType.GoStation));
    }

    [Fact]
    public void The_core_steps_end_on_the_first_day_and_the_pump_upgrade_waits_for_the_second()
    {
        // Leaves out the one step that waits for a later day, so IsCompleted() speaks for the core
        // steps alone.
        foreach (var step in Manager.tutorials.Where(step => step.requiredDay == 0))
            TutorialManager.Complete(step.tutorialType);
        Assert.True(TutorialManager.IsCompleted());
        Assert.Equal(0, UIManager.instance.tutorialCanvasGroup.Alpha);

        SkyClock.Advance(TimeSpan.FromDays(1));
        Tick();
        Assert.Equal(TutorialType.UpgradePump, Manager.current);
        // The hint shows again although the tutorial still counts as completed: a late step
        // doesn't reopen it.
        Assert.True(UIManager.instance.tutorialCanvasGroup.Alpha > 0 && TutorialManager.IsCompleted());
    }

    [Fact]
    public void A_volume_completes_only_the_current_step_and_then_lights_up()
    {
        TutorialManager.Complete(TutorialType.OpenEmails);
        Tick();
        var player = PlayerController.instance.Position;
        // This volume surrounds the player but its step isn't due, while the next one belongs to
        // the current step but is 30 away. Neither may complete anything.
        var later = Volume(TutorialType.EquipHammer, player + new Vector3(0, 1, 0));
        var away = Volume(TutorialType.ExitBuilding, player + new Vector3(0, 1, 30));
        TickSeconds(0.5f);
        Assert.Equal(TutorialType.ExitBuilding, Manager.current);
        // The negated "or" demands both: the step is still open and the outline is still off.
        Assert.False(TutorialManager.IsCompleted(TutorialType.EquipHammer) || later.outlinable!.IsEnabled);

        // Bringing the volume to the player has to work just as walking into it does.
        away.Entity.Position = player + new Vector3(0, 1, 0);
        TickSeconds(0.5f);
        Assert.True(TutorialManager.IsCompleted(TutorialType.ExitBuilding) && away.outlinable!.IsEnabled);
        Assert.NotEqual(TutorialType.ExitBuilding, Manager.current);
    }

    [Theory]
    [InlineData(TutorialType.OrderCashRegister, "Cash Register")]
    [InlineData(TutorialType.OrderGasPump, "Gas Pump")]
    [InlineData(TutorialType.OrderCloset, "Closet")]
    [InlineData(TutorialType.OrderShelf, "Shelf")]
    [InlineData(TutorialType.OrderCola, "Cola")]
    public void An_order_step_opens_the_shop_on_its_items_tab_with_the_row_in_full_view(TutorialType step, string item)
    {
        // Completing what comes before the step makes it the current one, which decides the item
        // that the shop opens on.
        foreach (var earlier in Manager.tutorials.TakeWhile(earlier => earlier.tutorialType != step))
            TutorialManager.Complete(earlier.tutorialType);
        Tick();
        Assert.Equal(step, Manager.current);

        InputQueue.Tap(Key.Tab);
        Tick(4);
        var tablet = TabletPanel.instance!;
        // Found by its content, so the panels can be reordered without breaking the test.
        tablet.OpenPanel(tablet.panels.FindIndex(panel => panel.Get<OrderPanel>() is not null));
        TickSeconds(0.5f);
        var panel = OrderPanel.instance!;
        Assert.Equal(OrderManager.instance.orderables.Single(order => order.name == item).category, panel.category);
        var row = panel.tabItems.Single(row => row.stringData == item).Entity.Require<Element>();
        var (whole, seen) = (row.ScreenArea, row.VisibleArea);
        // Two empty areas would be equal as well, so a row that isn't laid out has to be ruled out
        // first.
        Assert.False(whole.IsEmpty);
        // The visible area is what remains after clipping; if it equals the whole, no part of the
        // row is scrolled out of view.
        Assert.Equal(whole, seen);
    }

    /// <summary>
    /// The box is 3 on each side around its centre, so placed 1 above the player it reaches from
    /// 0.5 below the player's position to 2.5 above. The outline starts switched off, so a lit one
    /// proves that the volume was completed.
    /// </summary>
    static TutorialCompletePoint Volume(TutorialType type, Vector3 at)
    {
        var volume = new Entity($"{type} volume") { Position = at };
        volume.Add(new BoxCollider { Size = new(3, 3, 3), IsTrigger = true });
        return volume.Add(
            new TutorialCompletePoint { type = type, outlinable = volume.Add(new Outline { IsEnabled = false }) }
        );
    }
}
