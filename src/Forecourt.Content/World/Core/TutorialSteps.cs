namespace Forecourt.Content.World;

/// <summary>The tutorial's steps, in the order a new player meets them, at the first station.</summary>
public static class TutorialSteps
{
    /// <summary>The day from which the later hint to upgrade a pump shows.</summary>
    const int UpgradeDay = 2;

    /// <summary>How far from the place that a step names the ghost of the carried part may stand.</summary>
    const float GhostReach = 8;

    /// <summary>Just outside the house's front door, whatever the size of the house.</summary>
    static readonly Vector3 ExitBuildingAt = new(HouseModels.DoorX, 1.2f, 2.2f);

    /// <summary>
    /// Steps whose places or parts aren't in the world yet, none at present. Left in, any of them would hold the tutorial
    /// up for good, and with it the customers, the loans and the events; a step comes off once a player can finish it.
    /// </summary>
    public static readonly IReadOnlySet<TutorialType> Awaiting = new HashSet<TutorialType>();

    /// <summary>
    /// What a restart loses, so the steps that lead up to a step come back with it and not alone: boxes, cars, buyers
    /// and trucks aren't saved while the tutorial runs, nor is the father's car's listing.
    /// </summary>
    static readonly (TutorialType Parent, TutorialType[] Leading)[] Chains =
    [
        (
            TutorialType.CompleteSellVehicle,
            [TutorialType.SellCar, TutorialType.WaitForBuyer, TutorialType.TalkWithBuyer]
        ),
        (TutorialType.InteractWithTrashVehicle, [TutorialType.CallTrashVehicle]),
        (TutorialType.PlaceCashRegister, [TutorialType.OrderCashRegister, TutorialType.TakeOrder]),
        (TutorialType.InteractWithFuelVehicle, [TutorialType.OrderFuel]),
        (
            TutorialType.CompleteCashRegister,
            [
                TutorialType.WaitForCustomer,
                TutorialType.TakePump,
                TutorialType.PutPumpToVehicle,
                TutorialType.WaitForVehicleToFillUp,
                TutorialType.TakePumpFromVehicle,
            ]
        ),
        (TutorialType.PlaceGasPump, [TutorialType.OrderGasPump, TutorialType.TakeGasPumpOrder]),
        (TutorialType.PlaceCloset, [TutorialType.OrderCloset, TutorialType.TakeClosetOrder]),
        (TutorialType.PlaceShelf, [TutorialType.OrderShelf, TutorialType.TakeShelfOrder]),
        (TutorialType.PlaceGroceryToShelf, [TutorialType.OrderCola, TutorialType.WaitForColaOrder]),
    ];

    public static void Add(GameWorld world)
    {
        var site = world.Stations[0];
        var register = site.SpotsFor(SpotKind.CashRegister).First().Point;
        // Steps that point at the same thing share its outline.
        var outlines = new Dictionary<Entity, Outline>();
        Outline OutlineOf(Entity subject) =>
            outlines.TryGetValue(subject, out var known)
                ? known
                : outlines[subject] =
                    subject.Get<Outline>()
                    ?? subject.AddChild("Tutorial Outline").Add(new Outline { IsEnabled = false, Subject = subject });
        var fathersCar = world.Stage.FindDescendant(CarTrade.FathersCarName)!;
        var guide = AddGuide(world);
        var steps = Lessons(site, world.Home, register, SecondPump(site), fathersCar, guide.Entity)
            .Where(lesson => !Awaiting.Contains(lesson.Type))
            .Select((lesson, index) => lesson.ToStep(index, OutlineOf))
            .ToArray();
        foreach (var (parent, leading) in Chains)
            Link(steps, parent, leading);
        world.Find<TutorialManager>().tutorials = steps;
        FollowMovingTargets(guide, site, register, fathersCar.Get<CarStatus>()!);
        var doorstep = AddVolumes(world);
        // The view turns to the door, and the flag stands where the walk ends, outside it.
        guide.targets[TutorialType.ExitBuilding] = () => doorstep;
        LockTabletApps(world);
    }

    /// <summary>
    /// The apps that the tutorial doesn't teach wait until it is over. The emergency app says so itself when it is
    /// opened.
    /// </summary>
    static void LockTabletApps(GameWorld world)
    {
        TabletApp[] taught = [TabletApp.Mail, TabletApp.Shop, TabletApp.Fuel, TabletApp.Emergency];
        world.Find<GameManager>().Entity.Require<MyTutorialHandler>().tabBtns =
        [
            .. TabletApp.All.Where(app => !taught.Contains(app)).Select(world.Tablet.Lockable),
        ];
    }

