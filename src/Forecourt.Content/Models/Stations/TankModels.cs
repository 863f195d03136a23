/*
 * Builds the tank from two sizes, a radius and half the length of its straight part, which both
 * grow with the level. Build lays the slab, shell, cradles and bands around the axis, then hands
 * anchor points to the helpers for the labels, top fittings, fill point and ladder. Each helper
 * relies on the anchor it is given, so a change to the radius or half length moves them all.
 */
namespace Forecourt.Content.Models;

/// <summary>The fuel tank on its cradles, larger with each level. It lies along X with its fittings at the front.</summary>
static class TankModels
{
    public static void Build(Kit k, StationTheme theme, int level)
    {
        // Levels 0, 1 and 2 give radii of 0.8, 0.95 and 1.1 and halves of 1.3, 2.0 and 2.7.
        var (radius, half) = (0.8f + 0.15f * level, 1.3f + 0.7f * level);
        // The extra 0.5 keeps the shell's underside at y 0.5 for every radius, inside the cradles,
        // whose height is fixed at 0.1 to 0.9.
        var axis = new Vector3(0, radius + 0.5f, 0);
        var shell = level == 0 ? Surfaces.Concrete.In(0xCFC6AE) : Finish.Gloss(Palette.Cream);
        var (main, accent) =
            level == 0 ? (CanopyModels.Faded(theme.Main), ClutterModels.Rust) : (theme.Main, theme.Accent);

        // The top comes out at y 0.12, which is where the shadow, fill point and ladder stand.
        k.Block(new(0, 0.03f, 0), new(2 * half + 2.4f, 0.18f, 2 * radius + 1.2f), Surfaces.Concrete);
        k.Shadow(new(2 * half, 1.6f * radius), new(0, 0.12f, 0));
        k.Solid(new(0, (axis.Y + radius) / 2, 0), new(2 * half + 0.6f, axis.Y + radius, 2 * radius));
        // Each point pairs a distance from the axis with a place along it. Starting and ending at
        // distance 0 closes the domed ends, which reach 0.4 past the straight part.
        k.Lathe(
            axis,
            [
                new(0, -half - 0.4f),
                new(radius * 0.55f, -half - 0.32f),
                new(radius * 0.9f, -half - 0.15f),
                new(radius, -half),
                new(radius, half),
                new(radius * 0.9f, half + 0.15f),
                new(radius * 0.55f, half + 0.32f),
                new(0, half + 0.4f),
            ],
            shell,
            Toward.Right
        );
        k.MirrorX(() =>
        {
            k.Box(
                new(half * 0.72f, 0.5f, 0),
                new(0.34f, 0.8f, radius * 1.7f),
                Surfaces.Concrete.Shaded(0.9f),
                taper: new(0.9f, 0.85f)
            );
            // The bands stand 0.012 proud of the shell so their paint shows, and both end short of
            // half, where the dome begins to narrow.
            k.Cylinder(axis with { X = half - 0.2f }, radius + 0.012f, 0.36f, main, Toward.Right);
            k.Cylinder(axis with { X = half - 0.47f }, radius + 0.012f, 0.08f, accent, Toward.Right);
            k.Add(ClutterModels.Bollard, new(half + 0.9f, 0.1f, radius + 0.35f));
        });
        k.Around(2, _ => Label(k, axis + Vector3.Forward * radius, main, level));
        TopFittings(k, axis + Vector3.Up * radius, half, main);
        FillPoint(k, new(half + 0.75f, 0.12f, 0), axis.Y + radius, accent);
        if (level > 1)
            using (k.At(new(-half - 0.55f, 0.12f, 0)))
                Ladder(k, axis.Y + radius + 0.3f);
        // Weeds stand at radius + 0.7, just beyond the slab's edge at radius + 0.6. Three are
        // taken by index, so Weeds needs at least three entries.
        if (level == 0)
            k.MirrorZ(() =>
                k.Repeat(3, new(1.3f, 0, 0), i => k.Add(PlantModels.Weeds[i], new(-1.4f, 0, radius + 0.7f)))
            );
    }

