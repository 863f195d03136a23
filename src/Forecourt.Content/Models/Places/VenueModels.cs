/*
 * Builds four places of a game map: a car showroom, its workshop, a night club and an antiques
 * barn. Each has a RoomShell, holding size, wall finishes and openings, and a Build method that
 * lays the shell into the caller's Kit and then adds roof, signs and furnishings placed by hand.
 * The front wall's outer face lies at z 0, the rooms run towards negative z, and x 0 is the middle
 * of the front. The club's double door is kept apart as two models, one for each side, which share
 * a doorway opening and a standing point.
 */
namespace Forecourt.Content.Models;

/// <summary>The buildings of the dealership, the night club and the antiques warehouse. Each faces +Z.</summary>
public static class VenueModels
{
    public static readonly Color ClubPink = Color.Hex(0xF0489A);
    public static readonly Color ClubViolet = Color.Hex(0x7A4CE0);

    static readonly Finish Dark = Finish.Metal(0x39424C);

    /// <summary>The car showroom, 20 × 13, glazed along its front.</summary>
    public static readonly RoomShell Showroom = new(
        20,
        13,
        4.2f,
        new WallStyle(Surfaces.Plaster.In(0xEDEFF0), Surfaces.Plaster.In(0xF7F7F4), 0x39424C)
        {
            Plinth = Surfaces.Paving.In(0x7E858C),
            PlinthHeight = 0.6f,
        }
    )
    {
        // Openings give centre, width, bottom and top in metres along the wall. The windows run
        // from 2.7 to 9.3 on either side and the doorway from -1.3 to 1.3, which leaves 1.4 of
        // wall between them.
        Floor = Surfaces.Tile.In(0xE9ECEE),
        Front =
        [
            Opening.Window(-6, 6.6f, 0.3f, 3.7f, 4),
            new(0, 2.6f, 0, 2.6f, 0),
            Opening.Window(6, 6.6f, 0.3f, 3.7f, 4),
        ],
        Left = [Opening.Window(3.5f, 4, 0.9f, 3.2f, 2)],
    };

    /// <summary>The workshop, 12 × 11, with a wide door for cars.</summary>
    public static readonly RoomShell Workshop = new(
        12,
        11,
        4.4f,
        new WallStyle(Surfaces.Corrugated.In(0x8E989E), Surfaces.Corrugated.In(0xD8DCDA), Palette.Orange)
        {
            Plinth = Surfaces.Concrete,
            PlinthHeight = 1,
        }
    )
    {
        // The car door is centred on x -1, not 0, and BuildWorkshop repeats that -1 for the sign,
        // the box over the door, the lift, the stain and the ceiling panels. Move the opening and
        // those have to move with it.
        Floor = Surfaces.Slabs.In(0xB9B5AA),
        Ceiling = Surfaces.Corrugated.In(0xD8DCDA),
        Front = [new(-1, 4.2f, 0, 3.6f, 0), Opening.Door(4, 1)],
        Right = [Opening.Window(5.5f, 3, 2.6f, 3.8f, 3)],
    };

    /// <summary>The club, 26 × 15, dark and windowless.</summary>
    public static readonly RoomShell Club = new(
        26,
        15,
        4.6f,
        new WallStyle(Surfaces.Plaster.In(0x2B2D3A), Surfaces.Plaster.In(0x3A2E4A), 0x15161D)
        {
            Plinth = Surfaces.Brick,
            PlinthHeight = 0.9f,
            Dado = Surfaces.Wood.In(0x4A3040),
        }
    )
    {
        // The door has to stay the first entry of Front, because ClubDoorway picks it out by index
        // 0 and both door models take their size from it.
        Floor = Surfaces.Tile.In(0x4A4458),
        Ceiling = Surfaces.Plaster.In(0x241F2E),
        Front = [Opening.Door(0, 2.2f, 2.4f)],
    };

    /// <summary>Where the club's door stands: in its doorway, halfway through the wall.</summary>
    public static readonly Vector3 ClubDoorAt = new(0, 0, -Walls.Thickness / 2);

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below Club: above it, Club
    /// would still be null here and the type would fail to load. It also has to stay above the door
    /// models that read it.
    /// </summary>
    static readonly Opening ClubDoorway = Club.Front[0];
    static readonly Finish Padding = Finish.Gloss(0x5A1A36);
    static readonly Finish Brass = Finish.Metal(0xC9A24A);

