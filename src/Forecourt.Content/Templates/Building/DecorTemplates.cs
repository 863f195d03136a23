/*
 * Declares the ornaments as Placeables that differ in name, spot, price and model, and gets the
 * rest from one helper.
 */
namespace Forecourt.Content.Templates;

/// <summary>Ornaments that customers notice and praise.</summary>
public static class DecorTemplates
{
    public static readonly Placeable Cat = Ornament("Cat Decoration", SpotKind.Decoration, 250, DecorModels.Cat);

    public static readonly Placeable Fern = Ornament("Fern Plant Floor", SpotKind.Plant, 90, DecorModels.Fern);

    public static readonly Placeable Sunset = Ornament("Sunset Frame", SpotKind.Frame, 120, DecorModels.Sunset);

    public static readonly Placeable Palm = Ornament("Palm Plant Floor", SpotKind.Plant, 140, DecorModels.Palm);

    public static readonly Placeable Harbour = Ornament("Harbour Frame", SpotKind.Frame, 150, DecorModels.Harbour);

    /// <summary>
    /// A null Condition means no Durability is added, so ornaments don't wear out. Frames leave the
    /// walking area alone, while floor plants and the cat make people walk round them.
    /// </summary>
    static Placeable Ornament(string name, SpotKind spot, float price, Model model) =>
        new(name, spot, price, model)
        {
            Category = OrderCategories.Market,
            Condition = null,
            BlocksWalking = spot != SpotKind.Frame,
            Fit = root => root.Add<Decoration>(),
        };
}
