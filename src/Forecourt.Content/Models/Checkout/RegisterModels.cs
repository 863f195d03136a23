/*
 * Builds the counter models, plus the tips and the scan flash as separate models. Counter
 * assembles one level from shared parts, all placed in the counter's space with the floor at y 0,
 * except that Scanner draws round ScannerAt. Higher levels keep every part of the lower ones and
 * add to them. The public positions and angles are the same ones the parts are built with, so
 * whatever is placed by them stays in line with the counter.
 */
namespace Forecourt.Content.Models;

/// <summary>The checkout counter at its three levels. Customers stand at +Z; the cashier has the belt to the left.</summary>
public static class RegisterModels
{
    /// <summary>
    /// The height of the worktop; the anchors and the parts on the counter are measured from it.
    /// </summary>
    public const float Top = 0.95f;
    public const float ScreenTilt = 12;
    /// <summary>
    /// Turns the screen's front towards the cashier and 25 degrees towards the belt, so its back
    /// faces the customers.
    /// </summary>
    public const float ScreenYaw = 205;

    const float Width = 2.4f;
    const float Depth = 0.84f;
    const int Plastic = 0x2A3038;
    const int Laser = 0xFF3B30;

    /// <summary>
    /// Static fields are set in the order they are written. These anchors must stay above Levels,
    /// or a counter built there could read them as zero.
    /// </summary>
    public static readonly Vector3 ScannerAt = new(0.08f, Top, 0);
    public static readonly Vector3 ScreenAt = new(0.62f, Top + 0.36f, 0.25f);
    public static readonly Vector3 TipJarAt = new(-1.08f, Top, 0.29f);

    /// <summary>Opposite corners of the belt's surface: by the scanner on the cashier's side, and at the far end.</summary>
    public static readonly Vector3 BeltFrom = new(-0.12f, Top, -0.31f);
    /// <summary>
    /// Belt subtracts the two corners to get its size, so this one must keep the smaller X and the
    /// larger Z.
    /// </summary>
    public static readonly Vector3 BeltTo = new(-0.98f, Top, 0.31f);

    /// <summary>
    /// A counter's index here equals the level it is built with.
    /// </summary>
    public static readonly Model[] Levels =
    [
        Counter(Surfaces.Wood.In(0xA9794C), Surfaces.Wood.In(0xDDBB8A), 0x6E4B2E, level: 0),
        Counter(Palette.Teal, Finish.Gloss(Palette.Cream), Palette.Orange, level: 1),
        Counter(Finish.Gloss(0x1D3B44), Finish.Gloss(0xF4F6F8), Finish.Glow(0x5FE0D0), level: 2),
    ];

    /// <summary>The notes and coins in the jar.</summary>
    public static readonly Model Tips = Kit.Build(k =>
    {
        // Modelled from the jar's foot, to stand at TipJarAt: the coins' radius of 0.052 fits
        // inside the glass at 0.06.
        k.Grounding = 0;
        k.Cylinder(new(0, 0.025f, 0), 0.052f, 0.04f, Finish.Metal(0xE3B341));
        k.Around(
            4,
            i =>
            {
                // The rolls are -10, -3, 4 and 11 degrees, so the notes fan unevenly. Their tops
                // reach about 0.18, above the jar's rim at 0.15.
                using (k.At(new(0, 0.11f, 0.022f), pitch: 10, roll: i * 7 - 10))
                    k.Box(Vector3.Zero, new(0.055f, 0.15f, 0.003f), i % 2 == 0 ? 0x7DB87A : 0x5E9E68, bevel: 0);
            }
        );
    });

    /// <summary>The scanner's glass as it lights up for a good that it has read.</summary>
    public static readonly Model ScanFlash = Kit.Build(k =>
        k.Box(new(0, 0.008f, 0), new(0.23f, 0.004f, 0.45f), Finish.Glow(0x6CFFAE), bevel: 0)
    );

    /// <summary>
    /// The level only decides which extras are added; the finishes come from the caller.
    /// </summary>
    static Model Counter(Finish body, Finish top, Finish trim, int level) =>
        Kit.Build(k =>
        {
            k.Shadow(new(Width + 0.2f, Depth + 0.2f));
            Cabinet(k, body, top, trim);
            Belt(k);
            using (k.At(ScannerAt))
                Scanner(k);
            Till(k);
            Bags(k);
            if (level > 0)
                Extras(k);
            if (level > 1)
                LaneLamp(k);
        });

