/*
 * Lays out the antiques warehouse when constructed: yard, barn, pedestals, seller, bus stop,
 * lamps, fence and planting. The constructor hands BuildYard to Lay for the ground and clutter,
 * and fills Displays and Seller for other code to read. Barn, pedestals and seller are all placed
 * from BarnAt, whereas the yard and the pickup have fixed positions and stay put if it changes.
 */
namespace Forecourt.Content.World;

/// <summary>The antiques warehouse: an old brick store full of the past, with a gravel yard.</summary>
public sealed class AntiquesSite : PlaceSite
{
    static readonly Vector3 BarnAt = new(0, 0, -4);

    public AntiquesSite(Entity parent)
        : base(parent, WorldMap.AntiquesWarehouse, "Warehouse")
    {
        Lay("Yard", BuildYard);
        Keep(new(-18, -18), new(18, 13));
        var barn = Put(Scenery, "Warehouse", VenueModels.BuildBarn, BarnAt);
        VenueModels.Barn.Light(barn);
        Buildings.Add(barn);
        AddLamp(barn, new(0, 3.4f, -6), 1.3f, 12);
        for (var i = 0; i < 6; i++)
        {
            // Three columns 3.6 apart and two rows 3.5 apart, the row coming from whole-number
            // division. For i = 4 the offset is (-2.4, 0, -8), which BarnAt turns into (-2.4, 0,
            // -12).
            var at = BarnAt + new Vector3(-6 + i % 3 * 3.6f, 0, -4.5f - i / 3 * 3.5f);
            Put(Scenery, "Pedestal", VenueModels.Pedestal, at);
            Displays.Add(Point($"Antique Display {i + 1}", at + Vector3.Up * 0.53f, 180, walked: false));
        }
        Seller = Point("Antique Seller", BarnAt + new Vector3(3.5f, 0, -2.2f), 200);
        Put(Scenery, "Old Pickup", StreetModels.Parked(CarModels.Pickup), new(-11, 0, 7.5f), 200);
        AddBusStop(-14);
        AddStreetLamps(-4, 12);
        Fence((k, path) => k.RailFence(path, 0x9C7A55));
        Plant(10, 24, pines: true);
    }

    /// <summary>Where antiques stand to be offered for sale.</summary>
    public List<Entity> Displays { get; } = [];

    public Entity Seller { get; }

    void BuildYard(Kit k)
    {
        k.Sheet(new(0, 0.004f, 7), new(36, 12), Surfaces.Earth.In(0xC9BBA0), Toward.Up);
        // This strip overlaps the yard between z 12 and 13, so it lies slightly higher to keep the
        // two surfaces from flickering.
        k.Sheet(new(0, 0.006f, 16), new(6, 8), Surfaces.Earth.In(0xC9BBA0), Toward.Up);
        k.NameBoard(new(6, 0, 16.5f), "OLD TIMES", 0x5E4632, Palette.Warning, 3.4f);
        k.Add(ClutterModels.Trestle, new(-9, 0, 4), 30);
        k.Add(ClutterModels.Crate, new(12, 0, 2), 10);
        k.Add(ClutterModels.Crate, new(12.8f, 0, 2.6f), -14, 0.8f);
        k.Add(ClutterModels.Pallet, new(13, 0, 0.5f), 4);
        k.Add(ClutterModels.RustyDrum, new(-13, 0, 1));
        k.Add(FurnitureModels.Armchair, new(-5.5f, 0, 3.2f), 160);
        for (var i = 0; i < 8; i++)
            k.Stain(new(k.Dice.Between(-16, 16), 0.008f, k.Dice.Between(2, 12)), new(1.2f, 0.8f), 0x8A7656, 0.25f);
    }
}
