/*
 * Builds a cash machine, an arcade cabinet in three levels and the picture of its game. Cabinet
 * makes one level, and Arcade keeps the results in order, so the index is the level. ArcadeGame
 * holds just the picture, set at the same point and pitch as the screen in Cabinet, so both line
 * up when placed alike. Arcade calls Cabinet as the type initialises, in the order the fields are
 * written, so Dark and SideProfile must stay above it.
 */
namespace Forecourt.Content.Models;

/// <summary>The cash machine and the arcade cabinet that customers use while they wait.</summary>
public static class PastimeModels
{
    static readonly Finish Dark = Finish.Metal(0x2B3038);
    static readonly Finish Key = 0xD7DBDF;

    /// <summary>The side panel, seen from the right: a tall back, a screen bay and a control shelf.</summary>
    static readonly Vector2[] SideProfile =
    [
        new(-0.4f, 0),
        new(0.36f, 0),
        new(0.36f, 0.95f),
        new(0.44f, 1.05f),
        new(0.3f, 1.12f),
        new(0.3f, 1.7f),
        new(0.22f, 2.0f),
        new(-0.4f, 2.0f),
    ];

    public static readonly Model Atm = Kit.Build(k =>
    {
        k.Box(new(0, 0.05f, 0), new(0.86f, 0.1f, 0.72f), Finish.Rubber);
        k.Box(new(0, 0.8f, -0.05f), new(0.8f, 1.4f, 0.6f), Finish.Gloss(Palette.Teal), bevel: 0.04f);
        k.Box(new(0, 1.62f, -0.05f), new(0.8f, 0.26f, 0.62f), Finish.Gloss(Palette.Cream), bevel: 0.03f);
        k.Text(new(0, 1.62f, 0.265f), "CASH", 0.14f, Finish.Glow(Palette.Orange), lit: true);
        // Inside the block the panel's middle is the origin and z points out of its tilted face.
        // The panel ends at 0.02, the lit screen at 0.024 and the text lies at 0.025, each just
        // ahead of the last.
        using (k.At(new(0, 1.2f, 0.25f), pitch: -12))
        {
            k.Box(Vector3.Zero, new(0.6f, 0.4f, 0.04f), Dark);
            k.Box(new(0, 0.02f, 0.022f), new(0.44f, 0.28f, 0.004f), Finish.Glow(0x2F7FC0));
            k.Text(new(0, 0.06f, 0.025f), "WELCOME", 0.05f, Finish.Glow(Palette.Cream), lit: true);
        }
        using (k.At(new(0, 0.93f, 0.3f), pitch: -35))
        {
            k.Box(Vector3.Zero, new(0.6f, 0.3f, 0.05f), Dark);
            // Columns fall at x -0.16, -0.09 and -0.02, and rows run down from 0.09 to -0.09. Both
            // steps leave 0.015 between keys, and the digits end at 0.0075, well short of the
            // three coloured buttons that begin at 0.11.
            for (var row = 0; row < 4; row++)
            for (var column = 0; column < 3; column++)
                k.Box(new(-0.16f + column * 0.07f, 0.09f - row * 0.06f, 0.03f), new(0.055f, 0.045f, 0.015f), Key);
            k.Box(new(0.16f, 0.06f, 0.03f), new(0.1f, 0.04f, 0.015f), Palette.Gain);
            k.Box(new(0.16f, 0, 0.03f), new(0.1f, 0.04f, 0.015f), Palette.Warning);
            k.Box(new(0.16f, -0.06f, 0.03f), new(0.1f, 0.04f, 0.015f), Palette.Loss);
        }
        k.Box(new(0.2f, 1.48f, 0.26f), new(0.14f, 0.02f, 0.02f), Finish.Rubber);
        k.Box(new(0, 0.72f, 0.255f), new(0.36f, 0.05f, 0.02f), Finish.Rubber);
        k.Box(new(0, 0.72f, 0.262f), new(0.3f, 0.012f, 0.004f), Finish.Glow(Palette.Gain));
        // Covers the upright body; the keypad leaning out around z 0.3 is mostly outside it.
        k.Solid(new(0, 0.9f, -0.05f), new(0.8f, 1.8f, 0.62f));
    });

    /// <summary>Brighter paint, more light and a bigger marquee at every level.</summary>
    public static readonly Model[] Arcade = [Cabinet(0), Cabinet(1), Cabinet(2)];

