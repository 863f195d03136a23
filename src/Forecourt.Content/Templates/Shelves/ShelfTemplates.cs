/*
 * Describes the levelled shelf as a Placeable, whose Fit callback equips the entity with an
 * outline, a group for the goods on show and the Shelf component that ties them together.
 */
namespace Forecourt.Content.Templates;

/// <summary>The shop's shelf, which holds more goods at every level.</summary>
public static class ShelfTemplates
{
    public static readonly Placeable Shelf = new("Shelf", SpotKind.Shelf, 450, ShelfModels.Levels)
    {
        Category = OrderCategories.Market,
        Fit = Fit,
    };

    static void Fit(Entity root)
    {
        // The group gets a child of its own, which keeps the goods' models apart from those of the
        // shelf.
        var goods = root.AddChild("Goods");
        root.Add(
            new Shelf
            {
                fakeVisualPoints = ShelfModels.GoodsPlaces,
                display = goods.Add<ModelGroup>(),
                navmeshReference = root.FindChild("Front"),
                outlinable = root.Add(new Outline { IsEnabled = false }),
            }
        );
    }
}
