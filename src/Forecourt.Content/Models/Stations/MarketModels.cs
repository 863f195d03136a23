/*
 * Builds the shop's exterior and hands over to the interior. Shell works out the room for a level,
 * with its walls, floor and front openings, and Build draws that same room before adding one of
 * three fronts: Shack at level 0, CountryStore at 1 and ModernFront above that. The furnishing and
 * the fittings on the back wall come last. Positions on the front are plain numbers measured from
 * its centre, so awnings, signs and lamps have to be kept in step with the windows and door in
 * Shell.
 */
namespace Forecourt.Content.Models;

/// <summary>The shop: a boarded-up shack, a country store, and then a modern market that grows with each level.</summary>
static partial class MarketModels
{
    const float Half = MarketSize.Width / 2;
    const float Height = MarketSize.Height;

    public static RoomShell Shell(StationTheme theme, int level)
    {
        // Level indexes the table directly, so it has to be a valid index there.
        var depth = MarketSize.Depths[level];
        // Build tells the old shops from the modern ones by the literal levels 0 and 1, so a
        // change to FirstModernLevel has to be matched there.
        if (level < MarketSize.FirstModernLevel)
            return new RoomShell(
                MarketSize.Width,
                depth,
                Height,
                level == 0 ? StationWalls.RottenBoards : StationWalls.Clapboard(theme)
            )
            {
                Floor = Surfaces.Wood.In(level == 0 ? 0x8F7658 : 0xCFA169),
                Ceiling = level == 0 ? Surfaces.Wood.In(0x94836B) : Surfaces.Ceiling.In(0xFFF3DA),
                Front =
                [
                    MarketSize.OldDoor,
                    Opening.Window(-3.9f, 3.6f, 0.9f, 2.4f, 3),
                    Opening.Window(3.9f, 3.6f, 0.9f, 2.4f, 3),
                ],
            };
        // Windows grow from level 3: centred at 4.1, a width of 4.4 covers X 1.9 to 6.3, and a
        // width of 5 covers 1.6 to 6.6. ModernFront centres its awnings on the same 4.1.
        var (sill, width) = level == 2 ? (0.7f, 4.4f) : (0.35f, 5);
        return new RoomShell(MarketSize.Width, depth, Height, StationWalls.Modern(theme, level - 1))
        {
            Floor = level == 4 ? Surfaces.Tile.In(0xD8D2C8) : Surfaces.Tile,
            Front =
            [
                MarketSize.SlidingDoor,
                Opening.Window(-4.1f, width, sill, 2.7f, 3),
                Opening.Window(4.1f, width, sill, 2.7f, 3),
            ],
        };
    }

    public static void Build(Kit k, StationTheme theme, int level)
    {
        var room = Shell(theme, level);
        room.Build(k);
        if (level == 0)
            Shack(k, theme, room);
        else if (level == 1)
            CountryStore(k, theme, room);
        else
            ModernFront(k, theme, room, level);
        // Level 0 is left out because Shack has already filled the room through Abandon.
        if (level > 0)
            Furnish(k, theme, room, level);
        using (k.OnWall(room, Toward.Back, inside: false))
        {
            k.MeterBox(new(3, 1.4f, 0));
            k.Vent(new(-2, 2.6f, 0), new(0.8f, 0.5f));
            k.MirrorX(() => k.Downpipe(new(Half - 0.5f, -0.1f, 0), Height - 0.1f));
        }
    }

