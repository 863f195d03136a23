/*
 * Defines the shop's candy machine: Fit lays out an empty child for each ball place and gives the
 * CandyMachine those places and the ball templates to fill them with.
 */
namespace Forecourt.Content.Templates;

/// <summary>The candy machine in the shop.</summary>
public static class CandyTemplates
{
    static readonly Template[] Balls =
    [
        .. CandyModels.Balls.Select(
            (ball, i) => new Template($"Gumball {i}", root => root.Show(ball).CastsShadow = false)
        ),
    ];

    public static readonly Placeable CandyMachine = new(
        "Candy Machine",
        SpotKind.CandyMachine,
        350,
        CandyMachineModels.Machine
    )
    {
        Category = OrderCategories.Market,
        HasSwitch = false,
        Fit = root =>
        {
            var slots = root.AddChild("Balls");
            foreach (var place in CandyMachineModels.BallPlaces())
                slots.AddChild("Place", place);
            // "Front" is not made here, so it must already be a child of the root when Fit runs.
            // The machine starts with a count of 40.
            root.Add(
                new CandyMachine
                {
                    referencePosition = root.FindChild("Front")!,
                    visualPointsParent = slots,
                    visualObjects = Balls,
                    current = 40,
                }
            );
        },
    };
}
