namespace Forecourt.Content.Models;

/// <summary>What one person looks like. Vary a look with <c>with</c>, but keep the result: each is modelled once.</summary>
public sealed record PersonLook(string Name, bool IsMale, Color Skin, HairStyle Hair, Color HairColor)
{
    /// <summary>The size relative to a person of 1.76 m.</summary>
    public float Height { get; init; } = IsMale ? 1 : 0.96f;

    /// <summary>From slim at 0 to stout at 1.</summary>
    public float Girth { get; init; } = 0.15f;

    /// <summary>Widens everything but the head, for the proportions of a small child.</summary>
    public float Breadth { get; init; } = 1;

    public float HeadSize { get; init; } = 1;
    public Color Eyes { get; init; } = Color.Hex(0x4A2E1C);

    public Color Top { get; init; } = Palette.Cream;
    public Sleeves Sleeves { get; init; }
    public Color Bottom { get; init; } = Color.Hex(0x3F5C85);
    public Legwear Legwear { get; init; }
    public Color Shoes { get; init; } = Color.Hex(0x5A3D2B);

    /// <summary>Everything else that is worn or grown.</summary>
    public IReadOnlyList<(Attire Item, Color Color)> Extras { get; init; } = [];

    /// <summary>A jacket on an entity of its own, "Coat", which can be switched off to show the outfit under it.</summary>
    public Color? Coat { get; init; }

    public Color? ColorOf(Attire item) =>
        Extras.Where(extra => extra.Item == item).Select(extra => (Color?)extra.Color).FirstOrDefault();
}

public enum HairStyle
{
    Bald,
    Tuft,
    Receding,
    Short,
    Quiff,
    Curls,
    Bob,
    Flowing,
    Ponytail,
    Bun,
    Bunches,
}

public enum Sleeves
{
    Half,
    Full,
    None,
}

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}

public enum Attire
{
    Moustache,
    Beard,
    Spectacles,
    Sunglasses,
    Mask,
    Earrings,
    Cap,
    PeakedCap,
    HardHat,
    Beanie,
    BrimmedHat,
    Headband,
    Stripes,
    Emblem,
    Collar,
    Buttons,
    Tie,
    BowTie,
    Necklace,
    Scarf,
    Hood,
    Badge,
    Belt,
    ToolBelt,
    Apron,
    Dungarees,
    Waistcoat,
    SafetyVest,
    Jacket,
    Gloves,
    Boots,
}
