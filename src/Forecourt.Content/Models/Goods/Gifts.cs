namespace Forecourt.Content.Models;

/// <summary>What the bazaar's stalls sell for the family: a bouquet, a cotton candy and a bottle of pills.</summary>
public static class Gifts
{
    /// <summary>Five blooms on green stems, wrapped in a paper cone tied with a ribbon.</summary>
    public static readonly Model Bouquet = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cone(new(0, 0.13f, 0), 0.018f, 0.07f, 0.26f, 0xF4E6D0, sides: 10);
        k.Torus(new(0, 0.1f, 0), 0.032f, 0.006f, Palette.Loss);
        (Vector3 Head, int Petals)[] blooms =
        [
            (new(0, 0.33f, 0), 0xE5534B),
            (new(0.045f, 0.3f, 0.02f), 0xF28AB0),
            (new(-0.045f, 0.305f, 0.015f), 0xF5B83D),
            (new(0.015f, 0.3f, -0.045f), 0xF28AB0),
            (new(-0.02f, 0.295f, 0.05f), 0xE5534B),
        ];
        foreach (var (head, petals) in blooms)
        {
            k.Rod(new(0, 0.2f, 0), head, 0.004f, 0x4E8A3A, sides: 5);
            k.Lump(head, new(0.028f, 0.02f, 0.028f), petals, roughness: 0.3f);
            k.Sphere(head + new Vector3(0, 0.014f, 0), 0.008f, 0xF6D26B, sides: 6);
        }
        k.MirrorX(() => k.Ellipsoid(new(0.05f, 0.25f, 0), new(0.03f, 0.008f, 0.014f), 0x6FA345, sides: 6));
    });

    /// <summary>A pink cloud of spun sugar on a paper stick.</summary>
    public static readonly Model CottonCandy = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Rod(new(0, 0, 0), new(0, 0.2f, 0), 0.006f, 0xF6EFDD, sides: 6);
        k.Lump(new(0, 0.27f, 0), new(0.085f, 0.1f, 0.085f), 0xF6A8CB, roughness: 0.35f, sides: 10);
        k.Lump(new(0.04f, 0.31f, 0.02f), new(0.05f, 0.05f, 0.05f), 0xF8BCD6, roughness: 0.3f);
        k.Lump(new(-0.035f, 0.24f, -0.03f), new(0.05f, 0.045f, 0.05f), 0xF49AC0, roughness: 0.3f);
    });

    const int PillBlue = 0x3C74A8;

    // Printed round the bottle, with the lettering on the part that faces the front.
    static readonly Print PillLabel = new(
        384,
        96,
        PillBlue,
        s =>
        {
            s.Text("CALMEX", 192, 42, 30, Palette.Cream, maxWidth: 96);
            s.Text("+ daily", 192, 72, 18, Palette.Cream, maxWidth: 80);
        }
    );

    /// <summary>A white bottle with an orange cap and a printed label.</summary>
    public static readonly Model PillBottle = Kit.Build(k =>
    {
        k.Grounding = 0;
        k.Cylinder(new(0, 0.045f, 0), 0.028f, 0.09f, Finish.Gloss(0xF6F7F5), sides: 14);
        k.Cylinder(new(0, 0.1f, 0), 0.03f, 0.022f, Palette.Orange, sides: 14);
        k.Cylinder(new(0, 0.048f, 0), 0.0285f, 0.045f, PillBlue, sides: 14);
        k.Wrap(new(0, 0.048f, 0), 0.0285f, 0.045f, PillLabel);
    });
}
