/*
 * Models the ground, sign frame, lamp and clutter that stand behind the gallery's window, and the
 * stand for its display. Build places them on the stage, handing the private methods to Kit as
 * recipes for the models. The height and depth constants are shared with ControlsGallery, which
 * hangs its text and panel at the same points, so moving one here moves both.
 */
namespace Forecourt.Playtest;

/// <summary>A corner of a forecourt for the gallery's world pieces to stand in, with a lamp that lights it at night.</summary>
static class GalleryYard
{
    public const float SignHeight = 2.7f;
    public const float SignDepth = -1.6f;
    public const float DisplayHeight = 1.2f;

    static readonly Finish Ink = 0x1E2833;

    public static void Build(Entity stage)
    {
        stage.AddScenery("Pad", Kit.Build(Pad));
        stage.AddScenery("Sign", Kit.Build(SignFrame), new Vector3(0, 0, SignDepth));
        stage.AddScenery("Lamp post", Kit.Build(LampPost), new Vector3(-4.3f, 0, -2.4f), yaw: 90);
        // The post is turned by 90, which swings its arm from +Z to +X. The head, 0.85 along the
        // arm, thus comes to -4.3 + 0.85 = -3.45, and the light sits there, just under the glowing
        // plate.
        stage
            .AddChild("Lamp", new Vector3(-3.45f, 4.3f, -2.4f))
            .Add(
                new Light
                {
                    Color = Fittings.LampLight,
                    Intensity = 2.4f,
                    Range = 13,
                    NightOnly = true,
                }
            );

        // The pad's top is at 0.1, so pieces that stand on it start at that height. The crate on
        // top starts 0.66 higher.
        stage.AddScenery("Crate", ClutterModels.Crate, new Vector3(2.7f, 0.1f, -0.9f), yaw: 12);
        stage.AddScenery("Crate on top", ClutterModels.Crate, new Vector3(2.7f, 0.76f, -0.9f), yaw: 40);
        stage.AddScenery("Crate beside", ClutterModels.Crate, new Vector3(3.5f, 0.1f, -1.5f), yaw: -8);
        stage.AddScenery("Cone", ClutterModels.TrafficCone, new Vector3(1.9f, 0.1f, 0.4f));
        stage.AddScenery("Cone behind", ClutterModels.TrafficCone, new Vector3(-1.9f, 0.1f, -0.2f));
        stage.AddScenery("Planter", ClutterModels.Planter, new Vector3(-2.4f, 0.1f, -2.4f));
        stage.AddScenery("Bench", YardModels.Bench, new Vector3(4.2f, 0.1f, -3.4f), yaw: -20);
        stage.AddScenery("Tree", PlantModels.BroadTrees[0], new Vector3(-6.5f, 0, -6));
        stage.AddScenery("Pine", PlantModels.Pines[1], new Vector3(6.5f, 0, -7.5f));
        stage.AddScenery("Bush", PlantModels.Bushes[2], new Vector3(-4.6f, 0, -3.6f));
        stage.AddScenery("Other bush", PlantModels.Bushes[0], new Vector3(5.4f, 0, -4.2f));
    }

    /// <summary>A stand for a display that is so many metres wide and high, facing +Z from its centre.</summary>
    public static Model DisplayStand(Vector2 size) =>
        Kit.Build(k =>
        {
            k.Grounding = 0;
            // Heights are measured from the display's centre, 1.2 above the ground, so the foot at
            // -1.1 comes to rest on the pad's top at 0.1. For a height of 1.05 the post ends at
            // -0.425, a little above the panel's lower edge at -0.525, and is 0.675 long.
            var (foot, bottom) = (-DisplayHeight + 0.1f, -size.Y / 2 + 0.1f);
            k.Slab(new(0, foot + 0.04f, -0.06f), new(0.7f, 0.45f), 0.08f, 0.06f, Finish.DarkSteel, Toward.Up);
            k.Box(new(0, (foot + bottom) / 2, -0.08f), new(0.14f, bottom - foot, 0.1f), Finish.DarkSteel);
            k.Slab(new(0, 0, -0.035f), size, 0.05f, size.X * 0.066f, Ink, Toward.Front);
        });

    static void Pad(Kit k)
    {
        k.Grounding = 0;
        k.Box(new(0, 0.05f, -2.5f), new(18, 0.1f, 12), Surfaces.Concrete, bevel: 0.02f);
        // The kerb runs along the pad's front edge at 3.5 and rises 0.02 above it.
        k.Box(new(0, 0.06f, 3.55f), new(18, 0.12f, 0.15f), Palette.Concrete.Shaded(1.12f), bevel: 0.02f);
    }

    static void SignFrame(Kit k)
    {
        const float PostX = 2.05f;
        // The board spans heights 2.05 to 3.35. The trims 0.69 above and below its centre are 0.08
        // thick, so they begin just where the board ends.
        var board = new Vector3(0, SignHeight, -0.08f);
        foreach (var x in (float[])[-PostX, PostX])
        {
            k.Box(new(x, 0.16f, 0), new(0.3f, 0.12f, 0.3f), Finish.DarkSteel, bevel: 0.02f);
            // A box is placed by its centre, so half the post's height of 3.4 stands it on the
            // ground.
            k.Box(new(x, (SignHeight + 0.7f) / 2, 0), new(0.12f, SignHeight + 0.7f, 0.12f), Finish.Steel);
        }
        k.Box(board, new(4.2f, 1.3f, 0.1f), Ink, bevel: 0.03f);
        k.Box(board + new Vector3(0, 0.69f, 0.02f), new(4.3f, 0.08f, 0.16f), Palette.Teal, bevel: 0.02f);
        k.Box(board - new Vector3(0, 0.69f, -0.02f), new(4.3f, 0.08f, 0.16f), Palette.Teal, bevel: 0.02f);
    }

    static void LampPost(Kit k)
    {
        k.Cylinder(new(0, 0.25f, 0), 0.16f, 0.3f, Finish.DarkSteel, sides: 10);
        k.Cylinder(new(0, 2.3f, 0), 0.07f, 4.4f, Finish.Steel, sides: 10);
        k.Tube(Curves.Bend(new(0, 4.4f, 0), new(0, 4.75f, 0.3f), new(0, 4.6f, 0.8f), 6), 0.045f, Finish.Steel, 8);
        k.Box(new(0, 4.52f, 0.85f), new(0.3f, 0.1f, 0.5f), Finish.DarkSteel, bevel: 0.03f);
        // The glowing plate is smaller than the head and sits at its underside, so it shows from
        // below.
        k.Box(new(0, 4.46f, 0.85f), new(0.24f, 0.03f, 0.42f), Finish.NightGlow(Fittings.LampLight), bevel: 0.01f);
    }
}
