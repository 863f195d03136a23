/*
 * Pairs each litter name with a deferred model lookup, so a model is fetched when its template
 * builds an entity, and marks the result as Trash.
 */
namespace Forecourt.Content.Templates;

/// <summary>What customers drop when no bin is near.</summary>
public static class LitterTemplates
{
    public static readonly Template[] All =
    [
        Litter("Paper Cup", () => LitterModels.PaperCup),
        Litter("Chip Bag", () => LitterModels.ChipBag),
        Litter("Banana Peel", () => LitterModels.BananaPeel),
    ];

    static Template Litter(string name, Func<Model> model) =>
        new(name, root => root.MakeCarried(model(), name, PickableType.Trash, mass: 0.3f));
}
