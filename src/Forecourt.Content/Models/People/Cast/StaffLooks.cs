/*
 * Defines one complete person for each job and lets Wearing dress somebody else in that person's
 * clothes. Wearing copies the uniform and then overwrites the name, sex, skin, eyes, hair, height
 * and girth from the person, so a property it does not list comes from the uniform; a new bodily
 * trait on PersonLook has to be added there to follow the person. Extras are split by IsPersonal,
 * and Flattened changes the hair if IsHat finds a hat in the uniform. Both tests depend on the
 * order of the Attire enum.
 */
using static Forecourt.Content.Models.Tones;

namespace Forecourt.Content.Models;

/// <summary>A uniform for each role at a station. <see cref="Wearing"/> puts one on somebody else.</summary>
public static class StaffLooks
{
    /// <summary>
    /// The cap makes Wearing flatten hair: the customer list's Grandmother in this uniform becomes
    /// "Grandmother as Pump attendant", with a ponytail in place of her bun and her own wine
    /// spectacles kept.
    /// </summary>
    public static readonly PersonLook Pump = new("Pump attendant", IsMale: true, Tan, HairStyle.Short, Raven)
    {
        Top = Palette.Cream,
        Bottom = Palette.Teal,
        Shoes = Coal,
        Extras =
        [
            (Attire.Cap, Palette.Orange),
            (Attire.Dungarees, Palette.Teal),
            (Attire.Collar, Palette.Orange),
            (Attire.Gloves, Palette.Orange),
        ],
    };

    /// <summary>The player, as the security cameras show them: the owner in the station's own jacket.</summary>
    public static readonly PersonLook Owner = new("Owner", IsMale: true, Fair, HairStyle.Short, Chestnut)
    {
        Top = Palette.Cream,
        Bottom = Coal,
        Shoes = Coal,
        Extras = [(Attire.Collar, Palette.Cream), (Attire.Jacket, Palette.Teal)],
    };

    public static readonly PersonLook Market = new("Cashier", IsMale: false, Rosy, HairStyle.Ponytail, Blond)
    {
        Top = Palette.Teal,
        Bottom = Coal,
        Shoes = Chalk,
        Eyes = BlueEyes,
        Extras = [(Attire.Apron, Palette.Orange), (Attire.Collar, Palette.Cream), (Attire.Badge, Chalk)],
    };

    public static readonly PersonLook Wash = new("Washer", IsMale: true, Deep, HairStyle.Short, Raven)
    {
        Top = Palette.Teal,
        Bottom = Navy,
        Extras = [(Attire.Cap, Sky), (Attire.Apron, Lemon), (Attire.Gloves, Sky), (Attire.Boots, Lemon)],
    };

    public static readonly PersonLook Repair = new("Mechanic", IsMale: true, Olive, HairStyle.Short, Chestnut)
    {
        Top = Navy,
        Sleeves = Sleeves.Full,
        Bottom = Navy,
        Shoes = Coal,
        Girth = 0.6f,
        Extras =
        [
            (Attire.Moustache, Chestnut),
            (Attire.Cap, Cherry),
            (Attire.Collar, Cherry),
            (Attire.Buttons, Silver),
            (Attire.ToolBelt, Coal),
            (Attire.Badge, Chalk),
        ],
    };

    public static readonly PersonLook Clean = new("Cleaner", IsMale: false, Bronze, HairStyle.Bun, Raven)
    {
        Top = Mint,
        Bottom = Palette.Teal,
        Shoes = Chalk,
        Girth = 0.5f,
        Extras = [(Attire.Headband, Palette.Teal), (Attire.Apron, Chalk), (Attire.Gloves, Lemon)],
    };

    /// <summary>
    /// The spectacles belong to this woman and not to the job: Wearing drops them when it dresses
    /// another person as Manager, who then has spectacles only if they were already theirs.
    /// </summary>
    public static readonly PersonLook Manager = new("Manager", IsMale: false, Olive, HairStyle.Bob, Chestnut)
    {
        Top = Chalk,
        Bottom = Coal,
        Shoes = Coal,
        Height = 0.98f,
        Extras =
        [
            (Attire.Spectacles, Coal),
            (Attire.Collar, Chalk),
            (Attire.Tie, Palette.Orange),
            (Attire.Jacket, Palette.Teal),
        ],
    };

    public static readonly PersonLook Stocker = new("Stocker", IsMale: true, Fair, HairStyle.Short, Auburn)
    {
        Top = Palette.Teal,
        Sleeves = Sleeves.Full,
        Bottom = Slate,
        Eyes = GreenEyes,
        Height = 1.03f,
        Extras = [(Attire.Beanie, Palette.Teal), (Attire.SafetyVest, Palette.Orange), (Attire.Gloves, Slate)],
    };

    public static readonly PersonLook Builder = new("Builder", IsMale: true, Rosy, HairStyle.Short, Chestnut)
    {
        Top = Palette.Teal,
        Bottom = Denim,
        Shoes = Leather,
        Girth = 0.7f,
        Extras =
        [
            (Attire.Beard, Chestnut),
            (Attire.HardHat, Lemon),
            (Attire.SafetyVest, Lemon),
            (Attire.ToolBelt, Leather),
        ],
    };

    /// <summary>The face, hair and build of one look in the clothes of another, for a choice of people to hire. Keep the result.</summary>
    public static PersonLook Wearing(this PersonLook person, PersonLook uniform) =>
        uniform with
        {
            Name = $"{person.Name} as {uniform.Name}",
            IsMale = person.IsMale,
            Skin = person.Skin,
            Eyes = person.Eyes,
            Hair = uniform.Extras.Any(IsHat) ? Flattened(person.Hair) : person.Hair,
            HairColor = person.HairColor,
            Height = person.Height,
            Girth = person.Girth,
            Extras = [.. person.Extras.Where(IsPersonal), .. uniform.Extras.Where(extra => !IsPersonal(extra))],
        };

    /// <summary>
    /// Compares enum positions: Spectacles and whatever is declared before it stay with the person,
    /// and the rest goes with the uniform. Moving or inserting an Attire member across that
    /// boundary changes who keeps it.
    /// </summary>
    static bool IsPersonal((Attire Item, Color) extra) => extra.Item <= Attire.Spectacles;

    /// <summary>
    /// A range over the enum, both ends included, so a new kind of hat has to be declared between
    /// Cap and BrimmedHat to be noticed.
    /// </summary>
    static bool IsHat((Attire Item, Color) extra) => extra.Item is >= Attire.Cap and <= Attire.BrimmedHat;

    /// <summary>
    /// Swaps the styles that stand too high for a hat: a quiff or curls become short hair, and a
    /// bun becomes a ponytail. Other styles pass through unchanged, so a new tall style needs a
    /// case here.
    /// </summary>
    static HairStyle Flattened(HairStyle hair) =>
        hair switch
        {
            HairStyle.Quiff or HairStyle.Curls => HairStyle.Short,
            HairStyle.Bun => HairStyle.Ponytail,
            _ => hair,
        };
}
