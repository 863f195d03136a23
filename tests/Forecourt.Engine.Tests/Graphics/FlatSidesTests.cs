namespace Forecourt.Engine.Tests;

public sealed class FlatSidesTests
{
    /// <summary>Triangles from corners three at a time, each with the normal of its own winding, or with the one given.</summary>
    static Mesh MeshOf(Vector3[] corners, Vector3? normal = null)
    {
        var vertices = new Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var facing = Vector3.Cross(b - a, c - a);
            facing = facing.LengthSquared() > 0 ? Vector3.Normalize(facing) : Vector3.UnitY;
            for (var k = 0; k < 3; k++)
                vertices[i + k] = new Vertex(corners[i + k], normal ?? facing, 0);
        }
        return new Mesh(vertices, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>A square on the plane z = <paramref name="z"/>, facing -Z.</summary>
    static Vector3[] Square(float z) =>
        [new(0, 0, z), new(0, 1, z), new(1, 0, z), new(1, 0, z), new(0, 1, z), new(1, 1, z)];

    /// <summary>A box from (0, 0, 0) to (1, 2, 3), its sides facing out.</summary>
    static Vector3[] Box()
    {
        var corners = new List<Vector3>();
        var size = new Vector3(1, 2, 3);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        foreach (var sign in (float[])[-1, 1])
        {
            var outward = axis * sign;
            var (u, v) = (new Vector3(axis.Y, axis.Z, axis.X), new Vector3(axis.Z, axis.X, axis.Y));
            var middle = size / 2 + outward * size / 2;
            var (du, dv) = (u * size / 2, v * size / 2);
            Vector3[] quad = [middle - du - dv, middle + du - dv, middle + du + dv, middle - du + dv];
            // Wound so that the cross product of its edges points out.
            var flip = Vector3.Dot(Vector3.Cross(quad[1] - quad[0], quad[2] - quad[0]), outward) < 0;
            corners.AddRange(
                flip
                    ? [quad[0], quad[2], quad[1], quad[0], quad[3], quad[2]]
                    : [quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]]
            );
        }
        return [.. corners];
    }

    [Fact]
    public void ABoxHasSixSidesEachWithItsOwnBox()
    {
        var sides = FlatSides.Of(MeshOf(Box()));
        Assert.NotNull(sides);
        Assert.Equal(6, sides.Length);
        foreach (var (facing, box) in sides)
        {
            // Each side lies flat across its facing, at the face of the box that it faces.
            var across = Vector3.Abs(facing) * box.Size;
            Assert.Equal(0, across.Length(), 5);
            var at = Vector3.Dot(facing, box.Center);
            var far = Vector3.Dot(Vector3.Max(facing, Vector3.Zero), new Vector3(1, 2, 3));
            Assert.Equal(far, at, 5);
        }
    }

    [Fact]
    public void APaneSeenFromBothSidesHasTwo()
    {
        var sides = FlatSides.Of(MeshOf([.. Square(0), .. Square(0).Reverse()]));
        Assert.NotNull(sides);
        Assert.Equal([-Vector3.UnitZ, Vector3.UnitZ], sides.Select(side => side.Facing));
        Assert.All(sides, side => Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1, 1, 0)), side.Box));
    }

    [Fact]
    public void SmoothedNormalsOrManySidesHaveNone()
    {
        // Normals that lean away from their triangles light them as if they were curved.
        Assert.Null(FlatSides.Of(MeshOf(Square(0), Vector3.Normalize(new Vector3(0.3f, 0, -1)))));
        Assert.Null(FlatSides.Of(MeshOf(Square(0), Vector3.UnitZ)));

        // A fan of nine ways is no longer a few sides.
        var fan = new List<Vector3>();
        for (var i = 0; i < 9; i++)
        {
            var turn = Matrix4x4.CreateRotationY(i * 0.3f);
            fan.AddRange(Square(0).Take(3).Select(corner => Vector3.Transform(corner, turn)));
        }
        Assert.Null(FlatSides.Of(MeshOf([.. fan])));

        // A sliver of no area says nothing, so a mesh of nothing else has no sides.
        Vector3[] sliver = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];
        Assert.Null(FlatSides.Of(MeshOf(sliver)));
        Assert.Single(FlatSides.Of(MeshOf([.. Square(0), .. sliver]))!);
    }
}