    static void Label(Kit k, Vector3 center, Color paint, int level)
    {
        // The text is centred at 0.2 and limited to width - 0.45, so its left edge stays 0.035
        // clear of the warning sign at every width. Both sit at 0.052, just in front of the
        // panel's face at 0.05.
        var width = 1.1f + 0.5f * level;
        k.Box(center, new(width + 0.1f, 0.5f + level * 0.06f, 0.1f), paint);
        k.Text(
            center + new Vector3(0.2f, 0, 0.052f),
            "FUEL",
            0.34f + level * 0.07f,
            Palette.Cream,
            maxWidth: width - 0.45f
        );
        k.Print(center + new Vector3(0.2f - width / 2, 0, 0.052f), new(0.38f), StationPrints.Flammable);
    }

    static void TopFittings(Kit k, Vector3 top, float half, Color paint)
    {
        using var scope = k.At(top);
        k.Cylinder(new(0, 0.04f, 0), 0.32f, 0.2f, paint);
        k.Cylinder(new(0, 0.16f, 0), 0.38f, 0.05f, Finish.Steel);
        // Starts 0.05 below the top of the shell so that no gap shows at the pipe's foot.
        k.Rod(new(-half * 0.6f, -0.05f, 0), new(-half * 0.6f, 1.1f, 0), 0.035f, Finish.Steel);
        k.Cone(new(-half * 0.6f, 1.15f, 0), 0.11f, 0.01f, 0.1f, Finish.DarkSteel);
    }

    static void FillPoint(Kit k, Vector3 foot, float height, Color paint)
    {
        using var scope = k.At(foot);
        // The pipe starts hidden in the cabinet, climbs over the tank and comes down 1.3 inward.
        // Height is the shell's top measured from the ground while the foot is at 0.12, so the end
        // lies 0.08 below that top, inside the shell: y 2.02 against 2.1 at level 0.
        k.Tube(
            Curves.Rounded(
                [
                    new(0, 0.8f, 0),
                    new(0, height + 0.15f, 0),
                    new(-1.3f, height + 0.15f, 0),
                    new(-1.3f, height - 0.2f, 0),
                ],
                0.18f
            ),
            0.055f,
            Finish.Steel,
            8
        );
        k.Block(new(0, 0.5f, 0), new(0.5f, 1, 0.5f), paint);
        k.Cylinder(new(0, 0.4f, 0.3f), 0.08f, 0.16f, Finish.Steel, Toward.Front);
        k.Cylinder(new(0, 0.76f, 0.26f), 0.13f, 0.03f, Color.White, Toward.Front);
        k.Beam(new(0, 0.76f, 0.28f), new(0.07f, 0.83f, 0.28f), 0.005f, 0.015f, Palette.Loss);
        k.Torus(new(0, 1.3f, 0.12f), 0.12f, 0.016f, Palette.Loss, Toward.Front);
        k.Rod(new(-0.12f, 1.3f, 0.12f), new(0.12f, 1.3f, 0.12f), 0.012f, Palette.Loss);
        k.Rod(new(0, 1.3f, 0), new(0, 1.3f, 0.12f), 0.015f, Finish.Steel);
    }

    static void Ladder(Kit k, float height)
    {
        // Each rail bends over the top and ends 0.5 lower, sunk slightly into the shell.
        k.MirrorZ(() =>
            k.Tube(
                Curves.Rounded(
                    [
                        new(0, 0, 0.25f),
                        new(0, height, 0.25f),
                        new(0.8f, height, 0.25f),
                        new(0.8f, height - 0.5f, 0.25f),
                    ],
                    0.25f
                ),
                0.022f,
                Palette.Warning
            )
        );
        // The rungs stop more than 0.3 below the rails' top, clear of the bend.
        for (var y = 0.3f; y < height - 0.3f; y += 0.3f)
            k.Rod(new(0, y, -0.25f), new(0, y, 0.25f), 0.016f, Palette.Warning, 4);
    }
}
