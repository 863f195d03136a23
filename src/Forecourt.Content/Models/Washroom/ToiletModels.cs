/*
 * Builds the toilet in two grades and the dirt that can lie in its bowl, as models made once when
 * the class is first used. One method draws both grades from a china finish and a flag, so the
 * shapes stay the same and just colour, stain, button and pipe differ. The water's position is a
 * shared point that the drawing reads and that other code can use too.
 */
namespace Forecourt.Content.Models;

/// <summary>The toilet, standing with its cistern to the wall and its bowl toward +Z.</summary>
public static class ToiletModels
{
    static readonly Finish China = Finish.Gloss(0xF7F6F1);
    static readonly Finish Seat = Finish.Gloss(0xEDEBE3);

    /// <summary>The water in the bowl, where the dirt shows.</summary>
    public static readonly Vector3 BowlWater = new(0, 0.36f, 0.2f);

    /// <summary>
    /// Static fields are filled in the order they stand, and Toilet reads Seat and BowlWater while
    /// it draws, so this array has to stay below both. Index 0 is the plain grade, index 1 the
    /// better one.
    /// </summary>
    public static readonly Model[] Levels = [Toilet(0xE8E3D6, plain: true), Toilet(0xF7F6F1, plain: false)];

    /// <summary>A brown smear in the bowl.</summary>
    public static readonly Model Clog = Kit.Build(k =>
    {
        // Drawn around its own origin rather than the toilet's, so whoever shows it must place it
        // in the bowl.
        k.Grounding = 0;
        k.Ellipsoid(new(0, 0.01f, 0), new(0.12f, 0.02f, 0.15f), 0x6B4A26, sides: 10);
        k.Lump(new(0.02f, 0.03f, -0.02f), new(0.05f, 0.035f, 0.06f), 0x5A3E1E, 0.3f, sides: 6);
        k.Stain(new(0, 0.045f, 0.05f), new(0.1f, 0.08f), 0x4A3A1A, 0.5f);
    });

    static Model Toilet(Finish china, bool plain) =>
        Kit.Build(k =>
        {
            // The pedestal, narrow at the floor, and the bowl over it.
            k.Cone(new(0, 0.17f, 0.12f), 0.13f, 0.16f, 0.34f, china, sides: 16);
            using (k.Stretched(new(1, 1, 1.25f)))
                k.Lathe(
                    new(0, 0.3f, 0.16f),
                    [
                        new(0.12f, 0),
                        new(0.19f, 0.04f),
                        new(0.2f, 0.1f),
                        new(0.16f, 0.1f),
                        new(0.1f, 0.05f),
                        new(0, 0.04f),
                    ],
                    china,
                    sides: 18
                );
            k.Ellipsoid(
                BowlWater + new Vector3(0, 0.005f, 0),
                new(0.12f, 0.005f, 0.16f),
                Finish.Glass(0x9CC9D6, 0.7f),
                sides: 12
            );
            // Seat and lid, the lid raised against the cistern.
            using (k.Stretched(new(1, 1, 1.25f)))
                k.Torus(new(0, 0.41f, 0.16f), 0.16f, 0.025f, Seat, sides: 18);
            // The disc is squashed to a tenth, 0.22 to 0.022 thick, and then tipped up about a
            // hinge behind the seat.
            using (k.At(new(0, 0.44f, -0.02f), pitch: -95))
            using (k.Stretched(new(1, 0.1f, 1.2f)))
                k.Cylinder(new(0, 0, 0.16f), 0.18f, 0.22f, Seat, sides: 18);
            // The cistern, its flush button and the pipe to the wall.
            k.Box(new(0, 0.62f, -0.24f), new(0.42f, 0.4f, 0.18f), china, 0.03f);
            // The cistern is centred at 0.62 and 0.4 tall, so it ends at 0.82, just where this
            // 0.03 lid begins. Move them together, and the button with them.
            k.Box(new(0, 0.835f, -0.24f), new(0.45f, 0.03f, 0.2f), china, 0.012f);
            k.Cylinder(new(0, 0.855f, -0.24f), 0.03f, 0.012f, plain ? Finish.DarkSteel : Finish.Steel, sides: 10);
            if (plain)
            {
                // The cistern's front face is at -0.24 + 0.09 = -0.15, and the stain sits 0.002
                // before it so that the two surfaces don't coincide.
                k.Stain(new(0.08f, 0.55f, -0.148f), new(0.12f, 0.16f), 0x8A7A50, 0.35f, Toward.Front);
                k.Rod(
                    new(0.17f, 0.08f, -0.3f),
                    new(0.17f, 0.42f, -0.3f),
                    0.012f,
                    Finish.Metal(ClutterModels.Rust),
                    sides: 6
                );
            }
            else
                k.Rod(new(0.17f, 0.08f, -0.3f), new(0.17f, 0.42f, -0.3f), 0.012f, Finish.Steel, sides: 6);
            k.Shadow(new(0.5f, 0.8f), new(0, 0, 0.02f));
            // Two boxes rather than one keep the space above the bowl, in front of the cistern,
            // open.
            k.Solid(new(0, 0.22f, 0.13f), new(0.4f, 0.44f, 0.52f));
            k.Solid(new(0, 0.62f, -0.24f), new(0.42f, 0.44f, 0.2f));
        });
}
