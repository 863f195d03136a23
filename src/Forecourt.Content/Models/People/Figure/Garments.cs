/*
 * Adds the worn items of a look to the mesh that holds the body. Add ties the mesh to the spine
 * and hands the colour to the one method that makes the item. Nearly everything is laid on the
 * trunk contour, and the stand-off distances decide which layer covers which. Aprons hang from the
 * body's bell and jacket sleeves follow its arm, so those methods change the bone rule on the way.
 */
namespace Forecourt.Content.Models;

/// <summary>What is worn over the basic clothes, cut to fit one body.</summary>
sealed class Garments(FigureMesh mesh, BodyShapes body)
{
    // How far each layer of clothing stands off the trunk.
    const float Print = 0.006f;
    /// <summary>
    /// Equal to FigureMesh.OverPanels, so a Wrap at this distance or beyond keeps its columns as
    /// panels do.
    /// </summary>
    const float Middle = 0.012f;
    /// <summary>
    /// A jacket's distance; what must show over a jacket has to stand off further.
    /// </summary>
    const float Outer = 0.02f;

    const float Waist = BodyShapes.Waist;
    const float Neckline = BodyShapes.Neckline;

    static readonly Color Brass = Color.Hex(0xF2C14E);
    static readonly Color Reflector = Color.Hex(0xE8EEF0);

    readonly Contour trunk = body.Trunk;

    public void Add(Attire item, Color color)
    {
        // The mesh keeps its last bone rule, and an apron or a jacket leaves one for thighs or
        // arm, so each item starts from the spine again.
        mesh.Along(BodyBone.Hips);
        Action<Color>? make = item switch
        {
            Attire.Stripes => Stripes,
            Attire.Emblem => Emblem,
            Attire.Collar => Collar,
            Attire.Buttons => shade => Buttons(shade, Print, 1.3f),
            Attire.Tie => Tie,
            Attire.BowTie => BowTie,
            Attire.Necklace => Necklace,
            Attire.Scarf => Scarf,
            Attire.Hood => Hood,
            Attire.Badge => Badge,
            Attire.Belt => Belt,
            Attire.ToolBelt => ToolBelt,
            Attire.Apron => Apron,
            Attire.Dungarees => Dungarees,
            Attire.Waistcoat => Waistcoat,
            Attire.SafetyVest => SafetyVest,
            Attire.Jacket => Jacket,
            _ => null,
        };
        // An item with no method here, such as boots or gloves, which BodyShapes colours itself,
        // adds nothing.
        make?.Invoke(color);
    }

    /// <summary>A roll of cloth, open in front by an angle to either side.</summary>
    void RoundTheNeck(Color color, float thickness, float standOff, float gap = 0)
    {
        // A gap of 35 runs the roll from 35 round the back to 325. The balls close its open ends;
        // with no gap both sit in front, over the join.
        mesh.Cord(thickness, color, 10, Vector3.Up, along => At(float.Lerp(gap, 360 - gap, along)));
        mesh.BothSides(() => mesh.Blob(At(gap), new(thickness), color));

        // Contour.At lifts points that stand off near the top, so the height is set here to keep
        // thick and thin rolls level.
        Vector3 At(float angle) => trunk.At(angle, Neckline, standOff) with { Y = Neckline + 0.004f };
    }

    void Stripes(Color color)
    {
        // Bands 0.035 high, 0.075 apart, from 0.98 up to 1.315.
        for (var stripe = 0; stripe < 5; stripe++)
            mesh.Wrap(trunk, 0.98f + 0.075f * stripe, 1.015f + 0.075f * stripe, color, Print);
    }

    /// <summary>A setting sun over two lines.</summary>
    void Emblem(Color color)
    {
        // A panel's edges must be listed from the bottom up. The narrowing angles here round off
        // the sun.
        mesh.Panel(trunk, color, Print, (1.2f, -22, 22), (1.235f, -19, 19), (1.26f, -12, 12), (1.27f, -4, 4));
        mesh.Panel(trunk, color, Print, (1.175f, -20, 20), (1.188f, -21, 21));
        mesh.Panel(trunk, color, Print, (1.152f, -11, 11), (1.163f, -14, 14));
    }

