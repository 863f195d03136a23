/*
 * Builds the tyre garage and the wash tunnel as rooms with the same gate in the front and back
 * walls. Garage and Tunnel describe the rooms through DriveThrough, and BuildGarage and
 * BuildTunnel fetch that description, shift the kit so the room's middle falls on the origin, and
 * add the roof, sign and equipment. Name must run inside that shifted scope, because it measures
 * from the front wall at z 0. Level 0 leaves both builders early, after the worn parts and before
 * the working equipment.
 */
namespace Forecourt.Content.Models;

/// <summary>The drive-through buildings of the lift and the automatic wash, centred on the place where the car stands.</summary>
static class ServiceBayModels
{
    static readonly Opening Gate = Opening.Door(0, 5.2f, 3.8f);
    static readonly Color WashBlue = Color.Hex(0x3A9BD0);

    public static RoomShell Garage(StationTheme theme, int level) =>
        DriveThrough(
            7.6f,
            10,
            level == 0 ? StationWalls.RustyTin : StationWalls.Tin(theme, level == 2),
            Opening.Window(5, 3, 2.7f, 3.6f, 4)
        );

    /// <summary>
    /// The level doubles as the grade of the modern walls, so level 1 gets plain ones. The windows
    /// sit at 3.2 and 8.8, which is 2.8 either side of the middle of the 12-deep wall.
    /// </summary>
    public static RoomShell Tunnel(StationTheme theme, int level) =>
        DriveThrough(
            6.4f,
            12,
            level == 0
                ? StationWalls.CrumblingBlock
                : StationWalls.Modern(theme, level) with
                {
                    Dado = Surfaces.Tile.In(WashBlue),
                    DadoHeight = 1.1f,
                },
            Opening.Window(3.2f, 4, 1.3f, 3.2f, 3),
            Opening.Window(8.8f, 4, 1.3f, 3.2f, 3)
        );

    public static void BuildGarage(Kit k, StationTheme theme, int level)
    {
        var room = Garage(theme, level);
        // From here to the end of the method, z 0 is the front gate and -Depth the back one, while
        // the finished model is centred on the origin. Later positions add room.Middle to get back
        // to the centre.
        using var front = k.At(-room.Middle);
        room.Build(k);
        k.GableRoof(
            room,
            1.6f,
            Surfaces.Corrugated.In(
                level == 0 ? ClutterModels.Rust
                : level == 1 ? Color.Hex(0x8E989E)
                : theme.Main
            ),
            eaves: 0.35f
        );
        k.RollerDoor(Gate, level == 0 ? ClutterModels.Rust : theme.Accent);
        Name(k, theme, room, level, "TYRES & REPAIRS", new(0, room.Height + 0.3f, 0));
        k.Stain(new(0.3f, 0.008f, -4), new(0.9f, 1.3f), 0x1C1A18, 0.3f);
        using (k.OnWall(room, Toward.Right, inside: true))
        {
            // One, two or three stacks for levels 0 to 2, from -4.1 up to -2.6 at most, which
            // leaves the far end of the wall to the drum at 4.1.
            k.Repeat(level + 1, new(0.75f, 0, 0), _ => k.Add(ClutterModels.TyreStack, new(-4.1f, 0, 0.4f)));
            k.Add(level == 0 ? ClutterModels.RustyDrum : ClutterModels.RedDrum, new(4.1f, 0, 0.4f));
            k.Poster(new(-3.3f, 1.9f, 0), 1, StationPrints.TyrePoster);
        }
        if (level == 0)
            return;
        // Lifted 0.004 so that the paint does not lie in the same plane as the floor.
        k.Marked(room.Middle with { Y = 0.004f }, new(3.6f, 6), Roadworks.YellowPaint);
        // Level 1 gets one bench at -3.2 and level 2 a second at 3.2, leaving the middle of the
        // wall, where the window is, clear between them.
        using (k.OnWall(room, Toward.Left, inside: true))
            k.Repeat(level, new(6.4f, 0, 0), _ => Workbench(k, theme, new(-3.2f, 0, 0)));
    }