    /// <summary>
    /// The club's padded double door as the queue sees it, with its portholes, pull bars and a neon frame. It stands
    /// at <see cref="ClubDoorAt"/> and is solid on its outer half, so that it answers only to those outside.
    /// </summary>
    public static readonly Model ClubDoor = Kit.Build(k =>
    {
        // Sizes come from the opening, so the door follows if the doorway is changed. With a
        // doorway 2.2 wide and 2.4 high, a leaf is 1.08 by 2.37.
        var (width, height) = (ClubDoorway.Width, ClubDoorway.Top);
        var leaf = new Vector2(width / 2 - 0.02f, height - 0.03f);
        // One leaf is described and mirrored into the other half of the doorway. Within a leaf,
        // negative x points to the edge where the two leaves meet, which is why the pull bars sit
        // at negative x.
        k.MirrorX(() =>
        {
            // The origin moves to the middle of the leaf, x 0.55, until the lambda ends. A leaf
            // 1.08 wide then spans 0.01 to 1.09, leaving 0.01 free at the meeting line and at the
            // jamb.
            using var scope = k.At(new(width / 4, 0, 0));
            // The leaf is 0.07 thick about z 0, so its front face is at 0.035. Trim centred at
            // 0.037 and 0.01 deep is partly sunk into it and stands 0.007 proud, which avoids two
            // surfaces in one plane.
            k.Box(new(0, leaf.Y / 2 + 0.01f, 0), new(leaf.X, leaf.Y, 0.07f), Padding, 0.015f);
            // Piping round the edge and the buttons of the tufting, skipping the porthole.
            k.MirrorX(() =>
                k.Box(new(leaf.X / 2 - 0.04f, leaf.Y / 2, 0.037f), new(0.03f, leaf.Y - 0.1f, 0.01f), 0x3A1024, 0)
            );
            k.Box(new(0, leaf.Y - 0.05f, 0.037f), new(leaf.X - 0.05f, 0.03f, 0.01f), 0x3A1024, 0);
            k.Box(new(0, 0.34f, 0.037f), new(leaf.X - 0.05f, 0.03f, 0.01f), 0x3A1024, 0);
            // Seven rows climb from 0.55 to 2.17. Even rows have buttons at -0.3, 0 and 0.3, odd
            // rows at -0.15 and 0.15, which gives the diamond pattern. The limit is 0.31 and not
            // 0.3 so that rounding in the float sum can't drop the last button.
            for (var row = 0; row < 7; row++)
            for (var across = row % 2 == 0 ? -0.3f : -0.15f; across < 0.31f; across += 0.3f)
            {
                var at = new Vector3(across, 0.55f + row * 0.27f, 0.036f);
                // The porthole's centre is at height 1.62. In row 4, at 1.63, the middle button is
                // 0.01 away and is left out, while its neighbours at 0.3 stay. The nearest buttons
                // of rows 3 and 5 are 0.30 and 0.32 away, so they stay too.
                if (at.DistanceTo(new(0, 1.62f, 0.036f)) > 0.26f)
                    k.Sphere(at, 0.022f, Brass, 6);
            }
            k.Torus(new(0, 1.62f, 0.036f), 0.17f, 0.025f, Finish.Steel, Toward.Front, 20);
            // The glass goes right through, so that it shows on both sides.
            k.Cylinder(new(0, 1.62f, 0), 0.17f, 0.074f, Finish.Glow(ClubViolet.Shaded(0.7f)), Toward.Front, 20);
            // Pull bars by the meeting edge, and a steel plate against kicks.
            k.Rod(
                new(-leaf.X / 2 + 0.12f, 0.85f, 0.1f),
                new(-leaf.X / 2 + 0.12f, 1.45f, 0.1f),
                0.018f,
                Finish.Steel,
                10
            );
            // Two short brackets carry the bar, running from the leaf's face at z 0.035 out to the
            // bar at z 0.1.
            foreach (var y in (float[])[0.9f, 1.4f])
                k.Rod(new(-leaf.X / 2 + 0.12f, y, 0.035f), new(-leaf.X / 2 + 0.12f, y, 0.1f), 0.012f, Finish.Steel, 6);
            k.Box(new(0, 0.15f, 0.037f), new(leaf.X - 0.08f, 0.24f, 0.01f), Finish.Steel, 0);
        });
        // A neon line round the doorway, and a sign that says when the door opens.
        using (k.At(new(0, 0, -ClubDoorAt.Z)))
        {
            // The surrounding scope undoes half the wall's thickness, so z 0 here is the wall's
            // outer face and not the plane of the door. The uprights stand at 1.23 from the
            // middle, clear of the doorway's edge at 1.1.
            k.MirrorX(() =>
                k.Box(
                    new(width / 2 + 0.13f, height / 2 + 0.03f, 0.02f),
                    new(0.04f, height + 0.06f, 0.03f),
                    Finish.Glow(ClubPink),
                    0
                )
            );
            // The width of 2.5 ends the bar at 1.25 on both sides, level with the outer edges of
            // the uprights.
            k.Box(new(0, height + 0.13f, 0.02f), new(width + 0.3f, 0.04f, 0.03f), Finish.Glow(ClubPink), 0);
            k.Slab(new(-1.85f, 1.75f, 0.02f), new(0.9f, 0.36f), 0.03f, 0.06f, 0x15161D);
            k.Text(
                new(-1.85f, 1.75f, 0.037f),
                "NIGHTS ONLY",
                0.12f,
                Finish.Glow(ClubViolet),
                lit: true,
                maxWidth: 0.76f
            );
            // The two lines lie 0.13 below and above the sign's middle at 1.75. At 0.78 wide they
            // are a little longer than the 0.76 that the words may take.
            foreach (var y in (float[])[1.62f, 1.88f])
                k.Box(new(-1.85f, y, 0.037f), new(0.78f, 0.018f, 0.01f), Finish.NightGlow(ClubPink), 0);
        }
        // The solid fills z 0 to 0.04, and the one in ClubExit fills -0.04 to 0. They meet at z 0
        // without overlapping, so each side of the door is met by its own model.
        k.Solid(new(0, height / 2, 0.02f), new(width, height, 0.04f));
    });