    /// <summary>The mark on the map and the minimap, and the outline, that stand on whatever the current step points at.</summary>
    static TutorialGuide AddGuide(GameWorld world)
    {
        var mark = world.Stage.AddChild("Tutorial target");
        var marker = mark.Add(
            new MapMarker
            {
                Icon = Icons.Flag,
                Color = Palette.Warning,
                Caption = ("UI", "Map task"),
                Guides = true,
                IsEnabled = false,
            }
        );
        var outline = mark.Add(new Outline { IsEnabled = false });
        return mark.Add(new TutorialGuide { marker = marker, outline = outline });
    }

    /// <summary>
    /// The steps whose target comes and goes or moves: a buyer, a truck, a delivered box, the car at the pump. Until it is
    /// there the mark stands where it will be.
    /// </summary>
    static void FollowMovingTargets(TutorialGuide guide, StationSite site, Entity register, CarStatus fathersCar)
    {
        var station = site.Manager;
        var delivery = Delivery(site);
        Entity Dumpster() => TrashCan.trashCans.Nearest(station.Position)?.Entity ?? site.Points.Dumpster;
        Entity Buyer() => fathersCar.buyers.FirstOrDefault(buyer => buyer.Exists())?.Entity ?? fathersCar.Entity;
        Entity CarAtPump() =>
            station.pumps.Select(bay => bay.currentCar).FirstOrDefault(car => car.Exists())?.Entity ?? site.StarterPump;
        Func<Entity?> Box(string item) =>
            () =>
                Forecourt.Game.Shop.Box.boxes.Nearest(delivery.Position, 4, box => box.order.name == item)?.Entity
                ?? delivery;
        Entity Courier() => CargoMan.cargoMans.FirstOrDefault(man => man.Exists())?.Entity ?? delivery;
        Entity Shelf() => station.shelves.Nearest(FirstShelf(site).Position)?.Entity ?? FirstShelf(site);
        Entity Register() => station.cashRegisters.Nearest(register.Position)?.Entity ?? register;
        // The nozzle that reaches the car, on its side of the dispenser.
        Entity Nozzle()
        {
            var bay = station.pumps.FirstOrDefault(bay => bay.currentCar.Exists() && bay.gasPump.Exists());
            return bay is null
                ? site.StarterPump
                : PumpHand
                    .PumpHands.Nearest(bay.currentCar!.Position, where: nozzle => nozzle.gasPump == bay.gasPump)
                    ?.Entity
                    ?? site.StarterPump;
        }
        // The ghost of the carried part where it is to go, once the part is in hand.
        Func<Entity?> Ghost(Entity place) =>
            () =>
                BuildingSocket
                    .sockets.Nearest(place.Position, GhostReach, socket => socket.m_Preview is not null)
                    ?.m_Preview
                ?? place;

        var bench = HammerBench(site);
        var targets = guide.targets;
        targets[TutorialType.EquipHammer] = () =>
            Equippable.equippables.Nearest(bench.Position, 3, tool => tool.index == PlayerEquipment.HammerSlot)?.Entity
            ?? bench;
        targets[TutorialType.WaitForBuyer] = Buyer;
        targets[TutorialType.TalkWithBuyer] = Buyer;
        targets[TutorialType.ClearStation] = Dumpster;
        targets[TutorialType.CallTrashVehicle] = Dumpster;
        targets[TutorialType.InteractWithTrashVehicle] = () => TrashCar.instance.IfExists()?.Entity ?? Dumpster();
        targets[TutorialType.TakeOrder] = Box("Cash Register");
        targets[TutorialType.TakeGasPumpOrder] = Box("Gas Pump");
        targets[TutorialType.TakeClosetOrder] = Box("Closet");
        targets[TutorialType.TakeShelfOrder] = Box("Shelf");
        targets[TutorialType.PlaceCashRegister] = Ghost(register);
        targets[TutorialType.PlaceGasPump] = Ghost(SecondPump(site));
        targets[TutorialType.PlaceCloset] = Ghost(site.Washroom.Root);
        targets[TutorialType.PlaceShelf] = Ghost(FirstShelf(site));
        targets[TutorialType.TakePump] = Nozzle;
        targets[TutorialType.PutPumpToVehicle] = CarAtPump;
        targets[TutorialType.WaitForVehicleToFillUp] = CarAtPump;
        targets[TutorialType.TakePumpFromVehicle] = CarAtPump;
        targets[TutorialType.CompleteCashRegister] = Register;
        targets[TutorialType.InteractWithFuelVehicle] = () => FuelCar.instance.IfExists()?.Entity ?? station.Entity;
        targets[TutorialType.WaitForColaOrder] = Courier;
        // The box first, and the shelf once the box is in hand.
        targets[TutorialType.PlaceGroceryToShelf] = () =>
            Pickable.current is { } carried && carried.Entity.Get<Forecourt.Game.Shop.Box>() is not null
                ? Shelf()
                : Forecourt.Game.Shop.Box.boxes.Nearest(delivery.Position, 6, box => box.order.name == "Cola")?.Entity
                    ?? Shelf();
        // Any pump will do, and one that a car stands at can't be upgraded.
        targets[TutorialType.UpgradePump] = () =>
            UpgradeablePump
                .upgradeablePumpsAll.Nearest(
                    site.StarterPump.Position,
                    StationManager.FixtureReach,
                    pump => pump is { upgradeName: "Pump", Occupied: false }
                )
                ?.Entity
            ?? site.StarterPump;
        guide.remaining[TutorialType.ClearStation] = ("Litter left", () => station.totalTrashCount);
    }