    static void Cabinet(Kit k, Finish body, Finish top, Finish trim)
    {
        // One plain block stands for the whole cabinet, up to the worktop's full size.
        k.Solid(new(0, Top / 2, 0), new(Width, Top, Depth));
        k.Box(new(0, 0.05f, 0), new(Width - 0.16f, 0.1f, Depth - 0.16f), Plastic);
        k.Box(new(0, 0.5f, 0), new(Width - 0.08f, 0.8f, Depth - 0.08f), body);
        k.Box(new(0, Top - 0.025f, 0), new(Width, 0.05f, Depth), top);
        // The face of the body, which is 0.04 behind the worktop's edge. Its negative is the
        // cashier's face.
        const float front = Depth / 2 - 0.04f;
        k.Box(new(0, 0.82f, front), new(Width - 0.1f, 0.04f, 0.02f), trim);
        k.Box(new(0, 0.17f, front), new(Width - 0.1f, 0.04f, 0.02f), trim);
        k.Slab(new(0, 0.52f, front), new(1.1f, 0.34f), 0.03f, 0.08f, Palette.Cream);
        k.Text(new(0, 0.52f, front + 0.02f), "PAY HERE", 0.15f, Palette.Teal, maxWidth: 0.95f);

        // The cashier's side: the cash drawer and two cupboard doors.
        k.Box(new(0.62f, 0.8f, -front), new(0.5f, 0.14f, 0.05f), Plastic);
        k.Cylinder(new(0.62f, 0.8f, -front - 0.03f), 0.014f, 0.01f, Finish.Steel, Toward.Front);
        // Together the doors run from -1.13 to 0.03, which leaves room for the drawer that starts
        // at 0.37.
        foreach (var x in (float[])[-0.85f, -0.25f])
        {
            k.Box(new(x, 0.5f, -front), new(0.56f, 0.66f, 0.03f), body.Shaded(0.85f));
            k.Box(new(x, 0.74f, -front - 0.025f), new(0.14f, 0.015f, 0.02f), Finish.Steel);
        }
    }

    static void Belt(Kit k)
    {
        var x = (BeltFrom.X + BeltTo.X) / 2;
        // Centred on z 0, which holds only while the two corners have opposite Z.
        k.Box(new(x, Top, 0), new(BeltFrom.X - BeltTo.X, 0.006f, BeltTo.Z - BeltFrom.Z), 0x3A3F47, bevel: 0);
        // Eight seams, 0.1 apart, spread evenly from 0.35 left of the belt's middle to 0.35 right
        // of it.
        k.Repeat(
            8,
            new(0.1f, 0, 0),
            _ => k.Box(new(x - 0.35f, Top + 0.001f, 0), new(0.004f, 0.006f, 0.6f), 0x4A505A, 0)
        );
        // The rails' inner sides are at 0.31, right at the belt's edges. The far end gets a stop,
        // while the end by the scanner stays open.
        k.MirrorZ(() => k.Block(new(x, Top + 0.012f, 0.325f), new(0.9f, 0.024f, 0.03f), Finish.Steel));
        k.Block(new(x - 0.44f, Top + 0.012f, 0), new(0.03f, 0.024f, 0.62f), Finish.Steel);
    }

    static void Scanner(Kit k)
    {
        // The steel, the glass and the laser lines top out at 0.004, 0.006 and 0.008, so each
        // shows above the last. ScanFlash spans 0.006 to 0.010 from the same origin and so covers
        // the lines.
        k.Box(Vector3.Zero, new(0.32f, 0.008f, 0.66f), Finish.Steel, bevel: 0);
        k.Box(new(0, 0.002f, 0), new(0.24f, 0.008f, 0.46f), Finish.Gloss(0x2B1216), bevel: 0);
        foreach (var yaw in (float[])[-22, 0, 22])
            using (k.At(new(0, 0.004f, 0), yaw))
                k.Box(Vector3.Zero, new(0.005f, 0.008f, 0.42f), Finish.Glow(Laser), bevel: 0);
        // An upright on the customers' side. Its window, beam and lettering are on the side that
        // faces the cashier.
        k.Box(new(0, 0.07f, 0.36f), new(0.28f, 0.14f, 0.07f), Plastic);
        k.Box(new(0, 0.055f, 0.325f), new(0.21f, 0.06f, 0.006f), Finish.Gloss(0x4A1216), bevel: 0);
        k.Box(new(0, 0.055f, 0.322f), new(0.19f, 0.005f, 0.006f), Finish.Glow(Laser), bevel: 0);
        k.Text(new(0, 0.111f, 0.322f), "SCAN", 0.026f, Palette.Cream, Toward.Back);
    }