    /// <summary>The inside of the club's door: push bars and a lit sign over it. Solid on the door's inner half.</summary>
    public static readonly Model ClubExit = Kit.Build(k =>
    {
        // The leaves themselves are drawn by ClubDoor. This model adds what belongs on their back
        // faces, so both have to be placed at the same point.
        k.Grounding = 0;
        var (width, height) = (ClubDoorway.Width, ClubDoorway.Top);
        k.MirrorX(() =>
        {
            using var scope = k.At(new(width / 4, 0, 0));
            k.Torus(new(0, 1.62f, -0.036f), 0.17f, 0.025f, Finish.Steel, Toward.Front, 20);
            // In the leaf's own space the bar runs from -0.45 to 0.45, which keeps it 0.1 away
            // from the meeting line and from the jamb.
            k.Rod(new(-width / 4 + 0.1f, 1.02f, -0.1f), new(width / 4 - 0.1f, 1.02f, -0.1f), 0.02f, Finish.Steel, 10);
            // The inner mirror works about the leaf's middle, giving a bracket at each end of the
            // bar. They fill z -0.035 to -0.105, from the leaf's back face to just past the bar's
            // centre at -0.1.
            k.MirrorX(() => k.Box(new(width / 4 - 0.1f, 1.02f, -0.07f), new(0.08f, 0.12f, 0.07f), Dark, 0.01f));
        });
        // The door stands halfway through the wall, so moving by ClubDoorAt.Z once more reaches
        // the wall's inner face, and a further 0.04 brings the sign out into the room.
        using (k.At(new(0, height + 0.38f, ClubDoorAt.Z - 0.04f)))
        {
            k.Box(Vector3.Zero, new(0.6f, 0.22f, 0.07f), Palette.Cream, 0.01f);
            // The words face the room, 0.001 in front of the box's face at -0.035, so that the two
            // don't flicker into each other.
            k.Text(new(0, 0, -0.036f), "EXIT", 0.14f, Finish.Glow(Palette.Gain), Toward.Back, lit: true);
        }
        k.Solid(new(0, height / 2, -0.02f), new(width, height, 0.04f));
    });

    /// <summary>The antiques warehouse, 22 × 13: old brick with a wide doorway.</summary>
    public static readonly RoomShell Barn = new(
        22,
        13,
        4.2f,
        new WallStyle(Surfaces.Brick, Surfaces.Plaster.In(0xE9DDC2), 0x5E4632)
        {
            Plinth = Surfaces.Concrete.Shaded(0.8f),
            PlinthHeight = 0.4f,
        }
    )
    {
        Floor = Surfaces.Wood.In(0x9A7A58),
        Ceiling = Surfaces.Wood.In(0x8D6E50),
        Front =
        [
            new(0, 3.6f, 0, 3.2f, 0),
            Opening.Window(-7, 2.2f, 1.2f, 2.8f, 3),
            Opening.Window(7, 2.2f, 1.2f, 2.8f, 3),
        ],
        Left = [Opening.Window(6.5f, 2, 1.4f, 2.8f, 2)],
        Right = [Opening.Window(6.5f, 2, 1.4f, 2.8f, 2)],
    };

    /// <summary>
    /// Adds the showroom to the given Kit: shell and roof, then the front with its name, then the
    /// lights and furniture inside. Heights near the roof are taken from room.Height, but the
    /// positions on the floor are plain numbers that suit a room of 20 by 13.
    /// </summary>
    public static void BuildShowroom(Kit k)
    {
        var room = Showroom;
        room.Build(k);
        k.FlatRoof(room, 0.9f, Finish.Gloss(0x2F4F8F), Palette.Cream, 0.4f);
        // The canopy over the door keeps below the parapet, so that it hides none of the name.
        k.Box(new(0, 3.95f, 0.9f), new(8.6f, 0.2f, 1.8f), Finish.Gloss(0x2F4F8F), 0.04f);
        k.Text(new(0, room.Height + 0.5f, 0.45f), "SUNRISE MOTORS", 0.62f, Palette.Cream, lit: true);
        // The arc from 0 to 180 degrees makes a half disc lying on its flat side. It is 0.01 in
        // front of the plane of the name.
        k.Flat(
            new(-7.6f, room.Height + 0.5f, 0.46f),
            Outlines.Arc(Vector2.Zero, 0.42f, 0, 180, 10),
            Finish.Glow(Palette.Orange),
            Toward.Front
        );
        // Gives four panels, at x -7.5, -2.5, 2.5 and 7.5, along the middle of the room's depth of
        // 13.
        for (var x = -7.5f; x <= 7.6f; x += 5)
            k.CeilingPanel(new(x, room.Height, -6.5f), new(2.2f, 0.5f), Finish.Glow(0xF6FBFF));
        // The sales desk, a sofa and plants.
        using (k.At(new(6, 0, -10.5f)))
        {
            k.Block(new(0, 0.5f, 0), new(2.4f, 1, 0.8f), Finish.Gloss(0x2F4F8F));
            k.Box(new(0, 1.02f, 0), new(2.5f, 0.05f, 0.9f), Palette.Cream, 0.01f);
            k.Box(new(-0.5f, 1.25f, -0.1f), new(0.5f, 0.34f, 0.03f), Finish.Rubber, 0.01f);
            k.Sheet(new(-0.5f, 1.25f, -0.08f), new(0.46f, 0.3f), Finish.Glow(0x9CC9E8), Toward.Back);
        }
        k.Add(FurnitureModels.Sofa, new(-8, 0, -12.6f));
        k.Add(FurnitureModels.Armchair, new(-5.4f, 0, -11.8f), -40);
        foreach (var x in (float[])[-9.2f, 9.2f])
            k.Add(ClutterModels.Planter, new(x, 0, -1));
        using (k.OnWall(room, Toward.Back, inside: true))
        {
            // Inside this scope positions are measured on the back wall: x along it, y up from the
            // floor and z out from its inner face, so z 0 lies on the wall.
            k.Poster(new(-3, 2.2f, 0), 1.2f, StationPrints.TyrePoster);
            k.Poster(new(3, 2.2f, 0), 1.2f, StationPrints.RoadMap);
            k.WallClock(new(0, 3.1f, 0), Finish.Gloss(0x2F4F8F));
        }
    }

