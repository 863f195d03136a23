/*
 * Describes the shop's shelf, cooler and freezer as Placeables that all become a Shelf component
 * through one shared Fit. What sets them apart is their data: price, model, order limit, slots and
 * whether they count as coolers.
 */
namespace Forecourt.Content.Templates;

/// <summary>The shop's shelf, cooler and ice-cream freezer.</summary>
public static class ShelfTemplates
{
    /// <summary>
    /// This is the only one of the three that passes false for isCooler.
    /// </summary>
    public static readonly Placeable Shelf = new("Shelf", SpotKind.Shelf, 150, ShelfModels.Shelf)
    {
        Category = OrderCategories.Market,
        MaxOrderCount = 10,
        Fit = root => Fit(root, ShelfModels.ShelfSlots, isCooler: false),
    };

    public static readonly Placeable Cooler = new("Cooler", SpotKind.Cooler, 450, ShelfModels.Cooler)
    {
        Category = OrderCategories.Market,
        MaxOrderCount = 4,
        Fit = root => Fit(root, ShelfModels.CoolerSlots, isCooler: true),
    };

    // Its name keeps the other goods out of it.
    public static readonly Placeable Freezer = new("Ice Cream Freezer", SpotKind.Freezer, 380, ShelfModels.Freezer)
    {
        Category = OrderCategories.Market,
        MaxOrderCount = 2,
        Fit = root => Fit(root, ShelfModels.FreezerSlots, isCooler: true),
    };

    /// <summary>
    /// The slots must belong to the model named in the same Placeable, since the goods are shown at
    /// those places. The goods' group sits on a child of its own, apart from the furniture's model.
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
