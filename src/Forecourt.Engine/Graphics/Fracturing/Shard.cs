/*
 * Cuts a solid, held as loose triangles, by planes and turns what is left into a drawable model.
 * Behind clips both triangle lists against one plane and puts the closing face among the inner
 * triangles, so that ToModel gives it the inside material. A cut leaves its own shard as it was
 * and returns a new one, so cuts can be chained.
 */
namespace Forecourt.Engine.Graphics;

/// <summary>A piece of a broken solid: the triangles of its old surface and of its broken faces, three corners to each.</summary>
sealed class Shard(List<Vector3> outside, List<Vector3> inside)
{
    public Bounds Bounds { get; } = Bounds.Of([.. outside, .. inside]);
    public bool IsEmpty => Bounds.IsEmpty;

    /// <summary>
    /// Sums the signed tetrahedra between the centre and each triangle, which gives the volume only
    /// while the surface is closed and wound one way round.
    /// </summary>
    public float Volume =>
        outside
            .Concat(inside)
            .Select(corner => corner - Bounds.Center)
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

    /// <summary>The part behind a plane, closed with a new face.</summary>
    public Shard Behind(Plane plane)
    {
        var section = new CrossSection(plane);
        var (keptOutside, keptInside) = (Clip(outside, plane, section), Clip(inside, plane, section));
        // Both lists must be clipped first, since the section gathers triangles from old and
        // broken faces alike.
        keptInside.AddRange(section.Triangles());
        return new Shard(keptOutside, keptInside);
    }

    /// <summary>The outermost corners in 26 directions, which are enough for a hull.</summary>
    public IEnumerable<Vector3> Extremes() =>
        Enumerable
            .Range(0, 27)
            .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))
            .Where(direction => direction != Vector3.Zero)
            .Select(direction => outside.Concat(inside).MaxBy(corner => Vector3.Dot(corner, direction)));

    public Model ToModel(Vector3 origin, Material outsideMaterial, Material insideMaterial)
    {
        ModelPiece[] pieces =
        [
            new(ToMesh(outside, origin), outsideMaterial),
            new(ToMesh(inside, origin), insideMaterial),
        ];
        return new Model([.. pieces.Where(piece => piece.Mesh.TriangleCount > 0)]);
    }

    static List<Vector3> Clip(List<Vector3> corners, Plane plane, CrossSection section)
    {
        List<Vector3> kept = [];
        Span<Vector3> room = stackalloc Vector3[4];
        foreach (var triangle in corners.Chunk(3))
        {
            var polygon = ConvexPolygon.Clip(triangle, plane, room);
            // A fan from the first corner: four corners give 0, 1, 2 and 0, 2, 3; fewer than three
            // give nothing.
            for (var i = 2; i < polygon.Length; i++)
                kept.AddRange(polygon[0], polygon[i - 1], polygon[i]);
            section.Add(triangle);
        }
        return kept;
    }

    static Mesh ToMesh(List<Vector3> corners, Vector3 origin)
    {
        // Corners are not shared, so each triangle keeps its own flat normal.
        var vertices = corners
            .Chunk(3)
            .SelectMany(
                triangle => triangle,
                (t, corner) =>
                    new Vertex(corner - origin, Vector3.Cross(t[1] - t[0], t[2] - t[0]).Normalized, Color.White.Pack())
            );
        return new Mesh([.. vertices], [.. Enumerable.Range(0, corners.Count)]);
    }
}