    /// <summary>The game running on the screen, shown while someone plays.</summary>
    public static readonly Model ArcadeGame = Kit.Build(k =>
    {
        k.Grounding = 0;
        // Must equal the placement of the screen in Cabinet, or the picture drifts off the glass.
        using (k.At(new(0, 1.32f, 0.2f), pitch: -15))
        {
            // The cabinet's screen ends at z 0.005 in this space and this background at 0.006, so
            // it just covers the dark face. It leaves a rim of 0.02 all round, and the figures lie
            // further forward.
            k.Box(new(0, 0, 0.004f), new(0.54f, 0.42f, 0.004f), Finish.Glow(0x1B2A6B));
            k.Box(new(0, -0.12f, 0.008f), new(0.5f, 0.03f, 0.002f), Finish.Glow(Palette.Gain));
            k.Box(new(-0.12f, -0.07f, 0.008f), new(0.06f, 0.07f, 0.002f), Finish.Glow(Palette.Orange));
            k.Box(new(0.1f, 0.05f, 0.008f), new(0.05f, 0.05f, 0.002f), Finish.Glow(Palette.Loss));
            k.Box(new(0.18f, 0.12f, 0.008f), new(0.04f, 0.04f, 0.002f), Finish.Glow(Palette.Warning));
            k.Text(new(0, 0.16f, 0.009f), "1UP 04200", 0.035f, Finish.Glow(Palette.Cream), lit: true);
        }
    });

    static Model Cabinet(int level) =>
        Kit.Build(k =>
        {
            // Level 2 falls to the last arm, as would any higher one. A new level would thus share
            // its paint and side strips, but get a cream marquee, for that colour tests for
            // exactly 2.
            Finish side = level switch
            {
                0 => Finish.Gloss(0x5A3E8C),
                1 => Finish.Gloss(0x2E5FB8),
                _ => Finish.Gloss(0xC43C5A),
            };
            // One outline serves both sides, as the mirror supplies the left panel.
            k.MirrorX(() => k.Extrude(new(0.36f, 0, 0), SideProfile, 0.04f, side, Toward.Right));
            k.Box(new(0, 0.5f, -0.02f), new(0.68f, 1, 0.66f), Dark);
            k.Box(new(0, 1.35f, -0.12f), new(0.68f, 0.7f, 0.5f), Dark);
            using (k.At(new(0, 1.32f, 0.2f), pitch: -15))
                k.Box(Vector3.Zero, new(0.58f, 0.46f, 0.01f), 0x0E1116);
            using (k.At(new(0, 1.0f, 0.3f), pitch: -20))
            {
                k.Box(Vector3.Zero, new(0.7f, 0.06f, 0.26f), Finish.Gloss(0x1C1F24));
                // The stick starts at the shelf's surface, half of its 0.06 thickness above the
                // origin, and its tip ends inside the ball.
                k.Rod(new(-0.18f, 0.03f, 0), new(-0.18f, 0.12f, 0), 0.008f, Finish.Steel);
                k.Sphere(new(-0.18f, 0.13f, 0), 0.022f, Palette.Loss);
                k.Repeat(
                    3,
                    new(0.07f, 0, 0),
                    i => k.Cylinder(new(0.02f, 0.035f, 0), 0.02f, 0.015f, i == 1 ? Palette.Warning : Palette.Gain)
                );
            }
            k.Box(new(0, 0.45f, 0.315f), new(0.26f, 0.3f, 0.01f), Finish.Metal(0x9AA2AA));
            k.Repeat(
                2,
                new(0.08f, 0, 0),
                _ => k.Box(new(-0.04f, 0.5f, 0.322f), new(0.035f, 0.06f, 0.004f), Finish.Glow(Palette.Orange))
            );
            // Gives 0.22, 0.26 and 0.3. Adding half the height to 1.8 keeps the lower edge fixed,
            // so a bigger marquee grows upward only, to 2.1 at level 2.
            var marquee = 0.22f + 0.04f * level;
            k.Box(
                new(0, 1.8f + marquee / 2, 0.05f),
                new(0.7f, marquee, 0.3f),
                Finish.Glow(level == 2 ? Palette.Warning : Palette.Cream)
            );
            // The text lies 0.001 ahead of the marquee's front at 0.2, and its size grows with the
            // marquee while maxWidth holds it inside the 0.7 wide box.
            k.Text(
                new(0, 1.8f + marquee / 2, 0.201f),
                "STAR RALLY",
                marquee * 0.5f,
                Finish.Glow(side),
                lit: true,
                maxWidth: 0.62f
            );
            if (level > 0)
                k.MirrorX(() =>
                    k.Box(
                        new(0.34f, 1.2f, 0.2f),
                        new(0.02f, 0.9f, 0.02f),
                        Finish.Glow(level == 1 ? Palette.Teal : Palette.Orange)
                    )
                );
            k.Solid(new(0, 1, 0), new(0.76f, 2, 0.8f));
        });
}
