namespace Forecourt.Content.World;

/// <summary>The bazaar: a paved square of stalls round a fountain, an open market hall, and parking for traders.</summary>
public sealed class BazaarSite : PlaceSite
{
    static readonly Color[] Cloths =
    [
        Palette.Teal,
        Palette.Orange,
        Color.Hex(0xC8483A),
        Color.Hex(0x3C74A8),
        Color.Hex(0x7A9A3A),
        Color.Hex(0x8E5AA8),
    ];
    static readonly (float X, float Z, float Yaw)[] StallPlaces =
    [
        (-17, -4, 90),
        (-17, 5, 90),
        (11, -4, -90),
        (11, 5, -90),
        (-9, 11.5f, 180),
        (3, 11.5f, 180),
    ];

    /// <summary>The stalls that sell the family's gifts, by their place; the others sell what they always have.</summary>
    public static readonly int[] GiftStalls = [0, 4, 5];

    static readonly int[] GiftGoods = [BazaarModels.FlowerGoods, BazaarModels.SweetGoods, BazaarModels.MedicineGoods];

    static readonly Model[] Stalls =
    [
        .. Cloths.Select(
            (cloth, i) =>
                BazaarModels.Stall(cloth, Array.IndexOf(GiftStalls, i) is var gift and >= 0 ? GiftGoods[gift] : i)
        ),
    ];

    public BazaarSite(Entity parent)
        : base(parent, WorldMap.Bazaar, "Bazaar")
    {
        Lay("Square", BuildSquare);
        Keep(new(-25, -22), new(30, 16));
        Buildings.Add(Put(Scenery, "Market Hall", BazaarModels.Hall, new(-3, 0, -16)));
        Put(Scenery, "Fountain", BazaarModels.Fountain, new(-3, 0, 2));
        var stalls = new List<Entity>();
        foreach (var (i, (x, z, yaw)) in StallPlaces.Index())
        {
            var stall = Put(Scenery, $"Stall {i + 1}", Stalls[i], new(x, 0, z), yaw);
            Sellers.Add(
                Point(
                    $"Seller {i + 1}",
                    stall.LocalPosition + Quaternion.FromYaw(yaw) * new Vector3(0.4f, 0, -0.9f),
                    yaw
                )
            );
            Point(
                $"Customer {i + 1}",
                stall.LocalPosition + Quaternion.FromYaw(yaw) * new Vector3(0, 0, 1.6f),
                yaw + 180
            );
            stalls.Add(stall);
        }
        foreach (var x in (float[])[-16, -12, 6, 10])
            Put(Scenery, "Bench", YardModels.Bench, new(x, 0, -9.5f));
        CarSeller = Point("Car Seller", new(22, 0, -6), -90);
        CarOfTheDay = Point("Car Of The Day", new(25.5f, 0, 0), 180, walked: false);
        NightDealer = Point("Night Dealer", new(12, 0, -19), 200);
        Point("Hall", new(-3, 0, -15));
        AntiqueTraders =
        [
            Point("Antique Trader 1", new(-6, 0, -10.2f), 10),
            Point("Antique Trader 2", new(0, 0, -10.2f), -10),
        ];
        AddLamp(Scenery, new(-3, 4.6f, -16), 1.6f, 14);
        AddLamp(Scenery, new(-15, 4.6f, -16), 1.2f, 10);
        AddLamp(Scenery, new(9, 4.6f, -16), 1.2f, 10);
        AddBusStop(-22);
        AddStreetLamps(-10, 6, 20);
        Fence((k, path) => k.Hedge(path));
        Plant(10, 30);
    }

    /// <summary>Where the traders stand behind their stalls.</summary>
    public List<Entity> Sellers { get; } = [];

    public Entity CarSeller { get; }

    /// <summary>Where the two antique traders stand before the market hall, with nothing between them and a buyer.</summary>
    public Entity[] AntiqueTraders { get; }

    /// <summary>Where the seller's car of the day stands.</summary>
    public Entity CarOfTheDay { get; }

    /// <summary>A dark corner of the hall, kept for the one who trades only at night.</summary>
    public Entity NightDealer { get; }

    void BuildSquare(Kit k)
    {
        k.Sheet(new(-3, 0.004f, 0), new(44, 30), Surfaces.Paving.In(0xE0D6C2), Toward.Up);
        k.Kerb([new(-25, 0, -15), new(-25, 0, 15), new(19, 0, 15), new(19, 0, -15)], Surfaces.Concrete);
        k.Sheet(new(-3, 0.004f, 19.5f), new(5, 9), Surfaces.Paving.In(0xE0D6C2), Toward.Up);
        // Traders' parking beside the square.
        k.Sheet(new(25, 0.004f, 3), new(9, 36), Surfaces.Asphalt, Toward.Up);
        for (var z = -12f; z <= 12; z += 3)
            k.Line(new(21, Roadworks.PaintLift, z), new(26.5f, Roadworks.PaintLift, z), Roadworks.WhitePaint);
        k.Sheet(new(25, 0.004f, 20), new(5, 6), Surfaces.Asphalt, Toward.Up);
        // Bunting across the square, high enough that its sag clears everyone's head.
        foreach (var z in (float[])[-7, 0, 8])
            k.Bunting(new(-24.5f, 6.4f, z), new(18.5f, 6.4f, z + 1), Palette.Orange, Palette.Teal);
        foreach (
            var (x, z) in ((float, float)[])
                [(-24.5f, -7), (-24.5f, 0), (-24.5f, 8), (18.5f, -6), (18.5f, 1), (18.5f, 9)]
        )
        {
            k.Rod(new(x, 0, z), new(x, 6.5f, z), 0.05f, Finish.Metal(0x39424C));
            k.Solid(new(x, 2, z), new(0.12f, 4, 0.12f));
        }
        k.NameBoard(new(-3, 0, 22.5f), "THE BAZAAR", Palette.Orange, Palette.Cream, 4.4f);
        foreach (var (x, z) in ((float, float)[])[(-22, 12), (16, 12), (-22, -12), (16, -12)])
            k.Add(ClutterModels.Planter, new(x, 0, z));
        k.Add(ClutterModels.PicnicTable, new(-20, 0, -11), 10);
        k.Add(ClutterModels.Crate, new(14, 0, -12), 12);
        k.Add(ClutterModels.Pallet, new(15, 0, -11), 40);
    }
}
