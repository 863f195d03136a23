/*
 * Puts a hired cleaner, manager, stocker or builder to work at the station and checks what the
 * world looks like afterwards. Each test lays out fixtures and goods at station-local spots
 * through Yard, hires one worker through Hire, then ticks the game until the job's result shows.
 * Station, Box.boxes, BuildingPart.parts and the pets are shared game state, so tests count or
 * clear what is there before they compare. Goods get a last use time far in the past, so none of
 * them looks freshly handled. Several tests also check that the worker's claim on its target has
 * been let go.
 */
using Forecourt.Content.Tests.Vehicles;

namespace Forecourt.Content.Tests.Workers;

public sealed class StaffJobsTests : CarTest
{
    /// <summary>
    /// Takes station-local metres on the ground plane. Height is 0, so callers add their own lift
    /// for things that hang or should drop.
    /// </summary>
    static Vector3 Yard(float x, float z) => Station.Entity.ToWorld(new(x, 0, z));

    /// <summary>
    /// Copies the worker of the first offer with this role to the customer spawn point, and throws
    /// if the station offers none. The station is marked as owned first, and two ticks pass before
    /// the worker is returned, so callers see it after its first updates.
    /// </summary>
    static Worker Hire(WorkerType role, int level = 1)
    {
        Station.ownedByPlayer = true;
        var offer = Station.hireableWorkers.First(offer => offer.worker.Get<Worker>()!.workerType == role);
        var spawn = Station.customerSpawnPointReference;
        var worker = offer.worker.Instantiate(spawn.Position, spawn.Rotation).Require<Worker>();
        worker.Initialize(Station, 60, level, "", [], SkyClock.Date, givePayment: false);
        Tick(2);
        return worker;
    }

    /// <summary>
    /// Drops the box from half a metre above the given spot. The item name must be one the order
    /// manager knows, since the result of GetOrder is used without a check.
    /// </summary>
    static Box LooseBox(string item, int amount, Vector3 at)
    {
        var box = Box.Create(OrderManager.instance.GetOrder(item)!, amount, at + Vector3.Up * 0.5f);
        box.Pickable.lastUseTime = -100;
        return box;
    }

    [Fact]
    public void A_cleaner_empties_a_full_bin_and_picks_up_litter_but_leaves_what_lies_by_a_dumpster()
    {
        var bin = BinTemplates.TrashBin.Template.Instantiate(Yard(-12, 8), Quaternion.Identity).Require<TrashBin>();
        Tick();
        // Set after a tick, so that nothing the bin does on starting up can overwrite the amount.
        bin.amount = bin.maxAmount;
        var litter = LitterTemplates.All[0].Instantiate(Yard(-15, 3) + Vector3.Up * 0.3f, Quaternion.Identity);
        litter.Require<Pickable>().lastUseTime = -100;
        var dumpster = TrashCan.trashCans.First();
        // Same template as the litter above, but two metres in front of the dumpster, so only its
        // place can explain why it is left lying.
        var kept = LitterTemplates
            .All[0]
            .Instantiate(dumpster.Position + Vector3.Up * 0.3f + dumpster.Entity.Forward * 2, Quaternion.Identity);
        kept.Require<Pickable>().lastUseTime = -100;
        Hire(WorkerType.Clean, level: 5);

        TickUntil(() => bin.amount == 0 && !litter.Exists(), 120);
        Assert.True(kept.Exists());
    }

