namespace Forecourt.Content.Models;

/// <summary>The club's card table, with its stools, the cards of its deck, and the switch of the club's outfits.</summary>
public static class CardTableModels
{
    public const float TableHeight = 0.8f;
    const float TopRadius = 0.95f;
    static readonly Finish Felt = Color.Hex(0x1E6B45);
    static readonly Finish Rim = Finish.Gloss(0x3A1F16);

    /// <summary>The card's size as it lies: narrow along X, long along Z.</summary>
    public static readonly Vector2 CardSize = new(0.09f, 0.126f);

    /// <summary>Where the player's cards and the house's are laid, on the felt.</summary>
    public static readonly Vector3 PlayerCardsAt = new(0, TableHeight + 0.005f, 0.22f);
    public static readonly Vector3 HouseCardsAt = new(0, TableHeight + 0.005f, -0.4f);

    public static readonly Model Table = Kit.Build(k =>
    {
        k.Cylinder(new(0, TableHeight - 0.03f, 0), TopRadius, 0.05f, Felt, sides: 36);
        k.Torus(new(0, TableHeight - 0.01f, 0), TopRadius, 0.045f, Rim, sides: 36);
        k.Cylinder(new(0, 0.4f, 0), 0.09f, 0.76f, Finish.Metal(0xC9A24A), sides: 12);
        k.Cylinder(new(0, 0.02f, 0), 0.42f, 0.04f, Rim, sides: 24);
        // The two places on the felt, ringed in gold, and the house's name between them.
        foreach (var z in (ReadOnlySpan<float>)[PlayerCardsAt.Z, HouseCardsAt.Z])
            k.Torus(new(0, TableHeight + 0.002f, z), 0.17f, 0.006f, Finish.Metal(0xC9A24A), sides: 24);
        k.Text(new(0, TableHeight + 0.003f, 0.62f), "MOONLIGHT 21", 0.06f, Palette.Cream, Toward.Up);
        k.Text(new(0, TableHeight + 0.003f, -0.1f), "HOUSE STANDS ON 16", 0.035f, Color.Hex(0xC9A24A), Toward.Up);
        // Stacks of chips at the house's side.
        Color[] chips = [Palette.Loss, Color.Hex(0x2E5FD9), Palette.Cream, Color.Hex(0x1B1F24)];
        for (var i = 0; i < chips.Length; i++)
        {
            var at = new Vector3(-0.45f + i * 0.12f, TableHeight, -0.7f);
            for (var level = 0; level < 4 + i % 3; level++)
                k.Cylinder(at + Vector3.Up * (0.006f + level * 0.009f), 0.035f, 0.008f, chips[i], sides: 14);
        }
        k.Solid(new(0, TableHeight / 2, 0), new(TopRadius * 1.7f, TableHeight, TopRadius * 1.7f));
    });

    public static readonly Model Stool = Kit.Build(k =>
    {
        k.Cylinder(new(0, 0.34f, 0), 0.035f, 0.68f, Finish.Steel, sides: 8);
        k.Cylinder(new(0, 0.7f, 0), 0.2f, 0.08f, 0x9C1E32, sides: 14);
        k.Cylinder(new(0, 0.02f, 0), 0.18f, 0.04f, Finish.Steel, sides: 12);
        k.Solid(new(0, 0.37f, 0), new(0.4f, 0.74f, 0.4f));
    });

    /// <summary>A card face up, its rank in a corner and large in the middle, red or black.</summary>
    public static Model Card(string rank, bool red) =>
        Kit.Build(k =>
        {
            k.Box(new(0, 0.002f, 0), new(CardSize.X, 0.003f, CardSize.Y), Palette.Cream, 0.001f);
            Finish ink = red ? Palette.Loss : Color.Hex(0x1B1F24);
            k.Text(new(0, 0.0036f, 0), rank, 0.05f, ink, Toward.Up);
            k.Text(new(-0.027f, 0.0036f, -0.047f), rank, 0.02f, ink, Toward.Up);
            k.Text(new(0.027f, 0.0036f, 0.047f), rank, 0.02f, ink, Toward.Up);
        });

    /// <summary>A brass plate on the wall with a lit rocker, on its back at z 0.</summary>
    public static readonly Model OutfitSwitch = Kit.Build(k =>
    {
        k.Box(new(0, 0, 0.01f), new(0.22f, 0.34f, 0.02f), Finish.Metal(0xC9A24A), 0.005f);
        k.Box(new(0, 0.02f, 0.03f), new(0.07f, 0.14f, 0.025f), Finish.Glow(VenueModels.ClubPink), 0.008f);
        k.Solid(new(0, 0, 0.03f), new(0.3f, 0.4f, 0.06f));
    });
}
