/*
 * Prepares the shop's orders for hand tools once, when the class is first used, by handing each
 * template with its tab and price to Catalogue.Entry.
 */
namespace Forecourt.Content.Tables;

/// <summary>The tools that can be ordered.</summary>
public static class ToolCatalogue
{
    /// <summary>
    /// Spray leaves out maxOrderCount and so takes Catalogue.Entry's default; the other tools state
    /// 3.
    /// </summary>
    public static readonly Order[] Entries =
    [
        Catalogue.Entry(ToolTemplates.Hammer, OrderCategories.Others, 60, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Mop, OrderCategories.Others, 25, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Sponge, OrderCategories.Others, 8, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Hose, OrderCategories.Others, 45, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Bat, OrderCategories.Others, 80, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Plunger, OrderCategories.Toilet, 15, maxOrderCount: 3),
        Catalogue.Entry(ToolTemplates.Spray, OrderCategories.Toilet, 12),
    ];
}
