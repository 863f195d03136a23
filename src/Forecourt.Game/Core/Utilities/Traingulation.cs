namespace Forecourt.Game.Core;

/// <summary>Fills an outline that lies on the ground.</summary>
public static class Traingulation
{
    /// <summary>Gives triangles that face upward. Points over one spot share a vertex, at the height of the last of them.</summary>
    public static bool TriangulatePolygon(
        List<Vector3> points,
        List<List<Vector3>>? holes,
        out List<int> outIndices,
        out List<Vector3> outVertices
    )
    {
        List<Vector3> all = [.. points, .. (holes ?? []).SelectMany(hole => hole)];
        var triangles = Triangulation.Fill(
            points.ConvertAll(FromAbove),
            holes?.ConvertAll(hole => hole.ConvertAll(FromAbove))
        );
        (outIndices, outVertices) = ([], []);
        foreach (var corner in triangles.Chunk(3).SelectMany(Enumerable.Reverse))
        {
            var vertex = all.FindLast(point => point.Flat == all[corner].Flat);
            if (!outVertices.Contains(vertex))
                outVertices.Add(vertex);
            outIndices.Add(outVertices.IndexOf(vertex));
        }
        return true;
    }

    static Vector2 FromAbove(Vector3 point) => new(point.X, point.Z);
}
