namespace Forecourt.Engine.Ui;

/// <summary>Builds a mesh of upright rectangles that face +Z, from areas whose Y points down as on a screen.</summary>
sealed class FlatQuads
{
    static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public FlatQuads Add(Area area, Area source, Color color)
    {
        var first = vertices.Count;
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (var corner in Corners)
        {
            // Whoever faces the front has the entity's right on their left.
            var position = new Vector3(-(area.Corner + corner * area.Size), 0);
            vertices.Add(new Vertex(position, Vector3.UnitZ, color.Pack(), source.Corner + corner * source.Size));
        }
        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
