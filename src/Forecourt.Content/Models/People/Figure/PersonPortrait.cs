namespace Forecourt.Content.Models;

/// <summary>A person standing at rest, from the hips up, as a still model for a picture.</summary>
public static class PersonPortrait
{
    /// <summary>How far up the body the picture starts: a whole figure would be too thin to see the face in a square.</summary>
    const float Cut = 0.5f;

    static readonly Dictionary<PersonLook, Model> Made = [];

    public static Model Of(PersonLook look)
    {
        if (!Made.TryGetValue(look, out var model))
        {
            var pieces = PersonModels.Of(look).Body.Pieces;
            var bottom = pieces.Min(piece => piece.Mesh.Bounds.Min.Y);
            var height = pieces.Max(piece => piece.Mesh.Bounds.Max.Y) - bottom;
            Made[look] = model = new Model([
                .. pieces.Select(piece => new ModelPiece(Above(piece.Mesh, bottom + height * Cut), piece.Material)),
            ]);
        }
        return model;
    }

    /// <summary>The triangles that reach above <paramref name="cut"/>, with only the corners that they use.</summary>
    static Mesh Above(Mesh mesh, float cut)
    {
        var (vertices, indices, moved) = (new List<Vertex>(), new List<int>(), new Dictionary<int, int>());
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            if (
                MathF.Max(mesh.Vertices[corners[0]].Position.Y, mesh.Vertices[corners[1]].Position.Y) < cut
                && mesh.Vertices[corners[2]].Position.Y < cut
            )
                continue;
            foreach (var corner in corners)
            {
                if (!moved.TryGetValue(corner, out var index))
                {
                    moved[corner] = index = vertices.Count;
                    vertices.Add(mesh.Vertices[corner]);
                }
                indices.Add(index);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
