namespace Forecourt.Content.Templates;

/// <summary>
/// The cars that change hands, each under a name of its own, by which a bought one comes back after a load. They
/// stand still on their wheels until someone drives them.
/// </summary>
public static class TradeCars
{
    const float BuyPointAside = 1.1f;

    static readonly Color SignColour = Palette.Orange;

    static readonly Color Lettering = Color.Hex(0xC8483A);

    /// <summary>A board on the roof of a car that is for sale, read from either side.</summary>
    static readonly Model SaleSign = Kit.Build(k =>
    {
        k.Box(new(0, 0.04f, -0.3f), new(0.14f, 0.08f, 0.1f), Finish.Rubber, 0.01f);
        k.Box(new(0, 0.04f, 0.3f), new(0.14f, 0.08f, 0.1f), Finish.Rubber, 0.01f);
        k.Box(new(0, 0.25f, 0), new(0.04f, 0.34f, 0.86f), SignColour, 0.01f);
        foreach (var (side, face) in ((float, Toward)[])[(-1, Toward.Left), (1, Toward.Right)])
        {
            k.Box(new(side * 0.021f, 0.25f, 0), new(0.004f, 0.27f, 0.78f), Palette.Cream, 0);
            k.Text(new(side * 0.024f, 0.29f, 0), "FOR SALE", 0.12f, Lettering, face);
            k.Text(new(side * 0.024f, 0.17f, 0), "555 0148", 0.07f, Color.Hex(0x18212B), face);
        }
    });

    /// <summary>Each car's name, body, paint and plate, and what its papers say: maker, model, year, mileage, price.</summary>
    static readonly Sale[] Sales =
    [
        new("Heron Saloon", CarModels.Saloon, 0x4E6B52, "FX 1974", "Heron", "Saloon GL", "2002", 188_400, 2000),
        new("Marten Estate", CarModels.Estate, 0x8A6D4E, "MT 552 E", "Marten", "Estate", "2004", 142_000, 5200),
        new("Kestrel Pickup", CarModels.Pickup, 0xB8412F, "KP 906 L", "Kestrel", "Ranger", "2001", 231_000, 6800),
        new("Sprig Hatchback", CarModels.Hatchback, 0xE2B33C, "SP 318 H", "Sprig", "City", "2006", 64_000, 4100),
        new("Vireo Coupe", CarModels.Coupe, 0x2F4F8F, "VR 77 C", "Vireo", "GT Coupe", "2008", 41_000, 11_500),
        new("Bison Roamer", CarModels.Roamer, 0x56663A, "BR 440 X", "Bison", "Roamer 4x4", "2005", 97_000, 9400),
    ];

    public static readonly Template FathersSaloon = Of("Heron Saloon");
    public static readonly Template Estate = Of("Marten Estate");
    public static readonly Template Pickup = Of("Kestrel Pickup");
    public static readonly Template Hatchback = Of("Sprig Hatchback");
    public static readonly Template Coupe = Of("Vireo Coupe");
    public static readonly Template Roamer = Of("Bison Roamer");

    /// <summary>Every car a seller may offer.</summary>
    public static readonly Template[] Gallery = [Estate, Pickup, Hatchback, Coupe, Roamer, FathersSaloon];

    record Sale(
        string Name,
        CarModel Look,
        int Colour,
        string Plate,
        string Brand,
        string Model,
        string Year,
        int Km,
        int Price
    );

    static Template Of(string name)
    {
        var sale = Array.Find(Sales, s => s.Name == name)!;
        // The plates are written on in the world, from the plate number that the garage may change.
        var model = new CarModel(sale.Look.Shape with { Name = name, Colour = Color.Hex(sale.Colour), Plate = "" });
        return new(name, root => Build(root, model, sale));
    }

    static void Build(Entity root, CarModel model, Sale sale)
    {
        var shape = model.Shape;
        var car = OwnCarTemplates.Build(root, model);
        root.Get<VehicleModify>()?.OnChangedPlateNumber(sale.Plate, preview: false);
        var sign = root.AddModel("For Sale Sign", SaleSign, new(0, shape.Roof, (shape.RoofFront + shape.RoofRear) / 2));
        sign.Active = false;
        Entity BuyPoint(int side) =>
            root.AddChild("Buy Point", new(side * (shape.Side + BuyPointAside), 0, shape.FrontAxle * 0.5f), side * -90);
        car.carName = sale.Name;
        car.onSaleVisualObject = sign;
        car.buyPositionReferences = [BuyPoint(-1), BuyPoint(1)];
        car.carBodyOutline = root.Add(new Outline { IsEnabled = false });
        car.minimapItem = root.Add(
            new MapMarker
            {
                Icon = Icons.Car,
                Color = Palette.Orange,
                Caption = ("UI", "Map car for sale"),
            }
        );
        (car.brand, car.model, car.year, car.km, car.price) = (sale.Brand, sale.Model, sale.Year, sale.Km, sale.Price);
        car.fuelType = CarStatus.FuelType.Gasoline;
        car.newStatus = CarStatus.StatusAt(car.km);
    }
}
