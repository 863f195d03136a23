namespace Forecourt.Content.World;

/// <summary>
/// The trade in cars and antiques: the father's car at home, the yard and the two dealers at the dealership, the two
/// antique traders at the bazaar, and those who send buyers and cars of the day.
/// </summary>
public static class CarTrade
{
    public const string FathersCarName = "Father's Car";

    /// <summary>The yard's own cars, bought at the car for the price on it, with the bay each stands in.</summary>
    static readonly (Template Car, int Bay, int Price, CarStatus.FuelType Fuel)[] Yard =
    [
        (TradeCars.Coupe, 0, 9800, CarStatus.FuelType.Gasoline),
        (TradeCars.Roamer, 1, 8200, CarStatus.FuelType.Diesel),
        (TradeCars.Hatchback, 3, 3100, CarStatus.FuelType.LPG),
    ];

    public static void Add(GameWorld world)
    {
        world.AddManager(
            new GalleryManager
            {
                // The entry with no car is a day off for the seller who draws it.
                galleryCars =
                [
                    .. TradeCars.Gallery.Select(car => new GalleryManager.GalleryCar { spawnObject = car }),
                    new GalleryManager.GalleryCar(),
                ],
            }
        );
        world.AddManager(new BuyerManager { buyers = TraderTemplates.Buyers });
        AddFathersCar(world);
        var trade = world.Stage.AddChild("Trade");
        var dealership = world.Places.OfType<DealershipSite>().First();
        foreach (var (index, (template, bay, price, fuel)) in Yard.Index())
        {
            var at = dealership.CarsForSale[bay];
            template.Instantiate(
                at.Position,
                at.Rotation,
                trade,
                entity =>
                {
                    entity.Name = $"Yard Car {index + 1}";
                    var car = entity.Require<CarStatus>();
                    (car.purchaseable, car.price, car.fuelType) = (true, price, fuel);
                }
            );
        }
        TraderTemplates.CarSeller(trade, dealership.CarSeller, dealership.CarsForSale[2], second: false);
        TraderTemplates.CarSeller(trade, dealership.SecondCarSeller, dealership.SecondCarOfTheDay, second: true);
        var bazaar = world.Places.OfType<BazaarSite>().First();
        TraderTemplates.AntiqueSeller(trade, bazaar.AntiqueTraders[0], AntiqueTemplates.Gramophone);
        TraderTemplates.AntiqueSeller(trade, bazaar.AntiqueTraders[1], AntiqueTemplates.MantelClock);
    }

    /// <summary>The car the father left: the player's from the start, sold in the tutorial, and gone after the first day.</summary>
    static void AddFathersCar(GameWorld world)
    {
        var place = world.Home.CarPlaces[0];
        var stop = world.Home.BusStop;
        TradeCars.FathersSaloon.Instantiate(
            place.Position,
            place.Rotation,
            world.Stage,
            entity =>
            {
                entity.Name = FathersCarName;
                var car = entity.Require<CarStatus>();
                (car.startVehicle, car.save, car.ownedByPlayer) = (true, true, true);
                car.minimapItem?.IsEnabled = false;
                car.BusStationOutline = stop is null
                    ? null
                    : stop.Get<Outline>()
                        ?? stop.AddChild("Tutorial Outline").Add(new Outline { IsEnabled = false, Subject = stop });
            }
        );
    }
}
