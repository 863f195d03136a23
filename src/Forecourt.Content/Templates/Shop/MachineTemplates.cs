/*
 * Describes two machines as Placeables, each with a Fit that adds the machine's component and the
 * things it shows. Both models must have a child named "Front", which becomes the reference
 * position.
 */
namespace Forecourt.Content.Templates;

/// <summary>The drinks machine and the claw machine, which customers use while their cars are filled.</summary>
public static class MachineTemplates
{
    public static readonly Placeable VendingMachine = new(
        "Vending Machine",
        SpotKind.VendingMachine,
        800,
        MachineModels.Vending
    )
    {
        MaxOrderCount = 2,
        Fit = root =>
            root.Add(
                new VendingMachine
                {
                    referencePosition = root.FindChild("Front")!,
                    fakeVisualPoints = MachineModels.VendingSlots,
                    display = root.AddChild("Goods").Add<ModelGroup>(),
                }
            ),
    };

    public static readonly Placeable ToyMachine = new("Toy Machine", SpotKind.ToyMachine, 650, MachineModels.Claw)
    {
        MaxOrderCount = 2,
        Fit = root =>
        {
            var toys = root.AddChild("Toys");
            // Even places get a teddy bear and odd ones a polar bear, so places 0, 1 and 2 hold
            // teddy, polar, teddy. They all start hidden, and ToyMachine receives their parent to
            // reach them.
            foreach (var (index, (at, yaw)) in MachineModels.ToyPlaces.Index())
                toys.AddModel(
                    $"Toy {index}",
                    index % 2 == 0 ? Products.TeddyBear.Model : Products.PolarBear.Model,
                    at,
                    yaw
                ).Active = false;
            root.Add(new ToyMachine { referencePosition = root.FindChild("Front")!, visualPointsParent = toys });
        },
    };
}