    static void Shack(Kit k, StationTheme theme, RoomShell room)
    {
        // Used for both the roof and the tilt of the patches on it, so that they stay on the
        // slope.
        const float rise = 1.9f;
        k.GableRoof(room, rise, Surfaces.Shingles.In(0x857566), ridgeAcross: true);
        k.Neglect(room);
        // Tilts the frame to the front slope, from the eaves to the ridge at half the depth: a
        // room 8 deep gives atan(1.9 / 4), about 25 degrees. Inside it, Y points out of the roof
        // and negative Z runs up towards the ridge, so the patches below need no angles of their
        // own.
        using (k.At(new(0, Height + 0.15f, 0), pitch: float.RadiansToDegrees(MathF.Atan2(rise, room.Depth / 2))))
        {
            k.Box(new(-4.2f, 0, -1.9f), new(2.6f, 0.03f, 2.1f), 0x4F7FA3, 0);
            k.Box(new(5.2f, 0, -1), new(1.5f, 0.03f, 1.9f), Surfaces.Corrugated.In(ClutterModels.Rust), 0);
            k.Flat(new(3, 0, -2.8f), Outlines.Star(0.95f, 0.6f, 4), 0x241F1B);
            // Three battens at X 2.55, 3 and 3.45 lie across the star, which is centred at X 3,
            // and are raised 0.02 to rest above it.
            k.Repeat(3, new(0.45f, 0, 0), _ => k.Box(new(2.55f, 0.02f, -2.8f), new(0.08f, 0.05f, 1.5f), 0xA58A66, 0));
        }
        // The lettering has a gap on purpose of the look: tilted and faded, the board belongs to
        // the derelict level only.
        using (k.At(new(0, 3.35f, 0.56f), roll: 7))
            k.Signboard(Vector3.Zero, new(3.4f, 0.85f), "S OP", CanopyModels.Faded(theme.Main), 0xD8CDB0);
        using (k.At(new(1.25f, 1.6f, 0), roll: -9))
            k.Signboard(Vector3.Zero, new(0.7f, 0.24f), "CLOSED", 0xB5483C, 0xE8DEC6);
        k.Beam(new(-6.2f, 3.1f, 0.52f), new(-2.8f, 2.35f, 0.52f), 0.1f, 0.08f, ClutterModels.Rust);

        Abandon(k, room);
    }

    static void CountryStore(Kit k, StationTheme theme, RoomShell room)
    {
        k.GableRoof(room, 1.9f, Surfaces.Shingles.In(theme.Arid ? 0x5F7F78 : 0xB95C42), ridgeAcross: true);
        k.Box(new(4.6f, Height + 1.9f, -5), new(0.7f, 1.6f, 0.7f), Surfaces.Brick);
        // The stack ends at Height + 2.7, and the cap starts 0.01 below that, so no gap shows
        // between them.
        k.Box(new(4.6f, Height + 2.74f, -5), new(0.86f, 0.1f, 0.86f), Palette.Concrete);
        k.MirrorX(() =>
        {
            k.Awning(new(3.9f, 2.98f, 0), 4.1f, 1.15f, theme.Main, Palette.Cream);
            k.WallLamp(new(1.15f, 2.3f, 0), theme.Main);
        });

        // A false front carries the name above the eaves.
        Vector2[] front =
        [
            new(-2.6f, 0),
            new(2.6f, 0),
            new(2.6f, 1.35f),
            .. Outlines.Arc(new(0, 1.35f), 0.85f, 0, 180, 10),
            new(-2.6f, 1.35f),
        ];
        // The outline goes up the right side, over the arc from right to left and down the left
        // side; an arc running the other way would make it cross itself. The top comes to 3.12 +
        // 1.35 + 0.85 = 5.32.
        k.Extrude(new(0, 3.12f, 0.5f), front, 0.14f, room.Style.Outside);
        // A negative inset enlarges the outline by 0.09. Set 0.06 further back, it shows as a
        // coloured border around the front.
        k.Extrude(new(0, 3.12f, 0.44f), Outlines.Inset(front, -0.09f), 0.14f, theme.Main);
        k.Signboard(new(0, 3.7f, 0.57f), new(4.4f, 0.8f), "GENERAL STORE", theme.Main, Palette.Cream, lit: true);
        k.Emblem(new(0, 4.7f, 0.57f), 0.42f, theme, lit: true);
        k.Signboard(new(1.3f, 1.55f, 0), new(0.55f, 0.22f), "OPEN", theme.Accent, Palette.Cream, lit: true);
    }

