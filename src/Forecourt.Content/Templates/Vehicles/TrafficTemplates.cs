/*
 * Lists the traffic that only drives past, each with a driver already seated. These vehicles get a
 * CarRig but no suspension: the body is kinematic, and PassingVehicle is given the visible tyres
 * and their radius instead of axles.
 */
namespace Forecourt.Content.Templates;

/// <summary>The vehicles that only pass by.</summary>
public static class TrafficTemplates
{
    /// <summary>
    /// Cars take their drivers by index, so CustomerLooks.All needs at least as many looks as there
    /// are car models, or setting up this list throws.
    /// </summary>
    public static readonly IReadOnlyList<Template> All =
    [
        .. CarModels.All.Select((model, i) => Of(model, LoopSounds.CarEngine, CustomerLooks.All[i])),
        Of(TruckModels.Bus, LoopSounds.TruckEngine, VisitorLooks.TruckDriver),
        Of(TruckModels.MiniCargo, LoopSounds.TruckEngine, VisitorLooks.Courier),
        Of(TruckModels.Trash, LoopSounds.TruckEngine, VisitorLooks.TruckDriver),
        Of(TruckModels.Cargo, LoopSounds.TruckEngine, VisitorLooks.TruckDriver),
    ];

    static Template Of(CarModel model, Sound engine, PersonLook driver) =>
        new(
            "Passing " + model.Shape.Name,
            root =>
            {
                var rig = new CarRig(root, model, engine);
                rig.AddDriver(driver);
                root.Add(new Body { IsKinematic = true });
                root.Add(
                    new PassingVehicle
                    {
                        Size = new(model.Shape.Width, model.Shape.Roof, model.Shape.Length),
                        Tyres = rig.Tyres,
                        WheelRadius = model.Shape.WheelRadius,
                        Lights = rig.Lights,
                        StopsFor = LayerMask.Of(GameLayers.Node, GameLayers.Player, GameLayers.Npc),
                    }
                );
            }
        );
}