    [Fact]
    public void A_cleaner_leaves_a_full_bin_at_the_other_station_alone_and_never_leaves_its_own_ground()
    {
        // The far bin stands at the same local spot, (-12, 8), as the near one does at the
        // worker's own station. Both are full, so the station is what sets them apart.
        var other = Stations[1];
        var far = BinTemplates
            .TrashBin.Template.Instantiate(other.Entity.ToWorld(new(-12, 0, 8)), Quaternion.Identity)
            .Require<TrashBin>();
        var near = BinTemplates.TrashBin.Template.Instantiate(Yard(-12, 8), Quaternion.Identity).Require<TrashBin>();
        Tick();
        (far.amount, near.amount) = (far.maxAmount, near.maxAmount);
        var worker = Hire(WorkerType.Clean, level: 5);
        var last = worker.Position;
        var longest = 0f;

        TickUntil(
            () =>
            {
                // Keeps the longest step between two checks. Walking gives small steps, while a
                // warp between the stations would show up as a jump well over the 0.5 allowed
                // below.
                longest = MathF.Max(longest, worker.Position.DistanceTo(last));
                last = worker.Position;
                return near.amount == 0;
            },
            120
        );
        // With the near bin empty, the far one is the full bin that remains, so this is when a
        // worker that ignored station limits would set off.
        TickSeconds(20);

        Assert.Equal(far.maxAmount, far.amount);
        // Not even a claim may be laid on the other station's bin.
        Assert.Null(far.AssignedWorker);
        Assert.True(Station.Owns(worker.Position));
        Assert.InRange(longest, 0, 0.5f);
    }

    [Fact]
    public void A_manager_feeds_a_hungry_pet_that_is_at_the_station_and_not_one_that_stayed_at_home()
    {
        var (dog, cat) = (Dog.instance!, Cat.instance!);
        (dog.hunger, cat.hunger) = (30, 30);
        // Both pets start equally hungry and only the dog is moved to the station. The hunger
        // value rises with feeding: 30 is hungry, and 90 or more counts as fed.
        dog.agent.Warp(Yard(-12, 6));
        var manager = Hire(WorkerType.Manager, level: 5);

        TickUntil(() => dog.hunger >= 90, 300);
        Assert.Null(dog.AssignedWorker);
        TickSeconds(20);
        // The cat started at 30, so a value still under 50 after the extra 20 seconds means that
        // it got no meal.
        Assert.True(cat.hunger < 50, "the manager went home to feed the cat");
        Assert.True(Station.Owns(manager.Position));
    }

    [Fact]
    public void A_cleaner_refills_a_low_dispenser_with_one_roll_and_leaves_the_rest_of_the_box_beside_it()
    {
        var dispenser = FixtureTemplates
            .ToiletPaperDispenser.Template.Instantiate(Yard(-10, 8) + Vector3.Up, Quaternion.Identity)
            .Require<ToiletPaperDispenser>();
        dispenser.remaining = 4;
        var box = LooseBox("Toilet Paper", 6, Yard(-14, 2));
        Hire(WorkerType.Clean, level: 5);

        // One roll fills the dispenser to its maximum whatever was left on it, so the box goes
        // from 6 to 5 and has to survive.
        TickUntil(() => dispenser.remaining == dispenser.max, 120);
        Assert.True(box.Exists());
        Assert.Equal(5, box.amount);
        Assert.True(box.Position.DistanceTo(dispenser.Position) < 4, "the box lies by the dispenser");
    }

    [Fact]
    public void A_stocker_fills_a_vending_machine_from_a_box_stored_on_a_rack()
    {
        var machine = MachineTemplates
            .VendingMachine.Template.Instantiate(Yard(-12, 10), Quaternion.Identity)
            .Require<VendingMachine>();
        var rack = RackTemplates.BoxShelf.Template.Instantiate(Yard(-16, 6), Quaternion.Identity).Require<BoxShelf>();
        // A rack keeps records, not box entities, so the box is turned into its record here while
        // the real one still stands in the yard.
        rack.OnAdd(LooseBox("Cola", 12, Yard(-16, 4)).ToRecord());
        Tick(2);
        // Removes the loose Cola boxes so that the rack's record is the only supply. ToList takes
        // a snapshot first, because destroying boxes may change the list being walked.
        Box.boxes.Where(box => box.order.name == "Cola").ToList().ForEach(box => box.Entity.Destroy());
        Tick();
        var stocker = Hire(WorkerType.Stocker, level: 5);
        // Nothing else for him to do first.
        stocker.CanDoList[Worker.CanDoType.OrganizeBoxes] = false;

        TickUntil(() => machine.itemsInside.Count > 0, 150);
        // The whole box leaves the rack and all 12 cans end up in the machine, so neither a
        // remainder nor a copy may stay behind.
        Assert.Empty(rack.boxSaveDatas);
        Assert.Equal(12, machine.itemsInside.Count(item => item == "Cola"));
    }