    static void ModernFront(Kit k, StationTheme theme, RoomShell room, int level)
    {
        // Gives 0.84, 0.96 and 1.08 for levels 2 to 4. The lettering and the tower further down
        // are placed from it and rise with it.
        var parapet = 0.6f + 0.12f * level;
        k.FlatRoof(room, parapet, Finish.Gloss(theme.Main), Palette.Cream, overhang: 0.3f);
        k.Box(
            room.Middle with
            {
                Y = Height + 0.1f,
            },
            new(room.Width + 0.7f, 0.1f, room.Depth + 0.7f),
            Finish.NightGlow(theme.Accent),
            0
        );
        // Level 2 gets one unit, level 4 three. They change sides and step back by 3, to Z -5, -8
        // and -11, so the roof has to reach that far.
        for (var unit = 1; unit < level; unit++)
            k.RoofUnit(new(unit % 2 == 0 ? -3.5f : 3.5f, Height + 0.2f, -2 - 3 * unit));
        k.MirrorX(() =>
        {
            k.Awning(new(4.1f, 3.22f, 0), 5, 1.2f, level == 3 ? theme.Main : theme.Accent, Palette.Cream);
            // Set at 0.305, just in front of the roof's overhang of 0.3; a larger overhang would
            // need it moved forward.
            k.Text(
                new(4.9f, Height + parapet / 2 + 0.08f, 0.305f),
                level == 2 ? "SNACKS & DRINKS" : "OPEN ALL HOURS",
                0.44f,
                Palette.Cream,
                lit: true
            );
        });

        // Top of the raised middle section, which gains on the parapet by 0.2 a level: Height +
        // 1.24 at level 2 and Height + 1.88 at level 4.
        var top = Height + parapet + 0.2f * level;
        var cladding = level == 4 ? Surfaces.Wood.In(0xD09A5A) : Surfaces.Plaster;
        // Centre and size together make it run from Height - 0.1 to top, so it overlaps the wall
        // below. The cap above dips 0.01 into it for the same reason.
        k.Box(new(0, (Height + top) / 2 - 0.05f, 0.3f), new(5, top - Height + 0.1f, 0.6f), cladding);
        k.Box(new(0, top + 0.05f, 0.3f), new(5.2f, 0.12f, 0.8f), theme.Main);
        k.Signboard(new(0, Height + 0.62f, 0.6f), new(4.2f, 0.95f), "MARKET", theme.Main, Palette.Cream, lit: true);
        k.Box(new(0, 2.72f, 0.75f), new(2.9f, 0.14f, 1.5f), theme.Main);
        k.MirrorX(() =>
        {
            // Stays run from the outer part of the door canopy, whose top is at 2.79, back up to
            // the front at Height.
            k.Rod(new(1.25f, 2.78f, 1.35f), new(1.25f, Height, 0.5f), 0.018f, Finish.Steel);
            k.Cylinder(new(0.7f, 2.645f, 0.8f), 0.1f, 0.02f, Finish.NightGlow(Fittings.LampLight));
            k.Box(new(1.32f, 1.33f, 0.05f), new(0.42f, 2.66f, 0.1f), level > 2 ? cladding : theme.Main);
        });
        if (level > 2)
            k.Emblem(new(0, top + 0.1f, 0.68f), 0.2f * level, theme, lit: true);
        if (level == 4)
            k.MirrorX(() => Bulbs(k, new(1.5f, 2.62f, 1.3f), new(6.6f, 2.6f, 1.25f)));
    }

    /// <summary>
    /// Hangs the string in two sagging spans that share the midpoint between from and to.
    /// </summary>
    static void Bulbs(Kit k, Vector3 from, Vector3 to)
    {
        foreach (
            var (start, end) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(from, from.Blend(to, 0.5f)), (from.Blend(to, 0.5f), to)]
        )
        {
            var wire = Curves.Sag(start, end, 0.22f, 6);
            k.Tube(wire, 0.007f, Finish.Rubber, 3);
            // Leaves out both ends of a span, so no bulb sits on a fixing and the shared midpoint
            // does not get two. A bulb's centre is 0.05 below the wire and its radius 0.045, so
            // its top just touches the wire.
            foreach (var point in wire[1..^1])
                k.Sphere(point + Vector3.Down * 0.05f, 0.045f, Finish.NightGlow(Fittings.LampLight), 6);
        }
    }
}
