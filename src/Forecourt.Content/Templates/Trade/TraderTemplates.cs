namespace Forecourt.Content.Templates;

/// <summary>The people of the trade: buyers who come for what the player sells, and sellers who stand at their place.</summary>
public static class TraderTemplates
{
    const float BuyerStoppingDistance = 0.4f;
    const float SellerRadius = 0.3f;
    const float SellerHeight = 1.8f;

    public static readonly Template[] Buyers =
    [
        .. VisitorLooks.Buyers.Select(look => new Template($"Buyer {look.Name}", root => BuildBuyer(root, look))),
    ];

    /// <summary>A second dealer in a suit of another colour, so that the two at the dealership aren't twins.</summary>
    static readonly PersonLook SecondDealer = VisitorLooks.Sellers[0] with
    {
        Name = "Second car dealer",
        Skin = Color.Hex(0x8D5A3B),
        HairColor = Color.Hex(0x2B211C),
        Top = Color.Hex(0xF4F1EA),
        Bottom = Color.Hex(0x34404F),
    };

    static void BuildBuyer(Entity root, PersonLook look)
    {
        var rig = root.MakeWalker(look);
        var agent = root.Require<NavAgent>();
        agent.StoppingDistance = BuyerStoppingDistance;
        var talk = root.Add<Dialogue>();
        talk.dialogues = TradeTalks.Buyer(talk);
        root.Add(
            new Buyer
            {
                dialogue = talk,
                agent = agent,
                animator = rig.Animator,
                bodyOutline = root.Add(new Outline { IsEnabled = false }),
            }
        );
    }

    /// <summary>A dealer who shows a new car of the gallery every day, where <paramref name="carPlace"/> is.</summary>
    public static Seller CarSeller(Entity parent, Entity place, Entity carPlace, bool second) =>
        Seller(
            parent,
            place,
            second ? SecondDealer : VisitorLooks.Sellers[0],
            TradeTalks.CarSeller,
            seller =>
            {
                seller.randomVehicle = true;
                seller.carPositionReference = carPlace;
            }
        );

    /// <summary>A trader who holds out an antique.</summary>
    public static Seller AntiqueSeller(Entity parent, Entity place, Template antique) =>
        Seller(
            parent,
            place,
            VisitorLooks.Sellers[1],
            TradeTalks.AntiqueSeller,
            seller =>
            {
                var hold = seller.holdPositionReference = seller.Entity.AddChild("Hold", new(0, 0.85f, 0.42f));
                seller.antiqueForSale = antique.Instantiate(hold.Position, hold.Rotation, parent).Require<Antique>();
            }
        );

    static Seller Seller(
        Entity parent,
        Entity place,
        PersonLook look,
        Func<Dialogue, DialogueMain[]> talks,
        Action<Seller> finish
    )
    {
        var root = parent.AddChild(look.Name, place.Position, place.Angles.Y);
        root.Layer = GameLayers.Npc;
        var rig = People.Build(root, look);
        root.Add(CapsuleCollider.Standing(SellerRadius, SellerHeight * look.Height));
        var talk = root.Add<Dialogue>();
        talk.dialogues = talks(talk);
        var seller = root.Add(new Seller { dialogue = talk, animator = rig.Animator });
        finish(seller);
        return seller;
    }
}
