/*
 * Describes three stall keepers as fixed data, each a shared PersonLook built once. The
 * constructor takes the name, sex, skin, hair style and hair colour, and the initialiser adds
 * clothes and build; whatever it leaves out keeps PersonLook's default.
 */
using static Forecourt.Content.Models.Tones;

namespace Forecourt.Content.Models;

/// <summary>The keepers of the bazaar's stalls for flowers, sweets and medicine.</summary>
public static class BazaarLooks
{
    public static readonly PersonLook Florist = new("Florist", IsMale: false, Olive, HairStyle.Bunches, Auburn)
    {
        Top = Mint,
        Bottom = Denim,
        Shoes = Chalk,
        Eyes = GreenEyes,
        Extras = [(Attire.Apron, Moss), (Attire.Headband, Coral), (Attire.Earrings, Gold)],
    };

    /// <summary>
    /// The moustache carries its own colour and does not follow the hair, so a change of hair
    /// colour has to be made in both places.
    /// </summary>
    public static readonly PersonLook SweetSeller = new("Sweet seller", IsMale: true, Fair, HairStyle.Receding, Blond)
    {
        Top = Chalk,
        Bottom = Navy,
        Shoes = Coal,
        Girth = 0.7f,
        Extras = [(Attire.Stripes, Rose), (Attire.Apron, Chalk), (Attire.BowTie, Magenta), (Attire.Moustache, Blond)],
    };

    public static readonly PersonLook Pharmacist = new("Pharmacist", IsMale: false, Deep, HairStyle.Bob, Raven)
    {
        Top = Sky,
        Sleeves = Sleeves.Full,
        Bottom = Slate,
        Shoes = Chalk,
        Extras = [(Attire.Jacket, Chalk), (Attire.Spectacles, Coal), (Attire.Badge, Palette.Teal)],
    };
}
