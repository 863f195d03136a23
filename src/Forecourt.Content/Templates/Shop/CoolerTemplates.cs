/*
 * Describes the cooler and the freezer as Placeables that differ in price, model, order limit and
 * slots. Both pass their slots to one Fit, which adds the Shelf component with isCooler set.
 */
namespace Forecourt.Content.Templates;

/// <summary>The shop's cooler and ice-cream freezer, which are shelves for cold goods.</summary>
public static class CoolerTemplates
{
    public static readonly Placeable Cooler = new("Cooler", SpotKind.Cooler, 450, CoolerModels.Cooler)
    {
        Category = OrderCategories.Market,
        MaxOrderCount = 4,
        Fit = root => Fit(root, CoolerModels.CoolerSlots, isCooler: true),
    };

    // Its name keeps the other goods out of it.
    public static readonly Placeable Freezer = new("Ice Cream Freezer", SpotKind.Freezer, 380, CoolerModels.Freezer)
    {
        Category = OrderCategories.Market,
        MaxOrderCount = 2,
        Fit = root => Fit(root, CoolerModels.FreezerSlots, isCooler: true),
    };

    /// <summary>
    /// Each Placeable's lambda supplies the slots of its own model, so model and slots must be
    /// changed together or the goods will miss their places.
    /// </summary>
    static void Fit(Entity root, Matrix4x4[][] slots, bool isCooler)
    {
        root.Add(new Outline { IsEnabled = false });
        root.Add(
            new Shelf
            {
                isCooler = isCooler,
                fakeVisualPoints = slots,
                display = root.AddChild("Goods").Add<ModelGroup>(),
                navmeshReference = root.FindChild("Front"),
            }
        );
    }
}
