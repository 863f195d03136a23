/*
 * Lists the customers as ready-made looks, built once and shared by whoever reads the list. Each
 * entry gives name, sex, skin, hair style and hair colour to the constructor, then sets only what
 * differs from PersonLook's defaults. Colours come from Tones, whose names need no prefix thanks
 * to the static using, or from Palette with its prefix. Extras pairs each worn item with a colour
 * of its own, so matching items have to be given the same colour by hand, as the Hiker's chestnut
 * beard and hair are.
 */
using static Forecourt.Content.Models.Tones;

namespace Forecourt.Content.Models;

/// <summary>The people who stop at the stations.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// Men and women alternate, starting with a man, so an even index is a man and an odd one a
    /// woman; inserting a single entry shifts that pattern for all that follow. Each of the six
    /// skin tones in Tones appears at least twice. A name is a label and not a key across the
    /// casts: BazaarLooks has a Florist too, with other skin and clothes. Those who wear a hat
    /// here, the Farmer and the Hiker, have short hair, since nothing in this list flattens a style
    /// to fit under one.
    /// </summary>
    public static readonly IReadOnlyList<PersonLook> All =
    [
        new("Student", IsMale: true, Rosy, HairStyle.Quiff, Chestnut)
        {
            // The hood is derived from the top's colour through Shaded(0.85f), so it stays related
            // to Cherry but can be told apart from it; a new Top colour needs the same change in
            // the hood. Girth runs from 0.0 here to 1.0 for the Tourist, and Height from 0.92 for
            // the Grandmother to 1.03 for the Commuter.
            Top = Cherry,
            Sleeves = Sleeves.Full,
            Bottom = Denim,
            Shoes = Chalk,
            Girth = 0.0f,
            Eyes = GreenEyes,
            Extras = [(Attire.Hood, Cherry.Shaded(0.85f))],
        },
        new("Florist", IsMale: false, Fair, HairStyle.Flowing, Auburn)
        {
            Top = Mustard,
            Bottom = Mustard,
            Legwear = Legwear.Skirt,
            Shoes = Leather,
            Eyes = GreenEyes,
            Extras = [(Attire.Belt, Leather), (Attire.Necklace, Chalk)],
        },
        new("Farmer", IsMale: true, Rosy, HairStyle.Short, Silver)
        {
            Top = Coral,
            Bottom = Denim,
            Girth = 0.8f,
            Extras =
            [
                (Attire.Beard, Silver),
                (Attire.BrimmedHat, Sand),
                (Attire.Dungarees, Denim),
                (Attire.Boots, Moss),
            ],
        },
        new("Runner", IsMale: false, Deep, HairStyle.Ponytail, Raven)
        {
            Top = Magenta,
            Sleeves = Sleeves.None,
            Bottom = Coal,
            Legwear = Legwear.Shorts,
            Shoes = Mint,
            Girth = 0.0f,
            Height = 0.99f,
            Extras = [(Attire.Emblem, Chalk)],
        },
        new("Commuter", IsMale: true, Bronze, HairStyle.Short, Raven)
        {
            Top = Chalk,
            Bottom = Navy,
            Shoes = Coal,
            Height = 1.03f,
            Extras = [(Attire.Collar, Chalk), (Attire.Tie, Cherry), (Attire.Jacket, Navy), (Attire.Spectacles, Coal)],
        },
        new("Grandmother", IsMale: false, Fair, HairStyle.Bun, Silver)
        {
            Top = Lilac,
            Sleeves = Sleeves.Full,
            Bottom = Plum,
            Legwear = Legwear.Skirt,
            Girth = 0.7f,
            Height = 0.92f,
            Eyes = BlueEyes,
            Extras =
            [
                (Attire.Spectacles, Wine),
                (Attire.Buttons, Chalk),
                (Attire.Earrings, Chalk),
                (Attire.Collar, Chalk),
            ],
        },
        new("Tourist", IsMale: true, Fair, HairStyle.Receding, Auburn)
        {
            Top = Sky,
            Bottom = Sand,
            Legwear = Legwear.Shorts,
            Shoes = Leather,
            Girth = 1.0f,
            Height = 0.98f,
            Extras =
            [
                (Attire.Moustache, Auburn),
                (Attire.Sunglasses, Gold),
                (Attire.Collar, Chalk),
                (Attire.Stripes, Chalk),
            ],
        },
        new("Painter", IsMale: false, Olive, HairStyle.Bob, Raven)
        {
            Top = Chalk,
            Sleeves = Sleeves.Full,
            Bottom = Coal,
            Shoes = Cherry,
            Extras = [(Attire.Stripes, Navy), (Attire.Scarf, Cherry)],
        },
        new("Musician", IsMale: true, Deep, HairStyle.Curls, Raven)
        {
            Top = Lemon,
            Bottom = Slate,
            Shoes = Cherry,
            Height = 1.02f,
            Extras = [(Attire.Emblem, Cherry), (Attire.Belt, Leather)],
        },
        new("Lawyer", IsMale: false, Rosy, HairStyle.Bob, Blond)
        {
            Top = Palette.Cream,
            Bottom = Wine,
            Legwear = Legwear.Skirt,
            Shoes = Coal,
            Eyes = BlueEyes,
            Height = 0.98f,
            Extras = [(Attire.Jacket, Wine), (Attire.Necklace, Gold)],
        },
        new("Hiker", IsMale: true, Tan, HairStyle.Short, Chestnut)
        {
            Top = Palette.Cream,
            Bottom = Leather,
            Girth = 0.35f,
            Extras = [(Attire.Beard, Chestnut), (Attire.Beanie, Mustard), (Attire.Jacket, Moss)],
        },
        new("Teacher", IsMale: false, Bronze, HairStyle.Curls, Chestnut)
        {
            Top = Coral,
            Bottom = Denim,
            Shoes = Chalk,
            Girth = 0.6f,
            Extras = [(Attire.Earrings, Gold), (Attire.Belt, Leather), (Attire.Buttons, Chalk), (Attire.Collar, Chalk)],
        },
        new("Pensioner", IsMale: true, Olive, HairStyle.Receding, Silver)
        {
            Top = Chalk,
            Sleeves = Sleeves.Full,
            Bottom = Slate,
            Girth = 0.45f,
            Height = 0.95f,
            Extras =
            [
                (Attire.Spectacles, Leather),
                (Attire.Waistcoat, Moss),
                (Attire.Collar, Chalk),
                (Attire.BowTie, Wine),
            ],
        },
        new("Camper", IsMale: false, Tan, HairStyle.Bunches, Chestnut)
        {
            Top = Rose,
            Bottom = Denim,
            Legwear = Legwear.Shorts,
            Shoes = Lemon,
            Girth = 0.1f,
            Extras = [(Attire.Dungarees, Denim)],
        },
    ];
}
