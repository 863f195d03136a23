namespace Forecourt.Content.World;

/// <summary>The tutorial's steps, in the order a new player meets them, at the first station.</summary>
public static class TutorialSteps
{
    /// <summary>The day from which the later hint to upgrade a pump shows.</summary>
    const int UpgradeDay = 2;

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
        var steps = Lessons(site, world.Home, register, SecondPump(site), fathersCar)
            .Where(lesson => !Awaiting.Contains(lesson.Type))
            .Select((lesson, index) => lesson.ToStep(index, OutlineOf))
            .ToArray();
        foreach (var (parent, leading) in Chains)
            Link(steps, parent, leading);
        world.Find<TutorialManager>().tutorials = steps;
        AddVolumes(world);
    }

    /// <summary>Where walking in ends a step: out of the front door, into the home's garden, onto the forecourt.</summary>
    static void AddVolumes(GameWorld world)
    {
        var home = world.Home;
        Volume(
            home.Root,
            TutorialType.ExitBuilding,
            home.Root.ToLocal(home.House.Root.ToWorld(ExitBuildingAt)),
            new(4, 2.4f, 1.6f)
        );
        Volume(home.Root, TutorialType.GoHome, new(0, 2, 10), new(50, 4, 22));
        Volume(world.Stations[0].Root, TutorialType.GoStation, new(0, 3, 12), new(60, 6, 36));
    }

    static void Volume(Entity parent, TutorialType type, Vector3 centre, Vector3 size)
    {
        var volume = parent.AddChild($"{type} Volume", centre);
        volume.Layer = GameLayers.IgnoreRays;
        volume.Add(new BoxCollider { Size = size, IsTrigger = true });
        volume.Add(new TutorialCompletePoint { type = type });
    }

    /// <summary>The whole tutorial. A text's "{0}" shows the key of the lesson's action.</summary>
    static Lesson[] Lessons(StationSite site, HomeSite home, Entity register, Entity secondPump, Entity fathersCar) =>
        [
            new(TutorialType.OpenEmails, "Tablet"),
            new(TutorialType.ExitBuilding, Target: home.DoorView, Turn: true),
            new(TutorialType.SellCar, "SecondInteract", fathersCar, fathersCar, Turn: true),
            new(TutorialType.WaitForBuyer, Target: home.BuyerSpawn),
            new(TutorialType.TalkWithBuyer, "Interact"),
            new(TutorialType.CompleteSellVehicle),
            new(TutorialType.ReachToStation, Target: site.Sign),
            new(TutorialType.BuyStation, "Interact", site.Manager.onSaleObject, site.Manager.onSaleObject, Turn: true),
            new(TutorialType.ClearStation, "Visualize"),
            new(TutorialType.CallTrashVehicle, "Interact"),
            new(TutorialType.InteractWithTrashVehicle, "Interact"),
            new(TutorialType.EquipHammer, "Interact", HammerBench(site), Turn: true),
            new(TutorialType.RepairMarket, "Interact", site.Market.Root, site.Market.Levels[0], Turn: true),
            new(TutorialType.RepairPump, "Interact", site.StarterPump, site.StarterPump, Turn: true),
            new(TutorialType.RepairRoof, "Interact", site.Roof.Root, site.Roof.Levels[0], Turn: true),
            new(TutorialType.RepairWC, "Interact", site.Washroom.Root, site.Washroom.Levels[0], Turn: true),
            new(TutorialType.OrderCashRegister, "Tablet"),
            new(TutorialType.TakeOrder, "Interact", Delivery(site), Turn: true),
            new(TutorialType.PlaceCashRegister, "Confirm", register, Turn: true),
            new(TutorialType.WaitForCustomer, Target: site.StarterPump, Turn: true),
            new(TutorialType.TakePump, "Interact", site.StarterPump),
            new(TutorialType.PutPumpToVehicle, "Interact"),
            new(TutorialType.WaitForVehicleToFillUp),
            new(TutorialType.TakePumpFromVehicle, "Interact"),
            new(TutorialType.CompleteCashRegister, "Interact", register, Turn: true),
            // The tank is full until the first car has drawn from it, and fuel is ordered only into room.
            new(TutorialType.OrderFuel, "Tablet"),
            new(TutorialType.InteractWithFuelVehicle, "Interact"),
            new(TutorialType.OrderGasPump, "Tablet"),
            new(TutorialType.TakeGasPumpOrder, "Interact", Delivery(site), Turn: true),
            new(TutorialType.PlaceGasPump, "Confirm", secondPump, Turn: true),
            new(TutorialType.OrderCloset, "Tablet"),
            new(TutorialType.TakeClosetOrder, "Interact", Delivery(site), Turn: true),
            new(TutorialType.PlaceCloset, "Confirm", site.Washroom.Root),
            new(TutorialType.GoHome, "Interact", StationShelter(site), StationShelter(site), Turn: true),
            new(TutorialType.Sleep, "Interact", home.Bed, home.Bed),
            new(TutorialType.GoStation, "Interact", home.BusStop, home.BusStop, Turn: true),
            new(TutorialType.OrderShelf, "Tablet"),
            new(TutorialType.TakeShelfOrder, "Interact", Delivery(site), Turn: true),
            new(TutorialType.PlaceShelf, "Confirm", FirstShelf(site), Turn: true),
            new(TutorialType.OrderCola, "Tablet"),
            new(TutorialType.WaitForColaOrder, Target: Delivery(site), Turn: true),
            new(TutorialType.PlaceGroceryToShelf, "Interact"),
            new(TutorialType.UpgradePump, "Interact", site.StarterPump, site.StarterPump, Day: UpgradeDay),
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
    /// <param name="Target">What the view turns toward.</param>
    /// <param name="Outlined">What is outlined while the step runs.</param>
    sealed record Lesson(
        TutorialType Type,
        string Key = "",
        Entity? Target = null,
        Entity? Outlined = null,
        bool Turn = false,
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
                camRotate = Turn && Target is not null,
                camRotateBtn = Target is not null,
                outlinable = Outlined is null ? null : outlineOf(Outlined),
                requiredDay = Day,
            };
    }
}
