namespace Forecourt.Engine.Graphics;

/// <summary>
/// A mesh's triangles put in groups whose faces all point much the same way, each with the cone that holds its faces'
/// directions and the planes that they lie in, so that a group that wholly faces away from the eye can be left out
/// before the driver sees it: the driver would cull every one of its triangles, but only after placing their corners.
/// Only a surface whose back faces are culled may be drawn so.
/// </summary>
/// <remarks>
/// Triangles are only moved within a run of the indices that is drawn whole or not at all, such as a level of
/// <see cref="DetailLevels"/>. Triangles that lie in one plane, or so near one that the depths may not tell them apart,
/// keep their order, since the first drawn wins a tie: they always fall in one group, or in groups that follow one
/// another in their order.
/// </remarks>
public sealed class FacingGroups
{
    /// <summary>The most triangles in a group; a smaller group leaves out more but costs more runs.</summary>
    const int MostTriangles = 64;

    /// <summary>
    /// How many cells each side of the cube of directions is cut into across, to sort faces by where they point. An odd
    /// number puts the faces that look straight along an axis, which most made things have, in the middle of a cell.
    /// </summary>
    const int Cells = 3;

    /// <summary>How far apart two faces may lie and still tie in depth, in the mesh's units.</summary>
    const float TieGap = 0.005f;

    /// <summary>How near two faces' directions must be to lie in one plane, as the length between unit normals.</summary>
    const float SameDirection = 0.02f;

    /// <summary>
    /// How clearly the eye must stand behind every face of a group, as a share of its distance, so that no rounding in
    /// the driver can turn a face that we leave out towards the eye.
    /// </summary>
    const float Margin = 1e-3f;

    /// <summary>
    /// The fewest indices that leaving out a stretch of groups should save: fewer cost the driver less than the extra run
    /// of indices that leaving them out takes.
    /// </summary>
    public const int FewestLeftOut = 24;

    /// <summary>
    /// How many times the fewest indices that leaving out must save a run must hold before its groups are tested: a
    /// shorter one seldom leaves out enough to pay for looking.
    /// </summary>
    const int ShortestTested = 4;

    readonly Group[] groups;

    FacingGroups(Group[] groups) => this.groups = groups;

    public ReadOnlySpan<Group> Groups => groups;

    /// <summary>
    /// Puts the triangles of each run of the indices in groups, moving them within the run, and keeps the groups.
    /// </summary>
    /// <param name="ends">Where each run ends, in indices, in order: the first starts at 0.</param>
    /// <param name="bones">
    /// For a mesh that bends, the one bone that each vertex follows, or −1 for a vertex between two: a group keeps to
    /// the triangles of one bone, which turn with it, and those between bones are never left out.
    /// </param>
    public static FacingGroups Order(
        ReadOnlySpan<Vertex> vertices,
        Span<int> indices,
        ReadOnlySpan<int> ends,
        ReadOnlySpan<int> bones = default
    )
    {
        var found = new List<Group>();
        var start = 0;
        foreach (var end in ends)
        {
            if (end > start)
                OrderRun(vertices, indices, start / 3, end / 3, bones, found);
            start = Math.Max(start, end);
        }
        return new FacingGroups([.. found]);
    }

    /// <summary>The groups of a mesh drawn whole.</summary>
    public static FacingGroups Order(ReadOnlySpan<Vertex> vertices, Span<int> indices) =>
        Order(vertices, indices, [indices.Length]);

    /// <summary>The eye in a mesh's own space, from where the mesh stands.</summary>
    /// <param name="eye">A point, with W = 1, or for a view without perspective the way towards the eye, with W = 0.</param>
    public static Vector4 EyeIn(in Matrix4x4 toMesh, Vector4 eye)
    {
        var xyz = new Vector3(eye.X, eye.Y, eye.Z);
        return eye.W == 0
            ? new Vector4(Vector3.TransformNormal(xyz, toMesh), 0)
            : new Vector4(Vector3.Transform(xyz, toMesh), 1);
    }

