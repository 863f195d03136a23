namespace Forecourt.Engine.Graphics;

/// <summary>
/// Which parts of the picture each room can be seen in from one eye. From outside, what stands wholly inside a room shows
/// only where one of the room's openings does; from inside, the same holds for the outdoors, which shows only through the
/// openings of the eye's own room, and for other rooms, which show where their openings and the eye's room's overlap.
/// A room seen from outside also hides what stands behind it: its walls stand between the eye and whatever lies beyond
/// them wherever none of its openings is. A room walled off inside another is seen from that one through its own
/// openings, and from further off only where they line up with that one's; from inside it, the room around it shows as
/// the outdoors does. Every test errs toward drawing: a thing that reaches into the eye's room, or that the eye is too
/// close to project, is always seen.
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

    /// <summary>The rooms in view that the eye is outside of, whose walls may hide what lies behind them.</summary>
    readonly List<Room> blockers = [];
    Matrix4x4 viewProjection;
    Frustum frustum;
    Vector3 eye;
    Room? eyeRoom;
    bool isFollowing;

    /// <summary>The room that the eye is in, or null outdoors.</summary>
    public InteriorVolume? EyeRoom => eyeRoom?.Volume;

    /// <summary>Works out what shows through every opening in view. With a flat view, everything is seen.</summary>
    public void Follow(in Viewpoint view)
    {
        rooms.Clear();
        fromEyeRoom.Clear();
        blockers.Clear();
        eyeRoom = null;
        isFollowing = !view.IsFlat;
        if (!isFollowing)
            return;
        (viewProjection, frustum, eye) = (view.ViewProjection, new Frustum(view.ViewProjection), view.Position);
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
        }
        var deepest = Nest();
        // The eye is in the innermost room that holds it.
        foreach (var room in rooms)
            if ((eyeRoom is null || room.Depth > eyeRoom.Depth) && room.Box.Contains(room.ToLocal(view.Position)))
                eyeRoom = room;
        if (eyeRoom is not null)
            AddOpenings(eyeRoom, fromEyeRoom, within: null);
        // A room that shares space with the eye's is as open as it, and the outdoors shows through its openings too;
        // the rooms around the eye's, and those walled off inside it, only nest with it.
        foreach (var room in rooms)
        {
            room.IsAround = eyeRoom is not null && eyeRoom.IsInside(room);
            room.IsOpen =
                room != eyeRoom
                && eyeRoom is not null
                && !room.IsAround
                && !room.IsInside(eyeRoom)
                && room.Overlaps(eyeRoom);
            if (room.IsOpen)
                AddOpenings(room, fromEyeRoom, within: null);
        }
        // Each room's openings are cut to what shows of the room around it, so the outer ones come first.
        for (var depth = 0; depth <= deepest; depth++)
            foreach (var room in rooms)
            {
                if (room.Depth != depth || room == eyeRoom || room.IsOpen)
                    continue;
                if (room.IsAround)
                {
                    room.Seen.AddRange(fromEyeRoom);
                    continue;
                }
                var within = room.Parent switch
                {
                    null => eyeRoom is null ? null : fromEyeRoom,
                    { } around when around == eyeRoom || around.IsOpen => null,
                    { } around => around.Seen,
                };
                AddOpenings(room, room.Seen, within);
                if (room.Blocks(view.Position, frustum, viewProjection))
                {
                    AddOpenings(room, room.Ways, within: null);
                    blockers.Add(room);
                }
            }
    }

    /// <summary>Finds the room that each one is walled off inside, and returns how deep the deepest lies.</summary>
    int Nest()
    {
        foreach (var room in rooms)
            room.HasInner = false;
        foreach (var room in rooms)
        {
            room.Parent = null;
            foreach (var other in rooms)
                if (other.Volume == room.Volume.Within)
                    room.Parent = other;
            room.Parent?.HasInner = true;
        }
        var deepest = 0;
        foreach (var room in rooms)
        {
            room.Depth = 0;
            // A loop of rooms each inside the next is a mistake; it stops at as many steps as there are rooms.
            for (var around = room.Parent; around is not null && room.Depth < rooms.Count; around = around.Parent)
                room.Depth++;
            deepest = Math.Max(deepest, room.Depth);
        }
        return deepest;
    }

    /// <summary>Whether something within these bounds may show in the picture, walls and openings considered.</summary>
    public bool Sees(in Bounds bounds)
    {
        if (!isFollowing)
            return true;
        if (Holder(bounds) is { } room)
        {
            // What straddles the walls of the eye's room from the one around it reaches in.
            if (
                room.IsAround
                    ? !eyeRoom!.Reaches(bounds) && !Shows(bounds, fromEyeRoom)
                    : !room.IsOpen && room != eyeRoom && !Shows(bounds, room.Seen)
            )
                return false;
        }
        else if (eyeRoom is not null && !eyeRoom.Reaches(bounds) && !Shows(bounds, fromEyeRoom))
            return false;
        return !Hides(bounds);
    }

    /// <summary>
    /// Whether a part of something that may show can itself be seen. A part of the room around the eye, or of a building's
    /// walls, may lie wholly inside another room's box, so only what lies wholly outside the eye's room is held to its
    /// openings, unless it stands in a room that shares space with the eye's. What lies wholly in a room walled off
    /// inside the eye's is held to that room's openings. And no room's walls may stand between the eye and the part.
    /// </summary>
    public bool SeesPart(in Bounds bounds)
    {
        if (!isFollowing)
            return true;
        if (eyeRoom is not null)
        {
            var holder = Holder(bounds);
            if (holder is not null && holder != eyeRoom && holder.IsInside(eyeRoom))
            {
                if (!holder.IsOpen && !Shows(bounds, holder.Seen))
                    return false;
            }
            else if (!eyeRoom.Reaches(bounds) && !Shows(bounds, fromEyeRoom) && holder is not { IsOpen: true })
                return false;
        }
        return !Hides(bounds);
    }

    /// <summary>
    /// Whether a room's walls stand between the eye and all of a box: every line of sight to it meets the room, reaches
    /// the box only beyond the walls that face the eye, and enters through none of the room's openings.
    /// </summary>
    public bool Hides(in Bounds bounds)
    {
        if (blockers.Count == 0 || Place(bounds.Center, viewProjection) is not { } middle)
            return false;
        var nearest = Vector3.Distance(bounds.ClosestPoint(eye), eye);
        var (isProjected, area) = (false, (Area?)null);
        foreach (var room in blockers)
        {
            // What lies beyond a room's walls is further off than all of the room, and its middle within the room's
            // outline in the picture.
            if (nearest <= room.Nearest || !room.Span.Holds(middle) || !room.LiesBeyond(bounds))
                continue;
            if (!isProjected && !TryProject(bounds, out area))
                return false;
            isProjected = true;
            if (area is { } placed && room.Covers(placed) && !Overlaps(placed, room.Ways))
                return true;
        }
        return false;
    }

    static bool Overlaps(in Area area, List<Area> areas)
    {
        foreach (var other in areas)
            if (area.Within(other) is not null)
                return true;
        return false;
    }

    static Vector3 Corner(in Bounds bounds, int corner) =>
        new(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
        );

    /// <summary>Where a point falls in the picture, or null when it lies too near the eye's plane or behind it.</summary>
    static Vector2? Place(Vector3 point, in Matrix4x4 viewProjection)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewProjection);
        return clip.W < Nearest ? null : new Vector2(clip.X, clip.Y) / clip.W;
    }

    /// <summary>
    /// Whether something within these bounds may cast a shadow that shows: one wholly inside a room shades that room,
    /// which must show somewhere in the picture, or falls out through one of its openings, where the light that passes
    /// it must reach into view.
    /// </summary>
    /// <param name="onto">For a pass of shadows, the view that they must fall into; without it, the openings aren't followed.</param>
    public bool MayShade(in Bounds bounds, ShadowReach? onto = null) =>
        !isFollowing
        || Holder(bounds) is not { } room
        || room.IsOpen
        || room == eyeRoom
        || room.Seen.Count > 0
        || onto is { } reach && ShinesOut(room, reach);

    /// <summary>
    /// Whether the light that comes out of one of a room's openings may fall into view, followed from the opening's top
    /// down to the room's floor, as a shadow cast inside and falling out through it would be.
    /// </summary>
    static bool ShinesOut(Room room, in ShadowReach reach)
    {
        var openings = room.Volume.Openings;
        for (var i = 0; i < openings.Count; i++)
        {
            var world = Bounds.Empty;
            for (var corner = 0; corner < 4; corner++)
            {
                var point = openings[i].Corner(corner);
                world = world.Including(room.ToWorld(point)).Including(room.ToWorld(point with { Y = room.Box.Min.Y }));
            }
            if (reach.Touches(world))
                return true;
        }
        return false;
    }

    /// <summary>The innermost room that wholly holds the bounds, if any.</summary>
    Room? Holder(in Bounds bounds)
    {
        Room? holder = null;
        foreach (var room in rooms)
            if ((holder is null || room.Depth > holder.Depth) && room.Holds(bounds))
            {
                if (!room.HasInner)
                    return room;
                holder = room;
            }
        return holder;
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
    Area? Project(in Bounds bounds) => TryProject(bounds, out var area) ? area : Whole;

    /// <summary>
    /// Finds the part of the picture that a box covers, cut to the picture, if any; false when a corner comes too near the
    /// eye to be placed.
    /// </summary>
    bool TryProject(in Bounds bounds, out Area? area)
    {
        area = null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            if (Place(Corner(bounds, corner), viewProjection) is not { } flat)
                return false;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }
        area = new Area(min, max).Within(Whole);
        return true;
    }

    /// <summary>A rectangle of the picture, from −1 to 1 across and up.</summary>
    readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public bool Holds(Vector2 point) =>
            point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

        public Area? Within(in Area other)
        {
            var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
            return min.X <= max.X && min.Y <= max.Y ? new Area(min, max) : null;
        }
    }

    sealed class Room
    {
        /// <summary>The outline of the room's inside in the picture, a convex polygon turning counter-clockwise.</summary>
        readonly Vector2[] outline = new Vector2[8];
        readonly Vector2[] placed = new Vector2[8];

        /// <summary>
        /// The planes of the walls that face the eye, in the world, each below zero on the room's side of the wall.
        /// </summary>
        readonly Vector4[] fronts = new Vector4[3];
        int frontCount;

        Matrix4x4 toWorld;
        Matrix4x4 toLocal;
        Bounds world;
        Bounds inside;
        Vector3 eye;
        int outlineCount;

        public InteriorVolume Volume { get; private set; } = null!;

        /// <summary>The room's box in its own space, reaching a little into its walls.</summary>
        public Bounds Box { get; private set; }

        public void Follow(InteriorVolume volume)
        {
            (Volume, Box, toWorld, IsOpen, IsAround) = (
                volume,
                volume.ReachBounds,
                volume.Entity.WorldMatrix,
                false,
                false
            );
            Matrix4x4.Invert(toWorld, out toLocal);
            world = Box.Transformed(toWorld);
            inside = Bounds.Around(volume.Center, volume.Size);
            Seen.Clear();
            Ways.Clear();
        }

        /// <summary>The rectangle of the picture that the room's outline spans, for a room that hides what is behind it.</summary>
        public Area Span { get; private set; }

        /// <summary>How far the eye is from the nearest of the room, for a room that hides what is behind it.</summary>
        public float Nearest { get; private set; }

        /// <summary>Every part of the picture that one of its openings covers, for a room that hides what is behind it.</summary>
        public List<Area> Ways { get; } = [];

        /// <summary>
        /// Makes ready to hide what is behind it, and tells whether it can: the eye must be outside it, all of it in front
        /// of the eye, and some of it in view.
        /// </summary>
        public bool Blocks(Vector3 eyePosition, in Frustum frustum, in Matrix4x4 viewProjection)
        {
            eye = ToLocal(eyePosition);
            if (inside.Contains(eye) || !frustum.Touches(world))
                return false;
            for (var corner = 0; corner < 8; corner++)
            {
                if (Place(ToWorld(Corner(inside, corner)), viewProjection) is not { } flat)
                    return false;
                placed[corner] = flat;
            }
            outlineCount = Hull(placed, outline);
            var (min, max) = (placed[0], placed[0]);
            foreach (var point in placed)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            Span = new Area(min, max);
            frontCount = 0;
            for (var axis = 0; axis < 3; axis++)
            {
                // The local coordinate along an axis, as a plane in the world.
                var along = new Vector4(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis], toLocal[3, axis]);
                if (eye[axis] > inside.Max[axis])
                    fronts[frontCount++] = along - new Vector4(0, 0, 0, inside.Max[axis]);
                else if (eye[axis] < inside.Min[axis])
                    fronts[frontCount++] = new Vector4(0, 0, 0, inside.Min[axis]) - along;
            }
            var outer = inside.Transformed(toWorld);
            Nearest = Vector3.Distance(outer.ClosestPoint(eyePosition), eyePosition);
            return outlineCount >= 3;
        }

        /// <summary>
        /// Whether a box lies beyond every wall of the room that faces the eye, so that a line of sight that meets the
        /// room reaches the box only after passing one of those walls.
        /// </summary>
        public bool LiesBeyond(in Bounds bounds)
        {
            var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
            for (var i = 0; i < frontCount; i++)
                if (Vector4.Dot(fronts[i], center) + Vector4.Dot(Vector4.Abs(fronts[i]), half) >= 0)
                    return false;
            return true;
        }

        /// <summary>Whether the room's outline in the picture wholly holds a part of it.</summary>
        public bool Covers(in Area area)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var point = new Vector2(
                    (corner & 1) == 0 ? area.Min.X : area.Max.X,
                    (corner & 2) == 0 ? area.Min.Y : area.Max.Y
                );
                for (var i = 0; i < outlineCount; i++)
                {
                    var (from, to) = (outline[i], outline[(i + 1) % outlineCount]);
                    if (Cross(to - from, point - from) <= 0)
                        return false;
                }
            }
            return true;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        /// <summary>The convex hull of some points, counter-clockwise, by the monotone chain; returns its length.</summary>
        static int Hull(Vector2[] points, Vector2[] hull)
        {
            Array.Sort(points, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
            Span<Vector2> chain = stackalloc Vector2[2 * points.Length];
            var count = 0;
            for (var i = 0; i < points.Length; i++)
            {
                while (count >= 2 && Cross(chain[count - 1] - chain[count - 2], points[i] - chain[count - 2]) <= 0)
                    count--;
                chain[count++] = points[i];
            }
            for (int i = points.Length - 2, lower = count + 1; i >= 0; i--)
            {
                while (count >= lower && Cross(chain[count - 1] - chain[count - 2], points[i] - chain[count - 2]) <= 0)
                    count--;
                chain[count++] = points[i];
            }
            count--;
            chain[..Math.Max(count, 0)].CopyTo(hull);
            return count;
        }

        /// <summary>The parts of the picture that its openings show, as far as the eye's room lets them.</summary>
        public List<Area> Seen { get; } = [];

        /// <summary>Whether it is seen as the eye's own room is.</summary>
        public bool IsOpen { get; set; }

        /// <summary>The room that it is walled off inside, if that one lists its openings.</summary>
        public Room? Parent { get; set; }

        /// <summary>Whether another room is walled off inside it.</summary>
        public bool HasInner { get; set; }

        /// <summary>How many rooms it lies inside.</summary>
        public int Depth { get; set; }

        /// <summary>Whether the eye's room lies inside it, so that what it holds shows through the eye's room's openings.</summary>
        public bool IsAround { get; set; }

        /// <summary>Whether it lies inside the other, however deep.</summary>
        public bool IsInside(Room other)
        {
            for (
                var (around, steps) = (Parent, 0);
                around is not null && steps <= Depth;
                (around, steps) = (around.Parent, steps + 1)
            )
                if (around == other)
                    return true;
            return false;
        }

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
