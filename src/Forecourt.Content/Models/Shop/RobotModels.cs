/*
 * Builds the robot as one shared model, stacked from the floor up: base, body, neck, head and
 * aerial, each starting about where the last one ends. It faces +Z, and wheels, eyes and arms are
 * given for one side and mirrored across X.
 */
namespace Forecourt.Content.Models;

/// <summary>The buying robot: a wheeled base, a boxy body with a coin slot, a screen for a face and two stubby arms.</summary>
public static class RobotModels
{
    /// <summary>
    /// The top of the aerial's ball, 1.52 + 0.025 = 1.545, rounded up; raise it if the stack grows.
    /// </summary>
    public const float Height = 1.55f;

    public static readonly Model Robot = Kit.Build(k =>
    {
        k.Shadow(new(0.8f, 0.8f));
        var shell = Finish.Gloss(0xE6E9EC);
        var trim = Finish.Gloss(Palette.Teal);
        k.Cylinder(new(0, 0.09f, 0), 0.32f, 0.14f, Finish.DarkSteel, sides: 14);
        k.MirrorX(() => k.Cylinder(new(0.26f, 0.1f, 0), 0.09f, 0.06f, Finish.Rubber, Toward.Right, sides: 10));
        k.Box(new(0, 0.6f, 0), new(0.56f, 0.78f, 0.44f), shell, bevel: 0.06f);
        // The body's front is at z = 0.22. The panel reaches 0.23, and the slot and lettering at
        // 0.232 stay in front of it, or the panel would hide them.
        k.Box(new(0, 0.6f, 0.225f), new(0.4f, 0.5f, 0.01f), trim, bevel: 0.01f);
        k.Box(new(0.1f, 0.72f, 0.232f), new(0.1f, 0.02f, 0.01f), 0x1E2228, bevel: 0);
        k.Text(new(0, 0.5f, 0.232f), "WE BUY", 0.06f, Palette.Cream);
        k.Cylinder(new(0, 1.03f, 0), 0.06f, 0.08f, Finish.DarkSteel, sides: 10);
        k.Box(new(0, 1.24f, 0), new(0.5f, 0.36f, 0.38f), shell, bevel: 0.07f);
        k.Box(new(0, 1.24f, 0.19f), new(0.4f, 0.24f, 0.01f), 0x1E2228, bevel: 0.02f);
        k.MirrorX(() => k.Box(new(0.08f, 1.27f, 0.196f), new(0.07f, 0.05f, 0.004f), Finish.Glow(0x5FE0D0), bevel: 0));
        k.Box(new(0, 1.18f, 0.196f), new(0.14f, 0.02f, 0.004f), Finish.Glow(0x5FE0D0), bevel: 0);
        k.Rod(new(0, 1.42f, 0), new(0, 1.5f, 0), 0.008f, Finish.Steel);
        k.Sphere(new(0, 1.52f, 0), 0.025f, Finish.Glow(Palette.Orange), sides: 8);
        k.MirrorX(() =>
        {
            k.Sphere(new(0.31f, 0.85f, 0), 0.06f, trim, sides: 10);
            k.Capsule(new(0.33f, 0.8f, 0.02f), new(0.36f, 0.55f, 0.14f), 0.045f, shell, sides: 10);
            k.Sphere(new(0.36f, 0.52f, 0.16f), 0.055f, Finish.DarkSteel, sides: 8);
        });
    });
}