    /// <summary>Where walking in ends a step: out of the front door, into the home's garden, onto the forecourt.</summary>
    static Entity AddVolumes(GameWorld world)
    {
        var home = world.Home;
        var doorstep = Volume(
            home.Root,
            TutorialType.ExitBuilding,
            home.Root.ToLocal(home.House.Root.ToWorld(ExitBuildingAt)),
            new(4, 2.4f, 1.6f)
        );
        Volume(home.Root, TutorialType.GoHome, new(0, 2, 10), new(50, 4, 22));
        Volume(world.Stations[0].Root, TutorialType.GoStation, new(0, 3, 12), new(60, 6, 36));
        return doorstep;
    }

    static Entity Volume(Entity parent, TutorialType type, Vector3 centre, Vector3 size)
    {
        var volume = parent.AddChild($"{type} Volume", centre);
        volume.Layer = GameLayers.IgnoreRays;
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        volume.Add(new TutorialCompletePoint { type = type });
        return volume;
    }

    /// <summary>
    /// The whole tutorial. A text's "{0}" shows the key of the lesson's action. A lesson that teaches something new also
    /// explains it on a larger card, but only where it starts while the player's hands are free; those whose target
    /// moves point the view at the guide, which stands on it.
    /// </summary>
    static Lesson[] Lessons(
        StationSite site,
        HomeSite home,
        Entity register,
        Entity secondPump,
        Entity fathersCar,
        Entity moving
    ) =>
        [
            new(TutorialType.OpenEmails, "Tablet", Teaches: true),
            new(TutorialType.ExitBuilding, Target: home.DoorView),
            new(TutorialType.SellCar, "SecondInteract", fathersCar, fathersCar, Teaches: true),
            new(TutorialType.WaitForBuyer, Target: moving),
            new(TutorialType.TalkWithBuyer, "Interact", moving),
            new(TutorialType.CompleteSellVehicle),
            new(TutorialType.ReachToStation, "Interact", home.BusStop, home.BusStop, Teaches: true),
            new(
                TutorialType.BuyStation,
                "Interact",
                site.Manager.onSaleObject,
                site.Manager.onSaleObject,
                Teaches: true
            ),
            new(TutorialType.ClearStation, "Visualize", moving, Teaches: true),
            new(TutorialType.CallTrashVehicle, "Interact", moving),
            new(TutorialType.InteractWithTrashVehicle, "Interact", moving),
            new(TutorialType.EquipHammer, "Interact", HammerBench(site), Teaches: true),
            new(TutorialType.RepairMarket, "Interact", site.Market.Root, site.Market.Levels[0]),
            new(TutorialType.RepairPump, "Interact", site.StarterPump, site.StarterPump),
            new(TutorialType.RepairRoof, "Interact", site.Roof.Root, site.Roof.Levels[0]),
            new(TutorialType.RepairWC, "Interact", site.Washroom.Root, site.Washroom.Levels[0]),
            new(TutorialType.OrderCashRegister, "Tablet", Teaches: true),
            new(TutorialType.TakeOrder, "Interact", moving),
            new(TutorialType.PlaceCashRegister, "Confirm", register),
            new(TutorialType.WaitForCustomer, Target: site.StarterPump),
            // The nozzles light up themselves, and the view turns to the one on the car's side.
            new(TutorialType.TakePump, "Interact", moving, Teaches: true),
            new(TutorialType.PutPumpToVehicle, "Interact", moving),
            new(TutorialType.WaitForVehicleToFillUp, Target: moving),
            new(TutorialType.TakePumpFromVehicle, "Interact", moving),
            new(TutorialType.CompleteCashRegister, "Interact", moving, Teaches: true),
            // The tank is full until the first car has drawn from it, and fuel is ordered only into room.
            new(TutorialType.OrderFuel, "Tablet"),
            new(TutorialType.InteractWithFuelVehicle, "Interact", moving),
            new(TutorialType.OrderGasPump, "Tablet"),
            new(TutorialType.TakeGasPumpOrder, "Interact", moving),
            new(TutorialType.PlaceGasPump, "Confirm", secondPump),
            new(TutorialType.OrderCloset, "Tablet"),
            new(TutorialType.TakeClosetOrder, "Interact", moving),
            new(TutorialType.PlaceCloset, "Confirm", site.Washroom.Root),
            new(TutorialType.GoHome, "Interact", StationShelter(site), StationShelter(site)),
            new(TutorialType.Sleep, "Interact", home.Bed, home.Bed, Teaches: true),
            new(TutorialType.GoStation, "Interact", home.BusStop, home.BusStop),
            new(TutorialType.OrderShelf, "Tablet"),
            new(TutorialType.TakeShelfOrder, "Interact", moving),
            new(TutorialType.PlaceShelf, "Confirm", FirstShelf(site)),
            new(TutorialType.OrderCola, "Tablet"),
            new(TutorialType.WaitForColaOrder, Target: moving),
            new(TutorialType.PlaceGroceryToShelf, "Interact", moving, Teaches: true),
            // The outline goes with the flag to a pump that no car stands at.
            new(TutorialType.UpgradePump, "Interact", moving, Day: UpgradeDay),
        ];