    [Fact]
    public void A_stocker_fills_a_candy_machine_from_a_box_and_a_toy_machine_with_a_loose_toy()
    {
        var candy = CandyTemplates
            .CandyMachine.Template.Instantiate(Yard(-12, 10), Quaternion.Identity)
            .Require<CandyMachine>();
        var toys = MachineTemplates
            .ToyMachine.Template.Instantiate(Yard(-12, 14), Quaternion.Identity)
            .Require<ToyMachine>();
        // The machines are emptied only after this tick, so any stock they start with is
        // overwritten.
        Tick();
        (candy.current, toys.itemsInside) = (0, []);
        var box = LooseBox("Candy", 40, Yard(-14, 2));
        var toy = Products.TeddyBear.Template.Instantiate(Yard(-15, 4) + Vector3.Up * 0.3f, Quaternion.Identity);
        toy.Require<Pickable>().lastUseTime = -100;
        var stocker = Hire(WorkerType.Stocker, level: 5);
        // With shelving and box placing off, the candy and the toy have nowhere to go but the two
        // machines.
        stocker.CanDoList[Worker.CanDoType.FillShelves] = false;
        stocker.CanDoList[Worker.CanDoType.PlaceBoxes] = false;

        TickUntil(() => candy.current == 40 && toys.itemsInside.Count == 1, 180);
        // All 40 candies went into the machine, so the emptied box must be gone. The toy is gone
        // as an entity too and lives on as a name in the machine's list.
        Assert.False(box.Exists());
        Assert.False(toy.Exists());
        Assert.Equal(["Teddy Bear"], toys.itemsInside);
    }

    [Fact]
    public void A_stocker_puts_a_product_s_boxes_on_a_rack_into_one_but_keeps_boxes_of_other_wear_apart()
    {
        var rack = RackTemplates.BoxShelf.Template.Instantiate(Yard(-16, 6), Quaternion.Identity).Require<BoxShelf>();
        // Builds a rack record without a box entity. Durability stays 0 for plain goods and is
        // given only where wear matters.
        SaveManager.BoxSaveData Record(string name, int amount, float durability = 0) =>
            new()
            {
                name = name,
                amount = amount,
                pickableType = PickableType.Placeable,
                durability = durability,
            };
        rack.OnAdd(Record("Cola", 12));
        rack.OnAdd(Record("Cola", 8));
        rack.OnAdd(Record("Soap", 5));
        rack.OnAdd(Record("Gas Pump", 1, durability: 40));
        rack.OnAdd(Record("Gas Pump", 1, durability: 100));
        // This check goes by name alone, so two pumps with wear 40 and 100 count as duplicates.
        // The rack-wide check awaited below must turn false while those two still lie apart, so it
        // has to take wear into account.
        Assert.True(Worker.IsDupplicated("Gas Pump", rack));
        var stocker = Hire(WorkerType.Stocker, level: 5);
        foreach (
            var job in new[]
            {
                Worker.CanDoType.FillShelves,
                Worker.CanDoType.FillDispensers,
                Worker.CanDoType.FillMachines,
                Worker.CanDoType.PlaceBoxes,
            }
        )
            stocker.CanDoList[job] = false;

        TickUntil(() => !Worker.IsBoxShelfContainsDupplicateBoxes(rack), 120);
        // 12 and 8 Cola become one record of 20, which goes to the end. The untouched records keep
        // their order, and the pumps stay two because their durability differs.
        Assert.Equal(
            ["Soap:5:0", "Gas Pump:1:40", "Gas Pump:1:100", "Cola:20:0"],
            rack.boxSaveDatas.Select(record => $"{record.name}:{record.amount}:{record.durability}")
        );
        Assert.Null(rack.AssignedWorker);
        Assert.Equal(0, Worker.GetTotalAmount("Candy", rack));
    }

