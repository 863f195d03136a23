/*
 * Names the colours that the casts draw on through a static using, grouped as skin, hair, eyes and
 * cloth. The groups are only a convention, since each value is a plain Color: the Mechanic's
 * buttons use the hair colour Silver. A change to one value reaches each look that names it.
 */
namespace Forecourt.Content.Models;

/// <summary>The colours of skin, hair, eyes and cloth that people are made from.</summary>
static class Tones
{
    /// <summary>
    /// Skin runs from lightest to darkest, each step lower in red, green and blue than the one
    /// before.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xF6CDB0);
    public static readonly Color Rosy = Color.Hex(0xEDB596);
    public static readonly Color Olive = Color.Hex(0xD9A576);
    public static readonly Color Tan = Color.Hex(0xC08557);
    public static readonly Color Bronze = Color.Hex(0x9C6540);
    public static readonly Color Deep = Color.Hex(0x71462D);

    /// <summary>
    /// Beards and moustaches name these colours again in Extras, so they follow a change of value
    /// here but not a change of the wearer's HairColor.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x26212A);
    public static readonly Color Chestnut = Color.Hex(0x5C3823);
    public static readonly Color Auburn = Color.Hex(0xA8461F);
    public static readonly Color Blond = Color.Hex(0xE2B659);
    public static readonly Color Silver = Color.Hex(0xCFCFD2);

    /// <summary>
    /// Looks that set no Eyes keep PersonLook's own default.
    /// </summary>
    public static readonly Color BlueEyes = Color.Hex(0x3E7FB8);
    public static readonly Color GreenEyes = Color.Hex(0x4B8A52);

    public static readonly Color Chalk = Color.Hex(0xF4F3EE);
    public static readonly Color Coal = Color.Hex(0x2A2D35);
    public static readonly Color Slate = Color.Hex(0x5E6875);
    public static readonly Color Navy = Color.Hex(0x24375E);
    public static readonly Color Denim = Color.Hex(0x46699B);
    public static readonly Color Sky = Color.Hex(0x8CC0E6);
    public static readonly Color Mint = Color.Hex(0x8FD3B6);
    public static readonly Color Moss = Color.Hex(0x5E7D45);
    public static readonly Color Mustard = Color.Hex(0xE5B034);
    public static readonly Color Lemon = Color.Hex(0xF2DD3C);
    public static readonly Color Coral = Color.Hex(0xEE7560);
    public static readonly Color Cherry = Color.Hex(0xC93A3F);
    public static readonly Color Wine = Color.Hex(0x7A2842);
    public static readonly Color Rose = Color.Hex(0xF0A0B8);
    public static readonly Color Magenta = Color.Hex(0xD13E95);
    public static readonly Color Lilac = Color.Hex(0xA98BD4);
    public static readonly Color Plum = Color.Hex(0x5E3C82);
    public static readonly Color Sand = Color.Hex(0xD2B98B);
    public static readonly Color Leather = Color.Hex(0x7A4E2D);
    public static readonly Color Gold = Color.Hex(0xF2C14E);
}
