/*
 * Tests how a desk's computer finds its parts, how the player and the workers use chairs and the
 * bed, and what comes back after a save. A ComputerPartMain has one slot for each type of part,
 * and SearchForParts fills or empties the slots by distance; tests call it directly or let time
 * pass until the computer searches by itself. Which computer or chair is in use is kept in static
 * members, where the tests read the outcome. Two tests save and load the game, one through
 * SaveAndReload and one step by step.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Facilities;

/// <summary>The office computer counting its parts, the chairs, and what of them a game keeps.</summary>
public sealed class OfficeTests : HandsTest
{
    /// <summary>
    /// The with expression applies before the addition: the height becomes 0 first, then the point
    /// moves three units along Z.
    /// </summary>
    static Vector3 Floor => Nearby with { Y = 0 } + new Vector3(0, 0, 3);

    static ComputerPartMain PlaceDesk(Vector3 at) =>
        OfficeTemplates.Table.Part.Place(at, Quaternion.Identity).Entity.Require<ComputerPartMain>();

    static ComputerPart Spawn(Template part, Vector3 at) =>
        part.Instantiate(at, Quaternion.Identity).Require<ComputerPart>();

    /// <summary>
    /// Single throws when the computer has no slot for the type or more than one, so a wrong set of
    /// slots fails here.
    /// </summary>
    static ComputerPartRequirement SlotOf(ComputerPartMain computer, ComputerPartType type) =>
        computer.computerPartRequirements.Single(slot => slot.computerPartType == type);

    /// <summary>
    /// The reach of 3 is inclusive: a part at exactly 3 still counts, one at 3.02 does not.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3, true)]
    [InlineData(3.02f, false)]
    public void A_part_counts_up_to_its_distance_and_no_further(float away, bool counts)
    {
        var computer = PlaceDesk(Floor);
        Tick();
        var monitor = Spawn(OfficeTemplates.Monitor, computer.Position + new Vector3(away, 0.1f, 0));
        Tick();
        // The tick may have moved the monitor, so it is put at the exact distance and searched for
        // at once. The height has to match the desk's as well: 0.1 higher, the case of 3 would
        // really be about 3.002 away.
        monitor.rb.Teleport(computer.Position + new Vector3(away, 0, 0), Quaternion.Identity);
        computer.SearchForParts();
        Assert.Equal(counts, SlotOf(computer, ComputerPartType.Monitor).found == monitor);
    }

    [Fact]
    public void Every_part_set_down_completes_the_computer_and_its_checklist_goes()
    {
        var computer = PlaceDesk(Floor);
        TickSeconds(0.6f);
        Assert.True(computer.checklistCanvas.Active);
        var rows = computer.content.Children.Select(row => row.Require<UIContent>().nameText!.Text);
        Assert.Equal(["0/1", "0/1", "0/1", "0/1", "0/1"], rows);

        Template[] parts =
        [
            OfficeTemplates.Monitor,
            OfficeTemplates.Case,
            OfficeTemplates.Keyboard,
            OfficeTemplates.Mouse,
            OfficeTemplates.OfficeChair,
        ];
        // Lays the parts half a unit apart, from -1 to 1 along X. The outermost are about 1.41
        // from the desk, well within the reach of 3.
        for (var i = 0; i < parts.Length; i++)
            Spawn(parts[i], computer.Position + new Vector3(i * 0.5f - 1, 0.05f, 1));
        // Nothing calls SearchForParts here; the computer has to find the parts by itself in this
        // time.
        TickSeconds(1.2f);

        Assert.True(computer.IsCompleted);
        Assert.False(computer.checklistCanvas.Active);
        Assert.Same(computer.GetMonitor()!.connectedComputer, computer);
        Assert.NotNull(computer.GetChair()!.managerPositionReference);
        Assert.Same(computer, ComputerPartMain.Get(computer.Position, forWho: null));
    }

    [Fact]
    public void A_carried_part_fills_no_gap_but_one_that_fills_a_slot_stays_until_it_leaves_the_reach()
    {
        var computer = PlaceDesk(Floor);
        Tick();
        var keyboard = Spawn(OfficeTemplates.Keyboard, computer.Position + new Vector3(1, 0.05f, 0));
        var pickable = keyboard.Entity.Require<Pickable>();
        Use(pickable);
        computer.SearchForParts();
        Assert.Null(SlotOf(computer, ComputerPartType.Keyboard).found);

        // Lets go of the keyboard without force; the teleport then puts it back one unit from the
        // desk, where it can fill the slot.
        pickable.OnThrow(0);
        keyboard.rb.Teleport(computer.Position + new Vector3(1, 0.05f, 0), Quaternion.Identity);
        TickSeconds(1);
        computer.SearchForParts();
        Assert.Same(keyboard, SlotOf(computer, ComputerPartType.Keyboard).found);

        Player.MoveTo(computer.Position + new Vector3(0, 0.2f, -1.5f));
        TickSeconds(0.5f);
        Use(pickable);
        // The keyboard is in hand again, but its slot was filled before it was picked up, so the
        // search keeps it. The first search refused it because the slot was still empty.
        computer.SearchForParts();
        Assert.Same(keyboard, SlotOf(computer, ComputerPartType.Keyboard).found);
        // Five units is beyond the reach of 3, and that empties the slot, which being carried did
        // not.
        keyboard.rb.Teleport(computer.Position + new Vector3(5, 1, 0), Quaternion.Identity);
        computer.SearchForParts();
        Assert.Null(SlotOf(computer, ComputerPartType.Keyboard).found);
    }

    [Fact]
    public void Two_desks_side_by_side_both_count_one_monitor_and_a_far_one_stops_looking_after_a_while()
    {
        var left = PlaceDesk(Floor);
        var right = PlaceDesk(Floor + new Vector3(2, 0, 0));
        Tick();
        // Halfway between the desks, about 1.28 from each, so both have it within reach.
        var monitor = Spawn(OfficeTemplates.Monitor, Floor + new Vector3(1, 0.05f, 0.8f));
        Tick();
        left.SearchForParts();
        right.SearchForParts();
        Assert.Same(monitor, SlotOf(left, ComputerPartType.Monitor).found);
        Assert.Same(monitor, SlotOf(right, ComputerPartType.Monitor).found);

        // Brings the scene's age to 21 seconds, however much the steps above have used. With the
        // player 30 units away the desk no longer searches, so its slot keeps the reference to the
        // destroyed monitor, and that is what the last check looks for.
        TickSeconds(21 - (float)Clock.SinceSceneLoad);
        Player.MoveTo(left.Position + new Vector3(0, 0.2f, 30));
        monitor.Entity.Destroy();
        TickSeconds(1);
        Assert.NotNull(SlotOf(left, ComputerPartType.Monitor).found);
    }

    [Fact]
    public void Using_the_computer_moves_the_view_onto_the_screen_and_leaving_gives_it_back()
    {
        var computer = PlaceDesk(Floor);
        var monitor = Spawn(
            OfficeTemplates.Monitor,
            computer.Position + new Vector3(0, DeskModels.DeskHeight + 0.05f, -0.1f)
        );
        // The other four parts share one spot about 1.13 from the desk, because only their
        // distance matters for completing the computer.
        foreach (
            var part in new[]
            {
                OfficeTemplates.Case,
                OfficeTemplates.Keyboard,
                OfficeTemplates.Mouse,
                OfficeTemplates.OfficeChair,
            }
        )
            Spawn(part, computer.Position + new Vector3(0.8f, 0.05f, 0.8f));
        TickSeconds(1.2f);

        // The player uses the monitor, not the desk; the monitor passes him on to the computer it
        // is connected to.
        Use(monitor);
        TickSeconds(1.5f);
        Assert.Same(computer, ComputerPartMain.IsUsing);
        Assert.Same(computer.viewCamera, Camera.Main);
        Assert.True(monitor.canvasObject!.Active);
        Assert.False(Player.CanInteract());

        computer.OnClose();
        Tick();
        Assert.Null(ComputerPartMain.IsUsing);
        Assert.Same(Player.playerCamera, Camera.Main);
        Assert.False(monitor.canvasObject.Active);
    }

    [Fact]
    public void Workers_are_offered_only_free_upright_chairs_strictly_within_reach()
    {
        var seat = OfficeTemplates.Chair.Part.Place(Floor, Quaternion.Identity).Entity.Require<Chair>();
        Tick();
        // The reach of 20 is exclusive, unlike that of the computer parts: 19.9 finds the seat and
        // exactly 20 does not.
        Assert.Same(seat, Chair.Get(seat.Position + new Vector3(19.9f, 0, 0)));
        Assert.Null(Chair.Get(seat.Position + new Vector3(20, 0, 0)));

        // Each case sets one obstacle and takes it away again. The seat must be offered after
        // every reset, which shows that the refusal came from that obstacle alone and does not
        // carry over into the next case.
        var cases = new (string What, Action Set, Action Reset)[]
        {
            ("set to No", () => seat.canWorkersUse = false, () => seat.canWorkersUse = true),
            (
                "on its side",
                () => seat.Entity.Rotation = Quaternion.FromAngles(0, 0, 80),
                () => seat.Entity.Rotation = Quaternion.Identity
            ),
            ("where the player sits", () => Chair.isUsing = seat, () => Chair.isUsing = null),
        };
        foreach (var (what, set, reset) in cases)
        {
            set();
            Assert.True(Chair.Get(seat.Position) is null, what);
            reset();
            Assert.Same(seat, Chair.Get(seat.Position));
        }
    }

    [Fact]
    public void The_player_sits_for_at_least_a_second_and_gets_his_view_back_when_the_chair_is_destroyed()
    {
        var seat = OfficeTemplates.Chair.Part.Place(Floor, Quaternion.Identity).Entity.Require<Chair>();
        Tick();
        Use(seat);
        Assert.Same(seat, Chair.isUsing);
        Assert.True(PlayerController.IsViewElsewhere);

        // Jumping is how the player gets up, but this comes right after he sat down, within the
        // first second, so he has to stay seated.
        StarterAssetsInputs.instance.jump = true;
        Tick();
        StarterAssetsInputs.instance.jump = false;
        Assert.Same(seat, Chair.isUsing);

        seat.Entity.Destroy();
        Tick(2);
        Assert.Null(Chair.isUsing);
        Assert.False(PlayerController.IsViewElsewhere);
        // Getting the view back is not enough: the walker and its body must be on again too, or
        // the player would be stuck where the chair was.
        Assert.True(Player.walker.IsEnabled && Player.walker.Body.IsEnabled);
    }

    [Fact]
    public void A_chair_set_to_no_stays_so_and_the_computer_parts_come_back_locked_as_they_were()
    {
        var seat = OfficeTemplates.Chair.Part.Place(Floor, Quaternion.Identity).Entity.Require<Chair>();
        seat.canWorkersUse = false;
        var mouse = Spawn(OfficeTemplates.Mouse, Floor + new Vector3(2, 0.05f, 0));
        mouse.Entity.Require<Pickable>().locked = true;
        Spawn(OfficeTemplates.Keyboard, Floor + new Vector3(3, 0.05f, 0));
        // Gives the parts time to come to rest, so that the places noted next are the ones that
        // get saved.
        TickSeconds(2);
        // Keeps names and positions instead of the parts themselves, since loading replaces the
        // entities.
        var places = ComputerPart.computerParts.ToDictionary(part => part.partName, part => part.Position);

        SaveAndReload();

        // The filter picks the chair that was placed as a building part, and Single also fails if
        // it came back twice.
        Assert.False(Chair.chairs.Single(chair => chair.Entity.Has<BuildingPart>()).canWorkersUse);
        Assert.Equal(["Keyboard", "Mouse"], ComputerPart.computerParts.Select(part => part.partName).Order());
        foreach (var part in ComputerPart.computerParts)
        {
            Assert.True(part.Position.DistanceTo(places[part.partName]) < 0.02f, part.partName);
            Assert.Equal(part.partName == "Mouse", part.Entity.Require<Pickable>().locked);
        }
    }

    [Fact]
    public void An_idle_worker_rests_on_a_chair_and_a_tired_one_sleeps_in_the_office_bed()
    {
        var station = StationManager.stationManagers[0];
        station.ownedByPlayer = true;
        var offer = station.hireableWorkers.First(one => one.worker.Get<Worker>()!.workerType == WorkerType.Repair);
        var worker = offer.worker.Instantiate(Floor, Quaternion.Identity).Require<Worker>();
        worker.Initialize(station, 60, 1, "", [], SkyClock.Date, givePayment: false);
        var seat = OfficeTemplates
            .Chair.Part.Place(Floor + new Vector3(2, 0, 0), Quaternion.Identity)
            .Entity.Require<Chair>();
        (worker.energy, worker.sitDelay, worker.lastSittingTime) = (60, 0, double.NegativeInfinity);

        TickUntil(() => seat.current == worker && worker.workerState == WorkerState.Sitting, 20);
        TickUntil(() => worker.workerState == WorkerState.Idle, 120);
        Assert.Null(seat.current);
        // A chair restores only some energy, here from 60 to between 70 and 75; the bed below
        // takes the worker from 0 to about 100.
        Assert.InRange(worker.energy, 70, 75);

        var bed = OfficeTemplates
            .OfficeBed.Part.Place(Floor + new Vector3(-2.5f, 0, 0), Quaternion.Identity)
            .Entity.Require<OfficeBed>();
        // The chair is still there and free, so it is the lack of energy that sends the worker to
        // the bed.
        worker.energy = 0;
        TickUntil(() => bed.sleeper == worker, 20);
        Assert.False(bed.NPCCanInteract);
        TickUntil(() => worker.workerState == WorkerState.Idle, 150);
        Assert.Equal(100, worker.energy, 0.5f);
        Assert.True(bed.NPCCanInteract);
    }

    // No loose chair is sold, but one that stands loose is saved on its own and comes back with its setting.
    [Fact]
    public void A_loose_chair_comes_back_where_it_stood_and_keeps_workers_off()
    {
        // Built as a carried thing without a building part, so the chair can't be saved along with
        // the placed parts and has to bring back its own place and setting.
        var stool = new Template(
            "Stool",
            root =>
            {
                root.MakeCarried(DeskModels.SideChair, "Stool", PickableType.None, mass: 5);
                root.Add(new Chair { sitPosition = root.AddChild("Seated View"), saveName = "Stool" });
            }
        );
        var entry = Catalogue.Entry(stool, OrderCategories.Others, 10);
        OrderManager.instance.orderables = [.. OrderManager.instance.orderables, entry];
        var chair = stool.Instantiate(Floor + new Vector3(0, 0.05f, 0), Quaternion.FromYaw(30)).Require<Chair>();
        chair.canWorkersUse = false;
        TickSeconds(2);
        var place = chair.Position;

        TickSeconds(1);
        // Saved and loaded step by step, not through SaveAndReload, because the stool's entry must
        // be added between opening the scene and the end of loading.
        Assert.True(SaveManager.instance.Save(force: true));
        TickUntil(() => !SaveManager.saving);
        Scene.Open(SceneNames.Game);
        // The order list of the newly opened scene does not include the stool, so its entry is
        // added again before loading is waited for.
        OrderManager.instance.orderables = [.. OrderManager.instance.orderables, entry];
        TickUntil(() => SaveManager.IsLoaded);
        Tick();

        var back = Assert.Single(Chair.chairs, one => one.saveName == "Stool");
        Assert.False(back.canWorkersUse);
        Assert.True(back.Position.DistanceTo(place) < 0.05f);
        // The last argument is a whole number and so means decimal places: the angle must match to
        // one decimal, not just within one degree.
        Assert.Equal(30, back.Entity.Angles.Y, 1);
    }
}
