namespace Forecourt.Engine.Graphics;

/// <summary>
/// Which parts of the picture each room can be seen in from one eye. From outside, what stands wholly inside a room shows
/// only where one of the room's openings does; from inside, the same holds for the outdoors, which shows only through the
/// openings of the eye's own room, and for other rooms, which show where their openings and the eye's room's overlap.
/// Every test errs toward drawing: a thing that reaches into the eye's room, or that the eye is too close to project, is
/// always seen.
/// </summary>
public sealed class Sightlines
{
    /// <summary>A corner nearer than this to the eye's plane, or behind it, can't be placed in the picture.</summary>
    const float Nearest = 0.05f;

    static readonly Area Whole = new(new Vector2(-1), new Vector2(1));

    readonly List<Room> rooms = [];

    /// <summary>Rooms handed out in the same order every frame, so that a steady view makes no garbage.</summary>
    readonly List<Room> pool = [];
    readonly List<Area> fromEyeRoom = [];
    Matrix4x4 viewProjection;
    Frustum frustum;
    Room? eyeRoom;
    bool isFollowing;

    /// <summary>The room that the eye is in, or null outdoors.</summary>
    public InteriorVolume? EyeRoom => eyeRoom?.Volume;

    /// <summary>Works out what shows through every opening in view. With a flat view, everything is seen.</summary>
    public void Follow(in Viewpoint view)
    {
        rooms.Clear();
        fromEyeRoom.Clear();
        eyeRoom = null;
        isFollowing = !view.IsFlat;
        if (!isFollowing)
            return;
        (viewProjection, frustum) = (view.ViewProjection, new Frustum(view.ViewProjection));
        var all = InteriorVolume.All;
        for (var i = 0; i < all.Count; i++)
        {
            // Without its openings listed, a room can't say what its walls hide.
            if (all[i].Openings.Count == 0)
                continue;
            if (pool.Count == rooms.Count)
                pool.Add(new Room());
            var room = pool[rooms.Count];
            room.Follow(all[i]);
            rooms.Add(room);
            if (eyeRoom is null && room.Box.Contains(room.ToLocal(view.Position)))
                eyeRoom = room;
        }
        if (eyeRoom is not null)
            AddOpenings(eyeRoom, fromEyeRoom, within: null);
        foreach (var room in rooms)
        {
            if (room == eyeRoom)
                continue;
            // A room that shares space with the eye's is as open as it.
            room.IsOpen = eyeRoom is not null && room.Overlaps(eyeRoom);
            if (!room.IsOpen)
                AddOpenings(room, room.Seen, within: eyeRoom is null ? null : fromEyeRoom);
        }
    }

    /// <summary>Whether something within these bounds may show in the picture, walls and openings considered.</summary>
    public bool Sees(in Bounds bounds)
    {
        if (!isFollowing)
            return true;
        if (Holder(bounds) is { } room)
            return room.IsOpen || room == eyeRoom || Shows(bounds, room.Seen);
        if (eyeRoom is null || eyeRoom.Reaches(bounds))
            return true;
        return Shows(bounds, fromEyeRoom);
    }

    /// <summary>
    /// Whether something within these bounds may cast a shadow that shows: one wholly inside a room shades only that room,
    /// which must show somewhere in the picture.
    /// </summary>
    public bool MayShade(in Bounds bounds) =>
        !isFollowing || Holder(bounds) is not { } room || room.IsOpen || room == eyeRoom || room.Seen.Count > 0;

    /// <summary>The room that wholly holds the bounds, if any.</summary>
    Room? Holder(in Bounds bounds)
    {
        foreach (var room in rooms)
            if (room.Holds(bounds))
                return room;
        return null;
    }

    /// <summary>Adds the part of the picture that each opening covers, cut to the given parts if there are any.</summary>
    void AddOpenings(Room room, List<Area> into, List<Area>? within)
    {
        var openings = room.Volume.Openings;
        for (var i = 0; i < openings.Count; i++)
        {
            var opening = openings[i];
            var world = Bounds.Empty;
            for (var corner = 0; corner < 4; corner++)
                world = world.Including(room.ToWorld(opening.Corner(corner)));
            if (!frustum.Touches(world) || Project(world) is not { } area)
                continue;
            if (within is null)
                into.Add(area);
            else
                foreach (var other in within)
                    if (area.Within(other) is { } both)
                        into.Add(both);
        }
    }

    bool Shows(in Bounds bounds, List<Area> areas)
    {
        if (areas.Count == 0 || !frustum.Touches(bounds))
            return false;
        if (Project(bounds) is not { } area)
            return false;
        foreach (var seen in areas)
            if (area.Within(seen) is not null)
                return true;
        return false;
    }

    /// <summary>The part of the picture that a box covers, cut to the picture; all of it when it comes too near.</summary>
    Area? Project(in Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
            if (clip.W < Nearest)
                return Whole;
            var flat = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }
        return new Area(min, max).Within(Whole);
    }

    /// <summary>A rectangle of the picture, from −1 to 1 across and up.</summary>
    readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public Area? Within(in Area other)
        {
            var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
            return min.X <= max.X && min.Y <= max.Y ? new Area(min, max) : null;
        }
    }

    sealed class Room
    {
        Matrix4x4 toWorld;
        Matrix4x4 toLocal;
        Bounds world;

        public InteriorVolume Volume { get; private set; } = null!;

        /// <summary>The room's box in its own space, reaching a little into its walls.</summary>
        public Bounds Box { get; private set; }

        public void Follow(InteriorVolume volume)
        {
            (Volume, Box, toWorld, IsOpen) = (volume, volume.ReachBounds, volume.Entity.WorldMatrix, false);
            Matrix4x4.Invert(toWorld, out toLocal);
            world = Box.Transformed(toWorld);
            Seen.Clear();
        }

        /// <summary>The parts of the picture that its openings show, as far as the eye's room lets them.</summary>
        public List<Area> Seen { get; } = [];

        /// <summary>Whether it is seen as the eye's own room is.</summary>
        public bool IsOpen { get; set; }

        public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point, toLocal);

        public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, toWorld);

        public bool Holds(in Bounds bounds)
        {
            if (!world.Intersects(bounds))
                return false;
            return Box.Encloses(bounds.Transformed(toLocal));
        }

        public bool Reaches(in Bounds bounds) =>
            world.Intersects(bounds) && bounds.Transformed(toLocal).Intersects(Box);

        /// <summary>Whether the insides of two rooms, short of their walls, share any space.</summary>
        public bool Overlaps(Room other) =>
            world.Grown(-2 * InteriorVolume.WallReach).Intersects(other.world.Grown(-2 * InteriorVolume.WallReach));
    }
}