    public static void BuildTunnel(Kit k, StationTheme theme, int level)
    {
        var room = Tunnel(theme, level);
        using var front = k.At(-room.Middle);
        room.Build(k);
        // The roof, the sign and the foam balls all take their height from this value, so they
        // rise together: 0.6, 0.75 and 0.9 for levels 0 to 2.
        var parapet = 0.6f + level * 0.15f;
        k.FlatRoof(
            room,
            parapet,
            level == 0 ? Surfaces.Concrete.In(CanopyModels.Faded(WashBlue)) : Finish.Gloss(WashBlue),
            Palette.Cream.Shaded(level == 0 ? 0.7f : 1)
        );
        Name(k, theme, room, level, "AUTO WASH", new(0, room.Height + parapet / 2 - 0.05f, 0.15f));
        k.Drain(room.Middle, new(9, 0.4f), 90);
        if (level == 0)
            return;
        // Both lines stop 0.4 short of each gate, running from z -0.4 to -11.6 in the 12-deep
        // tunnel.
        k.MirrorX(() =>
            k.Line(new(1.3f, 0.004f, -0.4f), new(1.3f, 0.004f, 0.4f - room.Depth), Roadworks.YellowPaint, 0.16f)
        );
        // Foam balls along the parapet over the front gate, four at level 1 and eight at level 2.
        for (var i = 0; i < level * 4; i++)
        {
            var radius = k.Dice.Between(0.22f, 0.5f);
            // Even balls go left and odd ones right, and the whole-number i / 2 moves each pair
            // 0.48 inward: -2.8, 2.8, -2.32, 2.32, down to 1.36 for the eighth.
            var x = (i % 2 * 2 - 1) * (2.8f - i / 2 * 0.48f);
            // The centre is 0.7 of a radius above the parapet, so a ball of any size sinks 0.3 of
            // its radius and does not float.
            k.Sphere(
                new(x, room.Height + parapet + radius * 0.7f, -0.1f),
                radius,
                Finish.Gloss(Color.White.Blend(WashBlue, i % 3 * 0.18f)),
                12
            );
        }
    }

    /// <summary>
    /// Boarded comes in as true from the two level 0 styles, which copy it from RottenBoards, and
    /// picks the darker ceiling. Both side walls share one windows array.
    /// </summary>
    static RoomShell DriveThrough(float width, float depth, WallStyle style, params Opening[] windows) =>
        new(width, depth, 4.5f, style)
        {
            Floor = Surfaces.Concrete,
            Ceiling = Surfaces.Corrugated.In(style.Boarded ? 0x9C8B78 : 0xDFE2E0),
            Front = [Gate],
            Back = [Gate],
            Left = windows,
            Right = windows,
        };

    /// <summary>The name over the gate, and either lamps or the signs of neglect.</summary>
    static void Name(Kit k, StationTheme theme, RoomShell room, int level, string name, Vector3 center)
    {
        using (k.At(center, roll: level == 0 ? 6 : 0))
            k.Signboard(
                Vector3.Zero,
                new(4.2f, 0.66f),
                name,
                level == 0 ? CanopyModels.Faded(theme.Main) : theme.Main,
                Palette.Cream,
                lit: level > 0
            );
        if (level == 0)
        {
            k.Neglect(room);
            k.Add(ClutterModels.Trestle, new(-0.6f, 0, 0.6f), 8);
            k.Add(ClutterModels.TrafficCone, new(1.5f, 0, 0.9f));
            return;
        }
        // The gate reaches 2.6 from the middle, so these stand on the strip of wall beside it: at
        // 3.45 in the garage and 2.85 in the tunnel.
        k.MirrorX(() => k.WallLamp(new(room.Width / 2 - 0.35f, 3.2f, 0.05f), theme.Main));
        // Rows start 2 inside the front gate and repeat every 3 while still indoors: -2, -5 and -8
        // in the garage, with -11 added in the tunnel.
        for (var z = -2f; z > -room.Depth; z -= 3)
            foreach (var x in (float[])[-2, 2])
                k.CeilingPanel(new(x, room.Height, z), new(0.16f, 1.4f), Finish.Glow(0xF6FBFF));
    }

    static void Workbench(Kit k, StationTheme theme, Vector3 foot)
    {
        using var scope = k.At(foot);
        k.Block(new(0, 0.44f, 0.3f), new(2, 0.88f, 0.56f), Finish.Gloss(0xC8483A));
        k.Box(new(0, 0.91f, 0.32f), new(2.1f, 0.06f, 0.64f), Surfaces.Wood);
        k.MirrorX(() =>
            k.Repeat(4, new(0, 0.19f, 0), _ => k.Box(new(0.5f, 0.2f, 0.59f), new(0.7f, 0.03f, 0.03f), Finish.Steel, 0))
        );
        k.Box(new(0.7f, 1.02f, 0.45f), new(0.14f, 0.16f, 0.3f), theme.Main);
        k.Box(new(0, 1.65f, 0.02f), new(2, 0.9f, 0.03f), 0xD9C49A, 0);
        k.Repeat(
            8,
            new(0.22f, 0, 0),
            i =>
            {
                // Lengths cycle through 0.25, 0.33, 0.41 and 0.49. Placing the centre half a
                // length below 1.9 keeps every tool's top at the peg, whatever its length.
                var length = 0.25f + i % 4 * 0.08f;
                k.Box(
                    new(-0.77f, 1.9f - length / 2, 0.05f),
                    new(0.035f, length, 0.015f),
                    i < 4 ? Finish.Steel : theme.Accent,
                    0
                );
                k.Cylinder(new(-0.77f, 1.9f, 0.05f), 0.045f, 0.02f, Finish.Steel, Toward.Front, 6);
            }
        );
    }
}