    /// <summary>
    /// Adds the workshop to the given Kit, shell first. The car bay is arranged about x -1, in line
    /// with the wide opening, and the bench and stores are kept to the sides.
    /// </summary>
    public static void BuildWorkshop(Kit k)
    {
        var room = Workshop;
        room.Build(k);
        k.GableRoof(room, 1.4f, Surfaces.Corrugated.In(0x6E7880));
        k.Signboard(new(-1, room.Height + 0.5f, 0), new(4, 0.7f), "SERVICE", Palette.Orange, Palette.Cream, lit: true);
        // The box hangs inside, just over the wide door. It starts at 3.65, above the opening's
        // top of 3.6, and its 4.3 covers the 4.2 of the opening with 0.05 to spare at each end.
        using (k.At(new(-1, 3.6f, 0)))
            k.Box(new(0, 0.4f, -0.3f), new(4.3f, 0.7f, 0.6f), Dark, 0.03f);
        // Two posts of a lift with their arms, a tool bench and tyres.
        using (k.At(new(-1, 0, -5.5f)))
            k.MirrorX(() =>
            {
                // The posts' inner faces are 1.725 from the middle. The arms run from 1.85, inside
                // the post, to 0.75, so they join it without a gap and leave 1.5 free between the
                // two sides.
                k.Block(new(1.9f, 1.8f, 0), new(0.35f, 3.6f, 0.35f), Palette.Orange);
                k.Box(new(1.3f, 0.5f, 0.4f), new(1.1f, 0.1f, 0.15f), Dark, 0);
                k.Box(new(1.3f, 0.5f, -0.4f), new(1.1f, 0.1f, 0.15f), Dark, 0);
            });
        using (k.At(new(5.4f, 0, -8.5f), -90))
        {
            k.Block(new(0, 0.45f, 0.35f), new(2.6f, 0.9f, 0.7f), Finish.Gloss(0xC8483A));
            k.Box(new(0, 0.92f, 0.35f), new(2.7f, 0.05f, 0.75f), Surfaces.Wood, 0.01f);
            k.Box(new(0, 1.6f, 0.03f), new(2.6f, 1.1f, 0.04f), 0x6E7880, 0);
            // Nine tools hang 0.27 apart from -1.1 to 1.06, inside the board's 1.3 on each side.
            // The remainder i % 3 is taken before the multiplication, so their heights repeat as
            // 1.6, 1.75 and 1.9.
            for (var i = 0; i < 9; i++)
                k.Box(new(-1.1f + i * 0.27f, 1.6f + i % 3 * 0.15f, 0.07f), new(0.04f, 0.3f, 0.03f), Finish.Steel, 0);
        }
        k.Add(ClutterModels.TyreStack, new(-5, 0, -9.6f));
        k.Add(ClutterModels.TyreStack, new(-5.3f, 0, -8.7f), 30);
        k.Add(ClutterModels.RedDrum, new(-5.2f, 0, -3));
        k.Add(ClutterModels.Extinguisher, new(5.6f, 0, -1.2f));
        // Lies under the lift, 0.012 above the floor so that it doesn't share the floor's plane
        // and flicker.
        k.Stain(new(-1, 0.012f, -5.5f), new(1.4f, 2), 0x2A2620, 0.35f);
        foreach (var z in (float[])[-3, -8])
            k.CeilingPanel(new(-1, room.Height - 0.1f, z), new(2.4f, 0.3f), Finish.Glow(0xF6FBFF));
    }

    /// <summary>
    /// Shared by the neon name and the half disc beside it, so that they move together. The
    /// canopy's top is at 3.0 and the walls end at 4.6, which bounds how far this can be changed.
    /// </summary>
    const float ClubNameHeight = 4;

