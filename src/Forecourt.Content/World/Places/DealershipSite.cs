namespace Forecourt.Content.World;

/// <summary>The car dealership: a glass showroom, its service garage and a lot of cars for sale.</summary>
public sealed class DealershipSite : PlaceSite
{
    static readonly Vector3 ShowroomAt = new(-12, 0, -8);
    static readonly Vector3 GarageAt = new(12, 0, -10);

    /// <summary>The first of the dealer's own cars, past the dealer who shows his car of the day.</summary>
    const float LotRowX = 16.4f;

    public DealershipSite(Entity parent)
        : base(parent, WorldMap.Dealership, "Dealership")
    {
        CarModel[] lot = [CarModels.Saloon, CarModels.Estate, CarModels.Pickup, CarModels.Roamer];
        StreetModels.Park([CarModels.Coupe, CarModels.Electric, .. lot]);
        Lay("Lot", BuildLot);
        Keep(new(-30, -23), new(30, 19));
        var showroom = Put(Scenery, "Showroom", VenueModels.BuildShowroom, ShowroomAt);
        VenueModels.Showroom.Light(showroom);
        var garage = Put(Scenery, "Garage", VenueModels.BuildWorkshop, GarageAt);
        VenueModels.Workshop.Light(garage);
        Buildings.Add(showroom);
        Buildings.Add(garage);
        AddLamp(garage, new(-1, 3.4f, -5), 1.2f, 10);

        Put(Scenery, "Display 1", StreetModels.Parked(CarModels.Coupe), ShowroomAt + new Vector3(-5.5f, 0, -5), 150);
        Put(
            Scenery,
            "Display 2",
            StreetModels.Parked(CarModels.Electric),
            ShowroomAt + new Vector3(3.5f, 0, -7.5f),
            210
        );
        // A car for sale is photographed from all round at a few metres, so every other bay of its row stays empty
        // and the dealer's own cars stand in a row of their own.
        for (var i = 1; i < 8; i += 2)
            CarsForSale.Add(Point($"Car For Sale {i / 2 + 1}", new(-22 + i * 3.2f, 0, 8), 180, walked: false));
        for (var i = 0; i < lot.Length; i++)
            Put(Scenery, $"Lot Car {i + 1}", StreetModels.Parked(lot[i]), new(LotRowX + i * 3.2f, 0, 8), 180);
        CarSeller = Point("Car Seller", new(-8, 0, 4), 160);
        SecondCarSeller = Point("Second Car Seller", new(6.5f, 0, 5), 200);
        SecondCarOfTheDay = Point("Second Car Of The Day", new(9.5f, 0, 8.5f), 180, walked: false);
        Garage = Point("Garage Bay", GarageAt + new Vector3(-1, 0, -5.5f), 180, walked: false);
        GarageExit = Point("Garage Exit", GarageAt + new Vector3(-1, 0, 5), 0, walked: false);
        Point("Sales Desk", ShowroomAt + new Vector3(6, 0, -9.4f), 180);
        Point("Workbench", GarageAt + new Vector3(4.3f, 0, -8.5f), 90);
        AddBusStop(24);
        AddStreetLamps(-26, -8, 10);
        Fence((k, path) => k.RailFence(path, 0xF1EBDD));
        Plant(8, 22);
    }

    /// <summary>Empty bays on the lot where cars for sale are put.</summary>
    public List<Entity> CarsForSale { get; } = [];

    public Entity CarSeller { get; }

    /// <summary>The other dealer, who shows his car of the day off the painted bays.</summary>
    public Entity SecondCarSeller { get; }

    public Entity SecondCarOfTheDay { get; }

    /// <summary>Where a car stands in the garage to be modified, and where it leaves it.</summary>
    public Entity Garage { get; }

    public Entity GarageExit { get; }

    void BuildLot(Kit k)
    {
        k.Sheet(new(0, 0.004f, 6), new(60, 26), Surfaces.Asphalt, Toward.Up);
        k.Sheet(new(0, 0.006f, ShowroomAt.Z + 1.4f), new(60, 2.8f), Surfaces.Paving, Toward.Up);
        k.Kerb([new(-30, 0, -7), new(-30, 0, 19), new(-4, 0, 19)], Surfaces.Concrete);
        k.Kerb([new(4, 0, 19), new(30, 0, 19), new(30, 0, -7)], Surfaces.Concrete);
        foreach (var (first, bays) in (ReadOnlySpan<(float, int)>)[(-23.6f, 8), (LotRowX - 1.6f, 4)])
            for (var i = 0; i <= bays; i++)
                k.Line(
                    new(first + i * 3.2f, Roadworks.PaintLift, 5.5f),
                    new(first + i * 3.2f, Roadworks.PaintLift, 10.5f),
                    Roadworks.WhitePaint
                );
        k.Arrow(new(0, Roadworks.PaintLift, 15), 180, Roadworks.WhitePaint);
        k.Arrow(new(12, Roadworks.PaintLift, 1), 0, Roadworks.WhitePaint);
        k.Sheet(new(0, 0.004f, 22), new(8, 6), Surfaces.Asphalt, Toward.Up);
        // Flags and bunting over the lot.
        for (var x = -28f; x <= 28; x += 8)
        {
            k.Rod(new(x, 0, 17.5f), new(x, 5, 17.5f), 0.05f, Finish.Metal(0xEDEFF0));
            k.Solid(new(x, 2.5f, 17.5f), new(0.12f, 5, 0.12f));
            k.Extrude(
                new(x - 0.5f, 4.4f, 17.5f),
                [new(-0.45f, 0.5f), new(0.45f, 0.5f), new(0.45f, -0.5f), new(-0.45f, -0.5f)],
                0.015f,
                x % 16 == 0 ? Palette.Orange : Color.Hex(0x2F4F8F)
            );
        }
        for (var x = -28f; x < 28; x += 8)
            k.Bunting(new(x, 4.8f, 17.5f), new(x + 8, 4.8f, 17.5f), Palette.Orange, Palette.Cream);
        k.NameBoard(new(0, 0, 21), "SUNRISE MOTORS", Color.Hex(0x2F4F8F), Palette.Cream, 4.8f);
        // Cones, tyres and a drain on the garage's apron.
        k.Add(ClutterModels.TrafficCone, GarageAt + new Vector3(-3.4f, 0, 3));
        k.Add(ClutterModels.TrafficCone, GarageAt + new Vector3(1.4f, 0, 3));
        k.Add(ClutterModels.TyreStack, GarageAt + new Vector3(6.8f, 0, 1.5f));
        k.Drain(GarageAt + new Vector3(-1, 0, 2), new(2, 0.3f));
        k.Stain(GarageAt + new Vector3(-1, 0.006f, 3), new(1.2f, 0.9f), 0x2A2620, 0.3f);
    }
}
