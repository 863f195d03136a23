/*
 * Assembles the courier by hand from a person's body, agent and ragdoll, and both trucks through
 * CargoTruck, which differ in model, name, load position and number of rows.
 */
namespace Forecourt.Content.Templates;

/// <summary>The courier and the two cargo trucks.</summary>
public static class DeliveryTemplates
{
    public static readonly Template Courier = new(
        "Courier",
        root =>
        {
            root.Layer = GameLayers.Npc;
            var rig = People.Build(root, VisitorLooks.Courier);
            root.Add(CapsuleCollider.Standing(0.3f, 1.8f));
            root.Add(new NavAgent { StoppingDistance = 0.9f });
            root.Add(new Ragdollable { animator = rig.Animator, ragdoll = rig.Ragdoll });
            root.Add<AgentFootstep>();
            // Unlike the thief's box, this one is left active when the courier is built.
            root.Add(new CargoMan { boxVisual = BoxTemplates.VisualOnly.Place(root, new(0, 1.02f, 0.42f)) });
        }
    );

    public static readonly Template MiniTruck = CargoTruck(
        TruckModels.MiniCargo,
        "Mini Cargo Truck",
        new(0, 2.45f, -0.6f),
        rows: 3
    );
    public static readonly Template Truck = CargoTruck(TruckModels.Cargo, "Cargo Truck", new(0, 3.1f, 0.3f), rows: 5);

    /// <summary>The load rides in pairs on the roof, where it can be seen, from the given point backward.</summary>
    static Template CargoTruck(CarModel model, string name, Vector3 firstRow, int rows) =>
        new(
            name,
            root =>
            {
                var load = root.AddChild("Load", firstRow);
                // Even boxes go left and odd ones right, and the integer division moves each pair
                // back a row: boxes 4 and 5 sit at z = 2 * -0.64 = -1.28.
                for (var box = 0; box < rows * 2; box++)
                    BoxTemplates.VisualOnly.Place(load, new(box % 2 == 0 ? -0.26f : 0.26f, 0, box / 2 * -0.64f), 90);
                // The load entity must exist by now, as CargoTruck keeps it as the parent of the
                // visible boxes.
                root.AddTruck(model, new CargoTruck { fakeVisualsParent = load });
            }
        );
}
