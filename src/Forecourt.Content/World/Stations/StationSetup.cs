/*
 * Gives the world its price list and each station its StationManager, wired to the points, routes
 * and bays that the site has already laid out. Add relies on world.Stations holding both sites and
 * on a GameManager being in the world. For each site it builds the manager, stores it in
 * site.Manager and then runs the steps that build on it, such as StationSigns. Station and Bay
 * only pass references across, so moving something means changing the site's layout, not this
 * code.
 */
namespace Forecourt.Content.World;

/// <summary>Gives each site its station, ready for the later steps to add their templates and service points.</summary>
public static class StationSetup
{
    /// <summary>Low enough that a first tanker can be ordered straight away.</summary>
    const float OpeningStock = 40;

    /// <summary>
    /// Goes to the second station only; the first keeps whatever buyPrice StationManager starts
    /// with.
    /// </summary>
    const int SecondStationPrice = 25000;

    public static void Add(GameWorld world)
    {
        // The entries come from the enum, so a new PriceType gets its Price without a change here.
        // Only the type is filled in.
        world.AddManager(
            new PriceManager
            {
                prices =
                [
                    .. Enum.GetValues<PriceManager.PriceType>().Select(type => new PriceManager.Price { type = type }),
                ],
            }
        );
        foreach (var site in world.Stations)
        {
            // site.Manager is null up to here, and StationSigns.Add writes to it, so this has to
            // stay ahead of that call.
            site.Manager = site.Root.Add(Station(site, site.Points, site.Routes));
            // Measured from the plot and not from site.Root, whose X is moved to line up with the
            // road's edge.
            site.Manager.grounds = Grounds(site.Theme.Plot);
            PumpTemplates.AddStarter(site);
            StationSigns.Add(site);
        }
        world.Find<GameManager>().fuelCan = PumpTemplates.FuelCan;
        // StationSite.AddBoth adds Meadow first and Pines second, so index 1 is Pines. Changing
        // that order would put the price on the other station.
        world.Stations[1].Manager.buyPrice = SecondStationPrice;
    }

    /// <summary>The plot, with the lane in front of it where the tanker and the trucks stand, as high as any roof.</summary>
    static Bounds Grounds(Plot plot) =>
        Bounds.Around(plot.Center, new(plot.Size.X + 2 * LaneMargin, 2 * GroundsHeight, plot.Size.Y + 2 * LaneMargin));

    /// <summary>
    /// Added on both sides, so the box grows by one whole road width along X and along Z.
    /// </summary>
    const float LaneMargin = WorldMap.RoadWidth / 2;
    /// <summary>
    /// Doubled in Grounds because the box is centred on the plot: it reaches 60 up and 60 down.
    /// </summary>
    const float GroundsHeight = 60;

    static StationManager Station(StationSite site, StationPoints points, StationRoutes routes) =>
        new()
        {
            stationName = site.Theme.Name,
            fuel = OpeningStock,
            gasTankUpgradeable = site.Tank.Upgradeable,
            pumps = [.. site.Bays.Select(bay => Bay(bay, site.Roof.Upgradeable))],
            carSpawnPointReference = points.CarSpawn,
            customerSpawnPointReference = points.CustomerSpawn,
            cargoSpawnPointReference = points.CourierSpawn,
            orderSpawnPointReference = points.OfficeDelivery,
            warehouseOrderSpawnPointReference = points.WarehouseDelivery,
            warehouseCustomerPositionReference = points.WarehouseCustomer,
            pumperWaitPositionReference = points.PumperWait,
            cleanerWaitPositionReference = points.CleanerWait,
            washerWaitPositionReference = points.WasherWait,
            repairManWaitPositionReference = points.RepairerWait,
            stockerWaitPositionReference = points.StockerWait,
            trashCarEnter = routes.TrashIn,
            trashCarExit = routes.TrashOut,
            fuelCarEnter = routes.TankerIn,
            fuelCarExit = routes.TankerOut,
            washExit = routes.HandWashOut,
            repairExit = routes.LiftOut,
            autoWashExit = routes.AutoWashOut,
            inflateExit = routes.InflationOut,
            cargoCarEnter = routes.CargoIn,
            cargoCarExit = routes.CargoOut,
            cargoCarEnterOffice = routes.OfficeCargoIn,
            cargoCarExitOffice = routes.OfficeCargoOut,
        };

    /// <summary>
    /// The required level is one of the roof's, since every bay of a station shares the roof's
    /// single upgrade.
    /// </summary>
    static Pump Bay(BaySite bay, UpgradeablePump roof) =>
        new()
        {
            pointReference = bay.Stop,
            enterPositionReferencesForCar = bay.In,
            exitPositionReferencesForCar = bay.Out,
            autoWashEnter = bay.ToAutoWash,
            washEnter = bay.ToHandWash,
            repairEnter = bay.ToLift,
            inflateEnter = bay.ToInflation,
            takePumpPointReferences = [.. bay.NozzleStands],
            upgradeablePump = roof,
            requiredLevel = bay.RequiredRoofLevel,
        };
}
