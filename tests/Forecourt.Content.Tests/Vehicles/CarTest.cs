/*
 * Prepares a world in which cars move only when a test sends them, and gives tests the means to
 * steer them. The constructor finishes the buildings, puts a dispenser between each pair of bays
 * and lets a second pass. Send brings a car to a chosen bay, and Park also waits until it stands
 * still without its passenger. Offer and Neglect then decide which services exist and what the car
 * needs from them.
 */
using Forecourt.Content.Tests.Hands;

namespace Forecourt.Content.Tests.Vehicles;

/// <summary>The whole game with both stations fully built, a dispenser on every island, and no cars but the test's own.</summary>
public abstract class CarTest : HandsTest
{
    protected CarTest()
    {
        foreach (var station in Stations)
        {
            station.isOpen = false;
            // Dispensers are upgradeable too, but are skipped here and keep their level. The other
            // buildings go to their last level.
            foreach (var building in station.Entity.GetAllInChildren<UpgradeablePump>())
                if (!building.Entity.Has<GasPump>())
                    building.RestoreLevel(building.pumpUpgrades.Count - 1);
            // Bays are listed in pairs that share an island, so the midpoint of two neighbours is
            // where the dispenser belongs.
            foreach (var island in station.pumps.Chunk(2))
            {
                var middle = (island[0].pointReference.Position + island[1].pointReference.Position) / 2;
                PumpTemplates.GasPump.Template.Instantiate(middle, Quaternion.FromYaw(90));
            }
        }
        Player.MoveTo(Station.Entity.ToWorld(new(-23, 0.2f, 0)), yaw: 90);
        TickSeconds(1);
    }

    protected static List<StationManager> Stations => StationManager.stationManagers;
    protected static StationManager Station => Stations[0];

    /// <summary>Sends a clean car with sound wheels to one bay of a station.</summary>
    protected static StationCar Send(Template template, StationManager station, int bay = 0)
    {
        var spawn = station.carSpawnPointReference;
        var car = GameManager
            .instance.Spawn(template, spawn.Position + Vector3.Up, spawn.Rotation)
            .Require<StationCar>();
        var all = station.pumps;
        // Initialize picks from this list, so narrowing it to one bay decides the choice. The full
        // list is put back straight afterwards, before any tick can see the short one.
        station.pumps = [all[bay]];
        car.Initialize(station);
        station.pumps = all;
        car.dirtyness!.SetAllClear();
        (car.inflatables, car.repairables) = ([], []);
        return car;
    }

    /// <summary>Leaves a parked car without its passenger, so that it goes as soon as it is full.</summary>
    protected static void DropPassenger(StationCar car)
    {
        // Stops whatever the car's routines were still waiting for. A car without a customer skips
        // the next step.
        car.StopRoutines();
        car.customer?.Entity.Active = false;
    }

    protected static StationCar Park()
    {
        var car = Send(CarTemplates.Saloon, Station);
        TickUntil(() => car.stationCarStatus == StationCarStatus.Idle, 40);
        DropPassenger(car);
        // The car may still rock after it turns idle, so callers get it only once it has settled.
        TickUntil(car.Stable);
        return car;
    }

    /// <summary>Makes the named services, and no others, available at a station.</summary>
    protected static void Offer(StationManager station, Service services, int level = 1)
    {
        Entity Stop(string name) => station.Entity.FindDescendant(name)!;
        // All offered services share one bare entity in place of the real buildings, so their
        // level is simply the one passed in.
        var spare = new Template("Spare", _ => { }).Prototype;
        var building = spare.Add(new UpgradeablePump { currentUpgrade = level });
        station.clearingPoints = services.HasFlag(Service.HandWash)
            ? [new() { positionReference = Stop("Hand Wash Stop"), upgradeablePump = building }]
            : [];
        // The required level equals the building's level, so the automatic wash just meets its own
        // condition.
        station.autoClearingPoints = services.HasFlag(Service.AutoWash)
            ?
            [
                new()
                {
                    positionReference = Stop("Auto Wash Start"),
                    exitPositionReference = Stop("Auto Wash End"),
                    upgradeablePump = building,
                    requiredLevel = level,
                },
            ]
            : [];
        station.repairingPoints = services.HasFlag(Service.Repair)
            ? [new() { positionReference = Stop("Lift Stop"), upgradeablePump = building }]
            : [];
        station.inflatePoints = services.HasFlag(Service.Inflation)
            ? [new() { positionReference = Stop("Inflation Stop"), inflateTool = spare.Add(new InflateTool()) }]
            : [];
        // These lifts are created here, so their start-up step is called by hand. Without the
        // repair service the array is empty and nothing runs.
        Array.ForEach(station.repairingPoints, lift => lift.OnStart());
    }

    /// <summary>Gives a car two dirty spots, two worn wheels and two flat tyres.</summary>
    protected static void Neglect(StationCar car)
    {
        // The spots, wheels and tyres are bare objects, not the model's own parts. They give a
        // worker something to finish but cannot be handled like real ones.
        Dirt Spot() => new() { projector = car.Entity.AddChild("Spot"), dirtyness = 1 };
        car.dirtyness!.dirts = [Spot(), Spot()];
        car.repairables = [new() { completed = false }, new() { completed = false }];
        car.inflatables = [new() { isDamaged = true }, new() { isDamaged = true }];
    }
}

/// <summary>
/// Powers of two, so that Offer can test each service separately. The numeric value also shifts the
/// choice of car in DrivingTests.
/// </summary>
[Flags]
public enum Service
{
    None = 0,
    HandWash = 1,
    AutoWash = 2,
    Repair = 4,
    Inflation = 8,
}