    /// <summary>The bench that the station's hammer lies on.</summary>
    static Entity HammerBench(StationSite site) => site.SpotsFor(SpotKind.Tool).First().Point;

    /// <summary>Where the courier sets down what the shop app ordered, so that a new player knows where to look.</summary>
    static Entity Delivery(StationSite site) => site.Points.OfficeDelivery;

    static Entity StationShelter(StationSite site) => site.Points.BusStop.FindChild("Shelter")!;

    /// <summary>The free island nearest the station's own pump.</summary>
    static Entity SecondPump(StationSite site) =>
        site.SpotsFor(SpotKind.Pump)
            .Select(spot => spot.Point)
            .Where(point => point.Position.DistanceTo(site.StarterPump.Position) > 1)
            .MinBy(point => point.Position.DistanceTo(site.StarterPump.Position))!;

    /// <summary>A place for a shelf in the shop that the tutorial has rebuilt.</summary>
    static Entity FirstShelf(StationSite site) =>
        site.SpotsFor(SpotKind.Shelf).First(spot => spot.Owner == site.Market && spot.Level <= 1).Point;

    static void Link(Tutorial[] steps, TutorialType parent, TutorialType[] leading)
    {
        if (Array.Find(steps, step => step.tutorialType == parent) is not { } head)
            return;
        var indexes = Array.FindAll(steps, step => leading.Contains(step.tutorialType));
        foreach (var step in indexes)
            step.dependent = true;
        head.haveDependicies = indexes.Length > 0;
        head.dependentTaskIds = [.. indexes.Select(step => step.currentTutIds)];
    }

    /// <param name="Key">The action whose key the text names, if any.</param>
    /// <param name="Target">What the view turns toward when the step starts, and what the map marks.</param>
    /// <param name="Outlined">What is outlined while the step runs.</param>
    /// <param name="Teaches">Whether the step brings something new, which a larger card explains.</param>
    sealed record Lesson(
        TutorialType Type,
        string Key = "",
        Entity? Target = null,
        Entity? Outlined = null,
        bool Teaches = false,
        int Day = 0
    )
    {
        public Tutorial ToStep(int index, Func<Entity, Outline> outlineOf) =>
            new()
            {
                tutorialType = Type,
                currentTutIds = index,
                header = Type.ToString(),
                keyName = Key,
                lookAtTransform = Target,
                camRotate = Target is not null,
                camRotateBtn = Target is not null,
                outlinable = Outlined is null ? null : outlineOf(Outlined),
                showDetailedTutorial = Teaches,
                description = Teaches ? $"{Type} explained" : "",
                descriptionKeyName = Teaches ? Key : "",
                requiredDay = Day,
                tutorialStartEvent = Type == TutorialType.WaitForBuyer ? SendBuyersOn : null,
            };
    }

    /// <summary>A buyer who stopped on the way, while the step started again, sets off for the car once more.</summary>
    static void SendBuyersOn()
    {
        foreach (var car in CarStatus.OnSellCarsByPlayer)
        foreach (var buyer in car.buyers)
            if (buyer.Exists())
                buyer.TutorialRestart();
    }
}
