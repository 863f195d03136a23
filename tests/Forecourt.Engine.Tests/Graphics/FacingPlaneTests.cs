namespace Forecourt.Engine.Tests;

public sealed class FacingPlaneTests
{
    /// <summary>Triangles from corners three at a time, each facing where its winding says.</summary>
    static Mesh MeshOf(params Vector3[] corners) =>
        new([.. corners.Select(corner => new Vertex(corner, Vector3.Up, 0))], [.. Enumerable.Range(0, corners.Length)]);

    /// <summary>A square on the plane z = <paramref name="z"/>, facing -Z, as a stain on a wall that looks along -Z.</summary>
    static Vector3[] Square(float z, float side = 1) =>
        [new(0, 0, z), new(0, side, z), new(side, 0, z), new(side, 0, z), new(0, side, z), new(side, side, z)];

    static bool FacesAway(Vector3 a, Vector3 b, Vector3 c, Vector3 eye) =>
        Vector3.Dot(eye - a, Vector3.Cross(b - a, c - a)) < 0;

    [Fact]
    public void OnlyMeshesWhoseTrianglesAllFaceOneWayHaveAFacing()
    {
        var stain = FacingPlane.Of(MeshOf(Square(0)));
        Assert.NotNull(stain);
        Assert.Equal(-Vector3.UnitZ, stain.Value.Normal);

        // Splashes stacked a little apart still face one way, and a sliver of no area says nothing.
        Vector3[] sliver = [new(0, 0, 0.5f), new(1, 0, 0.5f), new(2, 0, 0.5f)];
        Assert.NotNull(FacingPlane.Of(MeshOf([.. Square(0), .. Square(0.01f, 0.4f), .. sliver])));

        // A square and the same square wound the other way face both ways; so does a corner of two walls.
        Assert.Null(FacingPlane.Of(MeshOf([.. Square(0), .. Square(0).Reverse()])));
        Vector3[] side = [new(0, 0, 0), new(0, 0, 1), new(0, 1, 0)];
        Assert.Null(FacingPlane.Of(MeshOf([.. Square(0), .. side])));
        Assert.Null(FacingPlane.Of(MeshOf(sliver)));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, -3, false)] // in front
    [InlineData(0.5f, 0.5f, 3, true)] // behind
    [InlineData(40, -7, 0.5f, true)] // behind, far to one side
    [InlineData(0.5f, 0.5f, 0, false)] // in its plane, seen edge on
    [InlineData(0.5f, 0.5f, 0.005f, false)] // between the stacked splashes, which the upper one faces
    [InlineData(0.5f, 0.5f, 0.02f, true)] // behind both
    public void AnEyeSeesOnlyTheBacksFromBehindEveryPlane(float x, float y, float z, bool hidden)
    {
        var facing = FacingPlane.Of(MeshOf([.. Square(0), .. Square(0.01f, 0.4f)]))!.Value;
        Assert.Equal(hidden, facing.HidesFrom(new Vector3(x, y, z)));
    }

    [Fact]
    public void APlacedMeshIsAskedWhereItStands()
    {
        var facing = FacingPlane.Of(MeshOf(Square(0)))!.Value;
        var turned = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, 0);
        var mirrored = turned * Matrix4x4.CreateScale(-1, 1, 1);
        foreach (var world in (Matrix4x4[])[turned, mirrored])
        {
            // A mirror turns the winding inside out, which the driver is told of, so the front stays where the front is.
            var middle = Vector3.Transform(new Vector3(0.5f, 0.5f, 0), world);
            var front = Vector3.Transform(new Vector3(0.5f, 0.5f, -1), world) - middle;
            Assert.Equal(1, front.Length(), 3);
            Assert.False(facing.HidesFrom(middle + front * 5, world));
            Assert.True(facing.HidesFrom(middle - front * 5, world));
        }
    }

    [Fact]
    public void WhateverItHidesFacesAwayTriangleByTriangle()
    {
        var dice = new Random(28);
        float Next(float range) => (float)(dice.NextDouble() * 2 - 1) * range;
        var hidden = 0;
        for (var round = 0; round < 200; round++)
        {
            // A few splashes each on a plane of its own, near one another and tilted by less than a flat mesh may be.
            var corners = new List<Vector3>();
            for (var splash = 0; splash < 4; splash++)
            {
                var (depth, tiltX, tiltY) = (Next(0.01f), Next(3e-4f), Next(3e-4f));
                Vector3 At(float x, float y) => new(x, y, depth + tiltX * x + tiltY * y);
                var (x, y, side) = (Next(1), Next(1), 0.1f + dice.NextSingle() * 0.3f);
                corners.AddRange([At(x, y), At(x, y + side), At(x + side, y)]);
            }
            var facing = FacingPlane.Of(MeshOf([.. corners]))!.Value;
            for (var look = 0; look < 20; look++)
            {
                var eye = new Vector3(Next(30), Next(30), Next(0.5f));
                if (!facing.HidesFrom(eye))
                    continue;
                hidden++;
                for (var i = 0; i < corners.Count; i += 3)
                    Assert.True(FacesAway(corners[i], corners[i + 1], corners[i + 2], eye), $"{eye} sees {i / 3}");
            }
        }
        Assert.InRange(hidden, 1000, 3000);
    }
}
