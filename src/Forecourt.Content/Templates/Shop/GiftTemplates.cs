namespace Forecourt.Content.Templates;

/// <summary>The family's gifts, sold at the bazaar's stalls, and the stall keepers who sell them.</summary>
public static class GiftTemplates
{
    public static readonly Template Flower = Gift(Girlfriend.FlowerName, Gifts.Bouquet, PickableType.Gift);
    public static readonly Template CottonCandy = Gift(Baby.CandyName, Gifts.CottonCandy, PickableType.Gift);
    public static readonly Template Pills = Gift("Pills", Gifts.PillBottle, PickableType.Pill);

    public static readonly Template[] All = [Flower, CottonCandy, Pills];

    /// <summary>What each stall sells, for how much, and who sells it.</summary>
    static readonly (Template Item, int Price, PersonLook Keeper)[] Stalls =
    [
        (Flower, 20, BazaarLooks.Florist),
        (CottonCandy, 6, BazaarLooks.SweetSeller),
        (Pills, 30, BazaarLooks.Pharmacist),
    ];

    /// <summary>As many as a family could want on a day.</summary>
    const int SalesPerDay = 10;

    static Template Gift(string name, Model model, PickableType type) =>
        new(name, item => item.MakeCarried(model, name, type, mass: 0.3f));

    public static void Add(GameWorld world)
    {
        world.Find<GameManager>().giftObjects = All;
        var bazaar = world.Places.OfType<BazaarSite>().First();
        foreach (var (point, (item, price, keeper)) in BazaarSite.GiftStalls.Select(i => bazaar.Sellers[i]).Zip(Stalls))
            Keeper(world.Stage, point, item, price, keeper);
    }

    static void Keeper(Entity stage, Entity point, Template item, int price, PersonLook look)
    {
        var root = stage.AddChild($"{item.Name} Stall Keeper", point.Position, point.Angles.Y);
        root.Layer = GameLayers.Terrain;
        var person = root.AddChild("Person");
        People.Build(person, look);
        person.Layer = GameLayers.Terrain;
        root.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(0.6f, 1.8f, 0.5f) });
        root.Add(
            new Trader
            {
                objectToSale = item,
                price = price,
                maxSale = SalesPerDay,
                // On the counter between the keeper and the customer.
                spawnPointReference = root.AddChild("Hand-over", new(-0.4f, 1.05f, 0.9f)),
            }
        );
    }
}
