/*
 * Holds one table of skills and derives three views from it: pictures by name, descriptions by
 * name, and the Upgrade list that a game plays with. An Upgrade carries no icon, so its name is
 * what leads back to its picture. The percentages and amounts in the descriptions are only text
 * here; changing one doesn't change what the skill does.
 */
using static Forecourt.Game.Facilities.UpgradeType;

namespace Forecourt.Content.Tables;

/// <summary>The skills that the tablet sells.</summary>
public static class Skills
{
    // csharpier-ignore
    static readonly Skill[] All =
    [
        new(Player, "Working Speed", 4, 500, Icons.Hourglass, "Your jobs are completed 20% faster per level"),
        new(Player, "Move Speed", 3, 400, Icons.Bolt, "Increases movement speed by 0.75 per level"),
        new(Player, "Trader Ability", 5, 600, Icons.Register,
            "You earn 2% more money per level when you sell at the cash register"),
        new(Player, "Bargaining Ability", 4, 900, Icons.Chat,
            "The amount you can persuade while bargaining will benefit you by 5% more per level."),
        new(Player, "Camera Quality", 8, 150, Icons.Camera, "Increases camera image quality by 15% per level"),
        new(Player, "Master", 4, 450, Icons.Hammer),
        new(Player, "Auto Dealer", 4, 1000, Icons.Steering),
        new(Player, "Gambler", 5, 1200, Icons.Cards),
        new(Player, "Drug Dealer", 5, 1500, Icons.Briefcase),
        new(Station, "More Vehicle", 5, 1200, Icons.Car, "20% more cars come to the station per level"),
        new(Station, "More On Foot Customer", 5, 900, Icons.People, "20% more customers without a car per level"),
        new(Station, "Hasty Customers", 4, 500, Icons.Clock, "Customers move 0.35 faster per level"),
        new(Station, "Customers Visit More Shelf", 4, 1000, Icons.Shelves, "Customers visit 1 extra shelf per level"),
        new(Station, "Customers Buy More Product", 5, 1100, Icons.Basket,
            "Per level customers get a chance to buy 1 more item"),
        new(Station, "Fuel Tank Capacity", 5, 600, Icons.Barrel,
            "Fuel tanker capacity increases by 20% per level. Based on base fuel level"),
        new(Station, "More Employees", 8, 800, Icons.Worker, "Maximum worker limit increases by 1 per level"),
        new(Station, "Worker Speed", 5, 700, Icons.Gauge, "Workers move 0.35 faster per level"),
        new(Station, "Better Quality Employees", 4, 1500, Icons.Star,
            "Workers do their jobs 20% faster per level. It increases employee salaries."),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two skills with one name would stop the whole
    /// class from loading, even if one is for the player and the other for the station. Static
    /// fields are set in the order they are written, so All has to stay above both dictionaries.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Pictures = All.ToDictionary(
        skill => skill.Name,
        skill => skill.Icon
    );

    /// <summary>
    /// Master, Auto Dealer, Gambler and Drug Dealer have no description and so no key here. Look
    /// names up with TryGetValue, since the indexer would throw for those four.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Descriptions = All.Where(skill =>
            skill.Description is not null
        )
        .ToDictionary(skill => skill.Name, skill => skill.Description!);

    /// <summary>A fresh list, since a game keeps its levels in it.</summary>
    public static List<Upgrade> Create() =>
        [
            .. All.Select(skill => new Upgrade
            {
                name = skill.Name,
                description = skill.Description,
                maxLevel = skill.MaxLevel,
                price = skill.Price,
                upgradeType = skill.Type,
            }),
        ];

    /// <summary>
    /// One row of the table. Leaving out Description gives null, which keeps the skill out of
    /// Descriptions and passes into its Upgrade as null.
    /// </summary>
    sealed record Skill(
        UpgradeType Type,
        string Name,
        int MaxLevel,
        int Price,
        Sprite Icon,
        string? Description = null
    );
}