    /// <summary>Whether a run of this many indices is long enough for its groups to be tested at all.</summary>
    /// <param name="fewest">The fewest indices that leaving out a stretch of groups must save.</param>
    public static bool Tests(int count, int fewest) => count > (long)fewest * ShortestTested;

    /// <summary>
    /// Adds the runs that draw the first <paramref name="count"/> indices less the groups that face away from the eye,
    /// each moved by <paramref name="offset"/>. A group is kept where leaving it out would save less than another run
    /// costs.
    /// </summary>
    /// <param name="eye">As <see cref="EyeIn"/> gives it, in the mesh's own space.</param>
    /// <param name="fewest">The fewest indices that leaving out a stretch of groups must save.</param>
    /// <returns>How many indices the runs draw.</returns>
    public int AddRuns(int offset, int count, Vector4 eye, int fewest, List<(int First, int Count)> runs) =>
        AddRuns(offset, count, new ReadOnlySpan<Vector4>(in eye), fewest, runs);

    /// <summary>The same for a mesh that bends, with the eye in the space of each of its bones.</summary>
    public int AddRuns(int offset, int count, ReadOnlySpan<Vector4> eyes, int fewest, List<(int First, int Count)> runs)
    {
        // Too few to leave out enough to pay for the tests.
        if (!Tests(count, fewest))
            return Add(offset, count, runs);
        var (drawnFrom, awayFrom, away, drawn) = (0, 0, 0, 0);
        foreach (ref readonly var group in groups.AsSpan())
        {
            if (group.First >= count)
                break;
            if ((uint)group.Bone < (uint)eyes.Length && group.FacesAway(eyes[group.Bone]))
            {
                if (away == 0)
                    awayFrom = group.First;
                away += group.Count;
                continue;
            }
            if (away > 0 && away >= fewest)
            {
                drawn += Add(offset + drawnFrom, awayFrom - drawnFrom, runs);
                drawnFrom = group.First;
            }
            away = 0;
        }
        return drawn + Add(offset + drawnFrom, (away > 0 && away >= fewest ? awayFrom : count) - drawnFrom, runs);
    }

    static int Add(int first, int count, List<(int First, int Count)> runs)
    {
        if (count > 0)
            runs.Add((first, count));
        return count;
    }

    /// <summary>Groups the triangles from <paramref name="first"/> up to <paramref name="end"/>.</summary>
    static void OrderRun(
        ReadOnlySpan<Vertex> vertices,
        Span<int> indices,
        int first,
        int end,
        ReadOnlySpan<int> bones,
        List<Group> found
    )
    {
        var count = end - first;
        var faces = new Face[count];
        var boneOf = new int[count];
        for (var t = 0; t < count; t++)
        {
            var at = (first + t) * 3;
            if (!bones.IsEmpty)
            {
                var bone = bones[indices[at]];
                boneOf[t] = bones[indices[at + 1]] == bone && bones[indices[at + 2]] == bone ? bone : -1;
            }
            var (a, b, c) = (
                vertices[indices[at]].Position,
                vertices[indices[at + 1]].Position,
                vertices[indices[at + 2]].Position
            );
            var cross = Vector3.Cross(b - a, c - a);
            var length = cross.Length();
            var normal = length > 0 && float.IsFinite(length) ? cross / length : Vector3.Zero;
            faces[t] = new Face(normal, Vector3.Dot(normal, a), Bounds.Of([a, b, c]));
        }
        var classes = PlaneClasses(faces);
        // Each class goes where its first face points, and the classes keep their order within a cell.
        var cellOf = new int[count];
        for (var t = 0; t < count; t++)
            cellOf[t] = classes[t] == t ? CellOf(faces[t].Normal) : cellOf[classes[t]];
        // Each bone's faces go by themselves, so that each group turns with one bone; a class that spans bones
        // stays together, among the faces that are never left out.
        for (var t = 0; t < count; t++)
            if (boneOf[classes[t]] != boneOf[t])
                boneOf[classes[t]] = -1;
        for (var t = 0; t < count; t++)
        {
            boneOf[t] = boneOf[classes[t]];
            cellOf[t] += (boneOf[t] + 1) * CellCount;
        }
        var order = new int[count];
        for (var t = 0; t < count; t++)
            order[t] = t;
        var keys = Array.ConvertAll(order, t => (long)cellOf[t] * count + t);
        Array.Sort(keys, order);

        var moved = indices.Slice(first * 3, count * 3).ToArray();
        for (var i = 0; i < count; i++)
            moved.AsSpan(order[i] * 3, 3).CopyTo(indices.Slice((first + i) * 3, 3));
        for (var start = 0; start < count; )
        {
            var stop = start + 1;
            while (stop < count && stop - start < MostTriangles && cellOf[order[stop]] == cellOf[order[start]])
                stop++;
            found.Add(GroupOf(faces, order.AsSpan(start, stop - start), (first + start) * 3, boneOf[order[start]]));
            start = stop;
        }
    }

