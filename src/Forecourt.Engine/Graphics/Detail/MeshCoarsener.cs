namespace Forecourt.Engine.Graphics;

/// <summary>Makes a cheaper mesh for a distance by shrinking its short edges, such as bevels, to nothing.</summary>
public sealed class MeshCoarsener
{
    /// <summary>A shape stops coarsening when it would keep less of its surface than this, so that rods don't vanish.</summary>
    const float LeastArea = 0.84f;

    const int Rounds = 3;

    readonly Mesh mesh;
    readonly MeshShapes shapes;
    readonly int[] groups;

    /// <summary>At each group's leader: the sum of its corners' places, and in W their number.</summary>
    readonly Vector4[] sums;

    MeshCoarsener(Mesh mesh)
    {
        (this.mesh, shapes) = (mesh, new MeshShapes(mesh));
        groups = shapes.Corners();
        sums = Array.ConvertAll(mesh.Vertices, vertex => new Vector4(vertex.Position, 1));
    }

    /// <summary>The vertices keep their order, normals and colours; they only move, and some fall out of use.</summary>
    /// <param name="finestRound">
    /// The shortest edge of the first round, when that should be finer than a quarter of the last. Each round doubles the
    /// one before, and a shape that would lose too much in a round keeps what the earlier ones shrank.
    /// </param>
    public static Mesh Coarsen(Mesh mesh, float shortestEdge, float finestRound = float.PositiveInfinity)
    {
        var rounds = Rounds;
        // A little room, so that a first round that lands on the finest one by halving isn't halved once more.
        while (MathF.ScaleB(shortestEdge, 1 - rounds) > finestRound * 1.001f)
            rounds++;
        return new MeshCoarsener(mesh).Run(shortestEdge, rounds);
    }

    /// <summary>
    /// A copy for a thing so far off that it covers only a few pixels: each vertex moves to the middle of the corners in
    /// its cell of a grid so many cells across the thing's widest side, and the triangles that close up go. Unlike
    /// <see cref="Coarsen"/> it may take a thin shape away, which at that size is less than a pixel.
    /// </summary>
    public static Mesh Distant(Mesh mesh, int cellsAcross)
    {
        var bounds = mesh.Bounds;
        var cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / cellsAcross;
        if (!(cell > 0))
            return mesh;
        var cellOf = Array
            .ConvertAll(mesh.Vertices, vertex => (vertex.Position - bounds.Min) / cell)
            .Select(at => ((int)at.X, (int)at.Y, (int)at.Z))
            .ToArray();
        var sums = new Dictionary<(int, int, int), Vector4>();
        for (var i = 0; i < cellOf.Length; i++)
            sums[cellOf[i]] = sums.GetValueOrDefault(cellOf[i]) + new Vector4(mesh.Vertices[i].Position, 1);
        var vertices = new Vertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var sum = sums[cellOf[i]];
            vertices[i] = mesh.Vertices[i] with { Position = sum.AsVector3() / sum.W };
        }
        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (cellOf[a] != cellOf[b] && cellOf[b] != cellOf[c] && cellOf[c] != cellOf[a])
                indices.AddRange(a, b, c);
        }
        return new Mesh(vertices, [.. indices]);
    }

    Mesh Run(float shortestEdge, int rounds)
    {
        Vertex[] vertices = [.. mesh.Vertices];
        var original = MeasureShapes();
        for (var round = rounds - 1; round >= 0; round--)
        {
            Collapse(MathF.ScaleB(shortestEdge, -round));
            var areas = MeasureShapes();
            for (var i = 0; i < vertices.Length; i++)
                if (shapes.ShapeOf(i) is var shape && areas[shape] >= original[shape] * LeastArea)
                    vertices[i].Position = PlaceOf(i);
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var (a, b, c) = (
                vertices[triangle[0]].Position,
                vertices[triangle[1]].Position,
                vertices[triangle[2]].Position
            );
            if (a != b && b != c && c != a)
                indices.AddRange(triangle);
        }
        return new Mesh(vertices, [.. indices]);
    }

    void Collapse(float shortest)
    {
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            var from = MeshShapes.LeaderOf(groups, mesh.Indices[i]);
            var to = MeshShapes.LeaderOf(groups, mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]);
            if (from == to || PlaceOf(from).DistanceTo(PlaceOf(to)) >= shortest)
                continue;
            groups[from] = to;
            sums[to] += sums[from];
        }
    }

    float[] MeasureShapes()
    {
        var (areas, indices) = (new float[groups.Length], mesh.Indices);
        for (var i = 0; i < indices.Length; i += 3)
            areas[shapes.ShapeOf(indices[i])] += MeshShapes.AreaOf(
                PlaceOf(indices[i]),
                PlaceOf(indices[i + 1]),
                PlaceOf(indices[i + 2])
            );
        return areas;
    }

    Vector3 PlaceOf(int vertex)
    {
        var sum = sums[MeshShapes.LeaderOf(groups, vertex)];
        return sum.AsVector3() / sum.W;
    }
}