    /// <summary>
    /// Pairs each socket within 60 metres of the station with each order whose part fits it and
    /// whose place is empty, and returns the first pair. The offset is tested for null before it is
    /// used, so the order of the conditions matters. It throws if nothing fits.
    /// </summary>
    static (BuildingSocket Socket, Order Order) FreeSocketNearStation() =>
        BuildingSocket
            .sockets.Where(socket => socket.Entity.DistanceTo(Station.Entity) < 60)
            .SelectMany(socket =>
                OrderManager
                    .instance.orderables.Where(order =>
                        order.buildingPart is { } part
                        && socket.GetOffset(part) is not null
                        && Worker.IsSocketEmpty(part, socket, socket.GetOffset(part)!)
                    )
                    .Select(order => (socket, order))
            )
            .First();

    [Fact]
    public void A_builder_builds_a_boxed_part_into_a_free_place_and_the_box_keeps_the_rest()
    {
        var (socket, order) = FreeSocketNearStation();
        var part = order.buildingPart!;
        var box = LooseBox(order.name, 2, Yard(-14, 2));
        // Parts of this kind may already stand in the world, so the test waits for the count to
        // rise above this number.
        var before = BuildingPart.parts.Count(placed => placed.Identifier == part.Identifier);
        Hire(WorkerType.Builder, level: 5);

        TickUntil(() => BuildingPart.parts.Count(placed => placed.Identifier == part.Identifier) > before, 150);
        // The offset is local to the socket, so it must be turned into a world position before it
        // can be compared with the placed part.
        var spot = socket.Entity.ToWorld(socket.GetOffset(part)!.m_Position);
        Assert.Contains(
            BuildingPart.parts,
            placed => placed.Identifier == part.Identifier && placed.Position.DistanceTo(spot) < 0.1f
        );
        // The box held 2 and one was built, so it stays with 1 instead of vanishing.
        Assert.Equal(1, box.amount);
        Assert.False(Worker.IsSocketEmpty(part, socket, socket.GetOffset(part)!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_builder_whose_place_is_taken_on_the_way_builds_nothing_there_and_lets_the_place_go(bool fromRack)
    {
        var (socket, order) = FreeSocketNearStation();
        var part = order.buildingPart!;
        var box = LooseBox(order.name, 1, Yard(-14, 2));
        // In this case the part exists only as a rack record, and the builder has to take a box
        // out of the rack before setting off.
        if (fromRack)
        {
            var rack = RackTemplates
                .BoxShelf.Template.Instantiate(Yard(-16, 6), Quaternion.Identity)
                .Require<BoxShelf>();
            rack.OnAdd(box.ToRecord());
            box.Entity.Destroy();
            Tick();
        }
        var builder = Hire(WorkerType.Builder, level: 5);

        TickUntil(() => builder.carryingObject.Exists(), 90);
        // Read from the builder's hands, because in the rack case the box created above has
        // already been destroyed and this is another entity.
        var carried = builder.carryingObject!.Entity.Require<Box>();
        // The test takes the place itself while the builder is on the way with the part.
        socket.Place(part);
        var spot = socket.Entity.ToWorld(socket.GetOffset(part)!.m_Position);
        TickUntil(() => builder.carryingObject is null, 90);
        // Long enough for the building stop to end.
        TickSeconds(9);

        // The box may still go to another free place later, but never onto this one.
        Assert.Single(
            BuildingPart.parts,
            placed => placed.Identifier == part.Identifier && placed.Position.DistanceTo(spot) < 0.5f
        );
        // The part was not used, so its box must outlive the failed attempt, and the socket must
        // be free for other workers to claim.
        Assert.True(carried.Exists());
        Assert.Null(socket.AssignedWorker);
    }
}
