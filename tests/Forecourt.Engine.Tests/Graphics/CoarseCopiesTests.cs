namespace Forecourt.Engine.Tests;

public sealed class CoarseCopiesTests
{
    /// <summary>A shelf's back, 1.7 m square, with a thin rail across its front at each of four heights.</summary>
    static readonly float[] RailHeights = [0.31f, 0.72f, 1.13f, 1.54f];

    const float RailHeight = 0.05f;

    [Fact]
    public void NoGridCopyTakesAwayARailThatIsStillALineInThePicture()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        AddBox(vertices, indices, new(0, 0.85f, -0.24f), new(1.7f, 1.7f, 0.02f));
        foreach (var height in RailHeights)
            AddBox(vertices, indices, new(0, height, 0.25f), new(1.6f, RailHeight, 0.015f));
        var shelf = new Mesh([.. vertices], [.. indices]);
        var size = shelf.Bounds.Size.Length();

        // At the coarsest quality the smallest shape drawn is some thirteen pixels, so the rail is near a pixel tall
        // while it is a sixteenth of that.
        for (var smallest = 0.1f; smallest <= RailHeight * 16; smallest += 0.01f)
        {
            var mayChoose = CoarseCopies.MayChoose(size, coarsens: true, smallest, smallest, 0.45f);
            for (var copy = CoarseCopies.FirstGrid; copy < CoarseCopies.Count; copy++)
            {
                if ((mayChoose & 1 << copy) == 0)
                    continue;
                var made = CoarseCopies.Make(shelf, copy);
                foreach (var height in RailHeights)
                {
                    // The rail's front, seen from ahead, still covers most of what it did.
                    var front = MeshTriangles
                        .Of(made)
                        .Where(t => (t.A.Position + t.B.Position + t.C.Position).Z / 3 > 0)
                        .Where(t => MathF.Abs((t.A.Position + t.B.Position + t.C.Position).Y / 3 - height) < 0.1f)
                        .Sum(t =>
                            MathF.Abs(Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position).Z) / 2
                        );
                    Assert.True(
                        front > 1.6f * RailHeight / 2,
                        $"at {smallest:F2} m copy {copy} leaves {front:F3} m² of the rail at {height} m"
                    );
                }
            }
        }
    }

    static void AddBox(List<Vertex> vertices, List<int> indices, Vector3 center, Vector3 size)
    {
        foreach (var (normal, side, up) in BoxSides.All())
        {
            var first = vertices.Count;
            foreach (var (i, j) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                vertices.Add(new Vertex(center + size / 2 * (normal + i * side + j * up), normal, 0xFFFFFFFF));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }
}
