namespace Forecourt.Engine.Tests;

/// <summary>A room ten metres square with one window in its front wall, which is 0.2 thick and faces +Z from Z = 0.</summary>
public sealed class SightlinesTests : EngineTest
{
    static readonly Vector3 Outside = new(0, 1.5f, 8);
    static readonly Vector3 Inside = new(3, 1.5f, -5);

    readonly Sightlines sight = new();

    public SightlinesTests() =>
        new Entity("Room").Add(
            new InteriorVolume
            {
                Center = new(0, 1.5f, -5),
                Size = new(9.6f, 3, 9.6f),
                Openings = [new RoomOpening(new(0, 1.5f, -0.1f), new(1, 0, 0), new(0, 0.75f, 0))],
            }
        );

    [Theory]
    // From outside: what stands in the room shows only through the window.
    [InlineData(false, 0, 1.5f, -5, true)]
    [InlineData(false, -4.5f, 1.5f, -1, false)]
    [InlineData(false, 0, 0.5f, 4, true)]
    // A thing in the wall is not inside, so it is drawn.
    [InlineData(false, 0, 1.5f, 0, true)]
    // From inside: the outdoors shows only through the window, and the room itself always.
    [InlineData(true, -6, 1.5f, 10, true)]
    [InlineData(true, 0, 1.5f, 10, false)]
    [InlineData(true, -8, 1.5f, 5, false)]
    [InlineData(true, -4, 1.5f, -8, true)]
    public void Walls_hide_what_no_opening_shows(bool fromInside, float x, float y, float z, bool seen)
    {
        var eye = fromInside ? Inside : Outside;
        sight.Follow(View(eye, fromInside ? new Vector3(0, 1.5f, 10) : new Vector3(0, 1.5f, -5)));
        Assert.Equal(fromInside, sight.EyeRoom is not null);
        var thing = Bounds.Around(new Vector3(x, y, z), new Vector3(0.5f));
        Assert.Equal(seen, sight.Sees(thing));
        // A part of something merged is held to the openings of the eye's room as a whole thing is.
        if (fromInside)
            Assert.Equal(seen, sight.SeesPart(thing));
    }

    [Theory]
    // Straight behind the window, so seen through the room.
    [InlineData(0, 1.5f, -14, true)]
    // Behind the front wall beside the window, at eye height and just under the roof's edge.
    [InlineData(-3, 1.5f, -14, false)]
    [InlineData(-12, 1.5f, -14, false)]
    [InlineData(-3, 5, -14, false)]
    // Past the wall's end and over the roof.
    [InlineData(-14, 1.5f, -14, true)]
    [InlineData(-3, 7, -14, true)]
    // In front of the room.
    [InlineData(-3, 1.5f, 4, true)]
    public void A_room_seen_from_outside_hides_what_its_walls_stand_before(float x, float y, float z, bool seen)
    {
        var thing = Bounds.Around(new Vector3(x, y, z), new Vector3(0.5f));
        sight.Follow(View(Outside, new Vector3(0, 1.5f, -5)));
        Assert.Equal(seen, sight.Sees(thing));
        // Its shadow may still fall into view.
        Assert.True(sight.MayShade(thing));
    }

    [Fact]
    public void A_room_that_shares_space_with_the_eyes_shows_through_it()
    {
        // An annex that overlaps the room's right side, open to it, with a door in its own far wall.
        new Entity("Annex").Add(
            new InteriorVolume
            {
                Center = new(8, 1.5f, -5),
                Size = new(9.6f, 3, 9.6f),
                Openings = [new RoomOpening(new(12.9f, 1, -5), new(0, 0, 0.5f), new(0, 1, 0))],
            }
        );
        sight.Follow(View(Inside, new Vector3(10, 1.5f, -5)));
        // Off to the side of the door, so that only the shared space shows it.
        var inAnnex = Bounds.Around(new Vector3(9, 1.5f, -7.5f), new Vector3(0.5f));
        Assert.True(sight.Sees(inAnnex));
        Assert.True(sight.SeesPart(inAnnex));
        // Beyond the annex's far wall, the outdoors shows through the annex's door, and only there.
        var beyondDoor = Bounds.Around(new Vector3(15, 1.2f, -5), new Vector3(0.3f));
        Assert.True(sight.Sees(beyondDoor));
        Assert.True(sight.SeesPart(beyondDoor));
        var beyondWall = Bounds.Around(new Vector3(16, 1.5f, -8.5f), new Vector3(0.5f));
        Assert.False(sight.Sees(beyondWall));
        Assert.False(sight.SeesPart(beyondWall));
    }

    /// <summary>
    /// A bedroom walled off in the room's back-left corner, from X = -4.8 to -1.2 and Z = -9.8 to -5.2, with a doorway
    /// a metre wide in its front wall, centred at X = -2 and Z = -5.1.
    /// </summary>
    static InteriorVolume Bedroom() =>
        new Entity("Bedroom").Add(
            new InteriorVolume
            {
                Center = new(-3, 1.5f, -7.5f),
                Size = new(3.6f, 3, 4.6f),
                Openings = [new RoomOpening(new(-2, 1, -5.1f), new(0.5f, 0, 0), new(0, 1, 0))],
                Within = InteriorVolume.All[0],
            }
        );

