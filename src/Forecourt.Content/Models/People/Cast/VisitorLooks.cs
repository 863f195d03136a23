/*
 * Describes the people who call on business: single looks for those with a fixed part, and the
 * lists Traders, Buyers and Sellers where there are several of a kind. All are built once and
 * shared, so a variant should be a copy made with a with expression. The single Trader is not a
 * member of Traders. Dealer shares its name with the card dealer in TownLooks, so tell the two
 * apart by the field and not by Name.
 */
using static Forecourt.Content.Models.Tones;

namespace Forecourt.Content.Models;

/// <summary>People who come on business, honest or not.</summary>
public static class VisitorLooks
{
    /// <summary>
    /// Hair under a hat is chosen by hand in this class, as only StaffLooks.Wearing flattens it.
    /// Hat wearers here have short hair, apart from the Heiress with her flowing hair, and those
    /// are styles that Wearing would leave alone too.
    /// </summary>
    public static readonly PersonLook Courier = new("Courier", IsMale: true, Olive, HairStyle.Short, Raven)
    {
        Top = Leather,
        Bottom = Leather,
        Legwear = Legwear.Shorts,
        Shoes = Coal,
        Extras =
        [
            (Attire.Cap, Leather),
            (Attire.Collar, Mustard),
            (Attire.Buttons, Mustard),
            (Attire.Badge, Mustard),
            (Attire.Belt, Coal),
        ],
    };

    public static readonly PersonLook TruckDriver = new("Truck driver", IsMale: true, Rosy, HairStyle.Short, Auburn)
    {
        Top = Cherry,
        Bottom = Coal,
        Girth = 0.95f,
        Extras = [(Attire.Beard, Auburn), (Attire.Cap, Navy), (Attire.Waistcoat, Denim)],
    };

    /// <summary>
    /// The navy of the cap, collar, tie and trousers is written out for each item, so a new uniform
    /// colour has to be changed in all four places.
    /// </summary>
    public static readonly PersonLook Officer = new("Officer", IsMale: true, Bronze, HairStyle.Short, Raven)
    {
        Top = Sky,
        Bottom = Navy,
        Shoes = Coal,
        Girth = 0.45f,
        Height = 1.03f,
        Extras =
        [
            (Attire.Moustache, Raven),
            (Attire.PeakedCap, Navy),
            (Attire.Collar, Navy),
            (Attire.Tie, Navy),
            (Attire.Badge, Gold),
            (Attire.Belt, Coal),
        ],
    };

    /// <summary>
    /// The striped shirt takes two settings: Top gives the chalk ground and the Stripes extra gives
    /// the coal bands.
    /// </summary>
    public static readonly PersonLook Thief = new("Thief", IsMale: true, Fair, HairStyle.Short, Raven)
    {
        Top = Chalk,
        Sleeves = Sleeves.Full,
        Bottom = Coal,
        Shoes = Coal,
        Girth = 0.0f,
        Height = 0.97f,
        Extras = [(Attire.Mask, Coal), (Attire.Beanie, Coal), (Attire.Stripes, Coal), (Attire.Gloves, Coal)],
    };

    /// <summary>
    /// The three lists differ in length, with four traders, three buyers and two sellers, so an
    /// index or random pick has to be bounded by the Count of the list it is used on; index 3 is
    /// valid here but out of range in the other two.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> Traders =
    [
        new("Grocer", IsMale: true, Tan, HairStyle.Receding, Raven)
        {
            Top = Chalk,
            Bottom = Leather,
            Girth = 0.9f,
            Extras = [(Attire.Moustache, Raven), (Attire.Apron, Moss)],
        },
        new("Fruit seller", IsMale: false, Deep, HairStyle.Bun, Raven)
        {
            Top = Cherry,
            Bottom = Moss,
            Legwear = Legwear.Skirt,
            Girth = 0.6f,
            Extras = [(Attire.Headband, Mustard), (Attire.Apron, Palette.Cream), (Attire.Earrings, Gold)],
        },
        new("Pedlar", IsMale: true, Olive, HairStyle.Short, Silver)
        {
            Top = Sand,
            Sleeves = Sleeves.Full,
            Bottom = Slate,
            Extras = [(Attire.Beard, Silver), (Attire.Beanie, Wine), (Attire.Waistcoat, Wine)],
        },
        new("Shady dealer", IsMale: true, Fair, HairStyle.Short, Raven)
        {
            Top = Coal,
            Bottom = Coal,
            Shoes = Coal,
            Extras =
            [
                (Attire.BrimmedHat, Coal),
                (Attire.Sunglasses, Coal),
                (Attire.Jacket, Slate),
                (Attire.Necklace, Gold),
            ],
        },
    ];

