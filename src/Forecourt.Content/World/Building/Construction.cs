/*
 * Registers the managers for placing parts and for skills, then makes spots and buildings ready
 * for the player's money. Each spot gets a socket that lists, by identifier, the parts whose kind
 * matches it, while the buildings get their prices. It needs the stations, the home, the tablet
 * and the GameManager to exist already, since it looks all of them up.
 */
namespace Forecourt.Content.World;

/// <summary>What the player builds on: the sockets, the levels and prices of the stations' buildings, and the skills.</summary>
public static class Construction
{
    static readonly BuildingSocket.SnappingPointSettings OnTheSpot = new();

    public static void Add(GameWorld world)
    {
        world.AddManager(new BuildingPlacer { templates = [.. Placeable.All.Select(placeable => placeable.Part)] });
        world.AddManager(new UpgradeManager { upgrades = Skills.Create() });
        world.Tablet.Mount(TabletApp.Upgrades, SkillsPage.Build);
        foreach (var site in world.Stations)
        {
            PriceStructures(site);
            foreach (var spot in site.Spots)
                AddSocket(spot);
        }

        world.Home.House.MakeUpgradeable(upgradePrice: 2500);
        foreach (var spot in world.Home.Spots)
            AddSocket(spot);

        // These reads come after the loop, because PriceStructures is what makes the buildings
        // upgradeable. Only the first station's market, washroom and warehouse reach the
        // GameManager.
        var (game, first) = (world.Find<GameManager>(), world.Stations[0]);
        game.marketUpgradeable = first.Market.Upgradeable;
        game.wcUpgradeable = first.Washroom.Upgradeable;
        game.warehouseUpgradeable = first.Warehouse.Upgradeable;
    }

    /// <summary>Lets a spot take every placeable of its kind.</summary>
    public static void AddSocket(Spot spot)
    {
        // ToDictionary throws on a repeated key, so two placeables of one kind must not share a
        // part identifier.
        var points = Placeable
            .All.Where(placeable => placeable.Spot == spot.Kind)
            .ToDictionary(placeable => placeable.Part.Identifier, _ => OnTheSpot);
        // A spot whose kind no placeable has gets no socket at all, rather than an empty one.
        if (points.Count > 0)
            spot.Point.Add(new BuildingSocket { snappingPoints = points });
    }

    /// <summary>
    /// Every station gets the same prices. The tutorial has the player repair the market, roof and
    /// washroom, priced at 600 + 500 + 300 = 1400 together.
    /// </summary>
    static void PriceStructures(StationSite site)
    {
        site.Market.MakeUpgradeable(upgradePrice: 700, repairPrice: 600);
        site.Roof.MakeUpgradeable(upgradePrice: 800, repairPrice: 500);
        site.Washroom.MakeUpgradeable(upgradePrice: 200, repairPrice: 300);
        site.Office.MakeUpgradeable(upgradePrice: 600);
        site.Warehouse.MakeUpgradeable(upgradePrice: 900);
        site.HandWash.MakeUpgradeable(upgradePrice: 500, repairPrice: 900);
        site.Lift.MakeUpgradeable(upgradePrice: 800, repairPrice: 1800);
        site.AutoWash.MakeUpgradeable(upgradePrice: 1500, repairPrice: 4000);
        site.Tank.MakeUpgradeable(upgradePrice: 600).showFuel = true;
    }
}