    [Theory]
    // From the room around it: through the bedroom's doorway, and not beside it.
    [InlineData(2, 1.5f, -1, -3.8f, 0.8f, -7, true)]
    [InlineData(2, 1.5f, -1, -2, 1.5f, -9.3f, false)]
    // From the bedroom: the room around it through the doorway, and not beside it, and so with the outdoors.
    [InlineData(-3, 1.5f, -8, -1.5f, 1, -2, true)]
    [InlineData(-3, 1.5f, -8, 2, 1.5f, -3, false)]
    [InlineData(-3, 1.5f, -8, 8, 1.5f, 5, false)]
    // From outdoors: only where the window and the doorway line up.
    [InlineData(0, 1.5f, 8, -1.9f, 1.2f, -8, true)]
    [InlineData(0, 1.5f, 8, -2.56f, 1, -8, false)]
    public void A_room_walled_off_inside_another_is_seen_only_through_its_own_openings(
        float eyeX,
        float eyeY,
        float eyeZ,
        float x,
        float y,
        float z,
        bool seen
    )
    {
        var bedroom = Bedroom();
        var eye = new Vector3(eyeX, eyeY, eyeZ);
        var inBedroom = Bounds.Around(bedroom.Center, bedroom.Size).Contains(eye);
        var target = inBedroom ? new Vector3(-2, 1, -5.1f) : new Vector3(-3, 1, -7.5f);
        sight.Follow(View(eye, target));
        Assert.Equal(inBedroom, sight.EyeRoom == bedroom);
        var thing = Bounds.Around(new Vector3(x, y, z), new Vector3(eye.Z > 0 ? 0.3f : 0.5f));
        Assert.Equal(seen, sight.Sees(thing));
        // Parts of merged meshes follow the same walls from inside the house.
        if (eye.Z < 0)
            Assert.Equal(seen, sight.SeesPart(thing));
    }

    [Fact]
    public void A_room_with_corners_behind_the_eye_hides_nothing_behind_it()
    {
        // Beside the room, looking past it, some of its corners are behind the eye, so its outline can't be placed.
        sight.Follow(View(new Vector3(-5.5f, 1.5f, -5), new Vector3(-3, 1.5f, -14)));
        Assert.True(sight.Sees(Bounds.Around(new Vector3(-3, 1.5f, -14), new Vector3(0.5f))));
    }

    [Fact]
    public void A_room_out_of_view_casts_no_shadow_that_shows()
    {
        var thing = Bounds.Around(new Vector3(-4.5f, 1.5f, -1), new Vector3(0.5f));
        sight.Follow(View(Outside, new Vector3(0, 1.5f, -5)));
        Assert.True(sight.MayShade(thing));
        sight.Follow(View(Outside, new Vector3(0, 1.5f, 20)));
        Assert.False(sight.MayShade(thing));
        // Standing in the room, it shades what the eye sees.
        sight.Follow(View(Inside, new Vector3(0, 1.5f, 20)));
        Assert.True(sight.MayShade(thing));
    }

    [Theory]
    // The sun behind the room shines out through the window onto the ground before it, which is in view.
    [InlineData(-0.95f, true)]
    // The sun before the room shines in through the window, and what the room holds shades only the room.
    [InlineData(0.95f, false)]
    public void A_shadow_cast_in_a_room_out_of_view_may_fall_out_through_its_window(float toSunZ, bool shades)
    {
        var thing = Bounds.Around(new Vector3(0, 1, -3), new Vector3(0.5f));
        // Before the room with its back to it, looking at the ground further out.
        var view = View(new Vector3(0, 1.7f, 10), new Vector3(0, 0, 14));
        sight.Follow(view);
        var sun = new ShadowReach(view.ViewProjection, Vector3.Normalize(new Vector3(0, 0.3f, toSunZ)), 40);
        Assert.False(sight.Sees(thing));
        Assert.Equal(shades, sight.MayShade(thing, sun));
    }

    [Fact]
    public void Too_close_or_flat_views_and_rooms_without_openings_hide_nothing()
    {
        var hidden = Bounds.Around(new Vector3(-4.5f, 1.5f, -1), new Vector3(0.5f));
        // In the window, its corners are beside the eye and can't be placed in the picture.
        sight.Follow(View(new Vector3(0.9f, 1.5f, -0.1f), new Vector3(-4.5f, 1.5f, -1)));
        Assert.True(sight.Sees(hidden));
        sight.Follow(View(Outside, new Vector3(0, 1.5f, -5)) with { FlatHeight = 20 });
        Assert.True(sight.Sees(hidden));
        // A room that lists no openings, such as a lit patch of a yard, hides nothing.
        InteriorVolume.All[0].Openings = [];
        sight.Follow(View(Outside, new Vector3(0, 1.5f, -5)));
        Assert.True(sight.Sees(hidden));
    }

    static Viewpoint View(Vector3 eye, Vector3 target) =>
        new(eye, Quaternion.Facing(target - eye), 16 / 9f, 0.1f, 300) { FieldOfView = 60 };
}
