/*
 * Builds the tanker and the trash truck on a shared AddTruck, which differ in their model, their
 * rules and the spot beside them that those rules are given. Each template makes that spot first,
 * because the rules take it when they are created, and a new rules object is made for every truck
 * built.
 */
namespace Forecourt.Content.Templates;

/// <summary>Builds service vehicles.</summary>
public static class Trucks
{
    public static readonly Template Tanker = new(
        "Tanker",
        root =>
        {
            var valves = root.AddChild("Valves", new(1.9f, 0, -0.4f), -90);
            root.AddTruck(TruckModels.Tanker, new FuelCar { navmeshPosition = valves });
            root.Add(new Outline { IsEnabled = false });
        }
    );

    public static readonly Template TrashTruck = new(
        "Trash Truck",
        root =>
        {
            var side = root.AddChild("Kerb Side", new(1.9f, 0, -1.2f), -90);
            root.AddTruck(TruckModels.Trash, new TrashCar { navmeshPosition = side });
            root.Add(new Outline { IsEnabled = false });
        }
    );

    /// <summary>Makes the entity a truck with a driver, and gives the rules that drive it all that they need.</summary>
    public static T AddTruck<T>(this Entity root, CarModel model, T rules)
        where T : Car
    {
        var rig = new CarRig(root, model, LoopSounds.TruckEngine);
        rig.AddDriver(VisitorLooks.TruckDriver);
        rules.axleInfos = rig.AddSuspension(VehicleSetup.Truck);
        rules.centerOfMass = root.AddChild("Centre of Mass", VehicleSetup.Truck.CenterOfMass);
        rules.frontTrigger = rig.AddFrontTrigger(6);
        rules.frontTriggerSmall = rig.AddFrontTrigger(2);
        // Added last, so that the axles, centre of mass and triggers are already set when the
        // rules join the entity.
        return root.Add(rules);
    }
}