    static void Till(Kit k)
    {
        k.Cylinder(ScreenAt with { Y = Top + 0.01f }, 0.08f, 0.02f, Plastic);
        // The stem ends at 0.22 above the worktop, just inside the lower edge of the screen, which
        // begins at about 0.2.
        k.Cylinder(ScreenAt with { Y = Top + 0.11f }, 0.02f, 0.22f, Finish.Steel);
        k.Solid(ScreenAt, new(0.44f, 0.32f, 0.2f));
        using (k.At(ScreenAt, ScreenYaw, -ScreenTilt))
        {
            // The casing's faces are at 0.015 either way. The front sheet, the title band and the
            // text follow at 0.017, 0.019 and 0.021, and the customers' side is layered likewise
            // on negative z.
            k.Slab(Vector3.Zero, new(0.5f, 0.32f), 0.03f, 0.02f, Plastic);
            k.Sheet(new(0, 0, 0.017f), new(0.46f, 0.28f), Finish.Glow(0x10232B));
            k.Sheet(new(0, 0.115f, 0.019f), new(0.46f, 0.05f), Finish.Glow(Palette.Teal));
            k.Text(new(0, 0.115f, 0.021f), "TOTAL", 0.028f, Palette.Cream, lit: true);
            k.Sheet(new(0, 0, -0.017f), new(0.44f, 0.26f), Finish.Glow(0x10232B), Toward.Back);
            k.Text(new(0, 0.08f, -0.02f), "THANK YOU", 0.035f, Palette.Orange, Toward.Back, lit: true);
        }

        // The receipt printer and the keys.
        k.Box(new(0.98f, Top + 0.05f, -0.08f), new(0.14f, 0.1f, 0.18f), Plastic);
        // The paper's lower end is sunk in the printer, whose top is at 0.1, so it seems to come
        // out of it.
        using (k.At(new(0.98f, Top + 0.13f, -0.1f), pitch: 20))
            k.Box(Vector3.Zero, new(0.08f, 0.09f, 0.002f), Color.White, bevel: 0);
        k.Box(new(0.66f, Top + 0.008f, -0.3f), new(0.3f, 0.016f, 0.15f), Plastic);
        for (var key = 0; key < 18; key++)
        {
            // Three rows of six, with the last column coloured: key 5 in Gain, keys 11 and 17 in
            // Orange. Key 11 is in column 5 of row 1, at x 0.77.
            Finish paint = key % 6 == 5 ? (key == 5 ? Palette.Gain : Palette.Orange) : Palette.Cream;
            k.Box(
                new(0.55f + key % 6 * 0.044f, Top + 0.02f, -0.344f + key / 6 * 0.044f),
                new(0.034f, 0.01f, 0.034f),
                paint,
                0
            );
        }
    }

    static void Bags(Kit k)
    {
        // Here _ is a real variable and not a discard, so the scope lasts to the end of the
        // method.
        using var _ = k.At(new(1.03f, Top, 0.24f), yaw: 15);
        k.Box(new(0, 0.13f, 0), new(0.2f, 0.26f, 0.13f), 0xC99A5F, bevel: 0.004f);
        k.Box(new(0, 0.26f, 0), new(0.18f, 0.003f, 0.11f), 0x5A4026, bevel: 0);
        // Half the bag's depth is 0.065, so the badge and the handle sit at both faces.
        k.MirrorZ(() =>
        {
            k.Cylinder(new(0, 0.14f, 0.065f), 0.05f, 0.004f, Palette.Teal, Toward.Front);
            k.Torus(new(0, 0.26f, 0.062f), 0.045f, 0.004f, 0x8A6436, Toward.Front);
        });
    }

    /// <summary>The tip jar and a card reader.</summary>
    static void Extras(Kit k)
    {
        k.Cylinder(TipJarAt + new Vector3(0, 0.075f, 0), 0.06f, 0.15f, Finish.Glass(0xCFE8EE));
        k.Torus(TipJarAt + new Vector3(0, 0.15f, 0), 0.058f, 0.006f, Finish.Steel);
        k.Box(TipJarAt + new Vector3(0, 0.07f, 0.06f), new(0.08f, 0.04f, 0.004f), Palette.Cream, bevel: 0);
        k.Text(TipJarAt + new Vector3(0, 0.07f, 0.064f), "TIPS", 0.024f, Palette.Teal);
        // From here on everything is placed in the card reader's tilted space. Parts of the jar
        // must stay above this line.
        using var _ = k.At(new(0.33f, Top + 0.04f, 0.34f), pitch: 30);
        k.Box(Vector3.Zero, new(0.08f, 0.04f, 0.14f), Plastic);
        k.Sheet(new(0, 0.022f, -0.03f), new(0.06f, 0.04f), Finish.Glow(0x9FE8C8), Toward.Up);
    }

    static void LaneLamp(Kit k)
    {
        // The pole runs to 1.1 above the worktop and ends inside the sign, whose lower edge is at
        // 1.06.
        k.Cylinder(new(1.15f, Top + 0.55f, 0.36f), 0.015f, 1.1f, Finish.Steel);
        k.Slab(new(1.05f, Top + 1.15f, 0.36f), new(0.4f, 0.18f), 0.08f, 0.04f, Finish.Glow(Palette.Teal));
        k.Text(new(1.05f, Top + 1.15f, 0.404f), "OPEN", 0.1f, Palette.Cream, lit: true);
    }
}
