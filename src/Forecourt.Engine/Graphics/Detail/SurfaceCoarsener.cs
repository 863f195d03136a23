namespace Forecourt.Engine.Graphics;

/// <summary>
/// Makes cheaper copies of a solid by folding its corners into their neighbours, always the fold that moves the surface
/// least first, until the next one would move it further than a copy allows. How far a fold moves the surface is
/// measured as the distance of the corner that is kept from the planes of every triangle that was ever folded into it,
/// so no corner of a copy lies further than its bound from any face of the original that it stands for. Open edges and
/// the edges where colour or texture changes count as planes too, so their outline is held to the same bound. No
/// triangle turns over, and every triangle keeps its winding.
/// </summary>
/// <remarks>
/// A corner is folded onto a neighbour, so the points that remain stand where they were modelled, and each vertex of the
/// folded corner takes the neighbour's vertex across the edge between them, keeping the colour and texture of the face,
/// where the two shade alike. A vertex of the folded corner on a face that doesn't reach that neighbour, or whose
/// neighbour across the edge belongs to another face, as across a bevel, moves to it and keeps its own.
/// </remarks>
sealed class SurfaceCoarsener
{
    /// <summary>A fold may not turn a triangle further than this from its last facing (the cosine of the angle).</summary>
    const double LeastTurn = 0.2;

    /// <summary>
    /// How much worse a taken vertex's normal may match the facing of a triangle it comes into than the normal it stands
    /// for (in cosines): a smooth surface's neighbouring corners match alike, and a face across a rounded edge not at all.
    /// </summary>
    const float ShadingLeeway = 0.1f;

    /// <summary>A triangle whose area is less than this share of its longest side's square counts as a sliver.</summary>
    const float Sliver = 1e-4f;

    /// <summary>Points nearer than this, a thousandth of a millimetre, are one corner.</summary>
    const float Hair = 1e-6f;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly bool[] gone;

    /// <summary>For each vertex, the corner it stands at; a corner is numbered by its first vertex.</summary>
    readonly int[] cornerOf;

    readonly List<int>[] trianglesOf;

    /// <summary>Every plane of the original surface that some corner has to keep near, each once.</summary>
    readonly List<(Vector3 Normal, float D)> planes = [];

    readonly Dictionary<(int, int, int, int), int> planeAt = [];

    /// <summary>For each corner, the planes of every triangle and held edge that was ever folded into it, in order.</summary>
    readonly int[][] planesOf;

    /// <summary>For each corner, how far it stands from the furthest of its planes.</summary>
    readonly float[] errors;
    readonly bool[] locked;
    readonly int[] changes;
    readonly PriorityQueue<(int From, int To, int FromChange, int ToChange), float> folds = new();

    SurfaceCoarsener(Mesh mesh)
    {
        vertices = [.. mesh.Vertices];
        indices = [.. mesh.Indices];
        gone = new bool[mesh.TriangleCount];
        cornerOf = CornersOf(vertices);
        trianglesOf = new List<int>[vertices.Length];
        planesOf = new int[vertices.Length][];
        Array.Fill(planesOf, []);
        errors = new float[vertices.Length];
        locked = new bool[vertices.Length];
        changes = new int[vertices.Length];
        for (var triangle = 0; triangle < gone.Length; triangle++)
        {
            var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
            if (a == b || b == c || c == a)
            {
                gone[triangle] = true;
                continue;
            }
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                (trianglesOf[corner] ??= []).Add(triangle);
            if (Plane(triangle) is { } plane)
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                    Keep(corner, plane);
        }
        HoldEdges();
        for (var corner = 0; corner < vertices.Length; corner++)
            if (trianglesOf[corner] is not null)
                Offer(corner);
    }