    void Collar(Color color)
    {
        RoundTheNeck(color, thickness: 0.019f, standOff: 0.008f, gap: 35);
        // The lowest edge spans only 2 degrees, which makes the collar's point. It stays 0.004
        // under a jacket.
        mesh.BothSides(() =>
            mesh.Panel(trunk, color, Outer - 0.004f, (1.335f, 19, 21), (1.375f, 7, 34), (Neckline, 3, 70))
        );
    }

    void Buttons(Color color, float standOff, float top)
    {
        // Goes down from top and stops above 0.99: from 1.3 that makes four buttons, from 1.14
        // two.
        for (var y = top; y > Waist + 0.04f; y -= 0.085f)
            mesh.Blob(trunk.At(0, y, standOff - 0.002f), new(0.011f, 0.011f, 0.006f), color);
    }

    void Tie(Color color)
    {
        mesh.Panel(trunk, color, Print + 0.002f, (1.06f, -0.5f, 0.5f), (1.1f, -10, 10), (1.37f, -4, 4));
        mesh.Blob(trunk.At(0, 1.375f, 0.012f), new(0.018f), color);
    }

    void BowTie(Color color)
    {
        var knot = trunk.At(0, 1.375f, 0.025f);
        mesh.Blob(knot, new(0.013f), color.Shaded(0.8f));
        mesh.BothSides(() =>
            mesh.Blob(knot + new Vector3(0.028f, 0, -0.003f), new(0.024f, 0.02f, 0.009f), color, boxiness: 0.4f)
        );
    }

    void Necklace(Color color)
    {
        // The cubed term gathers the points in front, where the chain hangs lowest. It runs from
        // -95 to 95 degrees; a quarter of the way along it is at -17.5 degrees and 1.3625 high,
        // and in the middle at 1.325.
        mesh.Cord(
            0.0045f,
            color,
            14,
            Vector3.Up,
            along =>
                trunk.At(
                    80 * MathF.Pow(2 * along - 1, 3) + 15 * (2 * along - 1),
                    1.4f - 0.075f * MathF.Pow(Scalar.Sin(180 * along), 2),
                    0.007f
                )
        );
        mesh.Blob(trunk.At(0, 1.31f, 0.012f), new(0.015f, 0.02f, 0.008f), color);
    }

    void Scarf(Color color)
    {
        RoundTheNeck(color, thickness: 0.03f, standOff: 0.022f);
        // One loose end, on the right only, far enough out to lie over a jacket and its lapels.
        mesh.Panel(trunk, color, Outer + 0.008f, (1.17f, 8, 32), (1.375f, 8, 36), (1.392f, 8, 44));
    }

    void Hood(Color color)
    {
        RoundTheNeck(color, thickness: 0.028f, standOff: 0.03f);
        mesh.Blob(trunk.At(180, 1.35f, 0.02f), new(0.115f, 0.08f, 0.055f), color);
        mesh.Panel(trunk, color, Print, (0.98f, -42, 42), (1.04f, -42, 42), (1.11f, -26, 26));
        mesh.BothSides(() => mesh.Panel(trunk, Palette.Cream, Print, (1.24f, 9, 12), (1.38f, 11, 15)));
    }

    /// <summary>
    /// Angles grow toward the right, so this is the left breast. Its centre is level with a
    /// jacket's cloth, so its front stands out.
    /// </summary>
    void Badge(Color color) =>
        mesh.Blob(trunk.At(-32, 1.26f, Outer), new(0.032f, 0.021f, 0.006f), color, new(-6, -22, 0), boxiness: 0.5f);

    void Belt(Color color)
    {
        mesh.Wrap(trunk, Waist - 0.03f, Waist + 0.012f, color, Middle + 0.003f);
        // Centred on the band, which runs from 0.92 to 0.962.
        mesh.Blob(trunk.At(0, Waist - 0.009f, Middle), new(0.03f, 0.026f, 0.009f), Brass, boxiness: 0.6f);
    }

    void ToolBelt(Color color)
    {
        Belt(color);
        mesh.BothSides(() =>
        {
            mesh.Blob(trunk.At(48, 0.885f, 0.025f), new(0.05f, 0.06f, 0.026f), color, new(0, 40, 0), boxiness: 0.55f);
            mesh.Blob(trunk.At(48, 0.965f, 0.035f), new(0.012f, 0.045f, 0.012f), Palette.Loss, boxiness: 0.3f);
        });
    }