    /// <summary>
    /// For each face, the first face of its class: faces that point the same way in the same plane, or so near it that
    /// they may tie in depth, and touch, directly or through others of the class.
    /// </summary>
    static int[] PlaneClasses(Face[] faces)
    {
        var count = faces.Length;
        var leaders = new int[count];
        for (var t = 0; t < count; t++)
            leaders[t] = t;
        var byLeft = new int[count];
        for (var t = 0; t < count; t++)
            byLeft[t] = t;
        // Swept along the axis in which the faces overlap least, so that long strips side by side aren't all compared.
        var (widths, all) = (Vector3.Zero, Bounds.Empty);
        foreach (var face in faces)
            (widths, all) = (widths + face.Bounds.Size, all.Including(face.Bounds));
        // Each face reaches the gap further every way, which makes a flat mesh overlap wholly across its thickness.
        var overlap = (widths + new Vector3(count * 2 * TieGap)) / (all.Size + new Vector3(2 * TieGap));
        var axis =
            overlap.X <= overlap.Y && overlap.X <= overlap.Z ? 0
            : overlap.Y <= overlap.Z ? 1
            : 2;
        var lefts = Array.ConvertAll(faces, face => face.Bounds.Min[axis]);
        Array.Sort(lefts, byLeft);
        // Sorted by their low sides, a face can only touch the ones after it that start before it ends.
        for (var i = 0; i < count; i++)
        {
            ref readonly var face = ref faces[byLeft[i]];
            var reach = face.Bounds.Grown(TieGap);
            for (var j = i + 1; j < count && faces[byLeft[j]].Bounds.Min[axis] <= reach.Max[axis]; j++)
            {
                ref readonly var other = ref faces[byLeft[j]];
                if (
                    (face.Normal - other.Normal).LengthSquared() < SameDirection * SameDirection
                    && MathF.Abs(face.Offset - Vector3.Dot(face.Normal, other.Bounds.Center)) < TieGap + other.Reach
                    && reach.Intersects(other.Bounds)
                )
                    Join(leaders, byLeft[i], byLeft[j]);
            }
        }
        for (var t = 0; t < count; t++)
            leaders[t] = MeshShapes.LeaderOf(leaders, t);
        return leaders;
    }

    /// <summary>Joins two classes under the earlier of their first faces.</summary>
    static void Join(int[] leaders, int a, int b)
    {
        var (first, second) = (MeshShapes.LeaderOf(leaders, a), MeshShapes.LeaderOf(leaders, b));
        if (first == second)
            return;
        if (first < second)
            leaders[second] = first;
        else
            leaders[first] = second;
    }

    /// <summary>How many cells <see cref="CellOf"/> gives.</summary>
    static int CellCount => 1 + 6 * Cells * Cells;