    /// <summary>
    /// Adds the club to the given Kit, the outside first and then the room from the dance floor to
    /// the booths. The double door isn't added here, as it is made of the models ClubDoor and
    /// ClubExit, which stand at ClubDoorAt.
    /// </summary>
    public static void BuildClub(Kit k)
    {
        var room = Club;
        room.Build(k);
        k.FlatRoof(room, 0.8f, 0x20212B, 0x15161D, 0.3f);
        // The entrance: a canopy, the name in neon and a strip of light over the door.
        k.Box(new(0, 2.9f, 1.2f), new(5, 0.2f, 2.4f), 0x15161D, 0.05f);
        // The canopy ends at z 2.4 with its underside at 2.8. The strip reaches 2.81, so it is
        // sunk 0.01 into the canopy and its front is level with the edge.
        k.Box(new(0, 2.78f, 2.38f), new(5, 0.06f, 0.04f), Finish.Glow(ClubPink), 0);
        k.Box(new(0, 2.78f, 0.02f), new(5, 0.06f, 0.04f), Finish.Glow(ClubPink), 0);
        k.MirrorX(() => k.Block(new(2.35f, 1.4f, 2.25f), new(0.1f, 2.8f, 0.1f), Dark));
        // High enough on the wall that the canopy hides none of it from the car park.
        k.Text(new(0, ClubNameHeight, 0.06f), "MOONLIGHT", 0.95f, Finish.Glow(ClubPink), lit: true);
        // Running from -90 to 90 degrees, this half disc stands upright, unlike the one on the
        // showroom. At z 0.05 it is just behind the letters at 0.06.
        k.Flat(
            new(-4.2f, ClubNameHeight, 0.05f),
            Outlines.Arc(Vector2.Zero, 0.55f, -90, 90, 10),
            Finish.Glow(ClubViolet),
            Toward.Front
        );
        k.Text(new(0, 3.05f, 2.43f), "CLUB", 0.22f, Finish.Glow(ClubViolet), lit: true);
        k.Sheet(new(0, 0.012f, 3.2f), new(2, 4.4f), Finish.Decal(0xB8242E), Toward.Up);
        k.MirrorX(() =>
        {
            // Puts posts at z 1.6, 3.0 and 4.4. The rope below is one curve whose ends are written
            // out as 1.6 and 4.4, so a new count or spacing here needs a new end there.
            k.Repeat(
                3,
                new(0, 0, 1.4f),
                _ =>
                {
                    k.Cylinder(new(1.4f, 0.03f, 1.6f), 0.14f, 0.06f, Finish.Metal(0xC9A24A));
                    k.Rod(new(1.4f, 0, 1.6f), new(1.4f, 0.95f, 1.6f), 0.025f, Finish.Metal(0xC9A24A));
                    k.Sphere(new(1.4f, 0.98f, 1.6f), 0.045f, Finish.Metal(0xC9A24A));
                }
            );
            k.Tube(Curves.Sag(new(1.4f, 0.9f, 1.6f), new(1.4f, 0.9f, 4.4f), 0.2f), 0.02f, 0x9C1E32, 6);
        });
        k.MirrorX(() => k.Poster(new(8, 1.7f, 0), 1.5f, StationPrints.DrinksPoster));
        // A strip of neon along the top of the front, waves of colour across it, and plant tubs by the door.
        k.Box(new(0, room.Height + 0.55f, 0.33f), new(room.Width + 0.6f, 0.08f, 0.04f), Finish.Glow(ClubViolet), 0);
        k.Box(new(0, room.Height + 0.35f, 0.33f), new(room.Width + 0.6f, 0.05f, 0.04f), Finish.Glow(ClubPink), 0);
        for (var i = 0; i < 5; i++)
        {
            // Gives -11, -5.5, 0, 5.5 and 11. Each wave is 2.4 wide, so those at 5.5 and 11 leave
            // 6.7 to 9.8 free, where the poster centred on 8 hangs.
            var x = -11 + i * 5.5f;
            // Drops the wave at x 0, which would lie across the doorway.
            if (MathF.Abs(x) < 3)
                continue;
            k.Gradient(
                new(x - 1.2f, 3.9f, 0.01f),
                new(x + 1.2f, 3.9f, 0.01f),
                new(x + 1.2f, 1.1f, 0.01f),
                new(x - 1.2f, 1.1f, 0.01f),
                Vector3.Forward,
                Finish.Decal(i % 2 == 0 ? ClubViolet : ClubPink, 0.55f),
                Color.White.WithAlpha(0.1f)
            );
        }
        k.MirrorX(() =>
        {
            k.Add(ClutterModels.Planter, new(3.4f, 0, 0.7f));
            k.WallLamp(new(2.9f, 2.4f, 0), Dark);
        });
        k.RoofUnit(new(-7, room.Height + 0.2f, -9));
        k.RoofUnit(new(6, room.Height + 0.2f, -5));

        // The dance floor of lit squares.
        Color[] tiles = [ClubPink, ClubViolet, Color.Hex(0x3CC6E0), Palette.Warning];
        // Thirty squares of 1.12 are set 1.2 apart, leaving dark lines of 0.08. One step in i
        // moves the colour by 1 and one step in j by 3, modulo 4, so squares that share an edge
        // differ, while (0, 0) and (1, 1) both get colour 0 and form diagonals.
        for (var i = 0; i < 6; i++)
        for (var j = 0; j < 5; j++)
            k.Sheet(
                new(-3 + i * 1.2f, 0.014f, -4.5f - j * 1.2f),
                new(1.12f, 1.12f),
                Finish.Glow(tiles[(i + j * 3) % 4].Shaded(0.7f)),
                Toward.Up
            );
        // The stage, with lights on a bar above it.
        k.Block(new(0, 0.3f, -13.1f), new(8, 0.6f, 3.4f), 0x15161D);
        k.Box(new(0, 0.61f, -13.1f), new(8, 0.02f, 3.4f), Surfaces.Wood.In(0x4A3040), 0);
        k.Box(new(0, 0.3f, -11.39f), new(8, 0.6f, 0.02f), Finish.Glow(ClubViolet), 0);
        k.Block(new(0, 0.15f, -11.1f), new(2.4f, 0.3f, 0.6f), 0x15161D);
        k.Box(new(0, 0.301f, -11.1f), new(2.4f, 0.004f, 0.6f), Surfaces.Wood.In(0x4A3040), 0);
        k.Beam(new(-4, 4.1f, -11.2f), new(4, 4.1f, -11.2f), 0.08f, 0.08f, Dark);
        // Six lamps, at -3.5, -2.1, -0.7, 0.7, 2.1 and 3.5; the limit of 3.6 allows for rounding.
        // Adding 4 keeps the index from going negative, and the cast comes before the remainder,
        // so the colours are 0, 1, 3, 0, 2 and 3.
        for (var x = -3.5f; x <= 3.6f; x += 1.4f)
            k.Cylinder(new(x, 3.9f, -11.2f), 0.12f, 0.3f, Finish.Glow(tiles[(int)(x + 4) % 4]), sides: 10);
        k.Sphere(new(0, 3.9f, -7), 0.35f, Finish.Metal(0xDDE3E8), 10);
        // Starts at the ball's centre, so its lower end is hidden in the ball, and ends at the
        // ceiling.
        k.Rod(new(0, 3.9f, -7), new(0, room.Height, -7), 0.01f, Dark, 4);
        // The bar along the left wall, with stools and a lit shelf of bottles.
        using (k.At(new(-10.6f, 0, -7.5f), 90))
        {
            // With the turn of 90 degrees, local x runs along the bar and local +z points into the
            // room: shelves at 0.12, counter at 0.9, stools at 1.75.
            k.Block(new(0, 0.55f, 0.9f), new(7, 1.1f, 0.6f), Surfaces.Wood.In(0x4A3040));
            k.Box(new(0, 1.12f, 0.95f), new(7.1f, 0.05f, 0.75f), Finish.Gloss(0x15161D), 0.01f);
            k.Box(new(0, 0.1f, 1.21f), new(7, 0.05f, 0.02f), Finish.Glow(ClubPink), 0);
            for (var shelf = 0; shelf < 2; shelf++)
            {
                k.Box(
                    new(0, 1.4f + shelf * 0.5f, 0.12f),
                    new(6, 0.04f, 0.24f),
                    Finish.Glow(ClubViolet.Shaded(0.6f)),
                    0
                );
                // Eighteen bottles run from -2.8 to 2.81 on a shelf that ends at 3. They stand at
                // 1.42, the top of a shelf 0.04 thick centred on 1.4. The outline gives radius and
                // height and begins and ends at radius 0, which closes the bottle. Adding shelf to
                // the index shifts the upper row's colours by one.
                for (var i = 0; i < 18; i++)
                    k.Lathe(
                        new(-2.8f + i * 0.33f, 1.42f + shelf * 0.5f, 0.12f),
                        [
                            new(0, 0),
                            new(0.05f, 0),
                            new(0.05f, 0.22f),
                            new(0.018f, 0.3f),
                            new(0.018f, 0.36f),
                            new(0, 0.36f),
                        ],
                        Finish.Glass(tiles[(i + shelf) % 4].Blend(Color.White, 0.3f), 0.8f),
                        sides: 8
                    );
            }
            for (var x = -3f; x <= 3.1f; x += 1.2f)
            {
                k.Cylinder(new(x, 0.38f, 1.75f), 0.04f, 0.76f, Finish.Steel, sides: 8);
                k.Cylinder(new(x, 0.78f, 1.75f), 0.2f, 0.08f, 0x9C1E32, sides: 12);
                k.Cylinder(new(x, 0.02f, 1.75f), 0.18f, 0.04f, Finish.Steel, sides: 12);
                // One plain box stands in for leg, seat and foot together, as wide as the seat.
                k.Solid(new(x, 0.4f, 1.75f), new(0.4f, 0.8f, 0.4f));
            }
        }
        // Booths along the right wall.
        for (var z = -2.6f; z > -12; z -= 3.2f)
            using (k.At(new(12.7f, 0, z), -90))
            {
                // The loop places booths at z -2.6, -5.8 and -9; the next, -12.2, is past the
                // limit. Turned by -90, local +z points away from the right wall, so the order is
                // backrest, seat, table. The seat ends at 0.9 and the table begins at 1.15.
                k.Block(new(0, 0.3f, 0.45f), new(2.6f, 0.6f, 0.9f), 0x9C1E32);
                k.Box(new(0, 0.85f, 0.12f), new(2.6f, 0.9f, 0.24f), 0x7A1627, 0.08f);
                k.Block(new(0, 0.36f, 1.55f), new(1.4f, 0.72f, 0.8f), Finish.Gloss(0x15161D));
                k.Cylinder(new(0.3f, 0.78f, 1.55f), 0.05f, 0.12f, Finish.Glow(Palette.Warning), sides: 8);
            }
        foreach (var (x, z) in ((float, float)[])[(-6, -3), (6, -3), (-6, -10), (6, -10), (0, -3)])
            k.CeilingPanel(new(x, room.Height, z), new(0.5f, 0.5f), Finish.Glow(ClubViolet.Blend(Color.White, 0.4f)));
    }

