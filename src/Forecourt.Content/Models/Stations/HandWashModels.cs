/*
 * Builds the hand wash bay around the origin, in three looks chosen by level: derelict at 0, in
 * working order at 1 and better finished at 2. Build lays the floor, has Side make one long wall
 * that MirrorX repeats on the other, and sets BarrelRoof on top. It then ends either with weeds
 * and a trestle or with the hose reel and a drum. The half width, half length and height constants
 * tie the parts together, so resizing starts there.
 */
namespace Forecourt.Content.Models;

/// <summary>The open wash bay: posts and splash screens under a barrel roof, centred on the place where the car stands.</summary>
static class HandWashModels
{
    const float HalfWidth = 3.3f;
    const float HalfLength = 4.2f;
    const float Height = 3.8f;

    public static void Build(Kit k, StationTheme theme, int level)
    {
        var frame = level == 0 ? Surfaces.Concrete.In(ClutterModels.Rust) : Finish.Gloss(theme.Main);
        k.Grounding = 0;
        k.Sheet(
            new(0, 0.005f, 0),
            new(2 * HalfWidth, 2 * HalfLength + 1),
            level == 2 ? Surfaces.Paving.In(0xA9C4CE) : Surfaces.Concrete,
            Toward.Up,
            0.12f
        );
        k.Drain(Vector3.Zero, new(4, 0.45f), 90);
        // Lies at 0.008, above the floor sheet at 0.005, to keep the two surfaces apart.
        k.Stain(new(0, 0.008f, 0), new(2, 3.2f), 0x22303A, 0.22f);
        k.MirrorX(() => Side(k, theme, frame, level));
        BarrelRoof(k, frame, level);
        using (k.At(new(0, Height + 0.3f, HalfLength + 0.06f), roll: level == 0 ? -8 : 0))
            k.Signboard(
                Vector3.Zero,
                new(3.4f, 0.66f),
                "HAND WASH",
                level == 0 ? CanopyModels.Faded(theme.Accent) : theme.Accent,
                Palette.Cream,
                lit: level > 0
            );
        if (level == 0)
        {
            k.Add(ClutterModels.Trestle, new(0.4f, 0, HalfLength + 0.6f), -6);
            // Six weeds at steps of 1.4 run from Z -3.6 to 3.4 along both sides. The index i % 3
            // needs at least three entries in Weeds.
            k.MirrorX(() =>
                k.Repeat(
                    6,
                    new(0, 0, 1.4f),
                    i => k.Add(PlantModels.Weeds[i % 3], new(HalfWidth - 0.25f, 0, -3.6f), i * 50)
                )
            );
            // Leaves early, so the derelict bay gets neither hose reel nor drum. Anything added
            // below appears from level 1 on.
            return;
        }
        // HoseReel is modelled facing the front; the turn of -90 makes it look into the bay from
        // the wall at positive X.
        using (k.At(new(HalfWidth - 0.1f, 0, -2), -90))
            HoseReel(k, theme);
        k.Add(ClutterModels.BlueDrum, new(HalfWidth - 0.45f, 0, -3.4f));
    }

    static void Side(Kit k, StationTheme theme, Finish frame, int level)
    {
        // Steps of HalfLength put posts at both ends and in the middle, Z -4.2, 0 and 4.2, in line
        // with the roof's ribs.
        k.Repeat(
            3,
            new(0, 0, HalfLength),
            _ => k.Block(new(HalfWidth, Height / 2, -HalfLength), new(0.2f, Height, 0.2f), frame)
        );
        k.Box(new(HalfWidth, Height, 0), new(0.22f, 0.2f, 2 * HalfLength + 0.3f), frame);
        k.Block(
            new(HalfWidth, 0.55f, 0),
            new(0.14f, 1.1f, 2 * HalfLength),
            level == 0 ? Surfaces.Concrete.Shaded(0.85f) : Surfaces.Tile.In(0x8CC8E4)
        );
        if (level == 0)
            return;
        k.Box(new(HalfWidth, 1.13f, 0), new(0.18f, 0.06f, 2 * HalfLength), theme.Accent);
        // Both terms grow with level so that the lower edge stays at 1.15, inside the trim that
        // ends at 1.16, and only the top rises: to 2.25 at level 1 and 2.65 at level 2.
        k.Block(
            new(HalfWidth, 1.5f + level * 0.2f, 0),
            new(0.02f, 0.7f + level * 0.4f, 2 * HalfLength),
            Finish.Glass(0xBFE4F0, 0.25f),
            0
        );
        k.MirrorZ(() =>
            k.CeilingPanel(new(HalfWidth, Height - 0.1f, 2.1f), new(0.1f, 2.2f), Finish.NightGlow(0xF6FBFF))
        );
    }

    static void BarrelRoof(Kit k, Finish frame, int level)
    {
        // Shared by the ribs and the roofing, so that the panels follow the frame when the curve
        // changes.
        var arch = Curves.Bend(
            new(-HalfWidth, Height + 0.1f, 0),
            new(0, Height + 2.3f, 0),
            new(HalfWidth, Height + 0.1f, 0),
            8
        );
        k.Repeat(
            3,
            new(0, 0, HalfLength),
            _ =>
            {
                using var rib = k.At(new(0, 0, -HalfLength));
                k.Tube(arch, 0.07f, frame, 6);
                k.Box(new(0, Height, 0), new(2 * HalfWidth, 0.12f, 0.1f), frame, 0);
            }
        );
        for (var i = 1; i < arch.Length; i++)
        {
            // Keeps panels 1, 4, 7 and so on, which leaves a derelict roof with two gaps after
            // each panel.
            if (level == 0 && i % 3 != 1)
                continue;
            var sheet =
                level == 0 ? Surfaces.Corrugated.In(0xB58E6E)
                : level == 1 ? Surfaces.Corrugated.In(0xDDE3E4)
                : Finish.Gloss(i % 2 == 0 ? 0x3A9BD0 : 0xF4F6F8);
            // Spans two neighbouring points of the arch and is laid along the bay, 0.15 beyond
            // each end. The lift of 0.08 carries it over the rib tubes, whose radius is 0.07.
            k.Beam(
                arch[i - 1] + Vector3.Up * 0.08f,
                arch[i] + Vector3.Up * 0.08f,
                2 * HalfLength + 0.3f,
                0.03f,
                sheet,
                0
            );
        }
        k.Solid(new(0, Height + 0.5f, 0), new(2 * HalfWidth, 1, 2 * HalfLength));
    }

    static void HoseReel(Kit k, StationTheme theme)
    {
        k.Cylinder(new(0, 0.75f, 0.1f), 0.14f, 0.2f, theme.Accent, Toward.Front);
        k.Repeat(3, new(0, 0, 0.05f), _ => k.Torus(new(0, 0.75f, 0.05f), 0.22f, 0.028f, 0x3FA55C, Toward.Front));
        k.Tube(
            [new(0.6f, 0, 0.03f), new(0.6f, 0.8f, 0.03f), new(0.6f, 0.8f, 0.16f), new(0.6f, 0.72f, 0.18f)],
            0.018f,
            Finish.Steel
        );
        // The profile goes up the outside, over the rim at 0.28 and down to a level 0.06 below it,
        // which gives the bucket a visible wall. It starts and ends on the axis, so no hole is
        // left.
        k.Lathe(
            new(0.6f, 0, 0.25f),
            [new(0, 0), new(0.12f, 0), new(0.16f, 0.28f), new(0.145f, 0.28f), new(0.14f, 0.22f), new(0, 0.22f)],
            Palette.Warning
        );
    }
}
