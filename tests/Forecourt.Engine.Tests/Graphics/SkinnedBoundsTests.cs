namespace Forecourt.Engine.Tests;

public sealed class SkinnedBoundsTests
{
    static readonly Viewpoint Eye = new(Vector3.Zero, Quaternion.Identity, 16 / 9f, 0.1f, 100) { FieldOfView = 60 };

    /// <summary>
    /// A sleeve 0.6 m long along X: its near end follows the shoulder, its far end the hand, and its middle both by half.
    /// </summary>
    static readonly SkinnedPiece Sleeve = new(
        new Mesh(
            [
                new Vertex(new Vector3(0, -0.05f, 0), Vector3.UnitY, 0),
                new Vertex(new Vector3(0, 0.05f, 0), Vector3.UnitY, 0),
                new Vertex(new Vector3(0.3f, 0, 0.05f), Vector3.UnitY, 0),
                new Vertex(new Vector3(0.6f, 0, -0.05f), Vector3.UnitY, 0),
            ],
            [0, 1, 2, 1, 2, 3]
        ),
        Material.Matte,
        [new(0), new(0), new(0, 1, 0.5f), new(1)]
    );

    static Vector3 Skinned(int vertex, Matrix4x4[] bones)
    {
        var weight = Sleeve.Weights[vertex];
        var position = Sleeve.Mesh.Vertices[vertex].Position;
        return Vector3.Transform(position, bones[weight.First]) * (1 - weight.SecondShare)
            + Vector3.Transform(position, bones[weight.Second]) * weight.SecondShare;
    }

    /// <summary>The shoulder placed at a point, and the hand turned about the elbow's end of the sleeve.</summary>
    static Matrix4x4[] Posed(Vector3 shoulder, float handTurn) =>
        [
            Matrix4x4.CreateTranslation(shoulder),
            Matrix4x4.CreateRotationY(handTurn, new Vector3(0.3f, 0, 0)) * Matrix4x4.CreateTranslation(shoulder),
        ];

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 2, 3, 1.2f)]
    [InlineData(-4, 0.5f, 7, -2.5f)]
    [InlineData(0, 0, 2, 3.1f)]
    public void HoldsEveryVertexWhereverItsBonesTakeItAndLittleMore(float x, float y, float z, float handTurn)
    {
        var bones = Posed(new Vector3(x, y, z), handTurn);
        var bounds = Sleeve.BoundsIn(bones);
        var tight = Bounds.Empty;
        for (var i = 0; i < Sleeve.Mesh.Vertices.Length; i++)
        {
            var skinned = Skinned(i, bones);
            Assert.True(bounds.Grown(1e-5f).Contains(skinned), $"vertex {i} at {skinned} lies outside {bounds}");
            tight = tight.Including(skinned);
        }
        // Each bone's share of the sleeve is only 0.3 m long, so its box can't stray far from the sleeve.
        Assert.True(Vector3.Distance(bounds.Min, tight.Min) < 0.35f && Vector3.Distance(bounds.Max, tight.Max) < 0.35f);
    }

    [Theory]
    [InlineData(-7, 0, 4, 0, false)] // far to the left of the picture
    [InlineData(-7, 0, 4, 2.6f, false)] // the hand swings further out
    [InlineData(-4.5f, 0, 6, 0, true)] // the hand's end reaches over the left edge
    [InlineData(-2, 0, 1.3f, 0, false)] // just beyond the left edge
    [InlineData(-2, 0, 1.3f, -1.2f, true)] // the same, with the hand swung ahead into view
    [InlineData(0, 0, -3, 0, false)] // behind the eye
    public void IsInViewWhereAnyOfItsVerticesCouldBe(float x, float y, float z, float handTurn, bool inView)
    {
        var bones = Posed(new Vector3(x, y, z), handTurn);
        var frustum = new Frustum(Eye.ViewProjection);
        Assert.Equal(inView, frustum.Touches(Sleeve.BoundsIn(bones)));
        // Where it is kept, some vertex really shows, and where it is left out, none does.
        var anyShows = Enumerable
            .Range(0, Sleeve.Mesh.Vertices.Length)
            .Any(i =>
                Eye.ToPicture(Skinned(i, bones)) is { Z: > 0.1f } p && p.X is >= 0 and <= 1 && p.Y is >= 0 and <= 1
            );
        Assert.Equal(inView, anyShows);
    }
}
