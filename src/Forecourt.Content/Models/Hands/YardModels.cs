/*
 * Builds one bench and three ladders that differ only in their finishes, all standing on the
 * ground at height zero. The public heights also drive the geometry, so changing one moves the
 * planks, legs and solid of the bench, or the top of the ladder's rails. The ladder's rungs,
 * brackets and solid have sizes of their own and do not follow.
 */
namespace Forecourt.Content.Models;

/// <summary>The ladder to the office's roof, and the bench that tools lie on.</summary>
public static class YardModels
{
    public const float LadderHeight = 4;
    public const float BenchHeight = 0.7f;

    const int Timber = 0xB98A55;
    const float RungSpacing = 0.3f;

    /// <summary>By level: rusty, galvanised, and painted.</summary>
    public static readonly Model[] Ladders =
    [
        Ladder(0x9A5B38, 0x6E4A35),
        Ladder(Finish.Steel, Finish.DarkSteel),
        Ladder(Finish.Gloss(Palette.Orange), Finish.Steel),
    ];

    public static readonly Model Bench = Kit.Build(k =>
    {
        // Planks 0.18 deep at steps of 0.19 leave gaps of 0.01, and the middle one is a tenth
        // darker.
        k.Repeat(
            3,
            new(0, 0, 0.19f),
            plank =>
                k.Box(
                    new(0, BenchHeight - 0.02f, -0.19f),
                    new(0.9f, 0.04f, 0.18f),
                    Color.Hex(Timber).Shaded(1 - plank % 2 * 0.1f)
                )
        );
        k.MirrorXZ(() =>
            k.Beam(new(0.4f, 0, 0.25f), new(0.36f, BenchHeight - 0.04f, 0.19f), 0.05f, 0.05f, Palette.Teal)
        );
        k.Box(new(0, 0.2f, 0), new(0.78f, 0.025f, 0.46f), Timber);
        k.Box(new(-0.15f, 0.29f, 0), new(0.36f, 0.15f, 0.18f), Finish.Gloss(Palette.Loss));
        // The curve goes only halfway to its pull point, so the handle peaks at 0.405, and its
        // ends are sunk in the toolbox.
        k.Tube(
            Curves.Bend(new(-0.22f, 0.36f, 0), new(-0.15f, 0.45f, 0), new(-0.08f, 0.36f, 0)),
            0.008f,
            Finish.Steel,
            5
        );
        k.Cylinder(new(0.2f, 0.29f, 0.04f), 0.075f, 0.15f, Finish.Steel);
        k.Cylinder(new(0.2f, 0.29f, 0.04f), 0.077f, 0.09f, Palette.Warning);
        k.Shadow(new(0.9f, 0.56f));
        k.Solid(new(0, BenchHeight / 2, 0), new(0.9f, BenchHeight, 0.56f));
    });

    /// <summary>It is bolted to a wall 0.2 behind it.</summary>
    static Model Ladder(Finish rails, Finish rungs) =>
        Kit.Build(k =>
        {
            k.MirrorX(() =>
            {
                Vector3[] rail =
                [
                    new(0.27f, 0, 0),
                    new(0.27f, LadderHeight, 0),
                    new(0.27f, LadderHeight, -0.6f),
                    new(0.27f, 3, -0.6f),
                ];
                // Both bends get the full 0.25, since 0.49 of the short 0.6 run is 0.294. That
                // leaves 0.1 of it straight.
                k.Tube(Curves.Rounded(rail, 0.25f), 0.026f, rails, 8);
                k.Box(new(0.27f, 0.015f, 0), new(0.11f, 0.03f, 0.11f), Finish.DarkSteel);
                // The brackets sit at 0.75, 1.75 and 2.75 and reach back to -0.21, just into the
                // wall.
                k.Repeat(
                    3,
                    Vector3.Up,
                    _ => k.Box(new(0.27f, 0.75f, -0.1f), new(0.03f, 0.05f, 0.22f), Finish.DarkSteel)
                );
            });
            // Rungs run from 0.3 to 3.3, each ending at the centre lines of the rails.
            k.Repeat(
                11,
                Vector3.Up * RungSpacing,
                _ => k.Cylinder(new(0, RungSpacing, 0), 0.017f, 0.54f, rungs, Toward.Right, 6)
            );
            // Only the lowest 3 metres are solid; the rails above that are just drawn.
            k.Solid(new(0, 1.5f, -0.05f), new(0.6f, 3, 0.16f));
        });
}