    /// <summary>
    /// Adds the barn to the given Kit: shell and roof, the sliding door outside, then beams, lights
    /// and antiques. Pieces without a model of their own are drawn by the private helpers below,
    /// each of which works from a point, and where needed a turn, passed to it.
    /// </summary>
    public static void BuildBarn(Kit k)
    {
        var room = Barn;
        room.Build(k);
        k.GableRoof(room, 2.4f, Surfaces.Shingles.In(0x6E5A4A));
        k.Signboard(new(0, 3.8f, 0), new(5.2f, 0.7f), "OLD TIMES ANTIQUES", 0x5E4632, Palette.Warning, lit: true);
        // A sliding door pushed aside, on its rail.
        k.Box(new(0, 3.45f, 0.12f), new(8.4f, 0.1f, 0.08f), Dark, 0);
        // The leaf spans x 1.8 to 5.2. It begins where the doorway ends and stops short of the
        // window that starts at 5.9, so it covers neither.
        k.Box(new(3.5f, 1.7f, 0.2f), new(3.4f, 3.3f, 0.08f), Surfaces.Wood.In(0x6E5A4A), 0.01f);
        k.Beam(new(1.9f, 0.2f, 0.25f), new(5.1f, 3.2f, 0.25f), 0.12f, 0.04f, Surfaces.Wood.In(0x8D6E50), 0);
        k.Beam(new(1.9f, 3.2f, 0.25f), new(5.1f, 0.2f, 0.25f), 0.12f, 0.04f, Surfaces.Wood.In(0x8D6E50), 0);
        k.WallLamp(new(-2.6f, 3, 0), Dark);
        k.WallLamp(new(2.6f, 3, 0), Dark);
        // Five beams, 4 apart, run from front to back and end 0.2 inside the shell's depth.
        for (var x = -8f; x <= 8.1f; x += 4)
            k.Beam(
                new(x, room.Height - 0.1f, -0.2f),
                new(x, room.Height - 0.1f, -room.Depth + 0.2f),
                0.2f,
                0.25f,
                Surfaces.Wood.In(0x6E5040)
            );
        foreach (var (x, z) in ((float, float)[])[(-5, -4), (5, -4), (-5, -9.5f), (5, -9.5f)])
            Chandelier(k, new(x, room.Height - 0.1f, z));
        // Things of the past along the walls.
        GrandfatherClock(k, new(-10.4f, 0, -2.5f), 90);
        GrandfatherClock(k, new(10.4f, 0, -11.8f), -90);
        k.Add(FurnitureModels.Wardrobe, new(-10.7f, 0, -6.5f), 90);
        k.Add(FurnitureModels.Bookcase, new(-10.7f, 0, -9.5f), 90);
        k.Add(FurnitureModels.Armchair, new(8.5f, 0, -3), -110);
        k.Add(FurnitureModels.DiningSet, new(6.5f, 0, -8));
        // The index serves both as the place in the row and as the variant, which sets each
        // chest's turn and wood.
        for (var i = 0; i < 3; i++)
            Chest(k, new(-6 + i * 1.6f, 0, -12), i);
        k.Add(FurnitureModels.Rug, new(-6, 0, -6.5f), 10);
        k.Add(FurnitureModels.Rug, new(2, 0, -10), -8);
        using (k.At(new(-1, 0, -12.3f)))
        {
            // The table's top is at 0.8, the height at which the vases stand. Change one and the
            // other has to follow.
            k.Block(new(0, 0.4f, 0), new(2.4f, 0.8f, 0.6f), Surfaces.Wood.In(0x6E4A30));
            for (var i = 0; i < 5; i++)
                k.Lathe(
                    new(-0.9f + i * 0.45f, 0.8f, 0),
                    [new(0, 0), new(0.1f, 0), new(0.14f, 0.12f), new(0.06f, 0.3f), new(0.09f, 0.36f), new(0, 0.36f)],
                    i % 2 == 0 ? Finish.Gloss(0x2F5F9F) : Finish.Gloss(0xE9E3D3),
                    sides: 10
                );
        }
        Gramophone(k, new(-1.6f, 0.8f, -12.3f));
        using (k.OnWall(room, Toward.Left, inside: true))
            for (var i = 0; i < 3; i++)
                k.Box(new(-3 + i * 2.5f, 2.3f, 0.03f), new(1.1f, 0.8f, 0.05f), Finish.Metal(0xC9A24A), 0.01f);
        // Lays a picture in each frame made by the loop above, so the spacing of 2.5 and the
        // height have to match it. The frames' fronts are at 0.055 and the pictures at 0.057, with
        // 0.075 of frame showing all round.
        using (k.OnWall(room, Toward.Left, inside: true))
            for (var i = 0; i < 3; i++)
                k.Sheet(
                    new(-3 + i * 2.5f, 2.3f, 0.057f),
                    new(0.95f, 0.65f),
                    i switch
                    {
                        0 => 0x4F7F6A,
                        1 => 0x8A5E3A,
                        _ => 0x3E5A7A,
                    }
                );
        using (k.OnWall(room, Toward.Back, inside: true))
        {
            k.Poster(new(-3, 2.2f, 0), 1, StationPrints.RoadMap);
            k.Poster(new(3.4f, 2.1f, 0), 1.2f, StationPrints.Noticeboard);
        }
    }

