namespace Forecourt.Content.Templates;

/// <summary>The traders, the junk of the first day and the offer boxes, on each station's spots for them.</summary>
public static class TradeTemplates
{
    const int LegalPrice = 6;
    const int IllegalPrice = 12;

    /// <summary>How near the dealer's corner the player must pass for him to get in touch.</summary>
    const float DealerNoticesWithin = 8;

    public static readonly Template LegalTrader = new("Trader", root => BuildTrader(root, false));
    public static readonly Template IllegalTrader = new("Dealer", root => BuildTrader(root, true));

    public static readonly Template[] Junk =
    [
        .. TradeModels.Junk.Select(junk => new Template(
            junk.Name,
            root =>
            {
                root.Layer = GameLayers.Terrain;
                root.ShowSolid(junk.Model);
                root.Add(new Outline { IsEnabled = false });
                root.Add(new Sellable { uniqueName = junk.Name, price = junk.Price });
            }
        )),
    ];

    public static readonly Template OfferPoint = new("Offer Point", root => root.Add<RandomPurchaseableSpawner>());

    public static void AddTo(GameWorld world)
    {
        foreach (var site in world.Stations)
        {
            foreach (var (spot, trader) in site.SpotsFor(SpotKind.Trader).Zip([LegalTrader, IllegalTrader]))
                trader.Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y);
            foreach (var (index, spot) in site.SpotsFor(SpotKind.Junk).Index())
            {
                var piece = Junk[index % Junk.Length].Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y);
                // Each piece's key is its own, so that selling one at a station leaves the others.
                piece.Require<Sellable>().uniqueName = $"Junk_{site.Root.Name}_{index}";
            }
            foreach (var spot in site.SpotsFor(SpotKind.Offer))
                OfferPoint.Place(world.Stage, spot.Point.Position, spot.Point.Angles.Y);
        }
    }

    static void BuildTrader(Entity root, bool isIllegal)
    {
        root.Layer = GameLayers.Terrain;
        var person = root.AddChild("Person", new(0, 0, isIllegal ? -0.5f : -0.45f), 0);
        People.Build(person, isIllegal ? VisitorLooks.Dealer : VisitorLooks.Trader);
        person.Layer = GameLayers.Terrain;
        root.AddChild("Stall").ShowSolid(isIllegal ? TradeModels.Crate : TradeModels.Stall);
        root.Add(new BoxCollider { Center = new(0, 0.9f, -0.45f), Size = new(0.6f, 1.8f, 0.5f) });
        root.Add(
            new Trader
            {
                objectToSale = isIllegal ? Products.Drug.Template : Products.TeddyBear.Template,
                price = isIllegal ? IllegalPrice : LegalPrice,
                isIllegal = isIllegal,
                spawnPointReference = root.AddChild(
                    "Hand-over",
                    new(0.3f, isIllegal ? 0.7f : 1.0f, isIllegal ? 0 : 0.3f)
                ),
            }
        );
        if (isIllegal)
            AddDealerMail(root);
    }

    // Whoever passes his corner hears from him once, by mail, that he trades at night.
    static void AddDealerMail(Entity root)
    {
        var area = root.AddChild("Dealer Mail Area");
        area.Layer = GameLayers.IgnoreRays;
        area.Add(new SphereCollider { Radius = DealerNoticesWithin, IsTrigger = true });
        area.Add<PlayerTrigger>().Entered += () => GameManager.instance.TryDrugMail();
    }
}