    /// <summary>
    /// The Bargain hunter is bald but still has a hair colour, because the constructor is given one
    /// for each person; his beard repeats the same Raven in Extras.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> Buyers =
    [
        new("Collector", IsMale: true, Rosy, HairStyle.Receding, Silver)
        {
            // The collar is Chalk over a Cream shirt, which works because a collar has its own
            // colour and does not take that of Top.
            Top = Palette.Cream,
            Bottom = Sand,
            Girth = 0.6f,
            Extras =
            [
                (Attire.Moustache, Silver),
                (Attire.Spectacles, Gold),
                (Attire.Collar, Chalk),
                (Attire.BowTie, Moss),
                (Attire.Jacket, Leather),
            ],
        },
        new("Heiress", IsMale: false, Olive, HairStyle.Flowing, Raven)
        {
            Top = Navy,
            Sleeves = Sleeves.None,
            Bottom = Navy,
            Legwear = Legwear.Skirt,
            Shoes = Chalk,
            Extras =
            [
                (Attire.BrimmedHat, Palette.Cream),
                (Attire.Sunglasses, Chalk),
                (Attire.Necklace, Chalk),
                (Attire.Belt, Chalk),
            ],
        },
        new("Bargain hunter", IsMale: true, Deep, HairStyle.Bald, Raven)
        {
            Top = Chalk,
            Bottom = Denim,
            Shoes = Chalk,
            Extras = [(Attire.Beard, Raven), (Attire.Jacket, Cherry)],
        },
    ];

    /// <summary>
    /// With only two entries, one man and one woman, the same seller will come up often if picked
    /// at random; more can be appended without disturbing the indices of these two.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> Sellers =
    [
        new("Car dealer", IsMale: true, Tan, HairStyle.Quiff, Blond)
        {
            Top = Chalk,
            Bottom = Chalk,
            Shoes = Leather,
            Eyes = BlueEyes,
            Girth = 0.4f,
            Extras = [(Attire.Collar, Chalk), (Attire.Tie, Mustard), (Attire.Jacket, Sky)],
        },
        new("Antiquarian", IsMale: false, Rosy, HairStyle.Curls, Silver)
        {
            Top = Moss,
            Sleeves = Sleeves.Full,
            Bottom = Leather,
            Legwear = Legwear.Skirt,
            Girth = 0.4f,
            Extras = [(Attire.Spectacles, Gold), (Attire.Scarf, Mustard)],
        },
    ];

    /// <summary>The farmer who sells from a stall by the road.</summary>
    public static readonly PersonLook Trader = new("Trader", IsMale: true, Tan, HairStyle.Short, Chestnut)
    {
        Top = Moss,
        Bottom = Denim,
        Shoes = Leather,
        Girth = 0.4f,
        Extras = [(Attire.BrimmedHat, Sand), (Attire.Beard, Chestnut), (Attire.Scarf, Coral)],
    };

    /// <summary>The man in the hood behind the shed, who sells what the police look for.</summary>
    public static readonly PersonLook Dealer = new("Dealer", IsMale: true, Fair, HairStyle.Short, Raven)
    {
        Top = Coal,
        Sleeves = Sleeves.Full,
        Bottom = Slate,
        Shoes = Chalk,
        Extras = [(Attire.Hood, Coal), (Attire.Sunglasses, Coal), (Attire.Necklace, Gold)],
    };
}