    void Apron(Color color)
    {
        Bib(color, 1.27f);
        mesh.Wrap(trunk, Waist, Waist + 0.028f, color.Shaded(0.85f), Middle + 0.004f);
        // Hangs from the bell even when no skirt is worn. The rule for the thighs comes after the
        // bib and waistband, which must follow the spine, and holds for the pocket too.
        mesh.Draped().Panel(body.Bell, color, Middle, (0.58f, -50, 50), (Waist, -70, 70));
        mesh.Panel(body.Bell, color.Shaded(0.85f), Middle + 0.005f, (0.76f, -28, 28), (0.87f, -30, 30));
    }

    void Dungarees(Color color)
    {
        Bib(color, 1.24f);
        // Kept 0.002 inside the bib, so that the two don't coincide where they overlap.
        mesh.Wrap(trunk, Waist - 0.04f, 1.04f, color, Middle - 0.002f);
        mesh.Panel(trunk, color.Shaded(0.8f), Middle + 0.005f, (1.1f, -17, 17), (1.19f, -17, 17));
        mesh.BothSides(() => mesh.Blob(trunk.At(27, 1.225f, Middle + 0.003f), new(0.012f), Brass));
    }

    void Bib(Color color, float top)
    {
        mesh.Panel(trunk, color, Middle, (Waist - 0.01f, -70, 70), (1.1f, -44, 44), (top, -34, 34));
        // The front strap starts at the bib's outer edge, the back one at the waist, and they meet
        // at 90 degrees on the shoulder.
        mesh.BothSides(() =>
        {
            mesh.Panel(trunk, color, Middle, (top, 21, 34), (1.365f, 28, 43), (1.392f, 60, 90));
            mesh.Panel(trunk, color, Middle, (Waist, 160, 174), (1.365f, 137, 152), (1.392f, 90, 120));
        });
    }

    void Waistcoat(Color color)
    {
        // Closed in front from 1 to 1.16, with a small notch below and a widening neck above. Both
        // buttons, at 1.14 and 1.055, fall on the closed part.
        mesh.Panel(
            trunk,
            color,
            Middle,
            (Waist - 0.03f, 4, 356),
            (1f, 0, 360),
            (1.16f, 0, 360),
            (1.365f, 28, 332),
            (1.395f, 55, 305)
        );
        Buttons(Brass, Middle + 0.003f, 1.14f);
    }

    void SafetyVest(Color color)
    {
        mesh.Panel(trunk, color, Middle, (Waist, 4, 356), (1.18f, 4, 356), (1.365f, 26, 334), (1.395f, 55, 305));
        foreach (var y in (ReadOnlySpan<float>)[1f, 1.1f])
            mesh.Panel(trunk, Reflector, Middle + 0.004f, (y, 4, 356), (y + 0.035f, 4, 356));
        // Starts at 1.135, the top of the upper band, and stands off slightly further than the
        // bands.
        mesh.BothSides(() => mesh.Panel(trunk, Reflector, Middle + 0.005f, (1.135f, 30, 44), (1.365f, 36, 50)));
    }

    void Jacket(Color color)
    {
        mesh.Panel(trunk, color, Outer, (0.87f, 20, 340), (1.06f, 9, 351), (1.365f, 26, 334), (Neckline, 55, 305));
        RoundTheNeck(color.Shaded(0.82f), thickness: 0.02f, standOff: Outer, gap: 60);
        mesh.BothSides(() =>
        {
            // The first pass ends tied to the arm, so the spine's rule is set again here;
            // otherwise the mirrored lapel and pocket would move with the left arm.
            mesh.Along(BodyBone.Hips)
                .Panel(trunk, color.Shaded(0.8f), Outer + 0.005f, (1.1f, 10, 12), (1.31f, 22, 44), (1.392f, 40, 62));
            mesh.Panel(trunk, color.Shaded(0.8f), Outer + 0.004f, (0.96f, 34, 66), (0.98f, 34, 66));
            mesh.Along(BodyBone.RightArm);
            // At 0.014 the sleeve clears a shirt sleeve's turned edge, which stands off 0.011.
            body.Sheathe(body.Arm, BodyShapes.JacketCuff, color, 0.014f);
        });
    }
}
