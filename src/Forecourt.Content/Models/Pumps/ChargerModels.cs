/*
 * Makes three charger models, one for each power rating, when the type initialises. Build draws
 * from the ground up: plinth, shell and rim, then Face on both sides, then guards from level 1 and
 * SolarRoof at level 2. The height of the cabinet is worked out once from the level and passed
 * down as top, so the panel, label and roof move with it. The shared layout comes from PumpFace.
 */
namespace Forecourt.Content.Models;

/// <summary>The electric pump, which grows a lit halo and then a solar roof.</summary>
public static class ChargerModels
{
    const float Z = PumpFace.Z;

    static readonly Finish Shell = Finish.Gloss(0xF1F4F2);
    static readonly Finish Charge = Finish.Glow(Palette.Gain);
    static readonly string[] Power = ["50 kW", "150 kW", "350 kW"];

    static readonly Vector2[] Bolt =
    [
        new(-0.03f, 0.13f),
        new(0.07f, -0.02f),
        new(0.01f, -0.02f),
        new(0.03f, -0.13f),
        new(-0.07f, 0.03f),
        new(-0.01f, 0.03f),
    ];

    /// <summary>
    /// Power must stay declared above this field, because static initialisers run in text order and
    /// this one reads its length.
    /// </summary>
    public static readonly Model[] Levels = [.. Enumerable.Range(0, Power.Length).Select(Build)];

    static Model Build(int level) =>
        Kit.Build(k =>
        {
            var top = 2.1f + 0.1f * level;
            // Keeps the bottom edge at 0.16 and puts the upper edge at top: level 0 gives middle
            // 1.13 and height 1.94, so 0.16 to 2.1.
            var (middle, height) = (new Vector3(0, top / 2 + 0.08f, 0), top - 0.16f);
            k.Plinth(1);
            k.Slab(middle, new(1, height), 2 * Z - 0.02f, 0.2f, Shell);
            k.Slab(middle, new(1.05f, height + 0.05f), 0.2f, 0.22f, level > 0 ? Charge : Finish.Gloss(Palette.Gain));
            k.OnBothFaces(() => Face(k, level, top));
            if (level > 0)
                k.Guards(0.9f, Finish.Gloss(Palette.Gain));
            if (level > 1)
                SolarRoof(k, top);
        });

    static void Face(Kit k, int level, float top)
    {
        k.Slab(new(0, (top + 0.56f) / 2, Z - 0.01f), new(0.88f, top - 0.7f), 0.02f, 0.15f, Finish.Gloss(0x243140));
        k.Readout(level > 0 ? Charge : Finish.Steel);
        k.Holster(Finish.Gloss(Palette.Gain));
        k.CardReader(new(0.125f, 0.85f, Z));
        // Halfway between the readout's upper edge, about 1.7, and the panel's, at top - 0.07.
        k.Extrude(new(0.26f, (top + 1.64f) / 2, Z + 0.005f), Bolt, 0.012f, Charge);
        k.Text(
            new(-0.08f, (top + 1.64f) / 2, Z + 0.002f),
            Power[level],
            0.15f,
            Color.White,
            lit: true,
            maxWidth: 0.48f
        );
        // Cells fill from the +X end, and 3 + level of the five light up, so level 2 lights them
        // all.
        for (var cell = 0; cell < 5; cell++)
            k.Box(
                new(0.31f - cell * 0.093f, 1.08f, Z),
                new(0.075f, 0.12f, 0.02f),
                cell < 3 + level ? Charge : 0x36475B,
                0
            );
        k.Text(new(0, 0.49f, Z - 0.008f), "CHARGE", 0.13f, Palette.Teal);
        k.Louvres(new(0, 0.27f, Z - 0.01f), 0.5f, 0xAEB8B6);
    }

    static void SolarRoof(Kit k, float top)
    {
        k.MirrorX(() => k.Rod(new(0.25f, top - 0.05f, 0), new(0.55f, top + 0.3f, 0), 0.035f, Finish.Steel, 8));
        // The tilt lasts to the end of the method, so the struts above stay upright and only the
        // roof leans.
        using var tilted = k.At(new(0, top + 0.34f, 0), roll: 6);
        k.Slab(Vector3.Zero, new(1.8f, 1), 0.07f, 0.12f, Shell, Toward.Up);
        k.Box(new(0, -0.04f, 0), new(1.5f, 0.015f, 0.7f), Finish.NightGlow(Color.White), 0);
        k.Repeat(
            4,
            Vector3.Right * 0.41f,
            _ => k.Box(new(-0.615f, 0.04f, 0), new(0.38f, 0.02f, 0.84f), Finish.Gloss(0x1E3A66), 0)
        );
    }
}
