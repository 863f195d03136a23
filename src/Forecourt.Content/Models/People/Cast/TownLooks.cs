/*
 * Describes the people of the home and the club as shared looks built once. Most are written out
 * in full, but the Bartender, Barmaid and Dealer pass a bare person through BarUniform, which
 * returns a copy with the common clothes. It replaces Extras and does not add to them, so a
 * personal item such as a moustache has to be passed as one of its last arguments; set on the
 * person, it would be lost.
 */
using static Forecourt.Content.Models.Tones;

namespace Forecourt.Content.Models;

/// <summary>The people at home and in the night club.</summary>
public static class TownLooks
{
    /// <summary>
    /// Top and Bottom share one colour above a skirt, so the two read as a single dress;
    /// recolouring only one of them would split it.
    /// </summary>
    public static readonly PersonLook Girlfriend = new("Girlfriend", IsMale: false, Rosy, HairStyle.Flowing, Chestnut)
    {
        Top = Coral,
        Bottom = Coral,
        Legwear = Legwear.Skirt,
        Shoes = Chalk,
        Eyes = GreenEyes,
        Girth = 0.05f,
        Extras = [(Attire.Necklace, Gold), (Attire.Belt, Chalk), (Attire.Headband, Chalk)],
    };

    public static readonly PersonLook Mother = new("Mother", IsMale: false, Rosy, HairStyle.Bun, Silver)
    {
        Top = Palette.Cream,
        Bottom = Slate,
        Legwear = Legwear.Skirt,
        Shoes = Rose,
        Girth = 0.6f,
        Height = 0.91f,
        Extras = [(Attire.Spectacles, Gold), (Attire.Jacket, Rose), (Attire.Necklace, Chalk), (Attire.Earrings, Chalk)],
    };

    public static readonly PersonLook GoBetween = new("Go-between", IsMale: false, Tan, HairStyle.Curls, Auburn)
    {
        Top = Plum,
        Sleeves = Sleeves.Full,
        Bottom = Plum,
        Legwear = Legwear.Skirt,
        Shoes = Magenta,
        Girth = 0.85f,
        Extras = [(Attire.Earrings, Gold), (Attire.Scarf, Magenta), (Attire.Belt, Gold)],
    };

    /// <summary>
    /// Height 0.33 is little more than a third of the Mother's 0.91. Breadth and HeadSize are
    /// raised to 1.5 and 2.15 beside it, which gives a baby's proportions and not those of a
    /// shrunken adult, so the three values need tuning together.
    /// </summary>
    public static readonly PersonLook Baby = new("Baby", IsMale: true, Fair, HairStyle.Tuft, Blond)
    {
        Top = Sky,
        Sleeves = Sleeves.Full,
        Bottom = Sky,
        Shoes = Chalk,
        Girth = 1.0f,
        Height = 0.33f,
        Breadth = 1.5f,
        HeadSize = 2.15f,
        Eyes = BlueEyes,
        Extras = [(Attire.Emblem, Lemon)],
    };

    /// <summary>
    /// Comes out with four extras in this order: a wine waistcoat, a chalk collar, a coal bow tie
    /// and then his own raven moustache. Eyes, height and girth keep their defaults, as neither the
    /// person nor BarUniform sets them.
    /// </summary>
    public static readonly PersonLook Bartender = BarUniform(
        new("Bartender", IsMale: true, Olive, HairStyle.Quiff, Raven),
        waistcoat: Wine,
        tie: Coal,
        (Attire.Moustache, Raven)
    );

    /// <summary>The bartender's partner at the other end of the bar, who pours the beer.</summary>
    public static readonly PersonLook Barmaid = BarUniform(
        new("Barmaid", IsMale: false, Tan, HairStyle.Ponytail, Auburn),
        waistcoat: Wine,
        tie: Coal,
        (Attire.Earrings, Gold)
    );

    /// <summary>Who deals at the club's card table.</summary>
    public static readonly PersonLook Dealer = BarUniform(
        new("Dealer", IsMale: true, Deep, HairStyle.Quiff, Raven),
        waistcoat: Coal,
        tie: Wine,
        (Attire.Spectacles, Gold)
    );

    /// <summary>What the club's staff wear: a white shirt, black trousers and shoes, a waistcoat and a bow tie.</summary>
    static PersonLook BarUniform(PersonLook person, Color waistcoat, Color tie, params (Attire, Color)[] own) =>
        person with
        {
            Top = Chalk,
            Sleeves = Sleeves.Full,
            Bottom = Coal,
            Shoes = Coal,
            Extras = [(Attire.Waistcoat, waistcoat), (Attire.Collar, Chalk), (Attire.BowTie, tie), .. own],
        };

    /// <summary>Each wears a <see cref="PersonLook.Coat"/> over her stage outfit.</summary>
    public static readonly IReadOnlyList<PersonLook> Dancers =
    [
        new("Dancer in gold", IsMale: false, Deep, HairStyle.Curls, Raven)
        {
            // The two dancers in boots leave Shoes unset, while the one in pink has gold shoes and
            // no boots. Coat is a property of its own and not an extra, so the outfit beneath
            // stays fully described.
            Top = Gold,
            Sleeves = Sleeves.None,
            Bottom = Gold,
            Legwear = Legwear.Skirt,
            Coat = Plum,
            Height = 1.0f,
            Extras = [(Attire.Earrings, Gold), (Attire.Belt, Chalk), (Attire.Boots, Chalk)],
        },
        new("Dancer in pink", IsMale: false, Fair, HairStyle.Flowing, Blond)
        {
            Top = Magenta,
            Sleeves = Sleeves.None,
            Bottom = Magenta,
            Shoes = Gold,
            Coat = Chalk,
            Eyes = BlueEyes,
            Height = 1.0f,
            Extras = [(Attire.Necklace, Chalk), (Attire.Belt, Gold)],
        },
        new("Dancer in green", IsMale: false, Tan, HairStyle.Ponytail, Auburn)
        {
            Top = Palette.Teal,
            Sleeves = Sleeves.None,
            Bottom = Palette.Teal,
            Legwear = Legwear.Skirt,
            Coat = Coal,
            Height = 0.99f,
            Extras = [(Attire.Earrings, Chalk), (Attire.Stripes, Gold), (Attire.Boots, Coal)],
        },
    ];
}