    /// <summary>The cell of the cube of directions that a unit normal points into; faces with no area share one.</summary>
    static int CellOf(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size == Vector3.Zero)
            return 0;
        var (axis, along, u, v) =
            size.X >= size.Y && size.X >= size.Z ? (0, normal.X, normal.Y, normal.Z)
            : size.Y >= size.Z ? (1, normal.Y, normal.Z, normal.X)
            : (2, normal.Z, normal.X, normal.Y);
        var side = axis * 2 + (along < 0 ? 1 : 0);
        int Cell(float across) => Math.Clamp((int)((across / MathF.Abs(along) + 1) / 2 * Cells), 0, Cells - 1);
        return 1 + (side * Cells + Cell(u)) * Cells + Cell(v);
    }

    static Group GroupOf(Face[] faces, ReadOnlySpan<int> members, int firstIndex, int bone)
    {
        var (sum, bounds) = (Vector3.Zero, Bounds.Empty);
        var hasArea = false;
        foreach (var t in members)
        {
            sum += faces[t].Normal;
            bounds = bounds.Including(faces[t].Bounds);
            hasArea |= faces[t].Normal != Vector3.Zero;
        }
        var axis = sum.Normalized;
        var center = bounds.Center;
        var (spread, offset) = (0f, float.MaxValue);
        foreach (var t in members)
        {
            ref readonly var face = ref faces[t];
            // A face with no area shows nothing whichever way it is turned.
            if (face.Normal == Vector3.Zero)
                continue;
            spread = MathF.Max(spread, (face.Normal - axis).Length());
            offset = MathF.Min(offset, face.Offset - Vector3.Dot(face.Normal, center));
        }
        // A group whose faces point every way is never left out.
        if (!hasArea || axis == Vector3.Zero)
            (spread, offset) = (2, 0);
        return new Group(firstIndex, members.Length * 3, axis, spread * (1 + Margin) + Margin, center, offset, bone);
    }

    /// <param name="Offset">Where its plane lies along its normal: the dot of the normal with any point on it.</param>
    /// <param name="Bounds">The box of its corners.</param>
    readonly record struct Face(Vector3 Normal, float Offset, Bounds Bounds)
    {
        /// <summary>How far its corners may lie from its middle along any direction.</summary>
        public float Reach => Bounds.Size.Length() / 2;
    }

    /// <summary>Triangles that follow one another in the indices, and where they all face.</summary>
    /// <param name="First">The first index.</param>
    /// <param name="Count">How many indices.</param>
    /// <param name="Axis">The middle of the directions that its faces point in, a unit vector.</param>
    /// <param name="Spread">How far any face's unit normal lies from the axis.</param>
    /// <param name="Center">The middle of its box.</param>
    /// <param name="Offset">The least height of any face's plane above the middle, along that face's normal.</param>
    /// <param name="Bone">The bone whose space it lies in, 0 for a mesh that doesn't bend, or −1 if it spans bones.</param>
    public readonly record struct Group(
        int First,
        int Count,
        Vector3 Axis,
        float Spread,
        Vector3 Center,
        float Offset,
        int Bone
    )
    {
        /// <summary>
        /// Whether the eye stands behind the plane of every one of its faces. Each face's normal lies within the spread of
        /// the axis and its plane at least the offset above the middle, so the eye's height over any face's plane is at
        /// most its height over the middle along the axis, plus the spread times its distance, less the offset.
        /// </summary>
        /// <param name="eye">As <see cref="EyeIn"/> gives it.</param>
        public bool FacesAway(Vector4 eye)
        {
            var toMiddle = Center * eye.W - new Vector3(eye.X, eye.Y, eye.Z);
            // Along the axis, what must exceed the spread and the margin times the distance, compared squared.
            var clear = Vector3.Dot(Axis, toMiddle) + eye.W * (Offset - Margin);
            var spread = Spread + Margin;
            return clear > 0 && clear * clear > spread * spread * toMiddle.LengthSquared();
        }
    }
}