    /// <summary>A low plinth with a cloth on it, where an antique is shown.</summary>
    public static readonly Model Pedestal = Kit.Build(k =>
    {
        k.Block(new(0, 0.25f, 0), new(1.1f, 0.5f, 1.1f), Surfaces.Wood.In(0x5E3A22));
        // The cloth's top comes to 0.525, so that is the height at which something on the pedestal
        // rests.
        k.Box(new(0, 0.51f, 0), new(1.16f, 0.03f, 1.16f), 0x7A1627, 0.01f);
        k.MirrorXZ(() => k.Box(new(0.54f, 0.42f, 0.585f), new(0.3f, 0.16f, 0.01f), 0x7A1627, 0));
        k.Box(new(0.3f, 0.53f, 0.45f), new(0.16f, 0.01f, 0.08f), Palette.Cream, 0);
    });

    /// <summary>
    /// The foot is the middle of the underside, so the caller passes the height of whatever it
    /// stands on. The turn of 30 degrees is fixed here.
    /// </summary>
    static void Gramophone(Kit k, Vector3 foot)
    {
        using var scope = k.At(foot, 30);
        k.Box(new(0, 0.12f, 0), new(0.4f, 0.24f, 0.4f), Surfaces.Wood.In(0x6E4A30), 0.02f);
        k.Cylinder(new(0, 0.25f, 0), 0.17f, 0.01f, Finish.Rubber);
        k.Tube(
            Curves.Bend(new(0.12f, 0.26f, -0.12f), new(0.2f, 0.55f, -0.2f), new(0.1f, 0.7f, 0.05f), 5),
            0.02f,
            Finish.Metal(0xC9A24A),
            6
        );
        k.Cone(new(0.05f, 0.78f, 0.2f), 0.28f, 0.03f, 0.3f, Finish.Metal(0xC9A24A), Toward.Front, 14);
    }