    /// <summary>For each vertex, the first that stands within a hair of it, as the points round the pole of a ball do.</summary>
    static int[] CornersOf(Vertex[] vertices)
    {
        var firstAt = new Dictionary<(int, int, int), int>();
        var corners = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = vertices[i].Position / Hair;
            var key = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y), (int)MathF.Round(at.Z));
            corners[i] = firstAt.TryAdd(key, i) ? i : firstAt[key];
        }
        return corners;
    }

    /// <summary>
    /// Copies of the mesh, one for each bound on how far the surface may move, the bounds from small to large. The
    /// vertices keep their order, normals and colours, and a few move to the corner they were folded onto.
    /// </summary>
    public static Mesh[] Coarsen(Mesh mesh, ReadOnlySpan<float> bounds)
    {
        var coarsener = new SurfaceCoarsener(mesh);
        var copies = new Mesh[bounds.Length];
        for (var i = 0; i < bounds.Length; i++)
        {
            coarsener.FoldWithin(bounds[i]);
            copies[i] = coarsener.Copy();
        }
        return copies;
    }

    int Corner(int triangle, int corner) => cornerOf[indices[triangle * 3 + corner]];

    Vector3 PlaceOf(int corner) => vertices[corner].Position;

    (Vector3 Normal, float D)? Plane(int triangle) =>
        MeshShapes.PlaneOf(
            vertices[indices[triangle * 3]].Position,
            vertices[indices[triangle * 3 + 1]].Position,
            vertices[indices[triangle * 3 + 2]].Position
        );

    /// <summary>
    /// An edge with a face on one side only, or where colour or texture changes, gets a plane of its own through it,
    /// upright on its face, so that folding along it is fine but folding across it costs. An edge shared by more than
    /// two faces stays where it is.
    /// </summary>
    void HoldEdges()
    {
        var edges = new Dictionary<(int, int), (int Count, int First, int Second)>();
        for (var triangle = 0; triangle < gone.Length; triangle++)
        {
            if (gone[triangle])
                continue;
            for (var side = 0; side < 3; side++)
            {
                var (a, b) = (Corner(triangle, side), Corner(triangle, (side + 1) % 3));
                var key = a < b ? (a, b) : (b, a);
                var (count, first, _) = edges.GetValueOrDefault(key);
                edges[key] = count == 0 ? (1, triangle, -1) : (count + 1, first, triangle);
            }
        }
        foreach (var ((a, b), (count, first, second)) in edges)
        {
            if (count > 2)
                locked[a] = locked[b] = true;
            else if (count == 1 || !SameLook(first, second, a) || !SameLook(first, second, b))
                HoldEdge(first, a, b);
        }
    }

    /// <summary>Whether two triangles show the same colour and texture at a corner they share.</summary>
    bool SameLook(int first, int second, int corner)
    {
        var (one, other) = (VertexAt(first, corner), VertexAt(second, corner));
        return one == other || (vertices[one].Color == vertices[other].Color && vertices[one].Uv == vertices[other].Uv);
    }

    int VertexAt(int triangle, int corner)
    {
        for (var i = 0; i < 3; i++)
            if (Corner(triangle, i) == corner)
                return indices[triangle * 3 + i];
        return -1;
    }

    void HoldEdge(int triangle, int a, int b)
    {
        if (Plane(triangle) is not var (face, _))
            return;
        var upright = Vector3.Cross(PlaceOf(b) - PlaceOf(a), face);
        var length = upright.Length();
        if (!(length > 0))
            return;
        var normal = upright / length;
        var plane = (normal, -Vector3.Dot(normal, PlaceOf(a)));
        Keep(a, plane);
        Keep(b, plane);
    }

    /// <summary>Puts forward the cheapest fold of a corner onto a neighbour, and of each neighbour onto it.</summary>
    void Offer(int corner)
    {
        foreach (var neighbour in NeighboursOf(corner))
        {
            Consider(corner, neighbour);
            Consider(neighbour, corner);
        }
    }

    void Consider(int from, int to)
    {
        if (locked[from])
            return;
        var place = PlaceOf(to);
        var error = errors[to];
        foreach (var plane in planesOf[from])
            error = MathF.Max(error, MathF.Abs(Vector3.Dot(planes[plane].Normal, place) + planes[plane].D));
        folds.Enqueue((from, to, changes[from], changes[to]), error);
    }

    HashSet<int> NeighboursOf(int corner)
    {
        var neighbours = new HashSet<int>();
        foreach (var triangle in trianglesOf[corner])
            for (var i = 0; i < 3; i++)
                if (Corner(triangle, i) != corner)
                    neighbours.Add(Corner(triangle, i));
        return neighbours;
    }

    void FoldWithin(float most)
    {
        while (folds.TryPeek(out var fold, out var error) && error <= most)
        {
            folds.Dequeue();
            if (
                changes[fold.From] == fold.FromChange
                && changes[fold.To] == fold.ToChange
                && CanFold(fold.From, fold.To)
            )
                Fold(fold.From, fold.To, error);
        }
    }

    bool CanFold(int from, int to)
    {
        var neighbours = NeighboursOf(from);
        if (!neighbours.Contains(to))
            return false;
        // The corners next to both must be only those across the edge, or the surface would pinch into a fin.
        var shared = 0;
        var across = 0;
        foreach (var neighbour in NeighboursOf(to))
            if (neighbours.Contains(neighbour))
                shared++;
        foreach (var triangle in trianglesOf[from])
            if (Has(triangle, to))
                across++;
        if (shared != across)
            return false;
        var place = PlaceOf(to);
        foreach (var triangle in trianglesOf[from])
        {
            if (Has(triangle, to))
                continue;
            if (Doubles(triangle, from, to))
                return false;
            var before = Vector3.Cross(
                PlaceAt(triangle, 1) - PlaceAt(triangle, 0),
                PlaceAt(triangle, 2) - PlaceAt(triangle, 0)
            );
            var (a, b, c) = Folded(triangle, from, place);
            // A sliver has no facing to keep, as at the pole of a ball whose points stand a hair apart.
            var longest = MathF.Max(
                (b - a).LengthSquared(),
                MathF.Max((c - b).LengthSquared(), (a - c).LengthSquared())
            );
            if (before.Length() <= Sliver * longest)
                continue;
            var after = Vector3.Cross(b - a, c - a);
            var lengths = (double)before.Length() * after.Length();
            if (!(lengths > 0) || Vector3.Dot(before, after) < LeastTurn * lengths)
                return false;
        }
        return true;
    }

    /// <summary>The corners of a triangle once the corner folded moves to its new place.</summary>
    (Vector3 A, Vector3 B, Vector3 C) Folded(int triangle, int from, Vector3 place)
    {
        var (a, b, c) = (PlaceAt(triangle, 0), PlaceAt(triangle, 1), PlaceAt(triangle, 2));
        for (var i = 0; i < 3; i++)
            if (Corner(triangle, i) == from)
                (a, b, c) = i switch
                {
                    0 => (place, b, c),
                    1 => (a, place, c),
                    _ => (a, b, place),
                };
        return (a, b, c);
    }

    /// <summary>Whether a triangle, with one corner moved onto another, would lie on one that is already there.</summary>
    bool Doubles(int triangle, int from, int to)
    {
        var (x, y) = (-1, -1);
        for (var i = 0; i < 3; i++)
            if (Corner(triangle, i) != from)
                (x, y) = x < 0 ? (Corner(triangle, i), y) : (x, Corner(triangle, i));
        foreach (var other in trianglesOf[to])
            if (Has(other, x) && Has(other, y))
                return true;
        return false;
    }

    Vector3 PlaceAt(int triangle, int corner) => PlaceOf(Corner(triangle, corner));

    bool Has(int triangle, int corner) =>
        Corner(triangle, 0) == corner || Corner(triangle, 1) == corner || Corner(triangle, 2) == corner;

    /// <summary>
    /// Whether the vertex across the edge that a corner folds along shades each triangle that would take it, as that
    /// triangle faces once folded, about as well as the corner's own vertex does.
    /// </summary>
    bool ShadesAsWell(int vertex, int across, int from, int to)
    {
        var (own, other) = (Vector3.Normalize(vertices[vertex].Normal), Vector3.Normalize(vertices[across].Normal));
        var place = PlaceOf(to);
        foreach (var triangle in trianglesOf[from])
        {
            if (Has(triangle, to) || VertexAt(triangle, from) != vertex)
                continue;
            var (a, b, c) = Folded(triangle, from, place);
            var facing = Vector3.Cross(b - a, c - a);
            if (facing.LengthSquared() == 0)
                continue;
            facing = Vector3.Normalize(facing);
            if (Vector3.Dot(other, facing) < Vector3.Dot(own, facing) - ShadingLeeway)
                return false;
        }
        return true;
    }

    void Fold(int from, int to, float error)
    {
        // Each vertex of the folded corner takes the vertex of the other corner across an edge of its own face.
        var takes = new Dictionary<int, int>();
        var closing = new List<int>();
        foreach (var triangle in trianglesOf[from])
            if (Has(triangle, to))
            {
                // A vertex across a rounded edge, such as a bevel's, belongs to another face and shades the other way.
                var (vertex, across) = (VertexAt(triangle, from), VertexAt(triangle, to));
                if (ShadesAsWell(vertex, across, from, to))
                    takes.TryAdd(vertex, across);
                closing.Add(triangle);
            }
        foreach (var triangle in closing)
        {
            gone[triangle] = true;
            for (var i = 0; i < 3; i++)
                if (Corner(triangle, i) != from)
                    trianglesOf[Corner(triangle, i)].Remove(triangle);
        }
        var place = PlaceOf(to);
        foreach (var triangle in trianglesOf[from])
        {
            if (gone[triangle])
                continue;
            for (var i = triangle * 3; i < triangle * 3 + 3; i++)
                if (cornerOf[indices[i]] == from && takes.TryGetValue(indices[i], out var taken))
                    indices[i] = taken;
            trianglesOf[to].Add(triangle);
        }
        // The vertices of faces that don't reach the other corner move there with their own colour and texture.
        foreach (var triangle in trianglesOf[from])
            for (var i = triangle * 3; i < triangle * 3 + 3; i++)
                if (cornerOf[indices[i]] == from)
                {
                    vertices[indices[i]].Position = place;
                    cornerOf[indices[i]] = to;
                }
        trianglesOf[from].Clear();
        errors[to] = MathF.Max(errors[to], error);
        planesOf[to] = Joined(planesOf[to], planesOf[from]);
        planesOf[from] = [];
        changes[from]++;
        changes[to]++;
        Offer(to);
    }

    /// <summary>Adds a plane to a corner's, where a plane no more than a millimetre away counts as the same.</summary>
    void Keep(int corner, (Vector3 Normal, float D) plane)
    {
        var key = (
            (int)MathF.Round(plane.Normal.X * 1000),
            (int)MathF.Round(plane.Normal.Y * 1000),
            (int)MathF.Round(plane.Normal.Z * 1000),
            (int)MathF.Round(plane.D * 1000)
        );
        if (!planeAt.TryGetValue(key, out var index))
        {
            planeAt[key] = index = planes.Count;
            planes.Add(plane);
        }
        planesOf[corner] = Joined(planesOf[corner], [index]);
    }

    /// <summary>Two ordered lists of planes as one, each plane once.</summary>
    static int[] Joined(int[] one, int[] other)
    {
        var joined = new int[one.Length + other.Length];
        var (i, j, count) = (0, 0, 0);
        while (i < one.Length || j < other.Length)
        {
            var next = j == other.Length || (i < one.Length && one[i] <= other[j]) ? one[i++] : other[j++];
            if (count == 0 || joined[count - 1] != next)
                joined[count++] = next;
        }
        return joined[..count];
    }

    Mesh Copy()
    {
        var kept = new List<int>(indices.Length);
        for (var triangle = 0; triangle < gone.Length; triangle++)
            if (!gone[triangle])
                kept.AddRange(indices.AsSpan(triangle * 3, 3));
        return new Mesh([.. vertices], [.. kept]);
    }
}