    /// <summary>
    /// The mount is the upper end of the rod, and everything hangs below it at negative y. One bulb
    /// is placed at the ring's radius of 0.35 and repeated six times round the rod; its underside
    /// at -0.73 rests on the top of the ring.
    /// </summary>
    static void Chandelier(Kit k, Vector3 mount)
    {
        using var scope = k.At(mount);
        k.Rod(Vector3.Zero, new(0, -0.7f, 0), 0.01f, Dark, 4);
        k.Torus(new(0, -0.75f, 0), 0.35f, 0.02f, Finish.Metal(0xC9A24A), sides: 12);
        k.Around(6, _ => k.Sphere(new(0.35f, -0.68f, 0), 0.05f, Finish.NightGlow(Fittings.LampLight), 6));
    }

    /// <summary>
    /// The case reaches from local z 0 to 0.4, so the foot is at the middle of its back edge and
    /// yaw turns the clock about that point, not about its centre.
    /// </summary>
    static void GrandfatherClock(Kit k, Vector3 foot, float yaw)
    {
        using var scope = k.At(foot, yaw);
        k.Block(new(0, 1, 0.2f), new(0.55f, 2, 0.4f), Surfaces.Wood.In(0x6E4A30));
        k.Box(new(0, 2.1f, 0.2f), new(0.62f, 0.2f, 0.44f), Surfaces.Wood.In(0x5E3A22), 0.02f, new(0.9f, 0.9f));
        k.Cylinder(new(0, 1.65f, 0.41f), 0.2f, 0.02f, Palette.Cream, Toward.Front);
        k.Beam(new(0, 1.65f, 0.425f), new(0.1f, 1.72f, 0.425f), 0.01f, 0.02f, Finish.Rubber);
        k.Box(new(0, 0.9f, 0.405f), new(0.3f, 0.8f, 0.01f), Finish.Glass(0x2A2018, 0.7f), 0);
        k.Cylinder(new(0, 0.7f, 0.39f), 0.08f, 0.02f, Finish.Metal(0xC9A24A), Toward.Front);
    }

    /// <summary>
    /// The variant is multiplied by 7 to give a turn in degrees, so variants 0, 1 and 2 stand at 0,
    /// 7 and 14 and look casually placed. Variant 1 gets the other wood.
    /// </summary>
    static void Chest(Kit k, Vector3 foot, int variant)
    {
        using var scope = k.At(foot, variant * 7);
        k.Block(new(0, 0.3f, 0), new(1.1f, 0.6f, 0.6f), Surfaces.Wood.In(variant == 1 ? 0x6E4A30 : 0x8A5E3A));
        // The lid is a lying cylinder centred on the chest's top edge. Its radius of 0.3 is half
        // the chest's depth, so the lower half is hidden in the box and the upper half forms the
        // arch.
        k.Cylinder(new(0, 0.6f, 0), 0.3f, 1.1f, Surfaces.Wood.In(0x7C5638), Toward.Right, 10);
        k.MirrorX(() => k.Box(new(0.4f, 0.45f, 0), new(0.06f, 0.5f, 0.64f), Finish.Metal(0xC9A24A), 0));
        k.Box(new(0, 0.55f, 0.31f), new(0.12f, 0.14f, 0.02f), Finish.Metal(0xC9A24A), 0);
    }
}
